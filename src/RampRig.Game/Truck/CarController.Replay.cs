using RampRig.Engine.Physics;
using RampRig.Game.Arenas;

namespace RampRig.Game.Truck;

// The trucks that the game drives: the replayed opponent and the police chaser.
public sealed partial class CarController
{
    /// <summary>Seconds: the least span over which the replay reckons a wanted velocity.</summary>
    const float ShortestReplaySpan = 0.02f;

    /// <summary>Seconds in which a truck past the end of its recorded drive loses about two thirds of its speed.</summary>
    const float RollOutSeconds = 0.4f;

    /// <summary>One step of a recorded drive: pulls the truck toward the recorded path and replays its pedals.</summary>
    public void TryToControlTheOpponentCarFromDataNew(ref bool accel, ref bool brakeKey)
    {
        KeepStillUntilStart = false;
        var samples = mDriveData;
        if (samples is not { Count: > 0 })
            return;
        float now = Run.secondsSinceRaceStart;
        if (samples[^1].t < now)
        {
            EndOfRecord(ref accel, ref brakeKey);
            return;
        }
        drivetrain.simulatedGhostDrive = true;
        if (origPosZ == -1)
            origPosZ = Transform.Position.Z;

        int next = FirstAtOrAfter(samples, now);
        int last = samples.Count - 1;
        int before = Math.Min(Math.Max(next - 1, 0), last);
        int after = Math.Min(next, last);
        var (target, targetTime) = ReplayTarget(samples, after);
        FollowPath(target, targetTime, now);

        float span = samples[after].t - samples[before].t;
        float blend = span > 0 ? (now - samples[before].t) / span : 0;
        var skidFrom = blend < 0.5f ? samples[before] : samples[after];
        (isGhostGasOn, isGhostBrakeOn) = (skidFrom.g, skidFrom.b);
        TurnAsRecorded(samples[before].a, samples[after].a, Maths.Clamp01(blend));
        var pedalsFrom = blend > 0.5f ? samples[after] : samples[before];
        (accel, brakeKey) = (pedalsFrom.g, pedalsFrom.b);
        Transform.Position = Transform.Position with { Z = origPosZ };
    }

