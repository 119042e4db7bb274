/*
 * Builds a pulsing bubble above the Online tab's button and hands it, with that button's
 * AdjustElementPlace, to an ArenaSuggestionBubble on an object of its own, which the caller gets
 * back.
 */
using RampRig.Content.Art;
using RampRig.Content.Screens.Menu;
using RampRig.Engine.Ui;
using RampRig.Game.Arenas;
using RampRig.Game.Core;
using RampRig.Game.Menu;

namespace RampRig.Content.Screens.Arena;

/// <summary>The speech bubble over the Online tab that points a new player at the arena.</summary>
public static class ArenaBubble
{
    public static ArenaSuggestionBubble Build(Canvas canvas, ControlCanvasHandler tabs)
    {
        var tab = tabs.controlButtons[(int)MenuItems.Online];
        var bubble = canvas.Surface("ArenaBubble", Skins.Bubble, 300, 96).Pulsing(0.15f);
        bubble.Rect.SetAnchors(Anchor.Bottom, Anchor.Bottom);
        // The tab's x is read once, here, so the tabs must already stand in their places; a tab
        // moved later leaves this position behind.
        bubble.Rect.AnchoredPosition = new Vector2(tab.Get<UiRect>().AnchoredPosition.X, TabBar.Height + 60);
        bubble.Paragraph("Race other players in the arena!", 260, 70, Styles.Speech).At(0, 4);
        return canvas
            .Area("ArenaSuggestion")
            .Object.Add(
                new ArenaSuggestionBubble
                {
                    theSpeechBubble = bubble.Object,
                    arenaScript = tab.TryGet<AdjustElementPlace>(),
                }
            );
    }
}
