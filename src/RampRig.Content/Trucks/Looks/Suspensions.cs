using RampRig.Engine.Graphics;

namespace RampRig.Content.Trucks.Looks;

/// <summary>
/// The three suspension models (light, medium, heavy) and their paints. A model is a frame that stays put and, at each
/// wheel, springs, dampers and links that follow the wheel. Their faces are white: the materials give the colour.
/// </summary>
public static class Suspensions
{
    public const int Models = 3;

    /// <summary>Coil colours: black, red, yellow and chrome.</summary>
    public static IReadOnlyList<Material> Springs { get; } =
    [Gloss(0x2A2C33), Gloss(0xD8261C), Gloss(0xF2C12E), Shine(0xE4E9F0)];

    /// <summary>
    /// Frame paints in the order of the resource list: light and dark for the light, the medium and the heavy frame.
    /// </summary>
    public static IReadOnlyList<Material> Frames { get; } =
    [Gloss(0xB8BEC8), Gloss(0x2E3038), Gloss(0xF2C12E), Gloss(0x1F3A6B), Gloss(0xE8672A), Gloss(0x3B2626)];

    static Material Gloss(uint rgb) => Material.Glossy with { Color = Color.Hex(rgb) };

    static Material Shine(uint rgb) => Material.Metal with { Color = Color.Hex(rgb) };

    /// <summary>The damper's body and rod keep their chrome whatever the paint.</summary>
    public static Material Chrome { get; } = Shine(0xD8DEE6);

    static readonly WeakCache<object, Mesh> made = new();

    /// <summary>Rails and cross members under the body, from nose to tail.</summary>
    public static Mesh Frame(TruckDesign design, int model) =>
        Made(("frame", design, model), () => BuildFrame(design, model));

    /// <summary>A coil one metre long, from its foot at the origin up +y, to be stretched to its length.</summary>
    public static Mesh Spring(int model) =>
        Made(("spring", model), () => Coil(model, stepsPerTurn: 6, wireSides: 4, Coil(model, 4, 3)));

    /// <summary>A spring's coil; the coarse stand-in takes fewer steps a turn and a three-sided wire.</summary>
    static Mesh Coil(int model, int stepsPerTurn, int wireSides, Mesh? coarse = null) =>
        new MeshBuilder(seed: 21 + model)
            .Paint(Color.White)
            .Coil(
                Vector3.Zero,
                Vector3.UnitY,
                0.1f + 0.02f * model,
                0.025f + 0.006f * model,
                turns: 6 + model,
                stepsPerTurn,
                wireSides
            )
            .Build(coarse);

    /// <summary>Half of a damper, from the origin up +y: the wide body or the thin rod that slides into it.</summary>
    public static Mesh Damper(int model, bool rod) =>
        Made(("damper", model, rod), () =>
            new MeshBuilder(seed: 31 + model)
                .Paint(Color.White, 0.8f)
                .Rod(Vector3.Zero, Vector3.UnitY * 0.55f, rod ? 0.025f : 0.055f + 0.01f * model, sides: 6)
                .Drum(Vector3.Zero, Outline.Of(0.05f, -0.04f, 0.05f, 0.04f), 6)
                .Build()
        );

    /// <summary>A link one metre long from the origin along +y, to be stretched between frame and axle.</summary>
    public static Mesh Link(int model) =>
        Made(("link", model), () =>
            new MeshBuilder(seed: 41 + model)
                .Paint(Color.White)
                .Box(new Vector3(0, 0.5f, 0), new Vector3(0.07f + 0.03f * model, 1, 0.07f + 0.03f * model))
                .Build()
        );

    /// <summary>An axle housing between two wheels along x, with its differential in the middle.</summary>
    public static Mesh Axle(Chassis chassis) => Made(("axle", chassis), () =>
        {
            float half = chassis.Track / 2 - 0.3f;
            var mesh = new MeshBuilder(seed: 51).Paint(0x3A3D45, 0.5f);
            mesh.Rod(new Vector3(-half, 0, 0), new Vector3(half, 0, 0), 0.09f, sides: 8);
            mesh.Paint(0x4A4E58, 0.7f).Sphere(new Vector3(0, 0, 0), 0.24f, 8);
            mesh.Paint(0x2A2C33).Drum(new Vector3(0, 0, 0), Outline.Of(0.17f, -0.26f, 0.17f, 0.26f), 8);
            mesh.MirrorX(() => mesh.Drum(new Vector3(half, 0, 0), Outline.Of(0.16f, -0.06f, 0.16f, 0.06f), 8));
            return mesh.Build();
        });

