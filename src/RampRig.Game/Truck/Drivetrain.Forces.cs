using RampRig.Engine.Platform;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Game.Truck;

// The push along the nose, the pitch rate, the gearbox and the hold in the course plane.
public sealed partial class Drivetrain
{
    /// <summary>Degrees of pitch beyond which a flip is under way, and within which it lands.</summary>
    const float FlipThreshold = 45;

    /// <summary>The truck numbers that drive unlike the rest: the bus, the van and the bike.</summary>
    const int Bus = 4;
    const int Van = 7;
    const int Bike = 10;

    /// <summary>Metres a second below which the push grows, and below which a climb is helped.</summary>
    const float LowSpeed = 8;
    const float ClimbSpeed = 30;

    /// <summary>Radians a second per unit of input per second: how fast the air input turns the truck.</summary>
    const float PitchRate = 5;

    /// <summary>The input of a held flip button.</summary>
    const float FlipInput = 1.7f;

    /// <summary>Newtons along the nose: the engine's push, shaped by the engine part, speed and slope.</summary>
    void Push(float basePush, float direction, bool nitroBurns, float dt)
    {
        var engine = Run;
        var velocity = SlowAgainstThePedals(direction);
        if (direction < 0)
            basePush *= 3 + BrakeGrip(velocity.X);

        var player = Hub.mPlayerDataManager;
        bool arena = engine.IsItArenaLevel();
        float raw = player.GetEngineValue();
        float value = arena ? raw : Math.Clamp(raw, Hub.mArena.minf, PlayerDataManager.MaxPartValue);
        float speed = velocity.Length();
        if (speed < LowSpeed)
            basePush *= 1 + 0.5f * (LowSpeed - speed);

        speed2 = arena || engine.IsItRacingLevel() ? 80 : 120;
        float cap = Maths.Lerp(
            speed1,
            speed2,
            Maths.InverseLerp(PlayerDataManager.MinPartValue, PlayerDataManager.MaxPartValue, raw)
        );
        basePush *= ClimbFactor(player.selectedCar);

        if (speed >= cap && !nitroBurns && arena)
            return;
        float along =
            basePush
            * PushShare(raw, speed, cap, arena)
            * kerroin2
            * powerCoeff
            * (1.5f * kerroin * value + 4)
            * 40
            * dt
            * GetTheUpPowerCoeff();
        body.AddRelativeForce(new Vector3(0, 0, along));
    }

    /// <summary>
    /// Slows a truck that rolls back while the gas is held, the more on the level when the player holds it, and one
    /// that still goes forward while the player brakes; its velocity after.
    /// </summary>
    Vector3 SlowAgainstThePedals(float direction)
    {
        var engine = Run;
        var velocity = body.Velocity;
        float rollingBack = RollsBack(velocity);
        if (rollingBack > 0 && (engine.pressingForwardButton || engine.pressingNitroButton))
            body.Velocity = velocity *= Maths.Lerp(1, 0.94f, rollingBack);
        if (direction >= 0)
        {
            if (userForward && rollingBack > 0 && velocity.Y is > -2 and < 2)
                body.Velocity = velocity *= Maths.Lerp(1, 0.9f, rollingBack);
        }
        else if (userBackward && velocity.X > 0)
            body.Velocity = velocity *= 0.94f;
        else
            Log.Line("Normal Brake!!");
        return velocity;
    }

    /// <summary>What the brake's push gains near a standstill, by the speed along x: 20 at rest, none from 2 m/s.</summary>
    static float BrakeGrip(float vx) =>
        vx is > -2 and <= 0 ? 20 + 10 * vx
        : vx is > 0 and <= 2 ? 20 - 10 * vx
        : 0;

