using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.City;

/// <summary>A few shapes of each of the city's things, built once from a seed and placed many times.</summary>
sealed class CityProps
{
    /// <summary>Metres across and deep of the fronts along the street, in the order of <see cref="Fronts"/>.</summary>
    public float[] FrontWidths { get; }

    public float[] FrontDepths { get; }

    /// <param name="night">Whether windows are lit.</param>
    /// <param name="lampsLit">Whether the street lamps are lit.</param>
    public CityProps(int seed, bool night, bool lampsLit)
    {
        var fronts = CityPalette.Fronts;
        var signs = CityPalette.Signs;
        var windows = new CityShapes.Windows(night);
        FrontWidths = [.. Enumerable.Range(0, 12).Select(i => 8 + 2.6f * (i % 5))];
        FrontDepths = [.. Enumerable.Range(0, 12).Select(i => 14 + 3f * (i % 3))];
        Fronts = MeshVariants.Of(
            seed,
            1,
            FrontWidths.Length,
            (mesh, i) =>
                mesh.Storefront(
                    FrontWidths[i],
                    floors: 1 + (i * 7) % 6,
                    depth: FrontDepths[i],
                    fronts[i % fronts.Count],
                    signs[i % signs.Count],
                    windows
                ),
            jitter: 0.03f
        );
        Towers = MeshVariants.Of(
            seed,
            2,
            8,
            (mesh, i) =>
                mesh.Tower(
                    new Vector3(mesh.Random(18, 34), mesh.Random(35, 90), mesh.Random(18, 30)),
                    CityPalette.Towers[i % CityPalette.Towers.Count],
                    windows with
                    {
                        LitShare = 0.35f,
                    }
                ),
            jitter: 0.02f
        );
        Skyscrapers = MeshVariants.Of(
            seed,
            3,
            6,
            (mesh, i) =>
                mesh.Tower(
                    new Vector3(mesh.Random(30, 55), mesh.Random(110, 240), mesh.Random(30, 50)),
                    CityPalette.Towers[(i + 2) % CityPalette.Towers.Count],
                    windows with
                    {
                        LitShare = 0.3f,
                    },
                    floorsPerBand: 3
                ),
            jitter: 0.02f
        );
        Lamp = MeshVariants.Of(seed, 4, 1, (mesh, _) => mesh.StreetLamp(lampsLit))[0];
        TrafficLights = MeshVariants.Of(seed, 5, 3, (mesh, i) => mesh.TrafficLight(i));
        Billboards = MeshVariants.Of(seed, 6, 4, (mesh, i) =>
            mesh.Billboard(12, 4.5f, 8, signs[i], signs[(i + 3) % signs.Count], signs[(i + 5) % signs.Count])
        );
        Pole = MeshVariants.Of(seed, 7, 1, (mesh, _) => mesh.CatenaryPole(PoleReach))[0];
        Trees = MeshVariants.Of(seed, 8, 3, (mesh, i) => mesh.StreetTree(4.5f + i));
        Cars = MeshVariants.Of(seed, 11, CityPalette.Cars.Count, (mesh, i) => mesh.Car(CityPalette.Cars[i]));
        Streetcar = MeshVariants.Of(seed, 12, 1, (mesh, _) => mesh.Streetcar(CityPalette.Streetcar, windows))[0];
        Hedges = MeshVariants.Of(seed, 13, 3, (mesh, i) => mesh.Hedge(1.2f + 0.3f * i));
        Hydrant = MeshVariants.Of(seed, 9, 1, (mesh, _) => mesh.Hydrant())[0];
        Bin = MeshVariants.Of(seed, 10, 1, (mesh, _) => mesh.Bin())[0];
    }

    /// <summary>Buildings of a few floors over shops, as wide as <see cref="FrontWidths"/> says.</summary>
    public Mesh[] Fronts { get; }

    public Mesh[] Towers { get; }

    /// <summary>The tallest towers, for the skyline, with a band of glass to every three floors.</summary>
    public Mesh[] Skyscrapers { get; }

    public Mesh Lamp { get; }

    /// <summary>Showing red, amber and green.</summary>
    public Mesh[] TrafficLights { get; }

    public Mesh[] Billboards { get; }

    /// <summary>The streetcar's pole, whose arm reaches <see cref="PoleReach"/> metres toward −z, to the wire.</summary>
    public Mesh Pole { get; }

    public const float PoleReach = 3.7f;
    public Mesh[] Trees { get; }
    public Mesh[] Cars { get; }

    /// <summary>A streetcar of two cars, about 27 metres long.</summary>
    public Mesh Streetcar { get; }

    /// <summary>Clipped bushes, low enough to stand between the camera and the road.</summary>
    public Mesh[] Hedges { get; }

    public Mesh Hydrant { get; }
    public Mesh Bin { get; }
}
