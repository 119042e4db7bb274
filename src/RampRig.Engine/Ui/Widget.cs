namespace RampRig.Engine.Ui;

/// <summary>A component of a screen. Its object has a <see cref="UiRect"/>.</summary>
public abstract class Widget : Component
{
    public UiRect Rect => field ??= Get<UiRect>();
}
