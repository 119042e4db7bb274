namespace RampRig.Engine.Animation;

/// <summary>
/// Plays one of its states at a time. It begins in the first, and again each time it is enabled or shown; a state
/// asked for while it was off begins then instead.
/// </summary>
public sealed class Animator(params AnimatorState[] states) : Component
{
    readonly HashSet<string> trueBools = [];
    bool finished;
    float elapsed;

    /// <summary>A factor on the pace of all states.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Keeps it playing while the game is paused.</summary>
    public bool OnRealTime { get; set; }

    public AnimatorState State { get; private set; } = states[0];

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string stateName) =>
        Enter(
            Array.Find(states, state => state.Name == stateName)
                ?? throw new ArgumentException($"{Object.Path} has no animation \"{stateName}\".")
        );

    /// <summary>Starts the state with that trigger, if there is one.</summary>
    public void SetTrigger(string trigger)
    {
        foreach (var state in states)
            if (state.Trigger == trigger)
                Enter(state);
    }

    public bool GetBool(string name) => trueBools.Contains(name);

    public void SetBool(string name, bool value)
    {
        if (value ? trueBools.Add(name) : trueBools.Remove(name))
            Enter(RestingState());
    }

    protected override void OnEnabled() => State.Pose?.Invoke(0);

    protected override void OnDisabled() => Enter(RestingState());

    protected override void OnLateFrame()
    {
        float delta = Speed * (OnRealTime ? Clock.RealDelta : Clock.Delta);
        if (finished || delta <= 0)
            return;

        var playing = State;
        float before = elapsed;
        float after = elapsed += delta;
        playing.Pose?.Invoke(playing.Seconds > 0 ? Maths.Clamp01(after / playing.Seconds) : 1);
        if (after > playing.Seconds)
            Finish();
        foreach (var animationEvent in playing.Events)
            if (before <= animationEvent.Seconds && animationEvent.Seconds < after)
                animationEvent.Call();
    }

    AnimatorState RestingState()
    {
        foreach (var state in states)
            if (state.While is { } name && trueBools.Contains(name))
                return state;
        return states[0];
    }

    void Finish()
    {
        if (State.Loops)
            elapsed = 0;
        else if (State.Next is { } next)
            Play(next);
        else
            finished = true;
    }

    void Enter(AnimatorState state)
    {
        (State, elapsed, finished) = (state, 0, false);
        if (IsRunning)
            state.Pose?.Invoke(0);
    }
}
