using RampRig.Engine.Platform;

namespace RampRig.Engine.Scenes;

/// <summary>What a host gives the stage that it runs.</summary>
public sealed record StageOptions
{
    /// <summary>The existing folder for everything that outlives the process.</summary>
    public required string DataFolder { get; init; }

    /// <summary>One seed and one sequence of input events give one run.</summary>
    public int Seed { get; init; }

    /// <summary>In pixels, until the first resize event.</summary>
    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>Whether anything will be drawn or heard. If not, what serves only the picture may be skipped.</summary>
    public bool HasWindow { get; init; }

    /// <summary>Whether a component's exception ends the run, as in tests and tools, or is only logged.</summary>
    public bool FailOnError { get; init; } = true;

    public Device Device { get; init; } = new();
    public LogSink Log { get; init; } = new();

    /// <summary>The calendar date and time of day.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
}
