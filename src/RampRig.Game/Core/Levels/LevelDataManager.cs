using RampRig.Engine.Platform;
using RampRig.Game.Level;

namespace RampRig.Game.Core;

/// <summary>
/// Career progress: which levels are open, their stars, which one is being played, and the rules that open more.
/// A theme outside the seven is reported as an error and reads as empty; callers keep a level inside its theme.
/// </summary>
public sealed class LevelDataManager : Component
{
    public const int NumberOfArizonaLevels = 23;
    public const int NumberOfPortLevels = 24;
    public const int NumberOfStreetLevels = 20;
    public const int NumberOfGoldenGateLevels = 20;
    public const int NumberOfWastelandLevels = 10;
    public const int NumberOfRacingLevels = 49;
    public const int NumberOfCopChaseLevels = 20;
    public const int NumberOfArenas = 10;

    public const int StarsAmountToOpenPortLevels = 35;
    public const int StarsAmountToOpenStreetLevels = 90;
    public const int StarsAmountToOpenGateLevels = 155;
    public const int StarsAmountToOpenWastelandLevels = 205;
    public const int StarsAmountToOpenCopLevels = 215;

    public const int MaxStars = 3;

    /// <summary>The racing theme has this many tracks, and each opponent races the player once on each.</summary>
    public const int RacesPerOpponent = 7;

    /// <summary>As the current level: one outside the themes, after which the menu comes.</summary>
    public const int NoLevel = -2;

    /// <summary>The trucks that come free once a level is open.</summary>
    static readonly (int Truck, Theme Theme, int Level)[] truckPrizes =
    [
        (1, Theme.EArizona, 22),
        (2, Theme.ECity, 19),
        (3, Theme.EPort, 19),
    ];

    /// <summary>The build index of each arena's scene.</summary>
    public readonly int[] ArenaSceneNumbers = [.. Enumerable.Range(BuildIndex.FirstArena, NumberOfArenas)];

    /// <summary>Stars earned, by theme number and level.</summary>
    public int[][] Stars { get; private set; } = [];

    /// <summary>Whether a level may be played, by theme number and level.</summary>
    public bool[][] Open { get; private set; } = [];

    public Theme CurrentTheme { get; set; }

    /// <summary>Counted from 0 within the theme.</summary>
    public int CurrentLevel { get; set; }

    static GameEngine Run => GameData.data.mGameEngine;

    public void Initialize()
    {
        Stars = [.. ThemeInfo.All.Select(theme => new int[GetNumberOfLevels(theme)])];
        Open = [.. ThemeInfo.All.Select(theme => new bool[GetNumberOfLevels(theme)])];
        SetDefaultValues();
    }

    /// <summary>Forgets all progress.</summary>
    public void SetDefaultValues()
    {
        Array.ForEach(Stars, Array.Clear);
        Array.ForEach(Open, Array.Clear);
        SetLevelOpen(Theme.EArizona, 0);
        SetLevelOpen(Theme.ERacing, 0);
    }

    public bool GetLevelOpen(Theme theme, int level) => IsKnown(theme, level) && Open[(int)theme][level];

    public void SetLevelOpen(Theme theme, int level)
    {
        if (Holds(theme, level))
            Open[(int)theme][level] = true;
    }

    public bool GetThemeOpen(Theme theme) => GetLevelOpen(theme, 0);

    public int GetLevelStars(Theme theme, int level) => IsKnown(theme, level) ? Stars[(int)theme][level] : 0;

    public void SetLevelStars(Theme theme, int level, int stars)
    {
        if (Holds(theme, level))
            Stars[(int)theme][level] = stars;
    }

    public int GetCurrentLevelStars() => GetLevelStars(CurrentTheme, CurrentLevel);

    public void SetCurrentLevelStars(int stars) => SetLevelStars(CurrentTheme, CurrentLevel, stars);

    public bool IsThisCurrentLevel(Theme theme, int level) => theme == CurrentTheme && level == CurrentLevel;

