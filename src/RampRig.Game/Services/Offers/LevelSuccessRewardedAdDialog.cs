using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Services;

/// <summary>
/// The older win screen's offer of coins and notes for a video, which dismisses itself after a countdown. It acts
/// only where the hub says that a video is available, which no ad service of this game does.
/// </summary>
public sealed class LevelSuccessRewardedAdDialog : Component
{
    /// <summary>Seconds of the countdown of every offer after the first in a process.</summary>
    const int LaterCountdown = 5;

    public Text? rewardedCoinsAmountText,
        rewardedDismissSecondsText;
    public int rewardedCoinsAmount;
    public int secondsLeft;
    public bool shouldStartRewardedDialogCountdown;

    static GameData Hub => GameData.data;

    /// <summary>The win screen shows the offer by showing its object.</summary>
    protected override void OnEnabled() => ShowRewardedAdOffer();

    public void ShowRewardedAdOffer()
    {
        rewardedCoinsAmount = Stage.Random.Next(100, 200);
        Hub.levelRewardCoinsAmount = rewardedCoinsAmount;
        rewardedCoinsAmountText?.Value = $"{rewardedCoinsAmount}";
        secondsLeft = Hub.levelRewardedAdTimeToShow;
        Hub.levelRewardedAdTimeToShow = LaterCountdown;
        ShowSeconds();
        StopRoutines();
        StartRoutine(Countdown());
    }

    public void ShowRewardedAdPressed()
    {
        if (!Hub.rewardedVideoAvailable)
            return;
        Hub.lastAdTime = Stage.Now.ToUnixTimeSeconds();
        Object.SetActive(false);
        Hub.WatchAdFlevel();
    }

    public void DismissRewardDialog() => Object.SetActive(false);

    IEnumerable<Wait> Countdown()
    {
        while (secondsLeft > 0)
        {
            yield return Wait.Seconds(1);
            secondsLeft--;
            ShowSeconds();
        }
        Object.SetActive(false);
    }

    void ShowSeconds() => rewardedDismissSecondsText?.Value = $"{secondsLeft}s";
}
