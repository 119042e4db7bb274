/*
 * Turns a truck design and a livery into a picture of the paint job, and on request into a
 * texture. A private instance holds one job: it fills the whole picture with the base colour, runs
 * the one method chosen by the pattern, and hands back the sketch that those steps drew on. The
 * left half is the body's side and the right half its top, so x from S to 2 * S is the top, with
 * the nose at the right of both. Later shapes cover earlier ones, so drawing order matters, and
 * random shapes depend on the order of calls to Next.
 */
using System.Globalization;
using System.Text;
using RampRig.Content.Art;
using RampRig.Engine.Graphics;

namespace RampRig.Content.Trucks.Looks;

/// <summary>Paints a livery as a picture laid out by <see cref="PaintFrame"/>, for one body.</summary>
public sealed class LiveryArt
{
    /// <summary>Pixels of the texture across one half, and down it.</summary>
    const int Resolution = 256;

    /// <summary>Segments a to g of each digit, clockwise from the top with g in the middle.</summary>
    static readonly int[] DigitSegments = [0x3F, 0x06, 0x5B, 0x4F, 0x66, 0x6D, 0x7D, 0x07, 0x7F, 0x6F];

    readonly PaintFrame frame;
    readonly TruckDesign design;
    readonly Livery livery;
    readonly Sketch sketch = new(2 * PaintFrame.Size, PaintFrame.Size);
    /// <summary>
    /// State of the random generator in Next, which must never become zero.
    /// </summary>
    uint noise;

    LiveryArt(TruckDesign design, Livery livery)
    {
        (this.design, this.livery, frame) = (design, livery, PaintFrame.Of(design));
        // The multiplications bind first and the final OR last, so the seed is odd and never zero,
        // a value on which Next would stick. Trim and number play no part: liveries that differ
        // only in those get the same random shapes.
        noise = livery.Base ^ livery.Accent * 31 ^ (uint)livery.Pattern * 977 | 1;
    }

    const float S = PaintFrame.Size;

    Color Base => Color.Hex(livery.Base);
    Color Accent => Color.Hex(livery.Accent);
    Color Trim => Color.Hex(livery.Trim);

    /// <summary>The livery's texture; it is painted when first drawn.</summary>
    public static Texture Texture(TruckDesign design, Livery livery) =>
        Picture(design, livery).ToTexture(2 * Resolution, Resolution);

    /// <summary>
    /// A new instance for each picture gives a blank sketch and a freshly seeded generator, so
    /// equal inputs repeat the same shapes.
    /// </summary>
    public static Engine.Ui.Picture Picture(TruckDesign design, Livery livery) => new LiveryArt(design, livery).Paint();

    Engine.Ui.Picture Paint()
    {
        sketch.Flat(Rect(0, 0, 2 * S, S), Base);
        // A pattern without a case here leaves the plain base colour.
        Action pattern = livery.Pattern switch
        {
            LiveryPattern.Swoosh => Swoosh,
            LiveryPattern.TwoTone => TwoTone,
            LiveryPattern.Flames => Flames,
            LiveryPattern.RacingStripes => RacingStripes,
            LiveryPattern.RaceNumber => RaceNumber,
            LiveryPattern.Lightning => Lightning,
            LiveryPattern.Checker => Checker,
            LiveryPattern.Camo => Camo,
            LiveryPattern.Tiger => Tiger,
            LiveryPattern.Scallops => Scallops,
            LiveryPattern.Stars => StarBand,
            LiveryPattern.Hazard => Hazard,
            LiveryPattern.Plaid => Plaid,
            LiveryPattern.Police => Police,
            LiveryPattern.SchoolBus => SchoolBus,
            LiveryPattern.Courier => Courier,
            _ => () => { },
        };
        pattern();
        return sketch;
    }

    /// <summary>The height in the picture of the line through the lamps, at a place across the side.</summary>
    float Belt(float x) =>
        Maths.Lerp(frame.SideY(design.TailLamps.Y), frame.SideY(design.HeadLamps.Y), x / S) - 0.06f * S;

    /// <summary>Just above the body's lowest edge.</summary>
    float Sill => frame.SideY(design.Extent.Min.Y + 0.22f);

