using RampRig.Engine.Ui;

namespace RampRig.Game.Menu;

/// <summary>
/// The glow under the selected theme tab of an older level list: while the list stands still on screen it pulses
/// and keeps under the selected tab.
/// </summary>
public sealed class SelectedThemeButtonHighlight : Component
{
    /// <summary>Canvas units: how near its place the list must stand.</summary>
    const float StillWithin = 0.1f;

    public SceneObject[] theButtons = [];
    public Image? theImg;
    public AdjustLevelSelectElement[] theElementScripts = [];
    public bool fadingUp = true;

    protected override void OnWake()
    {
        theImg ??= TryGet<Image>();
        theImg?.Alpha = HighlightPulse.Faintest;
        theElementScripts = [.. theButtons.Select(button => button.Get<AdjustLevelSelectElement>())];
    }

    protected override void OnFrame()
    {
        float listX = Object.Parent?.Parent?.TryGet<UiRect>()?.AnchoredPosition.X ?? 0;
        if (MathF.Abs(listX) > StillWithin)
            return;
        var rect = Get<UiRect>();
        foreach (var tab in theElementScripts.Where(tab => tab.amISelected))
        {
            if (theImg is not null)
                theImg.Alpha = HighlightPulse.Next(theImg.Alpha, ref fadingUp);
            float x = tab.Get<UiRect>().AnchoredPosition.X;
            if (rect.AnchoredPosition.X != x)
                rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
        }
    }
}
