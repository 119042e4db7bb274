using RampRig.Content.Art;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Garage;

namespace RampRig.Content.Screens.Garage;

/// <summary>
/// Verisha's speech bubble, low at the right of the garage above the race button and beside the carousel's arrow,
/// which greets a player on the first visit. It lies under the garage's panels and over the race button, so that Enter closes a greeting before it races.
/// </summary>
public static class Assistant
{
    /// <summary>Units from the page's right edge to the bubble's right: the carousel's arrow and its key lie between.</summary>
    const float ClearOfArrow = 128;

    public static AssistantCanvasScript Build(Widget page)
    {
        var layer = page.Area("AssistantCanvas");
        var assistant = page.Object.Add(new AssistantCanvasScript { bubbleRoot = layer.Object, greetOnStart = true });
        // Left of the next-truck arrow, so that the key shown under it stays in view.
        var place = layer.Area("Assistant", 520, 150).Pin(Anchor.BottomRight, -ClearOfArrow - 260, 152 + 75);
        place.Icon(Portraits.Verisha, 140).Named("Portrait").Pin(Anchor.Right, -70, 0);
        var bubble = place
            .Surface("Bubble", Skins.Bubble, 380, 150)
            .Pin(Anchor.Left, 190, 0)
            .Tagged(AssistantCanvasScript.SpeechBubbleTag);
        assistant.puhekupla = bubble;
        assistant.assistantText = bubble.Paragraph("", 340, 84, Styles.Speech.Sized(21)).Pin(Anchor.Top, 0, -50);
        assistant.okButton = bubble
            .Button("OK", Hue.Green, assistant.DismissAssistant, width: 110, height: 48)
            .Keys(Key.Enter)
            .Named("AssistantOK")
            .Pin(Anchor.Bottom, 0, 4)
            .Object;
        return assistant;
    }
}
