using Jitter2.Collision;
using Jitter2.LinearMath;

namespace RampRig.Engine.Physics;

/// <summary>
/// Finds where two solid colliders touch or are about to. Looking one step ahead along their motion is what keeps
/// fast bodies from passing through thin ones.
/// </summary>
sealed class ContactFinder
{
    /// <summary>Metres apart at which the solver still counts two points as touching.</summary>
    public const float TouchingGap = 0.002f;

    /// <summary>Metres of approach in one step from which a hit can throw a body clean through something.</summary>
    public const float HardHit = 0.15f;

    /// <summary>Metres a body may sink before it is stopped. Resting just inside keeps its contacts from flickering.</summary>
    const float RestingDepth = 0.009f;

    /// <summary>Metres past the first touch at which a coming contact is measured, so that whole faces meet.</summary>
    const float ProbeDepth = 0.05f;

    /// <summary>Metres by which triangles overlap their neighbours, so that no corner slips down a seam.</summary>
    const float SeamMargin = 0.005f;

    /// <summary>The sine of the angle by which a contact may lean past the faces beside an edge.</summary>
    const float EdgeSlack = 0.02f;

    readonly List<ContactPoint> points = [];
    readonly List<int> nearTriangles = [];
    readonly Vector3[] edgeEnds = new Vector3[2];
    Motion firstMotion;
    Motion secondMotion;

    /// <summary>The points of the pair, good until the next call. Only the second collider may be a mesh.</summary>
    public List<ContactPoint> Find(Collider first, Collider second)
    {
        points.Clear();
        (firstMotion, secondMotion) = (first.Motion, second.Motion);
        if (second is MeshCollider mesh)
            MeetMesh(first, mesh);
        else
            MeetSolid(first.Hull, second.Hull);
        return points;
    }

    /// <summary>How far the first collider goes in this step, at a point, as the second sees it.</summary>
    Vector3 TravelAt(Vector3 point) => firstMotion.TravelAt(point) - secondMotion.TravelAt(point);

    /// <summary>In a hard hit the first corner to arrive only spins the body, so those behind it must be stopped too.</summary>
    void MeetSolid(in Hull first, in Hull second)
    {
        MeetHull(first, second, feature: 0);
        if (points.Count == 0)
            return;
        var (onFirst, onSecond, normal, _, _) = points[0];
        float closing = Vector3.Dot(TravelAt(onFirst), normal);
        if (closing < HardHit)
            return;

        for (int i = 0; i < first.Offsets.Length; i++)
            if (Lands(first, i, normal, second, onSecond, closing, out var corner, out var landing))
                points.Add(new ContactPoint(corner, landing, normal, i + 1, 0));
        for (int i = 0; i < second.Offsets.Length; i++)
            if (Lands(second, i, -normal, first, onFirst, closing, out var corner, out var landing))
                points.Add(new ContactPoint(landing, corner, normal, 0, i + 1));
    }

    /// <summary>Whether a corner, going <paramref name="closing"/> metres along a direction, lands on the target's face.</summary>
    static bool Lands(
        in Hull hull,
        int index,
        Vector3 direction,
        in Hull target,
        Vector3 onFace,
        float closing,
        out Vector3 corner,
        out Vector3 landing
    )
    {
        corner = hull.Center + hull.Offsets[index];
        float gap = Vector3.Dot(onFace - corner, direction);
        landing = corner + direction * gap;
        return hull.Radius == 0
            && gap < closing
            && NarrowPhase.PointTest(target, landing + direction * RestingDepth - target.Center);
    }

    void MeetHull(in Hull first, in Hull second, int feature)
    {
        var offset = second.Center - first.Center;
        var ahead = Vector3.Zero;
        if (!Penetrate(first, second, offset, out var onFirst, out var onSecond, out var normal))
        {
            var travel = secondMotion.TravelAt(second.Center) - firstMotion.TravelAt(first.Center);
            float time = first.TimeOfImpact(second, travel);
            if (time > 1)
                return;
            ahead = travel * time + travel.Normalized() * ProbeDepth;
            if (!Penetrate(first, second, offset + ahead, out onFirst, out onSecond, out normal))
                return;
            float closing = -Vector3.Dot(travel, normal);
            if (!NeedsStopping(gap: closing * time, closing))
                return;
        }

        var manifold = new CollisionManifold();
        var upright = JQuaternion.Identity;
        manifold.BuildManifold(
            first,
            second,
            upright,
            upright,
            JVector.Zero,
            offset + ahead,
            onFirst,
            onSecond,
            normal
        );
        for (int i = 0; i < manifold.Count; i++)
        {
            var (a, b) = ((Vector3)manifold.ManifoldA[i], (Vector3)manifold.ManifoldB[i]);
            points.Add(new ContactPoint(first.Center + a, first.Center + b - ahead, normal, 0, feature));
        }
    }

