/*
 * Builds the hidden dialog for one safe and stores its texts and buttons in a ChestMenu, which is
 * returned. One dialog serves the whole row: both action buttons read menu.slot at the moment of
 * the click and pass it to the arena handler, so the slot has to be set before the dialog is
 * shown. The close button goes through menu.Hide.
 */
using RampRig.Content.Art;
using RampRig.Engine.Ui;
using RampRig.Game.Arenas;

namespace RampRig.Content.Screens.Arena;

/// <summary>The menu of a safe in the row, with its start button or, while another opens, its offer of notes.</summary>
public static class ChestDialog
{
    public static ChestMenu Build(Canvas canvas, ArenaCanvasHandler arena)
    {
        var dialog = canvas.Dialog("ChestMenu", "Safe", 600, 420, Hue.Gold);
        var menu = dialog.Object.Add(new ChestMenu());
        dialog.CloseButton(menu.Hide, onEscape: false);
        var panel = dialog.Panel;
        panel.Icon(Icons.Chest, 110).Pin(Anchor.TopLeft, 40 + 55, -96 - 55);
        menu.nameText = panel
            .Label("", Styles.Title.Sized(34))
            .Sized(360, 44)
            .Pin(Anchor.TopLeft, 180 + 180, -100)
            .Fit()
            .Aligned(Anchor.Left);
        menu.arenaText = panel
            .Label("", Styles.Body)
            .Sized(180, 32)
            .Pin(Anchor.TopLeft, 180 + 90, -146)
            .Aligned(Anchor.Left);
        menu.timeText = panel
            .Label("", Styles.Body)
            .Sized(160, 32)
            .Pin(Anchor.TopLeft, 370 + 80, -146)
            .Aligned(Anchor.Left);
        menu.coinsText = Range(panel, Icons.Coin, 180);
        menu.notesText = Range(panel, Icons.Note, 370);
        menu.questionText = panel.Label("", Styles.Body).Fit(520, 32).Pin(Anchor.Top, 0, -262);

        var buttons = dialog.Buttons();
        // The lambda reads menu.slot when clicked, not now; passing a copy of the slot would tie
        // the button to the value it had while the dialog was built.
        menu.startButton = buttons
            .Button("Start", Hue.Green, () => arena.StartToOpenChest(menu.slot), width: 220, icon: Symbols.Play)
            .Object;
        var offer = buttons.Button(
            "Open",
            Hue.Green,
            () => arena.OpenWithGems(menu.slot),
            width: 220,
            icon: Icons.Note
        );
        // The cost is a child of the offer button, so it appears and disappears together with
        // notesOffer.
        menu.costText = offer.Label("", Styles.Label.Sized(24)).Named("Cost").At(Anchor.Right, -18);
        menu.notesOffer = offer.Object;
        dialog.Object.SetActive(false);
        return menu;
    }

    /// <summary>
    /// Here x is the well's left edge, and half its width of 170 is added to reach the middle: 180
    /// gives 265, so the coins span 180 to 350 and the notes, from 370, end at 540 of the dialog's
    /// 600.
    /// </summary>
    static Text Range(Image panel, Picture icon, float x)
    {
        var well = panel.Well("Range", 170, 54).Pin(Anchor.TopLeft, x + 85, -206);
        well.Icon(icon, 36).Pin(Anchor.Left, 28, 0);
        return well.Label("", Styles.Label.Sized(24)).Fit(110, 34).Pin(Anchor.Left, 50 + 55, 0);
    }
}
