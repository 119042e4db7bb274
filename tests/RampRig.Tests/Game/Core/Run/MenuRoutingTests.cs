/*
 * Plays scenes in a TestGame and checks which screens the rules call for the back key, the
 * tutorials and failed purchases, and also what a second hub and watched videos do to the game's
 * state. OpenMenu spawns Screen components under known object names, and these note their calls in
 * the shared list, in the order they come. Where a rule decides while the menu opens, the player
 * and settings must be prepared before OpenMenu; Press, Step or Run then lets the rules act.
 */
using RampRig.Content.Scenes;
using RampRig.Engine.Input;
using RampRig.Game.Arenas;
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Core.Run;

public sealed class MenuRoutingTests : IDisposable
{
    readonly TestGame game = new();
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty. The screens
    /// of one test share it, which lets a test check the order of calls across screens.
    /// </summary>
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    /// <summary>Stands in for the screens that the rules call into, and notes each call.</summary>
    sealed class Screen(List<string> heard, bool selected = false)
        : Component,
            IExitDialog,
            IPartShop,
            IMenuTabs,
            ITabElement,
            ITutorialOverlay
    {
        public bool amISelected => selected;

        public void ToggleCanvas() => heard.Add($"{Object.Name} toggled");

        public void ToggleShop(int partType) => heard.Add($"{Object.Name} shop {partType}");

        public void Buy() => heard.Add("bought");

        public void LaunchIAPS() => heard.Add("shop tab");

        public void StartTutorial(int type) => heard.Add($"tutorial {type}");
    }

    /// <summary>A main menu with an exit dialog, a tab bar whose garage and arena tabs may be selected, and a tutorial.</summary>
    void OpenMenu(bool garageSelected = false, bool arenaSelected = false, params string[] panels) =>
        game.Open(
            stage =>
            {
                stage.Spawn(() => new SceneObject(ObjectNames.ExitCanvas).With(new Screen(heard)));
                var tabs = stage.Spawn(() => new SceneObject(ObjectNames.ControlCanvas).With(new Screen(heard)));
                // Tabs are told apart by their index: 2 is the garage and 3 the arena, while 0 and
                // 1 are not selected in any test.
                for (int tab = 0; tab < 4; tab++)
                    tabs.AddChild($"Tab {tab}")
                        .Add(new Screen(heard, selected: tab == 2 ? garageSelected : tab == 3 && arenaSelected));
                stage.Spawn(() => new SceneObject(ObjectNames.TutorialCanvas).With(new Screen(heard)));
                foreach (string name in panels)
                    game.Engine.backStack.Push(stage.Spawn(() => new SceneObject(name).With(new Screen(heard))));
            },
            BuildIndex.MainMenu,
            "TestMenu"
        );

    [Fact]
    public void The_back_key_closes_one_panel_at_a_time_and_then_the_exit_dialog_answers()
    {
        OpenMenu(panels: ["Garage", "Gone", "Shop"]);
        // A stack is copied from the top down, so index 0 is Shop, 1 is Gone and 2 is Garage, the
        // reverse of the names pushed above.
        var panels = game.Engine.backStack.ToArray();
        // A panel that is already hidden must not use up a key press. The second press therefore
        // passes over Gone and closes Garage, and the third finds no panel left and reaches the
        // exit dialog.
        panels[1].SetActive(false);

        game.Press(Key.Escape);
        Assert.False(panels[0].IsActive);
        game.Press(Key.Escape);
        Assert.False(panels[2].IsActive);
        game.Press(Key.Escape);
        game.Press(Key.Escape);

        Assert.Equal(["Shop shop -1", "Garage shop -1", "ExitCanvas toggled", "ExitCanvas toggled"], heard);
    }

    [Fact]
    public void The_back_key_is_ignored_while_a_tutorial_shows()
    {
        OpenMenu(panels: ["Shop"]);
        game.Engine.showingUpgradeTutorial = true;
        game.Press(Key.Escape);
        Assert.Empty(heard);
    }

    [Fact]
    public void Without_the_arena_s_backend_data_neither_tutorial_opens()
    {
        game.Player.coins = 100;
        OpenMenu(garageSelected: true, arenaSelected: true);
        game.Run(2);
        Assert.Empty(heard);
        Assert.False(game.Hub.mSettings.showedUpgradeTutorial);
    }