    /// <summary>
    /// The mean length position of the cab's outline points, in picture units; a design without a
    /// cab uses the vehicle's origin instead.
    /// </summary>
    float Door => frame.SideX(design.Cab is { } cab ? cab.Average(point => point.X) : 0);

    void Swoosh()
    {
        var (tail, nose) = (Belt(0), Belt(S));
        sketch.Flat(
            $"M0 {tail - 52}Q{S * 0.5f} {tail - 70} {S} {nose - 14}V{nose + 4}Q{S * 0.45f} {tail + 10} 0 {tail + 48}z",
            Color.White
        );
        sketch.Flat(
            $"M0 {tail - 6}Q{S * 0.5f} {tail - 30} {S} {nose - 4}Q{S * 0.5f} {tail - 12} 0 {tail + 14}z",
            Accent
        );
        sketch.Flat(
            $"M0 {tail + 26}Q{S * 0.5f} {tail + 4} {S * 0.96f} {nose + 2}Q{S * 0.5f} {tail + 14} 0 {tail + 36}z",
            Trim
        );
        // The factors are shares of the half width, so the stripes sit at 64 and 448 down the top
        // half on a body of any width.
        foreach (float side in new[] { -0.75f, 0.75f })
            sketch.Flat(Rect(S, frame.TopY(side * frame.HalfWidth) - 6, S, 12), Accent);
    }

    void TwoTone()
    {
        // Picture y grows downwards, so adding 24 puts the seam below the belt. It is taken at
        // mid-length and stays level even where the belt slopes.
        float seam = Belt(S / 2) + 24;
        sketch.Flat(Rect(0, seam, S, S - seam), Accent);
        sketch.Flat(Rect(0, seam - 7, S, 14), Trim);
        sketch.Flat(Rect(S, 0, S, 26), Accent).Flat(Rect(S, S - 26, S, 26), Accent);
    }

    void Flames()
    {
        // The longer trim flames go down first and the shorter accent ones over them, which leaves
        // trim showing as a border. Each call draws new random lengths, so the two layers do not
        // match tongue for tongue.
        FlameTongues(S, Belt(S), 150, 1, Trim);
        FlameTongues(S * 0.97f, Belt(S) + 6, 110, 0.7f, Accent);
        FlameTongues(2 * S, S / 2, 200, 1.5f, Trim);
        FlameTongues(2 * S - 10, S / 2, 150, 1.05f, Accent);
    }

    /// <summary>Tongues of fire that start at <paramref name="noseX"/> and lick back towards the tail.</summary>
    void FlameTongues(float noseX, float middle, float spread, float scale, Color color)
    {
        var path = new StringBuilder($"M{F(noseX)} {F(middle - spread)}");
        int tongues = 5;
        for (int i = 0; i < tongues; i++)
        {
            // Each tongue gets an equal slice of the height: with middle 256 and spread 200 the
            // first runs from 56 to 136.
            float y0 = middle - spread + 2 * spread * i / tongues;
            float y1 = middle - spread + 2 * spread * (i + 1) / tongues;
            // Next is below 1, so a tongue is 200 to 340 units long before scaling, and the outer
            // two are cut to 0.7 of that. The 4 is the last index and must follow the number of
            // tongues.
            float reach = noseX - (200 + 140 * Next()) * scale * (i is 0 or 4 ? 0.7f : 1);
            float tipY = y0 + (y1 - y0) * 0.2f;
            path.Append(CultureInfo.InvariantCulture, $"Q{F(reach + 120 * scale)} {F(y0 - 18)} {F(reach)} {F(tipY)}");
            // The notch between tongues stops 60 scaled units short of the nose, so a solid strip
            // joins them there.
            path.Append(
                CultureInfo.InvariantCulture,
                $"Q{F(reach + 110 * scale)} {F(y1 - 6)} {F(noseX - 60 * scale)} {F(y1)}"
            );
        }
        path.Append(CultureInfo.InvariantCulture, $"L{F(noseX)} {F(middle + spread)}z");
        sketch.Flat(path.ToString(), color);
    }

