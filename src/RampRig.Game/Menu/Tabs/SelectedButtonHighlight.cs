/*
 * Two movements run independently: OnFrame changes only the alpha, and a tween started by
 * ChangePosition changes only X. AdjustElementPlace.SelectThis sends ChangePosition after it has
 * placed the new tab and deselected its neighbours, so the search finds the new tab at its final
 * X.
 */
using RampRig.Engine.Animation;
using RampRig.Engine.Ui;

namespace RampRig.Game.Menu;

/// <summary>The glow under the selected tab: it glides to the tab and pulses between half and full strength.</summary>
public sealed class SelectedButtonHighlight : Component
{
    public SceneObject[] theButtons = [];
    public Image? theImg;
    public AdjustElementPlace[] theElementScripts = [];
    public bool fadingUp = true;

    protected override void OnStart()
    {
        theImg ??= TryGet<Image>();
        theImg?.Alpha = HighlightPulse.Faintest;
        theElementScripts = [.. theButtons.Select(button => button.Get<AdjustElementPlace>())];
    }

    /// <summary>Glides to the selected tab.</summary>
    public void ChangePosition()
    {
        if (theElementScripts.FirstOrDefault(tab => tab.amISelected) is not { } tab)
            return;
        var rect = Get<UiRect>();
        float x = tab.Get<UiRect>().AnchoredPosition.X;
        // A glide still under way would go on writing X against the new one.
        Object.StopTweens();
        Object.TweenValue(rect.AnchoredPosition.X, x, Tweens.DefaultSeconds, value =>
            rect.AnchoredPosition = rect.AnchoredPosition with { X = value }
        );
    }

    protected override void OnFrame()
    {
        // From 0.5 the alpha goes to 0.52, 0.54 and so on, taking about 25 frames to reach 1.
        if (theImg is not null)
            theImg.Alpha = HighlightPulse.Next(theImg.Alpha, ref fadingUp);
    }
}
