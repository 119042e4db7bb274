namespace RampRig.Content.Courses;

/// <summary>
/// Marks an object of a course, with all below it, that stands on the ground rather than shapes it, as a building or
/// a machine does: the scenery's ground line leaves its slabs out.
/// </summary>
public sealed class Structure : Component
{
    /// <summary>Whether an object is, or belongs to, a structure.</summary>
    public static bool Holds(SceneObject? part)
    {
        for (var at = part; at is not null; at = at.Parent)
            if (at.TryGet<Structure>() is not null)
                return true;
        return false;
    }
}
