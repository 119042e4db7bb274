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
    public void A_drive_to_the_finish_is_a_victory_with_its_bonuses_and_its_drive_races_the_rematch()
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
}
