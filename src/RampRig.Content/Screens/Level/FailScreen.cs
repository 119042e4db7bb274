/*
 * Builds the canvas shown when a run fails, and leaves the behaviour to components it attaches.
 * Build makes the canvas and its GameFailedScript first, since the buttons of both dialogs are
 * bound to that script's methods, then adds a dark overlay, the revive offer and the fail panel.
 * All three start hidden, so nothing shows until other code activates them. The ScreenSet picks
 * which restart method is bound and which ways on the fail panel offers.
 */
using RampRig.Content.Art;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Content.Screens.Level;

/// <summary>The end of a crashed run: first the offer to revive, then the fail panel with the ways on.</summary>
public static class FailScreen
{
    public static GameFailedScript Build(ScreenSet set)
    {
        var canvas = Canvas.Create("GameFailed", sortOrder: 3).Tagged(Tags.GameFailedCanvas);
        var screen = canvas.Object.Add(new GameFailedScript { canvas = canvas });
        canvas.Surface(GameFailedScript.OverlayName).Tinted(Palette.Ink with { A = 0.85f }).Hidden();
        var revive = ReviveOffer(canvas, screen, set);
        screen.Panels = [revive.Object];
        FailPanel(canvas, screen, set);
        return screen;
    }

    /// <summary>
    /// Returns the dialog, still inactive, so that Build can list its object in the script's
    /// Panels.
    /// </summary>
    static Dialog ReviveOffer(Canvas canvas, GameFailedScript screen, ScreenSet set)
    {
        var dialog = canvas.Dialog(GameFailedScript.RevivePanelName, "Revive?", 600, 440, Hue.Purple);
        dialog.Object.SetActive(false);
        // Declining the offer, with its cross or Escape, goes on to the fail panel without waiting for the offer to run out.
        dialog.CloseButton(screen.ShowFailPanel);
        var panel = dialog.Panel;
        // Pin offsets run from the panel's top edge to each widget's pivot. With middle pivots,
        // the 96-unit heart spans 72 to 168 down, the 60-unit text 176 to 236 and the 24-unit bar
        // 250 to 274, so a taller item needs the ones below it moved.
        panel.Icon(Icons.Heart, 96).Pin(Anchor.Top, 0, -120);
        var where = panel.Paragraph(ReviveWhereText.FromCheckpoint, 500, 60).Pin(Anchor.Top, 0, -206);
        where.Object.Add(new ReviveWhereText { text = where });
        var bar = panel.Bar("TimeLeft", 420, 24, Hue.Purple).Pin(Anchor.Top, 0, -262);

        var row = dialog.Buttons();
        row.Button(
                "Restart",
                Hue.Orange,
                set == ScreenSet.Tour ? screen.RestartBtnListner : screen.Restart,
                width: 200,
                icon: Symbols.Restart
            )
            .Keys(Key.R);
        var revive = row.Button("Revive", Hue.Purple, screen.ReviveBtnListener, width: 240, icon: Symbols.Video)
            .Keys(Key.Enter)
            .Pulsing();
        // Sits on the canvas object rather than the dialog, so hiding the dialog does not
        // deactivate the object that carries it.
        canvas.Object.Add(
            new ReviveCountdown
            {
                screen = screen,
                bar = bar,
                reviveButton = revive,
            }
        );
        return dialog;
    }

    /// <summary>
    /// Returns nothing, as the script's Panels lists only the revive offer. Both sets share the
    /// reason and time, then part ways at the button row.
    /// </summary>
    static void FailPanel(Canvas canvas, GameFailedScript screen, ScreenSet set)
    {
        var dialog = canvas.Dialog(GameFailedScript.FailPanelName, "Level Failed", 640, 400, Hue.Red);
        dialog.Object.SetActive(false);
        var panel = dialog.Panel;
        panel.Icon(Icons.Warning, 72).Pin(Anchor.Top, 0, -104);
        var reason = panel.Paragraph("", 520, 34, Styles.Body).Pin(Anchor.Top, 0, -168);
        reason.Object.Add(new FailReasonText { reason = reason });
        var time = panel.Stat("Time", Icons.Stopwatch, 420);
        time.Ground.Pin(Anchor.Top, 0, -222).With(new failedcalculatetime { failedtime = time.Amount });

        // Tour's widths, 170 + 160 + 220, take 550 of the panel's 640 units, leaving 90 for gaps
        // and edges.
        var row = dialog.Buttons();
        if (set == ScreenSet.Tour)
        {
            var home = row.Button("Home", Hue.Blue, screen.GoToHome, width: 170, icon: Symbols.Home).Keys(Key.Escape);
            var skip = row.Button("Skip", Hue.Purple, screen.SkipLevelbuttonListner, width: 160, icon: Symbols.Video);
            var restart = row.Button("Restart", Hue.Green, screen.RestartBtnListner, width: 220, icon: Symbols.Restart)
                .Keys(Key.R, Key.Enter);
            // Takes the row's buttons as an explicit list, so one added to the row must be added
            // here too.
            dialog.Object.Add(new SettlesBeforeAnswering { buttons = [home, skip, restart] });
            dialog.Object.Add(new failedevent { homebtn = home.Object });
            return;
        }
        var levels = WinScreen.Square(row, "Levels", Symbols.List, screen.LaunchLevels).TopKeys(Key.Escape);
        var garage = WinScreen.Square(row, "Garage", Symbols.Wrench, screen.LaunchGarage).TopKeys(Key.G);
        var again = row.Button("Restart", Hue.Green, screen.Restart, width: 240, icon: Symbols.Restart)
            .Keys(Key.R, Key.Enter);
        dialog.Object.Add(new SettlesBeforeAnswering { buttons = [levels, garage, again] });
        dialog.Object.Add(new failedevent());
    }
}
