using RampRig.Engine.Graphics;

namespace RampRig.Content.Trucks.Looks;

/// <summary>
/// Builds a body from its design: a painted shell that carries the livery, and the trim around it (glass, lamps,
/// bumpers, grille and the design's features), in the vehicle's own space.
/// </summary>
public static class Bodies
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

    static void Features(MeshBuilder mesh, TruckDesign design, float half)
    {
        var (min, max) = design.Extent;
        var cab = design.Cab;
        float roof = max.Y;
        float cabBack = cab?.Min(p => p.X) ?? min.X;
        float cabFront = cab?.Max(p => p.X) ?? max.X;
        float deck = design
            .Body.Where(p => p.X < cabBack && p.X > min.X + 0.2f)
            .Select(p => p.Y)
            .DefaultIfEmpty(roof)
            .Max();
        var chrome = Color.Hex(Chrome);

        if (design.Has(BodyFeature.Bed))
        {
            // A dark liner sunk into the deck, with rails along its edges, reads as an open bed.
            mesh.Paint(Dark)
                .Box(
                    new Vector3(0, deck + 0.005f, (cabBack + min.X) / 2),
                    new Vector3(2 * half - 0.24f, 0.02f, cabBack - min.X - 0.3f)
                );
            mesh.Paint(design.Trim, 0.7f)
                .MirrorX(() =>
                    mesh.Box(
                        new Vector3(half - 0.06f, deck + 0.05f, (cabBack + min.X) / 2),
                        new Vector3(0.1f, 0.08f, cabBack - min.X - 0.1f)
                    )
                );
        }
        if (design.Has(BodyFeature.RollBar))
        {
            float z = cabBack - 0.3f,
                top = roof + 0.12f,
                x = half - 0.12f;
            mesh.Paint(chrome, 1)
                .Tube(
                    [new(-x, deck, z), new(-x, top, z + 0.05f), new(x, top, z + 0.05f), new(x, deck, z)],
                    0.06f,
                    sides: 6
                );
            mesh.MirrorX(() =>
                mesh.Rod(new Vector3(x, top - 0.04f, z + 0.05f), new Vector3(x, deck, z - 1.0f), 0.05f, sides: 6)
            );
            LightBar(mesh, new Vector3(0, top + 0.1f, z + 0.05f), x * 0.8f);
        }
        else if (design.Has(BodyFeature.LightBar))
            LightBar(mesh, new Vector3(0, roof + 0.08f, (cabFront + cabBack) / 2 + 0.2f), half * 0.7f);
        if (design.Has(BodyFeature.BullBar))
        {
            float z = max.X + 0.22f,
                y = design.HeadLamps.Y;
            mesh.Paint(design.Trim == Color.Hex(Chrome) ? Color.Hex(0x30333A) : design.Trim, 0.6f)
                .Tube(
                    [
                        new(-half * 0.8f, y - 0.45f, z - 0.1f),
                        new(-half * 0.8f, y + 0.25f, z),
                        new(half * 0.8f, y + 0.25f, z),
                        new(half * 0.8f, y - 0.45f, z - 0.1f),
                    ],
                    0.06f
                )
                .Rod(new Vector3(-half * 0.8f, y - 0.1f, z), new Vector3(half * 0.8f, y - 0.1f, z), 0.05f);
        }
        if (design.Has(BodyFeature.Wing))
        {
            float z = min.X + 0.3f,
                y = roof - 0.05f;
            mesh.Paint(Dark)
                .MirrorX(() =>
                    mesh.Beam(
                        new Vector3(half * 0.6f, deck - 0.05f, z + 0.1f),
                        new Vector3(half * 0.6f, y, z),
                        0.06f,
                        0.16f
                    )
                );
            using (mesh.At(new Vector3(0, y, z)))
            {
                mesh.Paint(design.Trim == Color.Hex(Chrome) ? Color.Hex(Dark) : design.Trim, 0.6f)
                    .SideExtrude(
                        Outline.Of(-0.45f, 0, 0.35f, 0.05f, 0.35f, 0.1f, -0.45f, 0.14f),
                        2 * half + 0.1f,
                        bevel: 0.02f
                    );
                mesh.Paint(Dark)
                    .MirrorX(() => mesh.Box(new Vector3(half + 0.05f, 0.12f, -0.05f), new Vector3(0.04f, 0.4f, 0.9f)));
            }
        }
        if (design.Has(BodyFeature.Plough))
        {
            using (mesh.At(new Vector3(0, design.HeadLamps.Y - 0.35f, max.X + 0.55f)))
            {
                mesh.Paint(0xF2A516, 0.4f).Loft([Blade(-half - 0.3f), Blade(half + 0.3f)]);
                mesh.Paint(Dark)
                    .MirrorX(() =>
                        mesh.Beam(
                            new Vector3(half * 0.5f, 0.2f, -0.1f),
                            new Vector3(half * 0.5f, 0.3f, -0.6f),
                            0.1f,
                            0.1f
                        )
                    );
            }
        }
        if (design.Has(BodyFeature.Siren))
        {
            float z = cab is null ? (cabFront + cabBack) / 2 : cab.Where(p => p.Y > roof - 0.1f).Average(p => p.X);
            mesh.Paint(Dark).Box(new Vector3(0, roof + 0.04f, z), new Vector3(half * 1.3f, 0.08f, 0.3f));
            mesh.Glow(Color.Hex(0xFF2A2A))
                .Box(new Vector3(-half * 0.35f, roof + 0.14f, z), new Vector3(half * 0.55f, 0.14f, 0.26f));
            mesh.Glow(Color.Hex(0x2A5CFF))
                .Box(new Vector3(half * 0.35f, roof + 0.14f, z), new Vector3(half * 0.55f, 0.14f, 0.26f));
        }
        if (design.Has(BodyFeature.TowBoom))
        {
            float z = min.X + 0.4f;
            mesh.Paint(0xF2A516, 0.3f)
                .MirrorX(() =>
                    mesh.Beam(
                        new Vector3(half * 0.55f, deck, cabBack - 0.4f),
                        new Vector3(0.15f, roof + 0.3f, z),
                        0.14f,
                        0.14f
                    )
                )
                .Beam(new Vector3(0, roof + 0.3f, z), new Vector3(0, roof - 0.1f, min.X - 0.5f), 0.16f, 0.16f);
            mesh.Paint(0x30333A, 0.8f)
                .Rod(
                    new Vector3(0, roof - 0.1f, min.X - 0.5f),
                    new Vector3(0, deck - 0.35f, min.X - 0.5f),
                    0.025f,
                    sides: 4
                );
            mesh.Paint(chrome, 1).Torus(0.1f, 0.03f, 8, 4);
        }
        if (design.Has(BodyFeature.Ladder))
        {
            mesh.Paint(chrome, 0.9f);
            float from = min.X - 0.3f,
                to = cabFront - 0.2f;
            mesh.MirrorX(() =>
                mesh.Beam(
                    new Vector3(half * 0.55f, roof + 0.12f, from),
                    new Vector3(half * 0.55f, roof + 0.12f, to),
                    0.06f,
                    0.08f
                )
            );
            for (float z = from + 0.2f; z < to; z += 0.4f)
                mesh.Rod(
                    new Vector3(-half * 0.55f, roof + 0.12f, z),
                    new Vector3(half * 0.55f, roof + 0.12f, z),
                    0.025f,
                    sides: 4
                );
            mesh.Paint(Dark)
                .MirrorX(() =>
                    mesh.Box(new Vector3(half * 0.55f, roof + 0.04f, (from + to) / 2), new Vector3(0.08f, 0.1f, 0.1f))
                );
        }
        if (design.Has(BodyFeature.Canopy))
        {
            // Canvas over hoops: a half-round loft from the cab to the tail.
            float top = roof + 0.05f;
            var hoop = Enumerable
                .Range(0, 7)
                .Select(i =>
                {
                    var (sin, cos) = MathF.SinCos(MathF.PI * i / 6);
                    return new Vector2(cos * (half - 0.02f), deck + (top - deck) * (0.55f + 0.45f * sin));
                })
                .Append(new Vector2(-(half - 0.02f), deck))
                .Append(new Vector2(half - 0.02f, deck))
                .ToArray();
            mesh.Paint(0x6B6E48).Loft([Sweeps.Ring(hoop, min.X + 0.05f), Sweeps.Ring(hoop, cabBack - 0.05f)]);
        }
        if (design.Has(BodyFeature.Cage))
            Cage(mesh, design, half, deck, chrome);
        if (design.Has(BodyFeature.Snorkel))
        {
            var foot = new Vector3(half + 0.08f, design.HeadLamps.Y + 0.2f, cabFront + 0.3f);
            mesh.Paint(Dark)
                .Tube(
                    [
                        foot,
                        foot with
                        {
                            Z = cabFront + 0.05f,
                            Y = design.HeadLamps.Y + 0.35f,
                        },
                        new(half * design.CabWidth + 0.06f, roof + 0.15f, cabFront - 0.05f),
                        new(half * design.CabWidth + 0.06f, roof + 0.22f, cabFront + 0.1f),
                    ],
                    0.07f
                );
        }
        if (design.Has(BodyFeature.SpareTyre))
            using (
                mesh.At(new Vector3(0, design.TailLamps.Y + 0.15f, min.X - 0.15f), Rotations.About(Vector3.UnitY, 90))
            )
                mesh.Append(Tyres.Tyre(TyreSize.Small, 0.5f)).Append(Tyres.Rim(TyreSize.Small, [0.5f], design.Rims));
        if (design.Has(BodyFeature.Cone))
            using (mesh.At(new Vector3(0, roof, (min.X + max.X) / 2 - 0.4f)))
            {
                mesh.Paint(0xE0A860).Lathe(Outline.Of(0, -0.02f, 0.5f, 1.1f, 0.56f, 1.16f), 10);
                mesh.Paint(0xFFD0E4).Sphere(new Vector3(0, 1.3f, 0), 0.55f, 10);
                mesh.Paint(0x7A3B1E).Sphere(new Vector3(0.05f, 1.78f, 0.05f), 0.14f, 6);
            }
        if (design.Has(BodyFeature.BigRig))
        {
            // Chrome fuel tanks under the doors, a fifth wheel on the deck and a sun visor over the windscreen.
            mesh.Paint(chrome, 1)
                .MirrorX(() =>
                {
                    using (mesh.At(new Vector3(half - 0.3f, 1.25f, 0.6f), Rotations.About(Vector3.UnitX, 90)))
                        mesh.Lathe(Outline.Of(0.28f, -0.6f, 0.28f, 0.6f), 10);
                });
            float trailerDeck = design.Body.Where(p => p.X < min.X + 1.5f).Max(p => p.Y);
            using (mesh.At(new Vector3(0, trailerDeck, min.X + 0.9f)))
                mesh.Paint(Dark, 0.5f).Lathe(Outline.Of(0.55f, 0, 0.55f, 0.08f, 0.15f, 0.1f, 0, 0.1f), 12);
            mesh.Paint(design.Trim, 0.6f)
                .Box(new Vector3(0, roof - 0.02f, max.X - 0.05f), new Vector3(2 * half - 0.1f, 0.06f, 0.35f));
        }
        if (design.Has(BodyFeature.Mirrors) && (cab is not null || design.Windscreen is not null))
        {
            var foot = design.Windscreen?.Foot ?? cab![0];
            mesh.Paint(Dark)
                .MirrorX(() =>
                {
                    mesh.Beam(
                        new Vector3(half - 0.02f, foot.Y + 0.05f, foot.X - 0.1f),
                        new Vector3(half + 0.2f, foot.Y + 0.15f, foot.X - 0.15f),
                        0.04f,
                        0.04f
                    );
                    mesh.Box(
                        new Vector3(half + 0.24f, foot.Y + 0.25f, foot.X - 0.15f),
                        new Vector3(0.06f, 0.26f, 0.16f)
                    );
                });
        }
    }

    /// <summary>The cross-section of a plough blade, curling forward at the top, at one end of it.</summary>
    static Vector3[] Blade(float x) =>
        [
            new(x, -0.3f, 0.15f),
            new(x, 0.2f, 0.05f),
            new(x, 0.55f, 0.2f),
            new(x, 0.6f, 0.05f),
            new(x, 0.2f, -0.1f),
            new(x, -0.3f, -0.02f),
        ];

    static void LightBar(MeshBuilder mesh, Vector3 centre, float halfLength)
    {
        mesh.Paint(Dark).Box(centre, new Vector3(2 * halfLength, 0.14f, 0.16f), bevel: 0.03f);
        for (int lamp = 0; lamp < 4; lamp++)
        {
            float x = Maths.Lerp(-halfLength * 0.75f, halfLength * 0.75f, lamp / 3f);
            mesh.Lamp(
                centre + new Vector3(x, 0.02f, 0.08f),
                Vector3.UnitZ,
                0.07f,
                Color.Hex(0xFFE27A),
                Color.Hex(0xF2C12E)
            );
        }
    }

    static void Cage(MeshBuilder mesh, TruckDesign design, float half, float deck, Color chrome)
    {
        var (min, _) = design.Extent;
        var screen = design.Windscreen ?? (Vector2.Zero, Vector2.Zero);
        float front = screen.Head.X,
            top = screen.Head.Y + 0.02f,
            back = Math.Max(min.X + 0.4f, front - 2.0f),
            x = half * 0.82f;
        mesh.Paint(chrome, 1);
        mesh.MirrorX(() =>
        {
            mesh.Tube(
                [
                    new(x, screen.Head.Y, front),
                    new(x, top + 0.1f, front - 0.3f),
                    new(x, top + 0.1f, back + 0.4f),
                    new(x, deck, back),
                ],
                0.055f
            );
            mesh.Rod(new Vector3(x, top + 0.1f, front - 1.0f), new Vector3(x, deck, front - 1.0f), 0.05f);
        });
        foreach (float z in new[] { front - 0.3f, front - 1.0f, back + 0.4f })
            mesh.Rod(new Vector3(-x, top + 0.1f, z), new Vector3(x, top + 0.1f, z), 0.05f);
        // Two bucket seats and a roll of spare fuel cans behind them.
        mesh.Paint(0x30333A)
            .MirrorX(() =>
            {
                mesh.Box(
                    new Vector3(half * 0.4f, deck + 0.12f, front - 0.8f),
                    new Vector3(0.5f, 0.24f, 0.5f),
                    bevel: 0.05f
                );
                mesh.Box(
                    new Vector3(half * 0.4f, deck + 0.45f, front - 1.05f),
                    new Vector3(0.5f, 0.7f, 0.14f),
                    bevel: 0.05f
                );
            });
        mesh.Paint(0xC83A24)
            .MirrorX(() =>
                mesh.Box(
                    new Vector3(half * 0.45f, deck + 0.2f, back + 0.1f),
                    new Vector3(0.3f, 0.4f, 0.2f),
                    bevel: 0.03f
                )
            );
    }
}
