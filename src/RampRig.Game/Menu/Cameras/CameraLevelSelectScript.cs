namespace RampRig.Game.Menu;

/// <summary>A level-select camera that sways gently from side to side, once in about 31 s.</summary>
public sealed class CameraLevelSelectScript : Component
{
    /// <summary>Radians of the sway's phase per second.</summary>
    const float SwayRate = 0.2f;

    /// <summary>How far the rotation's y part swings.</summary>
    const float SwayAmount = 0.1f;

    public Quaternion origRotation;
    public float origY;
    public float runningNumber;

    protected override void OnWake()
    {
        origRotation = Transform.Rotation;
        origY = origRotation.Y;
        runningNumber = 0;
    }

    protected override void OnFrame()
    {
        runningNumber += SwayRate * Clock.Delta;
        Transform.Rotation = Quaternion.Normalize(
            origRotation with
            {
                Y = origY + SwayAmount * MathF.Sin(runningNumber),
            }
        );
    }
}
