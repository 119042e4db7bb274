using System.Runtime.CompilerServices;
using RampRig.Content.Scenes;
using RampRig.Engine.Platform;
using RampRig.Game.Core;
using RampRig.Game.Menu;
using RampRig.Game.Services;

namespace RampRig.Tests.Support;

/// <summary>
/// The whole game without a window, in a temporary data folder. Its hub is awake at once, so a test may change the
/// player or the preferences; then it opens a scene, or just steps to boot as a player would.
/// </summary>
public sealed class TestGame : HeadlessHost
{
    readonly Func<StageOptions, StageOptions>? configure;
    readonly bool asNewPlayer;
    TemporaryFolder? ownFolder;

    /// <param name="configure">Changes the options, as to another seed, screen size or data folder.</param>
    /// <param name="countryUrl">Where the game asks for the player's country.</param>
    /// <param name="asNewPlayer">
    /// Starts as on the very first day, with the splash still to run and the first launch still to come. Otherwise the
    /// game is under way: the menu opens without the splash, the first launch is over and today's daily reward taken.
    /// </param>
    public TestGame(
        Func<StageOptions, StageOptions>? configure = null,
        Uri? countryUrl = null,
        bool asNewPlayer = false
    )
        : this(new TemporaryFolder(), [], configure, countryUrl, asNewPlayer) { }

    TestGame(
        TemporaryFolder folder,
        List<string> errors,
        Func<StageOptions, StageOptions>? configure,
        Uri? countryUrl,
        bool asNewPlayer
    )
        : base(WholeGame.Create(OptionsFor(folder, errors, configure), countryUrl))
    {
        this.configure = configure;
        this.asNewPlayer = asNewPlayer;
        ownFolder = folder;
        Errors = errors;
        Hub = GameData.data;
        if (asNewPlayer)
            return;
        Stage.MakeCurrent();
        SplashScript.splashDone = true;
        if (!Preferences.Has(PreferenceKeys.FirstTimeLaunch))
            Preferences.SetInt(PreferenceKeys.FirstTimeLaunch, 0);
        if (!Preferences.Has(PreferenceKeys.Timer))
            ClaimTodaysReward();
    }

    /// <summary>The error lines logged so far.</summary>
    public List<string> Errors { get; }

    public GameData Hub { get; }
    public PlayerDataManager Player => Hub.mPlayerDataManager;
    public LevelDataManager Levels => Hub.mLevelDataManager;
    public GameEngine Engine => Hub.mGameEngine;
    public Preferences Preferences => Stage.Preferences;
    public string SceneName => Stage.Scenes.Active.Name;
    public string SavePath => Stage.Options.DataFolder + LocalDataManager.FileName;

    /// <summary>Plays the first frame of a scene that the test builds: by default, a level like the proving ground.</summary>
    public TestGame Open(Action<Stage> build, int buildIndex = BuildIndex.ProvingGround, string name = "TestScene") =>
        PlayFirstFrame(() => Stage.Scenes.Load(new Scene(buildIndex, name, build)));

    /// <summary>Plays the first frame of one of the game's scenes.</summary>
    public TestGame Open(string sceneName) => PlayFirstFrame(() => Stage.Scenes.Load(sceneName));

    /// <summary>Opens the menu scene on one of its tabs, as the way back from a level does, and plays on.</summary>
    public void OpenMenu(MenuItems tab, float seconds = 0)
    {
        Engine.mainMenuLaunchTo = tab;
        Open(SceneNames.MainMenu);
        Run(seconds);
    }

    /// <summary>Plays the first frame of a Career level.</summary>
    public TestGame Open(Theme theme, int level) => PlayFirstFrame(() => Stage.LoadLevel(theme, level));

    /// <summary>
    /// Plays frame after frame, giving the machine a moment between them, until a condition holds that depends on
    /// something outside the game, such as a server; it must hold within a minute of real time.
    /// </summary>
    public void PlayUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = DateTime.UtcNow.AddMinutes(1);
        Stage.MakeCurrent();
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
                throw new TimeoutException($"Still waiting for {what}");
            Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>Marks the daily reward as claimed today, so that the menu opens on its pages.</summary>
    public void ClaimTodaysReward() => DailyReward.MarkClaimedToday(Preferences, Stage.Now);

    /// <summary>Leaves no claim of the daily reward, as on a fresh install.</summary>
    public void ForgetDailyReward()
    {
        Preferences.Delete(PreferenceKeys.Timer);
        Preferences.Delete(PreferenceKeys.Date);
    }

    /// <summary>Ends this game and starts another on what it left in the data folder.</summary>
    public TestGame Restart(Uri? countryUrl = null)
    {
        var folder = ownFolder ?? throw new ObjectDisposedException(nameof(TestGame));
        ownFolder = null;
        base.Dispose();
        return new TestGame(folder, [], configure, countryUrl, asNewPlayer);
    }

    public override void Dispose()
    {
        if (ownFolder is null)
            return;
        base.Dispose();
        ownFolder.Dispose();
        ownFolder = null;
    }

    TestGame PlayFirstFrame(Action load)
    {
        load();
        Step();
        return this;
    }

    static StageOptions OptionsFor(
        TemporaryFolder folder,
        List<string> errors,
        Func<StageOptions, StageOptions>? configure
    )
    {
        var options = new StageOptions
        {
            DataFolder = folder.Path,
            Calendar = new SteppedCalendar(),
            Log = new LogSink { Error = errors.Add },
        };
        return configure?.Invoke(options) ?? options;
    }
}
