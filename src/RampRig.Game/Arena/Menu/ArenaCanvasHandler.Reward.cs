using RampRig.Engine.Animation;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Arenas;

// The reward of an opened safe: the safe opens, its coins and notes show, and they count over into the player's.
// Where a video may be watched, the player may first take a video for an extra reward.
public sealed partial class ArenaCanvasHandler
{
    /// <summary>The animator's bool that holds the safe open while the reward shows.</summary>
    public const string OpenBool = "open";

    /// <summary>The panel of the reward, named as the back key knows it.</summary>
    public SceneObject? rewardPanel;

    /// <summary>The safe on the panel, which opens and then shows the reward.</summary>
    public SafeAnimation? safeAnimationScript;
    public Animator? safeAnimator;
    public Image? rewardImage;
    public Text? coinRewardText;
    public Text? noteRewardText;

    /// <summary>The open button, which takes the reward once the safe is open; its caption.</summary>
    public SceneObject? openButton;
    public Text? openButtonText;

    /// <summary>Shown in place of the open button where a video may be watched: take the reward, or watch for more.</summary>
    public SceneObject? okButton;
    public SceneObject? adButton;

    /// <summary>Counts the reward over into the player's.</summary>
    public AnimateChestRewardCoins? rewardAnimationScript;

    /// <summary>Seconds of the count-up.</summary>
    public float rainTime = 1;

    public int coinReward;
    public int noteReward;
    public bool chestOpen;
    public bool cashRaining;

    bool Counting => rewardAnimationScript is { animate: true };

    void HideRewardPanel() => rewardPanel?.SetActive(false);

    /// <summary>A backend has opened a safe: the panel shows it closed, and the safe opens at once.</summary>
    public void OpenChest(int chest, int coins, int notes)
    {
        chestOpen = false;
        if (rewardPanel is not null)
            Hub.mGameEngine.backStack.Push(rewardPanel);
        rewardImage?.Picture = openSprites.ElementAtOrDefault(chest);
        ShowButtons(open: false, offersVideo: false);
        rewardPanel?.SetActive(true);
        (coinReward, noteReward) = (coins, notes);
        coinRewardText?.Value = "";
        noteRewardText?.Value = "";
        if (safeAnimationScript is { } safe)
        {
            safe.closedSafeSprite = closedSprites.ElementAtOrDefault(chest);
            safe.openedSafeSprite = openSprites.ElementAtOrDefault(chest);
            safe.ChangeSprite();
            safe.arena = this;
        }
        rewardAnimationScript?.SetChest(chest);
        GetReward();
    }

    /// <summary>The panel's button: opens the safe, or once it is open counts its reward over.</summary>
    public void GetReward()
    {
        if (!chestOpen)
        {
            if (cashRaining)
                return;
            cashRaining = true;
            safeAnimator?.SetBool(OpenBool, true);
            if (safeAnimationScript is { } safe)
                safe.OpenSafe();
            else
                SwitchToOpen();
            return;
        }
        if (Counting)
            return;
        Feedback.Click();
        adButton?.SetActive(false);
        if (rewardAnimationScript is { } count)
            count.StartAnimation(coinReward, noteReward, rainTime);
        else
            (Player.coins, Player.notes) = (Player.coins + coinReward, Player.notes + noteReward);
        (coinReward, noteReward) = (0, 0);
        After(rainTime * 1.4f, CloseReward);
        Feedback.Play(UiSound.CoinCounter);
    }

    /// <summary>The safe stands open: what it holds shows.</summary>
    public void SwitchToOpen()
    {
        chestOpen = true;
        ShowButtons(open: true, Hub.rewardedVideoAvailable && !Hub.mGameEngine.showingArenaTutorial);
        var extra = rewardAnimationScript is { extraRewardGiven: true } count
            ? (count.extraCoins, count.extraNotes)
            : (0, 0);
        coinRewardText?.Value = $"{coinReward + extra.Item1}";
        noteRewardText?.Value = $"{noteReward + extra.Item2}";
    }

    /// <summary>The video button: the video's reward comes through the hub, and the count-up adds it.</summary>
    public void WatchAdForExtraReward()
    {
        Feedback.Click();
        Hub.placement2 = Placements.Chest;
    }

    /// <summary>The back key on the panel: all that is still to come is paid at once.</summary>
    public void GetRewardWithoutAnimation()
    {
        Player.coins += coinReward;
        Player.notes += noteReward;
        (coinReward, noteReward, cashRaining) = (0, 0, false);
        rewardAnimationScript?.PayAtOnce();
        GameData.data.mSFXPlayer.StopSound(UiSound.CoinCounter);
        LocalDataManager.Instance.Save();
    }

    /// <summary>While the safe opens no button shows; then the open button says OK, or two buttons offer a video.</summary>
    void ShowButtons(bool open, bool offersVideo)
    {
        openButton?.SetActive(open && !offersVideo);
        openButtonText?.Value = "OK";
        okButton?.SetActive(open && offersVideo);
        adButton?.SetActive(open && offersVideo);
    }

    /// <summary>One video per safe: once its extra reward is given, the offer goes.</summary>
    void HideSpentVideoOffer()
    {
        if (rewardAnimationScript is { extraRewardGiven: true })
            adButton?.SetActive(false);
    }

    void CloseReward()
    {
        HideRewardPanel();
        cashRaining = chestOpen = false;
        GameData.data.mSFXPlayer.StopSound(UiSound.CoinCounter);
        safeAnimator?.SetBool(OpenBool, false);
    }
}
