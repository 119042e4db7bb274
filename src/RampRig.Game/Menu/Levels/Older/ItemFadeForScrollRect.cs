using RampRig.Engine.Ui;

namespace RampRig.Game.Menu;

/// <summary>
/// Keeps only the theme panels of a vertical list that are on screen, or within half their height of it, active;
/// it looks every tenth frame.
/// </summary>
public sealed class ItemFadeForScrollRect : Component
{
    const int FramesBetweenLooks = 10;

    public UiRect? Theme0,
        Theme1,
        Theme2,
        Theme3,
        Theme4,
        Theme5,
        Theme6;

    /// <summary>Frames since the last look.</summary>
    public int optout;

    protected override void OnWake() => optout = 0;

    protected override void OnFrame()
    {
        if (++optout < FramesBetweenLooks)
            return;
        optout = 0;
        float screenHeight = Stage.ScreenSize.Y;
        foreach (var panel in new[] { Theme0, Theme1, Theme2, Theme3, Theme4, Theme5, Theme6 })
        {
            if (panel is null)
                continue;
            var bounds = panel.ScreenBounds;
            float y = bounds.Centre.Y,
                half = bounds.Size.Y / 2;
            bool near = y >= -half && y <= screenHeight + half;
            if (panel.Object.IsActiveSelf != near)
                panel.Object.SetActive(near);
        }
    }
}
