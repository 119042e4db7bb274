using RampRig.Game.Core;
using RampRig.Game.Menu;

namespace RampRig.Game.Arenas;

/// <summary>A speech bubble by the Online tab that pulses for a few seconds to point a new player at the arena.</summary>
public sealed class ArenaSuggestionBubble : Component
{
    /// <summary>Seconds that the bubble pulses before it goes.</summary>
    const float PulseSeconds = 3;

    public SceneObject? theSpeechBubble;

    /// <summary>The Online tab, whose selection hides the bubble.</summary>
    public AdjustElementPlace? arenaScript;
    public float beenPulsatingTime;
    public bool isPulsating;

    static GameData Hub => GameData.data;

    static bool TutorialRaceDriven => Hub.mArena.arenaTutorialDriven;

    protected override void OnStart()
    {
        beenPulsatingTime = 0;
        isPulsating = false;
        if (
            !TutorialRaceDriven
            && Hub.mSettings.showedUpgradeTutorial
            && Hub.mLevelDataManager.IsArenaUnlocked()
            && Hub.shouldShowArenaSuggestion
        )
            StartPulsing();
        else
            theSpeechBubble?.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (theSpeechBubble is not { } bubble)
            return;
        if (isPulsating)
        {
            beenPulsatingTime += Clock.Delta;
            if (beenPulsatingTime > PulseSeconds)
                bubble.SetActive(false);
        }
        else if (
            !bubble.IsActiveSelf
            && !TutorialRaceDriven
            && arenaScript is { amISelected: false }
            && Hub.shouldShowArenaSuggestion
        )
            StartPulsing();
        if (bubble.IsActiveSelf && (arenaScript is { amISelected: true } || TutorialRaceDriven))
        {
            bubble.SetActive(false);
            if (TutorialRaceDriven)
                Hub.shouldShowArenaSuggestion = false;
        }
    }

    /// <summary>The bubble's own animator pulses it while it shows.</summary>
    void StartPulsing()
    {
        theSpeechBubble?.SetActive(true);
        isPulsating = true;
    }
}
