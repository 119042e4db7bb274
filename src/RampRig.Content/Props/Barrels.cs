using RampRig.Engine.Graphics;

namespace RampRig.Content.Props;

/// <summary>Steel drums with two rolling hoops, standing on their end about the origin. Metres.</summary>
public static class Barrels
{
    public const float Radius = 0.42f;
    public const float Height = 1.25f;

    const int Sides = 12;

    /// <summary>The sides of the stand-in that a drum is drawn as where it is small in the picture.</summary>
    const int CoarseSides = 8;

    /// <summary>The sides of the plainest stand-in, for where it is smaller still, and for the drum's shadow.</summary>
    const int PlainestSides = 6;

    extension(MeshBuilder mesh)
    {
        /// <param name="body">The paint of the drum.</param>
        /// <param name="hoops">The paint of the hoops and the lids.</param>
        public MeshBuilder Barrel(Color body, Color hoops)
        {
            int[] hoopSegments = [0, 1, 3, 4, 6, 7, 9, 10];
            return mesh.Lathe(Profile(band: 0), Sides, colorAt: (segment, _) =>
                hoopSegments.Contains(segment) ? hoops : body
            );
        }

        /// <summary>
        /// The stand-in of <see cref="Barrel"/>: fewer sides, and its hoops painted bands rather than ridges; it lies
        /// within the drum.
        /// </summary>
        public MeshBuilder CoarseBarrel(Color body, Color hoops)
        {
            int[] hoopSegments = [0, 1, 3, 5, 7, 8];
            using (mesh.At(Vector3.Zero, FlatToTheFront))
                mesh.Lathe(CoarseProfile(band: 0), CoarseSides, colorAt: (segment, _) =>
                    hoopSegments.Contains(segment) ? hoops : body
                );
            return mesh;
        }

        /// <summary>
        /// A drum that warns what it holds: a band of stripes round its waist in two colours, and a diamond sign on
        /// the sides that face the camera and away from it.
        /// </summary>
        /// <param name="pictogram">The symbol on the sign, upright, in metres about its middle.</param>
        public MeshBuilder MarkedBarrel(
            Color body,
            Color hoops,
            Color stripe,
            Color gap,
            Color sign,
            Color symbol,
            Vector2[] pictogram
        )
        {
            const float r = Radius;
            const float h = Height / 2;
            int[] hoopSegments = [0, 1, 3, 4, 8, 9, 11, 12];
            mesh.Lathe(Profile(band: 0.12f), Sides, colorAt: (segment, side) => segment == 6
                    ? (side % 2 == 0 ? stripe : gap)
                : hoopSegments.Contains(segment) ? hoops
                : body);
            // The sign sits on the upper half, between the top hoop and the lid, proud of the drum's facets.
            float signY = (h * 0.36f + h) / 2;
            float face = r + 0.015f;
            return mesh.MirrorZ(() =>
            {
                using (mesh.At(new Vector3(0, signY, -face), Rotations.Euler(0, 0, 45)))
                {
                    mesh.Color = sign;
                    mesh.Box(Vector3.Zero, new Vector3(0.3f, 0.3f, 0.02f));
                }
                using (mesh.At(new Vector3(0, signY, -face - 0.014f)))
                {
                    mesh.Color = symbol;
                    mesh.Extrude(pictogram, 0.01f);
                }
                mesh.Color = body;
            });
        }

