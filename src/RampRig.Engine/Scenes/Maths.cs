namespace RampRig.Engine.Scenes;

/// <summary>Blends and angles. Every blend holds its fraction to 0..1, and every angle is in degrees.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where <paramref name="value"/> lies between the two ends, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>A blend fraction that starts and ends gently.</summary>
    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(maxStep, target - current);

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
        Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized() * maxStep;

    /// <summary>−1 below zero, otherwise +1.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>Wraps a value into 0 ≤ result &lt; <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length ? 0 : wrapped;
    }

    /// <summary>The shorter turn from one angle to another, from −180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>The angle between two directions, from 0 to 180; 0 when either has no length.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * RadiansToDegrees;

    /// <summary>The direction of a vector, or zero when it is too short to have one.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        float length = vector.Length();
        return length > 1e-5f ? vector / length : Vector3.Zero;
    }
}
