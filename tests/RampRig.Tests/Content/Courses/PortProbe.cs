/*
 * Drives one Port level with the autopilot and records how the run went, as a trace to read, since
 * it holds no assertion about the result. Environment variables choose the level and the driver's
 * style. The run enters the level, waits for the truck to exist, notes the ramp lips and
 * hammermove positions, waits for the race to start, then alternates pilot and simulation step
 * until the finish, a failure or the time limit. The trace goes to a text file and to the test
 * output.
 */
using RampRig.Engine.Physics;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Truck;
using RampRig.Tools.Autopilot;
using Xunit.Abstractions;

namespace RampRig.Tests.Content.Courses;

public sealed class PortProbe(ITestOutputHelper output)
{
    [Fact]
    public void Probe()
    {
        // The level counts from 0, while the entry's name and the output file count from 1:
        // PROBE_LEVEL=2 gives port3.
        int level = int.Parse(Environment.GetEnvironmentVariable("PROBE_LEVEL") ?? "0");
        float speed = float.Parse(Environment.GetEnvironmentVariable("PROBE_SPEED") ?? "1");
        float late = float.Parse(Environment.GetEnvironmentVariable("PROBE_LATE") ?? "0");
        bool gas = Environment.GetEnvironmentVariable("PROBE_GAS") == "1";
        using var drive = new LevelDrive();
        LevelWays.Enter(
            drive.Host,
            new LevelEntry(
                $"port {level + 1}",
                Environment.GetEnvironmentVariable("PROBE_TOUR") == "1" ? LevelWay.Tour : LevelWay.Career,
                Theme.EPort,
                level
            )
        );
        drive.Host.RunUntil(() => CarHealthHandler.instance is not null, 10);
        // A lip is the box's local corner at half its size along x and y, taken to world space.
        // Sorting by x lets a single index walk the lips as the truck passes them.
        var lips = drive
            .Host.Stage.FindAllWithTag(Tags.Ramp)
            .Select(r => r.TryGet<BoxCollider>())
            .Where(c => c is not null)
            .Select(c => c!.Transform.TransformPoint(new Vector3(c.Size.X / 2, c.Size.Y / 2, 0)))
            .OrderBy(p => p.X)
            .ToList();
        var log = new System.Text.StringBuilder();
        foreach (var coin in drive.Host.Stage.FindAllWithTag(Tags.Dollar).OrderBy(c => c.Transform.Position.X))
            log.AppendLine($"START COIN x={coin.Transform.Position.X:F1} y={coin.Transform.Position.Y:F1}");
        var marks = drive
            .Host.Stage.FindAllComponents<RampRig.Game.Level.Machines.hammermove>()
            .Select(h => h.Transform.Position.X)
            .OrderBy(x => x)
            .ToList();
        int nextMark = 0;
        var pilot = new Pilot(drive.Host, new DriverStyle(late, speed, gas));
        var run = GameData.data.mGameEngine;
        int next = 0;
        float lastT = -1;
        var truck = CarHealthHandler.instance!;
        var body = truck.Get<Body>();
        float limit = 120;
        // Waits at most 600 steps for the start, clicking the level's skip button whenever it is
        // active. The drive below begins even if the race has not started by then.
        for (int i = 0; i < 600 && !run.raceStarted; i++)
        {
            if (
                GameManager.instance is { } tour
                && tour.SkipCameraButton.ElementAtOrDefault(tour.currentLevel) is { IsActive: true } button
            )
                drive.Host.Click(button);
            drive.Host.Step();
        }
        // The limit is held against the stage's clock, not the race's, so a race that never starts
        // still ends the loop.
        while (!run.levelFinished && run.failreason == FailReason.ENone && drive.Host.Stage.Clock.Time < limit)
        {
            pilot.Drive();
            drive.Host.Step();
            var p = truck.Transform.Position;
            // A loop, not a single test, so that one step past several lips logs each of them.
            while (next < lips.Count && p.X > lips[next].X)
            {
                log.AppendLine(
                    $"LIP x={lips[next].X:F0} y={lips[next].Y:F1} t={run.secondsSinceRaceStart:F2} v={body.Velocity.Length():F1} vx={body.Velocity.X:F1} vy={body.Velocity.Y:F1}"
                );
                next++;
            }
            while (nextMark < marks.Count && p.X > marks[nextMark])
            {
                log.AppendLine($"MARK x={marks[nextMark]:F0} t={run.secondsSinceRaceStart:F2} v={body.Velocity.X:F1}");
                nextMark++;
            }
            // As lastT begins at -1, a race time of 0 already logs a line; later lines come at
            // least 1 apart.
            if (run.secondsSinceRaceStart - lastT >= 1)
            {
                lastT = run.secondsSinceRaceStart;
                log.AppendLine(
                    $"  t={lastT:F1} x={p.X:F0} y={p.Y:F1} v={body.Velocity.X:F1} coins={run.singleRunCoins}"
                );
            }
        }
        foreach (var coin in drive.Host.Stage.FindAllWithTag(Tags.Dollar))
            log.AppendLine($"COIN x={coin.Transform.Position.X:F1} y={coin.Transform.Position.Y:F1}");
        log.AppendLine(
            $"END fin={run.levelFinished} fail={run.failreason} t={run.secondsSinceRaceStart:F2} win={run.raceWinnerTime:F2} goal={run.GoalTime} coins={run.singleRunCoins}/{run.singleRunCoinsAmountToCollect} x={truck.Transform.Position.X:F0}"
        );
        // Level 2 with gas, late 0.3 and speed 0.9 gives port3gl0.9.txt. The folder must already
        // exist, as WriteAllText does not create it.
        File.WriteAllText(
            $"/tmp/probe/port{level + 1}{(gas ? "g" : "")}{(late > 0 ? "l" : "")}{(speed != 1 ? speed.ToString() : "")}.txt",
            log.ToString()
        );
        output.WriteLine(log.ToString());
    }
}
