/*
 * Builds the optional parts of a truck's body into a mesh that the caller passes in. Features is
 * the way in: it measures the design's outline once, then calls a builder for the extras that the
 * design's flags ask for. The builders take their places from the tail, nose, deck, roof, cab ends
 * or lamps, so that most dimensions follow a changed outline; an outline's x becomes a mesh z. The
 * mesh carries state from call to call: a Paint holds for the shapes after it, and At moves the
 * shapes built inside its using block. Shapes inside MirrorX are given for the +x side alone.
 */
using RampRig.Engine.Graphics;

namespace RampRig.Content.Trucks.Looks;

// The extras that a design may carry on its body, built with its trim.
public static partial class Bodies
{
    /// <summary>The design's extras, each where the body's outline makes room for it.</summary>
    static void Features(MeshBuilder mesh, TruckDesign design, float half)
    {
        var body = new Measures(design, half);
        if (design.Has(BodyFeature.Bed))
            Bed(mesh, body);
        // The roll bar brings its own light bar, so a design with both flags gets only the one on
        // the roll bar. Without a roll bar the light bar goes on the roof, 0.2 ahead of the cab's
        // middle.
        if (design.Has(BodyFeature.RollBar))
            RollBar(mesh, body);
        else if (design.Has(BodyFeature.LightBar))
            LightBar(mesh, new Vector3(0, body.Roof + 0.08f, (body.CabFront + body.CabBack) / 2 + 0.2f), half * 0.7f);
        if (design.Has(BodyFeature.BullBar))
            BullBar(mesh, body);
        if (design.Has(BodyFeature.Wing))
            Wing(mesh, body);
        if (design.Has(BodyFeature.Plough))
            Plough(mesh, body);
        if (design.Has(BodyFeature.Siren))
            Siren(mesh, body);
        if (design.Has(BodyFeature.TowBoom))
            TowBoom(mesh, body);
        if (design.Has(BodyFeature.Ladder))
            Ladder(mesh, body);
        if (design.Has(BodyFeature.Canopy))
            Canopy(mesh, body);
        if (design.Has(BodyFeature.Cage))
            Cage(mesh, body);
        if (design.Has(BodyFeature.Snorkel))
            Snorkel(mesh, body);
        if (design.Has(BodyFeature.SpareTyre))
            SpareTyre(mesh, body);
        if (design.Has(BodyFeature.Cone))
            Cone(mesh, body);
        if (design.Has(BodyFeature.BigRig))
            BigRig(mesh, body);
        // Mirrors hang from the windscreen's foot or, failing that, from the cab's outline. A
        // design with neither has no place for them, and Mirrors relies on this check when it
        // reads the cab.
        if (design.Has(BodyFeature.Mirrors) && (body.Cab is not null || design.Windscreen is not null))
            Mirrors(mesh, body);
    }

    /// <summary>
    /// Where a body's features go, in metres: the outline's x runs along the body (the vehicle's z) and its y up.
    /// </summary>
    readonly record struct Measures
    {
        /// <summary>
        /// The order of the assignments matters: the cab's ends fall back on Min and Max, and Deck
        /// reads CabBack as well as Roof, which is Max.Y.
        /// </summary>
        public Measures(TruckDesign design, float half)
        {
            (Design, Half) = (design, half);
            (Min, Max) = design.Extent;
            Cab = design.Cab;
            // A design without a cab takes the body's whole length as its cab, so CabBack is then
            // the tail and CabFront the nose.
            CabBack = Cab?.Min(p => p.X) ?? Min.X;
            CabFront = Cab?.Max(p => p.X) ?? Max.X;
            // A lambda in a struct may not capture this, so the filter below needs local copies.
            var (min, cabBack) = (Min, CabBack);
            // Takes the highest outline point strictly between the tail and the cab. Points within
            // 0.2 of the tail do not count, so a raised tail edge does not lift the deck. With the
            // tail at -2.5 and the cab's back at -0.5, points from -2.3 to -0.5 count, both ends
            // excluded. Without a cab no point can qualify, and the deck is the roof.
            Deck = design
                .Body.Where(p => p.X < cabBack && p.X > min.X + 0.2f)
                .Select(p => p.Y)
                .DefaultIfEmpty(Roof)
                .Max();
        }

        public TruckDesign Design { get; }

        /// <summary>Half the body's width.</summary>
        public float Half { get; }

        /// <summary>
        /// Min.X is the tail and Max.X the nose, since the outline's x is the vehicle's z and +z
        /// points to the nose.
        /// </summary>
        public Vector2 Min { get; }
        public Vector2 Max { get; }
        /// <summary>
        /// Null for a design without a cab, which Siren and Mirrors have to allow for.
        /// </summary>
        public Vector2[]? Cab { get; }

        /// <summary>The top of the body or cab.</summary>
        public float Roof => Max.Y;

        /// <summary>The cab's ends along the body, or the body's own where it has no cab.</summary>
        public float CabBack { get; }
        public float CabFront { get; }

        /// <summary>The height of the deck behind the cab; the roof where nothing lies behind it.</summary>
        public float Deck { get; }
    }

