using RampRig.Engine.Graphics;

namespace RampRig.Engine.Ui;

/// <summary>A widget that is seen: over its parent, and under its children and later siblings.</summary>
public abstract class Graphic : Widget
{
    Routine? fade;

    public Color Color { get; set; } = Color.White;

    /// <summary>From 0, clear, to 1, solid.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Changes <see cref="Alpha"/> evenly over a span of real time, so also while the game is paused.</summary>
    public void FadeTo(float alpha, float seconds)
    {
        fade?.Stop();
        fade = StartRoutine(Fade(Alpha, alpha, seconds));
    }

    IEnumerable<Wait> Fade(float from, float to, float seconds)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Clock.RealDelta)
        {
            Alpha = Maths.Lerp(from, to, elapsed / seconds);
            yield return Wait.NextFrame;
        }
        Alpha = to;
    }
}
