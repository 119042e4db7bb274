using RampRig.Content.Props;
using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.Wasteland;

/// <summary>A few shapes of each of the wasteland's things, built once from a seed and placed many times.</summary>
sealed class WastelandProps
{
    public WastelandProps(int seed)
    {
        var paint = WastelandPalette.Paint;
        Wrecks = MeshVariants.Of(seed, 1, paint.Count + 2, (mesh, i) =>
            mesh.Wreck(paint[i % paint.Count], burnt: i >= paint.Count)
        );
        Ruins = MeshVariants.Of(seed, 2, 6, (mesh, i) =>
            mesh.Ruin(
                new Vector3(mesh.Random(10, 28), mesh.Random(7, 20), mesh.Random(8, 14)),
                i % 3 == 0 ? WastelandPalette.Brick : WastelandPalette.Concrete,
                burning: i % 2 == 0
            )
        );
        Towers = MeshVariants.Of(seed, 3, 5, (mesh, i) =>
            mesh.RuinedTower(
                new Vector3(mesh.Random(22, 40), mesh.Random(60, 150), mesh.Random(20, 34)),
                i % 2 == 0 ? WastelandPalette.ConcreteDark : WastelandPalette.Concrete
            )
        );
        Trees = MeshVariants.Of(seed, 4, 4, (mesh, i) => mesh.DeadTree(4 + 1.5f * i));
        Pylons = MeshVariants.Of(seed, 5, 2, (mesh, i) => mesh.BrokenPylon(26 + 6 * i, lean: 4 + 5 * i));
        Rubble = MeshVariants.Of(seed, 6, 6, (mesh, i) => mesh.Boulder(
                new Vector3(mesh.Random(0.9f, 1.4f), mesh.Random(0.4f, 0.7f), mesh.Random(0.8f, 1.1f)),
                (i % 3) switch
                {
                    0 => WastelandPalette.Concrete,
                    1 => WastelandPalette.ConcreteDark,
                    _ => WastelandPalette.Brick,
                },
                sides: 5
            ));
        Tufts = MeshVariants.Of(seed, 7, 4, (mesh, i) =>
            mesh.GrassTuft(mesh.Random(0.4f, 0.7f), 3 + i, WastelandPalette.Soot, WastelandPalette.Ash)
        );
        TyrePile = MeshVariants.Of(seed, 8, 1, (mesh, _) => mesh.TyrePile())[0];
        Barrier = MeshVariants.Of(seed, 9, 1, (mesh, _) => mesh.Barrier())[0];
        Drum = MeshVariants.Of(seed, 10, 1, (mesh, _) => mesh.Barrel(WastelandPalette.Rust, WastelandPalette.RustDark))[
            0
        ];
        Slabs = MeshVariants.Of(seed, 12, 4, (mesh, i) =>
            mesh.Slab(new Vector3(1.6f + 0.4f * i, 0.25f, 1.2f + 0.2f * i))
        );
        Bonfire = MeshVariants.Of(seed, 11, 1, (mesh, _) => mesh.Flames(Vector3.Zero, 7))[0];
        CrushedCars = MeshVariants.Of(seed, 13, paint.Count, (mesh, i) => mesh.CrushedCar(paint[i]));
        BurntBus = MeshVariants.Of(seed, 14, 1, (mesh, _) => mesh.BurntBus())[0];
        Tanker = MeshVariants.Of(seed, 15, 1, (mesh, _) => mesh.TippedTanker())[0];
    }

    /// <summary>Cars crushed flat, to be stacked in heaps.</summary>
    public Mesh[] CrushedCars { get; }

    public Mesh BurntBus { get; }

    /// <summary>A fuel tanker on its side in its burning oil.</summary>
    public Mesh Tanker { get; }

    /// <summary>Cars in faded paint, then burnt-out ones still smouldering.</summary>
    public Mesh[] Wrecks { get; }

    /// <summary>Shells of buildings, every other one burning inside.</summary>
    public Mesh[] Ruins { get; }

    public Mesh[] Towers { get; }
    public Mesh[] Trees { get; }
    public Mesh[] Pylons { get; }

    /// <summary>About a metre across, to be scaled from pebbles to lumps of wall.</summary>
    public Mesh[] Rubble { get; }

    public Mesh[] Tufts { get; }
    public Mesh TyrePile { get; }
    public Mesh Barrier { get; }
    public Mesh Drum { get; }

    /// <summary>Broken slabs of concrete, to lie tilted and half sunk in the ground.</summary>
    public Mesh[] Slabs { get; }

    /// <summary>The flames of a great fire, seven metres tall.</summary>
    public Mesh Bonfire { get; }
}
