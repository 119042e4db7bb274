/*
 * Adds a turn about Z each frame, scaled by frame time to keep the speed steady.
 */
using RampRig.Engine.Ui;

namespace RampRig.Game.Menu;

/// <summary>Turns a waiting icon, by default 200° per second.</summary>
public sealed class RotateWaitIcon : Component
{
    const float DegreesPerSecond = 200;

    public Image? rotatingImage;
    /// <summary>
    /// Multiplies the base speed: 0.5 gives 100° per second.
    /// </summary>
    public float rotateSpeed = 1;

    protected override void OnFrame() =>
        rotatingImage?.Transform.LocalRotation *= Rotations.About(
            Vector3.UnitZ,
            rotateSpeed * DegreesPerSecond * Clock.Delta
        );
}