    /// <summary>A dark liner sunk into the deck, with rails along its edges, reads as an open bed.</summary>
    static void Bed(MeshBuilder mesh, Measures body)
    {
        var (min, half) = (body.Min, body.Half);
        // The liner is 0.02 thick about a centre 0.005 above the deck, so its top shows 0.015
        // above the deck while its underside is buried. Its sides stop 0.12 inside the body, just
        // clear of the rails, whose inner faces are at 0.11.
        mesh.Paint(Dark)
            .Box(
                new Vector3(0, body.Deck + 0.005f, (body.CabBack + min.X) / 2),
                new Vector3(2 * half - 0.24f, 0.02f, body.CabBack - min.X - 0.3f)
            );
        mesh.Paint(body.Design.Trim, 0.7f)
            .MirrorX(() =>
                mesh.Box(
                    new Vector3(half - 0.06f, body.Deck + 0.05f, (body.CabBack + min.X) / 2),
                    new Vector3(0.1f, 0.08f, body.CabBack - min.X - 0.1f)
                )
            );
    }

    static void RollBar(MeshBuilder mesh, Measures body)
    {
        // The hoop stands 0.3 behind the cab and rises 0.12 above the roof, so that it clears the
        // cab and can carry the light bar.
        float z = body.CabBack - 0.3f,
            top = body.Roof + 0.12f,
            x = body.Half - 0.12f,
            deck = body.Deck;
        mesh.Paint(Chrome, 1)
            .Tube(
                [new(-x, deck, z), new(-x, top, z + 0.05f), new(x, top, z + 0.05f), new(x, deck, z)],
                0.06f,
                sides: 6
            );
        // The stays run from the hoop's top to the deck about a metre further back. They set no
        // paint and so keep the hoop's chrome.
        mesh.MirrorX(() =>
            mesh.Rod(new Vector3(x, top - 0.04f, z + 0.05f), new Vector3(x, deck, z - 1.0f), 0.05f, sides: 6)
        );
        LightBar(mesh, new Vector3(0, top + 0.1f, z + 0.05f), x * 0.8f);
    }

