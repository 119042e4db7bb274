/*
 * Copies stored preferences into public fields, applies the shadow choice to the renderer and
 * averages the frame rate. Init reads the preferences, settles the shadow choice and then applies
 * it, so it has to run before other code relies on the fields. OnFrame feeds the average, which
 * setShadowSettingByPerformanceAndroid later compares with a limit to keep or drop the shadows.
 * Only the shadow choice and the two tutorial marks are written back to the preferences here.
 */
using RampRig.Engine.Graphics;
using RampRig.Engine.Platform;

namespace RampRig.Game.Core;

/// <summary>The player's choices, read from the preferences at start-up. The settings panels write both places.</summary>
public sealed class Settings : Component
{
    const int FramesInAverage = 1000;
    /// <summary>
    /// Appears only in a log text; the routine below decides by its own smoothFps.
    /// </summary>
    const float LowerFPSThreshold = 49;

    // Metres.
    const float MenuShadowDistance = 30;
    const float AndroidShadowDistance = 80;
    const float LevelShadowDistance = 100;

    public bool shadowsOn;

    /// <summary>Tilt is off for the arena level being played, whatever the preference says.</summary>
    public bool temporarilySensorControlDisabled;

    /// <summary>Flips by tilting.</summary>
    public bool sensorControl;

    /// <summary>Flips by buttons.</summary>
    public bool touchControl;

    /// <summary>The two flip buttons swap sides.</summary>
    public bool reverseTouchControl;

    /// <summary>The two halves of the screen are the brake and the gas.</summary>
    public bool useOldControls;
    public bool soundFX;
    public bool music;

    public bool neverShowRateItAgain;
    public int showRateItAgain;
    public bool showedAssistantIntro;
    public bool showedUpgradeTutorial;
    /// <summary>
    /// True until the preferences are read; from then on a missing key counts as not shown.
    /// </summary>
    public bool arenaTutorialShown = true;

    int numberOfDataPoints;

    public float currentAverageFps { get; private set; }

    static GameData Hub => GameData.data;

    /// <summary>
    /// Stops sampling at 1000 frames, so the average then stands still until
    /// ResetAverageFPSCounting. Frames with almost no elapsed time are skipped, because dividing by
    /// them would give a huge or infinite rate.
    /// </summary>
    protected override void OnFrame()
    {
        if (numberOfDataPoints < FramesInAverage && Clock.Delta > 0.00001f)
            UpdateCumulativeAverageFPS(1 / Clock.Delta);
    }

    public void Init()
    {
        UpdateFromPreferences();
        // Has to settle shadowsOn before the next two calls, which both branch on it.
        getDefaultShadowSetting();
        SetShadowSettings();
        SetShadowDistance();
    }

    public void UpdateFromPreferences()
    {
        // While tilt is switched off for a level, sensorControl keeps its present value instead of
        // taking the preference.
        if (!temporarilySensorControlDisabled)
            sensorControl = IsOn(PreferenceKeys.SensorToggle);
        touchControl = IsOn(PreferenceKeys.TouchToggle, byDefault: true);
        reverseTouchControl = IsOn(PreferenceKeys.ReverseTouchToggle);
        useOldControls = IsOn(PreferenceKeys.OldControlsToggle);
        soundFX = IsOn(PreferenceKeys.SoundFXToggle, byDefault: true);
        music = IsOn(PreferenceKeys.MusicToggle, byDefault: true);
        neverShowRateItAgain = IsOn(PreferenceKeys.NeverRateIt);
        showRateItAgain = Preferences.GetInt(PreferenceKeys.ShowRateItSince);
        showedAssistantIntro = IsOn(PreferenceKeys.AssistantIntro);
        showedUpgradeTutorial = IsOn(PreferenceKeys.UpgradeTutorial);
        arenaTutorialShown = IsOn(PreferenceKeys.ArenaTutorial);
    }

    /// <summary>Reads the shadow setting; a first start chooses it by the platform.</summary>
    public void getDefaultShadowSetting()
    {
        if (Preferences.Has(PreferenceKeys.ShadowsToggle))
        {
            shadowsOn = Preferences.GetInt(PreferenceKeys.ShadowsToggle) != 0;
            return;
        }
        if (!Hub.IsAndroid)
            Log.Line("Set shadows on as we are not android device");
        // Storing the platform's choice makes the next start take the branch above.
        StoreShadows(!Hub.IsAndroid);
    }

