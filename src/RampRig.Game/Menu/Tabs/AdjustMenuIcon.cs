using RampRig.Engine.Animation;

namespace RampRig.Game.Menu;

/// <summary>A tab's icon, which grows and sinks a little while its tab is selected.</summary>
public sealed class AdjustMenuIcon : Component
{
    const float SelectedScale = 1.3f;

    /// <summary>Share of the screen's height by which the icon of the selected tab sinks.</summary>
    const float SelectedDrop = 0.02f;

    public SceneObject? theParent;
    public Vector3 origScale = Vector3.One;
    Vector3 home;

    protected override void OnStart()
    {
        origScale = Transform.LocalScale;
        home = Transform.LocalPosition;
        AdjustPlace();
    }

    public void SetSelected()
    {
        float drop = SelectedDrop * Stage.ScreenSize.Y / Engine.Ui.Canvas.PixelsPerUnit(Stage.ScreenSize);
        Object.ScaleTo(origScale * SelectedScale);
        Object.MoveTo(home - new Vector3(0, drop, 0));
    }

    public void AdjustPlace()
    {
        Object.ScaleTo(origScale);
        Object.MoveTo(home);
    }
}
