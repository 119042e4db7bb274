namespace RampRig.Game.Level;

/// <summary>
/// A virtual camera: a pose that follows one target through its <see cref="FollowBody"/> and turns to look at another.
/// It draws nothing itself; while its object is shown, the <see cref="ViewDirector"/> of the main camera may take its
/// view, and the one shown last wins.
/// </summary>
public sealed class VirtualCamera : Component
{
    static readonly StageLocal<List<VirtualCamera>> live = new();

    /// <summary>What it keeps its place by.</summary>
    public Transform? Follow;

    /// <summary>What it looks at; without one, it keeps its own rotation.</summary>
    public Transform? LookAt;

    /// <summary>Metres from <see cref="LookAt"/>, in world axes, of the point looked at, at rest.</summary>
    public Vector3 lookOffset;

    /// <summary>Metres added to <see cref="lookOffset"/> at the body's full speed: the view leads a fast target.</summary>
    public Vector3 speedLookOffset;

    /// <summary>Degrees from the bottom of the view to the top, at rest and added at the body's full speed.</summary>
    public float fieldOfView = 60;
    public float speedFieldOfView;

    /// <summary>The field of view for the target's speed now.</summary>
    public float FieldOfViewNow =>
        fieldOfView
        + (Follow is { IsDestroyed: false } target && Body is { } body ? body.SpeedShare(target) : 0)
            * speedFieldOfView;

    /// <summary>Its follow body, on its own object.</summary>
    public FollowBody? Body => TryGet<FollowBody>();

    bool placed;
    ViewFloor? floor;

    /// <summary>The shown virtual cameras of the current stage, oldest first.</summary>
    public static IReadOnlyList<VirtualCamera> Live => live.Value ??= [];

    /// <summary>Moves its pose on by a span of seconds, or puts it in place at once the first time after it is shown.</summary>
    public void UpdatePose(float seconds)
    {
        if (Follow is { IsDestroyed: false } target && Body is { } body)
        {
            var wanted = body.Wanted(target);
            var next = placed ? body.Approach(Transform.Position, wanted, seconds) : wanted;
            // Like the race camera, it keeps over the ground beside the road when the truck falls low.
            if (floor is not null)
                next.Y = MathF.Max(next.Y, floor.LeastHeight(next.X, target.Position));
            Transform.Position = next;
        }
        placed = true;
        if (LookAt is not { IsDestroyed: false } look)
            return;
        float speed = Follow is { IsDestroyed: false } followed && Body is { } lead ? lead.SpeedShare(followed) : 0;
        var point = look.Position + lookOffset + speed * speedLookOffset;
        if (point != Transform.Position)
            Transform.LookAt(point);
    }

    protected override void OnEnabled()
    {
        placed = false;
        floor ??= Stage.FindComponent<ViewFloor>();
        var cameras = live.Value ??= [];
        cameras.Add(this);
    }

    protected override void OnDisabled() => live.Value?.Remove(this);
}
