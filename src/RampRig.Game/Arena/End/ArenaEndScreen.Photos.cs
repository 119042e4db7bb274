using RampRig.Engine.Audio;
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Game.Arenas;

// The photo finish: a shutter, the player's photo, a shutter, the opponent's photo, then the result panel. It runs on
// real time, as a defeat stops the game's clock.
public sealed partial class ArenaEndScreen
{
    /// <summary>The shutter that closes over the screen, and the photo that it leaves behind.</summary>
    public SceneObject? shutter;
    public Image? endFlashImage;

    /// <summary>The two photos as they stay on the result panel.</summary>
    public Image? testi;
    public Image? testi2;

    /// <summary>The camera of the opponent's photo, which the opponent's truck hands over.</summary>
    public SceneObject? ghostcam;

    /// <summary>The sequence runs: at once after a defeat, after the race camera's swing after a victory.</summary>
    public bool cameraAnimation;

    /// <summary>Step of the sequence, 1 to 5.</summary>
    public int animationState = ShutterCloses;

    // The steps of the sequence, in order: the shutter closes with a click, opens again, the photo is asked for, and
    // it stands until its time is up; then the pass ends, and the opponent's photo follows or the sequence is done.
    const int ShutterCloses = 1,
        ShutterOpens = 2,
        PhotoAskedFor = 3,
        PhotoShows = 4,
        PassEnds = 5;

    /// <summary>Real seconds that each photo stays up, and what is left of them.</summary>
    public float cameraAnimationTime = 1.2f;
    public float timeLeft = 1.2f;

    /// <summary>The second pass, for the opponent's photo.</summary>
    public bool opponentAnimation;

    /// <summary>Set by the shutter's end.</summary>
    public bool animationFinished;

    /// <summary>Set as the shutter's picture comes up. Nothing reads it.</summary>
    public bool activateUI;

    /// <summary>The click of the camera, heard as each shutter closes.</summary>
    public SoundClip? cameraClickAudioClip;
    SoundSource? cameraClipSource;

    /// <summary>The race has a replayed opponent to take a photo of.</summary>
    static bool HasOpponent => Stage.Current.FindWithTag(Tags.GhostCar) is not null;

    protected override void OnFrame()
    {
        if (cameraAnimation)
        {
            StepSequence();
            timeLeft -= Clock.RealDelta;
        }
        TurnClaimedChest();
        testi?.Picture = Rules.ownSprite ?? testi.Picture;
        testi2?.Picture = Rules.opponentSprite ?? testi2.Picture;
        bool photosTaken = Rules.ownSprite is not null && (Rules.opponentSprite is not null || !HasOpponent);
        if (photosTaken && !cameraAnimation)
            ShowResult();
        else
            visibleUI?.SetActive(false);
    }

    void StepSequence()
    {
        switch (animationState)
        {
            case ShutterCloses:
                PlayCameraClickSound();
                endFlashImage?.Object.SetActive(false);
                // The shutter tells when it has opened again (shutterAnimation).
                shutter?.SetActive(true);
                animationState = ShutterOpens;
                break;
            case ShutterOpens:
                if (!animationFinished)
                    break;
                animationFinished = false;
                timeLeft = cameraAnimationTime;
                shutter?.SetActive(false);
                animationState = PhotoAskedFor;
                break;
            case PhotoAskedFor:
                if (Rules.ownSprite is null)
                    Rules.takeSelfie = true;
                else
                    Rules.takeOpponentPicture = true;
                animationState = PhotoShows;
                break;
            case PhotoShows:
                ShowPhoto();
                if (timeLeft < 0)
                {
                    endFlashImage?.Object.SetActive(false);
                    animationState = PassEnds;
                }
                break;
            default: // PassEnds, or a step out of range
                timeLeft = cameraAnimationTime;
                if (Rules.opponentSprite is not null || !HasOpponent)
                    cameraAnimation = opponentAnimation = false;
                else
                {
                    opponentAnimation = true;
                    ghostcam?.SetActive(true);
                }
                animationState = ShutterCloses;
                break;
        }
    }

    void ShowPhoto()
    {
        var photo = Rules.opponentSprite ?? (opponentAnimation ? null : Rules.ownSprite);
        if (photo is null || endFlashImage is null)
            return;
        endFlashImage.Picture = photo;
        endFlashImage.Object.SetActive(true);
    }

    void ShowResult()
    {
        Run.raceStarted = false;
        visibleUI?.SetActive(true);
        Camera.Main?.TryGet<CarCamera>()?.endCameraRun = false;
        Clock.Scale = 1;
        endFlashImage?.Object.SetActive(false);
        restartButton?.SetActive(!arenaChanged);
    }

    /// <summary>The shutter has opened again.</summary>
    public void AnimationFinished() => animationFinished = true;

    /// <summary>The camera's click, when effects are on.</summary>
    public void PlayCameraClickSound()
    {
        if (MySoundManager.EffectsOn)
            cameraClipSource?.Play();
    }

    public void activateUIStuff() => activateUI = true;

    protected override void OnWake() =>
        cameraClipSource = Object.Add(new SoundSource { Clip = cameraClickAudioClip, Loop = false });
}
