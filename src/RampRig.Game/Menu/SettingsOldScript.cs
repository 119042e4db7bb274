using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>
/// The earlier settings canvas: the shared toggles without the screen-half pedals, on a canvas of its own that stops
/// the game's time while it is shown.
/// </summary>
public sealed class SettingsOldScript : SettingsToggles
{
    public Canvas? canvas;

    static readonly string[] keys =
    [
        PreferenceKeys.SensorToggle,
        PreferenceKeys.TouchToggle,
        PreferenceKeys.ReverseTouchToggle,
        PreferenceKeys.SoundFXToggle,
        PreferenceKeys.MusicToggle,
        PreferenceKeys.ShadowsToggle,
    ];

    protected override IReadOnlyList<string> Keys => keys;

    protected override void OnStart()
    {
        canvas?.Enabled = false;
        LoadToggles();
        refreshCarObject();
    }

    public override void OpenSettings()
    {
        canvas?.Enabled = true;
        Log.Line("opensettings -> timescale 0");
        Clock.Scale = 0;
    }

    public override void DismisSettings()
    {
        canvas?.Enabled = false;
        Clock.Scale = 1;
    }
}
