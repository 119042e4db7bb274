/*
 * Checks which events reach the analytics log file and how the file stays within its size limit.
 * One test plays a Tour run through the game with the log installed as the service; the other
 * writes to the log directly. In both, SetCollectionEnabled has to come before an event is
 * written. Results are read back from the file in the data folder.
 */
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Services;

namespace RampRig.Tests.Game.Services.Analytics;

/// <summary>The analytics events, kept by name in a size-limited file of the data folder.</summary>
public sealed class AnalyticsLogTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    string LogPath => Path.Combine(game.Stage.Options.DataFolder, AnalyticsLog.FileName);

    [Fact]
    public void A_Tour_run_logs_its_start_failure_and_abandoning_and_the_menu_its_opening_under_their_exact_names()
    {
        Start(new AnalyticsLog(game.Stage.Options.DataFolder));
        // Stored numbers count from 0 and event names from 1, so theme 1 and level 11 appear as
        // Theme_2Level_12.
        game.Preferences.SetInt(PreferenceKeys.CurrentTheme, 1);
        game.Preferences.SetInt(PreferenceKeys.Level, 11);
        game.Preferences.SetInt(PreferenceKeys.FinalLevel(1), 11);
        game.Open(SceneNames.Tour[1]);
        var truck = StandInTruck.Place(game.Stage);
        game.Step();
        game.Click("Skip");
        game.Hold("GAS", 0.3f);
        truck.Crash();
        game.RunUntil(() => game.Shows("Level Failed"), withinSeconds: 6);
        game.Click("Home");
        game.RunUntil(() => game.SceneName == SceneNames.MainMenu, withinSeconds: 2);

        // The names are matched to the character, including their uneven underscores and the space
        // before the player number.
        Assert.Equal(
            [
                "Theme_2Level_12__Start",
                "PlayerSelected_ 1",
                "Theme_2Level_12_Fail",
                "Theme_2Level_12Abandon",
                "Main Menu Opened",
            ],
            File.ReadAllLines(LogPath)
        );
    }

    [Fact]
    public void The_file_keeps_its_newest_whole_lines_within_its_limit_and_nothing_before_the_service_starts()
    {
        var log = new AnalyticsLog(game.Stage.Options.DataFolder);
        log.Send("Main Menu Opened");
        Assert.False(File.Exists(LogPath));

        log.SetCollectionEnabled(true);
        // The lines come to roughly 200 kilobytes, enough to exercise the trimming. The lower
        // bound of half the limit shows that a trim keeps a good part of the file.
        for (int i = 0; i < 10_000; i++)
            log.Send($"PlayerSelected_ {i}");
        string[] lines = File.ReadAllLines(LogPath);
        Assert.InRange(new FileInfo(LogPath).Length, AnalyticsLog.MaxBytes / 2, AnalyticsLog.MaxBytes);
        Assert.Equal("PlayerSelected_ 9999", lines[^1]);
        // A cut in the middle of a line would leave a first line without this prefix.
        Assert.All(lines, line => Assert.StartsWith("PlayerSelected_ ", line));
    }

    static void Start(IAnalyticsService service)
    {
        service.SetCollectionEnabled(true);
        // The full name is needed because Analytics alone would mean this test's own namespace.
        RampRig.Game.Services.Analytics.Service = service;
    }
}
