namespace RampRig.Engine.Scenes;

/// <summary>A component's method that runs over many frames, from one <see cref="Wait"/> to the next.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    readonly int timesHiddenAtStart;
    bool ended;
    Wait wait;
    long waitingSinceFrame;
    double gameDeadline;
    double realDeadline;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
        timesHiddenAtStart = owner.Object.TimesHidden;
        ended = !owner.Object.IsActive;
    }

    public bool IsRunning => !ended && !Owner.IsDestroyed && Owner.Object.TimesHidden == timesHiddenAtStart;

    internal Component Owner { get; }

    Clock Clock => Owner.Stage.Clock;

    public void Stop() => ended = true;

    /// <summary>Runs up to the next wait; with a resume point, only if the present wait ends there and is over.</summary>
    internal void Resume(ResumePoint? point = null)
    {
        try
        {
            if (IsRunning && (point is null || (wait.Point == point && IsDue())))
                RunToNextWait();
        }
        catch (Exception error) when (Owner.Stage.Survives(error, Owner))
        {
            Stop();
        }
    }

    bool IsDue() =>
        (wait.Point != ResumePoint.Frame || Clock.FrameCount > waitingSinceFrame)
        && Clock.ExactTime + Clock.Tolerance >= gameDeadline
        && Clock.ExactRealTime + Clock.Tolerance >= realDeadline
        && (wait.Condition?.Invoke() ?? true);

    void RunToNextWait()
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }
        wait = steps.Current;
        waitingSinceFrame = Clock.FrameCount;
        gameDeadline = Clock.ExactTime + wait.GameDelay;
        realDeadline = Clock.ExactRealTime + wait.RealDelay;
    }
}
