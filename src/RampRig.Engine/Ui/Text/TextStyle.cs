using RampRig.Engine.Graphics;

namespace RampRig.Engine.Ui;

/// <summary>How letters look. Sizes are in canvas units; the outline and shadow are in ems, so they shrink with the text.</summary>
public sealed record TextStyle(Font Font, float Size)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>Multiplies the colour at the foot of each letter, which shades it from top to bottom.</summary>
    public Color FootTint { get; init; } = Color.White;

    /// <summary>How far the outline reaches beyond the letter.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far below the letter its shadow lies.</summary>
    public float Shadow { get; init; }

    public Color ShadowColor { get; init; } = Color.Black;

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Colored(Color color) => this with { Color = color };
}
