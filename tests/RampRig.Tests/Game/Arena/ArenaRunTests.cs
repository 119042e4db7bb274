using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Arenas;
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Arena;

/// <summary>Duels from the battle button to the end screen, driven with the real keys.</summary>
public sealed class ArenaRunTests : IDisposable
{
    TestGame game = new();

    public void Dispose() => game.Dispose();

    GameEngine Run => game.Engine;

    void Battle()
    {
        Run.mainMenuLaunchTo = MenuItems.Online;
        game.Open(SceneNames.MainMenu);
        game.Run(0.3f);
        game.Click("Battle");
        game.RunUntil(() => game.SceneName == SceneNames.Arena(game.Player.arena), withinSeconds: 3);
    }

    /// <summary>Holds the gas from GO until the end screen has its buttons.</summary>
    void DriveToTheEnd(float withinSeconds = 60)
    {
        game.RunUntil(() => Run.raceStarted, withinSeconds: 5);
        game.SetKey(Key.Right, true);
        game.RunUntil(
            () => game.Shows(ArenaEndScreen.victoryString) || game.Shows(ArenaEndScreen.defeatString),
            withinSeconds
        );
        game.SetKey(Key.Right, false);
        game.RunUntil(() => game.CanReach("Menu"), withinSeconds: 8);
    }

    [Fact]
    public void A_drive_to_the_finish_is_a_victory_with_its_bonuses_and_an_absent_opponent_did_not_finish()
    {
        int coins = game.Player.coins;
        Battle();
        DriveToTheEnd();
        Assert.True(game.Shows(ArenaEndScreen.victoryString), string.Join("|", game.VisibleTexts()));
        Assert.True(game.Shows("Win bonus: 10"));
        Assert.True(game.Player.trophies >= 54);
        Assert.True(game.Player.coins >= coins + 10);
        Assert.Contains(game.VisibleTexts(), text => text.EndsWith(" s"));
        Assert.True(game.Shows(ArenaEndScreen.NotFinished), "no opponent raced");
    }

    [Fact]
    public void The_rematch_races_the_last_drive_and_losing_to_it_costs_the_pending_loss_after_a_restart_too()
    {
        Battle();
        DriveToTheEnd();
        int trophies = game.Player.trophies;
        game.Click("Rematch");
        game.RunUntil(() => game.Stage.FindWithTag(Tags.GhostCar) is not null, withinSeconds: 3);
        Assert.True(game.Shows(game.Player.PlayerName));
        int stake = game.Player.deltaTrophies;
        Assert.InRange(stake, 1, 30);

        // Brake through the race: the recorded drive crosses first.
        game.RunUntil(() => Run.raceStarted, withinSeconds: 5);
        game.SetKey(Key.Left, true);
        game.RunUntil(() => game.Shows(ArenaEndScreen.defeatString), withinSeconds: 60);
        game.SetKey(Key.Left, false);
        game.RunUntil(() => game.CanReach("Menu"), withinSeconds: 8);
        Assert.True(game.Shows($"-{stake}"));
        Assert.Equal(trophies - stake, game.Player.trophies);

        game.Click("Menu");
        game.RunUntil(() => game.SceneName == SceneNames.MainMenu, withinSeconds: 3);
        Assert.Equal(MenuItems.Online, Run.mainMenuLaunchTo);
        game = game.Restart();
        Assert.Equal(trophies - stake, game.Player.trophies);
    }

    [Fact]
    public void A_crash_is_a_defeat_that_did_not_finish_one_second_later()
    {
        game.Player.trophies = 12;
        Battle();
        game.RunUntil(() => Run.raceStarted, withinSeconds: 5);
        game.Run(0.5f);
        var truck = game.Stage.FindWithTag(Tags.Car)!.Get<RampRig.Game.Truck.CarHealthHandler>();
        truck.carHealth = 0;
        game.Run(0.9f);
        Assert.Equal(0, game.Hub.arenaFinishedScript!.gameResult);
        game.RunUntil(() => game.Hub.arenaFinishedScript.gameResult == 2, withinSeconds: 0.3f);
        game.RunUntil(() => game.CanReach("Menu"), withinSeconds: 8);
        Assert.True(game.Shows(ArenaEndScreen.defeatString));
        Assert.True(game.Shows(ArenaEndScreen.NotFinished));
        Assert.Equal(0, game.Player.deltaTrophies);
        Assert.InRange(game.Player.trophies, 0, 11);
    }

    [Fact]
    public void Escape_pauses_a_duel_and_resumes_it()
    {
        Battle();
        game.RunUntil(() => Run.raceStarted, withinSeconds: 5);
        game.Press(Key.Escape);
        Assert.True(game.Shows("Paused"));
        Assert.Equal(0, game.Stage.Clock.Scale);
        game.Press(Key.Escape);
        Assert.Equal(1, game.Stage.Clock.Scale);
    }
}
