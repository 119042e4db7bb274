namespace RampRig.Engine.Ui;

/// <summary>Turns a stage's canvases into quads for a window to draw. Nothing else rasterises glyphs or drawings.</summary>
public sealed class UiPainter
{
    const float HoveredScale = 1.045f;
    const float PressedScale = 0.93f;

    /// <summary>The share of the way to its new size that a control has left after each frame.</summary>
    const float ScaleLag = 0.6f;

    /// <summary>Brightness of a control that cannot be used, and of one that is held down.</summary>
    const float DisabledShade = 0.72f;

    const float PressedShade = 0.88f;

    readonly Atlas atlas = new();
    readonly UiQuads quads = new();
    readonly ImagePainter images;
    readonly TextPainter texts;
    readonly List<Text> found = [];
    long lastFrame;

    public UiPainter()
    {
        images = new ImagePainter(atlas, quads);
        texts = new TextPainter(atlas, quads);
    }

    /// <summary>The control under the pointer in the last picture, if it can be used.</summary>
    public Control? Hovered { get; private set; }

    /// <summary>The result is overwritten by the next call.</summary>
    public UiQuads Paint(Stage stage)
    {
        var stack = stage.System<UiSystem>().Survey();
        Hovered = stack.ControlAt(stage.Input.Pointer) is { Interactable: true } control ? control : null;
        float lag = MathF.Pow(ScaleLag, Math.Max(0, stage.Clock.FrameCount - lastFrame));
        lastFrame = stage.Clock.FrameCount;
        float pixelsPerUnit = Canvas.PixelsPerUnit(stage.ScreenSize);

        atlas.ClearIfFull();
        WarmHiddenTexts(stage, pixelsPerUnit);
        quads.Clear();
        foreach (var shown in stack.Widgets)
        {
            if (shown.Widget is Control { ShowsFeedback: true } eased)
                EaseScale(eased, lag);
            else if (shown.Widget is Graphic graphic && graphic.Alpha * shown.Alpha > 0)
                Paint(graphic, shown, pixelsPerUnit);
        }
        return quads;
    }

    /// <summary>
    /// Once for each canvas that comes into view, rasterises the glyphs of its texts that are switched off until
    /// something happens, and those that its texts will show later, so that their showing costs the picture nothing.
    /// </summary>
    void WarmHiddenTexts(Stage stage, float pixelsPerUnit)
    {
        foreach (var canvas in stage.System<UiSystem>().Canvases)
        {
            if (canvas.WarmedInAtlas == atlas.Generation)
                continue;
            canvas.WarmedInAtlas = atlas.Generation;
            canvas.Object.FindAllInChildren(found);
            foreach (var text in found)
            {
                if (!text.Enabled)
                    texts.Warm(text, text.Characters, pixelsPerUnit);
                texts.Warm(text, text.ShowsLater, pixelsPerUnit);
            }
            found.Clear();
        }
    }

    void EaseScale(Control control, float lag)
    {
        float target =
            control.IsPressed ? PressedScale
            : control == Hovered ? HoveredScale
            : 1;
        float gap = (control.PaintedScale - target) * lag;
        control.PaintedScale = MathF.Abs(gap) < 1e-3f ? target : target + gap;
    }

    void Paint(Graphic graphic, ShownWidget shown, float pixelsPerUnit)
    {
        var matrix = graphic.Rect.ToScreen;
        var owner = shown.Owner is { ShowsFeedback: true } ? shown.Owner : null;
        if (owner is { PaintedScale: not 1 })
            matrix *= Matrix3x2.CreateScale(owner.PaintedScale, owner.Rect.ScreenBounds.Centre);
        if (graphic is Image && !graphic.Rect.Bounds.Transformed(matrix).Overlaps(shown.Clip))
            return;

        var (tone, shade) = owner switch
        {
            { Interactable: false } => (Tone.Grey, DisabledShade),
            { IsPressed: true } => (Tone.Normal, PressedShade),
            not null when owner == Hovered => (Tone.Bright, 1),
            _ => (Tone.Normal, 1f),
        };
        var color = graphic.Color.Shaded(shade) with { A = graphic.Alpha * shown.Alpha };
        (quads.Matrix, quads.Clip) = (matrix, shown.Clip);
        if (graphic is Image image)
            images.Paint(image, color, tone, pixelsPerUnit);
        else if (graphic is Text text)
            texts.Paint(text, color, pixelsPerUnit);
    }
}
