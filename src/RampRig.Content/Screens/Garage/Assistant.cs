using RampRig.Content.Art;
using RampRig.Engine.Ui;
using RampRig.Game.Garage;

namespace RampRig.Content.Screens.Garage;

/// <summary>
/// Verisha's speech bubble, low at the left over the garage, which greets a player on the first visit. It lies under
/// the garage's panels.
/// </summary>
public static class Assistant
{
    public static AssistantCanvasScript Build(Canvas canvas)
    {
        var layer = Canvas.Create("AssistantCanvas");
        layer.Object.SetParent(canvas.Object, keepWorldPose: false);
        layer.Stretch();
        var assistant = layer.Object.Add(new AssistantCanvasScript { canvas = layer, greetOnStart = true });
        var place = layer.Area("Assistant", 620, 200).Pin(Anchor.BottomLeft, 40 + 310, 150 + 100);
        place.Icon(Portraits.Verisha, 170).Pin(Anchor.Left, 85, 0);
        var bubble = place
            .Surface("Bubble", Skins.Bubble, 430, 170)
            .Pin(Anchor.Right, -215, 10)
            .Tagged(AssistantCanvasScript.SpeechBubbleTag);
        assistant.puhekupla = bubble;
        assistant.assistantText = bubble.Paragraph("", 380, 100, Styles.Speech).Pin(Anchor.Top, 0, -62);
        assistant.okButton = bubble
            .Button("OK", Hue.Green, assistant.DismissAssistant, width: 120, height: 56)
            .Named("AssistantOK")
            .Pin(Anchor.Bottom, 0, 6)
            .Object;
        return assistant;
    }
}
