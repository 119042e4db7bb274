using RampRig.Engine.Animation;
using RampRig.Engine.Ui;

namespace RampRig.Game.Menu;

/// <summary>The glow under the selected tab: it glides to the tab and pulses between half and full strength.</summary>
public sealed class SelectedButtonHighlight : Component
{
    /// <summary>Alpha gained or lost per frame.</summary>
    const float FadeStep = 0.02f;
    const float Faintest = 0.5f;

    public SceneObject[] theButtons = [];
    public Image? theImg;
    public AdjustElementPlace[] theElementScripts = [];
    public bool fadingUp = true;

    protected override void OnStart()
    {
        theImg ??= TryGet<Image>();
        theImg?.Alpha = Faintest;
        theElementScripts = [.. theButtons.Select(button => button.Get<AdjustElementPlace>())];
    }

    /// <summary>Glides to the selected tab.</summary>
    public void ChangePosition()
    {
        if (theElementScripts.FirstOrDefault(tab => tab.amISelected) is not { } tab)
            return;
        var rect = Get<UiRect>();
        float x = tab.Get<UiRect>().AnchoredPosition.X;
        Object.StopTweens();
        Object.TweenValue(rect.AnchoredPosition.X, x, Tweens.DefaultSeconds, value =>
            rect.AnchoredPosition = rect.AnchoredPosition with { X = value }
        );
    }

    protected override void OnFrame()
    {
        if (theImg is null)
            return;
        float alpha = theImg.Alpha + (fadingUp ? FadeStep : -FadeStep);
        if (alpha >= 1 || alpha <= Faintest)
            fadingUp = alpha <= Faintest;
        theImg.Alpha = Math.Clamp(alpha, Faintest, 1);
    }
}
