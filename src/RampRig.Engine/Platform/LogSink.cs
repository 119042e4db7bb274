namespace RampRig.Engine.Platform;

/// <summary>Where a stage's log lines go.</summary>
public sealed record LogSink
{
    /// <summary>Takes the plain lines; without one they are never even put together.</summary>
    public Action<string>? Plain { get; init; }

    public Action<string> Error { get; init; } = Console.Error.WriteLine;
}
