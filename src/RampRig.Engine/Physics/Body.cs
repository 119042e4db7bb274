namespace RampRig.Engine.Physics;

/// <summary>
/// Makes its object a rigid body, shaped by the colliders on it and below it. Forces add up until the next physics
/// step and act through that step. Setting the transform makes a free body jump there; a kinematic one travels there
/// in the next step and pushes what is in its way.
/// </summary>
public sealed class Body : Component
{
    readonly List<Collider> colliders = [];
    MassShape? shape;
    Vector3? chosenCenterOfMass;
    Vector3? chosenInertia;
    Vector3 velocity;
    Vector3 angularVelocity;
    Vector3 force;
    Vector3 torque;

    /// <summary>Kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            field = value;
            Reweigh();
        }
    } = 1;

    /// <summary>The share of its velocity that it loses in a second, as a rate.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its spin that it loses in a second, as a rate.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    public bool UseGravity { get; set; } = true;

    /// <summary>Whether it goes wherever the nearest body above it goes, on top of its own <see cref="Velocity"/>.</summary>
    public bool RidesParent { get; set; } = true;

    /// <summary>A kinematic body is moved by its transform or <see cref="MoveTo"/> alone, and nothing stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Reweigh();
        }
    }

    public Freeze Constraints
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mover?.Refit();
        }
    }

    /// <summary>Metres a second of the centre of mass, not counting a parent that carries it.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => Change(ref velocity, value);
    }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => Change(ref angularVelocity, value);
    }

    /// <summary>Metres from the object's origin along its own axes. Until it is set, it follows the solid colliders.</summary>
    public Vector3 CenterOfMass
    {
        get => chosenCenterOfMass ?? Shape.Center;
        set
        {
            chosenCenterOfMass = value;
            Mover?.Refit();
        }
    }

    /// <summary>kg·m² about the body's own axes. Until it is set, it follows the mass and the solid colliders.</summary>
    public Vector3 Inertia
    {
        get => chosenInertia ?? Shape.InertiaPerKilogram * Mass;
        set
        {
            chosenInertia = value;
            Mover?.Refit();
        }
    }

    public Vector3 WorldCenterOfMass => Transform.Position + Transform.TransformDirection(CenterOfMass);

    /// <summary>A body that has lain still for a while costs nothing until something disturbs it.</summary>
    public bool IsAsleep => Mover is not { IsMoving: true };

    /// <summary>Whether forces and contacts can move it.</summary>
    internal bool IsFree => !IsKinematic && Constraints != Freeze.All;

    internal BodyMover? Mover { get; private set; }
    internal Motion Motion => Mover?.Motion ?? default;
    internal List<Collider> Colliders => colliders;

    /// <summary>One over the inertia about each of its own axes; zero about a frozen one.</summary>
    internal Vector3 InverseInertia => FreeAxes(Freeze.RotationX) / Vector3.Max(Inertia, new Vector3(1e-4f));

    MassShape Shape => shape ??= MassShape.Of(this);

    /// <summary>The velocity of the body's matter at a point of the world.</summary>
    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - WorldCenterOfMass);

    /// <summary>Newtons along the world's axes, at the centre of mass.</summary>
    public void AddForce(Vector3 newtons) => Change(ref force, force + newtons);

    /// <summary>Newtons along the body's own axes, at the centre of mass.</summary>
    public void AddRelativeForce(Vector3 newtons) => AddForce(Transform.TransformDirection(newtons));

    /// <summary>Newton-metres about the world's axes.</summary>
    public void AddTorque(Vector3 newtonMetres) => Change(ref torque, torque + newtonMetres);

    public void AddForceAt(Vector3 newtons, Vector3 point)
    {
        AddForce(newtons);
        AddTorque(Vector3.Cross(point - WorldCenterOfMass, newtons));
    }

    /// <summary>
    /// Pushes the centre of mass away from a blast, in full when the blast touches the body and not at all from
    /// <paramref name="radius"/> metres away.
    /// </summary>
    public void AddExplosionForce(float newtons, Vector3 blast, float radius)
    {
        var center = WorldCenterOfMass;
        float distance = Vector3.Distance(blast, center);
        foreach (var collider in colliders)
            if (!collider.IsTrigger)
                distance = MathF.Min(
                    distance,
                    Vector3.Distance(blast, Vector3.Clamp(blast, collider.Bounds.Min, collider.Bounds.Max))
                );
        var away = center == blast ? Vector3.UnitY : Vector3.Normalize(center - blast);
        AddForce(away * newtons * Maths.Clamp01(1 - distance / radius));
    }

    /// <summary>
    /// Has a kinematic body travel to a place in the world during the next step. Unlike setting its transform, this
    /// leaves it and its passengers where rays see them until then.
    /// </summary>
    public void MoveTo(Vector3 position) => Mover?.MoveTo(position);

    /// <summary>The body to which things on that object belong.</summary>
    internal static Body? AtOrAbove(SceneObject? start)
    {
        for (var at = start; at is not null; at = at.Parent)
            if (at.TryGet<Body>() is { Mover: not null } body)
                return body;
        return null;
    }

    internal void Attach(Collider collider)
    {
        colliders.Add(collider);
        Reweigh();
    }

    internal void Detach(Collider collider)
    {
        colliders.Remove(collider);
        Reweigh();
    }

    internal void Reweigh()
    {
        shape = null;
        Mover?.Refit();
    }

    /// <summary>Turns gravity, drag and the summed forces into one step's change of the velocities.</summary>
    internal void Accelerate(Vector3 gravity)
    {
        const float step = Clock.PhysicsStep;
        var linear = velocity + (force / Mass + (UseGravity ? gravity : Vector3.Zero)) * step;
        var spin = Transform.InverseTransformDirection(angularVelocity);
        spin = spin * FreeAxes(Freeze.RotationX) + Transform.InverseTransformDirection(torque) * InverseInertia * step;
        spin *= MathF.Max(0, 1 - AngularDrag * step);
        if (spin.Length() > MaxAngularSpeed)
            spin = Vector3.Normalize(spin) * MaxAngularSpeed;
        Settle(linear * MathF.Max(0, 1 - Drag * step), Transform.TransformDirection(spin));
    }

    /// <summary>Takes the velocities that the engine has worked out, which spends the forces.</summary>
    internal void Settle(Vector3 linear, Vector3 angular)
    {
        velocity = IsFree ? linear * FreeAxes(Freeze.PositionX) : linear;
        angularVelocity = angular;
        force = torque = Vector3.Zero;
    }

    protected override void OnEnabled()
    {
        Mover = Stage.Physics.Add(this);
        Adopt(Object);
    }

    protected override void OnDisabled()
    {
        Stage.Physics.Remove(Mover!);
        Mover = null;
        foreach (var collider in colliders)
            collider.Unsettle();
    }

    /// <summary>Colliders that woke before the body did, or were there before it was added, join it now.</summary>
    void Adopt(SceneObject branch)
    {
        foreach (var component in branch.Components)
            if (component is Collider { IsRunning: true } collider)
                collider.Place(Stage.Physics);
        foreach (var child in branch.Children)
            Adopt(child);
    }

    void Change(ref Vector3 quantity, Vector3 value)
    {
        if (!float.IsFinite(value.LengthSquared()))
            throw new ArgumentException($"{value} is no motion or force for a body.");
        if (quantity != value)
            Mover?.Wake();
        quantity = value;
    }

    /// <summary>1 for each of the three axes from <paramref name="x"/> on that is not frozen, else 0.</summary>
    Vector3 FreeAxes(Freeze x)
    {
        int free = (int)(Freeze.All & ~Constraints) / (int)x;
        return new Vector3(free & 1, (free >> 1) & 1, (free >> 2) & 1);
    }
}