    /// <summary>
    /// The share of the push that is given: the larger of the engine's share, which a weaker engine part keeps more
    /// of, and the speed's, which shrinks toward the speed cap (all of it in an arena); less for a truck under a tonne.
    /// </summary>
    float PushShare(float engineValue, float speed, float cap, bool arena)
    {
        float engineShare =
            0.5f + 0.5f * (PlayerDataManager.MaxPartValue - engineValue) / PlayerDataManager.MaxPartValue;
        float speedShare = arena ? 1 : 0.5f + 0.5f * (cap - speed) / cap;
        float share = MathF.Max(speedShare, engineShare);
        if (body.Mass < 1000)
            share *= body.Mass / 1000;
        return share;
    }

    /// <summary>
    /// How fully the gas slows the truck as one that rolls back, from 0 to 1: in full when it goes back along the course
    /// with its nose still to the finish, and more the slower it goes nose first below the speed at which a climb is
    /// helped, as a truck too slow for the top half of a loop. A truck that goes round that half with speed to spare
    /// drives on: slowing it there, step after step, dropped it off the top of the loop however fast it came in. The
    /// slowing eases in over <see cref="RollBackEase"/> below that speed, since in full from the first step below it
    /// a truck that met the loop's top quarter a little under it stalled there while one a little over went round.
    /// </summary>
    float RollsBack(Vector3 velocity) =>
        velocity.X >= 0 ? 0
        : Transform.Forward.X > 0 ? 1
        : Maths.Clamp01((ClimbSpeed - velocity.Length()) / RollBackEase);

    /// <summary>Metres a second below the climb speed over which the slowing of a truck going round a loop eases in.</summary>
    const float RollBackEase = 10;

    float ClimbFactor(int truck)
    {
        float climb = Maths.Clamp01(Transform.Forward.Y);
        return truck switch
        {
            Bus => Maths.Lerp(1, busFactor, climb),
            Van => Maths.Lerp(1, chevyFactor, climb),
            Bike => 0.9f,
            _ => 1,
        };
    }

    /// <summary>The help that the push gets on a climb, and upside down in a loop.</summary>
    public float GetTheUpPowerCoeff()
    {
        var engine = Run;
        bool gas = engine.pressingForwardButton || engine.pressingNitroButton;
        float speed = body.Velocity.Length();
        float climb = Transform.Forward.Y;
        float result = 1;
        if (gas && Transform.Up.Y < 0 && speed < ClimbSpeed)
        {
            Log.Line("We are in a ramp");
            result = 5;
        }
        if (gas && !engine.IsItArenaLevel() && speed is > 0 and < ClimbSpeed && climb > 0)
            result += speed < 10 ? climb * 0.3f * (11 - speed) : 4 * climb;
        return result;
    }

    /// <summary>In the air, and for most trucks on the ground too, the input sets the pitch rate directly.</summary>
    void ControlPitchRate(float direction, (float Input, float Sign, float Raw) tilt, float dt)
    {
        var settings = Hub.mSettings;
        bool grounded = (poweredWheels.Length > 0 && poweredWheels[0].isOnGround) || areFrontWheelsOnTheGround;
        if (grounded && settings.useOldControls)
            return;
        float input =
            settings.sensorControl ? tilt.Input
            : settings.useOldControls ? direction
            : Run.pressingFlipforwardButton ? -FlipInput
            : Run.pressingFlipbackwardButton ? FlipInput
            : 0;
        if (Hub.mPlayerDataManager.selectedCar == Bike)
            input *= body.Velocity.Length() < 5 ? 3.5f : 1.2f;

        float spin = body.AngularVelocity.Z;
        float rate =
            garageCar ? 0
            : automaticAirControl ? spin
            : spin + input * PitchRate * dt * tilt.Sign;
        if (!simulatedGhostDrive)
            body.AngularVelocity = new Vector3(0, 0, rate);
    }

    /// <summary>An opponent in the air turns back toward its start orientation.</summary>
    void LevelOpponent()
    {
        if (
            automaticAirControl
            && isRaceCar
            && !areFrontWheelsOnTheGround
            && !areBackWheelsOnTheGround
            && !simulatedGhostDrive
        )
            Transform.Rotation = Rotations.Lerp(Transform.Rotation, originalOrientation, 0.25f);
    }

