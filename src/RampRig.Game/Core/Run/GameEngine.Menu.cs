using RampRig.Engine.Input;

namespace RampRig.Game.Core;

// The ways between the menu and the levels, and the menu's back key.
public sealed partial class GameEngine
{
    /// <summary>As <see cref="launchToLevelFromGarage"/>: there is no level to return to.</summary>
    public const int NoLevelToReturnTo = -1;

    /// <summary>The panels that the back key closes, the newest first. Those already closed are skipped.</summary>
    public readonly Stack<SceneObject> backStack = [];

    /// <summary>The build index that the loading scene loads next.</summary>
    public int currentSceneToLoad;

    /// <summary>The tab on which the menu opens.</summary>
    public MenuItems mainMenuLaunchTo;
    public MenuItems activeMainMenuItem;

    /// <summary>The build index of the level from which the garage was last opened.</summary>
    public int launchToLevelFromGarage;
    public bool nextTheme;
    public bool firstTimeLaunch;

    /// <summary>The paint job to put back when the paint shop closes without a sale.</summary>
    public int skinWhenLaunched;

    // The first-run tutorials: one is showing, or about to.
    public bool showingUpgradeTutorial;
    public bool showingArenaTutorial;
    public bool startingTutorial;

    public bool IsTutorialShowing => showingUpgradeTutorial || showingArenaTutorial;

    /// <summary>As the part type of the part shop: no shop is open.</summary>
    const int GarageShopClosed = -1;

    /// <summary>The quit dialog of the main menu, once found.</summary>
    public SceneObject? exitCanvas
    {
        get => field.OrNull();
        set;
    }

    public IExitDialog? exitHandler => exitCanvas?.TryGet<IExitDialog>();

    /// <summary>Set by "go to garage" actions.</summary>
    public bool mainMenuLaunchToGarage;

    /// <summary>The build index of the level last opened.</summary>
    public int lastOpenedLevelSceneNumber;

    /// <summary>Whether the Levels tab opens on Tour rather than Career: on the list that the player last looked at.</summary>
    public bool levelsShowTour;

    /// <summary>The theme that the older level select last opened.</summary>
    public Theme currentThemeToOpen;

    /// <summary>Goes to a scene by way of the loading scene.</summary>
    public void GoToScene(int buildIndex)
    {
        currentSceneToLoad = buildIndex;
        Stage.Scenes.Load(SceneNames.Loading);
    }

    /// <summary>Goes to a tab of the menu by way of the loading scene.</summary>
    public void GoToMenu(MenuItems tab)
    {
        mainMenuLaunchTo = tab;
        GoToScene(BuildIndex.MainMenu);
    }

    /// <summary>
    /// Leaves a level for a tab of the menu, by way of the loading scene, noting the level that the garage's way back
    /// returns to, or <see cref="NoLevelToReturnTo"/>.
    /// </summary>
    public void LeaveLevelForMenu(MenuItems tab, int returnTo)
    {
        mainMenuLaunchToGarage = true;
        launchToLevelFromGarage = returnTo;
        GoToMenu(tab);
    }

    void InitMenuRouting()
    {
        launchToLevelFromGarage = NoLevelToReturnTo;
        mainMenuLaunchTo = MenuItems.Garage;
        mainMenuLaunchToGarage = false;
        backStack.Clear();
        exitCanvas = Stage.Find(ObjectNames.ExitCanvas);
    }

    void RunMenu()
    {
        TakeBackOpponentSlot();
        if (Input.WentDown(Key.Escape) && !IsTutorialShowing && GoBack())
            return;
        ConsiderTutorials();
    }

    /// <summary>A racing level borrows the arena's opponent slot for its own opponent.</summary>
    static void TakeBackOpponentSlot()
    {
        var drives = Hub.mTrackDataManager;
        if (!drives.racingLevelData)
            return;
        drives.currentOpponentDrive = null;
        drives.dp = null;
        drives.racingLevelData = false;
        Hub.mArena.SetOpponent();
    }

    /// <summary>
    /// Closes the newest open panel, and tells whether there was one. With none, the assistant's bubble closes if the
    /// garage shows it, as it lies over that page, and otherwise the exit dialog answers.
    /// </summary>
    bool GoBack()
    {
        Feedback.Click();
        exitCanvas ??= Stage.Find(ObjectNames.ExitCanvas);
        while (backStack.TryPop(out var panel))
        {
            if (!panel.IsActive)
                continue;
            if (panel.Name == ObjectNames.ChestRewardImage)
                Hub.mArena.mArenaCanvasHandler?.GetRewardWithoutAnimation();
            if (panel.Name == ObjectNames.SkinSettingPanel)
                panel.TryGet<IPaintPanel>()?.HideShopItem();
            panel.TryGet<IPartShop>()?.ToggleShop(GarageShopClosed);
            panel.SetActive(false);
            return true;
        }
        if (activeMainMenuItem == MenuItems.Garage && SpeakingAssistant is { } speaking)
        {
            speaking.DismissAssistant();
            return true;
        }
        exitHandler?.ToggleCanvas();
        return false;
    }
}