    static bool Penetrate(
        in Hull first,
        in Hull second,
        Vector3 offset,
        out JVector onFirst,
        out JVector onSecond,
        out JVector normal
    ) => NarrowPhase.MprEpa(first, second, JQuaternion.Identity, offset, out onFirst, out onSecond, out normal, out _);

    static bool NeedsStopping(float gap, float closing) => gap < TouchingGap || gap < closing - RestingDepth;

    /// <summary>
    /// Corners meet faces along the faces' normals, and only rims and creases meet the hull's faces, so the edges
    /// inside a smooth surface can never catch anything.
    /// </summary>
    void MeetMesh(Collider collider, MeshCollider mesh)
    {
        var hull = collider.Hull;
        var reach = collider.Reach.Swept(TravelAt(hull.Center));
        mesh.Mesh.Gather(reach.Transformed(mesh.ToLocal), nearTriangles);
        foreach (int index in nearTriangles)
        {
            var triangle = mesh.Mesh[index].Transformed(mesh.ToWorld);
            if (!MeetFace(hull, triangle, index * 4))
                continue;
            for (int edge = 0; edge < 3; edge++)
                if (triangle.IsSharp(edge))
                    MeetEdge(hull, triangle, edge, index * 4 + 1 + edge);
        }
    }

    /// <returns>Whether the hull reaches the triangle's plane at all.</returns>
    bool MeetFace(in Hull hull, in MeshTriangle triangle, int feature)
    {
        var normal = triangle.Normal();
        float height = Vector3.Dot(hull.Center - triangle.A, normal);
        if (height < 0)
            (normal, height) = (-normal, -height);

        bool reachesPlane = false;
        for (int i = 0; i < hull.Offsets.Length; i++)
        {
            var offset = hull.Offsets[i] - normal * hull.Radius;
            var corner = hull.Center + offset;
            // A sphere's spin moves no part of its surface closer to anything.
            var travel = TravelAt(hull.Center + hull.Offsets[i]);
            float gap = height + Vector3.Dot(offset, normal);
            float closing = -Vector3.Dot(travel, normal);
            if (!NeedsStopping(gap, closing))
                continue;

            reachesPlane = true;
            var crossing =
                gap < 0 ? hull.Center + offset * (height / (height - gap))
                : gap < TouchingGap ? corner
                : corner + travel * (gap / closing);
            if (triangle.Covers(crossing, SeamMargin))
                points.Add(new ContactPoint(corner, corner - normal * gap, -normal, i, feature));
        }
        return reachesPlane;
    }

    void MeetEdge(in Hull hull, in MeshTriangle triangle, int edge, int feature)
    {
        var (from, to) = (triangle.Corners[edge], triangle.Corners[(edge + 1) % 3]);
        (edgeEnds[0], edgeEnds[1]) = ((from - to) / 2, (to - from) / 2);
        int before = points.Count;
        MeetHull(hull, new Hull((from + to) / 2, edgeEnds, 0), feature);
        if (points.Count == before)
            return;

        var outward = -points[before].Normal;
        var along = Vector3.Normalize(to - from);
        bool standsProud =
            MathF.Abs(Vector3.Dot(outward, along)) < EdgeSlack
            && FallsAway(triangle.Corners[(edge + 2) % 3] - from)
            && FallsAway(triangle.Wings[edge] - from);
        if (!standsProud)
            points.RemoveRange(before, points.Count - before);

        bool FallsAway(Vector3 toCorner) =>
            Vector3.Dot((toCorner - along * Vector3.Dot(toCorner, along)).Normalized(), outward) < EdgeSlack;
    }
}
