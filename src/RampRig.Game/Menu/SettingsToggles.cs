using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>
/// What both settings panels share: toggles that carry the names of their preference keys, loaded silently from the
/// stored states as the panel starts and stored, with the settings the game reads, on every change. Tilt and flip
/// buttons exclude each other. The sound toggles belong to the sound settings and are only shown here.
/// </summary>
public abstract class SettingsToggles : Component
{
    public Toggle? sensorToggle;
    public Toggle? touchToggle;
    public Toggle? touchReverseToggle;
    public Toggle? soundFXToggle;
    public Toggle? musicToggle;
    public Toggle? shadowsToggle;

    public SceneObject? carObject;

    protected static GameData Hub => GameData.data;
    protected static Settings Choices => Hub.mSettings;
    protected static GameEngine Run => Hub.mGameEngine;

    /// <summary>The preference keys of this panel's toggles, in the order in which they are loaded.</summary>
    protected abstract IReadOnlyList<string> Keys { get; }

    bool loading;

    /// <summary>Binds each toggle to its rule, before anything starts, so that loading the stored states is silent.</summary>
    protected override void OnWake()
    {
        Bind(sensorToggle, HandleSensorToggle);
        Bind(touchToggle, HandleTouchToggle);
        Bind(touchReverseToggle, HandleTouchReverseToggle);
        Bind(shadowsToggle, HandleShadowsToggle);
    }

    /// <summary>Sets every toggle of <see cref="Keys"/> to its stored state, or stores the state it shows.</summary>
    protected void LoadToggles()
    {
        loading = true;
        foreach (string key in Keys)
            LoadToggle(key);
        loading = false;
    }

    public abstract void OpenSettings();

    public abstract void DismisSettings();

    public virtual void HandleSensorToggle()
    {
        if (sensorToggle is null || touchToggle is null)
            return;
        bool tilt = sensorToggle.IsOn;
        Store(PreferenceKeys.SensorToggle, tilt);
        Store(PreferenceKeys.TouchToggle, !tilt);
        SetQuietly(touchToggle, !tilt);
        Choices.sensorControl = tilt;
        Choices.touchControl = touchToggle.IsOn;
    }

    public virtual void HandleTouchToggle()
    {
        if (sensorToggle is null || touchToggle is null)
            return;
        bool touch = touchToggle.IsOn;
        Store(PreferenceKeys.SensorToggle, !touch);
        Store(PreferenceKeys.TouchToggle, touch);
        SetQuietly(sensorToggle, !touch);
        Choices.sensorControl = sensorToggle.IsOn;
        Choices.touchControl = touch;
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

    public virtual void HandleShadowsToggle()
    {
        if (shadowsToggle is null)
            return;
        Store(PreferenceKeys.ShadowsToggle, shadowsToggle.IsOn);
        Choices.shadowsOn = shadowsToggle.IsOn;
        Choices.SetShadowSettings();
    }

    /// <summary>Finds the player's truck among the trucks of the scene; with none that qualifies, the first one.</summary>
    public void refreshCarObject()
    {
        var trucks = Stage.FindAllWithTag(Tags.Car);
        int index = trucks.FindLastIndex(IsPlayersTruck);
        if (index >= 0)
            Found(index);
        carObject = index >= 0 ? trucks[index] : trucks.FirstOrDefault();
    }

    /// <summary>Whether a truck of the scene may be the player's.</summary>
    protected virtual bool IsPlayersTruck(SceneObject truck) => truck.IsActive;

    /// <summary>Told the index of the truck that <see cref="refreshCarObject"/> found.</summary>
    protected virtual void Found(int index) { }

    protected void Bind(Toggle? toggle, Action handle) =>
        toggle?.Changed += _ =>
        {
            if (!loading)
                handle();
        };

    protected void SetQuietly(Toggle toggle, bool on)
    {
        bool wasLoading = loading;
        loading = true;
        toggle.IsOn = on;
        loading = wasLoading;
    }

    protected void Store(string key, bool on) => Preferences.SetInt(key, on ? 1 : 0);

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
}
