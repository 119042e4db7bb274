using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Tools.Autopilot;
using RampRig.Tools.Monkey;

namespace RampRig.Tools.Playthrough;

/// <summary>
/// The whole game played from an empty data folder by the menu's buttons and the autopilot's keys alone, with only what
/// it earns: the consent and the splash, every Career theme as its stars open it, every Tour course as the one before
/// it opens it, and the garage's upgrades whenever the coins allow. It tells how far it came, theme by theme.
/// </summary>
sealed class Playthrough(TextWriter output) : IDisposable
{
    /// <summary>Drives of one level before the playthrough gives up on it.</summary>
    const int Tries = 3;

    /// <summary>Seconds for the boot to reach the menu, and for a scene to load after a click.</summary>
    const float BootPatience = 30,
        LoadPatience = 20;

    /// <summary>
    /// The Career themes in the order that their stars open them. The races, open from the start, come between: after
    /// each theme the playthrough races on as far as its truck wins, as a player comes back to them with better parts.
    /// </summary>
    static readonly Theme[] careerOrder =
    [
        Theme.EArizona,
        Theme.EPort,
        Theme.ECity,
        Theme.EGoldenGate,
        Theme.EApocalypse,
        Theme.ECopChase,
    ];

    readonly LevelDrive drive = new(asNewPlayer: true);
    HeadlessHost Host => drive.Host;
    static LevelDataManager Levels => GameData.data.mLevelDataManager;

    /// <summary>Plays, and returns the process's exit code: 0 when every level was finished.</summary>
    public int Play()
    {
        Boot();
        int missed = 0;
        foreach (var theme in careerOrder)
        {
            missed += PlayCareer(theme);
            RaceOn();
        }
        for (int theme = 0; theme < SceneNames.Tour.Count; theme++)
        {
            missed += PlayTour(theme);
            RaceOn();
        }
        missed += RacesLeft();
        output.WriteLine(
            missed == 0 ? "playthrough: every level finished" : $"playthrough: {missed} levels not finished"
        );
        return missed == 0 ? 0 : 1;
    }

    /// <summary>Accepts the consent, sits through the splash and takes the day's reward, as a first start goes.</summary>
    void Boot()
    {
        Host.Stage.MakeCurrent();
        Host.RunUntil(() => Host.CanReach("Accept"), BootPatience);
        Host.Click("Accept");
        Host.RunUntil(() => Host.Stage.Scenes.Active.Name == SceneNames.MainMenu, BootPatience);
        Host.Run(1);
        if (Host.CanReach("Claim"))
        {
            Host.Click("Claim");
            Host.Run(4);
        }
    }

    /// <summary>Plays a Career theme's levels in order; tells how many of them were left unfinished.</summary>
    int PlayCareer(Theme theme)
    {
        Upgrade();
        int count = ThemeInfo.Of(theme).LevelCount;
        int finished = 0;
        for (int level = 0; level < count && Levels.GetLevelOpen(theme, level); level++)
            if (Finish(new LevelEntry(Label(theme, level), LevelWay.Career, theme, level)))
                finished++;
        int stars = Enumerable.Range(0, count).Sum(level => Levels.GetLevelStars(theme, level));
        output.WriteLine($"career {ThemeInfo.Of(theme).AnalyticsWord} finished={finished}/{count} stars={stars}");
        return count - finished;
    }

    /// <summary>The first race not yet won: the races open one by one.</summary>
    int nextRace;

    /// <summary>Races on from the first race not won, until one is lost in every try.</summary>
    void RaceOn()
    {
        Upgrade();
        while (
            nextRace < LevelDataManager.NumberOfRacingLevels
            && Levels.GetLevelOpen(Theme.ERacing, nextRace)
            && Finish(new LevelEntry(Label(Theme.ERacing, nextRace), LevelWay.Career, Theme.ERacing, nextRace))
        )
            nextRace++;
        output.WriteLine($"career racing won={nextRace}/{LevelDataManager.NumberOfRacingLevels}");
    }

    /// <summary>The races not won at the end.</summary>
    int RacesLeft() => LevelDataManager.NumberOfRacingLevels - nextRace;

