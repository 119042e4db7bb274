/*
 * Redraws the graph on every frame from the player's fitted engine and exhaust, so a raise or a
 * new fitting shows without any call from elsewhere. Record first stores the layout's corners and
 * end positions; OnFrame then turns horsepower into fractions of the scale, places the marker
 * between those ends and stretches the three bars between those corners. The marker's text comes
 * from the details panel's GiveExhaustCurrentValue.
 */
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using static RampRig.Game.Garage.PartTables;

namespace RampRig.Game.Garage;

/// <summary>
/// The power graph: the fitted engine's horsepower on a 300 to 800 scale, the band of exhaust powers within its
/// effect range, and a marker at the fitted exhaust's horsepower with what it adds.
/// </summary>
public sealed class ExhaustCanvas : Component
{
    /// <summary>The scale's foot and height, in horsepower.</summary>
    const float ScaleMin = 300,
        ScaleSpan = 500;

    public UiRect? top,
        middle,
        bottom;

    /// <summary>The bars over, in and under the band.</summary>
    public UiRect?[] images = new UiRect?[3];
    public SceneObject[] exhaustCurrentValueTexts = [];
    public SceneObject? newParent;
    public CarUpgradeDetailsPanel? carUpgradeScript;
    public Image? engineImage;
    public Picture?[] engineSprites = [];
    public Text? topText,
        bottomText,
        middleText;
    public Vector2 originalBottomPosition,
        originalTopPosition;
    public float x0,
        y0,
        x1,
        y1;
    public float percentage = 1;

    static PlayerDataManager Player => GameData.data.mPlayerDataManager;

    protected override void OnStart()
    {
        if (newParent is null)
            return;
        foreach (var text in exhaustCurrentValueTexts)
            text.SetParent(newParent);
    }

    protected override void OnFrame()
    {
        if (top is null || middle is null || bottom is null || topText is null || bottomText is null)
            return;
        // A zero vector stands for a layout not yet recorded. This must come before the marker and
        // bars are placed, since both depend on the stored values.
        if (originalTopPosition == Vector2.Zero)
            Record();
        int engine = Player.selectedEngine,
            exhaust = Player.selectedExhaust;
        // Left unclamped so that the band's edges are cut only after the range is added. An engine
        // of 450 Hp gives 0.3, and a range of 50 gives w = 0.1, so the band runs from 0.2 to 0.4.
        float a =
            (HP_MIN[engine] + HP_STEP[engine] * Player.UpgradeStatus(PartType.Engine, engine) - ScaleMin) / ScaleSpan;
        float w = effectRange[engine] / ScaleSpan;
        float x = Maths.Clamp01(
            (HP_MIN[exhaust] + HP_STEP[exhaust] * Player.UpgradeStatus(PartType.Exhaust, exhaust) - ScaleMin)
                / ScaleSpan
        );
        middle.AnchoredPosition = Vector2.Lerp(originalBottomPosition, originalTopPosition, x);
        float above = Height(a + w),
            below = Height(a - w);
        // Neighbouring bars share an edge, so the three fill the height without gap or overlap. A
        // band past the end of the scale squeezes the outer bar to nothing.
        Span(images[0], new(x0, above), new(x1, y1));
        Span(images[1], new(x0, below), new(x1, above));
        Span(images[2], new(x0, y0), new(x1, below));
        if (
            engineImage is not null
            && engineSprites.ElementAtOrDefault(engine) is { } sprite
            && engineImage.Picture != sprite
        )
            engineImage.Picture = sprite;
        middleText?.Value = carUpgradeScript?.GiveExhaustCurrentValue(exhaust) ?? "";
    }

    float Height(float fraction) => float.Lerp(y0, y1, Maths.Clamp01(fraction));

    /// <summary>
    /// Takes the upper corner from the first bar and the lower corner from the last. Span later
    /// writes those same corners back, so only the inner edges move. OnFrame has already ruled out
    /// null for the objects used here.
    /// </summary>
    void Record()
    {
        originalTopPosition = top!.AnchoredPosition;
        topText!.Rect.AnchoredPosition += new Vector2(0, topText.Rect.Height);
        bottomText!.Rect.AnchoredPosition -= new Vector2(0, bottomText.Rect.Height);
        originalBottomPosition = bottom!.AnchoredPosition;
        (x1, y1) = (images[0]?.AnchorMax.X ?? 1, images[0]?.AnchorMax.Y ?? 1);
        (x0, y0) = (images[2]?.AnchorMin.X ?? 0, images[2]?.AnchorMin.Y ?? 0);
    }

    static void Span(UiRect? rect, Vector2 min, Vector2 max) => rect?.SetAnchors(min, max);
}
