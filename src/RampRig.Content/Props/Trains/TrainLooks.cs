using RampRig.Engine.Graphics;

namespace RampRig.Content.Props.Trains;

/// <summary>
/// The rolling stock: a diesel locomotive, box wagons and open wagons to land in. Metres; each stands on the rail top
/// at y 0 and runs along +z, its middle at the origin, and looks the same from both sides.
/// </summary>
public static class TrainLooks
{
    /// <summary>Across the body, and over the buffers from end to end.</summary>
    public const float Width = 3.1f;
    public const float LocomotiveLength = 17;
    public const float WagonLength = 14;

    /// <summary>The top of the locomotive's hood and cab, and of a box wagon's roof.</summary>
    public const float LocomotiveHeight = 4.5f;
    public const float BoxWagonHeight = 4.2f;

    /// <summary>The floor of an open wagon and the top of its sides: low, so that a truck lands in and drives out.</summary>
    public const float OpenWagonFloor = 1.35f;
    public const float OpenWagonRim = 2.3f;

    /// <summary>The top of the underframe, on which every body sits.</summary>
    public const float Deck = 1.3f;

    /// <summary>Where the headlight and the top of the exhaust stack are on the locomotive.</summary>
    public static readonly Vector3 Headlight = new(0, 3.0f, LocomotiveLength / 2 - 0.3f);
    public static readonly Vector3 Stack = new(0, 4.85f, CabBack - 1.6f);

    /// <summary>Half the locomotive's length, and where its cab's front and back walls stand, behind the short nose.</summary>
    const float HalfLength = LocomotiveLength / 2;
    const float CabFront = HalfLength - 2.2f;
    const float CabBack = CabFront - 3.2f;

    const float WheelRadius = 0.48f;
    const float Gauge = 1.44f;

    static readonly Color Livery = Color.Hex(0xC8372D);
    static readonly Color LiveryDark = Color.Hex(0x8E2420);
    static readonly Color Stripe = Color.Hex(0xF2C230);
    static readonly Color Cream = Color.Hex(0xF1E6CC);
    static readonly Color Roof = Color.Hex(0x5B5F66);
    static readonly Color Frame = Color.Hex(0x26282D);
    static readonly Color Steel = Color.Hex(0x8D949E);
    static readonly Color Glass = Color.Hex(0x1D3550);
    static readonly Color Lamp = Color.Hex(0xFFF4C8);
    static readonly Color Rust = Color.Hex(0x8A4B2A);
    static readonly Color RustDark = Color.Hex(0x5E321E);
    static readonly Color OpenPaint = Color.Hex(0x2F7F9A);
    static readonly Color Hazard = Color.Hex(0x1F1F22);

    public static Mesh Locomotive { get; } = Build(7, LayLocomotive);
    public static Mesh BoxWagon { get; } = Build(8, LayBoxWagon);
    public static Mesh OpenWagon { get; } = Build(9, LayOpenWagon);

    /// <summary>The lit parts of the locomotive: its headlight and the glow of its cab, drawn unlit.</summary>
    public static Mesh LocomotiveLamps { get; } = Build(10, LayLamps);

    static Mesh Build(int seed, Action<MeshBuilder> build)
    {
        var mesh = new MeshBuilder(seed) { Jitter = 0.03f };
        build(mesh);
        return mesh.Build();
    }

    static void LayLocomotive(MeshBuilder mesh)
    {
        Underframe(mesh, LocomotiveLength, bogieApart: 10.5f);
        LongHood(mesh);
        Cab(mesh);
        Nose(mesh);
        HoodSides(mesh);
        RoofGear(mesh);
        Pilot(mesh);
    }

    /// <summary>The long hood behind the cab, with a cream band along it.</summary>
    static void LongHood(MeshBuilder mesh)
    {
        mesh.Paint(Livery, 0.15f)
            .Box(
                new Vector3(0, 2.75f, (CabBack - HalfLength + 0.6f) / 2),
                new Vector3(2.5f, 2.9f, CabBack + HalfLength - 0.6f),
                0.18f
            );
        mesh.Paint(Cream)
            .Box(
                new Vector3(0, 2.25f, (CabBack - HalfLength + 0.6f) / 2),
                new Vector3(2.54f, 0.35f, CabBack + HalfLength - 0.7f)
            );
        mesh.Paint(Roof)
            .Box(
                new Vector3(0, 4.28f, (CabBack - HalfLength + 0.6f) / 2),
                new Vector3(2.2f, 0.12f, CabBack + HalfLength - 1.2f),
                0.04f
            );
    }