    void RacingStripes()
    {
        foreach (float side in new[] { -1f, 1 })
        {
            // These are distances on the body, not shares of its width, so the stripes keep their
            // real width on any truck. With a half width of 1, the right stripe runs from about
            // 287 to 364. On the left the outer edge has the smaller y, hence the Min and Abs
            // below.
            float inner = frame.TopY(side * 0.12f),
                outer = frame.TopY(side * 0.42f);
            sketch.Flat(Rect(S, Math.Min(inner, outer) - 5, S, Math.Abs(outer - inner) + 10), Trim);
            sketch.Flat(Rect(S, Math.Min(inner, outer), S, Math.Abs(outer - inner)), Accent);
        }
        sketch.Flat(Rect(0, Sill - 34, S, 40), Trim).Flat(Rect(0, Sill - 30, S, 32), Accent);
    }

    void RaceNumber()
    {
        float door = Door,
            belt = Belt(door);
        // The band is 70 wide and leans 100 units towards the nose from foot to top; the trim
        // stripe after it has the same lean.
        sketch.Flat($"M{door - 110} {S}L{door - 10} 0H{door + 60}L{door - 40} {S}z", Accent);
        sketch.Flat($"M{door + 80} {S}L{door + 180} 0H{door + 200}L{door + 100} {S}z", Trim);
        // The cap at S - 110 keeps the disc of radius 100 and its ring of 6 inside the foot of the
        // picture.
        Roundel(door, Math.Min(belt + 30, S - 110), 100);
        Roundel(1.5f * S - 30, S / 2, 120, onTop: true);
        sketch.Flat(Rect(0, Sill - 20, S, 16), Trim);
    }

    /// <summary>A number in a white disc, round on the body however the picture is stretched over it.</summary>
    void Roundel(float x, float y, float radius, bool onTop = false) => Unstretched(x, y, onTop, round =>
        {
            round.Flat(Paths.Circle(0, 0, radius + 6), Trim).Flat(Paths.Circle(0, 0, radius), Color.White);
            // Clamping limits the number to one or two digits and rules out a minus sign, which
            // Digit could not look up.
            string number = Math.Clamp(livery.Number, 0, 99).ToString(CultureInfo.InvariantCulture);
            float width = radius * 0.62f,
                gap = radius * 0.14f;
            // Centres the digits on the disc. At radius 100 a digit is 62 wide and the gap 14, so
            // two digits take 138 and start at -69 and 7.
            float left = -(number.Length * width + (number.Length - 1) * gap) / 2;
            for (int i = 0; i < number.Length; i++)
                Digit(round, number[i] - '0', left + i * (width + gap), -radius * 0.55f, width, radius * 1.1f);
        });

    /// <summary>
    /// Draws about (x, y) in units that are as long across as they are down on the body: the picture's halves
    /// squeeze the body's length more than its height or width.
    /// </summary>
    void Unstretched(float x, float y, bool onTop, Action<Sketch> draw)
    {
        // A half spreads the full length over as many units as the full height or width, so shapes
        // must be narrowed across. A body 5 long and 2 high gives 0.4: a radius of 100 becomes 40
        // units across, and both ways measure about 0.39 on the body.
        float squeeze = onTop
            ? 2 * frame.HalfWidth / (frame.Nose - frame.Tail)
            : (frame.Top - frame.Foot) / (frame.Nose - frame.Tail);
        // The scale acts before the shift, so (x, y) itself is not squeezed. The factor keeps
        // three decimals, as the single one from F would distort the shape.
        sketch.Group(
            $"translate({F(x)} {F(y)}) scale({squeeze.ToString("0.###", CultureInfo.InvariantCulture)} 1)",
            draw
        );
    }