    /// <summary>Plays a Tour theme's courses in order, each opened by the one before it.</summary>
    int PlayTour(int theme)
    {
        int finished = 0;
        for (int level = 0; level < TourCourses; level++)
            if (Finish(new LevelEntry($"tour {theme + 1} {level + 1}", LevelWay.Tour, (Theme)theme, level)))
                finished++;
            else
                break;
        output.WriteLine($"tour {LevelWays.ThemeTabs[theme].ToLowerInvariant()} finished={finished}/{TourCourses}");
        return TourCourses - finished;
    }

    const int TourCourses = 15;

    /// <summary>Chooses a level and drives it until it is won, a few times at most.</summary>
    bool Finish(LevelEntry entry)
    {
        for (int attempt = 0; attempt < Tries; attempt++)
        {
            if (!Choose(entry))
                return false;
            var result = drive.DriveChosen(entry, DriverStyle.Sharp);
            BackToTheMenu();
            if (result.Failure is null && (result.Stars > 0 || result.Trophy))
                return true;
            output.WriteLine($"{result}");
            Upgrade();
        }
        output.WriteLine($"{entry.Label}: not finished in {Tries} tries");
        return false;
    }

    /// <summary>The menu's way to a level: the Levels tab, Career or Tour, the theme, and the level's card.</summary>
    bool Choose(LevelEntry entry)
    {
        AnswerPopUps();
        Host.Click("Levels");
        Host.Run(0.5f);
        bool tour = entry.Way == LevelWay.Tour;
        Host.Click(tour ? "Tour" : "Career");
        Host.Click(LevelWays.ThemeTabs[(int)entry.Theme]);
        Host.Run(0.5f);
        if (tour)
            return Host.TryClick(Host.Reach($"TourTheme{(int)entry.Theme}/Levels/Course{entry.Level + 1}"))
                && WaitFor(SceneNames.Tour[(int)entry.Theme]);
        if (entry.Theme == Theme.ERacing)
        {
            Host.Click($"Opponent{entry.Level / LevelDataManager.RacesPerOpponent + 1}");
            Host.Click($"Race{entry.Level % LevelDataManager.RacesPerOpponent + 1}");
            return true;
        }
        Host.Click(LevelWays.ScrollTo(Host, $"Theme{(int)entry.Theme}/Levels", $"Level{entry.Level + 1}"));
        return true;
    }

    /// <summary>Waits for a scene to load, putting by what comes up on the way, as an ad before a level.</summary>
    bool WaitFor(string scene)
    {
        for (int second = 0; second < LoadPatience; second++)
        {
            if (Host.Stage.Scenes.Active.Name == scene)
                return true;
            AnswerPopUps();
            Host.Run(1);
        }
        return Host.Stage.Scenes.Active.Name == scene;
    }

    /// <summary>From a result screen, or a run that ended otherwise, back to the menu as a lost player finds it.</summary>
    void BackToTheMenu()
    {
        if (!MenuReach.Try(Host))
            output.WriteLine($"the menu was not reached from {Host.Stage.Scenes.Active.Name}");
        Host.Run(1);
    }

    /// <summary>Spends the notes and coins in the garage's part shops while they buy anything.</summary>
    void Upgrade()
    {
        AnswerPopUps();
        Host.Click("Garage");
        Host.Run(0.5f);
        new PartBuyer(Host).Spend();
        output.WriteLine($"garage: {Holdings()}");
    }

    static readonly string[] partWords = ["engine", "exhaust", "tires", "suspension"];

    /// <summary>The coins and notes in hand and each fitted part with its level, for the log.</summary>
    static string Holdings()
    {
        var player = GameData.data.mPlayerDataManager;
        var parts = Enumerable
            .Range(0, PartType.Count)
            .Select(type =>
                $"{partWords[type]}={player.EquippedPart(type)}:{player.PartStates(type)[player.EquippedPart(type)]}"
            );
        return $"coins={player.coins} notes={player.notes} {string.Join(" ", parts)} power={player.GetEngineValue():0.000}";
    }

    /// <summary>The buttons by which a player puts by what the menu brings up unasked, as a prompt to rate the game.</summary>
    static readonly string[] answers = ["Later", "Claim", "Collect", "Continue"];

    void AnswerPopUps()
    {
        for (int popUp = 0; popUp < 5; popUp++)
        {
            var answer = answers.FirstOrDefault(Host.CanReach);
            if (answer is null)
                return;
            Host.Click(answer);
            Host.Run(3);
        }
    }

    static string Label(Theme theme, int level) => $"{ThemeInfo.Of(theme).AnalyticsWord} {level + 1}";

    public void Dispose() => drive.Dispose();
}
