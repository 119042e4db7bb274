using RampRig.Game.Truck;

namespace RampRig.Content.Trucks;

/// <summary>
/// How one model drives: the values that its template sets on the drivetrain and the wheels. Feel is tuned here and
/// nowhere else.
/// </summary>
public sealed record Handling
{
    static readonly Handling truck = new();

    /// <summary>Kilograms.</summary>
    public float Mass { get; init; } = 1810;

    /// <summary>Reverse, neutral, then the forward gears.</summary>
    public IReadOnlyList<float> GearRatios { get; init; } = [-2.66f, 0, 2.66f, 2.1f, 1.7f, 1.4f];

    /// <summary>Factor on the direct drive force.</summary>
    public float PowerCoeff { get; init; } = 0.3f;

    /// <summary>How much the engine part adds to the drive force.</summary>
    public float Kerroin { get; init; } = 3;

    /// <summary>Suspension damping, newton-seconds per metre.</summary>
    public float Damping { get; init; } = 7000;

    /// <summary>Factor on the tyre forces.</summary>
    public float Grip { get; init; } = 1;

    /// <summary>kg·m² of each wheel on the smallest tyres; the bigger classes bring their own.</summary>
    public float WheelInertia { get; init; } = 10;

    /// <summary>Whether the rear wheels alone are driven, rather than all of them.</summary>
    public bool RearWheelDrive { get; init; }

    /// <summary>Metres ahead of the body's middle at which the centre of mass sits: more keeps the nose down.</summary>
    public float CenterOfMassAhead { get; init; } = 0.2f;

    /// <summary>Newton-metres about the world's z added to the drivetrain's pitch torques: negative tames wheelies.</summary>
    public float Stabilize { get; init; } = -6000;

    /// <summary>Factor on the inertia that the body's shape gives: more makes the truck slower to pitch.</summary>
    public float InertiaFactor { get; init; } = 2;

    /// <summary>The ice-cream van and the big rig, trucks 11 and 12 of the garage.</summary>
    const int IceCreamVanModel = 14,
        BigRigModel = 15;

    public static Handling Of(int model) =>
        model switch
        {
            // Pushed as hard for its weight as a truck, so that it keeps up on the flat as well as on the climbs that
            // its drivetrain helps it up.
            Chassis.BusModel => truck with { Mass = 2600, PowerCoeff = 0.42f },
            Chassis.BikeModel => truck with
            {
                Mass = 1200,
                RearWheelDrive = true,
                Stabilize = -20000,
                CenterOfMassAhead = 0.4f,
                InertiaFactor = 3,
            },
            // The drivetrain lifts their noses under the gas half again as hard as a truck's. Held down as lightly as a
            // truck, they spent the push on wheelies and lost a tenth of the races to a stock truck's opponents on
            // the parts that a new game gives, which a player who buys one of them may still have.
            IceCreamVanModel or BigRigModel => truck with { Stabilize = -15000 },
            TruckTemplates.PoliceModel => truck with { Mass = 1500 },
            _ => truck,
        };

    public Drivetrain Drivetrain(IReadOnlyList<Wheel> wheels) =>
        new()
        {
            // The first powered wheel decides whether the truck is driving: a rear one keeps it driving in a wheelie.
            poweredWheels = RearWheelDrive ? [wheels[^1]] : [.. wheels.Reverse()],
            gearRatios = [.. GearRatios],
            powerCoeff = PowerCoeff,
            kerroin = Kerroin,
            torqueToStabilize = new Vector3(0, 0, Stabilize),
        };

    public Wheel Wheel(Chassis chassis, SceneObject model, float massFraction) =>
        new()
        {
            model = model,
            radius = chassis.TyreRadii[0],
            suspensionTravel = chassis.Travel,
            damping = Damping,
            grip = Grip,
            inertia = WheelInertia,
            massFraction = massFraction,
            amIBikeWheel = chassis.IsTwoWheeler,
            isThisChangingTire = chassis.TyreRadii.Count == 3,
            wheelModelRadius = chassis.TyreRadii.Count == 3 ? [.. chassis.TyreRadii] : null,
            wheelModelSuspensionTravel =
                chassis.TyreRadii.Count == 3 ? [chassis.Travel, chassis.Travel, chassis.Travel] : null,
        };
}
