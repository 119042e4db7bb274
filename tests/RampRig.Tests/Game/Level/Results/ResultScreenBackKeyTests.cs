using RampRig.Content.Screens.Level;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Level.Results;

/// <summary>Escape on a result screen does what its way back does: Career's Levels button, Tour's Home button.</summary>
public sealed class ResultScreenBackKeyTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, true, "Level Complete!")]
    [InlineData(false, false, "Level Failed")]
    [InlineData(true, true, "Level Complete!")]
    [InlineData(true, false, "Level Failed")]
    public void Escape_on_a_result_screen_leaves_for_the_menu_by_its_way_back(bool tour, bool won, string screen)
    {
        // Garage is a deliberately different starting value: the Career check for Levels at the
        // end passes only if leaving by Escape has changed it.
        game.Engine.mainMenuLaunchTo = MenuItems.Garage;
        if (tour)
        {
            game.Preferences.SetInt(PreferenceKeys.CurrentTheme, 0);
            game.Preferences.SetInt(PreferenceKeys.Level, 6);
            game.Open(SceneNames.Tour[0]);
        }
        else
            game.Open(Theme.EArizona, 6);
        var truck = StandInTruck.Place(game.Stage);
        game.Step();
        if (tour)
            game.Click("Skip");
        game.Hold("GAS", 0.3f);
        if (won)
            truck.Finish();
        else
            truck.Crash();
        game.RunUntil(() => game.Shows(screen), withinSeconds: 8);
        game.Run(SettlesBeforeAnswering.Seconds);

        game.Press(Key.Escape);
        Assert.False(game.Shows("Paused"));
        game.RunUntil(() => game.SceneName == SceneNames.MainMenu, withinSeconds: 5);
        if (!tour)
            Assert.Equal(MenuItems.Levels, game.Engine.mainMenuLaunchTo);
    }

    [Fact]
    public void Escape_on_the_revive_offer_declines_it_for_the_fail_panel()
    {
        game.Open(Theme.EArizona, 6);
        var truck = StandInTruck.Place(game.Stage);
        game.Step();
        game.Hold("GAS", 0.3f);
        truck.Crash();
        game.RunUntil(() => game.Shows("Revive?"), withinSeconds: 2);

        game.Press(Key.Escape);
        Assert.True(game.Shows("Level Failed"));
        Assert.False(game.Shows("Revive?"));
        // A closed offer alone could also mean an accepted one; zero revivals tells the two apart.
        Assert.Equal(0, truck.Revivals);
    }
}
