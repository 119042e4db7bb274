namespace RampRig.Engine.Physics;

/// <summary>
/// A shape that blocks bodies or, as a trigger, only notices what enters it. It belongs to the nearest
/// <see cref="Physics.Body"/> on its object or above; without one it is part of the fixed world. Rays see a move of
/// its object from the next physics step on.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Metres added to the reach, so that things at rest against each other are still looked at.</summary>
    const float ReachMargin = 0.02f;

    Vector3[] offsets = [];
    Vector3[]? outline;
    int? placedVersion;
    bool placedAsTrigger;

    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Default;

    /// <summary>The tag of the collider's own object.</summary>
    public string Tag => Object.Tag;

    public Body? Body { get; private set; }

    /// <summary>The object of its body, or its own when it has none.</summary>
    public SceneObject Owner => Body?.Object ?? Object;

    /// <summary>Rises with every collider that joins the world; it orders the two of a pair.</summary>
    internal uint Id { get; private set; }

    internal Hull Hull { get; private set; }
    internal Aabb Bounds { get; private set; }

    /// <summary>The bounds and the space they cross in the step at hand.</summary>
    internal Aabb Reach { get; private set; }

    /// <summary>How far the last step moved it; zero after a jump.</summary>
    internal Vector3 Travel { get; private set; }

    internal Motion Motion => Body?.Motion ?? default;
    internal Matrix4x4 ToWorld { get; private set; }
    internal (int First, int Count) Slices { get; set; }
    internal long LastSearch { get; set; }

    /// <summary>Whether it has moved or appeared since triggers were last looked for.</summary>
    internal bool HasMoved { get; set; }

    internal bool IsStale => placedVersion != Transform.Version;

    /// <summary>The shape's corners in its object's axes.</summary>
    internal Vector3[] Outline => outline ??= MakeOutline();

    /// <summary>World metres of padding around the outline.</summary>
    internal virtual float Padding => 0;

    /// <summary>A key that is the same for two colliders in either order.</summary>
    internal static ulong PairKey(Collider a, Collider b) => (ulong)Math.Min(a.Id, b.Id) << 32 | Math.Max(a.Id, b.Id);

    /// <summary>Shortens <paramref name="distance"/> when a ray that starts outside meets the shape sooner.</summary>
    internal abstract bool Raycast(Vector3 origin, Vector3 direction, ref float distance, out Vector3 normal);

    /// <summary>Takes up the object's present place and body.</summary>
    internal void Place(PhysicsWorld world)
    {
        var body = Physics.Body.AtOrAbove(Object);
        // The solver remembers contacts by body, and cannot know that the fixed world has moved.
        if (body != Body || body is null || IsTrigger != placedAsTrigger)
            ForgetContacts(world);
        if (body != Body)
        {
            Body?.Detach(this);
            Body = body;
            Body?.Attach(this);
        }
        placedAsTrigger = IsTrigger;
        Follow(world, Vector3.Zero);
    }

    /// <summary>Takes up the place to which the step has brought its body.</summary>
    internal void FollowBody(PhysicsWorld world) => Follow(world, travel: Transform.Position - ToWorld.Translation);

    /// <summary>Widens the reach by what its body is about to do.</summary>
    internal void LookAhead(PhysicsWorld world)
    {
        var motion = Motion;
        float swing = motion.Spin.Length() * Clock.PhysicsStep * Bounds.Size.Length() / 2;
        Reach = Bounds.Swept(motion.TravelAt(Hull.Center)).Grown(swing + ReachMargin);
        world.Grid.File(this);
    }

    /// <summary>Has the collider looked at afresh in the next step.</summary>
    internal void Unsettle() => placedVersion = null;

    private protected abstract Vector3[] MakeOutline();

    private protected void Reshape()
    {
        outline = null;
        Body?.Reweigh();
        Unsettle();
    }

    protected sealed override void OnEnabled()
    {
        var world = Stage.Physics;
        Id = world.Add(this);
        Body = null;
        Place(world);
    }

    /// <summary>It keeps its <see cref="Body"/>, for the events of this step that still name it.</summary>
    protected sealed override void OnDisabled()
    {
        var world = Stage.Physics;
        ForgetContacts(world);
        Body?.Detach(this);
        world.Remove(this);
    }

    void ForgetContacts(PhysicsWorld world)
    {
        if (!placedAsTrigger)
            world.Solver.Forget(this);
    }

    void Follow(PhysicsWorld world, Vector3 travel)
    {
        placedVersion = Transform.Version;
        ToWorld = Transform.WorldMatrix;
        Travel = travel;

        var corners = Outline;
        if (offsets.Length != corners.Length)
            offsets = new Vector3[corners.Length];
        var middle = Vector3.Zero;
        foreach (var corner in corners)
            middle += corner / corners.Length;
        var bounds = Aabb.Empty;
        for (int i = 0; i < corners.Length; i++)
            bounds = bounds.With(offsets[i] = Vector3.TransformNormal(corners[i] - middle, ToWorld));

        Hull = new Hull(Vector3.Transform(middle, ToWorld), offsets, Padding);
        Bounds = bounds.Moved(Hull.Center).Grown(Hull.Radius);
        Reach = Bounds.Swept(-travel).Grown(ReachMargin);
        world.NoteMove(this);
    }
}
