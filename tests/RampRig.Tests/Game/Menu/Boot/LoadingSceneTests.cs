/*
 * Sends the loading scene to a build index and checks its caption, picture, music and destination.
 * The Load helper is the usual way in: it writes the index to the engine and then opens the scene,
 * which takes its destination from there. Theme, level, arena and truck are set on the game
 * beforehand, because the scene reads them as it opens. xUnit builds a new instance for each test
 * case, so each starts with its own game and disposes it afterwards.
 */
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Menu;

namespace RampRig.Tests.Game.Menu.Boot;

/// <summary>The loading scene between Career's screens: its caption, its music, and the very first launch.</summary>
public sealed class LoadingSceneTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    bool MusicPlays => game.Hub.mMusicPlayer.tracks.Any(track => track.IsPlaying);

    void Load(int buildIndex)
    {
        // The index must be in place before the scene opens, or the scene would work from the
        // previous one.
        game.Engine.currentSceneToLoad = buildIndex;
        game.Open(SceneNames.Loading);
    }

    [Fact]
    public void The_very_first_launch_goes_to_the_first_Arizona_level_whatever_was_asked_and_only_once()
    {
        game.Preferences.Delete(PreferenceKeys.FirstTimeLaunch);
        // Both the theme and the requested scene differ from the expected outcome, so the first
        // launch has to override each of them.
        game.Levels.CurrentTheme = Theme.ECity;
        Load(BuildIndex.MainMenu);
        Assert.True(game.Shows("Loading Arizona Level 1"));
        Assert.True(game.Preferences.Has(PreferenceKeys.FirstTimeLaunch));
        Assert.True(File.Exists(game.SavePath));
        Assert.False(MusicPlays);
        // The expected index is worked out afresh at each check, from whatever theme and level the
        // game holds by then.
        game.RunUntil(
            () => game.Stage.Scenes.Active.BuildIndex == game.Levels.GetSceneNumberToLoad(),
            withinSeconds: 2
        );
        Assert.Equal((Theme.EArizona, 0), (game.Levels.CurrentTheme, game.Levels.CurrentLevel));

        // The same request again, now that the launch mark is stored, leads to the menu with a
        // plain caption and music.
        Load(BuildIndex.MainMenu);
        Assert.True(game.Shows("Loading"));
        Assert.True(MusicPlays);
        game.RunUntil(() => game.SceneName == SceneNames.MainMenu, withinSeconds: 2);
    }

    [Theory]
    [InlineData(Theme.EPort, 2, "Loading Port Level 3", 1)]
    [InlineData(Theme.EGoldenGate, 0, "Loading Golden Gate Level 1", 3)]
    [InlineData(Theme.EApocalypse, 6, "Loading Wasteland Level 7", 4)]
    [InlineData(Theme.ERacing, 10, "Loading Racing Level 11", 0)]
    [InlineData(Theme.ECopChase, 4, "Loading Cop Chase Level 5", 2)]
    public void A_level_loads_under_its_theme_s_picture_and_caption_with_one_of_the_hints(
        Theme theme,
        int level,
        string caption,
        int picture
    )
    {
        (game.Levels.CurrentTheme, game.Levels.CurrentLevel) = (theme, level);
        Load(game.Levels.GetSceneNumberToLoad());
        Assert.True(game.Shows(caption));
        var screen = game.Stage.FindComponent<LoadingScreen>()!;
        // This collects the indices of the active pictures, so it fails if a second one is left on
        // as well as if the right one is off.
        Assert.Equal([picture], Enumerable.Range(0, 5).Where(i => screen.themeBackgrounds[i]!.IsActiveSelf));
        Assert.Contains(screen.hintText!.Value, LoadingHints.All);
    }

    [Theory]
    [InlineData(1920, 1080, 1, 2)]
    [InlineData(2000, 1000, 1.1f, 2.5f)]
    public void Pictures_grow_on_screens_wider_than_16_to_9(int width, int height, float picture, float backdrop)
    {
        using var wide = new TestGame(options => options with { ScreenSize = new Vector2(width, height) });
        wide.Open(SceneNames.Loading);
        var screen = wide.Stage.FindComponent<LoadingScreen>()!;
        Assert.All(screen.themeBackgrounds, theme => Assert.Equal(picture, theme!.Transform.LocalScale.X, 3));
        Assert.Equal(backdrop, screen.ArenaBGBackGround!.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void An_arena_battle_shows_its_arena_and_a_truck_on_trial_is_handed_back()
    {
        // Arenas count from zero too, so 3 is captioned "Arena 4".
        game.Player.arena = 3;
        game.Player.selectedCar = 5;
        // The selected truck is not owned, which makes it a trial; loading puts the selection back
        // to truck 0.
        game.Player.carsOpen[5] = false;
        Load(game.Levels.ArenaSceneNumbers[3]);
        Assert.True(game.Shows("Loading Arena 4"));
        Assert.Equal(0, game.Player.selectedCar);
        Assert.Equal(33, game.Engine.lastOpenedLevelSceneNumber);
    }
}
