/*
 * Stages the menu and loading screens by writing game data and preferences first and building the
 * scene from them afterwards. The menu sheets go through Menu, which fills in the player's
 * progress, picks the tab and theme, builds the main menu and leaves an optional cue to a SheetCue
 * to open a panel on top. The tutorial sheets add a second, delayed step inside that cue. The two
 * loading sheets start from the boot scene instead, choose a scene to load and add a HoldLoading
 * to keep it from being loaded.
 */
using RampRig.Content.Scenes;
using RampRig.Content.Screens.Menu;
using RampRig.Game.Arenas;
using RampRig.Game.Core;
using RampRig.Game.Garage;
using RampRig.Game.Menu;
using RampRig.Game.Services;
using RampRig.Tools.Shots;

namespace RampRig.Tools.Sheets;

/// <summary>The menu's pages and panels over the garage, and the loading scene held before it loads, for a player who has come some way.</summary>
public static class MenuSheets
{
    public static IEnumerable<Sheet> All =>
        [
            new("MenusGarage", stage => Menu(stage, MenuItems.Garage), BuildIndex.MainMenu),
            new(
                "MenusGarageTrial",
                stage =>
                {
                    // Set ahead of Menu, because Menu builds the scene and the preference has to
                    // be there by then.
                    stage.Preferences.SetInt(PreferenceKeys.AssistantIntro, 1);
                    Menu(stage, MenuItems.Garage, cue: TryLockedTruck);
                },
                BuildIndex.MainMenu
            ),
            new("MenusCareer", stage => Menu(stage, MenuItems.Levels), BuildIndex.MainMenu),
            new(
                "MenusCareerLocked",
                stage => Menu(stage, MenuItems.Levels, theme: Theme.EGoldenGate),
                BuildIndex.MainMenu
            ),
            new("MenusRacing", stage => Menu(stage, MenuItems.Levels, theme: Theme.ERacing), BuildIndex.MainMenu),
            new(
                "MenusTour",
                stage =>
                {
                    stage.Preferences.SetInt(PreferenceKeys.FinalLevel(0), 4);
                    Menu(stage, MenuItems.Levels, cue: () => Find<LevelsModes>()?.Show(false));
                },
                BuildIndex.MainMenu
            ),
            new("MenusOnline", stage => Menu(stage, MenuItems.Online), BuildIndex.MainMenu),
            new(
                "MenusOnlineArenas",
                stage => Menu(stage, MenuItems.Online, cue: () => Find<ArenaCanvasHandler>()?.ArenaInfo()),
                BuildIndex.MainMenu
            ),
            new(
                "MenusOnlineName",
                stage => Menu(stage, MenuItems.Online, cue: () => Find<ArenaCanvasHandler>()?.presetname()),
                BuildIndex.MainMenu
            ),
            new("MenusShop", stage => Menu(stage, MenuItems.Shop), BuildIndex.MainMenu),
            new(
                "MenusSettings",
                stage => Menu(stage, MenuItems.Garage, cue: () => Find<SettingsScript>()?.OpenSettings()),
                BuildIndex.MainMenu
            ),
            new(
                "MenusInfo",
                stage => Menu(stage, MenuItems.Garage, cue: () => Find<InfoScreen>()?.ToggleCanvas()),
                BuildIndex.MainMenu
            ),
            new(
                "MenusExit",
                stage => Menu(stage, MenuItems.Garage, cue: () => Find<ExitScript>()?.ToggleCanvas()),
                BuildIndex.MainMenu
            ),
            Tutorial("MenusTutorial", _ => { }),
            Tutorial("MenusTutorialShop", OpenEngineShop),
            Tutorial("MenusTutorialDone", garage =>
            {
                // The step itself runs 0.1 after the cue and the shop closes 0.2 later, so about
                // 0.3 after the cue. The upgrade status is raised in between, so that the shop is
                // already upgraded when it closes.
                OpenEngineShop(garage);
                Hub.mPlayerDataManager.engineUpgradeStatus[0] = 2;
                garage.After(0.2f, () => garage.garageShop!.ToggleShop(PartType.None));
            }),
            new("MenusLoading", Loading, BuildIndex.Boot),
            new("MenusLoadingArena", LoadingArena, BuildIndex.Boot),
        ];

    static GameData Hub => GameData.data;

    /// <summary>
    /// Whatever the scene is to show must be written before MainMenuScene.Build. The cue comes
    /// after it, since it looks up components that the build creates.
    /// </summary>
    static void Menu(Stage stage, MenuItems tab, Theme theme = Theme.EArizona, Action? cue = null)
    {
        Progress();
        // Uses the stage's own clock, so that the reward counts as claimed on the day the stage
        // shows and does not come up over the page.
        DailyReward.MarkClaimedToday(stage.Preferences, stage.Now);
        stage.Preferences.SetInt(PreferenceKeys.Theme, (int)theme);
        Hub.mGameEngine.mainMenuLaunchTo = tab;
        MainMenuScene.Build(stage);
        if (cue is not null)
            new SceneObject("Cue").Add(new SheetCue(cue));
    }

