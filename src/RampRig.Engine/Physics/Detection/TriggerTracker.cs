namespace RampRig.Engine.Physics;

/// <summary>
/// Knows which colliders are inside which triggers. Only what has moved is looked at, so a trigger at rest is free.
/// A pair counts when at least one is a trigger and they do not belong to the same body, or both to none.
/// </summary>
sealed class TriggerTracker(ColliderGrid grid)
{
    readonly List<Collider> moved = new(64);
    readonly List<Collider> near = new(64);
    readonly List<Overlap> overlaps = new(64);
    readonly List<(Collider First, Collider Second)> entered = new(64);
    readonly List<Overlap> left = new(64);
    readonly HashSet<ulong> known = new(64);

    public void NoteMove(Collider collider)
    {
        if (!collider.HasMoved)
            moved.Add(collider);
        collider.HasMoved = true;
    }

    /// <summary>After the bodies have moved: finds who has come and gone.</summary>
    public void Review()
    {
        FindLeavers();
        foreach (var collider in moved)
            if (collider.IsRunning)
                FindEntries(collider);
        foreach (var collider in moved)
            collider.HasMoved = false;
        foreach (var overlap in left)
            known.Remove(overlap.Key);
        moved.Clear();
    }

    /// <summary>Entries go first, so that whoever passes from one trigger into the next is never in none.</summary>
    public void Announce()
    {
        foreach (var (first, second) in entered)
        {
            // An earlier event of this step may have hidden one of them, as when two bumpers reach one pickup.
            if (!first.IsRunning || !second.IsRunning)
                continue;
            var overlap = new Overlap(first, second, Collider.PairKey(first, second), IsNew: true);
            overlaps.Add(overlap);
            known.Add(overlap.Key);
            PhysicsEvents.Entered(first, second);
        }
        foreach (var overlap in left)
            PhysicsEvents.Left(overlap.First, overlap.Second);
        entered.Clear();
        left.Clear();
    }

    public void Clear()
    {
        moved.RemoveAll(static collider => collider.IsDestroyed);
        overlaps.RemoveAll(static overlap => overlap.First.IsDestroyed || overlap.Second.IsDestroyed);
        known.Clear();
        known.UnionWith(overlaps.Select(overlap => overlap.Key));
        near.Clear();
    }

    static bool CanMeet(Collider a, Collider b) => (a.IsTrigger || b.IsTrigger) && a.Body != b.Body;

    void FindLeavers()
    {
        int kept = 0;
        for (int i = 0; i < overlaps.Count; i++)
        {
            var (first, second, key, isNew) = overlaps[i];
            bool present = first.IsRunning && second.IsRunning && key == Collider.PairKey(first, second);
            bool unchanged = !isNew && !first.HasMoved && !second.HasMoved;
            if (present && (unchanged || (CanMeet(first, second) && first.Hull.Overlaps(second.Hull))))
                overlaps[kept++] = overlaps[i] with { IsNew = false };
            else
                left.Add(overlaps[i]);
        }
        overlaps.RemoveRange(kept, overlaps.Count - kept);
    }

    void FindEntries(Collider collider)
    {
        grid.Find(collider.Reach, near);
        foreach (var other in near)
        {
            bool looksItself = other.HasMoved && other.Id < collider.Id;
            if (looksItself || !CanMeet(collider, other) || known.Contains(Collider.PairKey(collider, other)))
                continue;
            // Tracing the step backwards finds a trigger that was passed right through.
            var back = collider.Travel - (other.HasMoved ? other.Travel : Vector3.Zero);
            if (collider.Hull.TimeOfImpact(other.Hull, back) <= 1)
                entered.Add((collider, other));
        }
    }

    /// <param name="IsNew">Found in the last step, perhaps only in passing.</param>
    readonly record struct Overlap(Collider First, Collider Second, ulong Key, bool IsNew);
}
