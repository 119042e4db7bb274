using RampRig.Engine.Audio;
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>A star (or a race's trophy) of the win screen, which drops into place once the run has earned it.</summary>
public sealed class StarAction : Component
{
    /// <summary>How much larger an unearned star starts.</summary>
    const float StartScale = 10;

    /// <summary>Share of the way to its place that a star covers per second.</summary>
    const float Pace = 10;

    /// <summary>Opacity at which the star counts as landed and sounds.</summary>
    const float LandedAlpha = 0.97f;

    public bool isTrophy;

    /// <summary>Seconds between the win and this star's drop.</summary>
    public float waitForAction;

    /// <summary>The star count from which it shows: 1, 2 or 3.</summary>
    public int starNumber = 1;
    public SoundSource? starSoundSource;
    public Image? starImg;
    public Color origColor;
    public Vector3 origScale;
    public float waitedToStart;
    public bool soundPlayed;

    static GameEngine Run => GameData.data.mGameEngine;

    protected override void OnStart()
    {
        bool racing = GameData.data.mLevelDataManager.CurrentTheme == Theme.ERacing;
        Object.Parent?.SetActive(racing == isTrophy);
        starImg = TryGet<Image>();
        origColor = starImg?.Color ?? Color.White;
        origScale = Transform.LocalScale;
        starImg?.Alpha = 0;
        Transform.LocalScale = origScale * StartScale;
        waitedToStart = 0;
        soundPlayed = false;
    }

    protected override void OnFrame()
    {
        if (!Run.levelFinished || Run.AmountOfStars() < starNumber || starImg is null)
            return;
        waitedToStart += Clock.Delta;
        if (waitedToStart > waitForAction)
        {
            float share = Maths.Clamp01(Clock.Delta * Pace);
            starImg.Color = Color.Lerp(starImg.Color, origColor, share);
            Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, origScale, share);
        }
        if (starImg.Alpha > LandedAlpha && !soundPlayed && starSoundSource is not null)
        {
            soundPlayed = true;
            if (MySoundManager.EffectsOn)
                starSoundSource.Play();
        }
    }
}
