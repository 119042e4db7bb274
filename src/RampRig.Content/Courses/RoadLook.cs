using RampRig.Content.Scenery;
using RampRig.Engine.Graphics;

namespace RampRig.Content.Courses;

/// <summary>
/// How a course's road slabs are painted in a theme: the surface, the ramps, and the markings along the road's top.
/// Metres; a slab is painted about its own centre, its top at half its height and its width along z.
/// </summary>
public sealed record RoadLook(Color Surface, Color Ramp)
{
    /// <summary>Packed sand and wooden ramps, as in the desert.</summary>
    public static RoadLook Sand { get; } = new(Color.Hex(0xD9A567), Color.Hex(0xC9873F)) { Ruts = Color.Hex(0xC08a52) };

    /// <summary>A raised kerb of this colour along both edges of the road; none when null.</summary>
    public Color? Kerb { get; init; }

    /// <summary>Metres across a kerb.</summary>
    public float KerbWidth { get; init; } = 0.6f;

    /// <summary>A dashed line down the middle of the road; none when null.</summary>
    public Color? CentreLine { get; init; }

    /// <summary>Metres between two dashes of the centre line: wider where the line has worn away in places.</summary>
    public float DashGap { get; init; } = 4;

    /// <summary>A painted line this far in from the near edge of the road, as a quay has along its brink; none when null.</summary>
    public Color? EdgeLine { get; init; }

    /// <summary>Seams across the surface, this many metres apart, as slabs of concrete show; none at 0.</summary>
    public float Seams { get; init; }

    /// <summary>Two wheel tracks of this colour worn along the trucks' lane, as a dirt road shows; none when null.</summary>
    public Color? Ruts { get; init; }

    /// <summary>Patches of this colour where the surface was mended, about one in every 25 m; none when null.</summary>
    public Color? Patches { get; init; }

    /// <summary>Metres from the lane's middle to the middle of each wheel track, and across a track.</summary>
    const float RutOffset = 1.6f;

    const float RutWidth = 0.9f;

    /// <summary>
    /// Metres of slab below which it shows no tracks: the many short slabs of a rounded crest, where the tracks would
    /// cost a picture hundreds of triangles and the eye does not miss them.
    /// </summary>
    const float RutsFrom = 4;

    /// <summary>
    /// Metres along and across a patch, at the most; metres of slab that may hold one patch, and the share of those
    /// stretches that do.
    /// </summary>
    const float PatchLength = 4.5f;

    const float PatchWidth = 3.2f;
    const float PatchStretch = 10;
    const float PatchChance = 0.3f;

    /// <summary>The stream of <see cref="SceneryRandom"/> that places the patches.</summary>
    const int PatchStream = 0x9A7C;

    /// <summary>Metres the markings stand above the surface, enough never to flicker through it.</summary>
    const float Raised = 0.02f;

    const float KerbHeight = 0.14f;
    const float DashLength = 3;

    /// <summary>Metres from one joint of a ramp's planks to the next, across the way up.</summary>
    const float PlankWidth = 0.75f;

    /// <summary>Metres across a joint between two planks.</summary>
    const float JointWidth = 0.07f;

    /// <summary>The rail along each edge of a ramp that shows a driver where its sides are: metres across and high.</summary>
    const float RailWidth = 0.45f;

    const float RailHeight = 0.22f;

    /// <summary>Metres along a rail of each yellow and each black band.</summary>
    const float BandLength = 1.1f;

    static readonly Color hazardYellow = Color.Hex(0xF2C12E);
    static readonly Color hazardBlack = Color.Hex(0x2A2A30);

    /// <summary>
    /// A loop's outer skin: painted steel, the same in every land, as a loop is built rather than laid, and light
    /// enough to read as a ring against the dark roads of the cities and the bay in their shade.
    /// </summary>
    static readonly Color loopSteel = Color.Hex(0xA7AEB6);

    /// <summary>How much darker every other plate of a loop's outer skin is than the one before it.</summary>
    const float LoopPlateShade = 0.82f;

    /// <summary>The concrete of the wall that closes the road's back end, the same in every land.</summary>
    static readonly Color wallConcrete = Color.Hex(0xB7B1A5);

    /// <summary>Metres along the wall's top from one joint between its blocks to the next, and across a joint.</summary>
    const float WallBlockLength = 2.5f;

    const float WallJointWidth = 0.12f;

    /// <summary>How much darker every other block of the wall's top is than the one before it.</summary>
    const float WallBlockShade = 0.9f;

    /// <summary>Metres across each yellow and each black band of the wall's face, and across the bands along its top.</summary>
    const float WallBandWidth = 1.4f;

    const float WallEdgeWidth = 0.5f;

