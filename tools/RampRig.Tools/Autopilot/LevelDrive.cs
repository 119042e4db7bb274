using System.Globalization;
using RampRig.Content.Scenes;
using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Arenas;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Menu;
using RampRig.Game.Services;
using RampRig.Game.Truck;

namespace RampRig.Tools.Autopilot;

/// <summary>
/// One drive of one level in a game of its own, without a window: it reaches the level as a player does, lets the
/// autopilot drive it to its end, and reads the result off the screen. Several run at once on several threads.
/// </summary>
sealed class LevelDrive : IDisposable
{
    /// <summary>Seconds of game time that a level may take to show its truck after it is chosen.</summary>
    const float LoadPatience = 10;

    /// <summary>A run that takes longer than this many times its goal time, plus a minute, is stuck.</summary>
    const float StuckFactor = 4;
    const float StuckGrace = 60;

    /// <summary>Seconds for the win screen's stars to drop into place.</summary>
    const float StarsSettle = 2.5f;

    /// <summary>Opacity from which a star counts as shown.</summary>
    const float ShownStar = 0.9f;

    /// <summary>Why a level that never showed its truck was missed.</summary>
    public const string NoTruck = "no truck on the course";

    readonly TemporaryDataFolder folder = new();
    readonly List<string> errors = [];
    readonly HeadlessHost host;

    /// <param name="asNewPlayer">Starts on the very first day, with the consent and the splash still to come.</param>
    public LevelDrive(int seed = 0, bool asNewPlayer = false)
    {
        var options = new StageOptions
        {
            DataFolder = folder.Path,
            Seed = seed,
            Calendar = new SteppedCalendar(),
            Log = new LogSink { Error = errors.Add },
        };
        host = new HeadlessHost(WholeGame.Create(options));
        if (asNewPlayer)
            return;
        // A player who has played before: the splash, the first launch and today's reward are behind them.
        Stage.MakeCurrent();
        SplashScript.splashDone = true;
        Stage.Preferences.SetInt(PreferenceKeys.FirstTimeLaunch, 0);
        DailyReward.MarkClaimedToday(Stage.Preferences, Stage.Now);
    }

    public HeadlessHost Host => host;

    /// <summary>Called after each frame of the drive, as for a look at what the race camera sees.</summary>
    public Action? AfterEachFrame { get; set; }
    Stage Stage => host.Stage;
    static GameEngine Run => GameData.data.mGameEngine;

    /// <summary>Drives one level once and tells how it ended.</summary>
    /// <param name="truck">The truck to drive; by default the stock one.</param>
    /// <param name="traceEvery">
    /// Seconds of race between the lines of the truck's path that the result carries, to see where a drive goes wrong;
    /// none at 0.
    /// </param>
    public static DriveResult Drive(LevelEntry entry, DriverStyle style, TruckSetup? truck = null, float traceEvery = 0)
    {
        using var drive = new LevelDrive();
        var path = new List<string>();
        if (traceEvery > 0)
            drive.AfterEachFrame = () => drive.Trace(path, traceEvery);
        return drive.Play(entry, style, truck) with { Path = path };
    }

    /// <summary>Adds a line of where the truck is, how fast it goes and how it leans, once every so many seconds of race.</summary>
    void Trace(List<string> path, float every)
    {
        if (!Run.raceStarted || TruckView.Of(CarHealthHandler.instance) is not { } truck)
            return;
        var truckObject = CarHealthHandler.instance!.Object;
        var contacts = truckObject.TryGet<ContactLog>() ?? truckObject.Add(new ContactLog());
        float seconds = Run.secondsSinceRaceStart;
        if (seconds < path.Count * every)
            return;
        // 1 where a wheel's spring is through its travel: beyond that its bump stop meets the road.
        string springs = string.Join(
            ",",
            truckObject
                .FindAllInChildren<Wheel>()
                .Select(wheel => wheel.compression.ToString("0.00", CultureInfo.InvariantCulture))
        );
        path.Add(
            FormattableString
                .Invariant(
                    $"  t={seconds:0.00} x={truck.Position.X:0.0} y={truck.Position.Y:0.0} vx={truck.Velocity.X:0.0} vy={truck.Velocity.Y:0.0} speed={truck.Velocity.Length():0.0} pitch={truck.Pitch:0}{(truck.Flying ? " flying" : "")} springs={springs} {contacts.Take()}"
                )
                .TrimEnd()
        );
    }

    public DriveResult Play(LevelEntry entry, DriverStyle style, TruckSetup? truck = null)
    {
        truck ??= TruckSetup.Stock;
        truck.Apply(GameData.data.mPlayerDataManager, Stage.Preferences);
        return Play(entry, style) with { Truck = truck };
    }

    /// <summary>
    /// A fault of the game, thrown out of a frame as it is in the tools, ends the drive as a miss that names it, so that
    /// the other levels still drive.
    /// </summary>
    DriveResult Play(LevelEntry entry, DriverStyle style)
    {
        try
        {
            LevelWays.Enter(host, entry);
        }
        catch (Exception error)
        {
            return Missed(entry, style, $"not reached: {Describe(error)}") with { Faulted = true };
        }
        return DriveChosen(entry, style);
    }

    /// <summary>Drives the level that the player has just chosen, from its loading to its end.</summary>
    public DriveResult DriveChosen(LevelEntry entry, DriverStyle style)
    {
        try
        {
            if (!host.TryRunUntil(() => CarHealthHandler.instance is not null, LoadPatience))
                return Missed(entry, style, NoTruck);
            return DriveToTheEnd(entry, style);
        }
        catch (Exception error)
        {
            return Missed(entry, style, Describe(error)) with { Faulted = true };
        }
    }

