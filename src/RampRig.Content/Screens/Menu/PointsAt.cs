using RampRig.Engine.Ui;

namespace RampRig.Content.Screens.Menu;

/// <summary>
/// Keeps a pointer just above a control of another canvas, wherever that canvas's layout has put it, or just left of
/// it for a control with words above it.
/// </summary>
public sealed class PointsAt(UiRect target, bool fromLeft = false) : Component
{
    /// <summary>Canvas units between the control's edge and the pointer's middle.</summary>
    const float Apart = 52;

    protected override void OnLateFrame()
    {
        var bounds = target.ScreenBounds;
        float apart = Apart * Canvas.PixelsPerUnit(Stage.ScreenSize);
        Transform.Position = fromLeft
            ? new Vector3(bounds.Min.X - apart, bounds.Centre.Y, 0)
            : new Vector3(bounds.Centre.X, bounds.Max.Y + apart, 0);
    }
}
