using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery;

/// <summary>Rock formations: mesas, buttes and boulders. Metres; each stands with its foot on y = 0.</summary>
public static class Landforms
{
    /// <summary>The share of a cliff's height taken by the slope of fallen rock at its foot.</summary>
    const float ScreeShare = 0.16f;

    /// <summary>The share of the bands, besides the tops of tiers, that end in a small ledge.</summary>
    const float LedgeShare = 0.4f;

    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// A flat-topped rock with steep, banded sides over a skirt of scree. It rises in tiers, each narrower than
        /// the one below, and each band of <paramref name="strata"/> steps back a little from the one under it, as
        /// softer layers weather faster; the darker bands are the thin ones. A butte is a narrow, tall mesa.
        /// </summary>
        /// <param name="size">Width along x, height, and depth along z.</param>
        /// <param name="tiers">How many times the cliff steps far back.</param>
        /// <param name="corners">Corners of its outline; more make a rounder, dearer rock.</param>
        public MeshBuilder Mesa(Vector3 size, Strata strata, int tiers = 1, int corners = 10)
        {
            var outline = RaggedOutline(mesh, corners, size.X / 2, size.Z / 2, raggedness: 0.2f);
            var rings = new List<Vector3[]>();
            var colors = new List<Color>();
            var shift = Vector2.Zero;
            void Ring(float height, float scale, Color above)
            {
                rings.Add([
                    .. outline.Select(point => new Vector3(
                        point.X * scale + shift.X,
                        height,
                        point.Y * scale + shift.Y
                    )),
                ]);
                colors.Add(above);
            }

            float scree = size.Y * ScreeShare;
            Ring(-1, 1.35f, strata.Scree);
            Ring(scree, 1, strata.Bands[0]);
            int bands = strata.Bands.Length;
            var thickness = new float[bands];
            for (int band = 0; band < bands; band++)
                thickness[band] = band % 2 == 0 ? mesh.Random(0.8f, 1.5f) : mesh.Random(0.25f, 0.5f);
            float perUnit = (size.Y - scree) / thickness.Sum();
            // Tiers end at the tops of thick bands, spread evenly up the cliff.
            int thickBelowTop = bands / 2;
            var tierTops = Enumerable
                .Range(1, tiers)
                .Select(tier => 2 * (tier * thickBelowTop / (tiers + 1)))
                .ToHashSet();
            float scale = 1;
            float floor = scree;
            for (int band = 0; band < bands; band++)
            {
                floor += thickness[band] * perUnit;
                bool isLast = band == bands - 1;
                bool isTierTop = tierTops.Contains(band);
                if (!isLast && !isTierTop && mesh.Random(0, 1) > LedgeShare)
                {
                    // A sheer change of colour, which needs one ring and no ledge.
                    Ring(floor, scale, strata.Bands[band + 1]);
                    continue;
                }
                Ring(floor, scale * 0.985f, strata.Bands[band]);
                if (isLast)
                    break;
                if (isTierTop)
                {
                    float step = mesh.Random(0.72f, 0.86f);
                    shift +=
                        new Vector2(mesh.Random(-1, 1) * size.X, mesh.Random(-1, 1) * size.Z)
                        * ((1 - step) * scale * 0.25f);
                    scale *= step;
                }
                else
                    scale *= mesh.Random(0.95f, 1.01f);
                Ring(floor, scale, strata.Bands[band + 1]);
            }
            // A narrow rim of the top colour, so that the cap takes it too.
            colors[^1] = strata.Top;
            Ring(size.Y, scale * 0.93f, strata.Top);
            return mesh.Loft([.. rings], colorAt: (ring, _) => colors[ring]);
        }

        /// <summary>A lumpy boulder, half sunk in the ground, in one colour.</summary>
        public MeshBuilder Boulder(Vector3 size, Color color, int sides = 6)
        {
            var paint = mesh.Color;
            mesh.Color = color;
            mesh.Rock(new Vector3(0, size.Y * 0.3f, 0), size / 2, roughness: 0.22f, sides);
            mesh.Color = paint;
            return mesh;
        }
    }

    /// <summary>An ellipse whose corners stray inward and outward by up to a share of its radius.</summary>
    static Vector2[] RaggedOutline(MeshBuilder mesh, int corners, float halfWidth, float halfDepth, float raggedness)
    {
        var outline = new Vector2[corners];
        for (int i = 0; i < corners; i++)
        {
            float angle = MathF.Tau * (i + mesh.Random(-0.25f, 0.25f)) / corners;
            var (sin, cos) = MathF.SinCos(angle);
            float reach = 1 + mesh.Random(-raggedness, raggedness);
            outline[i] = new Vector2(cos * halfWidth, sin * halfDepth) * reach;
        }
        return outline;
    }
}
