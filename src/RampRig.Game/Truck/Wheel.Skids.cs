/*
 * Runs at the end of a wheel's physics step and lays or breaks its trail. Sections chain through
 * lastSkid, which each new mark takes in and replaces.
 */
using RampRig.Engine.Physics;

namespace RampRig.Game.Truck;

// Tyre marks behind the rear wheels.
public sealed partial class Wheel
{
    const string RearRight = "WheelRR";
    const string RearLeft = "WheelRL";

    void LaySkidMarks(bool onGround, in RayHit hit)
    {
        if (
            noSkidMarks
            || Object.Name is not (RearRight or RearLeft)
            || skid is null
            || Hub.mLevelDataManager.IsItDustLevel()
        )
            return;
        if (onGround && body is not null && car is not null && ShouldMark())
        {
            // Moves a replayed opponent's mark ahead by one step of travel: 25 m/s over 0.02 s
            // gives 0.5 m.
            var point = car.isRaceCarOpponent ? hit.Point + body.Velocity * Clock.PhysicsStep : hit.Point;
            lastSkid = skid.AddSkidMark(point, hit.Normal, 1, lastSkid);
            isWheelSkidding = true;
            car.soundController?.PlaySkidSound();
        }
        else
        {
            isWheelSkidding = false;
            // Without this reset, the next mark would join the old trail across the gap.
            lastSkid = -1;
            car?.soundController?.StopSkidSound();
        }
    }

    /// <summary>Braking, or on the gas at low speed, off any lift.</summary>
    bool ShouldMark()
    {
        var engine = Hub.mGameEngine;
        // Relies on the caller having checked car and body for null first.
        bool opponent = car!.isRaceCarOpponent;
        bool gas = opponent ? car.isGhostGasOn : engine.pressingForwardButton;
        bool braking = opponent ? car.isGhostBrakeOn : engine.pressingBackwardButton;
        // At 30 m/s with maxSkidSpeed 25, braking marks but gas alone doesn't.
        return !car.inElevator && (body!.Velocity.Length() < maxSkidSpeed || braking) && (braking || gas);
    }
}
