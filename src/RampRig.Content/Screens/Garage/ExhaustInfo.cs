using RampRig.Content.Art;
using RampRig.Engine.Ui;
using RampRig.Game.Garage;

namespace RampRig.Content.Screens.Garage;

/// <summary>The part shop's two notes on exhausts: how an exhaust works with its engine, and why an upgrade gains nothing.</summary>
public sealed record ExhaustInfo(Dialog Info, Dialog Warning, Text WarningText)
{
    const string HowItWorks =
        "An exhaust pipe adds power to its engine when it is stronger than the engine, and takes power away when it "
        + "is weaker. The bigger the engine, the more an exhaust can give or take: keep the two close together.";

    public static ExhaustInfo Build(Canvas canvas)
    {
        var (info, _) = Note(canvas, "ExhaustInfoPanel", "Exhaust pipes", HowItWorks);
        var (warning, text) = Note(canvas, "ExhaustWarningPanel", "No gain", "");
        return new ExhaustInfo(info, warning, text);
    }

    /// <summary>Shows a note over the shop, for the back key to close.</summary>
    public static void Show(GarageShop shop, Dialog dialog)
    {
        dialog.Object.SetActive(true);
        shop.AddToBackStack(dialog.Object);
    }

    static (Dialog, Text) Note(Canvas canvas, string name, string title, string text)
    {
        var dialog = canvas.Dialog(name, title, 620, 360, Hue.Blue);
        var words = dialog.Panel.Paragraph(text, 540, 190, Styles.Body).Pin(Anchor.Top, 0, -175);
        dialog.CloseButton(() => dialog.Object.SetActive(false), onEscape: false);
        dialog.Object.SetActive(false);
        return (dialog, words);
    }
}
