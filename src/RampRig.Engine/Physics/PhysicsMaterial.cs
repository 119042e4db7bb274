namespace RampRig.Engine.Physics;

/// <summary>How a surface grips and bounces. Two surfaces in contact share the mean of each value.</summary>
/// <param name="Friction">Sliding force per unit of pressing force.</param>
/// <param name="Bounciness">The share of the closing speed that comes back, from 0 to 1.</param>
public sealed record PhysicsMaterial(float Friction, float Bounciness = 0)
{
    public static readonly PhysicsMaterial Default = new(0.6f);
    public static readonly PhysicsMaterial Rubber = new(1, 0.9f);
}
