using RampRig.Engine.Animation;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Services;

/// <summary>The Shop's exchange: notes turn into coins at a fixed rate, and a video brings the arena's coins.</summary>
public sealed class CurrencyExchangePanel : Component
{
    public const int CoinsPerNote = 100;

    /// <summary>Width over height beyond which the panel gives up the top of the screen.</summary>
    const float WideScreen = 16f / 9;

    /// <summary>The top of the panel on a screen wider than 16:9, as a fraction of its parent's height.</summary>
    const float WideTop = 0.85f;

    /// <summary>The animations of an exchange of 5 notes, of 50, and of any other amount.</summary>
    public SceneObject?[] convertAnimations = [];
    public Button? adButton;
    public Text? adText;

    /// <summary>The "+ coins" popup after a video; its first child holds the text and the animator.</summary>
    public SceneObject? rewardedVideoText;

    /// <summary>The panel's rectangle, which stretches to its parent's right edge; laid out once as it starts.</summary>
    public UiRect? panel;

    static GameData Hub => GameData.data;

    protected override void OnStart()
    {
        var screen = Stage.ScreenSize;
        if (panel is not null && screen.X / screen.Y > WideScreen)
            panel.AnchorMax = new Vector2(1, WideTop);
    }

    static PlayerDataManager Player => Hub.mPlayerDataManager;

    /// <summary>An exchange button, with its amount of notes.</summary>
    public void ConvertNotesToCoins(int notes)
    {
        if (Player.notes < notes)
        {
            Feedback.Play(UiSound.NotEnoughMoney);
            return;
        }
        Feedback.Play(UiSound.PaymentAccepted);
        var animation = convertAnimations.ElementAtOrDefault(
            notes switch
            {
                5 => 0,
                50 => 1,
                _ => 2,
            }
        );
        if (animation is not null)
        {
            animation.SetActive(true);
            animation.Children.FirstOrDefault()?.TryGet<Animator>()?.SetTrigger(AnimatorTriggers.Animate);
        }
        Player.notes -= notes;
        Player.coins += notes * CoinsPerNote;
        LocalDataManager.Instance.Save();
    }

    /// <summary>The coins-for-a-video button: the video pays through the hub's reward for its placement.</summary>
    public void WatchAd()
    {
        Feedback.Click();
        Hub.WatchAdFIap();
        AdManager.instance?.ShowPlacementVideo(Placements.Exchange);
    }

    public void PlayButtonSound(UiSound sound) => Feedback.Play(sound);

    protected override void OnFrame()
    {
        int reward = Hub.mArena.GetWatchingAdReward();
        adText?.Value = $"WATCH AD FOR {reward}";
        if (!Hub.IAPRewardedAdWatched)
            return;
        Hub.IAPRewardedAdWatched = false;
        if (rewardedVideoText?.Children.FirstOrDefault() is not { } popup)
            return;
        popup.TryGet<Text>()?.Value = $"+{reward}";
        rewardedVideoText.SetActive(true);
        popup.TryGet<Animator>()?.SetTrigger(AnimatorTriggers.Animate);
    }
}
