using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Truck;

namespace RampRig.Tests.Content.Courses;

/// <summary>
/// How a player drives a course: from each place along it, the speed to hold (by gas and brake, as a player does with
/// the keys), a flip key to hold for a while, or a wait at a standstill until the race clock reaches a time.
/// Places are metres from the course's start line; the plan starts at full gas.
/// </summary>
public sealed class CourseDrive
{
    /// <summary>Metres a second: how far the truck may run over its speed before the brake goes on.</summary>
    const float BrakeMargin = 2.5f;

    readonly List<Step> steps = [];

    /// <summary>A step of the plan, taken once the truck passes <paramref name="At"/>.</summary>
    abstract record Step(float At);

    sealed record HoldSpeed(float At, float Speed) : Step(At);

    sealed record Flip(float At, Key Key, float Seconds) : Step(At);

    sealed record WaitUntil(float At, float RaceSeconds) : Step(At);

    /// <summary>From a place on, hold a speed in metres a second; <see cref="float.PositiveInfinity"/> is full gas.</summary>
    public CourseDrive Speed(float at, float speed)
    {
        steps.Add(new HoldSpeed(at, speed));
        return this;
    }

    /// <summary>From a place on, full gas.</summary>
    public CourseDrive Gas(float at) => Speed(at, float.PositiveInfinity);

    /// <summary>At a place, hold a flip key (<see cref="Key.X"/> forward, <see cref="Key.Z"/> back) for a while.</summary>
    public CourseDrive FlipAt(float at, Key key, float seconds)
    {
        steps.Add(new Flip(at, key, seconds));
        return this;
    }

    /// <summary>Stop short of a place and stay there until the race clock reads a time, then go on at full gas.</summary>
    public CourseDrive Wait(float at, float raceSeconds)
    {
        steps.Add(new WaitUntil(at, raceSeconds));
        return this;
    }

    /// <summary>
    /// Drives the open level by the plan until it is won or lost, or a minute has passed; the keys it holds are let
    /// go at the end. <paramref name="late"/> seconds pass between the truck reaching a place and the keys changing,
    /// as for a player slow to react.
    /// </summary>
    public void Drive(TestGame game, float late = 0, Action<float>? eachFrame = null)
    {
        var run = game.Engine;
        var truck = CarHealthHandler.instance!;
        var body = truck.Get<Body>();
        float startX = truck.Transform.Position.X;
        var ordered = steps.OrderBy(step => step.At).ToList();
        int next = 0;
        float speed = float.PositiveInfinity;
        (float Until, Key Key)? flip = null;
        (float Stop, float Until)? wait = null;
        var due = new List<(float Time, Step Step)>();
        float clock = 0;
        bool gas = false,
            brake = false;

        void Set(Key key, ref bool held, bool now)
        {
            if (held != now)
                game.SetKey(key, now);
            held = now;
        }

        game.RunUntil(
            () =>
            {
                float x = truck.Transform.Position.X - startX;
                eachFrame?.Invoke(x);
                clock += Clock.RealDelta;
                while (next < ordered.Count && x >= ordered[next].At - (ordered[next] is WaitUntil ? 12 : 0))
                    due.Add((clock + late, ordered[next++]));
                foreach (var (_, step) in due.Where(d => d.Time <= clock).ToList())
                {
                    due.RemoveAll(d => d.Step == step);
                    switch (step)
                    {
                        case HoldSpeed hold:
                            speed = hold.Speed;
                            break;
                        case Flip turn:
                            flip = (clock + turn.Seconds, turn.Key);
                            game.SetKey(turn.Key, true);
                            break;
                        case WaitUntil halt:
                            wait = (halt.At, halt.RaceSeconds);
                            break;
                    }
                }
                if (flip is { } f && clock >= f.Until)
                {
                    game.SetKey(f.Key, false);
                    flip = null;
                }
                float v = body.Velocity.X;
                float target = speed;
                if (wait is { } w)
                {
                    if (run.secondsSinceRaceStart >= w.Until)
                        wait = null;
                    else
                        target = Math.Clamp((w.Stop - x) * 0.8f, 0, speed);
                }
                Set(Key.Right, ref gas, v < target - 0.5f);
                Set(Key.Left, ref brake, v > target + (target == 0 ? 0.3f : BrakeMargin));
                return game.Shows("Level Complete!")
                    || run.failreason != FailReason.ENone
                    || GameFailedScript.Of(game.Stage)?.IsVisible() == true;
            },
            withinSeconds: 60
        );
        Set(Key.Right, ref gas, false);
        Set(Key.Left, ref brake, false);
        if (flip is { } held)
            game.SetKey(held.Key, false);
    }
}
