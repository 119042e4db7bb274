namespace RampRig.Game.Truck;

/// <summary>Keeps a visual axle between its two wheels, as they rise and fall with the suspension.</summary>
public sealed class AnimateAxle : Component
{
    public Transform? target;
    public Transform? target2;

    /// <summary>Metres that the axle sits below the wheels' centres, along its own up.</summary>
    public float testi;

    protected override void OnPhysicsStep()
    {
        if (target is null || target2 is null)
            return;
        Transform.Position = (target.Position + target2.Position) / 2 - testi * Transform.Up;
    }
}
