namespace RampRig.Engine.Physics;

/// <summary>A stage's bodies and colliders: steps them, sends their events and answers rays.</summary>
public sealed class PhysicsWorld : StageSystem
{
    public const int AllLayers = ~0;

    readonly List<Collider> colliders = [];
    readonly List<BodyMover> movers = [];
    readonly List<BodyMover> carriersFirst = new(64);
    /// <summary>
    /// Scratch that Along fills and returns, so its result holds only until the next ray.
    /// </summary>
    readonly List<Collider> near = new(64);
    readonly ContactTracker contacts;
    readonly TriggerTracker triggers;
    uint lastColliderId;

    public PhysicsWorld()
    {
        // Made here because field initializers cannot read Grid and Solver, which are ready before
        // this body runs.
        contacts = new ContactTracker(Grid, Solver);
        triggers = new TriggerTracker(Grid);
    }

    /// <summary>Metres a second squared.</summary>
    public Vector3 Gravity { get; set; } = new(0, -26.4f, 0);

    /// <summary>The closing speed, in metres a second, below which nothing bounces.</summary>
    public float BounceThreshold { get; set; } = 2;

    internal ColliderGrid Grid { get; } = new();
    internal Solver Solver { get; } = new();

    /// <summary>Finds the nearest collider along a ray. A ray never hits a shape in which it starts.</summary>
    /// <param name="caster">The body whose colliders the ray passes through.</param>
    /// <param name="layers">One bit for each <see cref="SceneObject.Layer"/> that it can hit.</param>
    /// <param name="hitTriggers">Whether triggers stop it.</param>
    public bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float length,
        out RayHit hit,
        Body? caster = null,
        int layers = AllLayers,
        bool hitTriggers = true
    )
    {
        hit = default;
        direction = direction.Normalized();
        // The length is passed by reference and shrinks to each hit's distance, so a later
        // collider replaces the hit only if it is nearer: after a hit at 4, one at 6 is out of
        // reach.
        foreach (var collider in Along(origin, direction, length))
            if (
                Sees(collider, caster, layers, hitTriggers)
                && collider.Raycast(origin, direction, ref length, out var normal)
            )
                hit = new RayHit(collider, origin + direction * length, normal, length);
        return hit.Collider is not null;
    }

    /// <summary>Fills <paramref name="hits"/> with the first hit on every collider along a ray, nearest first.</summary>
    public void RaycastAll(
        Vector3 origin,
        Vector3 direction,
        float length,
        List<RayHit> hits,
        Body? caster = null,
        int layers = AllLayers
    )
    {
        hits.Clear();
        direction = direction.Normalized();
        foreach (var collider in Along(origin, direction, length))
        {
            // Each collider gets its own copy of the length, so a near hit does not hide those
            // behind it.
            float distance = length;
            if (
                Sees(collider, caster, layers, hitTriggers: true)
                && collider.Raycast(origin, direction, ref distance, out var normal)
            )
                hits.Add(new RayHit(collider, origin + direction * distance, normal, distance));
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    public override void Dispose() => Solver.Dispose();

    internal uint Add(Collider collider)
    {
        colliders.Add(collider);
        // Ids start at 1 and are not given out again after a removal. ContactTracker orders pairs
        // by them and the solver builds its contact keys from them.
        return ++lastColliderId;
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        Grid.Remove(collider);
    }

    internal BodyMover Add(Body body)
    {
        movers.Add(new BodyMover(body, Solver.AddStandIn()));
        return movers[^1];
    }

    internal void Remove(BodyMover mover)
    {
        movers.Remove(mover);
        Solver.Remove(mover.StandIn);
    }

    internal void NoteMove(Collider collider)
    {
        Grid.File(collider);
        triggers.NoteMove(collider);
    }

    /// <summary>
    /// Empties the working lists and what the trackers remember. Colliders and movers stay listed
    /// until their own Remove.
    /// </summary>
    protected internal override void OnSceneUnloaded()
    {
        carriersFirst.Clear();
        near.Clear();
        contacts.Clear();
        triggers.Clear();
    }

    protected internal override void OnPhysicsStep()
    {
        if (movers.Count == 0 && colliders.Count == 0)
            return;
        PrepareBodies();
        FindContacts();
        Solver.Step();
        contacts.Review(BounceThreshold);
        FinishBodies();
        triggers.Review();

        // Events come last, when no loop over movers or colliders is running, as a receiver that
        // adds or removes one would break such a loop.
        triggers.Announce();
        contacts.Announce();
    }

    /// <summary>
    /// The layer picks one bit of the mask: with layers at 5, binary 101, layers 0 and 2 are seen
    /// and layer 1 is not.
    /// </summary>
    static bool Sees(Collider collider, Body? caster, int layers, bool hitTriggers) =>
        (caster is null || collider.Body != caster)
        && (hitTriggers || !collider.IsTrigger)
        && (layers >> collider.Object.Layer & 1) != 0;

    List<Collider> Along(Vector3 origin, Vector3 direction, float length)
    {
        // The cap keeps an endless ray usable: a zero part of the direction times infinity would
        // be NaN and spoil the box.
        Grid.Find(new Aabb(origin, origin).With(origin + direction * MathF.Min(length, 1e6f)), near);
        return near;
    }

    void PrepareBodies()
    {
        carriersFirst.Clear();
        foreach (var mover in movers)
            mover.Prepare(Stage.Clock.PhysicsStepCount, Gravity, carriersFirst);
        // Stale colliders are placed before FindContacts searches the grid.
        foreach (var collider in colliders)
            if (collider.IsStale)
                collider.Place(this);
    }

    void FindContacts()
    {
        contacts.BeginStep();
        // All moving colliders look ahead, triggers included, before the first one searches, so
        // that a search does not meet neighbours that have yet to do so.
        foreach (var mover in movers)
            if (mover.IsMoving)
                foreach (var collider in mover.Body.Colliders)
                    collider.LookAhead(this);
        foreach (var mover in movers)
            if (mover.IsMoving)
                foreach (var collider in mover.Body.Colliders)
                    if (!collider.IsTrigger)
                        contacts.Look(collider);
        contacts.LookWhereStruck();
    }

    void FinishBodies()
    {
        // Goes by the order that Prepare filled in this step, not by movers, and moves colliders
        // only where Finish returns true.
        foreach (var mover in carriersFirst)
            if (mover.Finish())
                foreach (var collider in mover.Body.Colliders)
                    collider.FollowBody(this);
    }
}