    /// <summary>Takes a tenth off the spin once as the truck leaves the ground.</summary>
    void DampTakeOff()
    {
        bool airborne = !(poweredWheels.Length > 0 && poweredWheels[0].isOnGround) && !areFrontWheelsOnTheGround;
        if (!airborne)
            areAllWheelsOnTheGround_previously = true;
        else if (areAllWheelsOnTheGround_previously)
        {
            areAllWheelsOnTheGround_previously = false;
            body.AngularVelocity *= 0.9f;
        }
    }

    void ShiftGears()
    {
        float input = throttleInput;
        int last = gearRatios.Length - 1;
        if (rpm >= maxRPM * (0.5f * input + 0.5f) && gear < last)
            gear++;
        else if (rpm <= maxRPM * (0.4f * input + 0.25f) && gear >= 3)
            gear--;
        if (input < 0 && rpm <= minRPM)
            gear = gear == 0 ? 2 : 0;
        if (userBackward && gear >= 1)
            gear--;
        if (userForward && gear <= 0 && gear < last)
            gear++;
        rpm = MathF.Min(rpm, maxRPM);
    }

    /// <summary>Keeps the player's truck in the course plane, facing +x: only its pitch is free.</summary>
    public void StraightenCar()
    {
        if (automaticAirControl || isRaceCar || Run.failreason != FailReason.ENone)
            return;
        var place = Transform.Position;
        if (place.Z != originalZPostion)
            Transform.Position = place with { Z = originalZPostion };
        var nose = Transform.Forward;
        Transform.Rotation = Rotations.Euler(-Maths.Angle(nose, Vector3.UnitX) * Maths.Sign(nose.Y), 90, 0);
    }

    /// <summary>Counts a flip when the nose has gone past 45° one way and comes back to level from the other side.</summary>
    void WatchFlips()
    {
        bool airborne = !areFrontWheelsOnTheGround && !areBackWheelsOnTheGround;
        if (!airborne || isRaceCar || automaticAirControl || Stage.Scenes.Active.BuildIndex < BuildIndex.ProvingGround)
        {
            flipStatus = 0;
            previousAngle = 0;
            return;
        }
        float pitch = CarController.SignedPitch(Transform);
        switch (flipStatus)
        {
            case 0 when previousAngle is >= -FlipThreshold and <= FlipThreshold:
                flipStatus =
                    pitch > FlipThreshold ? 1
                    : pitch < -FlipThreshold ? 2
                    : 0;
                break;
            case 2 when pitch is >= 0 and <= FlipThreshold:
                Land(front: true);
                break;
            case 2 when pitch is >= -FlipThreshold and < 0:
                flipStatus = 0;
                break;
            case 1 when pitch is >= 0 and <= FlipThreshold:
                flipStatus = 0;
                if (pitch == 0)
                    Land(front: false);
                break;
            case 1 when pitch is >= -FlipThreshold and < 0:
                Land(front: false);
                break;
        }
        previousAngle = pitch;
    }

    void Land(bool front)
    {
        flipStatus = 0;
        if (UItext is { IsDestroyed: false } text)
            text.Send<ICheckpointText>(front ? static t => t.ShowFrontFlipText() : static t => t.ShowBackFlipText());
        if (front)
            forwardFlips++;
        else
            backFlips++;
        if (Hub.flipEffect is { } effect)
            Stage.Spawn(effect, Transform.Position, Quaternion.Identity);
        CoinsOnFlip.instance?.GenerateCoins();
        var first = Stage.FindWithTag(Tags.Car)?.TryGet<Drivetrain>();
        Hub.mPlayerDataManager.coins += (first is null ? 0 : first.forwardFlips + first.backFlips) + 2;
    }
}
