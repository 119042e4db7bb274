/*
 * Plays named clips through the manager enabled last, and keeps volumes and on/off switches in the
 * preferences. The static PlaySound picks a source by the clip's name; OnLateFrame then sets the
 * volumes of the sources again each frame, from the sliders in the slider scene and from the store
 * elsewhere. The switches work in three steps: ToggleMusic or ToggleSound stores the new state,
 * CheckSoundAndMusicSettings reads it into the static values, and UpdateMusicSettings or
 * UpdateSoundSettings applies it to source and button.
 */
using RampRig.Engine.Audio;
using RampRig.Engine.Ui;

namespace RampRig.Game.Core;

/// <summary>
/// The sound of the later screens: named clips on three sources, with volume sliders and on/off buttons of its own.
/// It plays whatever the sound settings say; only its own stored volumes and switches apply.
/// </summary>
public sealed class SoundManager : Component
{
    /// <summary>
    /// The order matters, because PlaySound routes by a range from ButtonClick to EmptySound. A
    /// name added inside that range plays on soundSource, with emptySound as its clip until ClipOf
    /// knows it; one added after EmptySound plays nothing.
    /// </summary>
    public enum NameOfSounds
    {
        MainMenu,
        GamePlay,
        ButtonClick,
        PlayerUnlock,
        LevelComplete,
        LevelFail,
        CrowdCheerSound,
        CrowdOhhSound,
        Danger,
        RaceSound,
        IdleSound,
        CarCrashSound,
        CoinGainSound,
        EmptySound,
    }

    /// <summary>The scene in which the sliders set the volumes; elsewhere the stored volumes hold.</summary>
    const string SliderScene = "GamePlay";

    static readonly StageLocal<SoundManager?> enabled = new();
    static readonly StageLocal<float> soundSwitch = new();
    static readonly StageLocal<float> musicSwitch = new();
    static readonly StageLocal<string?> vibration = new();

    public SoundClip? mainmenu;
    public SoundClip? gamePlay;
    public SoundClip? buttonClick;
    public SoundClip? playerUnlock;
    public SoundClip? levelComplete;
    public SoundClip? levelFail;
    public SoundClip? raceSound;
    public SoundClip? idleSound;
    public SoundClip? carCrashSound;
    public SoundClip? crowdcheerSound;
    public SoundClip? crowdohhhSound;
    public SoundClip? coinGainSoundd;
    public SoundClip? danger;
    public SoundClip? emptySound;

    /// <summary>
    /// A source assigned beforehand is kept; OnWake creates those still null, so none may be used
    /// earlier.
    /// </summary>
    public SoundSource soundSource = null!;
    public SoundSource musicSource = null!;
    public SoundSource otherSource = null!;

    public Button? soundBtn;
    public Button? musicBtn;
    public Picture? onBtnImg;
    public Picture? offBtnImg;
    public Slider? musicSlider;
    public Slider? soundSlider;
    public SceneObject? vibrationOffBtn;
    public SceneObject? vibrationOnBtn;

    /// <summary>The manager enabled last.</summary>
    public static SoundManager? Instance => enabled.Value;

    /// <summary>1 on, 0 off, as last read from the store.</summary>
    public static float soundSettingVolume
    {
        get => soundSwitch.Value;
        set => soundSwitch.Value = value;
    }

    public static float musicSettingVolume
    {
        get => musicSwitch.Value;
        set => musicSwitch.Value = value;
    }

    /// <summary>
    /// Read when a manager with an off button starts. A press changes the stored text and the
    /// button, not this value.
    /// </summary>
    public static string? vibrationStatus => vibration.Value;

    /// <summary>Plays a named clip on its source, at a volume from 0 to 1. Music and jingles share one source.</summary>
    public static void PlaySound(NameOfSounds name, float volume)
    {
        // With no manager enabled the request is dropped silently.
        if (Instance is not { } manager)
            return;
        switch (name)
        {
            case NameOfSounds.MainMenu or NameOfSounds.GamePlay:
                manager.PlayMusic(manager.ClipOf(name), volume, isLoop: true);
                break;
            case NameOfSounds.LevelComplete or NameOfSounds.LevelFail:
                manager.PlayMusic(manager.ClipOf(name), volume, isLoop: false);
                break;
            case NameOfSounds.Danger:
                manager.PlayOther(manager.danger, volume, isLoop: false);
                break;
            // Has to stay last: LevelComplete (4), LevelFail (5) and Danger (8) also lie within
            // this range of 2 to 13 and are taken out by the cases above.
            case >= NameOfSounds.ButtonClick and <= NameOfSounds.EmptySound:
                manager.PlaySound(manager.ClipOf(name), volume, isLoop: false);
                break;
        }
    }

    /// <summary>
    /// A jingle replaces the looping track on this source, and nothing here brings the track back;
    /// the caller has to start it again.
    /// </summary>
    public void PlayMusic(SoundClip? clip, float volume, bool isLoop) => Play(musicSource, clip, volume, isLoop);

    public void PlaySound(SoundClip? clip, float volume, bool isLoop) => Play(soundSource, clip, volume, isLoop);

    public void PlayOther(SoundClip? clip, float volume, bool isLoop) => Play(otherSource, clip, volume, isLoop);

    /// <summary>
    /// Without a slider both the source and the stored volume stay as they are.
    /// </summary>
    public void UpdateMusicVolume()
    {
        if (musicSlider is null)
            return;
        musicSource.Volume = musicSlider.Value;
        Preferences.SetFloat(PreferenceKeys.MusicVolume, musicSource.Volume);
    }

