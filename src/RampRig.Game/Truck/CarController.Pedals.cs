/*
 * Turns the player's input into two pedal flags, and those flags into gradual pedal values, once a
 * frame. ReadPlayer reads the arrow keys, then passes the flags to the touch halves or the held
 * buttons, as a setting chooses; outside a duel a press there can also start the waiting race.
 * Both routes give the drivetrain the wished direction before they swap the pedals for reverse
 * gear. Smooth must run after ReadPlayer, since it takes the flags as final.
 */
using RampRig.Engine.Input;
using RampRig.Engine.Platform;

namespace RampRig.Game.Truck;

// The player's pedals: the arrow keys, the HUD's buttons or the older touch halves, eased into throttle and brake.
public sealed partial class CarController
{
    void ReadPlayer(ref bool accel, ref bool brakeKey)
    {
        var engine = Run;
        accel = Input.IsHeld(Key.Up) || engine.pressingNitroButton;
        brakeKey = Input.IsHeld(Key.Down);
        if (accel && !previousAccelKey)
            Log.Line("Hitting the gas!");
        previousAccelKey = accel;
        if (engine.raceStarted)
            (drivetrain.userForward, drivetrain.userBackward) = (accel, brakeKey);
        if (InReverse)
        {
            accel = Input.IsHeld(Key.Down) || engine.pressingNitroButton;
            brakeKey = Input.IsHeld(Key.Up);
        }
        // Either reader overwrites the arrow-key flags, except while a duel waits for its start:
        // then it returns early and they stand.
        if (Hub.mSettings.useOldControls)
            getAccelKeys(ref accel, ref brakeKey);
        else
            getUIAccelKeys(ref accel, ref brakeKey);
        // Comes last, so that nitro keeps the gas on even where the reader has just cleared the
        // flag.
        if (engine.pressingNitroButton)
            accel = true;
    }

    bool InReverse => drivetrain.automatic && drivetrain.gear == 0;

    /// <summary>Eases the pedal flags into throttle, brake and handbrake.</summary>
    void Smooth(bool accel, bool brakeKey, float dt)
    {
        float slip = drivetrain.slipRatio;
        if (Input.IsHeld(Key.LeftShift))
        {
            throttle += dt / throttleTime;
            throttleInput += dt / throttleTime;
        }
        else if (accel)
        {
            // With the default times and a frame of 0.02 s, low slip adds 0.02 to the throttle;
            // from a slip of 0.1 traction control takes off 0.04 instead, and without it only
            // 0.002 is added.
            if (slip < 0.1f)
                throttle += dt / throttleTime;
            else if (tractionControl)
                throttle -= dt / throttleReleaseTime;
            else
                throttle += dt / throttleTimeTraction;
            throttleInput = MathF.Max(0, throttleInput);
            brake = 0;
            throttleInput += dt / throttleTime;
        }
        else
            throttle -= dt / (slip < 0.2f ? throttleReleaseTime : throttleReleaseTimeTraction);
        throttle = Maths.Clamp01(throttle);

        if (brakeKey)
        {
            // Follows the gas branch, so with both flags set the brake still cuts the throttle to
            // zero.
            throttle = 0;
            brake += dt / (slip < 0.2f ? throttleTime : throttleTimeTraction);
            throttleInput -= dt / throttleTime;
        }
        else
            brake -= dt / (slip < 0.2f ? throttleReleaseTime : throttleReleaseTimeTraction);
        brake = Maths.Clamp01(brake);
        throttleInput = Math.Clamp(throttleInput, -1, 1);
        handbrake = Maths.Clamp01(handbrake + (Input.IsHeld(Key.Space) ? dt : -dt));

        // Only the drivetrain's copy fades in after a shift: with a shiftSpeed of 0.8, it gets a
        // quarter of the throttle 0.2 s after the shift, while the field keeps its value.
        drivetrain.throttle = Maths.Clamp01((Clock.Time - lastShiftTime) / shiftSpeed) * throttle;
        drivetrain.throttleInput = throttleInput;
    }

    /// <summary>The HUD buttons and the arrow keys, through the held-button flags.</summary>
    public void getUIAccelKeys(ref bool accel, ref bool brakeKey)
    {
        var engine = Run;
        bool duel = engine.IsItArenaLevel() || engine.IsItRacingLevel();
        if (duel && !engine.raceStarted)
            return;
        if (duel)
            KeepStillUntilStart = false;
        if (engine.pressingForwardButton)
        {
            StartIfWaiting();
            (accel, brakeKey) = (true, false);
        }
        else
            accel = false;
        // Read second, so backward wins when both buttons are held.
        if (engine.pressingBackwardButton)
        {
            (accel, brakeKey) = (false, true);
            StartIfWaiting();
        }
        else
            brakeKey = false;
        // Must precede the swap: in reverse gear, forward held goes to the drivetrain as (true,
        // false) but leaves here as (false, true), the brake.
        drivetrain.userForward = accel;
        drivetrain.userBackward = brakeKey;
        if (InReverse)
            (accel, brakeKey) = (!accel, !brakeKey);
        previousForwardKey = engine.pressingForwardButton;
        previousBackwardKey = engine.pressingBackwardButton;
    }

    void StartIfWaiting()
    {
        if (Run.raceStarted)
            return;
        KeepStillUntilStart = false;
        Run.StartTheRace();
    }

    /// <summary>The older full-screen touch halves: the right half is gas, the left half brake.</summary>
    public void getAccelKeys(ref bool accel, ref bool brakeKey)
    {
        ReadTouchHalves();
        var engine = Run;
        if ((engine.IsItArenaLevel() || engine.IsItRacingLevel()) && !engine.raceStarted)
        {
            // Remembers a right half held before the start, so that it counts as gas in the first
            // frame after it.
            startWithFullscreenForward = mobileAccel > 0;
            return;
        }
        if (mobileAccel > 0 || startWithFullscreenForward)
        {
            startWithFullscreenForward = false;
            if (!engine.raceStarted)
                Run.StartTheRace();
            KeepStillUntilStart = false;
            accel = true;
        }
        else
            accel = false;
        brakeKey = mobileBrake > 0;
        drivetrain.userForward = accel;
        drivetrain.userBackward = brakeKey;
        if (InReverse)
            (accel, brakeKey) = (!accel, !brakeKey);
        // The recording of a duel samples the held-button flags, so the touch halves are written
        // back to them.
        engine.pressingForwardButton = previousForwardKey = accel;
        engine.pressingBackwardButton = previousBackwardKey = brakeKey;
    }

    /// <summary>The mouse stands in for a touch: a press begins it and a release ends it.</summary>
    void ReadTouchHalves()
    {
        // On a screen 1000 wide, 501 is the right half and 500 still the left.
        bool right = Input.Pointer.X > Input.ScreenSize.X / 2;
        if (Input.PointerWentDown)
        {
            if (right)
            {
                (mobileAccel, mobileBrake) = (1, -1);
                Log.Line("Calling HITTHEGAS!!!!");
            }
            else
                (mobileAccel, mobileBrake) = (-1, 1);
        }
        if (Input.PointerWentUp)
        {
            if (right)
            {
                mobileAccel = -1;
                Log.Line("Calling HITTHEGAS!!!!");
            }
            else
                mobileBrake = -1;
        }
    }
}
