using RampRig.Content.Courses;
using RampRig.Content.Scenery;
using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Content.Scenes;

/// <summary>Reads the ground line of a laid course from the slabs of its road, for the scenery to follow.</summary>
public static class CourseLine
{
    /// <summary>Metres between the points taken along each slab.</summary>
    const float Step = 1;

    /// <summary>
    /// The line along the tops of the course's solid slabs, leaving out ramps and structures, which stand on the ground
    /// rather than shape it, and whatever moves. Its half width is that of the widest slab.
    /// </summary>
    public static RoadProfile Of(SceneObject course)
    {
        var points = new List<Vector2>();
        float halfWidth = 0;
        foreach (var slab in course.FindAllInChildren<BoxCollider>())
        {
            if (slab.IsTrigger || slab.Tag == Tags.Ramp || Moves(slab.Object) || Structure.Holds(slab.Object))
                continue;
            halfWidth = MathF.Max(halfWidth, slab.Size.Z / 2);
            AddTop(points, slab);
        }
        return RoadProfile.Through(points, halfWidth);
    }

    /// <summary>Whether a collider belongs to a body, such as a train or a crate, which the ground does not follow.</summary>
    static bool Moves(SceneObject? at)
    {
        for (; at is not null; at = at.Parent)
            if (at.TryGet<Body>() is not null)
                return true;
        return false;
    }

    static void AddTop(List<Vector2> points, BoxCollider slab)
    {
        var half = slab.Size / 2;
        var from = slab.Transform.TransformPoint(slab.Center + new Vector3(-half.X, half.Y, 0));
        var to = slab.Transform.TransformPoint(slab.Center + new Vector3(half.X, half.Y, 0));
        int steps = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(from, to) / Step));
        for (int i = 0; i <= steps; i++)
        {
            var point = Vector3.Lerp(from, to, (float)i / steps);
            points.Add(new Vector2(point.X, point.Y));
        }
    }
}