    /// <summary>A slanted seven-segment digit with its top left corner at (x, y).</summary>
    void Digit(Sketch onto, int digit, float x, float y, float width, float height)
    {
        // The digit must be 0 to 9. The boxes below stand in the order of the bits in
        // DigitSegments, a to g, and the two must change together.
        float t = width * 0.28f,
            slant = height * 0.12f;
        (float X0, float Y0, float X1, float Y1)[] segments =
        [
            (x, y, x + width, y + t),
            (x + width - t, y, x + width, y + height / 2),
            (x + width - t, y + height / 2, x + width, y + height),
            (x, y + height - t, x + width, y + height),
            (x, y + height / 2, x + t, y + height),
            (x, y, x + t, y + height / 2),
            (x, y + (height - t) / 2, x + width, y + (height + t) / 2),
        ];
        for (int segment = 0; segment < 7; segment++)
        {
            // Bit 0 is segment a. Digit 1 is 0x06, so only bits 1 and 2 are set and just the two
            // right-hand strokes are drawn.
            if ((DigitSegments[digit] >> segment & 1) == 0)
                continue;
            var (x0, y0, x1, y1) = segments[segment];
            // Shifts a point right by the full slant at the top of the digit and by nothing at its
            // foot, so strokes that meet still line up.
            float Lean(float at) => slant * (1 - (at - y) / height);
            onto.Flat(
                $"M{F(x0 + Lean(y0))} {F(y0)}H{F(x1 + Lean(y0))}L{F(x1 + Lean(y1))} {F(y1)}H{F(x0 + Lean(y1))}z",
                Trim
            );
        }
    }

    void Lightning()
    {
        var top = new List<Vector2>();
        var bottom = new List<Vector2>();
        for (int i = 0; i <= 6; i++)
        {
            float x = S * i / 6;
            float y = Belt(x) + (i % 2 == 0 ? -30 : 30);
            // The bolt tapers towards the nose: 30 at the first point, about 7.7 at the last.
            float thickness = 26 * (1 - i / 7f) + 4;
            top.Add(new(x + (i % 2 == 0 ? 20 : -20), y - thickness));
            bottom.Add(new(x - (i % 2 == 0 ? 20 : -20), y + thickness));
        }
        // The outline runs to the nose along the top and back along the bottom; without the
        // reversal it would cross itself.
        bottom.Reverse();
        string bolt = Polygon([.. top, .. bottom]);
        sketch.Line(bolt, Trim, 14).Flat(bolt, Accent);
        sketch.Flat(
            $"M{S * 1.1f} {S / 2 - 60}L{S * 1.6f} {S / 2 - 10}L{S * 1.55f} {S / 2 - 40}L{S * 1.95f} {S / 2}L{S * 1.45f} {S / 2 + 40}L{S * 1.5f} {S / 2 + 10}z",
            Accent
        );
    }

    void Checker()
    {
        const float square = 26;
        for (float x = 0; x < S; x += square)
        for (int row = 0; row < 2; row++)
        {
            // The two rows meet on the belt, and each column takes its own belt height, so the
            // band follows a slope in steps.
            float y = Belt(x) - square + row * square;
            sketch.Flat(Rect(x, y, square, square), ((int)(x / square) + row) % 2 == 0 ? Accent : Trim);
        }
        for (float y = 0; y < S; y += square)
        for (int row = 0; row < 3; row++)
            sketch.Flat(
                Rect(S + 40 + row * square, y, square, square),
                ((int)(y / square) + row) % 2 == 0 ? Accent : Trim
            );
    }

