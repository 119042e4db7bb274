/*
 * Flips the settings switches in the main menu, in a level's pause menu and in the older settings
 * canvas, and checks each change in the live Settings object, in the stored preferences or in its
 * effect on the game. Flip finds a switch by its preference key, which is also its object's name,
 * and Pref reads the stored value under that same key. Restarting the game shows that the choices
 * last.
 */
using RampRig.Content.Art;
using RampRig.Content.Screens;
using RampRig.Engine.Graphics;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Menu;

namespace RampRig.Tests.Game.Menu;

/// <summary>The settings switches, from the menu and from the pause menu: each is stored and takes effect at once.</summary>
public sealed class SettingsPanelTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    Settings Choices => game.Hub.mSettings;

    /// <summary>
    /// Looks only among controls that can be reached now, so it throws when the panel is closed or
    /// the switch is covered.
    /// </summary>
    void Flip(string key) => game.Click(game.ReachableControls().First(control => control.Object.Name == key));

    [Fact]
    public void Tilt_and_flip_buttons_exclude_each_other_and_every_switch_is_stored()
    {
        game.Open(SceneNames.MainMenu);
        game.Click("Settings");
        // Turning tilt on turns the flip buttons off, and the next flip does the reverse. Both
        // keys are stored each time, as 1 and 0.
        Flip(PreferenceKeys.SensorToggle);
        Assert.True(Choices.sensorControl);
        Assert.False(Choices.touchControl);
        Assert.Equal((1, 0), (Pref(PreferenceKeys.SensorToggle), Pref(PreferenceKeys.TouchToggle)));
        Flip(PreferenceKeys.TouchToggle);
        Assert.Equal((false, true), (Choices.sensorControl, Choices.touchControl));

        Flip(PreferenceKeys.ReverseTouchToggle);
        Flip(PreferenceKeys.OldControlsToggle);
        Assert.True(Choices.reverseTouchControl && Choices.useOldControls);
        Flip(PreferenceKeys.ShadowsToggle);
        Assert.False(Choices.shadowsOn);
        // The switch reaches the renderer at once: shadows off means a shadow distance of 0.
        Assert.Equal(0, RenderSettings.Current.ShadowDistance);
        Flip(PreferenceKeys.MusicToggle);
        Flip(PreferenceKeys.SoundFXToggle);
        Assert.Equal((0, 0), (Pref(PreferenceKeys.MusicToggle), Pref(PreferenceKeys.SoundFXToggle)));

        // A second game started from what the first one stored. One choice is now on and one off,
        // so neither a blanket true nor a blanket false would pass.
        using var again = game.Restart();
        again.Open(SceneNames.MainMenu);
        Assert.True(again.Hub.mSettings.reverseTouchControl);
        Assert.False(again.Hub.mSettings.shadowsOn);
        again.Click("Settings");
        // The switch itself must show the stored choice when the panel is built, not just the
        // setting behind it.
        var shadows = again
            .ReachableControls()
            .OfType<Toggle>()
            .First(t => t.Object.Name == PreferenceKeys.ShadowsToggle);
        Assert.False(shadows.IsOn);
    }

    [Fact]
    public void The_pause_menu_opens_the_same_settings_and_a_change_reaches_the_level_at_once()
    {
        game.Open(Theme.EArizona, 0);
        StandInTruck.Place(game.Stage);
        game.Step();
        game.Press(Key.Escape);
        game.Click("Settings");
        Flip(PreferenceKeys.SensorToggle);
        Assert.True(Choices.sensorControl);
        game.Click("SettingsPanel/Panel/Close");
        Assert.False(game.CanReach(PreferenceKeys.SensorToggle));
        Assert.True(game.CanReach("Resume"));

        game.Click("Settings");
        // Escape closes only the settings and leads back to the pause menu, with the clock still
        // at 0. The second Escape closes the pause menu.
        game.Press(Key.Escape);
        Assert.False(game.CanReach(PreferenceKeys.SensorToggle));
        Assert.True(game.CanReach("Resume"));
        Assert.Equal(0, game.Stage.Clock.Scale);
        game.Press(Key.Escape);
        Assert.False(game.CanReach("Resume"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_earlier_settings_canvas_stops_time_while_it_shows_and_keeps_tilt_and_flip_buttons_apart()
    {
        game.Open(SceneNames.MainMenu);
        var canvas = Canvas.Create("EarlierSettings", sortOrder: 9);
        var column = canvas.Dialog("EarlierSettingsPanel", "Settings", 600, 300).Panel.Column("Controls", spacing: 10);
        var earlier = new SettingsOldScript
        {
            canvas = canvas,
            touchToggle = column.SwitchRow(PreferenceKeys.TouchToggle, "Flip buttons", Symbols.Clockwise, 400, true),
            sensorToggle = column.SwitchRow(PreferenceKeys.SensorToggle, "Tilt flips", Symbols.Vibrate, 400),
        };
        // The canvas and both toggles are set before the component is added, so that it finds them
        // from the start. A frame later its controls are out of reach, because it begins closed.
        canvas.Object.Add(earlier);
        game.Step();
        Assert.False(game.CanReach(PreferenceKeys.SensorToggle));

        // Opening stops the clock and dismissing sets it back to 1; Step still runs frames while
        // time stands still.
        earlier.OpenSettings();
        game.Step();
        Assert.Equal(0, game.Stage.Clock.Scale);
        Flip(PreferenceKeys.SensorToggle);
        Assert.Equal((true, false), (Choices.sensorControl, Choices.touchControl));
        Assert.Equal((1, 0), (Pref(PreferenceKeys.SensorToggle), Pref(PreferenceKeys.TouchToggle)));

        earlier.DismisSettings();
        game.Step();
        Assert.Equal(1, game.Stage.Clock.Scale);
        Assert.False(game.CanReach(PreferenceKeys.SensorToggle));
        Assert.Empty(game.Errors);
    }

    int Pref(string key) => game.Preferences.GetInt(key);
}
