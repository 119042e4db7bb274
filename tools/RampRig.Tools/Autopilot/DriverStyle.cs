namespace RampRig.Tools.Autopilot;

/// <summary>
/// How the autopilot drives: a driver a little slow to react, or one who misjudges the speed that a jump wants,
/// shows whether a course is fair to a person.
/// </summary>
/// <param name="LateSeconds">Seconds between seeing what to do and pressing it.</param>
/// <param name="SpeedFactor">Times the hinted speeds that it aims for: 1.1 drives 10 % too fast.</param>
/// <param name="GasOnly">Holds the gas from start to finish and touches nothing else.</param>
/// <param name="Throttle">
/// The share of the time on the road, away from the run-ups to jumps, in which it holds the gas it wants: a driver
/// who eases off now and then, as a recorded opponent slower than a clean run does.
/// </param>
sealed record DriverStyle(float LateSeconds = 0, float SpeedFactor = 1, bool GasOnly = false, float Throttle = 1)
{
    public static DriverStyle Sharp { get; } = new();

    /// <summary>The ways a fair course must still be won: late, too fast and too slow.</summary>
    public static IReadOnlyList<DriverStyle> Fairness { get; } =
    [new(LateSeconds: 0.2f), new(SpeedFactor: 1.1f), new(SpeedFactor: 0.9f)];

    /// <summary>A few words for a result line; empty for the sharp driver.</summary>
    public string Describe() =>
        string.Join(
            " ",
            new[]
            {
                GasOnly ? "gas-only" : "",
                LateSeconds > 0 ? $"late={LateSeconds:0.##}" : "",
                SpeedFactor != 1 ? $"speed={SpeedFactor:0.##}" : "",
                Throttle != 1 ? $"throttle={Throttle:0.##}" : "",
            }.Where(word => word != "")
        );
}
