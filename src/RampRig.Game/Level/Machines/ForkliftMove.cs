namespace RampRig.Game.Level;

/// <summary>
/// A forklift that patrols a lane along its parent's z axis: it drives to the lane's end, turns about on the spot,
/// drives back, and so on. With the defaults it travels 20 metres at 6 metres a second.
/// </summary>
public sealed class ForkliftMove : RewindableMachine<(float Along, bool Right, bool Turning, Vector3 Target)>
{
    /// <summary>Degrees from the end of a turn at which it snaps round the rest of the way.</summary>
    const float SnapDegrees = 5;

    /// <summary>Metres: the length of the lane.</summary>
    public float moveForward = 20;

    /// <summary>Metres a frame at 60 frames a second.</summary>
    public float speedX = 0.1f;

    /// <summary>How fast it turns: the share of the remaining turn that it makes in a second.</summary>
    public float smooth = 2;

    /// <summary>Whether it heads for the lane's far end rather than back to its start.</summary>
    public bool directionRight = true;

    /// <summary>Metres from the start of the lane.</summary>
    public float runningPosX;

    /// <summary>Its place in its parent when it woke: the start of the lane.</summary>
    public Vector3 origPos;

    /// <summary>Whether it is turning about at an end of the lane.</summary>
    public bool turn180;

    /// <summary>The Euler angles in degrees at which its turn ends.</summary>
    public Vector3 targetAngles;

    protected override (float Along, bool Right, bool Turning, Vector3 Target) State
    {
        get => (runningPosX, directionRight, turn180, targetAngles);
        set => (runningPosX, directionRight, turn180, targetAngles) = value;
    }

    protected override void OnWake() => origPos = Transform.LocalPosition;

    protected override void OnFrame()
    {
        if (!turn180)
            Drive();
        else
            Turn();
    }

    void Drive()
    {
        float step = speedX * 60 * Clock.Delta;
        runningPosX += directionRight ? step : -step;
        if (runningPosX >= moveForward || runningPosX <= 0)
        {
            runningPosX = Math.Clamp(runningPosX, 0, moveForward);
            turn180 = true;
            targetAngles = Transform.LocalEuler + new Vector3(0, 180, 0);
        }
        Transform.LocalPosition = origPos + Vector3.UnitZ * runningPosX;
    }

    void Turn()
    {
        var angles = Transform.LocalEuler;
        if (MathF.Abs(Maths.DeltaAngle(angles.Y, targetAngles.Y)) < SnapDegrees)
        {
            Transform.LocalEuler = targetAngles;
            turn180 = false;
            directionRight = !directionRight;
            return;
        }
        float share = Maths.Clamp01(smooth * Clock.Delta);
        // The angles read back from 0 up to 360, so each is turned the short way round to its target.
        var remaining = new Vector3(
            Maths.DeltaAngle(angles.X, targetAngles.X),
            Maths.DeltaAngle(angles.Y, targetAngles.Y),
            Maths.DeltaAngle(angles.Z, targetAngles.Z)
        );
        Transform.LocalEuler = angles + remaining * share;
    }
}
