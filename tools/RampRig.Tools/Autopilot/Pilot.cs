using RampRig.Engine.Physics;
using RampRig.Engine.Platform;
using RampRig.Game.Level;
using RampRig.Game.Truck;

namespace RampRig.Tools.Autopilot;

/// <summary>
/// Drives the player's truck as a player would: it watches the truck and the road ahead with the course's hints, and
/// presses the keys of the driving controls, nothing else. Call <see cref="Drive"/> once before each frame.
/// </summary>
sealed class Pilot
{
    /// <summary>Metres a second squared that the brake is trusted to take off, when it plans to slow for a hint ahead.</summary>
    const float Braking = 25;

    /// <summary>
    /// Metres before a speed hint, about a second's run, from which it drives flat out over the hint: it has the
    /// hinted speed there. A throttle takes a second to rise in full, and a truck that meets a ramp with its foot just
    /// off the gas flies short, and unlike the last time.
    /// </summary>
    internal const float RunUpMetres = 43;

    /// <summary>Metres before that run-up over which it holds the hinted speed already.</summary>
    const float HoldMetres = 30;

    /// <summary>
    /// Metres a second above its target at which it brakes rather than only lets go of the gas: the brake bites
    /// hard, and a tap of it that comes late takes off far more than was meant.
    /// </summary>
    const float BrakeAbove = 4;

    /// <summary>Metres short of a wait hint at which it means to stand, and how slow counts as standing.</summary>
    const float StopShort = 4;
    const float Standing = 0.8f;

    /// <summary>Seconds ahead at which it judges its own lean, or less when it lands sooner.</summary>
    const float LeanLead = 0.2f;

    /// <summary>
    /// Degrees of lean, against the ground it will land on, that it lets be before it tilts: the courses are laid for
    /// a truck that flies as it left the ramp, and a tilt shifts its body off the line of the coins.
    /// </summary>
    const float LeanSlack = 50;

    /// <summary>Frames over which it judges how fast the truck turns: the physics steps at 50 Hz under 60 frames.</summary>
    const int PitchFrames = 6;

    /// <summary>Frames of one round of easing off the gas, of which the throttle's share holds it.</summary>
    const int EasingFrames = 30;

    readonly HeadlessHost host;
    int frames;
    readonly DriverStyle style;
    readonly Queue<Pedals> late = new();
    Pedals pressed;
    RoadAhead? road;
    readonly Queue<float> pitches = new();

    /// <summary>The wait hints already stood through, and the seconds stood at the current one.</summary>
    readonly HashSet<DriveHint> waited = [];
    float standingSeconds;

    public Pilot(HeadlessHost host, DriverStyle style)
    {
        this.host = host;
        this.style = style;
    }

    /// <summary>Looks at the truck and presses or lets go of keys for the next frame.</summary>
    public void Drive()
    {
        var truck = CarHealthHandler.instance;
        if (TruckView.Of(truck) is not { } view)
            return;
        road ??= RoadAhead.Of(host.Stage);
        var wanted = style.GasOnly ? Pedals.FullGas : Decide(view, truck!.Object.TryGet<Body>());
        Press(Delayed(wanted));
    }

    /// <summary>Lets go of every key.</summary>
    public void LetGo() => Press(default);

    Pedals Decide(TruckView truck, Body? body)
    {
        float pitchRate = PitchRate(truck.Pitch);
        if (truck.Flying)
            return Lean(truck, body, pitchRate) with { Gas = true };
        float target = TargetSpeed(truck);
        float speed = truck.Velocity.Length() * MathF.Sign(truck.Velocity.X);
        if (NearRamp(truck.Position.X))
            return Pedals.FullGas;
        // Near a standstill the brake would back the truck up: it lets go a little above zero.
        float brakeAbove = target < 1 ? Standing / 2 : BrakeAbove;
        bool easing = frames++ % EasingFrames >= style.Throttle * EasingFrames;
        return new Pedals(Gas: speed < target && !easing, Brake: speed > target + brakeAbove);
    }

    /// <summary>
    /// Metres a second to drive at here: flat out, but slow enough to have each speed hint's speed at the start of
    /// its run-up, and to stand before a wait hint until it has stood there long enough.
    /// </summary>
    float TargetSpeed(TruckView truck)
    {
        float x = truck.Position.X;
        float target = float.PositiveInfinity;
        foreach (var (at, hint) in road!.Hints)
        {
            if (hint.IsWait)
                target = Math.Min(target, SpeedToStand(truck, at, hint));
            else if (at - RunUpMetres > x)
                target = Math.Min(
                    target,
                    SpeedToSlowFor(hint.speed * style.SpeedFactor, at - RunUpMetres - HoldMetres - x)
                );
        }
        return target;
    }

    /// <summary>Whether the truck is on the last run to a speed hint, which it drives flat out.</summary>
    bool NearRamp(float x) => road!.Hints.Any(mark => !mark.Hint.IsWait && mark.X > x && mark.X - RunUpMetres <= x);

    /// <summary>The fastest from which the brake still slows to a speed within some metres.</summary>
    static float SpeedToSlowFor(float speed, float metres) =>
        MathF.Sqrt(speed * speed + 2 * Braking * Math.Max(metres, 0));

    /// <summary>How fast it may go toward a wait hint; counts the seconds stood before it, and lets go once enough.</summary>
    float SpeedToStand(TruckView truck, float at, DriveHint hint)
    {
        float stop = at - StopShort;
        if (waited.Contains(hint) || truck.Position.X > at + StopShort)
            return float.PositiveInfinity;
        if (MathF.Abs(truck.Velocity.X) < Standing && truck.Position.X > stop - 3 * StopShort)
        {
            standingSeconds += Clock.RealDelta;
            if (standingSeconds >= hint.waitSeconds)
            {
                waited.Add(hint);
                standingSeconds = 0;
                return float.PositiveInfinity;
            }
        }
        return SpeedToSlowFor(0, stop - truck.Position.X);
    }

    /// <summary>Degrees a second by which the truck's nose rises.</summary>
    float PitchRate(float pitch)
    {
        pitches.Enqueue(pitch);
        if (pitches.Count <= PitchFrames)
            return 0;
        return Maths.DeltaAngle(pitches.Dequeue(), pitch) / (PitchFrames * Clock.RealDelta);
    }

    /// <summary>In the air: tilts so as to meet the ground where it will land at the ground's own slope.</summary>
    Pedals Lean(TruckView truck, Body? body, float pitchRate)
    {
        var (slope, seconds) = road!.Landing(truck.Position, truck.Velocity, body);
        float lean = Maths.DeltaAngle(slope, truck.Pitch + pitchRate * Math.Min(seconds, LeanLead));
        return new Pedals(NoseUp: lean < -LeanSlack, NoseDown: lean > LeanSlack);
    }

    /// <summary>What was decided a reaction time ago.</summary>
    Pedals Delayed(Pedals wanted)
    {
        late.Enqueue(wanted);
        int frames = (int)MathF.Round(style.LateSeconds * Clock.FramesPerSecond);
        return late.Count > frames ? late.Dequeue() : pressed;
    }

    void Press(Pedals pedals)
    {
        foreach (var ((key, held), (_, was)) in pedals.Keys().Zip(pressed.Keys()))
            if (held != was)
                host.SetKey(key, held);
        pressed = pedals;
    }
}
