using RampRig.Engine.Graphics;

namespace RampRig.Content.Trucks.Looks;

/// <summary>
/// Builds a body from its design: a painted shell that carries the livery, and the trim around it (glass, lamps,
/// bumpers, grille and the design's features), in the vehicle's own space.
/// </summary>
public static partial class Bodies
{
    const uint Dark = 0x24262C;
    const uint Chrome = 0xDCE2EA;
    static readonly Color HeadLight = Color.Hex(0xFFF4C8);
    static readonly Color TailLight = Color.Hex(0xFF2A1E);

    /// <summary>Paint with a soft gloss: more would mirror the pale sky off the bonnet and roof.</summary>
    public static Material Paint { get; } = Material.Matte with { Shine = 0.3f };

    static readonly WeakCache<(TruckDesign Design, bool Shell), Mesh> made = new();

    /// <summary>The shell, with texture coordinates for <see cref="PaintFrame"/>; its faces are white.</summary>
    public static Mesh Shell(TruckDesign design) => Made(design, shell: true);

    /// <summary>Everything on the body that keeps its colour whatever the paint.</summary>
    public static Mesh Trim(TruckDesign design) => Made(design, shell: false);

    /// <summary>Builds a body's meshes once: every truck of a model shares them.</summary>
    static Mesh Made(TruckDesign design, bool shell) =>
        made.Get((design, shell), static key => key.Shell ? BuildShell(key.Design) : BuildTrim(key.Design));

    static Mesh BuildShell(TruckDesign design)
    {
        float width = design.Chassis.IsTwoWheeler ? 0.55f : design.Chassis.Width;
        var mesh = new MeshBuilder(seed: design.Name.Length) { Jitter = 0.035f }.Paint(Color.White);
        mesh.SideExtrude(design.Body, width, bevel: 0.07f);
        if (design.Cab is { } cab)
        {
            float cabWidth = width * design.CabWidth;
            mesh.SideExtrude(cab, cabWidth, bevel: 0.05f);
            if (design.Windows is null)
                Pillar(mesh, cab, cabWidth);
        }
        return PaintFrame.Of(design).Wrap(mesh.Build());
    }

    static Mesh BuildTrim(TruckDesign design)
    {
        var mesh = new MeshBuilder(seed: design.Name.Length + 1);
        var chassis = design.Chassis;
        float half = (chassis.IsTwoWheeler ? 0.55f : chassis.Width) / 2;
        Glass(mesh, design, half);
        Lamps(mesh, design, half);
        if (!chassis.IsTwoWheeler)
            Bumpers(mesh, design, half);
        Features(mesh, design, half);
        return mesh.Build();
    }

    /// <summary>A post between the front and rear side windows, painted with the body.</summary>
    static void Pillar(MeshBuilder mesh, Vector2[] cab, float cabWidth)
    {
        float z = (cab.Max(p => p.X) + cab.Min(p => p.X)) / 2 - 0.15f;
        float foot = cab.Min(p => p.Y),
            head = cab.Max(p => p.Y);
        mesh.Box(new Vector3(0, (foot + head) / 2, z), new Vector3(cabWidth + 0.04f, head - foot - 0.06f, 0.12f));
    }

    static void Glass(MeshBuilder mesh, TruckDesign design, float half)
    {
        mesh.Paint(design.Glass, 1);
        float cabHalf = half * design.CabWidth;
        var windows = design.Windows ?? (design.Cab is { } cab ? [Outline.Inset(cab, 0.09f)] : []);
        bool onCab = design.Cab is not null && design.Windows is null;
        foreach (var window in windows)
            mesh.SideExtrude(window, 2 * (onCab ? cabHalf : half) + 0.03f);
        if ((design.Windscreen ?? (design.Cab is { } c ? (c[0], c[1]) : null)) is var (foot, head))
            Pane(mesh, foot, head, (onCab || design.Cab is not null ? cabHalf : half) - 0.1f, outward: 1);
        if (design.Cab is { } rear && design.Windows is null && !design.Has(BodyFeature.Cage))
            Pane(mesh, rear[^1], rear[^2], cabHalf - 0.12f, outward: 1);
    }

    /// <summary>A flat pane on an edge of the side outline, standing just proud of it on its outer side.</summary>
    static void Pane(MeshBuilder mesh, Vector2 from, Vector2 to, float half, float outward)
    {
        var along = Vector2.Normalize(to - from);
        var outside = new Vector2(along.Y, -along.X) * outward;
        from += along * 0.07f + outside * 0.02f;
        to += -along * 0.07f + outside * 0.02f;
        mesh.Beam(new Vector3(0, from.Y, from.X), new Vector3(0, to.Y, to.X), 2 * half, 0.03f);
    }

    static void Lamps(MeshBuilder mesh, TruckDesign design, float half)
    {
        var (head, tail) = (design.HeadLamps, design.TailLamps);
        if (design.Chassis.IsTwoWheeler)
        {
            mesh.Lamp(new Vector3(0, head.Y, head.X), Vector3.UnitZ, 0.14f, HeadLight, Color.Hex(Chrome));
            mesh.Glow(TailLight).Box(new Vector3(0, tail.Y, tail.X), new Vector3(0.22f, 0.08f, 0.05f));
            return;
        }
        mesh.MirrorX(() =>
        {
            mesh.Lamp(new Vector3(half * 0.68f, head.Y, head.X), Vector3.UnitZ, 0.13f, HeadLight, Color.Hex(Chrome));
            mesh.Glow(TailLight)
                .Box(new Vector3(half * 0.72f, tail.Y, tail.X - 0.01f), new Vector3(0.3f, 0.16f, 0.06f));
        });
        // The grille between the headlamps.
        mesh.Paint(Dark).Box(new Vector3(0, head.Y, head.X - 0.01f), new Vector3(half * 0.9f, 0.32f, 0.06f));
        mesh.Paint(design.Trim, 0.8f);
        for (int bar = -1; bar <= 1; bar++)
            mesh.Box(new Vector3(0, head.Y + bar * 0.1f, head.X + 0.02f), new Vector3(half * 0.92f, 0.035f, 0.04f));
    }

    static void Bumpers(MeshBuilder mesh, TruckDesign design, float half)
    {
        var (min, max) = design.Extent;
        float foot = design.Body.Where(p => p.X > max.X - 0.3f).Min(p => p.Y);
        float rearFoot = design.Body.Where(p => p.X < min.X + 0.3f).Min(p => p.Y);
        mesh.Paint(design.Trim, 0.8f)
            .Box(new Vector3(0, foot + 0.08f, max.X + 0.06f), new Vector3(2 * half + 0.1f, 0.22f, 0.2f), bevel: 0.05f)
            .Box(
                new Vector3(0, rearFoot + 0.08f, min.X - 0.06f),
                new Vector3(2 * half + 0.06f, 0.2f, 0.18f),
                bevel: 0.05f
            );
        // Mud flaps and tow hooks hang from the bumpers.
        mesh.Paint(Dark)
            .MirrorX(() =>
                mesh.Box(new Vector3(half * 0.55f, foot - 0.05f, max.X + 0.12f), new Vector3(0.08f, 0.12f, 0.12f))
            );
    }
}