    void Camo()
    {
        for (int i = 0; i < 70; i++)
        {
            float x = Next() * 2 * S,
                y = Next() * S,
                r = 24 + Next() * 40;
            // The query is lazy: the random reaches are drawn when the spread below runs it. Going
            // through it a second time would give another shape and shift all later blotches.
            var points = Enumerable
                .Range(0, 7)
                .Select(corner =>
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * corner / 7);
                    float reach = r * (0.6f + 0.6f * Next());
                    return new Vector2(x + cos * reach * 1.4f, y + sin * reach * 0.8f);
                });
            sketch.Flat(Polygon([.. points]), i % 2 == 0 ? Accent : Trim);
        }
    }

    void Tiger()
    {
        for (int i = 0; i < 14; i++)
        {
            // Dividing by 13 spreads the 14 wedges from tail to nose, each moved forward by up to
            // 0.3 of the spacing.
            float x = S * (i + 0.3f * Next()) / 13,
                width = 14 + 16 * Next(),
                reach = S * (0.25f + 0.25f * Next());
            bool fromTop = i % 2 == 0;
            float edge = fromTop ? 0 : S;
            float tip = fromTop ? reach : S - reach;
            sketch.Flat(
                $"M{F(x - width)} {edge}Q{F(x + 10)} {F((edge + tip) / 2)} {F(x + 30)} {F(tip)}Q{F(x + 6)} {F((edge + tip) / 2)} {F(x + width)} {edge}z",
                Accent
            );
            // Used only for depth: wedges on the top grow from about 47 for the first to 135 for
            // the seventh.
            float y = S * (i + 0.5f) / 14;
            sketch.Flat(
                $"M{F(S + x * 2 - width)} 0L{F(S + x * 2 + 30)} {F(y * 0.4f + 40)}L{F(S + x * 2 + width)} 0z",
                Accent
            );
        }
        sketch.Flat(Rect(0, Sill - 10, S, 12), Trim);
    }

    void Scallops()
    {
        float nose = S,
            belt = Belt(S);
        (float Y, float Reach, float Half)[] points = [(belt - 70, 330, 20), (belt, 420, 26), (belt + 70, 300, 18)];
        foreach (var (y, reach, half) in points)
        {
            string spear =
                $"M{nose} {F(y - half)}Q{F(nose - reach * 0.5f)} {F(y - half * 0.6f)} {F(nose - reach)} {F(y)}Q{F(nose - reach * 0.5f)} {F(y + half * 0.6f)} {nose} {F(y + half)}z";
            sketch.Line(spear, Trim, 8).Flat(spear, Accent);
        }
        foreach (float side in new[] { -0.45f, 0, 0.45f })
        {
            float y = frame.TopY(side * frame.HalfWidth);
            string spear =
                $"M{2 * S} {F(y - 22)}Q{F(1.75f * S)} {F(y - 10)} {F(1.45f * S)} {F(y)}Q{F(1.75f * S)} {F(y + 10)} {2 * S} {F(y + 22)}z";
            sketch.Line(spear, Trim, 8).Flat(spear, Accent);
        }
    }

    void StarBand()
    {
        float belt = Belt(S / 2);
        sketch.Flat(Rect(0, belt - 40, S, 80), Accent);
        // Each star is centred in its seventh of the length and takes the belt's height at that
        // place.
        for (int i = 0; i < 7; i++)
            Unstretched(S * (i + 0.5f) / 7, Belt(S * (i + 0.5f) / 7), false, star =>
                star.Flat(Paths.Star(0, 0, 32, 13), Trim)
            );
        Unstretched(1.5f * S, S / 2, true, star => star.Flat(Paths.Star(0, 0, 150, 60), Accent));
    }

    void Hazard()
    {
        float sill = Sill;
        sketch.Flat(Rect(0, sill - 60, S, 64), Accent);
        // Stripes lean 60 units over the band's height, so the first starts at -60 to fill the
        // upper corner at the tail. Each is 28 wide with a gap of 28.
        for (float x = -60; x < S; x += 56)
            sketch.Flat(
                $"M{F(x)} {F(sill + 4)}L{F(x + 28)} {F(sill + 4)}L{F(x + 88)} {F(sill - 60)}L{F(x + 60)} {F(sill - 60)}z",
                Trim
            );
        sketch.Flat(Rect(0, sill - 72, S, 10), Trim);
        for (float y = -60; y < S; y += 56)
            sketch.Flat($"M{S} {F(y)}V{F(y + 28)}L{S + 50} {F(y + 78)}V{F(y + 50)}z", Trim);
    }

    void Plaid()
    {
        // Being translucent, the bands deepen where they cross: two coats at 0.55 cover about 0.8
        // of what lies beneath.
        var accent = Accent with { A = 0.55f };
        for (float x = 0; x < 2 * S; x += 96)
            sketch.Flat(Rect(x, 0, 48, S), accent).Flat(Rect(x + 66, 0, 6, S), Trim);
        for (float y = 0; y < S; y += 96)
            sketch.Flat(Rect(0, y, 2 * S, 48), accent).Flat(Rect(0, y + 66, 2 * S, 6), Trim);
    }

    void Police()
    {
        float belt = Belt(S / 2) + 20;
        // Already halved, so it is the distance from the middle to an axle; the door panel ends
        // 0.7 inside both axles.
        var wheelbase = design.Chassis.Wheelbase / 2;
        float rear = frame.SideX(-wheelbase + 0.7f),
            front = frame.SideX(wheelbase - 0.7f);
        sketch.Flat(Rect(rear, 0, front - rear, S), Accent);
        sketch.Flat(Rect(0, 0, S, belt - 190), Accent);
        sketch.Flat(Rect(S, 0, S, S), Accent);
        Unstretched((rear + front) / 2, belt - 40, false, badge =>
            badge.Flat(Paths.Star(0, 0, 48, 21, 6), Trim).Flat(Paths.Circle(0, 0, 12), Color.Hex(livery.Base))
        );
        sketch.Flat(Rect(0, Sill - 24, S, 14), Trim);
    }

    void SchoolBus()
    {
        // Rails at the sill, below the belt and 0.82 under the chassis roof, each centred on its
        // height.
        foreach (float y in new[] { Sill - 20, Belt(S / 2) + 30, frame.SideY(design.Chassis.Roof - 0.82f) })
            sketch.Flat(Rect(0, y - 7, S, 14), Accent);
        sketch.Flat(Rect(S, 0, S, 18), Accent).Flat(Rect(S, S - 18, S, 18), Accent);
    }

    /// <summary>Metres up the body at which the courier's badge stands, under the roof of the load box.</summary>
    const float BadgeBelowRoof = 0.62f;

    /// <summary>
    /// The two tones, with a badge on the middle of the load box: a crescent moon in the accent with speed lines of
    /// the trim trailing behind it and a star before it, as a night delivery that is always on its way.
    /// </summary>
    void Courier()
    {
        TwoTone();
        // The lowest length value in the first window's outline marks the front of the box, or the
        // vehicle's origin if there are no windows.
        float boxFront = design.Windows is [var first, ..] ? first.Min(point => point.X) : 0;
        float middle = frame.SideX((design.Extent.Min.X + boxFront) / 2);
        // The constant is taken off the body's highest point, so a larger value moves the badge
        // down.
        float y = frame.SideY(design.Extent.Max.Y - BadgeBelowRoof);
        Unstretched(middle, y, false, badge =>
        {
            // The lines end at -100, clear of the moon's edge at -88, and run back towards the
            // tail, the middle one longest.
            foreach (var (dy, length) in new[] { (-44f, 170f), (0f, 250f), (44f, 170f) })
                badge.Flat(Paths.Box(-100 - length, dy - 10, length, 20, 10), Trim);
            // The crescent is an accent disc partly covered by a smaller one in the base colour,
            // shifted forward and up. It reads as a cut-out only against the base colour, so the
            // badge belongs above the seam.
            badge.Flat(Paths.Circle(0, 0, 88), Accent).Flat(Paths.Circle(34, -20, 74), Base);
            badge.Flat(Paths.Star(128, -42, 38, 15), Accent);
        });
    }

    /// <summary>
    /// An xorshift step that returns a value from 0 up to but not including 1. The top 24 bits are
    /// kept because a float holds them exactly, so rounding cannot reach 1.
    /// </summary>
    float Next()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (noise >> 8) / (float)(1 << 24);
    }

    static string Rect(float x, float y, float width, float height) => Paths.Box(x, y, width, height);

    /// <summary>
    /// Joins the points in the order given and closes the path.
    /// </summary>
    static string Polygon(ReadOnlySpan<Vector2> points)
    {
        var path = new StringBuilder();
        for (int i = 0; i < points.Length; i++)
            path.Append(i == 0 ? 'M' : 'L').Append(F(points[i].X)).Append(' ').Append(F(points[i].Y));
        return path.Append('z').ToString();
    }

    /// <summary>
    /// One decimal is a twentieth of a texture pixel, as two units make one pixel. The invariant
    /// culture keeps the decimal point a dot, since a comma would separate numbers in path data.
    /// </summary>
    static string F(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);
}
