using RampRig.Engine.Animation;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Services;

/// <summary>
/// Asks the player to rate the game, on every eleventh occasion that the menu counts, until the player has rated
/// it or asked never to be asked again.
/// </summary>
public sealed class RateIt : Component
{
    // Seconds of the star animation: each star starts later than the one before, grows, then settles.
    const float StarDelay = 0.07f;
    const float GrowSeconds = 0.1f;
    const float SettleSeconds = 0.2f;
    const float GrownScale = 1.5f;

    public Canvas? canvas;

    /// <summary>Occasions that pass between two showings.</summary>
    public int ShowFreq = 10;

    public SceneObject?[] starIcons = [];

    /// <summary>The game's page, where the player is sent to rate it.</summary>
    public string reviewLink = "";

    static Settings Settings => GameData.data.mSettings;

    /// <summary>Counts an occasion each time its scene starts, as the menu's prompt does at each opening.</summary>
    public bool countsOnStart = true;

    protected override void OnWake() => canvas?.Enabled = false;

    protected override void OnStart()
    {
        if (countsOnStart)
            ShowRateIt();
    }

    protected override void OnEnabled() => AnimateStars();

    /// <summary>Counts one occasion, and shows the prompt when its turn has come.</summary>
    public void ShowRateIt()
    {
        int counter = Settings.showRateItAgain;
        Preferences.SetInt(PreferenceKeys.ShowRateItSince, counter);
        if (!Settings.neverShowRateItAgain && counter == ShowFreq)
            canvas?.Enabled = true;
        Settings.showRateItAgain = counter + 1 > ShowFreq ? 0 : counter + 1;
        Preferences.SetInt(PreferenceKeys.ShowRateItSince, Settings.showRateItAgain);
        AnimateStars();
    }

    public bool IsShowing => canvas is { Enabled: true };

    /// <summary>Not now: the counter goes on.</summary>
    public void DismissRateIt()
    {
        Feedback.Click();
        canvas?.Enabled = false;
    }

    public void LaunchReviewSite()
    {
        Feedback.Click();
        if (reviewLink != "")
            Stage.Device.OpenLink(reviewLink);
        NeverShowAgain();
    }

    public void NeverShowAgain()
    {
        Settings.neverShowRateItAgain = true;
        Preferences.SetInt(PreferenceKeys.NeverRateIt, 1);
        canvas?.Enabled = false;
    }

    void AnimateStars()
    {
        for (int i = 0; i < starIcons.Length; i++)
        {
            if (starIcons[i] is not { } star)
                continue;
            float delay = StarDelay * i;
            star.ScaleTo(new Vector3(GrownScale, GrownScale, 1), GrowSeconds)
                .Delayed(delay)
                .Eased(Ease.OutQuad)
                .OnRealTime()
                .Then(() => star.ScaleTo(Vector3.One, SettleSeconds).Eased(Ease.OutQuad).OnRealTime());
        }
    }
}
