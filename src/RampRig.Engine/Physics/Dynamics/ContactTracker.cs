/*
 * Follows one physics step's contacts from search to news. PhysicsWorld calls BeginStep, then Look
 * for each moving solid collider, then LookWhereStruck; these go through Meet, which records a
 * Meeting, stores its points and gives the solver those it can push at. After the solver's step,
 * Review decides which meetings were real touches, bounces them and picks the new ones, which
 * Announce tells to both sides. A Meeting is a slice of the shared points list, so that list must
 * stay as it is until Announce is done. Knowledge passes from step to step in touches alone.
 */
using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace RampRig.Engine.Physics;

/// <summary>Hands each step's contacts to the solver, bounces what should bounce, and tells of new touches.</summary>
sealed class ContactTracker(ColliderGrid grid, Solver solver)
{
    /// <summary>Steps that two colliders must be apart before their next touch is news; a scrape is one contact.</summary>
    const int PartingSteps = 3;

    /// <summary>
    /// Sizes the stack buffer in Announce; points of a meeting past the fourth are left out of the
    /// news.
    /// </summary>
    const int MostPointsTold = 4;

    readonly ContactFinder finder = new();
    /// <summary>
    /// Scratch for grid searches, shared by Look and LookAsIfShoved, so Meet must not refill it
    /// while they walk it.
    /// </summary>
    readonly List<Collider> near = new(64);
    readonly List<Meeting> meetings = new(64);
    readonly List<Meeting> fresh = new(64);
    /// <summary>
    /// A null arbiter marks a point that was found but not given to the solver.
    /// </summary>
    readonly List<(ContactPoint Point, Arbiter? Arbiter)> points = new(256);
    readonly Dictionary<ulong, Touch> touches = new(64);

    public void BeginStep()
    {
        meetings.Clear();
        fresh.Clear();
        points.Clear();
    }

    /// <summary>Finds what a moving collider is about to meet.</summary>
    public void Look(Collider collider)
    {
        grid.Find(collider.Reach, near);
        foreach (var other in near)
        {
            // Two moving colliders would each find the other, so the lower id does the work: of 3
            // and 7, collider 3 meets 7, and 7 skips 3. A fixed or sleeping one does not look, so
            // the mover must.
            bool looksItself = IsMoving(other) && other.Id < collider.Id;
            if (!looksItself)
                Meet(collider, other);
        }
    }

    /// <summary>A body that is struck hard goes where it was not heading, so it looks for fixed things that way too.</summary>
    public void LookWhereStruck()
    {
        // The count is taken first because LookAsIfShoved appends to meetings while this loop
        // runs.
        for (int i = 0, count = meetings.Count; i < count; i++)
        {
            var (first, second, start, _, relativeVelocity) = meetings[i];
            var normal = points[start].Point.Normal;
            // The normal runs from first to second and the velocity is second's less first's, so
            // approach comes out positive: first moving at 10 along the normal towards a resting
            // second gives 10.
            float closing = -Vector3.Dot(relativeVelocity, normal);
            if (first.Body is null || second.Body is null || closing * Clock.PhysicsStep < ContactFinder.HardHit)
                continue;
            LookAsIfShoved(first.Body, -normal * closing);
            LookAsIfShoved(second.Body, normal * closing);
        }
    }

    /// <summary>After the solver's step: sorts the real touches from those that were only near.</summary>
    public void Review(float bounceThreshold)
    {
        foreach (var meeting in meetings)
        {
            if (!HasTouched(meeting))
                continue;
            Bounce(meeting, bounceThreshold);
            ulong key = Collider.PairKey(meeting.First, meeting.Second);
            // The touch is stored straight after this test, so a pair met twice in a step, by Look
            // and again by LookAsIfShoved, is fresh only once.
            if (!touches.ContainsKey(key))
                fresh.Add(meeting);
            touches[key] = new Touch(meeting.First, meeting.Second, StepsApart: 0);
        }

        // A touch set to 0 above is already 1 after this loop. Two steps without touching make it
        // 3, the third removes it, and a touch after that is news. While neither collider moves
        // the count stands still, so a resting pair does not part by falling asleep. Removing an
        // entry or writing through the ref leaves the enumeration valid.
        foreach (var (key, touch) in touches)
        {
            if (touch.StepsApart >= PartingSteps || !touch.First.IsRunning || !touch.Second.IsRunning)
                touches.Remove(key);
            else if (IsMoving(touch.First) || IsMoving(touch.Second))
                CollectionsMarshal.GetValueRefOrNullRef(touches, key).StepsApart++;
        }
    }