    /// <summary>The cab, taller than the hoods, with its windows all round.</summary>
    static void Cab(MeshBuilder mesh)
    {
        mesh.Paint(Livery, 0.15f)
            .Box(
                new Vector3(0, 3.0f, (CabFront + CabBack) / 2),
                new Vector3(Width - 0.2f, 3.4f, CabFront - CabBack),
                0.15f
            );
        mesh.Paint(Roof)
            .Box(
                new Vector3(0, LocomotiveHeight - 0.12f, (CabFront + CabBack) / 2),
                new Vector3(Width, 0.24f, CabFront - CabBack + 0.3f),
                0.08f
            );
        mesh.Paint(Cream)
            .Box(
                new Vector3(0, 2.25f, (CabFront + CabBack) / 2),
                new Vector3(Width - 0.14f, 0.35f, CabFront - CabBack - 0.1f)
            );
        mesh.Paint(Glass, 0.8f);
        mesh.MirrorX(() =>
        {
            mesh.Box(new Vector3(Width / 2 - 0.08f, 3.55f, CabFront - 0.85f), new Vector3(0.06f, 0.95f, 1.1f), 0.05f);
            mesh.Box(new Vector3(Width / 2 - 0.08f, 3.55f, CabBack + 0.85f), new Vector3(0.06f, 0.95f, 1.1f), 0.05f);
        });
        mesh.Box(new Vector3(0, 3.55f, CabFront + 0.02f), new Vector3(2.3f, 0.95f, 0.06f), 0.05f);
    }

    /// <summary>The short nose ahead of the cab, striped in the warning colours.</summary>
    static void Nose(MeshBuilder mesh)
    {
        mesh.Paint(Livery, 0.15f)
            .Box(
                new Vector3(0, 2.45f, (CabFront + HalfLength - 0.4f) / 2),
                new Vector3(2.3f, 2.3f, HalfLength - 0.4f - CabFront),
                0.2f
            );
        mesh.Paint(Stripe);
        for (int band = 0; band < 3; band++)
            mesh.Box(new Vector3(0, 1.75f + band * 0.55f, HalfLength - 0.45f), new Vector3(2.34f, 0.22f, 0.1f));
    }

    /// <summary>Side stripes that run the whole length, and the hood's doors and grilles.</summary>
    static void HoodSides(MeshBuilder mesh)
    {
        mesh.MirrorX(() =>
        {
            mesh.Paint(Stripe).Box(new Vector3(1.27f, 1.68f, 0), new Vector3(0.05f, 0.22f, LocomotiveLength - 1.4f));
            mesh.Paint(LiveryDark);
            for (float z = -HalfLength + 1.8f; z < CabBack - 0.8f; z += 1.6f)
                mesh.Box(new Vector3(1.26f, 3.05f, z), new Vector3(0.04f, 1.6f, 1.2f), 0.03f);
            mesh.Paint(Frame);
            mesh.Box(new Vector3(1.27f, 3.7f, -HalfLength + 2.2f), new Vector3(0.04f, 0.7f, 2.4f));
        });
    }

    /// <summary>Roof fans, the exhaust stack and the horns.</summary>
    static void RoofGear(MeshBuilder mesh)
    {
        mesh.Paint(Frame);
        for (int fan = 0; fan < 2; fan++)
            mesh.Rod(
                new Vector3(0, 4.2f, -HalfLength + 2.5f + fan * 2.2f),
                new Vector3(0, 4.42f, -HalfLength + 2.5f + fan * 2.2f),
                0.75f,
                sides: 10
            );
        mesh.Rod(Stack with { Y = 4.2f }, Stack, 0.22f, sides: 8);
        mesh.Paint(Steel, 0.6f);
        mesh.Rod(
            new Vector3(0.35f, LocomotiveHeight, CabFront - 0.6f),
            new Vector3(0.35f, LocomotiveHeight + 0.12f, CabFront - 0.2f),
            0.1f,
            sides: 6,
            endRadius: 0.16f
        );
        mesh.Rod(
            new Vector3(-0.35f, LocomotiveHeight, CabFront - 0.6f),
            new Vector3(-0.35f, LocomotiveHeight + 0.12f, CabFront - 0.1f),
            0.09f,
            sides: 6,
            endRadius: 0.14f
        );
    }

