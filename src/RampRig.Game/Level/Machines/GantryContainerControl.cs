using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>
/// A container that hangs under a gantry crane and rides along with it, hoisted up or down, or moved across the road,
/// as the command volumes that it meets say.
/// </summary>
/// <remarks>
/// Its body rides its parent's, so the crane's own velocity comes on top of what is set here without being added.
/// </remarks>
public sealed class GantryContainerControl : RewindableMachine<Vector3>
{
    /// <summary>Its own motion in the world's axes, as a unit vector or zero.</summary>
    public Vector3 cardirection;

    /// <summary>Metres a second.</summary>
    public float speed = 3;

    /// <summary>The crane that carries it, found when it wakes.</summary>
    public SceneObject? parent;

    Body? body;
    Body? crane;

    protected override Vector3 State
    {
        get => cardirection;
        set => cardirection = value;
    }

    protected override void OnWake()
    {
        body = TryGet<Body>();
        parent = Object.Parent;
        crane = parent?.TryGet<Body>();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        cardirection = other.Tag switch
        {
            Tags.ContainerUp => Vector3.UnitY,
            Tags.ContainerDown => -Vector3.UnitY,
            Tags.ContainerRight => -Vector3.UnitZ,
            Tags.ContainerLeft => Vector3.UnitZ,
            Tags.ContainerStop => Vector3.Zero,
            _ => cardirection,
        };
        Follow();
    }

    protected override void OnPhysicsStep()
    {
        if (crane is { Velocity: var velocity } && velocity != Vector3.Zero)
            Follow();
    }

    void Follow()
    {
        if (body is not null)
            body.Velocity = speed * cardirection;
    }
}
