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
    }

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
