using RampRig.Engine.Ui;

namespace RampRig.Content.Screens.Level;

/// <summary>
/// Hides a HUD text while a result screen's ribbon stands over part of it, rather than let the ribbon cut it in two:
/// the win screen reaches up into the top row, over the race clock, whose time it shows itself.
/// </summary>
public sealed class HiddenUnderRibbon : Component
{
    public Text? text;
    public Canvas? screen;
    public Image? ribbon;

    protected override void OnLateFrame()
    {
        if (text is null || screen is null || ribbon is null)
            return;
        bool covered =
            screen.Enabled && ribbon.Object.IsActive && ribbon.Rect.ScreenBounds.Overlaps(text.Rect.ScreenBounds);
        float alpha = covered ? 0 : 1;
        if (text.Alpha != alpha)
            text.Alpha = alpha;
    }
}
