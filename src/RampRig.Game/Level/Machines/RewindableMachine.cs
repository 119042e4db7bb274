namespace RampRig.Game.Level;

/// <summary>
/// A machine that notes where it stands and <typeparamref name="TState"/>, what it is doing, when it starts and
/// whenever the truck passes a checkpoint, and that a revive puts back as it was at the last note.
/// </summary>
public abstract class RewindableMachine<TState> : Component, IRewind
{
    (Pose Pose, TState State) noted;

    /// <summary>What the machine is doing, beside where it stands: its heading, its speed, whether it is under way.</summary>
    protected abstract TState State { get; set; }

    protected override void OnStart() => Remember();

    public void Remember() => noted = (Pose.Of(this), State);

    public void Rewind()
    {
        noted.Pose.Restore(this);
        State = noted.State;
    }
}
