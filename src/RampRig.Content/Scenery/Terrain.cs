using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery;

/// <summary>Open ground and road surfaces, built in world space as sheets of flat-shaded faces.</summary>
public static class Terrain
{
    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// Ground that faces up, from <paramref name="fromX"/> to <paramref name="toX"/>, in columns about <paramref name="spacing"/>
        /// metres apart, through rows at the given depths in z, which must rise.
        /// </summary>
        /// <param name="heightAt">The height of the ground at an x and z.</param>
        /// <param name="colorAt">The colour of a face, from the middle of its near edge.</param>
        public MeshBuilder Ground(
            float fromX,
            float toX,
            float spacing,
            float[] rows,
            Func<float, float, float> heightAt,
            Func<Vector3, Color> colorAt
        )
        {
            int columns = Math.Max(1, (int)MathF.Ceiling((toX - fromX) / spacing));
            float step = (toX - fromX) / columns;
            Vector3 Point(int column, int row)
            {
                float x = fromX + column * step;
                return new Vector3(x, heightAt(x, rows[row]), rows[row]);
            }
            return mesh.Sheet(columns, rows.Length - 1, Point, (column, row) =>
                colorAt((Point(column, row) + Point(column + 1, row)) / 2)
            );
        }

        /// <summary>
        /// A road's surface: lanes that run along it, each in its own colour, from its near edge to its far one.
        /// </summary>
        /// <param name="edges">Depths in z of the lanes' edges, from near to far; one more than the colours.</param>
        public MeshBuilder RoadSurface(RoadProfile road, float spacing, float[] edges, Color[] lanes) =>
            mesh.Ground(
                road.Start,
                road.End,
                spacing,
                edges,
                (x, _) => road.HeightAt(x),
                point => lanes[LaneAt(edges, point.Z)]
            );
    }

    /// <summary>Depths from <paramref name="from"/> to <paramref name="to"/>, each gap wider than the last.</summary>
    /// <param name="first">The first gap, in metres.</param>
    /// <param name="growth">What each gap is multiplied by to give the next.</param>
    public static float[] Rows(float from, float to, float first, float growth)
    {
        var rows = new List<float> { from };
        float gap = first * MathF.Sign(to - from);
        while (MathF.Abs(to - rows[^1]) > MathF.Abs(gap) * 1.5f)
        {
            rows.Add(rows[^1] + gap);
            gap *= growth;
        }
        rows.Add(to);
        return [.. rows];
    }

    static int LaneAt(float[] edges, float z)
    {
        for (int lane = 0; lane < edges.Length - 2; lane++)
            if (z < edges[lane + 1])
                return lane;
        return edges.Length - 2;
    }
}