    public void UpdateSoundVolume()
    {
        if (soundSlider is null)
            return;
        // One slider governs both sources, so a single stored volume serves them.
        soundSource.Volume = otherSource.Volume = soundSlider.Value;
        Preferences.SetFloat(PreferenceKeys.SoundVolume, soundSource.Volume);
    }

    /// <summary>
    /// Refreshes the static switch values, so it belongs between a toggle and the two
    /// Update...Settings calls. Keys not yet stored count as switched on and full volume.
    /// </summary>
    public void CheckSoundAndMusicSettings()
    {
        musicSettingVolume = Preferences.GetInt(PreferenceKeys.Music, 1);
        soundSettingVolume = Preferences.GetInt(PreferenceKeys.Sound, 1);
        musicSource.Volume = StoredVolume(PreferenceKeys.MusicVolume);
        soundSource.Volume = StoredVolume(PreferenceKeys.SoundVolume);
    }

    public void UpdateMusicSettings() => ShowSwitch(musicSettingVolume, musicSource, musicBtn);

    public void UpdateSoundSettings() => ShowSwitch(soundSettingVolume, soundSource, soundBtn);

    /// <summary>Stores the other state of the music switch; <see cref="CheckSoundAndMusicSettings"/> reads it back.</summary>
    public void ToggleMusic() => Toggle(PreferenceKeys.Music, musicSettingVolume);

    public void ToggleSound() => Toggle(PreferenceKeys.Sound, soundSettingVolume);

    public void VibrationToggleBtnListener() => VibrationButton.Press(vibrationOnBtn, vibrationOffBtn);

    protected override void OnWake()
    {
        soundSource ??= Object.Add(new SoundSource());
        musicSource ??= Object.Add(new SoundSource());
        otherSource ??= Object.Add(new SoundSource());
        if (Stage.Scenes.Active.Name != SliderScene)
            return;
        // The sliders need the stored volumes before the first OnLateFrame, which writes slider
        // values back to the store and would otherwise overwrite the player's choice.
        musicSlider?.Value = StoredVolume(PreferenceKeys.MusicVolume);
        soundSlider?.Value = StoredVolume(PreferenceKeys.SoundVolume);
    }

    /// <summary>
    /// The latest manager to be enabled takes over all calls to the static PlaySound.
    /// </summary>
    protected override void OnEnabled() => enabled.Value = this;

    protected override void OnStart()
    {
        // Without an off button the vibration setting is not read, and vibrationStatus keeps its
        // earlier value.
        if (vibrationOffBtn is null)
            return;
        vibration.Value = VibrationButton.Stored;
        VibrationButton.Show(VibrationButton.Stored, vibrationOnBtn, vibrationOffBtn);
    }

    /// <summary>After all other work of the frame, so that a slider moved in this frame is heard in it.</summary>
    protected override void OnLateFrame()
    {
        if (Stage.Scenes.Active.Name == SliderScene)
        {
            UpdateMusicVolume();
            UpdateSoundVolume();
            return;
        }
        // Overrides the volume passed to a Play call: a click started at 1 with a stored volume of
        // 0.4 is set to 0.4 here in the same or the next frame.
        musicSource.Volume = StoredVolume(PreferenceKeys.MusicVolume);
        soundSource.Volume = otherSource.Volume = StoredVolume(PreferenceKeys.SoundVolume);
    }

    SoundClip? ClipOf(NameOfSounds name) =>
        name switch
        {
            NameOfSounds.MainMenu => mainmenu,
            NameOfSounds.GamePlay => gamePlay,
            NameOfSounds.ButtonClick => buttonClick,
            NameOfSounds.PlayerUnlock => playerUnlock,
            NameOfSounds.LevelComplete => levelComplete,
            NameOfSounds.LevelFail => levelFail,
            NameOfSounds.CrowdCheerSound => crowdcheerSound,
            NameOfSounds.CrowdOhhSound => crowdohhhSound,
            NameOfSounds.Danger => danger,
            NameOfSounds.RaceSound => raceSound,
            NameOfSounds.IdleSound => idleSound,
            NameOfSounds.CarCrashSound => carCrashSound,
            NameOfSounds.CoinGainSound => coinGainSoundd,
            _ => emptySound,
        };

    /// <summary>
    /// Each source holds one clip at a time, so a new call takes the source over from the previous
    /// clip. Clip, volume and loop are set first so that playback starts with them.
    /// </summary>
    static void Play(SoundSource source, SoundClip? clip, float volume, bool isLoop)
    {
        source.Clip = clip;
        source.Volume = volume;
        source.Loop = isLoop;
        source.Play();
    }

    /// <summary>
    /// Works from the value last read, not from the store. Anything but exactly 0 or 1 leaves
    /// source and button untouched.
    /// </summary>
    void ShowSwitch(float setting, SoundSource source, Button? button)
    {
        if (setting is not (0 or 1))
            return;
        source.Enabled = setting == 1;
        button?.Image.Picture = setting == 1 ? onBtnImg : offBtnImg;
    }

    /// <summary>
    /// Stores the opposite of the value last read and leaves that value alone. From 1 it stores 0,
    /// and a second press without CheckSoundAndMusicSettings in between stores 0 again.
    /// </summary>
    void Toggle(string key, float setting)
    {
        PlaySound(NameOfSounds.ButtonClick, 1);
        if (setting is 0 or 1)
            Preferences.SetInt(key, setting == 0 ? 1 : 0);
    }

    /// <summary>
    /// A volume never stored counts as full.
    /// </summary>
    float StoredVolume(string key) => Preferences.GetFloat(key, 1);
}
