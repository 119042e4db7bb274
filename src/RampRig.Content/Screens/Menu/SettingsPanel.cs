using RampRig.Content.Art;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Menu;

namespace RampRig.Content.Screens.Menu;

/// <summary>The settings: sound and music, how flips are worked, and shadows. Each switch is named after its key.</summary>
public static class SettingsPanel
{
    const float RowWidth = 400;

    /// <summary>Makes the panel on a canvas of its own; the menu and the pause menu open it.</summary>
    /// <param name="hidden">Hidden until first opened; in a level the panel is made shown and hides itself as it starts.</param>
    public static SettingsScript Build(bool hidden = true)
    {
        var canvas = Canvas.Create("Settings", sortOrder: 4);
        var dialog = canvas.Dialog("SettingsPanel", "Settings", 900, 424);
        var panel = dialog.Panel;
        var left = panel.Column("Sound", spacing: 10).At(Anchor.Top, -RowWidth / 2 - 14, -96);
        var right = panel.Column("Controls", spacing: 10).At(Anchor.Top, RowWidth / 2 + 14, -96);

        var sound = canvas.Object.Add(
            new MySoundManager
            {
                soundFXToggle = left.SwitchRow(
                    PreferenceKeys.SoundFXToggle,
                    "Sound effects",
                    Symbols.Sound,
                    RowWidth,
                    true
                ),
                musicToggle = left.SwitchRow(PreferenceKeys.MusicToggle, "Music", Symbols.Music, RowWidth, true),
            }
        );
        var settings = new SettingsScript
        {
            soundFXToggle = sound.soundFXToggle,
            musicToggle = sound.musicToggle,
            shadowsToggle = left.SwitchRow(PreferenceKeys.ShadowsToggle, "Shadows", Icons.Bulb, RowWidth, true),
            touchToggle = right.SwitchRow(
                PreferenceKeys.TouchToggle,
                "Flip buttons (Z, X)",
                Symbols.Clockwise,
                RowWidth,
                true
            ),
            sensorToggle = right.SwitchRow(PreferenceKeys.SensorToggle, "Tilt flips (A, D)", Symbols.Vibrate, RowWidth),
            touchReverseToggle = right.SwitchRow(
                PreferenceKeys.ReverseTouchToggle,
                "Swap flip buttons",
                Symbols.Restart,
                RowWidth
            ),
            oldFullscreenControlToggle = right.SwitchRow(
                PreferenceKeys.OldControlsToggle,
                "Screen-half pedals",
                Symbols.Gas,
                RowWidth
            ),
        };
        canvas.Object.Add(settings);
        // In the menu the back key closes the panel by the back stack; the cross only shows the key.
        dialog.CloseButton(settings.DismisSettings, onEscape: false);
        canvas.Object.SetActive(!hidden);
        return settings;
    }
}
