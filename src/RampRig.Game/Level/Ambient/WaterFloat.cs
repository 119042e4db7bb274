namespace RampRig.Game.Level;

/// <summary>
/// Rocks and sways an object as if it floated on water: a slow roll about its axes, a swing of its position, and a
/// steady drift.
/// </summary>
public sealed class WaterFloat : Component
{
    /// <summary>The transform that floats: its own.</summary>
    public Transform? actualPos;

    /// <summary>
    /// Metres added to the position each frame at the top of the swing. Added every frame, so the swing's reach grows
    /// with the frame rate.
    /// </summary>
    public Vector3 MovingDistances = new(0.002f, 0.001f, 0);

    /// <summary>Radians a second of the swing.</summary>
    public float speed = 1;

    /// <summary>Degrees of the rocking about each axis.</summary>
    public Vector3 WaveRotations;

    /// <summary>Radians a second of the rocking.</summary>
    public float WaveRotationsSpeed = 0.3f;

    /// <summary>Metres a second of steady drift.</summary>
    public Vector3 AxisOffsetSpeed;

    protected override void OnWake() => actualPos = Transform;

    protected override void OnFrame()
    {
        var floating = actualPos!;
        float t = Clock.Time;
        float s = MathF.Sin(t * WaveRotationsSpeed);
        // The rocking starts from the rotation's quaternion components, not its angles, so it stays near the wave.
        var q = floating.LocalRotation;
        floating.LocalRotation = Rotations.Euler(new Vector3(q.X, q.Y, q.Z) + WaveRotations * s);
        floating.LocalPosition += MathF.Sin(speed * t) * MovingDistances + AxisOffsetSpeed * Clock.Delta;
    }
}
