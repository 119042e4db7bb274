using RampRig.Engine.Ui;
using RampRig.Game.Arenas;
using RampRig.Game.Core;
using RampRig.Game.Menu;

namespace RampRig.Tests.Game.Menu;

/// <summary>
/// The first-run tutorials in the real menu. They wait for a game backend that nothing provides, so these tests
/// provide what it would send.
/// </summary>
public sealed class TutorialTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    GameEngine Run => game.Engine;

    Tutorial Overlay => game.Stage.Find(ObjectNames.TutorialCanvas)!.Get<Tutorial>();

    [Fact]
    public void On_a_fresh_install_no_tutorial_opens_and_the_tabs_stay_free()
    {
        game.Player.coins = 500;
        game.OpenMenu(MenuItems.Online, seconds: 2);
        Assert.False(Run.IsTutorialShowing);
        game.Click("Garage");
        Assert.Equal(MenuItems.Garage, Run.activeMainMenuItem);
    }

    [Fact]
    public void The_arena_tutorial_greets_a_new_duellist_asks_a_name_and_leads_to_the_first_safe()
    {
        var arena = game.Hub.mArena;
        (arena.gotDataFromBackend, arena.tutorialChestSlot, arena.chestSlots[0].chest) = (true, 0, 0);
        game.Hub.mTrackDataManager.currentOpponentDrive = new PlayerDriveDataArena { dp = [new DrivePointTypeArena()] };
        game.OpenMenu(MenuItems.Online, seconds: 1);
        Assert.True(Run.showingArenaTutorial);
        Assert.True(game.Shows(Overlay.strings[9]));

        game.Click("Next");
        Assert.True(game.Shows("Please give me your name!"));
        game.Click("OK");
        Assert.True(game.Shows("Your name must have at least one letter!"));
        game.Click(game.Reach("ChangeNamePanel/Name"));
        game.Type("Sixteen letters!");
        game.Click("OK");
        Assert.True(game.Shows("Your name can't be more than 15 letters!"));
        game.Click(game.Reach("ChangeNamePanel/Name"));
        game.Press(RampRig.Engine.Input.Key.Backspace);
        game.Click("OK");
        Assert.Equal("Sixteen letters", game.Player.PlayerName);
        Assert.True(game.Shows(Overlay.strings[11]));

        arena.chestSlots[0].opens = game.Stage.Now.DateTime.AddHours(3);
        game.Step(2);
        Assert.True(game.Shows(Overlay.strings[12]));
        arena.chestSlots[0].chest = Chest.None;
        game.Step(2);
        Assert.True(game.Shows("Safe is now ready to open!"));
    }

    /// <summary>The garage of a player who has seen the arena's intro, greeted by the assistant before or not.</summary>
    void OpenTheGarage(int coins, bool greeted)
    {
        game.Preferences.SetInt(PreferenceKeys.AssistantIntro, greeted ? 1 : 0);
        game.Hub.mSettings.SetArenaTutorialShown();
        game.Player.coins = coins;
        game.OpenMenu(MenuItems.Garage);
    }

    [Fact]
    public void The_upgrade_tutorial_waits_for_the_assistant_s_greeting_to_be_closed()
    {
        // A new player who doubled the first daily reward can afford an engine on the first visit to the garage.
        OpenTheGarage(coins: 100, greeted: false);
        game.Run(3);
        Assert.True(game.Shows("Hi! I'm Verisha! I will give you some tips along the way. Let's get started!"));
        Assert.False(Run.showingUpgradeTutorial);

        // Enter closes the greeting first, as its OK shows, rather than race.
        game.Press(RampRig.Engine.Input.Key.Enter);
        Assert.Equal(MenuItems.Garage, Run.activeMainMenuItem);
        game.Run(2);
        Assert.True(Run.showingUpgradeTutorial);
        Assert.True(game.Shows(Overlay.strings[0]));
    }

    [Fact]
    public void The_upgrade_tutorial_has_the_engine_raised_twice_starts_over_when_the_shop_shuts_early_then_sends_the_player_back()
    {
        OpenTheGarage(coins: 200, greeted: true);
        game.Run(1);
        Assert.True(game.Shows(Overlay.strings[0]));

        // The assistant's answer a moment after each press, once the shop has come and gone.
        void PressAndHear(string button, string answer)
        {
            game.Click(button);
            game.Run(0.5f);
            Assert.True(game.Shows(answer), answer);
        }
        PressAndHear("Engine", "Your engine is now at level 0/20! Upgrade it.");
        PressAndHear("Buy", "One more time!");
        // Shut too early, the shop leads back to the first step; opened again, it asks once more.
        PressAndHear("Close", Overlay.strings[0]);
        PressAndHear("Engine", "One more time!");
        PressAndHear("Buy", "Good job! Now return back to the garage.");
        Assert.Equal(2, game.Player.engineUpgradeStatus[0]);
        PressAndHear("Close", "Great, now you can return back to the action! Good luck and have fun!");
        Assert.True(Run.showingUpgradeTutorial);
    }

    [Fact]
    public void The_upgrade_tutorial_opens_on_the_garage_and_its_finish_button_lets_go_of_the_menu()
    {
        OpenTheGarage(coins: 200, greeted: true);
        game.Run(1);
        Assert.True(Run.showingUpgradeTutorial);
        Assert.True(game.Shows(Overlay.strings[0]));
        Assert.False(game.CanReach("Shop"));
        // Her arrow points down at the engine's button, just above it.
        var shown = new[] { Overlay.arrows[0], Overlay.EngineArrow_nonitro }.Single(arrow => arrow!.IsActive)!;
        var arrow = shown.Get<UiRect>().ScreenBounds;
        var engine = game.Reach("Engine").Get<UiRect>().ScreenBounds;
        Assert.InRange(arrow.Centre.X, engine.Min.X, engine.Max.X);
        Assert.InRange(arrow.Min.Y, engine.Max.Y - 10, engine.Max.Y + 60);

        game.Click("Got It");
        Assert.False(Run.IsTutorialShowing);
        game.Click("Levels");
        Assert.Equal(MenuItems.Levels, Run.activeMainMenuItem);
    }
}
