namespace RampRig.Engine.Scenes;

/// <summary>
/// An object's position in metres, rotation and scale, relative to its parent and in the world. What a physics step
/// changes is drawn between the poses before and after that step.
/// </summary>
public sealed class Transform : IDestroyable
{
    readonly Clock clock;
    readonly long bornInStep;

    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool stale = true;
    int version;

    long movedInStep = -1;
    Vector3 positionBeforeStep;
    Quaternion rotationBeforeStep;

    internal Transform(SceneObject owner)
    {
        Object = owner;
        clock = owner.Stage.Clock;
        bornInStep = clock.PhysicsStepCount;
    }

    public SceneObject Object { get; }
    public Transform? Parent => Object.Parent?.Transform;
    public bool IsDestroyed => Object.IsDestroyed;

    /// <summary>Metres from the parent's origin, along the parent's axes.</summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    /// <summary>The turn from the parent's axes.</summary>
    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, Quaternion.Normalize(value));
    }

    /// <summary>Factors along the object's own axes, on top of the parent's.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale)
                return;
            localScale = value;
            MarkStale();
        }
    }

    /// <summary>Degrees about x, y and z, each read from 0 up to 360.</summary>
    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    /// <summary>Metres in the world.</summary>
    public Vector3 Position
    {
        get => Parent is null ? localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = Parent is { } parent ? parent.Rotation.Inverse() * value : value;
    }

    /// <summary>Degrees about the world's x, y and z, each read from 0 up to 360.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of all scales from the root down; exact unless a turned child sits in a stretched parent.</summary>
    public Vector3 Scale => localScale * (Parent?.Scale ?? Vector3.One);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>Takes points from the object's own axes into the world.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return worldMatrix;
        }
    }

    /// <summary>Differs from its last reading whenever the object or one above it has moved, turned or been scaled.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return version;
        }
    }

    /// <summary>The <see cref="WorldMatrix"/> to draw with in this frame.</summary>
    public Matrix4x4 DrawnMatrix
    {
        get
        {
            if (!IsOrHangsBetweenSteps)
                return WorldMatrix;
            var local = IsBetweenSteps
                ? Compose(
                    Vector3.Lerp(positionBeforeStep, localPosition, clock.StepFraction),
                    Quaternion.Lerp(rotationBeforeStep, localRotation, clock.StepFraction)
                )
                : Compose(localPosition, localRotation);
            return Parent is { } parent ? local * parent.DrawnMatrix : local;
        }
    }

    /// <summary>Where the object is seen in this frame: what a follower that moves every frame must aim at.</summary>
    public Vector3 DrawnPosition => DrawnMatrix.Translation;

    bool IsBetweenSteps => movedInStep == clock.PhysicsStepCount;
    bool IsOrHangsBetweenSteps => IsBetweenSteps || (Parent?.IsOrHangsBetweenSteps ?? false);

    /// <summary>Sets the world position and rotation together.</summary>
    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Makes the moves of this physics step a jump: the object is not drawn on its way.</summary>
    public void SkipInterpolation() => movedInStep = -1;

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Rotation.Rotate(offset);

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation = localRotation * Rotations.Euler(x, y, z);

    /// <summary>Orbits a world point about a world axis, turning as it goes.</summary>
    public void RotateAround(Vector3 centre, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        SetPose(centre + turn.Rotate(Position - centre), turn * Rotation);
    }

    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Rotations.Looking(point - Position, up);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 TransformDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverse().Rotate(world);

    /// <summary>Restates the local pose for a parent that the object is about to get.</summary>
    internal void Reparent(Transform? next, bool keepWorldPose)
    {
        if (keepWorldPose)
        {
            var turn = (next?.Rotation.Inverse() ?? Quaternion.Identity) * (Parent?.Rotation ?? Quaternion.Identity);
            localPosition = Restate(localPosition);
            positionBeforeStep = Restate(positionBeforeStep);
            localRotation = Quaternion.Normalize(turn * localRotation);
            rotationBeforeStep = turn * rotationBeforeStep;
            var scale = Scale / (next?.Scale ?? Vector3.One);
            localScale = float.IsFinite(scale.LengthSquared()) ? scale : localScale;
        }
        MarkStale();

        Vector3 Restate(Vector3 point)
        {
            var world = Parent?.TransformPoint(point) ?? point;
            return next?.InverseTransformPoint(world) ?? world;
        }
    }

    void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        if (position == localPosition && rotation == localRotation)
            return;
        if (clock.InPhysicsStep)
            RememberPoseBeforeStep();
        else if (IsBetweenSteps)
        {
            // A move outside the steps shows in full and at once, so both ends of the blend take it.
            positionBeforeStep += position - localPosition;
            rotationBeforeStep = rotation * localRotation.Inverse() * rotationBeforeStep;
        }
        localPosition = position;
        localRotation = rotation;
        MarkStale();
    }

    void RememberPoseBeforeStep()
    {
        if (IsBetweenSteps || bornInStep == clock.PhysicsStepCount)
            return;
        movedInStep = clock.PhysicsStepCount;
        positionBeforeStep = localPosition;
        rotationBeforeStep = localRotation;
    }

    /// <summary>Everything below a stale transform is stale too, so the walk can stop there.</summary>
    void MarkStale()
    {
        if (stale)
            return;
        stale = true;
        var children = Object.Children;
        for (int i = 0; i < children.Count; i++)
            children[i].Transform.MarkStale();
    }

    void Refresh()
    {
        if (!stale)
            return;
        stale = false;
        version++;
        worldMatrix = Compose(localPosition, localRotation);
        worldRotation = localRotation;
        if (Parent is not { } parent)
            return;
        worldMatrix *= parent.WorldMatrix;
        worldRotation = parent.worldRotation * localRotation;
    }

    Matrix4x4 Compose(Vector3 position, Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return matrix;
    }
}