    /// <summary>Some coins, notes and stars, and the first levels of Arizona won.</summary>
    static void Progress()
    {
        var player = Hub.mPlayerDataManager;
        player.coins = 1250;
        player.notes = 14;
        var levels = Hub.mLevelDataManager;
        // The stars run 1, 2, 3, 1, 2, 3 over levels 0 to 5, which makes 12 and shows each star
        // count twice. Level 6 is then opened without stars, as the next one to play. Nothing is
        // opened for Golden Gate here, which the locked career sheet relies on.
        for (int level = 0; level < 6; level++)
        {
            levels.SetLevelOpen(Theme.EArizona, level);
            levels.SetLevelStars(Theme.EArizona, level, 1 + level % 3);
        }
        levels.SetLevelOpen(Theme.EArizona, 6);
        levels.SetLevelOpen(Theme.ERacing, 0);
        levels.SetLevelStars(Theme.ERacing, 0, 1);
        levels.SetLevelOpen(Theme.ERacing, 1);
    }

    /// <summary>A locked truck on show and lent for one run, as a watched trial video leaves it.</summary>
    static void TryLockedTruck()
    {
        if (Find<GarageHandlerScript>() is not { } garage)
            return;
        // The truck is chosen first because TryTruck takes no argument to say which one is meant.
        garage.ChangeCarTo(5);
        garage.TryTruck();
    }

    /// <summary>A step of the upgrade tutorial, after the assistant's greeting, as a new player meets it.</summary>
    static Sheet Tutorial(string name, Action<GarageHandlerScript> step) =>
        new(
            name,
            stage =>
            {
                stage.Preferences.SetInt(PreferenceKeys.AssistantIntro, 1);
                Menu(stage, MenuItems.Garage, cue: () =>
                {
                    OpenUpgradeTutorial();
                    // The garage is looked up only after the tutorial has been started, and the
                    // step waits a further 0.1 so that it acts on a tutorial already under way.
                    // Without a garage the step is dropped and the overlay stays at its first
                    // step.
                    if (Find<GarageHandlerScript>() is { } garage)
                        garage.After(0.1f, () => step(garage));
                });
            },
            BuildIndex.MainMenu
        );

    static void OpenEngineShop(GarageHandlerScript garage) => garage.garageShop!.ToggleShop(PartType.Engine);

    static void OpenUpgradeTutorial()
    {
        // Does nothing when the canvas or its Tutorial is missing. Otherwise the component is
        // enabled before it is started at step 0.
        if (Stage.Current.Find(ObjectNames.TutorialCanvas)?.TryGet<Tutorial>() is not { } overlay)
            return;
        overlay.Enabled = true;
        overlay.StartTutorial(0);
    }

    /// <summary>
    /// Tries the plain lookup first and falls back to a slower walk over all components, hidden
    /// ones included, because a closed panel may be hidden until its cue opens it. T is only known
    /// to be a class, so the walk asks for Component and filters by type. The result is null when
    /// neither finds one, and callers have to allow for that.
    /// </summary>
    static T? Find<T>()
        where T : class =>
        Stage.Current.FindComponent<T>()
        ?? Stage.Current.FindAllComponents<Component>(includeHidden: true).OfType<T>().FirstOrDefault();

    /// <summary>The loading scene on its way to the fifth Port level, held before the load begins.</summary>
    static void Loading(Stage stage)
    {
        stage.Preferences.SetInt(PreferenceKeys.FirstTimeLaunch, 0);
        Hub.mLevelDataManager.CurrentTheme = Theme.EPort;
        // Levels count from 0, so 4 is the fifth. Theme and level must both be set before
        // GetSceneNumberToLoad, which is given neither.
        Hub.mLevelDataManager.CurrentLevel = 4;
        Hub.mGameEngine.currentSceneToLoad = Hub.mLevelDataManager.GetSceneNumberToLoad();
        var screen = BootScreens.Loading();
        screen.Object.Add(new HoldLoading(screen));
    }

    static void LoadingArena(Stage stage)
    {
        stage.Preferences.SetInt(PreferenceKeys.FirstTimeLaunch, 0);
        Hub.mPlayerDataManager.arena = 3;
        // The index 3 has to match the arena set on the player above, so that the screen and the
        // scene to load agree.
        Hub.mGameEngine.currentSceneToLoad = Hub.mLevelDataManager.ArenaSceneNumbers[3];
        var screen = BootScreens.Loading();
        screen.Object.Add(new HoldLoading(screen));
    }

    /// <summary>Stops the loading scene's load as soon as it has started, so that the screen stays.</summary>
    sealed class HoldLoading(LoadingScreen screen) : Component
    {
        /// <summary>
        /// Stopping has an effect only on routines already running, so this must start after the
        /// screen has begun its load. That is why it is added to the screen's own object once the
        /// screen has been made.
        /// </summary>
        protected override void OnStart() => screen.StopRoutines();
    }
}
