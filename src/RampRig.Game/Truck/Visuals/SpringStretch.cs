namespace RampRig.Game.Truck;

/// <summary>
/// Points its object's +y at a target and, for a spring or a link, stretches it to reach: one unit of the mesh's
/// height is one metre. It keeps springs, dampers and links joined to a wheel that moves.
/// </summary>
public sealed class SpringStretch : Component
{
    public Transform? target;

    /// <summary>A point in the target's parent's space, from the target's own position, where the far end sits.</summary>
    public Vector3 offset;

    /// <summary>Scales +y to the distance; otherwise only turns.</summary>
    public bool stretches = true;

    protected override void OnPhysicsStep() => Follow();

    protected override void OnStart() => Follow();

    void Follow()
    {
        if (target is null || Object.Parent is not { } parent)
            return;
        var far = target.Position + (target.Parent?.Rotation ?? Quaternion.Identity).Rotate(offset);
        var reach = parent.Transform.InverseTransformDirection(far - Transform.Position);
        float length = reach.Length();
        if (length < 1e-4f)
            return;
        // A quarter turn about x takes +y to +z, which then looks along the reach.
        var up = MathF.Abs(reach.Y) > 0.7f * length ? Vector3.UnitZ : Vector3.UnitY;
        Transform.LocalRotation = Rotations.Looking(reach, up) * Rotations.About(Vector3.UnitX, 90);
        if (stretches)
            Transform.LocalScale = Transform.LocalScale with { Y = length };
    }
}