    /// <summary>
    /// Paints one slab of road, a box of <paramref name="size"/>: a ramp with planks, the road and a loop with the
    /// land's markings, a loop's sides also banded, the back end's wall as a built stop. <paramref name="number"/>
    /// counts the course's slabs, so that neighbours in a loop take turns at yellow and black.
    /// </summary>
    public void Paint(MeshBuilder looks, Vector3 size, SlabKind kind, int number)
    {
        if (kind is SlabKind.WallFace or SlabKind.WallTop)
        {
            PaintWall(looks, size, kind);
            return;
        }
        looks.Paint(kind == SlabKind.Ramp ? Ramp : Surface);
        if (kind == SlabKind.Loop)
        {
            looks.Box(Vector3.Zero, size, hidden: BoxFaces.Front | BoxFaces.Back | BoxFaces.Bottom);
            PaintLoopSkin(looks, size, number % 2 == 0);
        }
        else
            looks.Box(Vector3.Zero, size);
        if (kind == SlabKind.Ramp)
        {
            PaintPlanks(looks, size);
            return;
        }
        var (halfLength, top, halfWidth) = (size.X / 2, size.Y / 2, size.Z / 2);
        if (Kerb is { } kerb)
        {
            looks.Paint(kerb);
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                EdgeStrip(looks, size, side, KerbHeight, KerbWidth);
        }
        if (CentreLine is { } centre)
        {
            looks.Paint(centre);
            for (float x = -halfLength + DashGap / 2; x + DashLength <= halfLength; x += DashLength + DashGap)
                Stripe(looks, x, x + DashLength, top, -0.08f, 0.08f);
        }
        if (EdgeLine is { } edge)
        {
            looks.Paint(edge);
            Stripe(looks, -halfLength, halfLength, top, -halfWidth + 0.5f, -halfWidth + 0.8f);
        }
        if (Seams > 0)
        {
            looks.Paint(Surface.Shaded(0.82f));
            CrossLines(looks, size, Seams, width: 0.1f, clear: 0.2f, -halfWidth, halfWidth);
        }
        if (Ruts is { } ruts && size.X >= RutsFrom)
        {
            looks.Paint(ruts);
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                Stripe(
                    looks,
                    -halfLength,
                    halfLength,
                    top,
                    side * RutOffset - RutWidth / 2,
                    side * RutOffset + RutWidth / 2
                );
        }
        if (Patches is { } patches)
            PaintPatches(looks, size, patches, number);
    }

    /// <summary>
    /// Mended patches on some stretches of a slab, each an uneven four-sided shape at a place drawn from the slab's
    /// number and the stretch, so that the same course always shows the same patches.
    /// </summary>
    static void PaintPatches(MeshBuilder looks, Vector3 size, Color color, int number)
    {
        looks.Paint(color);
        float halfLength = size.X / 2,
            y = size.Y / 2 + Raised;
        int stretches = (int)(size.X / PatchStretch);
        for (int stretch = 0; stretch < stretches; stretch++)
        {
            var random = new SceneryRandom(number, PatchStream, stretch);
            if (!random.Chance(PatchChance))
                continue;
            float length = random.Range(0.5f, 1) * PatchLength,
                width = random.Range(0.4f, 1) * PatchWidth;
            float x = -halfLength + stretch * PatchStretch + random.Range(0, PatchStretch - length),
                z = random.Range(-size.Z / 2 + 1, size.Z / 2 - 1 - width);
            looks.Quad(
                new(x + random.Range(0, 0.8f), y, z + random.Range(0, 0.5f)),
                new(x + random.Range(0, 0.8f), y, z + width - random.Range(0, 0.5f)),
                new(x + length - random.Range(0, 0.8f), y, z + width - random.Range(0, 0.5f)),
                new(x + length - random.Range(0, 0.8f), y, z + random.Range(0, 0.5f))
            );
        }
    }

