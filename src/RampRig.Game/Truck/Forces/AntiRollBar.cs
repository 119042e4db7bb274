namespace RampRig.Game.Truck;

/// <summary>Couples two wheels' springs: the more compressed one pushes harder and the other one less.</summary>
public sealed class AntiRollBar : Component
{
    public Wheel? wheel1;
    public Wheel? wheel2;

    /// <summary>Newtons per unit of difference in compression.</summary>
    public float coefficient = 10000;

    protected override void OnPhysicsStep()
    {
        if (wheel1 is null || wheel2 is null)
            return;
        float force = (wheel1.compression - wheel2.compression) * coefficient;
        wheel1.suspensionForceInput = force;
        wheel2.suspensionForceInput = -force;
    }
}
