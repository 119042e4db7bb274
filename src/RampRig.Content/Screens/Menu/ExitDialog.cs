/*
 * Puts the quit question on a canvas of its own and returns the script behind it, which the menu's
 * Quit button toggles and whose object the info panel is given.
 */
using RampRig.Content.Art;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Menu;

namespace RampRig.Content.Screens.Menu;

/// <summary>The question before quitting, which Escape opens when no panel is left to close, and closes again.</summary>
public static class ExitDialog
{
    public static ExitScript Build()
    {
        // Sorted one above the info and settings canvases, which both use 4.
        var canvas = Canvas.Create(ObjectNames.ExitCanvas, sortOrder: 5);
        // Added before the buttons, whose handlers call into it.
        var exit = canvas.Object.Add(new ExitScript { canvas = canvas });
        var dialog = canvas.Dialog("Exit", "Quit Ramp Rig?", 600, 330, Hue.Red);
        dialog.Panel.Paragraph("Your progress is saved.", 500, 60, Styles.Body).At(0, 24);
        var row = dialog.Buttons();
        row.Button("No", Hue.Slate, () => MenuScreens.Click(exit.exitNoPressed), 220, Symbols.Back).KeyHint(Key.Escape);
        row.Button("Yes", Hue.Red, exit.exitYesPressed, 220, Symbols.Power).Keys(Key.Enter);
        return exit;
    }
}