    /// <summary>
    /// A ramp's wooden look on its slab: the joints between its planks across the top, and a rail along each edge
    /// banded yellow and black, so that the way up reads from afar as something built to be jumped from.
    /// </summary>
    void PaintPlanks(MeshBuilder looks, Vector3 size)
    {
        var (halfLength, top, halfWidth) = (size.X / 2, size.Y / 2, size.Z / 2);
        looks.Paint(Ramp.Shaded(0.72f));
        CrossLines(
            looks,
            size,
            PlankWidth,
            JointWidth,
            clear: PlankWidth / 2,
            -halfWidth + RailWidth,
            halfWidth - RailWidth
        );
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            looks.Paint(hazardBlack);
            float middle = EdgeStrip(looks, size, side, RailHeight, RailWidth);
            looks.Paint(hazardYellow);
            for (float x = -halfLength; x < halfLength; x += 2 * BandLength)
                Stripe(
                    looks,
                    x,
                    MathF.Min(x + BandLength, halfLength),
                    top + RailHeight,
                    middle - RailWidth / 2,
                    middle + RailWidth / 2
                );
        }
    }

    /// <summary>
    /// The wall that closes the road's back end, which a truck backing off its start meets: its face toward the road
    /// in upright yellow and black bands, and its long top in concrete blocks with a banded strip along each edge, so
    /// that it reads as a stop that was built there and not as more road.
    /// </summary>
    static void PaintWall(MeshBuilder looks, Vector3 size, SlabKind kind)
    {
        var (halfLength, top, halfWidth) = (size.X / 2, size.Y / 2, size.Z / 2);
        if (kind == SlabKind.WallFace)
        {
            looks.Paint(wallConcrete);
            looks.Box(Vector3.Zero, size);
            looks.Paint(hazardBlack);
            Stripe(looks, -halfLength, halfLength, top, -halfWidth, halfWidth);
            looks.Paint(hazardYellow);
            for (float z = -halfWidth; z < halfWidth; z += 2 * WallBandWidth)
                Stripe(looks, -halfLength, halfLength, top + Raised, z, MathF.Min(z + WallBandWidth, halfWidth));
            return;
        }
        looks.Paint(wallConcrete);
        looks.Box(Vector3.Zero, size, hidden: BoxFaces.Top | BoxFaces.Bottom);
        bool even = true;
        for (float x = -halfLength; x < halfLength; x += WallBlockLength, even = !even)
        {
            looks.Paint(even ? wallConcrete : wallConcrete.Shaded(WallBlockShade));
            float to = MathF.Min(x + WallBlockLength, halfLength);
            looks.Quad(
                new(x, top, -halfWidth),
                new(x, top, halfWidth),
                new(to, top, halfWidth),
                new(to, top, -halfWidth)
            );
        }
        looks.Paint(wallConcrete.Shaded(0.62f));
        CrossLines(looks, size, WallBlockLength, WallJointWidth, clear: WallBlockLength / 2, -halfWidth, halfWidth);
        for (float x = -halfLength + WallBlockLength; x < halfLength - WallBlockLength / 2; x += WallBlockLength)
            SideQuad(
                looks,
                -1,
                new(x - WallJointWidth / 2, -top, -halfWidth - Raised),
                new(x + WallJointWidth / 2, top, -halfWidth - Raised)
            );
        foreach (float edge in (ReadOnlySpan<float>)[-halfWidth, halfWidth - WallEdgeWidth])
        {
            looks.Paint(hazardBlack);
            Stripe(looks, -halfLength, halfLength, top, edge, edge + WallEdgeWidth);
            looks.Paint(hazardYellow);
            for (float x = halfLength; x > -halfLength; x -= 2 * WallBandWidth)
                Stripe(looks, MathF.Max(x - WallBandWidth, -halfLength), x, top + Raised, edge, edge + WallEdgeWidth);
        }
    }

    /// <summary>
    /// The outside of a loop's slab, which the camera sees as the truck comes up to the ring: its underside, the ring's
    /// outer skin, in steel plates that take turns at two shades, and both sides yellow or black in turn. The same
    /// faces as a box's, so that the ring costs a picture no more than a plain one.
    /// </summary>
    void PaintLoopSkin(MeshBuilder looks, Vector3 size, bool even)
    {
        var (x, y, z) = (size.X / 2, size.Y / 2, size.Z / 2);
        var steel = loopSteel;
        looks.Paint(even ? steel : steel.Shaded(LoopPlateShade));
        looks.Quad(new(-x, -y, z), new(-x, -y, -z), new(x, -y, -z), new(x, -y, z));
        looks.Paint(even ? hazardYellow : hazardBlack);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            SideQuad(looks, side, new(-x, -y, side * z), new(x, y, side * z));
    }

    /// <summary>
    /// An upright rectangle across a slab's side, from one corner to the opposite one, facing −z for a side of −1 (the
    /// camera) and +z for 1.
    /// </summary>
    static void SideQuad(MeshBuilder looks, float side, Vector3 low, Vector3 high)
    {
        var (a, b, c, d) = (low, low with { Y = high.Y }, high, high with { Y = low.Y });
        if (side < 0)
            looks.Quad(a, b, c, d);
        else
            looks.Quad(d, c, b, a);
    }

    /// <summary>
    /// A raised strip along one edge of a slab's top, toward −z for a side of −1 and +z for 1, of a height and width in
    /// metres. Gives the strip's middle across the road.
    /// </summary>
    static float EdgeStrip(MeshBuilder looks, Vector3 size, float side, float height, float width)
    {
        float middle = side * (size.Z / 2 - width / 2);
        looks.Box(new Vector3(0, size.Y / 2 + height / 2, middle), new Vector3(size.X, height, width));
        return middle;
    }

    /// <summary>
    /// Lines of a width across a slab's top from one z to another, one every <paramref name="spacing"/> metres from its
    /// start and none within <paramref name="clear"/> metres of its end.
    /// </summary>
    static void CrossLines(
        MeshBuilder looks,
        Vector3 size,
        float spacing,
        float width,
        float clear,
        float nearZ,
        float farZ
    )
    {
        float halfLength = size.X / 2;
        for (float x = -halfLength + spacing; x < halfLength - clear; x += spacing)
            Stripe(looks, x - width / 2, x + width / 2, size.Y / 2, nearZ, farZ);
    }

    /// <summary>A flat strip on the road's top, from one x to another and from one z to another.</summary>
    static void Stripe(MeshBuilder looks, float fromX, float toX, float top, float nearZ, float farZ)
    {
        float y = top + Raised;
        looks.Quad(new(fromX, y, nearZ), new(fromX, y, farZ), new(toX, y, farZ), new(toX, y, nearZ));
    }
}
