using RampRig.Game.Arenas;

namespace RampRig.Game.Core;

// When the first-run tutorials open: each waits for its moment on the main menu, and is never offered again.
public sealed partial class GameEngine
{
    /// <summary>The tab of the tab bar on which each tutorial opens, by its place among the bar's children.</summary>
    const int GarageTab = 2;
    const int ArenaTab = 3;

    /// <summary>The overlay's numbers of the two tutorials.</summary>
    const int UpgradeTutorial = 0;
    const int ArenaTutorial = 1;

    /// <summary>The coins above which a player with the stock engine is shown how to upgrade it.</summary>
    const int CoinsForAnUpgrade = 60;

    /// <summary>Seconds for which the tab must be on show before its tutorial opens.</summary>
    public float waitUntilArenaTutorial = 0.5f;
    public float waitUntilUpgradeTutorial = 0.5f;

    /// <summary>The main menu's tab bar and the tutorial overlay, once found; each reads as null when its scene is gone.</summary>
    public SceneObject? controlCanvas
    {
        get => field.OrNull();
        set;
    }
    public SceneObject? tutorialCanvas
    {
        get => field.OrNull();
        set;
    }

    static Settings Choices => Hub.mSettings;

    void ConsiderTutorials()
    {
        if (!Choices.arenaTutorialShown && Levels.IsArenaUnlocked() && !ConsiderArenaTutorial())
            return;
        if (!Choices.showedUpgradeTutorial)
            ConsiderUpgradeTutorial();
    }

    /// <summary>Whether the upgrade tutorial may be considered in this frame.</summary>
    bool ConsiderArenaTutorial()
    {
        var arena = Hub.mArena;
        var opponent = Hub.mTrackDataManager.currentOpponentDrive;
        if (!arena.gotDataFromBackend || opponent?.dp is not { Count: > 0 })
            return false;
        if (arena.chestSlots[0].chest == Chest.None || Player.trophies > 0 || arena.tutorialChestSlot != 0)
        {
            Choices.SetArenaTutorialShown();
            return true;
        }
        if (TabWaitedFor(ArenaTab, ref waitUntilArenaTutorial))
        {
            // The tutorial opens a safe with a note.
            Player.notes = Math.Max(Player.notes, 1);
            OpenTutorial(ArenaTutorial);
            Choices.SetArenaTutorialShown();
        }
        return false;
    }

    void ConsiderUpgradeTutorial()
    {
        bool stockEngine =
            Player.engineUpgradeStatus[0] == PartState.Bought && Player.engineUpgradeStatus[1] == PartState.Locked;
        if (!stockEngine || Player.coins <= CoinsForAnUpgrade)
        {
            Choices.SetUpgradeTutorialShown();
            return;
        }
        if (Hub.mLocalDataManagerOLD_DONT_USE_ANYMORE.IsShowingCompensation)
            return;
        // The garage's assistant may be greeting a new player there: the tutorial waits for her bubble to close.
        if (AssistantSpeaks() || !TabWaitedFor(GarageTab, ref waitUntilUpgradeTutorial))
            return;
        OpenTutorial(UpgradeTutorial);
        Choices.SetUpgradeTutorialShown();
    }

    /// <summary>The menu's assistant, once found; null when its scene is gone.</summary>
    Component? assistant
    {
        get => field.OrNull();
        set;
    }

    /// <summary>The menu's assistant while her bubble is in sight, else null.</summary>
    IAssistant? SpeakingAssistant =>
        (assistant ??= Stage.FindComponent<IAssistant>() as Component) is IAssistant { IsShown: true } speaking
            ? speaking
            : null;

    bool AssistantSpeaks() => SpeakingAssistant is not null;

    /// <summary>Counts down while the tab is on show, and tells when the count has run out.</summary>
    bool TabWaitedFor(int tab, ref float secondsLeft)
    {
        tutorialCanvas ??= Stage.Find(ObjectNames.TutorialCanvas);
        controlCanvas ??= Stage.Find(ObjectNames.ControlCanvas);
        if (
            tutorialCanvas is null
            || controlCanvas?.Children.ElementAtOrDefault(tab)?.TryGet<ITabElement>() is not { amISelected: true }
        )
            return false;
        startingTutorial = true;
        secondsLeft -= Clock.Delta;
        return secondsLeft < 0;
    }

    void OpenTutorial(int type)
    {
        tutorialCanvas!.SetActive(true);
        if (tutorialCanvas.TryGet<ITutorialOverlay>() is not { } overlay)
            return;
        if (overlay is Component component)
            component.Enabled = true;
        overlay.StartTutorial(type);
    }
}