    /// <summary>Skid plate and step bars under the body, sized for mid (0) or monster (1) tyres.</summary>
    public static Mesh Underbody(TruckDesign design, int size) => Made(("under", design, size), () =>
        {
            var chassis = design.Chassis;
            float floor = design.Extent.Min.Y,
                half = chassis.Width / 2;
            var mesh = new MeshBuilder(seed: 61 + size);
            mesh.Paint(0x6A707C, 0.6f)
                .Box(new Vector3(0, floor - 0.3f - 0.15f * size, 0), new Vector3(0.9f, 0.06f, 1.2f), bevel: 0.02f);
            mesh.Paint(0x2A2C33, 0.5f)
                .MirrorX(() =>
                {
                    float z = chassis.Wheelbase / 2 - chassis.TyreRadii[^1] - 0.15f;
                    var bar = new Vector3(half + 0.05f, floor - 0.05f - 0.15f * size, 0);
                    mesh.Tube(
                        [
                            bar with
                            {
                                X = half - 0.3f,
                                Z = z,
                                Y = floor,
                            },
                            bar with
                            {
                                Z = z,
                            },
                            bar with
                            {
                                Z = -z,
                            },
                            bar with
                            {
                                X = half - 0.3f,
                                Z = -z,
                                Y = floor,
                            },
                        ],
                        0.05f
                    );
                    if (size > 0)
                        for (int post = -1; post <= 1; post++)
                            mesh.Box(
                                new Vector3(half - 0.35f, floor - 0.1f, post * 0.9f),
                                new Vector3(0.2f, 0.25f, 0.3f)
                            );
                });
            return mesh.Build();
        });

    static Mesh BuildFrame(TruckDesign design, int model)
    {
        var (min, max) = design.Extent;
        var chassis = design.Chassis;
        float y = design.Extent.Min.Y - 0.12f;
        float rail = 0.12f + 0.04f * model;
        float x = chassis.IsTwoWheeler ? 0.12f : Math.Min(chassis.Width / 2 - 0.35f, chassis.Track / 2 - 0.75f);
        var mesh = new MeshBuilder(seed: 71 + model).Paint(Color.White, 0.4f);
        mesh.MirrorX(() =>
        {
            mesh.Box(new Vector3(x, y, (min.X + max.X) / 2), new Vector3(rail * 0.7f, rail, max.X - min.X - 0.2f));
            // A shock tower over each axle, that the springs hang from.
            foreach (float z in new[] { -chassis.Wheelbase / 2, chassis.Wheelbase / 2 })
                mesh.Beam(
                        new Vector3(x, y, z - 0.35f),
                        new Vector3(x + 0.05f, y + 0.2f + 0.1f * model, z),
                        rail * 0.6f,
                        rail * 0.6f
                    )
                    .Beam(
                        new Vector3(x, y, z + 0.35f),
                        new Vector3(x + 0.05f, y + 0.2f + 0.1f * model, z),
                        rail * 0.6f,
                        rail * 0.6f
                    );
        });
        for (float z = min.X + 0.4f; z < max.X - 0.2f; z += model == 2 ? 0.8f : 1.3f)
            mesh.Box(new Vector3(0, y, z), new Vector3(2 * x, rail * 0.6f, rail * 0.6f));
        if (model == 2)
            // The heavy frame adds tube bracing in an X between the axles.
            mesh.Rod(new Vector3(-x, y, -1), new Vector3(x, y, 1), 0.05f)
                .Rod(new Vector3(x, y, -1), new Vector3(-x, y, 1), 0.05f);
        return mesh.Build();
    }

    static Mesh Made(object key, Func<Mesh> build) => made.Get(key, _ => build());
}