    public void Announce()
    {
        Span<Vector3> places = stackalloc Vector3[MostPointsTold];
        foreach (var meeting in fresh)
        {
            var (first, second) = (meeting.First, meeting.Second);
            // Asked anew for each meeting, as a receiver told of an earlier one may have stopped
            // either collider.
            if (!first.IsRunning || !second.IsRunning)
                continue;

            // The points were found before the bodies moved, so those on the slower one are nearer the truth.
            bool firstIsSlower = first.Motion.Velocity.LengthSquared() < second.Motion.Velocity.LengthSquared();
            var told = places[..Math.Min(meeting.Count, MostPointsTold)];
            for (int i = 0; i < told.Length; i++)
                told[i] = firstIsSlower
                    ? points[meeting.Start + i].Point.OnFirst
                    : points[meeting.Start + i].Point.OnSecond;
            var normal = points[meeting.Start].Point.Normal;
            // Each side hears a normal pointing from the other towards itself and the other's
            // velocity less its own, so both signs flip between the two calls.
            PhysicsEvents.Touched(
                new Contact
                {
                    Own = first,
                    Other = second,
                    Points = told,
                    Normal = -normal,
                    RelativeVelocity = meeting.RelativeVelocity,
                }
            );
            PhysicsEvents.Touched(
                new Contact
                {
                    Own = second,
                    Other = first,
                    Points = told,
                    Normal = normal,
                    RelativeVelocity = -meeting.RelativeVelocity,
                }
            );
        }
    }

    public void Clear()
    {
        BeginStep();
        near.Clear();
        touches.Clear();
    }

    static bool IsMoving(Collider collider) => collider.Body is { IsAsleep: false };

    void LookAsIfShoved(Body body, Vector3 shove)
    {
        if (body is not { IsFree: true, Mover: { } mover })
            return;
        var motion = mover.Motion;
        // The shoved velocity stands only during the search; the old motion is put back below, or
        // the guess would remain as the body's own velocity.
        mover.Motion = motion with { Velocity = motion.Velocity + shove };
        foreach (var collider in body.Colliders)
        {
            grid.Find(collider.Reach.Swept(shove * Clock.PhysicsStep), near);
            foreach (var other in near)
                if (other.Body is null)
                    Meet(collider, other);
        }
        mover.Motion = motion;
    }

    /// <summary>A kinematic body passes through a wholly frozen one, but both hear of it.</summary>
    void Meet(Collider first, Collider second)
    {
        if (first.IsTrigger || second.IsTrigger || first.Body == second.Body)
            return;
        // A mesh goes second, otherwise the lower id goes first, whichever collider did the
        // looking. This keeps the pair's solver keys and the side its normal points to the same
        // from step to step. If first is still a mesh afterwards, both are, and the pair is
        // skipped.
        if (first is MeshCollider || (second is not MeshCollider && second.Id < first.Id))
            (first, second) = (second, first);

        var (a, b) = (first.Body, second.Body);
        bool pushes = a is { IsFree: true } || b is { IsFree: true };
        bool onlyTells = a is not null && b is not null && a.IsKinematic != b.IsKinematic;
        if (first is MeshCollider || !(pushes || onlyTells))
            return;

        var found = finder.Find(first, second);
        if (found.Count == 0)
            return;
        // The start is read before the points go in. An empty find has already returned, so a
        // meeting has at least one point to read or divide by.
        meetings.Add(
            new Meeting(first, second, points.Count, found.Count, second.Motion.Velocity - first.Motion.Velocity)
        );
        foreach (var point in found)
            points.Add(
                (point, pushes && solver.CanPush(first, second, point) ? solver.AddContact(first, second, point) : null)
            );
    }

    bool HasTouched(in Meeting meeting)
    {
        // One point is enough: it was never the solver's, or its gap is small, or the solver
        // pushed there.
        foreach (var (point, arbiter) in PointsOf(meeting))
            if (arbiter is null || point.Gap < ContactFinder.TouchingGap || Solver.HasPushed(arbiter))
                return true;
        return false;
    }

    void Bounce(in Meeting meeting, float threshold)
    {
        var (first, second) = (meeting.First, meeting.Second);
        // Rubber at 0.9 on the default at 0 gives 0.45, so closing at 4 metres a second parts at
        // 1.8.
        float bounciness = (first.Material.Bounciness + second.Material.Bounciness) / 2;
        if (bounciness <= 0)
            return;

        var (onFirst, onSecond, normal) = (Vector3.Zero, Vector3.Zero, Vector3.Zero);
        foreach (var (point, _) in PointsOf(meeting))
            (onFirst, onSecond, normal) = (onFirst + point.OnFirst, onSecond + point.OnSecond, normal + point.Normal);
        var middle = new ContactPoint(onFirst / meeting.Count, onSecond / meeting.Count, normal.Normalized(), 0, 0);
        float closing = Vector3.Dot(
            first.Motion.VelocityAt(middle.OnFirst) - second.Motion.VelocityAt(middle.OnSecond),
            middle.Normal
        );
        if (closing > threshold)
            solver.Bounce(first, second, middle, closing * bounciness);
    }

    /// <summary>
    /// The span looks straight into the list's store, so nothing may be added to points while it is
    /// in use.
    /// </summary>
    Span<(ContactPoint Point, Arbiter? Arbiter)> PointsOf(in Meeting meeting) =>
        CollectionsMarshal.AsSpan(points).Slice(meeting.Start, meeting.Count);

    /// <summary>Two colliders with a run of this step's points.</summary>
    readonly record struct Meeting(Collider First, Collider Second, int Start, int Count, Vector3 RelativeVelocity);

    record struct Touch(Collider First, Collider Second, int StepsApart);
}
