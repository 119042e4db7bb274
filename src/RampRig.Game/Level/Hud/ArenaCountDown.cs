using RampRig.Engine.Animation;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>"3", "2", "1", "GO" before a race against an opponent; at GO the race clock starts.</summary>
public sealed class ArenaCountDown : Component
{
    /// <summary>The animator's bool that pops the digit.</summary>
    public const string AnimateBool = AnimatorTriggers.Animate;

    /// <summary>Game seconds between a change of digit and its sound.</summary>
    const float SoundDelay = 0.4f;

    public Animator? animator;
    public Text? text;

    /// <summary>Game seconds to GO; negative after it.</summary>
    public float timeLeft = 3;

    /// <summary>The digit shown.</summary>
    public int lastInt = 3;

    /// <summary>The digit whose tick last sounded.</summary>
    public int last = 4;

    static GameEngine Run => GameData.data.mGameEngine;

    protected override void OnWake() => Run.isCountDownOn = true;

    protected override void OnFrame()
    {
        timeLeft -= Clock.Delta;
        if (timeLeft > 0)
            Count();
        else
            Go();
    }

    void Count()
    {
        if (timeLeft < lastInt - 0.5f)
            animator?.SetBool(AnimateBool, true);
        if (timeLeft < lastInt - 1)
        {
            lastInt--;
            animator?.SetBool(AnimateBool, false);
            text?.Show($"{lastInt}");
        }
        if (lastInt != last)
        {
            GameData.data.mSFXPlayer.PlaySoundDelayed(UiSound.CountdownTick, SoundDelay);
            last = lastInt;
        }
    }

    void Go()
    {
        if (text is not null && text.Value != "GO")
        {
            GameData.data.mSFXPlayer.PlaySoundDelayed(UiSound.StartSignal, SoundDelay);
            text.Value = "GO";
        }
        animator?.SetBool(AnimateBool, timeLeft < -0.5f);
        Run.StartArenaRace();
        if (timeLeft < -1)
            Object.SetActive(false);
    }
}
