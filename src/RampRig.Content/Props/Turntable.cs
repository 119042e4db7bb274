namespace RampRig.Content.Props;

/// <summary>Turns its object steadily about the vertical, so that a pickup catches the eye.</summary>
public sealed class Turntable : Component
{
    /// <summary>Degrees a second.</summary>
    public float Speed = 120;

    protected override void OnFrame() =>
        Transform.LocalRotation = Rotations.Euler(0, Speed * Clock.Delta, 0) * Transform.LocalRotation;
}