    /// <summary>Handrails along the walkway, and the pilot with its plough below the nose.</summary>
    static void Pilot(MeshBuilder mesh)
    {
        mesh.Paint(Steel, 0.6f);
        mesh.MirrorX(() =>
            mesh.Rod(new Vector3(1.45f, 2.2f, -HalfLength + 0.5f), new Vector3(1.45f, 2.2f, CabBack), 0.04f, sides: 4)
        );
        mesh.Paint(Stripe);
        using (mesh.At(new Vector3(0, 0.75f, HalfLength - 0.1f), new Vector3(-25, 0, 0)))
            mesh.Box(Vector3.Zero, new Vector3(2.7f, 0.8f, 0.12f));
        mesh.Paint(Lamp, 0.9f)
            .Rod(new Vector3(0, 3.0f, HalfLength - 0.45f), new Vector3(0, 3.0f, HalfLength - 0.3f), 0.26f, sides: 10);
        mesh.Paint(Frame)
            .Rod(new Vector3(0, 3.0f, HalfLength - 0.5f), new Vector3(0, 3.0f, HalfLength - 0.4f), 0.34f, sides: 10);
    }

    /// <summary>The headlight's beam and the cab's lit windows, where the light shows from far.</summary>
    static void LayLamps(MeshBuilder mesh)
    {
        mesh.Glow(Lamp)
            .Rod(new Vector3(0, 3.0f, HalfLength - 0.3f), new Vector3(0, 3.0f, HalfLength - 0.28f), 0.22f, sides: 10);
        mesh.MirrorX(() =>
        {
            mesh.Glow(Lamp).Box(new Vector3(0.75f, 1.35f, HalfLength - 0.18f), new Vector3(0.28f, 0.2f, 0.04f));
            mesh.Glow(Color.Hex(0xFF3A2A))
                .Box(new Vector3(0.75f, 1.35f, -HalfLength + 0.18f), new Vector3(0.24f, 0.2f, 0.04f));
        });
    }

    static void LayBoxWagon(MeshBuilder mesh)
    {
        const float half = WagonLength / 2;
        Underframe(mesh, WagonLength, bogieApart: 9);
        mesh.Paint(Rust)
            .Box(
                new Vector3(0, (Deck + BoxWagonHeight - 0.25f) / 2, 0),
                new Vector3(Width - 0.1f, BoxWagonHeight - 0.25f - Deck, WagonLength - 0.8f),
                0.08f
            );
        mesh.Paint(Roof)
            .Box(
                new Vector3(0, BoxWagonHeight - 0.15f, 0),
                new Vector3(Width + 0.05f, 0.3f, WagonLength - 0.6f),
                0.12f
            );
        mesh.MirrorX(() =>
        {
            // Ribs down the sides, a sliding door in the middle and its track.
            mesh.Paint(RustDark);
            for (float z = -half + 0.9f; z < half - 0.5f; z += 1.25f)
                if (MathF.Abs(z) > 1.6f)
                    mesh.Box(new Vector3(Width / 2, 2.7f, z), new Vector3(0.08f, BoxWagonHeight - Deck - 0.45f, 0.14f));
            mesh.Paint(Color.Hex(0x74402A))
                .Box(new Vector3(Width / 2 + 0.02f, 2.65f, 0), new Vector3(0.08f, 2.5f, 2.8f), 0.04f);
            mesh.Paint(Frame).Box(new Vector3(Width / 2 + 0.06f, 3.95f, 0), new Vector3(0.06f, 0.12f, 6));
            mesh.Paint(Cream).Box(new Vector3(Width / 2 + 0.01f, 3.3f, -half + 3), new Vector3(0.04f, 0.45f, 2.6f));
        });
    }

