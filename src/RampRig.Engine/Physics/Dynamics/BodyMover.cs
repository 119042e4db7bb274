using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace RampRig.Engine.Physics;

/// <summary>
/// Takes one <see cref="Physics.Body"/> through a step: hands its pose and velocities to its stand-in in the solver,
/// and the outcome back to its transform. The stand-in has no shapes and its origin is the centre of mass.
/// </summary>
sealed class BodyMover
{
    /// <summary>Metres in one step from which a kinematic body has jumped rather than travelled.</summary>
    const float LongestTravel = 5;

    /// <summary>Metres, and likewise the sine of half the turn, below which a change of pose is only rounding.</summary>
    const float Rounding = 1e-3f;

    /// <summary>
    /// Metres a second and radians a second past which a step has gone wrong rather than fast: trucks top out near
    /// 120 m/s and the fastest tumble is near 30 rad/s. A body that the solver sends faster goes this fast instead,
    /// from where it stood, so that one bad step cannot throw it off the course.
    /// </summary>
    const float MostSpeed = 300,
        MostTurn = 80;

    readonly Transform transform;
    BodyMover? carrier;
    long preparedInStep = -1;
    int settledVersion;
    Transform? settledParent;
    Pose settled;
    Pose goal;
    Vector3? askedPosition;
    Vector3 centerOfMass;
    Vector3 carriedVelocity;
    Quaternion launchedRotation;
    bool needsRefit = true;
    bool woken = true;

    public BodyMover(Body body, RigidBody standIn)
    {
        Body = body;
        StandIn = standIn;
        transform = body.Transform;
        NoteSettled();
    }

    public Body Body { get; }
    public RigidBody StandIn { get; }

    /// <summary>What it is about to do, before contacts have their say.</summary>
    public Motion Motion { get; set; }

    /// <summary>Whether it takes part in the step at hand.</summary>
    public bool IsMoving { get; private set; } = true;

    Pose LocalPose => new(transform.LocalPosition, transform.LocalRotation);

    public void Wake() => woken = true;

    /// <summary>Has the stand-in take the body's mass and constraints anew.</summary>
    public void Refit() => needsRefit = true;

    public void MoveTo(Vector3 position) =>
        askedPosition = transform.Parent?.InverseTransformPoint(position) ?? position;

    /// <summary>Works out the motion for this step. Carriers go first, and join <paramref name="order"/> first.</summary>
    public void Prepare(long step, Vector3 gravity, List<BodyMover> order)
    {
        if (preparedInStep == step)
            return;
        bool disturbed = needsRefit || preparedInStep < 0 || transform.Version != settledVersion;
        preparedInStep = step;
        if (disturbed || carrier?.Body.Mover != carrier)
            carrier = Body.AtOrAbove(Body.Object.Parent)?.Mover;
        carrier?.Prepare(step, gravity, order);

        bool carried = Body.RidesParent && carrier is { IsMoving: true };
        bool underWay = Body.IsFree ? StandIn.IsActive : IsMoving;
        order.Add(this);
        IsMoving = disturbed || carried || underWay || woken || askedPosition is not null;
        if (!IsMoving)
            return;

        if (needsRefit)
            Fit();
        if (Body.IsFree)
            PrepareFree(gravity);
        else
            PrepareKinematic();
    }

    /// <summary>Moves the object to where the step has brought it.</summary>
    /// <returns>Whether it took part.</returns>
    public bool Finish()
    {
        if (!Body.IsFree)
            return FinishKinematic();
        if (!StandIn.IsActive)
        {
            // A push in the very step in which the solver put it to sleep is kept for the next.
            if (!woken && IsMoving)
                Body.Settle(Vector3.Zero, Vector3.Zero);
            Motion = new Motion(Vector3.Zero, Vector3.Zero, StandIn.Data.Position);
            return false;
        }

        woken = false;
        KeepWithinReach();
        ref var state = ref StandIn.Data;
        Quaternion rotation = state.Orientation;
        transform.SetPose((Vector3)state.Position - rotation.Rotate(centerOfMass), rotation);
        Body.Settle((Vector3)state.Velocity - carriedVelocity, state.AngularVelocity);
        NoteSettled();
        return true;
    }

    /// <summary>Redoes a step that has sent the body faster than anything goes, or given it no motion at all.</summary>
    void KeepWithinReach()
    {
        ref var state = ref StandIn.Data;
        Vector3 velocity = state.Velocity;
        Vector3 spin = state.AngularVelocity;
        if (velocity.Length() <= MostSpeed && spin.Length() <= MostTurn)
            return;
        velocity = Limited(velocity, MostSpeed);
        spin = Limited(spin, MostTurn);
        var turn =
            spin == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(Vector3.Normalize(spin), spin.Length() * Clock.PhysicsStep);
        StandIn.Position = Motion.Pivot + velocity * Clock.PhysicsStep;
        StandIn.Orientation = Quaternion.Normalize(turn * launchedRotation);
        (state.Velocity, state.AngularVelocity) = (velocity, spin);
    }

