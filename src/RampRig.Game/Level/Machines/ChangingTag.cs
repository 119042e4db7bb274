using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>
/// A command pad that the truck switches on by driving over it: it becomes the command volume that it stands for, and
/// hops away and back, so that a machine resting over it meets it anew and takes the command.
/// </summary>
public sealed class ChangingTag : RewindableMachine<(string Tag, bool Away, float Time)>
{
    /// <summary>Metres along its own up axis that the pad hops.</summary>
    const float Hop = 100;

    /// <summary>Seconds that it stays away.</summary>
    const float Away = 0.1f;

    /// <summary>Whether it is away.</summary>
    public bool hasChangedToUp;

    /// <summary>Seconds since it became a command volume.</summary>
    public float timeToMove;

    /// <summary>Its tag, whether it is away, and its clock: a rewind arms it again when it was armed at the note.</summary>
    protected override (string Tag, bool Away, float Time) State
    {
        get => (Object.Tag, hasChangedToUp, timeToMove);
        set => (Object.Tag, hasChangedToUp, timeToMove) = value;
    }

    protected override void OnTriggerEntered(Engine.Physics.Collider other)
    {
        if (!Tags.IsTruck(other.Object.Tag))
            return;
        string? command = Object.Tag switch
        {
            Tags.ChangeToCableCarForward => Tags.CableCarForward,
            Tags.ContainerChangeToUp => Tags.ContainerUp,
            _ => null,
        };
        if (command is null)
            return;
        Object.Tag = command;
        Transform.Translate(new Vector3(0, Hop, 0));
        hasChangedToUp = true;
        timeToMove = 0;
    }

    protected override void OnPhysicsStep()
    {
        if (Object.Tag is not (Tags.CableCarForward or Tags.ContainerUp))
            return;
        timeToMove += Clock.Delta;
        if (timeToMove <= Away || !hasChangedToUp)
            return;
        Transform.Translate(new Vector3(0, -Hop, 0));
        hasChangedToUp = false;
    }
}