    /// <summary>A low steel tub with hazard-striped rims: the wagon to land in.</summary>
    static void LayOpenWagon(MeshBuilder mesh)
    {
        const float half = WagonLength / 2;
        Underframe(mesh, WagonLength, bogieApart: 9);
        mesh.Paint(Frame)
            .Box(new Vector3(0, OpenWagonFloor - 0.05f, 0), new Vector3(Width - 0.2f, 0.12f, WagonLength - 0.9f));
        const float wall = 0.14f;
        float side = OpenWagonRim - Deck;
        mesh.Paint(OpenPaint, 0.2f);
        mesh.MirrorX(() =>
            mesh.Box(
                new Vector3(Width / 2 - wall / 2, Deck + side / 2, 0),
                new Vector3(wall, side, WagonLength - 0.8f),
                0.03f
            )
        );
        mesh.MirrorZ(() =>
            mesh.Box(new Vector3(0, Deck + side / 4, half - 0.4f - wall / 2), new Vector3(Width, side / 2, wall), 0.03f)
        );
        // Yellow and black along the rims, so that the wagon reads as a target from far.
        for (float z = -half + 0.4f; z < half - 0.4f; z += 0.8f)
        {
            mesh.Paint((int)((z + half) / 0.8f) % 2 == 0 ? Stripe : Hazard);
            mesh.MirrorX(() =>
                mesh.Box(
                    new Vector3(Width / 2 - wall / 2, OpenWagonRim + 0.06f, z + 0.4f),
                    new Vector3(wall + 0.04f, 0.12f, 0.8f)
                )
            );
        }
        mesh.Paint(Stripe)
            .MirrorZ(() =>
                mesh.Box(
                    new Vector3(0, Deck + side / 2 + 0.06f, half - 0.4f - wall / 2),
                    new Vector3(Width + 0.04f, 0.12f, wall + 0.04f)
                )
            );
        mesh.Paint(Color.Hex(0x24637A));
        mesh.MirrorX(() =>
        {
            for (float z = -half + 1.5f; z < half - 1; z += 2.2f)
                mesh.Box(new Vector3(Width / 2 + 0.02f, Deck + side / 2, z), new Vector3(0.06f, side - 0.1f, 0.16f));
        });
    }

    /// <summary>The frame under a body, with buffers at both ends and a two-axle bogie under each end.</summary>
    static void Underframe(MeshBuilder mesh, float length, float bogieApart)
    {
        float half = length / 2;
        mesh.Paint(Frame).Box(new Vector3(0, Deck - 0.25f, 0), new Vector3(Width - 0.3f, 0.5f, length - 0.6f), 0.05f);
        mesh.MirrorZ(() =>
        {
            mesh.Paint(Frame).Box(new Vector3(0, 1.0f, half - 0.35f), new Vector3(Width - 0.4f, 0.35f, 0.3f));
            mesh.Paint(Steel, 0.6f);
            mesh.MirrorX(() =>
                mesh.Rod(new Vector3(0.85f, 1.0f, half - 0.3f), new Vector3(0.85f, 1.0f, half + 0.05f), 0.16f, sides: 8)
            );
        });
        foreach (float z in new[] { -bogieApart / 2, bogieApart / 2 })
            Bogie(mesh, z);
    }

    static void Bogie(MeshBuilder mesh, float z)
    {
        mesh.Paint(Frame).Box(new Vector3(0, 0.72f, z), new Vector3(Gauge + 0.5f, 0.3f, 3.2f), 0.05f);
        mesh.MirrorX(() =>
        {
            mesh.Paint(Color.Hex(0x3A3D44))
                .Box(new Vector3(Gauge / 2 + 0.2f, 0.55f, z), new Vector3(0.16f, 0.5f, 3.0f), 0.04f);
            foreach (float axle in new[] { -0.95f, 0.95f })
            {
                var hub = new Vector3(Gauge / 2 + 0.12f, WheelRadius, z + axle);
                mesh.Paint(Color.Hex(0x2C2E33))
                    .Rod(hub - new Vector3(0.1f, 0, 0), hub + new Vector3(0.02f, 0, 0), WheelRadius, sides: 12);
                mesh.Paint(Steel, 0.7f)
                    .Rod(hub + new Vector3(0.02f, 0, 0), hub + new Vector3(0.06f, 0, 0), 0.18f, sides: 8);
            }
            mesh.Paint(Stripe)
                .Rod(
                    new Vector3(Gauge / 2 + 0.3f, 0.62f, z - 0.4f),
                    new Vector3(Gauge / 2 + 0.3f, 0.62f, z + 0.4f),
                    0.08f,
                    sides: 6
                );
        });
    }
}
