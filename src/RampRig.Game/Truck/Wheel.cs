namespace RampRig.Game.Truck;

/// <summary>A raycast wheel: suspension, tyre forces and spin, applied to the truck's body at the hub.</summary>
public sealed class Wheel : Component
{
    public bool amIBikeWheel;
    public bool isThisChangingTire;
    public float[]? wheelModelRadius;
    public float[]? wheelModelSuspensionTravel;

    /// <summary>Metres.</summary>
    public float radius = 0.34f;

    /// <summary>Metres.</summary>
    public float suspensionTravel = 0.2f;

    public float damping = 5000;
    public float grip = 10;

    /// <summary>The visual wheel, turned with the spin and moved with the suspension.</summary>
    public SceneObject? model;

    /// <summary>The share of the truck's mass that rests on this wheel.</summary>
    public float massFraction = 0.25f;

    public bool isOnGround;
}
