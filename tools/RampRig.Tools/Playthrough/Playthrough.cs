using RampRig.Engine.Input;
using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Tools.Autopilot;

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

    /// <summary>Seconds for the boot to reach the menu, and for a screen to follow a click.</summary>
    const float BootPatience = 30,
        ScreenPatience = 5,
        LoadPatience = 20;

    /// <summary>The part shops that the earnings go to, the most telling first.</summary>
    static readonly string[] shops = ["Engine", "Tires", "Suspension", "Exhaust"];

    /// <summary>The Career themes in the order that their stars open them; the races come between.</summary>
    static readonly Theme[] careerOrder =
    [
        Theme.EArizona,
        Theme.ERacing,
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
        int missed = careerOrder.Sum(PlayCareer) + Enumerable.Range(0, SceneNames.Tour.Count).Sum(PlayTour);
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

    /// <summary>From a result screen, or a run that ended otherwise, back to the menu by the back key.</summary>
    void BackToTheMenu()
    {
        for (int press = 0; press < 6 && Host.Stage.Scenes.Active.Name != SceneNames.MainMenu; press++)
        {
            // The back key leaves a result screen; in a run that has not ended it opens the pause menu, whose way home
            // is a button.
            Host.Press(Key.Escape);
            if (waysHome.FirstOrDefault(Host.CanReach) is { } home)
                Host.Click(home);
            Host.TryRunUntil(() => Host.Stage.Scenes.Active.Name == SceneNames.MainMenu, ScreenPatience);
        }
        Host.Run(1);
    }

    /// <summary>Spends the coins in the garage's part shops, upgrade by upgrade, while they last.</summary>
    void Upgrade()
    {
        AnswerPopUps();
        Host.Click("Garage");
        Host.Run(0.5f);
        foreach (string shop in shops)
        {
            if (!Host.CanReach(shop))
                continue;
            Host.Click(shop);
            Host.Run(0.5f);
            for (int buy = 0; buy < 30 && Host.CanReach("Buy"); buy++)
            {
                int coins = GameData.data.mPlayerDataManager.coins;
                Host.Press(Key.Enter);
                Host.Run(0.3f);
                if (GameData.data.mPlayerDataManager.coins >= coins)
                    break;
            }
            Host.Press(Key.Escape);
            Host.Run(0.5f);
        }
    }

    /// <summary>The pause menus' ways back to the menu.</summary>
    static readonly string[] waysHome = ["Home", "Levels"];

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
