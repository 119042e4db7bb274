/*
 * Lays out the how-to-play dialog from two tables that pair keys with their meaning, one table to
 * a column. Build makes the screen's script first, since the close button calls into it, then
 * hands each entry to Row, which draws a cap for each key and the words beside them. The tables
 * are only text to show: a change here rebinds no key.
 */
using RampRig.Content.Art;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Menu;

namespace RampRig.Content.Screens.Menu;

/// <summary>How to play: the keys and the mouse, in two columns.</summary>
public static class InfoPanel
{
    static readonly (Key[] Keys, string What)[] Driving =
    [
        ([Key.Right, Key.Up], "Gas"),
        ([Key.Left, Key.Down], "Brake and reverse"),
        ([Key.Z, Key.X], "Flip back, flip forward"),
        ([Key.A, Key.D], "Tilt, with tilt flips on"),
        ([Key.Space], "Nitro"),
        ([Key.R], "Restart the level"),
    ];

    static readonly (Key[] Keys, string What)[] Menus =
    [
        ([Key.Enter], "A screen's main button"),
        ([Key.Escape], "Back, or pause a level"),
        ([Key.C], "Paused: the last checkpoint"),
        ([Key.L], "Paused: the level list"),
        ([Key.G], "Paused or done: the garage"),
    ];

    public static InfoScreen Build(SceneObject exitCanvas)
    {
        var canvas = Canvas.Create("InfoCanvas", sortOrder: 4);
        var info = canvas.Object.Add(new InfoScreen { canvas = canvas, exitCanvas = exitCanvas });
        var dialog = canvas.Dialog("Info", "How to Play", 900, 540);
        // Rows are 400 wide, so middles 212 either side of the centre leave 24 units between the
        // columns and keep both inside the 900-wide dialog.
        var left = dialog.Panel.Column("Driving", spacing: 8).At(Anchor.Top, -212, -96);
        foreach (var (keys, what) in Driving)
            Row(left, keys, what);
        var right = dialog.Panel.Column("Menus", spacing: 8).At(Anchor.Top, 212, -96);
        foreach (var (keys, what) in Menus)
            Row(right, keys, what);
        right.Paragraph(
            "Click the buttons with the mouse. Drag a menu page sideways to reach the next tab. Land flips for coins, "
                + "take every coin and beat the goal time for three stars.",
            400,
            100,
            Styles.Note
        );
        dialog.CloseButton(info.exitPressed, onEscape: false);
        return info;
    }

    static void Row(Widget column, Key[] keys, string what)
    {
        var row = column.Well(what, 400, 48);
        var caps = row.Row("Keys", spacing: 6).At(Anchor.Left, 16);
        foreach (var key in keys)
        {
            // As wide as its cap, so that a long key's cap stays inside the row.
            var place = caps.Area($"{key}", 30, 30);
            place.Rect.Size = place.Rect.Size with { X = MathF.Max(30, place.KeyCap(key).Rect.Size.X) };
        }
        // The offset is to the label's middle: 135 is half its 270 units, so the words run from
        // 116 to 386 in the 400-wide row. Two caps of the least width take 30 + 6 + 30 = 66 units,
        // which leaves them clear of the words.
        row.Label(what, Styles.Body.Sized(21)).Sized(270, 40).Pin(Anchor.Left, 116 + 135, 0).Fit().Aligned(Anchor.Left);
    }
}
