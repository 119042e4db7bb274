using RampRig.Engine.Animation;
using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Arenas;

/// <summary>
/// The safe of the reward panel: shown closed, it opens when asked, and at the moment its door swings it shows itself
/// open, tells the arena screen to show the reward, and sounds.
/// </summary>
public sealed class SafeAnimation : Component
{
    /// <summary>The animator's bool that plays the opening.</summary>
    public const string OpenedBool = "hasBeenOpened";

    /// <summary>Seconds from the ask to the moment the door swings.</summary>
    public float openingSeconds = 0.6f;

    public Image? imageObjectUsed;
    public Picture? closedSafeSprite;
    public Picture? openedSafeSprite;
    public Animator? safeAnimator;

    /// <summary>The arena screen to tell when the safe has opened.</summary>
    public ArenaCanvasHandler? arena;

    protected override void OnStart()
    {
        safeAnimator ??= TryGet<Animator>();
        if (safeAnimator is null)
            Log.Line("SafeAnimation-script needs the correct Animator attached to it.");
        imageObjectUsed ??= TryGet<Image>();
        ChangeSprite();
    }

    public void OpenSafe()
    {
        safeAnimator?.SetBool(OpenedBool, true);
        After(openingSeconds, FrameWhenSafeOpens);
    }

    /// <summary>The moment the door swings.</summary>
    public void FrameWhenSafeOpens()
    {
        SwitchToOpenedSprite();
        arena?.SwitchToOpen();
        Feedback.Play(UiSound.SafeOpens);
    }

    public void SwitchToOpenedSprite() => imageObjectUsed?.Picture = openedSafeSprite;

    public void ChangeSprite() => imageObjectUsed?.Picture = closedSafeSprite;
}
