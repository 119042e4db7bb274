using RampRig.Engine.Graphics;

namespace RampRig.Content.Props;

/// <summary>Steel drums with two rolling hoops, standing on their end about the origin. Metres.</summary>
public static class Barrels
{
    public const float Radius = 0.42f;
    public const float Height = 1.25f;

    const int Sides = 12;

    extension(MeshBuilder mesh)
    {
        /// <param name="body">The paint of the drum.</param>
        /// <param name="hoops">The paint of the hoops and the lids.</param>
        public MeshBuilder Barrel(Color body, Color hoops)
        {
            const float r = Radius;
            const float h = Height / 2;
            const float hoop = r * 1.05f;
            Vector2[] profile =
            [
                new(0, -h),
                new(r * 0.94f, -h),
                new(r, -h + 0.05f),
                new(r, -h * 0.36f - 0.05f),
                new(hoop, -h * 0.36f),
                new(r, -h * 0.36f + 0.05f),
                new(r, h * 0.36f - 0.05f),
                new(hoop, h * 0.36f),
                new(r, h * 0.36f + 0.05f),
                new(r, h - 0.05f),
                new(r * 0.94f, h),
                new(0, h),
            ];
            int[] hoopSegments = [0, 1, 3, 4, 6, 7, 9, 10];
            return mesh.Lathe(profile, Sides, colorAt: (segment, _) => hoopSegments.Contains(segment) ? hoops : body);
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
            const float hoop = r * 1.05f;
            const float band = 0.12f;
            Vector2[] profile =
            [
                new(0, -h),
                new(r * 0.94f, -h),
                new(r, -h + 0.05f),
                new(r, -h * 0.36f - 0.05f),
                new(hoop, -h * 0.36f),
                new(r, -h * 0.36f + 0.05f),
                new(r * 1.01f, -band),
                new(r * 1.01f, band),
                new(r, h * 0.36f - 0.05f),
                new(hoop, h * 0.36f),
                new(r, h * 0.36f + 0.05f),
                new(r, h - 0.05f),
                new(r * 0.94f, h),
                new(0, h),
            ];
            int[] hoopSegments = [0, 1, 3, 4, 8, 9, 11, 12];
            mesh.Lathe(profile, Sides, colorAt: (segment, side) => segment == 6 ? (side % 2 == 0 ? stripe : gap)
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
    }

    /// <summary>The sign of what burns, about 0.17 m tall.</summary>
    static readonly Vector2[] Flame = Engine.Graphics.Outline.Of(
        0,
        -0.075f,
        0.06f,
        -0.05f,
        0.065f,
        -0.005f,
        0.035f,
        0.045f,
        0.03f,
        0.095f,
        0.005f,
        0.045f,
        -0.02f,
        0.07f,
        -0.04f,
        0.03f,
        -0.06f,
        -0.01f,
        -0.055f,
        -0.05f
    );

    /// <summary>Red, with black and yellow stripes: it goes up when touched.</summary>
    public static Mesh ExplosiveLook { get; } =
        new MeshBuilder(13)
            .MarkedBarrel(
                body: Color.Hex(0xD62A22),
                hoops: Color.Hex(0x8E1614),
                stripe: Color.Hex(0xFFC81E),
                gap: Color.Hex(0x1E1E22),
                sign: Color.Hex(0xFFC81E),
                symbol: Color.Hex(0x1E1E22),
                pictogram: Flame
            )
            .Build();

    /// <summary>Yellow, with black stripes and a red sign: it throws whatever touches it away.</summary>
    public static Mesh BlastLook { get; } =
        new MeshBuilder(17)
            .MarkedBarrel(
                body: Color.Hex(0xF2B81C),
                hoops: Color.Hex(0x2A2A2E),
                stripe: Color.Hex(0x1E1E22),
                gap: Color.Hex(0xF2B81C),
                sign: Color.Hex(0xE8241C),
                symbol: Color.Hex(0xFFFFFF),
                pictogram: Engine.Graphics.Outline.Star(0.1f, 0.04f, points: 8)
            )
            .Build();

    /// <summary>Orange, banded in white: it waits where it stands until something moves it.</summary>
    public static Mesh HeldLook { get; } =
        new MeshBuilder(19)
            .MarkedBarrel(
                body: Color.Hex(0xF0641E),
                hoops: Color.Hex(0x9A3A10),
                stripe: Color.Hex(0xF4F4F4),
                gap: Color.Hex(0xF0641E),
                sign: Color.Hex(0xF4F4F4),
                symbol: Color.Hex(0x1E1E22),
                pictogram: Engine.Graphics.Outline.Of(-0.06f, -0.06f, 0.06f, -0.06f, 0.06f, 0.06f, -0.06f, 0.06f)
            )
            .Build();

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
