/*
 * Exercises the loading scene with a TestGame that xUnit builds anew for each test through the
 * class's constructor. Load stores the wanted build index in the engine before it opens the scene,
 * and the tests read the caption and music straight after opening, before they run any frames.
 * They then either run the game until the next scene is active or check the state left on the
 * engine and player.
 */
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Menu;

/// <summary>The loading scene between Career's screens: its caption, its music, and the very first launch.</summary>
public sealed class LoadingSceneTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    bool MusicPlays => game.Hub.mMusicPlayer.tracks.Any(track => track.IsPlaying);

    void Load(int buildIndex)
    {
        game.Engine.currentSceneToLoad = buildIndex;
        game.Open(SceneNames.Loading);
    }

    [Fact]
    public void The_very_first_launch_goes_to_the_first_Arizona_level_whatever_was_asked_and_only_once()
    {
        game.Preferences.Delete(PreferenceKeys.FirstTimeLaunch);
        // Theme and requested scene both differ from the expected outcome, so reaching Arizona
        // level 0 can't be a leftover of the setup.
        game.Levels.CurrentTheme = Theme.ECity;
        Load(BuildIndex.MainMenu);
        Assert.True(game.Shows("Loading Arizona Level 1"));
        Assert.True(game.Preferences.Has(PreferenceKeys.FirstTimeLaunch));
        Assert.True(File.Exists(game.SavePath));
        Assert.False(MusicPlays);
        game.RunUntil(
            () => game.Stage.Scenes.Active.BuildIndex == game.Levels.GetSceneNumberToLoad(),
            withinSeconds: 2
        );
        Assert.Equal((Theme.EArizona, 0), (game.Levels.CurrentTheme, game.Levels.CurrentLevel));

        // The first load stored the launch key, so the same request now leads to the menu, with
        // music and the plain caption.
        Load(BuildIndex.MainMenu);
        Assert.True(game.Shows("Loading"));
        Assert.True(MusicPlays);
        game.RunUntil(() => game.SceneName == SceneNames.MainMenu, withinSeconds: 2);
    }

    [Fact]
    public void An_arena_battle_shows_its_arena_and_a_truck_on_trial_is_handed_back()
    {
        // Arena indices count from 0, so index 3 is captioned "Arena 4". Truck 5 is selected but
        // not owned, and loading puts the selection back to truck 0.
        game.Player.arena = 3;
        game.Player.selectedCar = 5;
        game.Player.carsOpen[5] = false;
        Load(game.Levels.ArenaSceneNumbers[3]);
        Assert.True(game.Shows("Loading Arena 4"));
        Assert.Equal(0, game.Player.selectedCar);
        Assert.Equal(33, game.Engine.lastOpenedLevelSceneNumber);
    }
}
