using RampRig.Engine.Physics;

namespace RampRig.Tests.Engine.Physics;

/// <summary>Writes down the physics events that reach its object, by the tags of the colliders.</summary>
sealed class EventRecorder : Component
{
    public List<string> Events { get; } = [];
    public Vector3 LastPoint { get; private set; }
    public Vector3 LastRelativeVelocity { get; private set; }

    protected override void OnTriggerEntered(Collider other) => Events.Add($"entered {other.Tag}");

    protected override void OnTriggerLeft(Collider other) => Events.Add($"left {other.Tag}");

    protected override void OnContact(in Contact contact)
    {
        Events.Add($"{contact.Own.Tag} hit {contact.Other.Tag}");
        (LastPoint, LastRelativeVelocity) = (contact.Points[0], contact.RelativeVelocity);
    }
}
