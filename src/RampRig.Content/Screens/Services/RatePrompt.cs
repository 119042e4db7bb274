/*
 * Builds the rating dialog and returns the RateIt component that answers its buttons. The
 * component needs the canvas, and the buttons need the component, so they are made in that order.
 */
using RampRig.Content.Art;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Services;

namespace RampRig.Content.Screens.Services;

/// <summary>The dialog that asks for a rating, hidden until its turn comes.</summary>
public static class RatePrompt
{
    const int Stars = 5;

    public static RateIt Build()
    {
        var canvas = Canvas.Create("RateIt", sortOrder: 12);
        var dialog = canvas.Dialog("RatePanel", "Enjoying Ramp Rig?", 660, 420, Hue.Blue);
        var prompt = canvas.Object.Add(new RateIt { canvas = canvas, reviewLink = Menu.ShippedPages.StorePage });
        dialog.CloseButton(prompt.DismissRateIt);

        var panel = dialog.Panel;
        var row = panel.Row("Stars", spacing: 10).Pin(Anchor.Top, 0, -138);
        // The stars are plain icons without a tap handler: only the buttons below act.
        prompt.starIcons = [.. Enumerable.Range(0, Stars).Select(_ => row.Icon(Icons.Star, 72).Object)];
        panel.Paragraph("Tell us how you like it. It only takes a moment!", 540, 60).Pin(Anchor.Top, 0, -214);

        var buttons = dialog.Buttons();
        // "Never" has a handler of its own, while "Later" does the same as the close button.
        buttons.Button("Never", Hue.Slate, prompt.NeverShowAgain, width: 170);
        buttons.Button("Later", Hue.Orange, prompt.DismissRateIt, width: 170);
        buttons.Button("Rate", Hue.Green, prompt.LaunchReviewSite, width: 200, icon: Icons.Star).Keys(Key.Enter);
        return prompt;
    }
}
