/*
 * Drives chosen Arizona levels by their plans and writes a report on each to the test output.
 * Environment variables pick the levels, Career or Tour, the lateness handed to the drive, and a
 * trace. The drive's callback gathers the truck's path, which afterwards shows how high the truck
 * was near each coin left behind. Nothing is asserted, so only an uncaught exception fails a run.
 */
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Truck;
using Xunit.Abstractions;

namespace RampRig.Tests.Content.Courses;

public sealed class ArizonaProbe(ITestOutputHelper output) : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Which))]
    public void Probe(int level)
    {
        bool trace = Environment.GetEnvironmentVariable("PROBE_TRACE") == "1";
        float late = float.Parse(Environment.GetEnvironmentVariable("PROBE_LATE") ?? "0");
        if (Environment.GetEnvironmentVariable("PROBE_TOUR") == "1")
        {
            game.Preferences.SetInt(PreferenceKeys.CurrentTheme, 0);
            game.Preferences.SetInt(PreferenceKeys.Level, level);
            game.Open(SceneNames.Tour[0]);
        }
        else
            game.Open(Theme.EArizona, level);
        var truck = CarHealthHandler.instance!;
        var body = truck.Get<Body>();
        var run = game.Engine;
        // Starting below zero lets a sample at time 0 pass the quarter-second test.
        float last = -1;
        var log = new System.Text.StringBuilder();
        var path = new List<(float X, float Y)>();
        try
        {
            ArizonaDrives
                .For(level)
                .Drive(game, late, x =>
                {
                    path.Add((x, truck.Transform.Position.Y));
                    if (trace && run.secondsSinceRaceStart - last >= 0.25f)
                    {
                        last = run.secondsSinceRaceStart;
                        var p = truck.Transform.Position;
                        log.AppendLine(
                            $"t={run.secondsSinceRaceStart:F2} x={x:F1} y={p.Y:F1} vx={body.Velocity.X:F1} vy={body.Velocity.Y:F1} pitch={truck.Transform.Euler.X:F0}"
                        );
                    }
                });
        }
        catch (TimeoutException)
        {
            // The timeout goes no further, so the report below still shows how far the truck got.
            output.WriteLine("TIMEOUT");
        }
        // Coins still tagged in the stage count as missed.
        var coins = game.Stage.FindAllWithTag(Tags.Dollar).Select(c => c.Transform.Position).ToList();
        string Miss(Vector3 c)
        {
            // Path x runs 40 below world x, so a coin at world x 540 and height 3 is matched with
            // the path point nearest 500; if the truck was at 1.2 there, it prints 500:3.0/1.2.
            var near = path.Count == 0 ? (0f, 0f) : path.MinBy(p => MathF.Abs(p.X - (c.X - 40)));
            return $"{c.X - 40:F0}:{c.Y:F1}/{near.Item2:F1}";
        }
        output.WriteLine(log.ToString());
        output.WriteLine(
            $"LEVEL {level}: t={run.secondsSinceRaceStart:F2} goal={run.GoalTime} ratio={run.secondsSinceRaceStart / run.GoalTime:F2} fail={run.failreason} coins={run.singleRunCoins}/{run.singleRunCoinsAmountToCollect} x={truck.Transform.Position.X - 40:F0} missed=[{string.Join(" ", coins.Select(Miss))}]"
        );
    }

    /// <summary>
    /// Takes 0-based levels split by commas, such as 3,11; when unset, only level 0 runs.
    /// </summary>
    public static TheoryData<int> Which =>
        [.. (Environment.GetEnvironmentVariable("PROBE_LEVELS") ?? "0").Split(',').Select(int.Parse)];
}
