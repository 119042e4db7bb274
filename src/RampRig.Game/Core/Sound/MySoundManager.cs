using RampRig.Engine.Ui;

namespace RampRig.Game.Core;

/// <summary>
/// The sound settings: it keeps the effects and music toggles and the vibration button in step with what is stored.
/// Every change of a toggle is stored at once, so the settings can be read in scenes that have no toggles. The holder
/// listens to its own toggles, so a screen that sets them binds nothing more.
/// </summary>
public sealed class MySoundManager : Component
{
    static readonly StageLocal<MySoundManager?> newest = new();
    static readonly StageLocal<string?> vibration = new();

    public Toggle? soundFXToggle;
    public Toggle? musicToggle;
    public SceneObject? vibrationOffBtn;
    public SceneObject? vibrationOnBtn;

    /// <summary>The newest holder, also after its scene is gone.</summary>
    public static MySoundManager? instance => newest.EvenIfDestroyed;

    /// <summary>"true" or "false", as stored when a holder last started.</summary>
    public static string? vibrationStatus => vibration.Value;

    public static bool EffectsOn => IsOn(PreferenceKeys.SoundFXToggle);

    public static bool MusicOn => IsOn(PreferenceKeys.MusicToggle);

    static GameData Hub => GameData.data;

    /// <summary>Plays an interface sound, when effects are on.</summary>
    public void PlayButtonSound(UiSound sound) => Feedback.Play(sound);

    public void VibrationToggleBtnListener() => VibrationButton.Press(vibrationOnBtn, vibrationOffBtn);

    /// <summary>Stores the effects toggle. Effects that come back on are heard again at once.</summary>
    public void HandleSoundFXToggle()
    {
        if (soundFXToggle is null)
            return;
        bool on = soundFXToggle.IsOn;
        Store(PreferenceKeys.SoundFXToggle, on);
        Hub.mSettings.soundFX = on;
        if (on)
            Hub.mSFXPlayer.Init();
        else
            Hub.mSFXPlayer.EmptySoundClips();
    }

    public void HandleMusicToggle()
    {
        if (musicToggle is null)
            return;
        bool on = musicToggle.IsOn;
        Store(PreferenceKeys.MusicToggle, on);
        Hub.mSettings.music = on;
        FollowMusicSetting(on);
    }

    protected override void OnWake()
    {
        newest.Value = this;
        if (soundFXToggle is not null)
            soundFXToggle.Changed += _ => HandleSoundFXToggle();
        if (musicToggle is not null)
            musicToggle.Changed += _ => HandleMusicToggle();
    }

    protected override void OnStart()
    {
        soundFXToggle?.IsOn = EffectsOn;
        if (musicToggle is not null)
        {
            musicToggle.IsOn = MusicOn;
            FollowMusicSetting(MusicOn);
        }
        vibration.Value = VibrationButton.Stored;
        VibrationButton.Show(VibrationButton.Stored, vibrationOnBtn, vibrationOffBtn);
    }

    static void FollowMusicSetting(bool on)
    {
        if (on)
            Hub.mMusicPlayer.PlayMusic();
        else
            Hub.mMusicPlayer.StopMusic();
    }

    static void Store(string key, bool on) => Stage.Current.Preferences.SetInt(key, on ? 1 : 0);

    static bool IsOn(string key) => Stage.Current.Preferences.GetInt(key, fallback: 1) == 1;
}
