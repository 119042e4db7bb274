using RampRig.Engine.Graphics;

namespace RampRig.Game.Menu;

/// <summary>A shine that faces the camera and spins about its own axis at 100° per second.</summary>
public sealed class ShineSpriteScript : Component
{
    const float DegreesPerSecond = 100;

    public Transform? target;
    public float zValue;

    protected override void OnStart() => target = Camera.Main?.Transform;

    protected override void OnLateFrame()
    {
        zValue++;
        if (target is null)
            return;
        var facing = Rotations.Looking(target.Position - Transform.Position);
        Transform.Rotation = facing * Rotations.About(Vector3.UnitZ, Clock.Time * DegreesPerSecond);
    }
}