    static void BullBar(MeshBuilder mesh, Measures body)
    {
        var design = body.Design;
        // The bar stands 0.22 ahead of the nose and takes its height from the headlamps: it
        // reaches from 0.45 below them to 0.25 above, with a cross rod 0.1 below.
        float z = body.Max.X + 0.22f,
            y = design.HeadLamps.Y,
            half = body.Half;
        // A chrome trim is replaced by dark grey; any other trim colour is used as it stands.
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

    static void Wing(MeshBuilder mesh, Measures body)
    {
        var design = body.Design;
        float z = body.Min.X + 0.3f,
            y = body.Roof - 0.05f,
            half = body.Half;
        // The struts start 0.05 below the deck, so that no gap shows at their feet, and end at the
        // origin of the frame in which the blade is built.
        mesh.Paint(Dark)
            .MirrorX(() =>
                mesh.Beam(
                    new Vector3(half * 0.6f, body.Deck - 0.05f, z + 0.1f),
                    new Vector3(half * 0.6f, y, z),
                    0.06f,
                    0.16f
                )
            );
        using (mesh.At(new Vector3(0, y, z)))
        {
            // The profile runs from 0.45 behind the frame's origin to 0.35 ahead of it, and is
            // thicker at the back (0.14) than at the front (0.05).
            mesh.Paint(design.Trim == Color.Hex(Chrome) ? Color.Hex(Dark) : design.Trim, 0.6f)
                .SideExtrude(
                    Outline.Of(-0.45f, 0, 0.35f, 0.05f, 0.35f, 0.1f, -0.45f, 0.14f),
                    2 * half + 0.1f,
                    bevel: 0.02f
                );
            // The end plates are centred on the blade's ends, at half + 0.05. They are 0.9 long
            // about -0.05, from -0.5 to 0.4, and so overlap the profile by 0.05 at front and back.
            mesh.Paint(Dark)
                .MirrorX(() => mesh.Box(new Vector3(half + 0.05f, 0.12f, -0.05f), new Vector3(0.04f, 0.4f, 0.9f)));
        }
    }

    static void Plough(MeshBuilder mesh, Measures body)
    {
        float half = body.Half;
        using (mesh.At(new Vector3(0, body.Design.HeadLamps.Y - 0.35f, body.Max.X + 0.55f)))
        {
            // The loft joins two copies of one cross-section, so their points correspond. The
            // blade is 0.3 wider than the body on each side.
            mesh.Paint(0xF2A516, 0.4f).Loft([Blade(-half - 0.3f), Blade(half + 0.3f)]);
            // The arms start at the blade's rear face, at z -0.1, and end at -0.6. As the frame
            // lies 0.55 ahead of the nose, that is 0.05 inside the body.
            mesh.Paint(Dark)
                .MirrorX(() =>
                    mesh.Beam(new Vector3(half * 0.5f, 0.2f, -0.1f), new Vector3(half * 0.5f, 0.3f, -0.6f), 0.1f, 0.1f)
                );
        }
    }

    static void Siren(MeshBuilder mesh, Measures body)
    {
        float roof = body.Roof,
            half = body.Half;
        // The bar is centred on the flat of the cab's roof, not on the whole cab: a long sloping
        // windscreen would pull it forward. Roof corners at -0.4 and 0.8 give 0.2, wherever the
        // windscreen's foot lies. At least one cab point must come within 0.1 of the body's top,
        // as Average throws on an empty sequence.
        float z = body.Cab is not { } cab
            ? (body.CabFront + body.CabBack) / 2
            : cab.Where(p => p.Y > roof - 0.1f).Average(p => p.X);
        mesh.Paint(Dark).Box(new Vector3(0, roof + 0.04f, z), new Vector3(half * 1.3f, 0.08f, 0.3f));
        // The two lamps differ in colour, red at -x and blue at +x, so they are placed singly and
        // not mirrored.
        mesh.Glow(Color.Hex(0xFF2A2A))
            .Box(new Vector3(-half * 0.35f, roof + 0.14f, z), new Vector3(half * 0.55f, 0.14f, 0.26f));
        mesh.Glow(Color.Hex(0x2A5CFF))
            .Box(new Vector3(half * 0.35f, roof + 0.14f, z), new Vector3(half * 0.55f, 0.14f, 0.26f));
    }

    static void TowBoom(MeshBuilder mesh, Measures body)
    {
        var min = body.Min;
        float z = min.X + 0.4f,
            roof = body.Roof;
        // Two legs lean together from the deck behind the cab to a point 0.3 above the roof. The
        // last beam lies on the centre line, outside the mirrored part, and reaches 0.5 beyond the
        // tail.
        mesh.Paint(0xF2A516, 0.3f)
            .MirrorX(() =>
                mesh.Beam(
                    new Vector3(body.Half * 0.55f, body.Deck, body.CabBack - 0.4f),
                    new Vector3(0.15f, roof + 0.3f, z),
                    0.14f,
                    0.14f
                )
            )
            .Beam(new Vector3(0, roof + 0.3f, z), new Vector3(0, roof - 0.1f, min.X - 0.5f), 0.16f, 0.16f);
        // The cable starts exactly where the boom ends, so the two points must be moved together.
        mesh.Paint(0x30333A, 0.8f)
            .Rod(
                new Vector3(0, roof - 0.1f, min.X - 0.5f),
                new Vector3(0, body.Deck - 0.35f, min.X - 0.5f),
                0.025f,
                sides: 4
            );
        mesh.Paint(Chrome, 1).Torus(0.1f, 0.03f, 8, 4);
    }

    static void Ladder(MeshBuilder mesh, Measures body)
    {
        float half = body.Half,
            rungs = body.Roof + 0.12f;
        // This paint serves both the side rails and the rungs.
        mesh.Paint(Chrome, 0.9f);
        float from = body.Min.X - 0.3f,
            to = body.CabFront - 0.2f;
        mesh.MirrorX(() =>
            mesh.Beam(new Vector3(half * 0.55f, rungs, from), new Vector3(half * 0.55f, rungs, to), 0.06f, 0.08f)
        );
        // Rungs come every 0.4, starting 0.2 in from the rear end and stopping short of the front.
        // From -2.8 to 0.9 they run from -2.6 to 0.6, nine in all.
        for (float z = from + 0.2f; z < to; z += 0.4f)
            mesh.Rod(new Vector3(-half * 0.55f, rungs, z), new Vector3(half * 0.55f, rungs, z), 0.025f, sides: 4);
        mesh.Paint(Dark)
            .MirrorX(() =>
                mesh.Box(new Vector3(half * 0.55f, body.Roof + 0.04f, (from + to) / 2), new Vector3(0.08f, 0.1f, 0.1f))
            );
    }

    /// <summary>Canvas over hoops: a half-round loft from the cab to the tail.</summary>
    static void Canopy(MeshBuilder mesh, Measures body)
    {
        float top = body.Roof + 0.05f,
            deck = body.Deck,
            half = body.Half;
        // Seven points, 30 degrees apart, go over the arch from +x to -x, and two more at deck
        // height close the outline in the same direction; another order would make it cross
        // itself. The sides stand straight up to 55% of the height, and the sine adds the other
        // 45%. With the deck at 1.2 and the top at 2.4, the arch springs from 1.86 and peaks at
        // 2.4.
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
        mesh.Paint(0x6B6E48).Loft([Sweeps.Ring(hoop, body.Min.X + 0.05f), Sweeps.Ring(hoop, body.CabBack - 0.05f)]);
    }

    static void Snorkel(MeshBuilder mesh, Measures body)
    {
        var design = body.Design;
        float cabFront = body.CabFront,
            half = body.Half;
        // The snorkel is on the +x side only. Its foot stands 0.08 outside the body, a little
        // above the headlamps.
        var foot = new Vector3(half + 0.08f, design.HeadLamps.Y + 0.2f, cabFront + 0.3f);
        // The pipe climbs beside the cab, whose half-width is the body's times CabWidth: 1.1 and
        // 0.8 put it at 0.94. The last point lies 0.15 ahead of the one before, which turns the
        // mouth forward.
        mesh.Paint(Dark)
            .Tube(
                [
                    foot,
                    foot with
                    {
                        Z = cabFront + 0.05f,
                        Y = design.HeadLamps.Y + 0.35f,
                    },
                    new(half * design.CabWidth + 0.06f, body.Roof + 0.15f, cabFront - 0.05f),
                    new(half * design.CabWidth + 0.06f, body.Roof + 0.22f, cabFront + 0.1f),
                ],
                0.07f
            );
    }

    static void SpareTyre(MeshBuilder mesh, Measures body)
    {
        var design = body.Design;
        // The quarter turn about the vertical swaps the wheel's across and along directions for
        // its place behind the tail. Tyre and rim get the same size class and the same 0.5, and
        // must keep them alike to fit.
        using (
            mesh.At(new Vector3(0, design.TailLamps.Y + 0.15f, body.Min.X - 0.15f), Rotations.About(Vector3.UnitY, 90))
        )
            mesh.Append(Tyres.Tyre(TyreSize.Small, 0.5f)).Append(Tyres.Rim(TyreSize.Small, [0.5f], design.Rims));
    }

    /// <summary>A giant ice-cream cone on the roof.</summary>
    static void Cone(MeshBuilder mesh, Measures body)
    {
        using (mesh.At(new Vector3(0, body.Roof, (body.Min.X + body.Max.X) / 2 - 0.4f)))
        {
            // The outline is pairs of radius and height. The tip goes 0.02 below the roof so that
            // it does not hover, and the scoop's sphere, centred at 1.3, reaches down into the
            // cone's mouth.
            mesh.Paint(0xE0A860).Lathe(Outline.Of(0, -0.02f, 0.5f, 1.1f, 0.56f, 1.16f), 10);
            mesh.Paint(0xFFD0E4).Sphere(new Vector3(0, 1.3f, 0), 0.55f, 10);
            mesh.Paint(0x7A3B1E).Sphere(new Vector3(0.05f, 1.78f, 0.05f), 0.14f, 6);
        }
    }

    /// <summary>Chrome fuel tanks under the doors, a fifth wheel on the deck and a visor over the windscreen.</summary>
    static void BigRig(MeshBuilder mesh, Measures body)
    {
        var (design, min, half) = (body.Design, body.Min, body.Half);
        mesh.Paint(Chrome, 1)
            .MirrorX(() =>
            {
                // A lathe turns about the vertical, so the quarter turn about x lays the tank
                // along the body. Its height and its place along the body are fixed numbers, which
                // do not follow the outline.
                using (mesh.At(new Vector3(half - 0.3f, 1.25f, 0.6f), Rotations.About(Vector3.UnitX, 90)))
                    mesh.Lathe(Outline.Of(0.28f, -0.6f, 0.28f, 0.6f), 10);
            });
        // Only the last 1.5 of the body counts here, so a higher part nearer the cab does not lift
        // the plate. The plate, 0.55 in radius and centred 0.9 from the tail, ends 1.45 from it
        // and stays within that stretch. Max throws if no body point lies there.
        float trailerDeck = design.Body.Where(p => p.X < min.X + 1.5f).Max(p => p.Y);
        using (mesh.At(new Vector3(0, trailerDeck, min.X + 0.9f)))
            mesh.Paint(Dark, 0.5f).Lathe(Outline.Of(0.55f, 0, 0.55f, 0.08f, 0.15f, 0.1f, 0, 0.1f), 12);
        // The visor is placed by the body's nose and not by the cab, and juts 0.125 beyond it.
        mesh.Paint(design.Trim, 0.6f)
            .Box(new Vector3(0, body.Roof - 0.02f, body.Max.X - 0.05f), new Vector3(2 * half - 0.1f, 0.06f, 0.35f));
    }

    /// <summary>Wing mirrors on stalks at the foot of the windscreen.</summary>
    static void Mirrors(MeshBuilder mesh, Measures body)
    {
        // The first point of the cab's outline stands in for a missing windscreen. Features calls
        // this only when one of the two exists, so the cab is not null here.
        var foot = body.Design.Windscreen?.Foot ?? body.Cab![0];
        float half = body.Half;
        mesh.Paint(Dark)
            .MirrorX(() =>
            {
                // The stalk starts 0.02 inside the body's side, so that it joins on without a gap;
                // the mirror then reaches 0.27 beyond the side.
                mesh.Beam(
                    new Vector3(half - 0.02f, foot.Y + 0.05f, foot.X - 0.1f),
                    new Vector3(half + 0.2f, foot.Y + 0.15f, foot.X - 0.15f),
                    0.04f,
                    0.04f
                );
                mesh.Box(new Vector3(half + 0.24f, foot.Y + 0.25f, foot.X - 0.15f), new Vector3(0.06f, 0.26f, 0.16f));
            });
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

    /// <summary>
    /// Places four lamps evenly on the bar's forward face. RollBar and Features share it and give
    /// the bar's centre and half its length.
    /// </summary>
    static void LightBar(MeshBuilder mesh, Vector3 centre, float halfLength)
    {
        mesh.Paint(Dark).Box(centre, new Vector3(2 * halfLength, 0.14f, 0.16f), bevel: 0.03f);
        for (int lamp = 0; lamp < 4; lamp++)
        {
            // The divisor is a float, since whole-number division would put the first three lamps
            // in one spot. A half-length of 0.8 gives -0.6, -0.2, 0.2 and 0.6.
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

    /// <summary>A tube cage over two bucket seats, with fuel cans behind them.</summary>
    static void Cage(MeshBuilder mesh, Measures body)
    {
        var (design, half, deck, min) = (body.Design, body.Half, body.Deck, body.Min);
        var screen = design.Windscreen ?? (Vector2.Zero, Vector2.Zero);
        // The cage hangs from the windscreen's upper edge and runs back 2 metres at most, but
        // stops 0.4 short of the tail. With the tail at -2.2, a front at 0.3 gives a back of -1.7,
        // while a front at 0 is held to -1.8.
        float front = screen.Head.X,
            top = screen.Head.Y + 0.02f,
            back = Math.Max(min.X + 0.4f, front - 2.0f),
            x = half * 0.82f;
        mesh.Paint(Chrome, 1);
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
        // The cross bars meet the side tubes at their two upper bends and at the middle post, so
        // these three positions must change along with the tubes above.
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
