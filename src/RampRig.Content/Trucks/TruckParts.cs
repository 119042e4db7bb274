namespace RampRig.Content.Trucks;

/// <summary>
/// The names of a truck template's child objects. The physics finds its wheels and markers by them, and the looks
/// hang their meshes on them.
/// </summary>
public static class TruckParts
{
    /// <summary>The body's main collider, tagged as the truck's frame.</summary>
    public const string Frame = "Frame";

    /// <summary>The bumper colliders at the nose and the tail.</summary>
    public const string Nose = "Nose";
    public const string Tail = "Tail";

    /// <summary>The collider over the driver's head: a blow there ends the run.</summary>
    public const string Head = "Head";

    /// <summary>Marks the centre of mass; the truck's origin sits on it.</summary>
    public const string CenterOfMass = "CenterOfMass";

    /// <summary>Where dust and the ground's shadow start, under the middle of the truck.</summary>
    public const string GroundEffect = "GroundEffect";

    /// <summary>The seat of the driver or rider figure, hidden when the driver is thrown off.</summary>
    public const string Driver = "Driver";

    // The wheels, at their hubs. A two-wheeler has only WheelFR and WheelRR.
    public const string WheelFL = "WheelFL";
    public const string WheelFR = "WheelFR";
    public const string WheelRL = "WheelRL";
    public const string WheelRR = "WheelRR";

    /// <summary>The child of each wheel that stops the body when the suspension is through its travel.</summary>
    public const string BumpStop = "BumpStop";

    /// <summary>The child of each wheel that shows it: the wheel turns it with its spin and moves it with the suspension.</summary>
    public const string WheelModel = "Model";

    /// <summary>In the order of the truck controller's wheel list: front wheels first.</summary>
    public static IReadOnlyList<string> WheelsOf(Chassis chassis) =>
        chassis.IsTwoWheeler ? [WheelFR, WheelRR] : [WheelFL, WheelFR, WheelRL, WheelRR];
}
