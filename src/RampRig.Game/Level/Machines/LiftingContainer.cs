using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>
/// A lift or a lifting container that travels along its own z axis, up to 3 metres a second, as the command volumes
/// that it meets say. It moves only while its body is kinematic.
/// </summary>
public sealed class LiftingContainer : RewindableMachine<(float Direction, float Speed)>
{
    /// <summary>Metres a second at full speed.</summary>
    public const float FullSpeed = 3;

    /// <summary>The share of full speed that it gains each physics step, and starts again from on a new command.</summary>
    public const float SpeedStep = 0.01f;

    /// <summary>+1 along its own z axis, −1 back, 0 standing.</summary>
    public float cardirection;

    /// <summary>The share of full speed at which it goes.</summary>
    public float speed = 1;

    /// <summary>Whether a new direction starts from a crawl, so that it never jerks about.</summary>
    public bool slowDirectionChange = true;

    Body? body;

    protected override (float Direction, float Speed) State
    {
        get => (cardirection, speed);
        set => (cardirection, speed) = value;
    }

    protected override void OnWake() => body = TryGet<Body>();

    protected override void OnTriggerEntered(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.ContainerUp:
                Head(1);
                break;
            case Tags.ContainerDown:
                Head(-1);
                break;
            case Tags.ContainerStop:
                cardirection = 0;
                break;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (body is not { IsKinematic: true })
            return;
        if (speed < 1)
            speed += SpeedStep;
        Transform.Translate(new Vector3(0, 0, speed * cardirection * FullSpeed * Clock.Delta));
    }

    void Head(float direction)
    {
        cardirection = direction;
        if (slowDirectionChange)
            speed = SpeedStep;
    }
}
