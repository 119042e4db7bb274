/*
 * Waking binds the toggles, except the sound ones, to their handlers, and starting loads the
 * stored states while the shared loading flag keeps those handlers silent. A later change runs its
 * handler, which writes the preference and the matching field of Choices together. The overrides
 * add checks and log lines, then leave the work to the base. The panel, in the main menu, and the
 * pop-up go on Run.backStack, whose active entries keep the tab pages from being swiped.
 */
using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>
/// The settings panel, opened from the menu and from the pause menu. Besides the shared toggles it has the screen-half
/// pedals and an account pop-up; tilt that the game has disabled for a while cannot be left by the flip-button toggle.
/// </summary>
public sealed class SettingsScript : SettingsToggles
{
    public Toggle? oldFullscreenControlToggle;

    public SceneObject? logOffPopUp;
    public Text? logOffPopUpTopic;
    public Text? logOffPopUpText;

    /// <summary>
    /// An entry must equal the name of a toggle's object under this panel, or LoadToggle skips it.
    /// </summary>
    static readonly string[] keys =
    [
        PreferenceKeys.SensorToggle,
        PreferenceKeys.OldControlsToggle,
        PreferenceKeys.TouchToggle,
        PreferenceKeys.ReverseTouchToggle,
        PreferenceKeys.SoundFXToggle,
        PreferenceKeys.MusicToggle,
        PreferenceKeys.ShadowsToggle,
    ];

    protected override IReadOnlyList<string> Keys => keys;

    protected override void OnWake()
    {
        base.OnWake();
        Bind(oldFullscreenControlToggle, HandleOldControlToggle);
    }

    protected override void OnStart()
    {
        LoadToggles();
        if (Run.IsItGameLevel())
            Object.SetActive(false);
    }

    public override void OpenSettings()
    {
        Object.SetActive(true);
        if (Run.IsItMainMenu())
            Run.backStack.Push(Object);
    }

    public override void DismisSettings()
    {
        Feedback.Click();
        // Hiding is enough to release the tab pages, because IsPanelOpen ignores inactive panels
        // still on the stack.
        Object.SetActive(false);
    }

    public override void HandleSensorToggle()
    {
        if (sensorToggle is null || touchToggle is null)
            return;
        Log.Line("HandleSensorToggle: enable tilt control sensor if needed");
        base.HandleSensorToggle();
    }

    public override void HandleTouchToggle()
    {
        // The flag is tested before the base runs, so while it is set neither the preferences nor
        // Choices change.
        if (sensorToggle is null || touchToggle is null || Choices.temporarilySensorControlDisabled)
            return;
        Log.Line("HandleTouchToggle: enable tilt control sensor if needed");
        base.HandleTouchToggle();
    }

    public void HandleOldControlToggle()
    {
        if (oldFullscreenControlToggle is null)
            return;
        Store(PreferenceKeys.OldControlsToggle, oldFullscreenControlToggle.IsOn);
        Choices.useOldControls = oldFullscreenControlToggle.IsOn;
    }

    public override void HandleShadowsToggle()
    {
        if (shadowsToggle is null)
            return;
        Log.Line($"Call the set shadow from the shadow toggle. Value: {(shadowsToggle.IsOn ? "True" : "False")}");
        base.HandleShadowsToggle();
    }

    /// <summary>The last truck in sight above the ground.</summary>
    protected override bool IsPlayersTruck(SceneObject truck) => truck.IsActive && truck.Transform.Position.Y > 0;

    /// <summary>
    /// Reached only when a truck passed IsPlayersTruck; falling back to the first truck logs
    /// nothing.
    /// </summary>
    protected override void Found(int index) => Log.Line($"New car index: {index}");

    public void ShowLogOffPopUp(string topic, string message)
    {
        logOffPopUp?.SetActive(true);
        logOffPopUpTopic?.Value = topic;
        logOffPopUpText?.Value = message;
        // IsPanelOpen reads IsActive on the entries, so a null must not be pushed.
        if (logOffPopUp is not null)
            Run.backStack.Push(logOffPopUp);
    }

    public void LogOffPlatformAccount() => Feedback.Click();

    public void ResetProgress() => Feedback.Click();

    public void PlayButtonSound(UiSound sound) => Feedback.Play(sound);
}