    public int GetNumberOfLevels(Theme theme) => Info(theme)?.LevelCount ?? 0;

    public float GetGoalTime() => GetGoalTime(CurrentTheme, CurrentLevel);

    public float GetGoalTime(Theme theme, int level) => Info(theme)?.GoalTimes[level] ?? 0;

    public string GetLevelName() => Info(CurrentTheme)?.LevelNames[CurrentLevel] ?? "";

    public string GetSPLevelNameForAnalytics() =>
        Info(CurrentTheme) is { } info ? $"{info.AnalyticsWord}_{CurrentLevel}" : "";

    public int GetNextLevelIndexOrMinusOneIfLast() =>
        CurrentLevel + 1 < GetNumberOfLevels(CurrentTheme) ? CurrentLevel + 1 : -1;

    /// <summary>The stars that count toward opening themes: all but those of the racing theme.</summary>
    public int TotalStarsAchieved() => ThemeInfo.All.Where(theme => theme != Theme.ERacing).Sum(StarsAchievedFromTheme);

    public int StarsAchievedFromTheme(Theme theme) => Info(theme) is null ? 0 : Stars[(int)theme].Sum();

    public int PossibleStarsOfTheme(Theme theme) => MaxStars * GetNumberOfLevels(theme);

    public int LevelsOpenFromTheme(Theme theme) => Info(theme) is null ? 0 : Open[(int)theme].AsSpan().Count(true);

    /// <summary>The open share of a theme's levels, from 0 to 1.</summary>
    public float PercentageLevelsCompleted(Theme theme) =>
        Info(theme) is { } info ? LevelsOpenFromTheme(theme) / (float)info.LevelCount : 0;

    public bool IsArenaUnlocked() => true;

    /// <summary>Whether a level starts with a countdown and is raced against a recorded opponent.</summary>
    public static bool IsRace(Theme theme, int level) =>
        (theme, level) is (Theme.ERacing, _) or (Theme.EApocalypse, 1 or 2 or 5 or 6 or 7 or 9) or (Theme.EArizona, 9);

    /// <summary>Whether the ground of the level being played throws up dust.</summary>
    public bool IsItDustLevel() =>
        Run.IsItArenaLevel()
            ? Stage.Scenes.Active.Name is "ArenaLevel001" or "ArenaLevel005" or "ArenaLevel008"
            : CurrentTheme switch
            {
                Theme.ECopChase => CurrentLevel is 4 or 5 or 7 or 8,
                Theme.ERacing => CurrentLevel % RacesPerOpponent <= 2,
                Theme.EArizona => CurrentLevel != 7,
                _ => false,
            };

    /// <summary>Opens every level, theme and truck that the stars have earned. Nothing is ever closed.</summary>
    public void GoThroughLevelsAndOpenIfNecessary()
    {
        int total = TotalStarsAchieved();
        foreach (var theme in ThemeInfo.All)
        {
            var info = ThemeInfo.Of(theme);
            int[] stars = Stars[(int)theme];
            for (int level = 0; level < info.LevelCount; level++)
                if (stars[level] > 0 || (level == 0 ? total >= info.StarsToOpen : stars[level - 1] > 0))
                    SetLevelOpen(theme, level);
        }
        OpenFirstLevels();
    }

    /// <summary>Hands out the trucks that open levels have earned. The caller saves.</summary>
    public void OpenFirstLevels()
    {
        bool[] carsOpen = GameData.data.mPlayerDataManager.carsOpen;
        if (carsOpen is not [true, ..])
            return;
        foreach (var (truck, theme, level) in truckPrizes)
        {
            if (carsOpen[truck] || !GetLevelOpen(theme, level))
                continue;
            carsOpen[truck] = true;
            Log.Line($"Opened car {truck}");
        }
    }

