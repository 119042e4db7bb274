namespace RampRig.Engine.Graphics;

/// <summary>A colour that changes over a life, through a middle colour at half time.</summary>
public readonly record struct ColorRamp(Color Start, Color Middle, Color End)
{
    public ColorRamp(Color start, Color end)
        : this(start, Color.Lerp(start, end, 0.5f), end) { }

    /// <summary>One colour that fades to nothing.</summary>
    public static ColorRamp Fading(Color color) => new(color, color with { A = 0 });

    /// <summary>The colour at a fraction of the life.</summary>
    public Color At(float t) => t < 0.5f ? Color.Lerp(Start, Middle, t * 2) : Color.Lerp(Middle, End, t * 2 - 1);
}