        /// <summary>
        /// The plainest stand-in of a drum, a few pixels tall where it is drawn: a prism in the paint of its body,
        /// with the band of stripes round its waist that tells a marked drum, and its lids in the paint of its hoops.
        /// </summary>
        /// <param name="stripe">The paint of the band, or null for a drum without one.</param>
        public MeshBuilder PlainestBarrel(Color body, Color hoops, Color? stripe = null)
        {
            const float r = Radius;
            const float h = Height / 2;
            const float band = 0.12f;
            Vector2[] profile = stripe is null
                ? [new(0, -h), new(r, -h), new(r, h), new(0, h)]
                : [new(0, -h), new(r, -h), new(r, -band), new(r, band), new(r, h), new(0, h)];
            int last = profile.Length - 2;
            using (mesh.At(Vector3.Zero, Rotations.About(Vector3.UnitY, 180f / PlainestSides)))
                mesh.Lathe(profile, PlainestSides, colorAt: (segment, _) => segment == 0 || segment == last ? hoops
                    : segment == 2 && stripe is { } paint ? paint
                    : body);
            return mesh;
        }

        /// <summary>
        /// The stand-in of <see cref="MarkedBarrel"/>: fewer sides, its hoops painted bands, and its sign a plain
        /// diamond on each side without the symbol, which is a few pixels where the stand-in is drawn.
        /// </summary>
        public MeshBuilder CoarseMarkedBarrel(Color body, Color hoops, Color stripe, Color gap, Color sign)
        {
            int[] hoopSegments = [0, 1, 3, 7, 9, 10];
            using (mesh.At(Vector3.Zero, FlatToTheFront))
                mesh.Lathe(CoarseProfile(band: 0.12f), CoarseSides, colorAt: (segment, side) => segment == 5
                        ? (side % 2 == 0 ? stripe : gap)
                    : hoopSegments.Contains(segment) ? hoops
                    : body);
            const float r = Radius;
            const float h = Height / 2;
            float signY = (h * 0.36f + h) / 2;
            // The sign lies on a flat, which is nearer the axis than the corners are.
            float face = r * MathF.Cos(MathF.PI / CoarseSides) + 0.01f;
            const float reach = 0.15f * 1.41f;
            mesh.Color = sign;
            mesh.MirrorZ(() =>
                mesh.Quad(
                    new Vector3(0, signY - reach, -face),
                    new Vector3(-reach, signY, -face),
                    new Vector3(0, signY + reach, -face),
                    new Vector3(reach, signY, -face)
                )
            );
            mesh.Color = body;
            return mesh;
        }
    }

    /// <summary>Turns the coarse drum so that a flat, and not a corner, faces the camera and the back.</summary>
    static Quaternion FlatToTheFront => Rotations.About(Vector3.UnitY, 180f / CoarseSides);

    /// <summary>
    /// The drum's outline from the bottom lid to the top, with its two rolling hoops, and with a band, a waist of two
    /// segments more for the stripes, standing just proud of the drum.
    /// </summary>
    static Vector2[] Profile(float band)
    {
        const float r = Radius;
        const float h = Height / 2;
        const float hoop = r * 1.05f;
        Vector2[] lower =
        [
            new(0, -h),
            new(r * 0.94f, -h),
            new(r, -h + 0.05f),
            new(r, -h * 0.36f - 0.05f),
            new(hoop, -h * 0.36f),
            new(r, -h * 0.36f + 0.05f),
        ];
        Vector2[] waist = band > 0 ? [new(r * 1.01f, -band), new(r * 1.01f, band)] : [];
        Vector2[] upper =
        [
            new(r, h * 0.36f - 0.05f),
            new(hoop, h * 0.36f),
            new(r, h * 0.36f + 0.05f),
            new(r, h - 0.05f),
            new(r * 0.94f, h),
            new(0, h),
        ];
        return [.. lower, .. waist, .. upper];
    }

    /// <summary>
    /// The coarse drum's outline from the bottom lid to the top: its hoops as narrow segments that take their own
    /// paint, and with a band, a waist of two segments more for the stripes.
    /// </summary>
    static Vector2[] CoarseProfile(float band)
    {
        const float r = Radius;
        const float h = Height / 2;
        const float hoop = h * 0.36f;
        Vector2[] lower = [new(0, -h), new(r, -h), new(r, -h + 0.05f), new(r, -hoop - 0.05f), new(r, -hoop + 0.05f)];
        Vector2[] waist = band > 0 ? [new(r, -band), new(r, band)] : [];
        Vector2[] upper = [new(r, hoop - 0.05f), new(r, hoop + 0.05f), new(r, h - 0.05f), new(r, h), new(0, h)];
        return [.. lower, .. waist, .. upper];
    }

