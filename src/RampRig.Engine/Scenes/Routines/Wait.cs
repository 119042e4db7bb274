namespace RampRig.Engine.Scenes;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>Until the bodies have moved in the next physics step.</summary>
    public static Wait PhysicsStep => new() { Point = ResumePoint.PhysicsStep };

    /// <summary>Until all components are done with the running frame.</summary>
    public static Wait EndOfFrame => new() { Point = ResumePoint.EndOfFrame };

    internal ResumePoint Point { get; private init; }
    internal float GameDelay { get; private init; }
    internal float RealDelay { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Game time, which stands still in a pause.</summary>
    public static Wait Seconds(float seconds) => new() { GameDelay = seconds };

    /// <summary>Real time, which runs on in a pause.</summary>
    public static Wait RealSeconds(float seconds) => new() { RealDelay = seconds };

    /// <summary>Until the first later frame in which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(SceneLoad load) => Until(() => load.IsDone);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
