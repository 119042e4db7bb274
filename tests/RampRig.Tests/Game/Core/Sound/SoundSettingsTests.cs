/*
 * Checks what is heard and stored when the player changes the sound settings, for the game's music
 * and effects and for the SoundManager of the later screens. Started clips are collected by name
 * in heard, while music is judged by which of the player's tracks is playing. OpenSettings builds
 * the scene in which the toggles act, and tests of stored values must write them before calling
 * it. xUnit creates a new instance for each test, so the game, toggles and list start afresh.
 */
using RampRig.Content.Sounds;
using RampRig.Engine.Audio;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Core.Sound;

public sealed class SoundSettingsTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<string> heard = [];
    readonly Toggle effects = new();
    readonly Toggle music = new();

    /// <summary>
    /// Field initialisers run before this body, so the game already exists when Listener.Current is
    /// read.
    /// </summary>
    public SoundSettingsTests() => Listener.Current.SoundStarted += clip => heard.Add(clip.Name);

    public void Dispose() => game.Dispose();

    MusicPlayer Music => game.Hub.mMusicPlayer;

    /// <summary>
    /// FindIndex gives -1 when no track plays, which the tests use to mean silence.
    /// </summary>
    int PlayingTrack() => Array.FindIndex(Music.tracks, track => track.IsPlaying);

    /// <summary>A scene with the sound settings' two toggles and the vibration button's two faces.</summary>
    SceneObject OpenSettings()
    {
        SceneObject? holder = null;
        // The callback has to run before Open returns, since holder is assigned inside it and
        // returned as not null.
        game.Open(stage =>
        {
            holder = stage.Spawn(() => new SceneObject("Settings"));
            // The order of the children matters: effects and music come first, so the vibration
            // faces are Children[2] and Children[3] in the tests below.
            holder.AddChild("Effects").Add(effects);
            holder.AddChild("Music").Add(music);
            var manager = new MySoundManager
            {
                soundFXToggle = effects,
                musicToggle = music,
                vibrationOnBtn = holder.AddChild("Vibration on"),
                vibrationOffBtn = holder.AddChild("Vibration off"),
            };
            // The manager joins the holder only after its toggles and buttons are set, so it finds
            // them when it starts.
            holder.Add(manager);
        });
        return holder!;
    }

    [Fact]
    public void Interface_sounds_are_quiet_for_the_first_second()
    {
        Feedback.Click();
        game.Run(1);
        Feedback.Click();
        // Two clicks were made but one name is expected: the click at time zero is dropped, the
        // one after a second is heard.
        Assert.Equal([InterfaceSounds.Click.Name], heard.Where(name => name == InterfaceSounds.Click.Name));
    }

    [Theory]
    [InlineData(10, 4)]
    [InlineData(0, 1)]
    [InlineData(5, 1)]
    [InlineData(1, 0)]
    [InlineData(2, 3)]
    [InlineData(3, 2)]
    public void Each_truck_has_its_track_which_goes_on_without_restarting(int truck, int track)
    {
        game.Step();
        game.Player.selectedCar = truck;
        Music.PlayMusic();
        // Counting after the first call lets the second prove that it starts nothing: a restarted
        // track would add another name to heard.
        int started = heard.Count;
        Music.PlayMusic();
        Assert.Equal((track, started), (PlayingTrack(), heard.Count));
        Assert.Single(Music.tracks, source => source.IsPlaying);
    }

    [Fact]
    public void The_music_toggle_stops_the_music_and_starts_the_truck_track_again()
    {
        OpenSettings();
        Assert.True(music.IsOn);
        music.IsOn = false;
        Assert.Equal(
            (-1, 0, false),
            (PlayingTrack(), game.Preferences.GetInt(PreferenceKeys.MusicToggle), game.Hub.mSettings.music)
        );

        // With the music off, a new truck and a direct PlayMusic stay silent. Turning the toggle
        // on then picks the track of the truck selected by now: truck 10, track 4.
        game.Player.selectedCar = 10;
        Music.PlayMusic();
        Assert.Equal(-1, PlayingTrack());
        music.IsOn = true;
        Assert.Equal(4, PlayingTrack());
    }

    [Fact]
    public void Effects_that_are_turned_off_are_silent_even_when_delayed_and_come_back_when_turned_on()
    {
        OpenSettings();
        // Gets past the quiet first second, which would otherwise silence the sounds below
        // whatever the toggle says.
        game.Run(1);
        effects.IsOn = false;
        var bank = game.Hub.mSFXPlayer;
        bank.PlaySoundDelayed(UiSound.CoinsGained, 0.1f);
        Feedback.Play(UiSound.PaymentAccepted);
        // Half a second covers the 0.1 second delay, so a delayed sound that ignored the toggle
        // would have been heard by now.
        game.Run(0.5f);
        Assert.Empty(heard.Intersect([InterfaceSounds.CoinsGained.Name, InterfaceSounds.PaymentAccepted.Name]));

        effects.IsOn = true;
        // The two toggles are independent: switching effects off and on leaves the music on.
        Assert.True(music.IsOn);
        Feedback.Play(UiSound.PaymentAccepted);
        Assert.Contains(InterfaceSounds.PaymentAccepted.Name, heard);
        Assert.Equal(1, game.Preferences.GetInt(PreferenceKeys.SoundFXToggle));
    }

    [Fact]
    public void A_stored_setting_is_shown_when_the_holder_starts()
    {
        // Both values are stored before the scene opens, because the manager takes them over when
        // it starts. Vibration is kept as the text "true" or "false", not as a number.
        game.Preferences.SetInt(PreferenceKeys.MusicToggle, 0);
        game.Preferences.SetString(PreferenceKeys.Vibrate, "false");
        var holder = OpenSettings();
        Assert.Equal(
            (false, true, -1, "false"),
            (music.IsOn, effects.IsOn, PlayingTrack(), MySoundManager.vibrationStatus)
        );
        Assert.Equal((false, true), (holder.Children[2].IsActiveSelf, holder.Children[3].IsActiveSelf));
    }

    [Fact]
    public void The_vibration_button_switches_its_faces_and_the_stored_setting()
    {
        var holder = OpenSettings();
        var manager = holder.Get<MySoundManager>();
        manager.VibrationToggleBtnListener();
        Assert.Equal(
            ("false", false, true),
            (
                game.Preferences.GetString(PreferenceKeys.Vibrate),
                holder.Children[2].IsActiveSelf,
                holder.Children[3].IsActiveSelf
            )
        );
        // The static status still reads "true" after the press, while the preference already says
        // "false". The preference is therefore the value to look at for the result of a press.
        Assert.Equal("true", MySoundManager.vibrationStatus);
        manager.VibrationToggleBtnListener();
        Assert.Equal("true", game.Preferences.GetString(PreferenceKeys.Vibrate));
    }

    [Fact]
    public void The_later_screens_jingle_replaces_their_music_at_its_own_volume()
    {
        SoundManager? manager = null;
        game.Open(stage => manager = stage.Spawn(() => new SceneObject("Sound")).Add(Jingles.SoundManager()));
        game.Preferences.SetFloat(PreferenceKeys.MusicVolume, 0.6f);
        // GamePlay loops on the music source. LevelFail then takes over that same source, without
        // looping and at the 0.3 passed in rather than the stored 0.6, while Danger goes to
        // another source.
        SoundManager.PlaySound(SoundManager.NameOfSounds.GamePlay, 1);
        Assert.True(manager!.musicSource.Loop);
        SoundManager.PlaySound(SoundManager.NameOfSounds.LevelFail, 0.3f);
        Assert.Equal(
            (Jingles.LevelFail, false, 0.3f),
            (manager.musicSource.Clip, manager.musicSource.Loop, manager.musicSource.Volume)
        );
        SoundManager.PlaySound(SoundManager.NameOfSounds.Danger, 1);
        Assert.Equal(Jingles.Danger, manager.otherSource.Clip);

        // One frame later the music source is back at the stored volume of 0.6, so a jingle's own
        // volume lasts only until the next update.
        game.Step();
        Assert.Equal((0.6f, 1f), (manager.musicSource.Volume, manager.soundSource.Volume));
    }

    [Fact]
    public void The_later_screens_switches_store_only_their_other_state()
    {
        SoundManager? manager = null;
        game.Open(stage => manager = stage.Spawn(() => new SceneObject("Sound")).Add(Jingles.SoundManager()));
        // At 0.5, neither of the volumes 0 and 1 seen below, a toggle stores nothing.
        SoundManager.soundSettingVolume = 0.5f;
        manager!.ToggleSound();
        Assert.False(game.Preferences.Has(PreferenceKeys.Sound));

        manager.CheckSoundAndMusicSettings();
        manager.ToggleSound();
        // The toggle writes 0 to the preferences but leaves the volume in use at 1. Only the check
        // and update calls that follow bring it to 0 and disable the source.
        Assert.Equal((1f, 0), (SoundManager.soundSettingVolume, game.Preferences.GetInt(PreferenceKeys.Sound)));
        manager.CheckSoundAndMusicSettings();
        manager.UpdateSoundSettings();
        Assert.Equal((0f, false), (SoundManager.soundSettingVolume, manager.soundSource.Enabled));
    }
}
