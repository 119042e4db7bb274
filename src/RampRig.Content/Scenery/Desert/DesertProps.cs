/*
 * Builds the desert's plant and stone meshes in the constructor, so that placing a prop later only
 * picks from a finished array. Each group goes through Variants, which hands a freshly seeded
 * builder and an index to a small recipe. The index sets what must differ for certain, such as
 * arms or colour, and the builder's random numbers set the sizes.
 */
using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.Desert;

/// <summary>A few shapes of each desert prop, built once from a seed and placed many times.</summary>
sealed class DesertProps
{
    public DesertProps(int seed)
    {
        // Arms run 0, 1, 2, 3, 0, 1 over the six shapes, so some stand as bare columns.
        Saguaros = Variants(seed, 1, 6, (mesh, i) =>
            mesh.Saguaro(mesh.Random(3.6f, 6.2f), arms: i % 4, DesertPalette.Cactus)
        );
        FarSaguaros = Variants(seed, 6, 4, (mesh, i) =>
            mesh.Saguaro(mesh.Random(4, 6.5f), arms: 1 + i % 3, DesertPalette.Cactus, sides: 5)
        );
        BarrelCacti = Variants(seed, 2, 3, (mesh, _) =>
            mesh.BarrelCactus(mesh.Random(0.6f, 1.1f), DesertPalette.Cactus, DesertPalette.CactusRib)
        );
        PricklyPears = Variants(seed, 3, 3, (mesh, i) => mesh.PricklyPear(3 + i, DesertPalette.PricklyPear));
        Tufts = Variants(seed, 4, 5, (mesh, i) =>
            mesh.GrassTuft(mesh.Random(0.45f, 0.8f), 3 + i, DesertPalette.GrassRoot, DesertPalette.GrassTip)
        );
        // Sides alternate between 5 and 6 while colours cycle in threes, so a pairing first recurs
        // at the seventh stone.
        Stones = Variants(seed, 5, 8, (mesh, i) => mesh.Boulder(StoneSize(mesh), StoneColor(i), sides: 5 + i % 2));
    }

    public Mesh[] Saguaros { get; }

    /// <summary>Saguaros with fewer ribs, for the middle distance.</summary>
    public Mesh[] FarSaguaros { get; }

    public Mesh[] BarrelCacti { get; }
    public Mesh[] PricklyPears { get; }
    public Mesh[] Tufts { get; }

    /// <summary>About a metre across, to be scaled from pebbles to boulders.</summary>
    public Mesh[] Stones { get; }

    static Vector3 StoneSize(MeshBuilder mesh) =>
        new(mesh.Random(0.9f, 1.3f), mesh.Random(0.45f, 0.8f), mesh.Random(0.8f, 1.1f));

    static Color StoneColor(int variant) =>
        (variant % 3) switch
        {
            0 => DesertPalette.Rock,
            1 => DesertPalette.RockDark,
            _ => DesertPalette.RockPale,
        };

    /// <summary>
    /// Kind must differ between groups: it moves the seed by 104729, far more than any count here,
    /// so no two groups share a builder seed.
    /// </summary>
    static Mesh[] Variants(int seed, int kind, int count, Action<MeshBuilder, int> build)
    {
        var meshes = new Mesh[count];
        for (int i = 0; i < count; i++)
        {
            var mesh = new MeshBuilder(seed * 7919 + kind * 104729 + i) { Jitter = 0.05f };
            build(mesh, i);
            meshes[i] = mesh.Build();
        }
        return meshes;
    }
}