    /// <summary>
    /// Closes a tip card that holds the game's time still, as one does before a wreck's fail panel, the way a player
    /// puts it by: the run goes on to its end behind it.
    /// </summary>
    void PutByCard()
    {
        if (Stage.Clock.Scale == 0 && Stage.Find(AdCardName) is { IsActive: true } && host.CanReach("Continue"))
            host.Click("Continue");
    }

    const string AdCardName = "AdCard";

    string Stuck(float limit) =>
        Stage.Clock.Scale == 0
            ? $"the game's time stood still for {limit:0} s, under {Stage.Scenes.Active.Name}'s {Screens()}"
            : $"still driving after {limit:0} s at x={TruckX():0}";

    /// <summary>The buttons in reach, which tell the screen that holds the game up.</summary>
    string Screens() => string.Join(" ", host.ReachableControls().Select(control => control.Object.Name).Take(8));

    /// <summary>A button out of reach says which; a fault of the game, where it came from.</summary>
    static string Describe(Exception error) =>
        error is InvalidOperationException or TimeoutException
            ? error.Message
            : $"{error.GetType().Name}: {error.Message} {error.StackTrace?.Split('\n').FirstOrDefault()?.Trim()}";

    DriveResult DriveToTheEnd(LevelEntry entry, DriverStyle style)
    {
        var autopilot = new Pilot(host, style);
        float limit = Run.GoalTime * StuckFactor + StuckGrace;
        // Counted on the real clock, which runs on while the game's time stands still, as under a pause menu.
        float start = Stage.Clock.RealTime;
        bool skipped = false;
        while (!Run.levelFinished && Run.failreason == FailReason.ENone && DuelResult == 0 && errors.Count == 0)
        {
            if (Wrecked)
                return Result(entry, style, $"wrecked at x={TruckX():0}");
            if (Stage.Clock.RealTime - start > limit)
                return Result(entry, style, Stuck(limit));
            skipped = skipped || SkipFlyThrough();
            if (coins is null && Run.raceStarted)
                coins = Stage.FindAllWithTag(Tags.Dollar);
            PutByCard();
            autopilot.Drive();
            host.Step();
            AfterEachFrame?.Invoke();
        }
        autopilot.LetGo();
        if (errors.Count > 0)
            return Result(entry, style, errors[0]);
        if (Run.failreason != FailReason.ENone)
            return Result(entry, style, $"{Run.failreason} at x={TruckX():0}");
        if (DuelResult > ArenaEndScreen.Victory)
            return Result(entry, style, $"lost the duel at x={TruckX():0}");
        host.Run(StarsSettle);
        return Result(entry, style, errors.FirstOrDefault());
    }

    /// <summary>Presses the button that skips the fly-through of a Tour course, once it is in sight.</summary>
    bool SkipFlyThrough()
    {
        if (GameManager.instance is not { } tour || Run.raceStarted)
            return false;
        if (tour.SkipCameraButton.ElementAtOrDefault(tour.currentLevel) is not { IsActive: true } button)
            return false;
        host.Click(button);
        return true;
    }

    /// <summary>The arena end screen's result: 0 while the duel runs, then victory, defeat or draw.</summary>
    static int DuelResult => GameData.data.arenaFinishedScript?.gameResult ?? 0;

    /// <summary>The coins in sight as the race starts, to tell afterwards where those that were left lie.</summary>
    List<SceneObject>? coins;

    /// <summary>Metres along the road of each coin that is still there, in the order of the road.</summary>
    IReadOnlyList<float> CoinsLeft() =>
        [.. (coins ?? []).Where(coin => coin.IsActive).Select(coin => coin.Transform.Position.X).Order()];

    /// <summary>
    /// The truck is wrecked and the fail screen is on its way: a run lost, though a wreck that no rule names (a fall in a
    /// loop, a blow to the cab) leaves the fail reason unset while the screen offers a revive.
    /// </summary>
    static bool Wrecked => CarHealthHandler.instance is { carHealth: <= 0, calledFailedCanvas: true };

    float TruckX() => CarHealthHandler.instance?.Transform.Position.X ?? float.NaN;

    DriveResult Result(LevelEntry entry, DriverStyle style, string? failure) =>
        new(
            entry,
            style,
            StarsInSight(),
            TrophyInSight(),
            Run.levelFinished || DuelResult == ArenaEndScreen.Victory ? Run.raceWinnerTime : Run.secondsSinceRaceStart,
            Run.GoalTime,
            Run.singleRunCoins,
            Run.singleRunCoinsAmountToCollect,
            failure
        )
        {
            CoinsLeft = Run.singleRunCoins < Run.singleRunCoinsAmountToCollect ? CoinsLeft() : [],
        };

    static DriveResult Missed(LevelEntry entry, DriverStyle style, string failure) =>
        new(entry, style, 0, false, 0, 0, 0, 0, failure);

    /// <summary>The stars that the win screen shows.</summary>
    int StarsInSight() =>
        Stage.FindAllComponents<StarAction>().Count(star => !star.isTrophy && star.starImg?.Alpha > ShownStar);

    bool TrophyInSight() =>
        DuelResult == ArenaEndScreen.Victory
        || Stage.FindAllComponents<StarAction>().Any(star => star.isTrophy && star.starImg?.Alpha > ShownStar);

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }
}