    /// <summary>
    /// Brings the renderer in line with shadowsOn, so it has to follow each change of that field.
    /// With shadows off, Android also drops to quality 0, while other platforms keep their level
    /// and lose only the shadow distance.
    /// </summary>
    public void SetShadowSettings()
    {
        var render = RenderSettings.Current;
        if (shadowsOn)
        {
            render.QualityLevel = Hub.IsAndroid ? 1 : 2;
            SetShadowDistance();
            return;
        }
        if (Hub.IsAndroid)
            render.QualityLevel = 0;
        render.ShadowDistance = 0;
    }

    /// <summary>Fits the reach of the shadows to the active scene.</summary>
    public void SetShadowDistance()
    {
        // Skipped with shadows off, so that the distance of 0 from SetShadowSettings stays.
        if (shadowsOn)
            RenderSettings.Current.ShadowDistance =
                Hub.mGameEngine.IsItMainMenu() ? MenuShadowDistance
                : Hub.IsAndroid ? AndroidShadowDistance
                : LevelShadowDistance;
    }

    public void SetShadows() => SetShadowDistance();

    public void SetUpgradeTutorialShown() => MarkShown(PreferenceKeys.UpgradeTutorial, ref showedUpgradeTutorial);

    public void SetArenaTutorialShown() => MarkShown(PreferenceKeys.ArenaTutorial, ref arenaTutorialShown);

    public bool IsUpgradeTutorialShown() => showedUpgradeTutorial;

    /// <summary>
    /// Running mean without stored samples: a first sample of 60 gives 0 + 60 / 1 = 60, then 30
    /// gives 60 + (30 - 60) / 2 = 45. The count is raised before the division, so the divisor
    /// starts at 1.
    /// </summary>
    public float UpdateCumulativeAverageFPS(float newFPS) =>
        currentAverageFps += (newFPS - currentAverageFps) / ++numberOfDataPoints;

    /// <summary>
    /// Both are cleared together: an old count with an average of 0 would give new samples far too
    /// little weight.
    /// </summary>
    public void ResetAverageFPSCounting() => (numberOfDataPoints, currentAverageFps) = (0, 0);

    public void TryToSetTheAndroidShadowsDynamically()
    {
        if (Hub.IsAndroid)
            Log.Line("I think I am android and I want to set the shadows");
    }

    /// <summary>A routine that keeps the shadows only if the next seconds run smoothly with them.</summary>
    public IEnumerable<Wait> setShadowSettingByPerformanceAndroid()
    {
        const float smoothFps = 50;
        if (!shadowsOn)
            yield break;
        yield return Wait.Seconds(5);

        // The average spans the samples since the last reset, not just the five seconds waited.
        // Exactly 50 keeps the shadows; with no samples it is 0, which turns them off.
        bool tooSlow = currentAverageFps < smoothFps;
        Log.Line($"Android device thinks currentAverageFps is: {currentAverageFps}");
        Log.Line(tooSlow ? "Disable shadows" : "Enable shadows");
        Log.Line($"averageFPS: {currentAverageFps} < LowerFPSThreshold: {(tooSlow ? smoothFps : LowerFPSThreshold)}");
        Log.Line($"Set shadows {(tooSlow ? "off" : "on")} by android performace");
        StoreShadows(!tooSlow);
        SetShadowSettings();
    }

    /// <summary>
    /// Only a stored 1 counts as on; any other number is off.
    /// </summary>
    bool IsOn(string key, bool byDefault = false) => Preferences.GetInt(key, byDefault ? 1 : 0) == 1;

    /// <summary>
    /// Changes the field and the preference but not the renderer, so SetShadowSettings has to
    /// follow.
    /// </summary>
    void StoreShadows(bool on)
    {
        shadowsOn = on;
        Preferences.SetInt(PreferenceKeys.ShadowsToggle, on ? 1 : 0);
    }

    /// <summary>
    /// Takes the field by reference so that it changes together with the preference, without a
    /// fresh read.
    /// </summary>
    void MarkShown(string key, ref bool shown)
    {
        Hub.mGameEngine.startingTutorial = false;
        Preferences.SetInt(key, 1);
        shown = true;
    }
}