    [Fact]
    public void The_upgrade_tutorial_opens_on_the_garage_tab_for_a_player_who_can_afford_an_upgrade()
    {
        // Once the arena tutorial counts as shown, the upgrade tutorial no longer waits for the
        // arena's backend data, which this test leaves unset.
        game.Hub.mSettings.SetArenaTutorialShown();
        game.Player.coins = 61;
        OpenMenu(garageSelected: true);
        // Ten steps get only as far as the starting state; the overlay is called after a further
        // delay, within the next second.
        game.Step(10);
        Assert.True(game.Engine.startingTutorial);
        Assert.Empty(heard);

        game.Run(1);
        Assert.Equal(["tutorial 0"], heard);
        Assert.Equal(
            (true, false, 1),
            (
                game.Hub.mSettings.showedUpgradeTutorial,
                game.Engine.startingTutorial,
                game.Preferences.GetInt(PreferenceKeys.UpgradeTutorial)
            )
        );
    }

    [Fact]
    public void A_player_who_cannot_afford_an_upgrade_is_never_shown_how()
    {
        game.Hub.mSettings.SetArenaTutorialShown();
        game.Player.coins = 60;
        OpenMenu(garageSelected: true);
        // The money is judged by the time OpenMenu returns. Coins that come later change nothing,
        // because the tutorial already counts as shown.
        game.Player.coins = 5000;
        game.Run(2);
        Assert.Empty(heard);
        Assert.True(game.Hub.mSettings.showedUpgradeTutorial);
    }

    [Fact]
    public void The_arena_tutorial_opens_with_a_safe_and_a_note_for_a_new_duellist()
    {
        var arena = game.Hub.mArena;
        (arena.gotDataFromBackend, arena.tutorialChestSlot, arena.chestSlots[0].chest) = (true, 0, 0);
        game.Hub.mTrackDataManager.currentOpponentDrive = new PlayerDriveDataArena { dp = [new DrivePointTypeArena()] };
        OpenMenu(arenaSelected: true);
        game.Run(1);
        Assert.Equal(["tutorial 1"], heard);
        Assert.Equal((1, true), (game.Player.notes, game.Hub.mSettings.arenaTutorialShown));
    }

    [Fact]
    public void A_player_who_cannot_pay_is_sent_to_the_shop_tab_only_from_the_menu()
    {
        // Three purchases fail but one reaches the shop tab: the first happens in a scene that is
        // not the menu, and the third while the arena tutorial shows.
        game.Open(_ => { });
        Assert.False(game.Player.TryCoinPurchase(1));
        OpenMenu();
        Assert.False(game.Player.TryNotesPurchase(1));
        game.Engine.showingArenaTutorial = true;
        Assert.False(game.Player.TryNotesPurchase(1));
        Assert.Equal(["shop tab"], heard);
    }

    [Fact]
    public void A_later_hub_removes_itself_and_the_first_keeps_its_state()
    {
        var first = game.Hub;
        game.Player.coins = 42;
        SceneObject? later = null;
        // The scene brings a hub of its own. If that one took over GameData.data, the 42 coins
        // held by the first would be lost.
        game.Open(stage => later = stage.Spawn(() => HubTemplate.Build()));
        Assert.Same(first, GameData.data);
        Assert.True(later!.IsDestroyed);
        Assert.Equal(42, game.Player.coins);
    }

    [Fact]
    public void Videos_watched_by_placement_pay_their_rewards_and_save()
    {
        OpenMenu();
        var hub = game.Hub;
        // The same placement is rewarded four times below with different results, so it is the
        // WatchAd call just before that decides what GetTheRewardeplayer pays. The two must stay
        // paired and in this order.
        hub.WatchAdFlevel();
        hub.GetTheRewardeplayer(hub.placement2);
        Assert.Equal((150, 2, true), (game.Player.coins, game.Player.notes, hub.levelRewardReceived));

        hub.WatchAdFromTheShop(new Screen(heard));
        hub.GetTheRewardeplayer(hub.placement2);
        Assert.Equal((true, null), (hub.shopAdWatched, hub.shopScript));
        Assert.Equal(["bought"], heard);

        hub.WatchAdFIap();
        hub.GetTheRewardeplayer(hub.placement2);
        // The level video left 150 coins, the shop video added none, and this one adds 100. The
        // save follows without a call to Save here.
        Assert.Equal((250, true), (game.Player.coins, hub.IAPRewardedAdWatched));
        Assert.Equal("250", SaveFile.Decode(File.ReadAllBytes(game.SavePath))["coins"]);

        game.Open(_ => { });
        hub.WatchNitroAd();
        hub.GetTheRewardeplayer(hub.placement2);
        Assert.Equal((1f, false, 0f), (game.Player.nitroLevel, hub.shopAdWatched, game.Stage.Clock.Scale));
    }
}
