/*
 * Lays out a dialog on its own canvas and hands its clicks and shortcut keys to one PauseManager,
 * which sits on that canvas's object. The manager is created first because the buttons bind to its
 * methods; it then receives the checkpoint button's object.
 */
using RampRig.Content.Art;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Content.Screens.Level;

/// <summary>Career's pause menu, over the world, with the HUD hidden behind it.</summary>
public static class PauseMenu
{
    public static PauseManager Build()
    {
        var canvas = Canvas.Create(ObjectNames.PausedCanvas, sortOrder: 2);
        // The settings canvas is given as a delegate, so no settings panel is built until it is
        // invoked.
        var menu = canvas.Object.Add(
            new PauseManager
            {
                canvas = canvas,
                gameSettingsCanvas = () => Menu.SettingsPanel.Build(hidden: false).Object,
            }
        );
        var dialog = canvas.Dialog("Menu", "Paused", 600, 500);
        dialog
            .Panel.IconButton("Settings", Symbols.Gear, Hue.Slate, menu.LaunchSettings, size: 62)
            .Pin(Anchor.TopLeft, 10, -12);
        // Escape closes the menu through its own rule; the cross only shows the key.
        dialog.CloseButton(menu.Resume, onEscape: false);

        var column = dialog.Panel.Column("Buttons", spacing: 16).At(Anchor.Top, 0, -104);
        column.Button("Resume", Hue.Green, menu.Resume, width: 380, icon: Symbols.Play).Keys(Key.Enter);
        column.Button("Restart", Hue.Orange, menu.Restart, width: 380, icon: Symbols.Restart).Keys(Key.R);
        var checkpoint = column
            .Button("Checkpoint", Hue.Blue, menu.Continue, width: 380, icon: Symbols.Flag)
            .Keys(Key.C);
        // Can only be set here, since the button needs the manager for its click before it exists
        // itself.
        menu.continueButton = checkpoint.Object;

        // Two buttons of 182 and the gap of 20 make 384, about the 380 of the column above.
        var row = dialog.Panel.Row("Leave", spacing: 20).Pin(Anchor.Bottom, 0, 66);
        row.Button("Levels", Hue.Slate, menu.LaunchLevelSelect, width: 182, icon: Symbols.List).Keys(Key.L);
        row.Button("Garage", Hue.Slate, menu.LaunchGarage, width: 182, icon: Symbols.Wrench).Keys(Key.G);
        return menu;
    }
}
