namespace RampRig.Game.Menu;

/// <summary>Turns its object about its facing axis at a steady rate of game time; negative turns clockwise.</summary>
public sealed class Rotator1 : Component
{
    /// <summary>Degrees per second.</summary>
    public float speed;

    protected override void OnFrame() => Transform.LocalRotation *= Rotations.About(Vector3.UnitZ, speed * Clock.Delta);
}