    /// <summary>The sign of what burns, about 0.17 m tall.</summary>
    static readonly Vector2[] Flame =
    [
        new(0, -0.075f),
        new(0.06f, -0.05f),
        new(0.065f, -0.005f),
        new(0.035f, 0.045f),
        new(0.03f, 0.095f),
        new(0.005f, 0.045f),
        new(-0.02f, 0.07f),
        new(-0.04f, 0.03f),
        new(-0.06f, -0.01f),
        new(-0.055f, -0.05f),
    ];

    /// <summary>Red, with black and yellow stripes: it goes up when touched.</summary>
    public static Mesh ExplosiveLook { get; } =
        Marked(
            13,
            body: Color.Hex(0xD62A22),
            hoops: Color.Hex(0x8E1614),
            stripe: Color.Hex(0xFFC81E),
            gap: Color.Hex(0x1E1E22),
            sign: Color.Hex(0xFFC81E),
            symbol: Color.Hex(0x1E1E22),
            pictogram: Flame
        );

    /// <summary>Yellow, with black stripes and a red sign: it throws whatever touches it away.</summary>
    public static Mesh BlastLook { get; } =
        Marked(
            17,
            body: Color.Hex(0xF2B81C),
            hoops: Color.Hex(0x2A2A2E),
            stripe: Color.Hex(0x1E1E22),
            gap: Color.Hex(0xF2B81C),
            sign: Color.Hex(0xE8241C),
            symbol: Color.Hex(0xFFFFFF),
            pictogram: Engine.Graphics.Outline.Star(0.1f, 0.04f, points: 8)
        );

    /// <summary>Orange, banded in white: it waits where it stands until something moves it.</summary>
    public static Mesh HeldLook { get; } =
        Marked(
            19,
            body: Color.Hex(0xF0641E),
            hoops: Color.Hex(0x9A3A10),
            stripe: Color.Hex(0xF4F4F4),
            gap: Color.Hex(0xF0641E),
            sign: Color.Hex(0xF4F4F4),
            symbol: Color.Hex(0x1E1E22),
            pictogram: Engine.Graphics.Outline.Of(-0.06f, -0.06f, 0.06f, -0.06f, 0.06f, 0.06f, -0.06f, 0.06f)
        );

    /// <summary>A plain drum with its coarse stand-in.</summary>
    public static Mesh Plain(int seed, Color body, Color hoops) =>
        new MeshBuilder(seed)
            .Barrel(body, hoops)
            .Build(
                new MeshBuilder(seed)
                    .CoarseBarrel(body, hoops)
                    .Build(new MeshBuilder(seed).PlainestBarrel(body, hoops).Build())
            );

    static Mesh Marked(
        int seed,
        Color body,
        Color hoops,
        Color stripe,
        Color gap,
        Color sign,
        Color symbol,
        Vector2[] pictogram
    ) =>
        new MeshBuilder(seed)
            .MarkedBarrel(body, hoops, stripe, gap, sign, symbol, pictogram)
            .Build(
                new MeshBuilder(seed)
                    .CoarseMarkedBarrel(body, hoops, stripe, gap, sign)
                    .Build(new MeshBuilder(seed).PlainestBarrel(body, hoops, stripe).Build())
            );

    /// <summary>Points on the drum's outline, for a collider that rolls as the drum does.</summary>
    public static Vector3[] Outline()
    {
        var points = new List<Vector3>();
        foreach (float y in new[] { -Height / 2, Height / 2 })
            for (int side = 0; side < Sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
                points.Add(new Vector3(cos * Radius, y, sin * Radius));
            }
        return [.. points];
    }
}
