using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.GoldenGate;

/// <summary>
/// Banks of sea fog rolling in over the bay: rows of soft white puffs behind a road, thick far off and rising above it,
/// so that the road runs through the fog, and a thin veil low in front, under the road. As the fog lies behind the
/// truck, or below it, it never veils the truck. Metres; the camera looks along +z.
/// </summary>
public static class FogBanks
{
    /// <summary>Soft, lit by the sun and the sky, blended over what lies behind, and never casting a shadow.</summary>
    public static Material Material { get; } =
        new()
        {
            Blend = Blend.Transparent,
            Texture = Puff(),
            DoubleSided = true,
        };

    static readonly Color White = Color.Hex(0xF4F6F7);

    /// <summary>
    /// The rows of a bank, farthest first so that the nearer ones blend over them: depth, how opaque at the heart,
    /// a puff's width and height, and how far its middle lies below the road.
    /// </summary>
    static readonly (float Z, float Alpha, float Width, float Height, float Below)[] Rows =
    [
        (75, 0.9f, 50, 22, 2),
        (45, 0.85f, 38, 16, 2),
        (24, 0.7f, 28, 11, 2.5f),
        (11, 0.55f, 18, 7, 2.5f),
        (-12, 0.35f, 18, 4, 4.5f),
    ];

    extension(MeshBuilder mesh)
    {
        /// <summary>A bank of fog along a road from one x to another, its tops following the road's height.</summary>
        public MeshBuilder FogBank(float from, float to, Func<float, float> roadAt)
        {
            foreach (var row in Rows)
                for (float x = from + row.Width * 0.3f; x < to; x += row.Width * 0.42f)
                {
                    float at = x + mesh.Random(-0.1f, 0.1f) * row.Width;
                    // Under the lower end of the road that the puff spans, so that on a climb it stays below too.
                    float road = Lowest(roadAt, at - row.Width / 2, at + row.Width / 2);
                    var middle = new Vector3(at, road - row.Below + mesh.Random(-0.8f, 0.8f), row.Z);
                    float scale = mesh.Random(0.85f, 1.15f);
                    mesh.Puff(middle, row.Width * scale, row.Height * scale, row.Alpha * mesh.Random(0.8f, 1));
                }
            return mesh;
        }

        /// <summary>The lowest height of the road from one x to another, sampled every two metres.</summary>
        static float Lowest(Func<float, float> roadAt, float from, float to)
        {
            float lowest = roadAt(to);
            for (float x = from; x < to; x += 2)
                lowest = MathF.Min(lowest, roadAt(x));
            return lowest;
        }

        /// <summary>One puff: a quad facing the camera, its soft edge from the texture.</summary>
        MeshBuilder Puff(Vector3 middle, float width, float height, float alpha)
        {
            var (w, h) = (width / 2, height / 2);
            var color = White with { A = alpha };
            return mesh.Face(
                [
                    middle + new Vector3(-w, -h, 0),
                    middle + new Vector3(-w, h, 0),
                    middle + new Vector3(w, h, 0),
                    middle + new Vector3(w, -h, 0),
                ],
                [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
                [color, color, color, color]
            );
        }
    }

    /// <summary>A white blot that fades from its heart to nothing at its edge, flatter below than above, as fog lies.</summary>
    static Texture Puff()
    {
        const int Size = 32;
        return Texture.Painted(Size, Size, (x, y) =>
        {
            float dx = (x + 0.5f) / Size * 2 - 1;
            float dy = (y + 0.5f) / Size * 2 - 1;
            float r = MathF.Sqrt(dx * dx + dy * dy * (dy < 0 ? 0.6f : 1));
            float fade = MathF.Max(0, 1 - r);
            return new Color(1, 1, 1, fade * fade * (3 - 2 * fade));
        });
    }
}