    /// <summary>The first sample at or after a time, by halving: samples run in time order, and a drive holds thousands.</summary>
    static int FirstAtOrAfter(List<driveData> samples, float time)
    {
        int low = 0,
            high = samples.Count;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (samples[middle].t >= time)
                high = middle;
            else
                low = middle + 1;
        }
        return low;
    }

    void EndOfRecord(ref bool accel, ref bool brakeKey)
    {
        if (Hub.mTrackDataManager.currentOpponentDrive is { x: true })
            carHealthHandler.ExplodeGhostCar();
        (isGhostGasOn, isGhostBrakeOn, accel, brakeKey) = (false, false, false, false);
        // A drive ends just past the finish: the truck comes to a stop on the road beyond it, where the result and its
        // photo find it, instead of rolling off the end of the world.
        var velocity = thisCarBody.Velocity;
        thisCarBody.Velocity = velocity with { X = velocity.X * MathF.Exp(-Clock.Delta / RollOutSeconds) };
        if (origPosZ != -1)
            Transform.Position = Transform.Position with { Z = origPosZ };
    }

    /// <summary>
    /// The point midway to the next sample, and when it is reached; past the last sample, half a step beyond it. A
    /// drive of one sample holds its one point.
    /// </summary>
    static (Vector2 Point, float Time) ReplayTarget(List<driveData> samples, int after)
    {
        var at = samples[after];
        var point = new Vector2(at.x, at.y);
        if (samples.Count == 1)
            return (point, at.t);
        if (after == samples.Count - 1)
        {
            var before = samples[^2];
            return (point + (point - new Vector2(before.x, before.y)) * 0.5f, (3 * at.t - before.t) / 2);
        }
        var next = samples[after + 1];
        return ((point + new Vector2(next.x, next.y)) / 2, (at.t + next.t) / 2);
    }

    /// <summary>Moves the velocity a share of the way toward the one that reaches the target in time.</summary>
    void FollowPath(Vector2 target, float targetTime, float now)
    {
        var velocity = thisCarBody.Velocity;
        var planar = new Vector2(velocity.X, velocity.Y);
        var place = new Vector2(Transform.Position.X, Transform.Position.Y);
        // Repeated sample times, or a lone sample, leave no time to get there: aim to arrive within one step.
        float left = MathF.Max(targetTime - now, ShortestReplaySpan);
        var wanted = (target - place) / left;
        var next = planar + (wanted - planar) * Maths.Clamp01(deltaSpeed);
        thisCarBody.Velocity = new Vector3(next.X, next.Y, 0);
    }

    /// <summary>Blends the recorded pitch by its sine and cosine, keeping an upside-down truck upside down.</summary>
    void TurnAsRecorded(float fromDegrees, float toDegrees, float blend)
    {
        float from = fromDegrees * 0.017453292f;
        float to = toDegrees * 0.017453292f;
        float sine = MathF.Sin(from) + (MathF.Sin(to) - MathF.Sin(from)) * blend;
        float cosine = MathF.Cos(from) + (MathF.Cos(to) - MathF.Cos(from)) * blend;
        var truckUp = new Vector2(Transform.Up.X, Transform.Up.Y);
        var upright = new Vector2(-sine, cosine);
        var hint =
            Vector2.Distance(truckUp, upright) < Vector2.Distance(truckUp, -upright)
                ? new Vector3(upright, 0)
                : new Vector3(-upright, 0);
        Transform.LookAt(Transform.Position + new Vector3(cosine, sine, 0), hint);
    }

    /// <summary>A police chaser presses the gas while the chased truck is level with it or ahead.</summary>
    void ChasePolice(ref bool accel, ref bool brakeKey)
    {
        var chased = carToChase!.Transform.Position;
        var own = Transform.Position;
        if (policeSideways && own.X - chased.X < policeWhenToChase)
        {
            if (chased.X < own.X)
            {
                if (!isChasingCar)
                {
                    thisCarBody.Constraints = Freeze.None;
                    thisCarBody.Constraints = Freeze.PositionX;
                }
                isChasingCar = true;
            }
            else
                isChasingCar = false;
            accel = own.Z >= chased.Z;
        }
        else
            accel = chased.X >= own.X;
        brakeKey = false;
        if (wheels.Length > 1 && (!wheels[0].isOnGround || !wheels[1].isOnGround))
            accel = false;
        previousAccelKey = accel;
        if (carHealthHandler.carHealth <= 0)
            accel = false;
    }

    /// <summary>A lane changer, once well ahead of the chased truck, slides into its lane.</summary>
    protected override void OnPhysicsStep()
    {
        if (!automaticGasControl || carToChase is null || carToChase.IsDestroyed)
            return;
        var chased = carToChase.Transform.Position;
        var own = Transform.Position;
        if (chased.X < own.X - whenToChangeLanes && policeLaneChanger && own.Z != chased.Z)
            Transform.Position = own with { Z = own.Z + (chased.Z - own.Z) * Maths.Clamp01(8 * Clock.PhysicsStep) };
    }

    /// <summary>Speeds up or slows down by a share of the velocity, to reach a point in a given time.</summary>
    public void CalculateVelocity(Vector2 destination, float timeToDestination)
    {
        var velocity = thisCarBody.Velocity;
        var place = new Vector2(Transform.Position.X, Transform.Position.Y);
        float distance = Vector2.Distance(destination, place);
        float reach = new Vector2(velocity.X, velocity.Y).Length() * timeToDestination;
        float k = distance < reach ? -deltaSpeed : deltaSpeed;
        thisCarBody.Velocity = velocity + k * velocity;
    }
}
