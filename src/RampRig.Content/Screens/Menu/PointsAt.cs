using RampRig.Engine.Ui;

namespace RampRig.Content.Screens.Menu;

/// <summary>Keeps a pointer just above a control of another canvas, wherever that canvas's layout has put it.</summary>
public sealed class PointsAt(UiRect target) : Component
{
    /// <summary>Canvas units between the control's top and the pointer's middle.</summary>
    const float Above = 52;

    protected override void OnLateFrame()
    {
        var bounds = target.ScreenBounds;
        float lift = Above * Canvas.PixelsPerUnit(Stage.ScreenSize);
        Transform.Position = new Vector3(bounds.Centre.X, bounds.Max.Y + lift, 0);
    }
}
