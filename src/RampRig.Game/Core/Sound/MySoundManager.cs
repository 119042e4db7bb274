namespace RampRig.Game.Core;

/// <summary>
/// The sound settings: it keeps the effects and music toggles and the vibration button in step with what is stored.
/// Every change of a toggle is stored at once, so the settings can be read in scenes that have no toggles.
/// </summary>
public sealed class MySoundManager : Component
{
    static readonly StageLocal<MySoundManager?> newest = new();
    static readonly StageLocal<string?> vibration = new();

    // PENDING(Toggle): public Toggle? soundFXToggle, musicToggle; with HandleSoundFXToggle and HandleMusicToggle (audio does this)
    public SceneObject? vibrationOffBtn;
    public SceneObject? vibrationOnBtn;

    /// <summary>The newest holder, also after its scene is gone.</summary>
    public static MySoundManager? instance => newest.EvenIfDestroyed;

    /// <summary>"true" or "false", as stored when a holder last started.</summary>
    public static string? vibrationStatus => vibration.Value;

    public static bool EffectsOn => IsOn(PreferenceKeys.SoundFXToggle);

    public static bool MusicOn => IsOn(PreferenceKeys.MusicToggle);

    public void PlayButtonSound(UiSound sound) => Feedback.Play(sound);

    public void VibrationToggleBtnListener() => VibrationButton.Press(vibrationOnBtn, vibrationOffBtn);

    protected override void OnWake() => newest.Value = this;

    protected override void OnStart()
    {
        vibration.Value = VibrationButton.Stored;
        VibrationButton.Show(VibrationButton.Stored, vibrationOnBtn, vibrationOffBtn);
    }

    static bool IsOn(string key) => Stage.Current.Preferences.GetInt(key, fallback: 1) == 1;
}
