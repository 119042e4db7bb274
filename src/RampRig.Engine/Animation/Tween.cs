namespace RampRig.Engine.Animation;

/// <summary>
/// A change to an object over time, made by <see cref="Tweens"/> and adjusted by the chained methods here. It waits
/// while its object is hidden, and ends with it.
/// </summary>
public sealed class Tween
{
    readonly float seconds;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? onComplete;
    Ease ease = Ease.OutExpo;
    TweenLoop loop;
    bool onRealTime;
    bool ended;
    double elapsed;

    /// <summary>Once the delay is over, <paramref name="begin"/> reads the start and returns what shows each share of the way.</summary>
    internal Tween(SceneObject target, TweenChannel channel, float seconds, Func<Action<float>> begin)
    {
        Target = target;
        Channel = channel;
        this.seconds = seconds;
        this.begin = begin;
    }

    public string? Name { get; private set; }
    public bool IsRunning => !ended && !Target.IsDestroyed;

    internal SceneObject Target { get; }
    internal TweenChannel Channel { get; }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Tween Looped(TweenLoop how)
    {
        loop = how;
        return this;
    }

    /// <summary>Keeps it running while the game is paused.</summary>
    public Tween OnRealTime()
    {
        onRealTime = true;
        return this;
    }

    /// <summary>Gives it a name by which <see cref="Tweens.StopTweens"/> can pick it.</summary>
    public Tween Named(string name)
    {
        Name = name;
        return this;
    }

    /// <summary>Sets what happens when it has run to its end; a stopped or looping tween never gets there.</summary>
    public Tween Then(Action action)
    {
        onComplete = action;
        return this;
    }

    /// <summary>Ends it where it stands.</summary>
    public void Stop() => ended = true;

    internal void Advance(Clock clock)
    {
        float delta = onRealTime ? Clock.RealDelta : clock.Delta;
        if (!IsRunning || !Target.IsActive || delta == 0)
            return;
        elapsed += delta;
        if (elapsed < 0)
            return;

        apply ??= begin();
        float laps = seconds > 0 ? (float)((elapsed + Clock.Tolerance) / seconds) : 1;
        apply(ease.At(ShareOfTime(laps)));
        if (loop != TweenLoop.Once || laps < 1)
            return;
        ended = true;
        onComplete?.Invoke();
    }

    float ShareOfTime(float laps) =>
        loop switch
        {
            TweenLoop.Repeat => laps % 1,
            TweenLoop.PingPong => 1 - MathF.Abs(laps % 2 - 1),
            _ => laps,
        };
}