    /// <summary>The build index of the current level's scene.</summary>
    public int GetSceneNumberToLoad()
    {
        if (Info(CurrentTheme) is null)
            return BuildIndex.Boot;
        if (CurrentTheme == Theme.ERacing)
            return BuildIndex.FirstRacingTrack + CurrentLevel % RacesPerOpponent;
        if (CurrentTheme == Theme.ECopChase)
            return BuildIndex.FirstCopChase + CurrentLevel;

        int index = Stage.Scenes.BuildIndexOf(SharedScenes.PathOf(CurrentTheme, CurrentLevel));
        Log.Line($"GetSceneNumberToLoad: sceneIndex: {index}");
        return index;
    }

    /// <summary>Goes on to the next level, or after a theme's last to the level tab of the menu.</summary>
    public void LoadNextLevel(SceneObject? mainCanvas)
    {
        if (CurrentLevel == NoLevel || CurrentLevel == GetNumberOfLevels(CurrentTheme) - 1)
        {
            Run.mainMenuLaunchTo = MenuItems.Levels;
            Run.currentSceneToLoad = BuildIndex.MainMenu;
        }
        else
        {
            CurrentLevel++;
            Run.currentSceneToLoad = GetSceneNumberToLoad();
            if (CurrentTheme == Theme.ERacing)
                Run.opponentCar = (OpponentCarType)(CurrentLevel / RacesPerOpponent);
        }

        if (Run.currentSceneToLoad == Stage.Scenes.Active.BuildIndex)
            LoadTheSameScene(mainCanvas);
        else
            Stage.Scenes.Load(SceneNames.Loading);
    }

    public void LoadTheSameScene(SceneObject? mainCanvas)
    {
        // The restart also stops the music.
        Run.LevelRestartPressed();
        mainCanvas?.SetActive(true);
        mainCanvas?.TryGet<GameCanvasManager>()?.StartRestartingUI();
        Stage.Scenes.Load(Stage.Scenes.Active.BuildIndex);
    }

    /// <summary>Takes over the better of each result from the two pairs of arrays in which progress was once kept.</summary>
    public void MERGESetStars(int[] stars, int[] newStars, bool[] open, bool[] newOpen)
    {
        const int oldPortLevels = 20;
        Merge(stars, open, from: 0, Theme.EArizona, ..);
        Merge(stars, open, from: 23, Theme.EPort, ..oldPortLevels);
        Merge(stars, open, from: 43, Theme.ECity, ..);
        Merge(stars, open, from: 63, Theme.EGoldenGate, ..);
        Merge(stars, open, from: 83, Theme.EApocalypse, ..);
        Merge(newStars, newOpen, from: 0, Theme.ERacing, ..);
        Merge(newStars, newOpen, from: 400, Theme.EPort, oldPortLevels..);
        Merge(newStars, newOpen, from: 500, Theme.ECopChase, ..);
    }

    void Merge(int[] oldStars, bool[] oldOpen, int from, Theme theme, Range levels)
    {
        var (first, count) = levels.GetOffsetAndLength(GetNumberOfLevels(theme));
        for (int i = 0; i < count; i++)
        {
            int level = first + i;
            Open[(int)theme][level] |= oldOpen.ElementAtOrDefault(from + i);
            SetLevelStars(theme, level, Math.Max(GetLevelStars(theme, level), oldStars.ElementAtOrDefault(from + i)));
        }
    }

    static ThemeInfo? Info(Theme theme)
    {
        if (ThemeInfo.Exists(theme))
            return ThemeInfo.Of(theme);
        Log.Error($"What theme is this?? {theme}");
        return null;
    }

    /// <summary>Whether a level is one of its theme's; an unknown one is told in the log.</summary>
    static bool IsKnown(Theme theme, int level)
    {
        if (!Holds(theme, level))
            Log.Error($"What level is this?? {theme}, {level}");
        return Holds(theme, level);
    }

    static bool Holds(Theme theme, int level) =>
        ThemeInfo.Exists(theme) && level >= 0 && level < ThemeInfo.Of(theme).LevelCount;
}
