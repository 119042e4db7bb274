/*
 * Runs the settings inside a TestGame to check what a fresh device starts with, how stored numbers
 * become switches, how the mean frame rate is counted and how a phone decides on shadows.
 * Preferences, the settings object and the static RenderSettings.Current have to agree, so the
 * tests read more than one of them. Time passes only through Step and Run, which makes the frame
 * counts and the five-second wait exact.
 */
using RampRig.Engine.Graphics;
using RampRig.Engine.Platform;
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Core;

public sealed class SettingsTests
{
    [Fact]
    public void A_fresh_desktop_has_shadows_and_a_fresh_Android_has_none()
    {
        // RenderSettings.Current is static, so the desktop game is disposed before the phone's
        // game is made and read.
        using (var desktop = new TestGame())
        {
            desktop.Open(_ => { });
            Assert.Equal(
                (1, 2, 100f),
                (
                    desktop.Preferences.GetInt(PreferenceKeys.ShadowsToggle),
                    RenderSettings.Current.QualityLevel,
                    RenderSettings.Current.ShadowDistance
                )
            );
            desktop.Open(_ => { }, BuildIndex.MainMenu, "Menu");
            // The shadow distance depends on the scene: 100 in the scene opened first, 30 once the
            // main menu is open and the distance is set again.
            desktop.Hub.mSettings.SetShadowDistance();
            Assert.Equal(30f, RenderSettings.Current.ShadowDistance);
        }
        using var phone = new TestGame(options => options with { Device = new Device { IsAndroid = true } });
        phone.Open(_ => { });
        Assert.Equal(
            (0, 0, 0f),
            (
                phone.Preferences.GetInt(PreferenceKeys.ShadowsToggle),
                RenderSettings.Current.QualityLevel,
                RenderSettings.Current.ShadowDistance
            )
        );
    }

    [Fact]
    public void Only_a_one_turns_a_setting_on_and_shadows_take_any_other_number_but_zero()
    {
        using var game = new TestGame();
        // A stored 2 tells the two rules apart: the sensor needs exactly 1 and stays off, leaving
        // touch on, while shadows accept it as on.
        game.Preferences.SetInt(PreferenceKeys.SensorToggle, 2);
        game.Preferences.SetInt(PreferenceKeys.ShadowsToggle, 2);
        game.Preferences.SetInt(PreferenceKeys.ShowRateItSince, 7);
        var settings = game.Hub.mSettings;
        game.Step();
        Assert.Equal(
            (false, true, true, 7, false),
            (
                settings.sensorControl,
                settings.touchControl,
                settings.shadowsOn,
                settings.showRateItAgain,
                settings.arenaTutorialShown
            )
        );

        // While the temporary flag is up, reading the preferences again must leave sensorControl
        // as it was set here.
        settings.temporarilySensorControlDisabled = true;
        settings.sensorControl = true;
        settings.UpdateFromPreferences();
        Assert.True(settings.sensorControl);
    }

    [Fact]
    public void The_frame_rate_mean_stops_after_a_thousand_frames()
    {
        using var game = new TestGame();
        var settings = game.Hub.mSettings;
        game.Step(1100);
        Assert.Equal(60, settings.currentAverageFps, 0.01f);

        // One very slow frame, then 999 at full speed; the 100 after those no longer count.
        settings.ResetAverageFPSCounting();
        // The mean becomes (-59000 + 59940) / 1000 = 0.94. Were the last 100 frames counted as
        // well, it would be about 6.3, far outside the tolerance.
        settings.UpdateCumulativeAverageFPS(-59000);
        game.Step(1099);
        Assert.Equal((-59000 + 999 * 60) / 1000f, settings.currentAverageFps, 0.01f);
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(55, true)]
    public void A_phone_keeps_its_shadows_only_if_the_first_seconds_run_smoothly_with_them(float fps, bool kept)
    {
        using var phone = new TestGame(options => options with { Device = new Device { IsAndroid = true } });
        phone.Open(_ => { });
        var settings = phone.Hub.mSettings;
        // A fresh phone starts without shadows, so they are turned on first; otherwise the 30 fps
        // case would pass with nothing switched off.
        settings.shadowsOn = true;
        settings.ResetAverageFPSCounting();
        // A full count, which the frames to come no longer change.
        for (int frame = 0; frame < 1000; frame++)
            settings.UpdateCumulativeAverageFPS(fps);
        settings.StartRoutine(settings.setShadowSettingByPerformanceAndroid());
        // The two runs straddle five seconds: at 4.9 nothing is decided yet, at 5.1 the mean has
        // been judged and the result stored.
        phone.Run(4.9f);
        Assert.True(settings.shadowsOn);
        phone.Run(0.2f);
        Assert.Equal(
            (kept, kept ? 1 : 0),
            (settings.shadowsOn, phone.Preferences.GetInt(PreferenceKeys.ShadowsToggle))
        );
    }
}
