using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Arenas;

// The reward of an opened safe: the safe opens, its coins and notes show, and they count over into the player's.
public sealed partial class ArenaCanvasHandler
{
    /// <summary>Notes below this many are paid at once rather than counted up.</summary>
    const int NotesCountedFrom = 3;

    /// <summary>Seconds from the press on the closed safe to its opening.</summary>
    const float SafeOpeningSeconds = 0.6f;

    /// <summary>The panel of the reward, named as the back key knows it.</summary>
    public SceneObject? rewardPanel;
    public Image? rewardImage;
    public Text? coinRewardText;
    public Text? noteRewardText;

    /// <summary>The panel's one button: open, then take.</summary>
    public Text? openButtonText;

    /// <summary>Seconds of the count-up.</summary>
    public float rainTime = 1;

    public int coinReward;
    public int noteReward;
    public bool chestOpen;
    public bool cashRaining;

    int rewardChest;

    // The count-up under way: what is still to be paid, and the seconds left for it.
    int coinsLeft;
    int notesLeft;
    float countLeft;
    bool counting;

    void HideRewardPanel() => rewardPanel?.SetActive(false);

    /// <summary>A backend has opened a safe: the panel shows it closed, and the safe opens at once.</summary>
    public void OpenChest(int chest, int coins, int notes)
    {
        chestOpen = false;
        rewardChest = chest;
        rewardPanel?.SetActive(true);
        if (rewardPanel is not null)
            Hub.mGameEngine.backStack.Push(rewardPanel);
        rewardImage?.Picture = closedSprites.ElementAtOrDefault(chest);
        (coinReward, noteReward) = (coins, notes);
        coinRewardText?.Value = "";
        noteRewardText?.Value = "";
        openButtonText?.Value = "Open";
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
            After(SafeOpeningSeconds, SwitchToOpen);
            return;
        }
        if (counting)
            return;
        Feedback.Click();
        (coinsLeft, notesLeft, countLeft, counting) = (coinReward, noteReward, rainTime, true);
        (coinReward, noteReward) = (0, 0);
        Feedback.Play(UiSound.CoinCounter);
        After(rainTime * 1.4f, CloseReward);
    }

    /// <summary>The safe stands open and shows what it holds.</summary>
    public void SwitchToOpen()
    {
        Feedback.Play(UiSound.SafeOpens);
        rewardImage?.Picture = openSprites.ElementAtOrDefault(rewardChest);
        chestOpen = true;
        coinRewardText?.Value = $"{coinReward}";
        noteRewardText?.Value = $"{noteReward}";
        openButtonText?.Value = "OK";
    }

    /// <summary>The back key on the panel: all that is still to come is paid at once.</summary>
    public void GetRewardWithoutAnimation()
    {
        Player.coins += coinReward + coinsLeft;
        Player.notes += noteReward + notesLeft;
        (coinReward, noteReward, coinsLeft, notesLeft, counting, cashRaining) = (0, 0, 0, 0, false, false);
        GameData.data.mSFXPlayer.StopSound(UiSound.CoinCounter);
        LocalDataManager.Instance.Save();
    }

    void CloseReward()
    {
        HideRewardPanel();
        cashRaining = chestOpen = false;
        GameData.data.mSFXPlayer.StopSound(UiSound.CoinCounter);
    }

    /// <summary>One frame of the count-up: a share of what is left, in proportion to the frame's part of the time left.</summary>
    void PayOutCount()
    {
        if (!counting)
            return;
        float dt = Clock.Delta;
        if (notesLeft < NotesCountedFrom)
            (Player.notes, notesLeft) = (Player.notes + notesLeft, 0);
        if (countLeft - dt <= 0)
        {
            Player.coins += coinsLeft;
            Player.notes += notesLeft;
            (coinsLeft, notesLeft, counting) = (0, 0, false);
            GameData.data.mSFXPlayer.StopSound(UiSound.CoinCounter);
            LocalDataManager.Instance.Save();
        }
        else
        {
            int coins = (int)(dt / countLeft * coinsLeft);
            int notes = (int)(dt / countLeft * notesLeft);
            (Player.coins, coinsLeft) = (Player.coins + coins, coinsLeft - coins);
            (Player.notes, notesLeft) = (Player.notes + notes, notesLeft - notes);
            countLeft -= dt;
        }
        coinRewardText?.Value = $"{coinsLeft}";
        noteRewardText?.Value = $"{notesLeft}";
    }
}
