using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>
/// The settings panel, opened from the menu and from the pause menu. Each toggle carries the name of its preference
/// key; the panel stores every change there and in the settings that the game reads. Tilt and flip buttons exclude
/// each other. The sound toggles belong to the sound settings and are only shown here.
/// </summary>
public sealed class SettingsScript : Component
{
    public Toggle? sensorToggle;
    public Toggle? oldFullscreenControlToggle;
    public Toggle? touchToggle;
    public Toggle? touchReverseToggle;
    public Toggle? soundFXToggle;
    public Toggle? musicToggle;
    public Toggle? shadowsToggle;

    public SceneObject? carObject;
    public SceneObject? logOffPopUp;
    public Text? logOffPopUpTopic;
    public Text? logOffPopUpText;

    static GameData Hub => GameData.data;
    static Settings Choices => Hub.mSettings;
    static GameEngine Run => Hub.mGameEngine;

    static readonly string[] Keys =
    [
        PreferenceKeys.SensorToggle,
        PreferenceKeys.OldControlsToggle,
        PreferenceKeys.TouchToggle,
        PreferenceKeys.ReverseTouchToggle,
        PreferenceKeys.SoundFXToggle,
        PreferenceKeys.MusicToggle,
        PreferenceKeys.ShadowsToggle,
    ];

    /// <summary>Binds each toggle to its rule, before anything starts, so that loading the stored states is silent.</summary>
    protected override void OnWake()
    {
        Bind(sensorToggle, HandleSensorToggle);
        Bind(touchToggle, HandleTouchToggle);
        Bind(oldFullscreenControlToggle, HandleOldControlToggle);
        Bind(touchReverseToggle, HandleTouchReverseToggle);
        Bind(shadowsToggle, HandleShadowsToggle);
    }

    protected override void OnStart()
    {
        loading = true;
        foreach (string key in Keys)
            LoadToggle(key);
        loading = false;
        if (Run.IsItGameLevel())
            Object.SetActive(false);
    }

    bool loading;

    public void OpenSettings()
    {
        Object.SetActive(true);
        if (Run.IsItMainMenu())
            Run.backStack.Push(Object);
    }

    public void DismisSettings()
    {
        Feedback.Click();
        Object.SetActive(false);
    }

    public void HandleSensorToggle()
    {
        if (sensorToggle is null || touchToggle is null)
            return;
        bool tilt = sensorToggle.IsOn;
        Log.Line("HandleSensorToggle: enable tilt control sensor if needed");
        Store(PreferenceKeys.SensorToggle, tilt);
        Store(PreferenceKeys.TouchToggle, !tilt);
        SetQuietly(touchToggle, !tilt);
        Choices.sensorControl = tilt;
        Choices.touchControl = touchToggle.IsOn;
    }

    public void HandleTouchToggle()
    {
        if (sensorToggle is null || touchToggle is null || Choices.temporarilySensorControlDisabled)
            return;
        bool touch = touchToggle.IsOn;
        Log.Line("HandleTouchToggle: enable tilt control sensor if needed");
        Store(PreferenceKeys.SensorToggle, !touch);
        Store(PreferenceKeys.TouchToggle, touch);
        SetQuietly(sensorToggle, !touch);
        Choices.sensorControl = sensorToggle.IsOn;
        Choices.touchControl = touch;
    }

    public void HandleOldControlToggle()
    {
        if (oldFullscreenControlToggle is null)
            return;
        Store(PreferenceKeys.OldControlsToggle, oldFullscreenControlToggle.IsOn);
        Choices.useOldControls = oldFullscreenControlToggle.IsOn;
    }

    public void HandleTouchReverseToggle()
    {
        if (touchReverseToggle is null)
            return;
        Store(PreferenceKeys.ReverseTouchToggle, touchReverseToggle.IsOn);
        Choices.reverseTouchControl = touchReverseToggle.IsOn;
    }

    /// <summary>The sound settings act on the sound toggles.</summary>
    public void HandleSoundFXToggle() { }

    public void HandleMusicToggle() { }

    public void HandleShadowsToggle()
    {
        if (shadowsToggle is null)
            return;
        bool on = shadowsToggle.IsOn;
        Log.Line($"Call the set shadow from the shadow toggle. Value: {(on ? "True" : "False")}");
        Store(PreferenceKeys.ShadowsToggle, on);
        Choices.shadowsOn = on;
        Choices.SetShadowSettings();
    }

    /// <summary>Finds the player's truck: the last one in sight above the ground.</summary>
    public void refreshCarObject()
    {
        var trucks = Stage.FindAllWithTag(Tags.Car);
        int index = trucks.FindLastIndex(truck => truck.IsActive && truck.Transform.Position.Y > 0);
        if (index >= 0)
            Log.Line($"New car index: {index}");
        carObject = index >= 0 ? trucks[index] : trucks.FirstOrDefault();
    }

    public void ShowLogOffPopUp(string topic, string message)
    {
        logOffPopUp?.SetActive(true);
        logOffPopUpTopic?.Value = topic;
        logOffPopUpText?.Value = message;
        if (logOffPopUp is not null)
            Run.backStack.Push(logOffPopUp);
    }

    public void PlatformAccountButton() { }

    public void LinkButton() { }

    public void LogOffPlatformAccount() => Feedback.Click();

    public void ResetProgress() => Feedback.Click();

    public void PlayButtonSound(UiSound sound) => Feedback.Play(sound);

    void LoadToggle(string key)
    {
        if (ToggleNamed(key) is not { } toggle)
            return;
        if (Preferences.Has(key))
            SetQuietly(toggle, Preferences.GetInt(key) == 1);
        else if (key != PreferenceKeys.ShadowsToggle)
            Store(key, toggle.IsOn);
        else
        {
            bool on = Stage.Device.IsIOS;
            Store(key, on);
            SetQuietly(toggle, on);
        }
    }

    /// <summary>The toggle on the object named like the key, anywhere under the panel.</summary>
    Toggle? ToggleNamed(string key) =>
        Object.FindAllInChildren<Toggle>(includeHidden: true).Find(toggle => toggle.Object.Name == key);

    void Bind(Toggle? toggle, Action handle) =>
        toggle?.Changed += _ =>
        {
            if (!loading)
                handle();
        };

    void SetQuietly(Toggle toggle, bool on)
    {
        bool wasLoading = loading;
        loading = true;
        toggle.IsOn = on;
        loading = wasLoading;
    }

    void Store(string key, bool on) => Preferences.SetInt(key, on ? 1 : 0);
}
