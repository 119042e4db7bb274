/*
 * Opens the arena's developer scene in a TestGame and works it by object names: tests fill input
 * fields, click buttons, and check what reached the hub's arena rules, the player and the
 * preferences. xUnit makes a new instance for each test, so no two tests share a game. State that
 * the scene shows on opening is set before Open.
 */
using RampRig.Content.Screens.Arena;
using RampRig.Engine.Ui;
using RampRig.Game.Arenas;
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Arena.Developer;

/// <summary>The arena's developer panels and the online tab's waiting widgets, in the scene that holds them.</summary>
public sealed class ArenaDeveloperTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    void Open()
    {
        game.Open(ArenaDeveloperScene.Build, BuildIndex.MainMenu, "ArenaDeveloper");
        game.Step();
    }

    InputField Field(string name) =>
        game.Stage.FindAllComponents<InputField>().First(field => field.Object.Name == name);

    [Fact]
    public void The_tuning_panel_shows_the_rules_and_parts_and_sets_what_is_typed()
    {
        game.Player.engineUpgradeStatus[0] = 7;
        Open();
        Assert.Equal(
            ["0.3", "26", "32", "0.6", "0", "7"],
            [
                .. new[] { "MinEngine", "MinGravity", "MaxGravity", "Per", "Engine", "EngineLevel" }.Select(name =>
                    Field(name).Value
                ),
            ]
        );

        // SET turns the typed text into numbers: a float 30 in the arena's rules and engine level
        // 12 on the player.
        Field("MaxGravity").Value = "30";
        Field("EngineLevel").Value = "12";
        game.Click("SET");
        Assert.Equal((30f, 12), (game.Hub.mArena.maxg, game.Player.engineUpgradeStatus[0]));

        game.Click("Account");
        string account = game.Preferences.GetString(PreferenceKeys.FeikkiID);
        // An account id has 21 characters: an "a", then 20 from a set that lacks capital O and P
        // and the digits 8, 9 and 0.
        Assert.Matches("^a[qwertyuiopasdfghjklzxcvbnmQWERTYUIASDFGHJKLZXCVBNM1234567]{20}$", account);
    }

    [Fact]
    public void The_drive_slots_show_the_arenas_next_slot_or_none()
    {
        Open();
        game.Click("Slots");
        Assert.Equal(("0", DriveSlotPanel.Empty), (Field("NextSave").Value, Field("NextLoad").Value));
        // A stored 5 means save to 5 next and load from 4; the 0 above left nothing to load. Slots
        // is clicked again to show the new number.
        game.Preferences.SetInt(PreferenceKeys.DeveloperArena(0), 5);
        game.Click("Slots");
        Assert.Equal(("5", "4"), (Field("NextSave").Value, Field("NextLoad").Value));
        game.Click("Save");
        Assert.Equal(5, game.Hub.nextSave);
    }

    [Fact]
    public void Waiting_widgets_keep_their_notice_hidden_their_reload_shown_and_the_lock_goes_with_the_tenth_race()
    {
        // Races count from 0, so 9 is the tenth.
        game.Levels.SetLevelOpen(Theme.EArizona, 9);
        Open();
        var connecting = game.Stage.FindComponent<ConnectingScreen>()!.theChild!;
        var reload = game.Stage.FindComponent<SetOnlineReloadBtn>()!.theRefreshingObject!;
        Assert.False(game.Stage.FindComponent<OnlineLockedHandler>()!.helperChild!.IsActiveSelf);
        // Both start in the wrong state, so the next frame has to put them right.
        connecting.SetActive(true);
        reload.SetActive(false);
        game.Step();
        Assert.Equal((false, true), (connecting.IsActiveSelf, reload.IsActiveSelf));

        game.Stage.FindComponent<OnlineRacingHandler>()!.LaunchOnlineLevel(1);
        game.Step();
        Assert.Equal("ArenaDeveloper", game.SceneName);
        game.Click("Online");
        game.RunUntil(() => game.SceneName == SceneNames.Loading, withinSeconds: 1);
    }
}
