namespace RampRig.Engine.Animation;

/// <summary>The curves behind <see cref="Ease"/>, and other shapes of motion over a time from 0 to 1.</summary>
public static class Easing
{
    /// <summary>The share of the way done at a share of the time; exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InOutQuad => InThenOut(Ease.InQuad, t),
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
            Ease.InOutExpo => InThenOut(Ease.InExpo, t),
            Ease.OutBack => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2),
            _ => t,
        };

    /// <summary>A knock: swings out from 0 to about 1, then rings down to 0 again.</summary>
    public static float Punch(float t) =>
        t is <= 0 or >= 1 ? 0 : 1.5f * MathF.Pow(1 - t, 5) * MathF.Sin(t * 3 * MathF.Tau);

    /// <summary>From 0 up to 1 at half time and back, smoothly.</summary>
    public static float ThereAndBack(float t) => (1 - MathF.Cos(t * MathF.Tau)) / 2;

    static float InThenOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;
}
