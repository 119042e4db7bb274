namespace RampRig.Game.Services;

/// <summary>The events that the game reports, by their exact names. Before the service has started they go nowhere.</summary>
public static class Analytics
{
    static readonly StageLocal<IAnalyticsService?> started = new();

    /// <summary>The running service; it outlives the scene that started it.</summary>
    public static IAnalyticsService? Service
    {
        get => started.Value;
        set => started.Value = value;
    }

    public static void MainMenuOpened() => Send("Main Menu Opened");

    public static void MainMenuClosed() => Send("Main Menu Closed");

    public static void PlayerSelected(int modelIndex) => Send($"PlayerSelected_ {modelIndex + 1}");

    public static void LevelStarted(int theme, int level) => Send(LevelName(theme, level) + "__Start");

    public static void LevelWon(int theme, int level) => Send(LevelName(theme, level) + "__Win");

    public static void LevelFailed(int theme, int level) => Send(LevelName(theme, level) + "_Fail");

    public static void LevelAbandoned(int theme, int level) => Send(LevelName(theme, level) + "Abandon");

    /// <summary>Theme and level count from 0 and are named from 1.</summary>
    static string LevelName(int theme, int level) => $"Theme_{theme + 1}Level_{level + 1:00}";

    static void Send(string eventName) => Service?.Send(eventName);
}