    /// <summary>A motion no longer than <paramref name="most"/>; none where the step has left no number.</summary>
    static Vector3 Limited(Vector3 motion, float most)
    {
        float length = motion.Length();
        if (!float.IsFinite(length))
            return Vector3.Zero;
        return length > most ? motion * (most / length) : motion;
    }

    void Fit()
    {
        needsRefit = false;
        woken = true;
        centerOfMass = Body.CenterOfMass;
        var inverse = Body.InverseInertia;
        StandIn.MotionType = Body.IsFree ? MotionType.Dynamic : MotionType.Kinematic;
        // Both sets of flags list x, y and z in their lowest bits, this one a place higher.
        var frozen = (MotionAxes)((int)(Body.Constraints & Freeze.Position) >> 1);
        StandIn.AllowedMotion = Body.IsFree ? MotionAxes.All & ~frozen : MotionAxes.All;
        StandIn.SetMassInertia(
            new JSymmetricMatrix(inverse.X, 0, 0, inverse.Y, 0, inverse.Z),
            1 / Body.Mass,
            setAsInverse: true
        );
        PlaceStandIn();
    }

    void PrepareFree(Vector3 gravity)
    {
        askedPosition = null;
        if (transform.Version != settledVersion)
            PlaceStandIn();
        Body.Accelerate(gravity);
        Launch(Body.Velocity, Body.AngularVelocity);
        if (woken || carriedVelocity != Vector3.Zero)
            StandIn.SetActivationState(true);
    }

    /// <summary>Winds the object back to where it last stood, so that it can travel the way it was moved.</summary>
    void PrepareKinematic()
    {
        goal = LocalPose with { Position = askedPosition ?? transform.LocalPosition };
        askedPosition = null;
        woken = false;
        var start = settled;
        if (transform.Parent != settledParent || Sweep(settled, goal) > LongestTravel)
            start = goal;

        SetLocalPose(goal);
        var (endCenter, endRotation) = (Body.WorldCenterOfMass, transform.Rotation);
        SetLocalPose(start);
        PlaceStandIn();
        var velocity = (endCenter - Body.WorldCenterOfMass) / Clock.PhysicsStep;
        var spin = start.Rotation == goal.Rotation ? Vector3.Zero : SpinBetween(transform.Rotation, endRotation);
        Body.Settle(velocity, spin);
        Launch(velocity, spin);

        IsMoving = Motion.Velocity != Vector3.Zero || spin != Vector3.Zero;
        if (IsMoving)
            StandIn.SetActivationState(true);
        NoteSettled();
    }

    /// <summary>
    /// The most metres that a part of the body would travel between two local poses: the shift, and the turn at the
    /// body's farthest reach, so that a long arm swung back at once counts as the jump it is.
    /// </summary>
    float Sweep(Pose from, Pose to)
    {
        float shift = Vector3.Distance(from.Position, to.Position);
        if (from.Rotation == to.Rotation)
            return shift;
        var turn = to.Rotation * Quaternion.Inverse(from.Rotation);
        float angle = 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W));
        float reach = 0;
        foreach (var collider in Body.Colliders)
        {
            var bounds = collider.Bounds;
            var farthest = Vector3.Max(bounds.Max - transform.Position, transform.Position - bounds.Min);
            reach = MathF.Max(reach, farthest.Length());
        }
        return shift + angle * reach;
    }

    bool FinishKinematic()
    {
        if (!IsMoving)
            return false;
        SetLocalPose(goal);
        NoteSettled();
        return true;
    }

    void Launch(Vector3 velocity, Vector3 spin)
    {
        ref var state = ref StandIn.Data;
        carriedVelocity = Body.RidesParent && carrier is not null ? carrier.Motion.VelocityAt(state.Position) : default;
        Motion = new Motion(velocity + carriedVelocity, spin, state.Position);
        launchedRotation = state.Orientation;
        state.Velocity = Motion.Velocity;
        state.AngularVelocity = spin;
    }

    void PlaceStandIn()
    {
        ref var state = ref StandIn.Data;
        var (center, rotation) = (transform.Position + transform.TransformDirection(centerOfMass), transform.Rotation);
        var turn = rotation * ((Quaternion)state.Orientation).Inverse();
        bool jumped =
            Vector3.Distance(center, state.Position) > Rounding
            || new Vector3(turn.X, turn.Y, turn.Z).Length() > Rounding;
        state.Orientation = rotation;
        state.Position = center;
        if (!jumped)
            return;
        // The property also drops the contacts that the solver remembers, and turns the inertia along.
        StandIn.Position = center;
        woken = Body.IsFree;
    }

    void SetLocalPose(Pose pose)
    {
        transform.LocalPosition = pose.Position;
        if (transform.LocalRotation != pose.Rotation)
            transform.LocalRotation = pose.Rotation;
    }

    void NoteSettled() => (settled, settledParent, settledVersion) = (LocalPose, transform.Parent, transform.Version);

    static Vector3 SpinBetween(Quaternion from, Quaternion to)
    {
        var turn = to * from.Inverse();
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * Maths.Sign(turn.W);
        return axis.Normalized() * 2 * MathF.Atan2(axis.Length(), MathF.Abs(turn.W)) / Clock.PhysicsStep;
    }

    readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}
