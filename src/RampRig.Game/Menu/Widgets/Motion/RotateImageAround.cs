namespace RampRig.Game.Menu;

/// <summary>Spins its object about its facing axis at 100° per second, keeping the other two angles it started with.</summary>
public sealed class RotateImageAround : Component
{
    const float DegreesPerSecond = 100;

    public float angle_x,
        angle_y,
        angle_z;

    protected override void OnStart() =>
        (angle_x, angle_y, angle_z) = (Transform.LocalEuler.X, Transform.LocalEuler.Y, Transform.LocalEuler.Z);

    protected override void OnFrame()
    {
        angle_z += DegreesPerSecond * Clock.Delta;
        Transform.LocalEuler = new Vector3(angle_x, angle_y, angle_z);
    }
}
