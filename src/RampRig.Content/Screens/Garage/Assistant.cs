using RampRig.Content.Art;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Garage;

namespace RampRig.Content.Screens.Garage;

/// <summary>
/// Verisha's speech bubble, which greets a player on the first visit. It lies under the garage's panels and over the
/// race button, so that Enter closes a greeting before it races.
/// </summary>
/// <remarks>
/// She stands at the left, right of the carousel's arrow and its key, between the part buttons and the truck's plate:
/// the right holds what a locked truck shows, the prices and the lock, and the other arrow.
/// </remarks>
public static class Assistant
{
    /// <summary>Units from the page's left edge to her picture's: the arrow and its key lie between.</summary>
    const float ClearOfArrow = 125;

    const float Width = 520,
        Height = 150;

    /// <summary>Units from the page's foot up to her middle, above the part buttons with room for the OK's key.</summary>
    const float Raised = 233;

    public static AssistantCanvasScript Build(Widget page)
    {
        var layer = page.Area("AssistantCanvas");
        var assistant = page.Object.Add(new AssistantCanvasScript { bubbleRoot = layer.Object, greetOnStart = true });
        var place = layer.Area("Assistant", Width, Height).Pin(Anchor.BottomLeft, ClearOfArrow + Width / 2, Raised);
        place.Icon(Portraits.Verisha, 140).Named("Portrait").Pin(Anchor.Left, 70, 0);
        var bubble = place
            .Surface("Bubble", Skins.Bubble, 380, Height)
            .Pin(Anchor.Right, -190, 0)
            .Tagged(AssistantCanvasScript.SpeechBubbleTag);
        assistant.puhekupla = bubble;
        assistant.assistantText = bubble.Paragraph("", 340, 84, Styles.Speech.Sized(21)).Pin(Anchor.Top, 0, -50);
        assistant.okButton = bubble
            .Button("OK", Hue.Green, assistant.DismissAssistant, width: 130, height: 56)
            .Keys(Key.Enter)
            .Named("AssistantOK")
            .Pin(Anchor.Bottom, 0, 4)
            .Object;
        return assistant;
    }
}
