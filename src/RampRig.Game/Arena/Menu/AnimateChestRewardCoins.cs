using RampRig.Engine.Animation;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Arenas;

/// <summary>
/// Counts an opened safe's coins and notes over into the player's, in proportion to the time left, and adds the extra
/// reward of a watched video. A few notes are not worth counting and are paid at once.
/// </summary>
public sealed class AnimateChestRewardCoins : Component
{
    /// <summary>The animators' bool that runs the flying coins, and the trigger that pulses the notes.</summary>
    public const string AnimateBool = AnimatorTriggers.Animate;
    public const string PulseTrigger = "pulse";

    /// <summary>Coins of the extra reward for each step of its size.</summary>
    const int ExtraCoinsPerStep = 100;

    /// <summary>Coins from which the flying coins run at twice their speed.</summary>
    const float CoinsForFullSpeed = 1000;

    public Animator? rewardCoinAnimatorm;
    public Animator? controlCoinAnimator;
    public Animator? rewardNoteAnimator;
    public Animator? controlNoteAnimator;

    /// <summary>The amounts still to come.</summary>
    public Text? coinsText;
    public Text? notesText;

    /// <summary>Shows the extra reward of a video: its child 1 the coins, its child 2 the notes.</summary>
    public SceneObject? adWatched;

    /// <summary>The size of the extra reward runs from the least to the most notes.</summary>
    public int minExtraNotes = 1;
    public int maxExtraNotes = 10;

    /// <summary>Notes below this many are paid at once rather than counted.</summary>
    public int noteTreshold = 3;

    /// <summary>Seconds of a count.</summary>
    public float animationTime = 1;

    // The count under way: what is still to be paid, and the seconds left for it.
    public float timeLeft;
    public int coinsLeft;
    public int notesLeft;
    public bool animate;
    public bool animateNotes;

    /// <summary>The extra reward of the safe being opened, and whether a video has earned it.</summary>
    public int extraCoins;
    public int extraNotes;
    public bool extraRewardGiven;

    static GameData Hub => GameData.data;
    static PlayerDataManager Player => Hub.mPlayerDataManager;

    /// <summary>Sizes the extra reward by the player's arena and the kind of safe.</summary>
    public void SetChest(int chest)
    {
        int size = Math.Clamp(Player.arena + chest % 4 + 1, minExtraNotes, maxExtraNotes);
        (extraCoins, extraNotes) = (ExtraCoinsPerStep * size, size);
    }

    /// <summary>Starts to pay coins and notes over some seconds, with the extra reward if a video earned it.</summary>
    public void StartAnimation(int coins, int notes, float time)
    {
        (coinsLeft, notesLeft) = (coins, notes);
        if (extraRewardGiven)
        {
            coinsLeft += extraCoins;
            notesLeft += extraNotes;
            extraRewardGiven = false;
        }
        timeLeft = time;
        float speed = 1 + Maths.Clamp01(coins / CoinsForFullSpeed);
        foreach (var animator in (Animator?[])[rewardCoinAnimatorm, controlCoinAnimator])
        {
            animator?.Speed = speed;
            animator?.SetBool(AnimateBool, true);
        }
        animateNotes = notes >= noteTreshold;
        animate = true;
    }

    /// <summary>Pays at once whatever is still to come, the extra reward included.</summary>
    public void PayAtOnce()
    {
        if (extraRewardGiven)
            (coinsLeft, notesLeft, extraRewardGiven) = (coinsLeft + extraCoins, notesLeft + extraNotes, false);
        Pay(coinsLeft, notesLeft);
        Finish();
    }

    protected override void OnFrame()
    {
        TakeExtraReward();
        if (animate)
            Count(Clock.Delta);
        if (coinsLeft <= 0)
            Hub.mSFXPlayer.StopSound(UiSound.CoinCounter);
    }

    /// <summary>A video for the extra reward has ended with its reward: the amounts on show grow by it.</summary>
    void TakeExtraReward()
    {
        if (!Hub.chestRewardAdWatched)
            return;
        Hub.chestRewardAdWatched = false;
        adWatched?.Children.ElementAtOrDefault(1)?.TryGet<Text>()?.Show($"+{extraCoins}");
        adWatched?.Children.ElementAtOrDefault(2)?.TryGet<Text>()?.Show($"+{extraNotes}");
        Grow(coinsText, extraCoins);
        Grow(notesText, extraNotes);
        adWatched?.SetActive(true);
        extraRewardGiven = true;
    }

    void Count(float dt)
    {
        if (!animateNotes)
        {
            rewardNoteAnimator?.SetTrigger(PulseTrigger);
            controlNoteAnimator?.SetTrigger(PulseTrigger);
            Pay(0, notesLeft);
            notesLeft = 0;
        }
        if (timeLeft - dt <= 0)
        {
            Pay(coinsLeft, notesLeft);
            Finish();
            LocalDataManager.Instance.Save();
            return;
        }
        int coins = (int)(dt / timeLeft * coinsLeft);
        int notes = animateNotes ? (int)(dt / timeLeft * notesLeft) : 0;
        Pay(coins, notes);
        (coinsLeft, notesLeft) = (coinsLeft - coins, notesLeft - notes);
        timeLeft -= dt;
        ShowLeft();
    }

    void Finish()
    {
        (coinsLeft, notesLeft, animate) = (0, 0, false);
        rewardCoinAnimatorm?.SetBool(AnimateBool, false);
        controlCoinAnimator?.SetBool(AnimateBool, false);
        adWatched?.SetActive(false);
        ShowLeft();
    }

    void ShowLeft()
    {
        coinsText?.Show($"{coinsLeft}");
        notesText?.Show($"{notesLeft}");
    }

    static void Pay(int coins, int notes)
    {
        Player.coins += coins;
        Player.notes += notes;
    }

    static void Grow(Text? text, int by)
    {
        if (text is not null && int.TryParse(text.Value, out int shown))
            text.Show($"{shown + by}");
    }
}
