namespace RampRig.Content.Trucks;

/// <summary>
/// The measurements that a vehicle's physics and its looks share. Metres in the vehicle's own space: the origin is the
/// centre of mass, +z the nose and +y up.
/// </summary>
public sealed record Chassis
{
    public const int ModelCount = 16;
    public const int BusModel = 4;
    public const int VanModel = 7;
    public const int BikeModel = 13;

    public static readonly Chassis Truck = new();

    public static readonly Chassis Van = new() { Length = 5.2f, Roof = 2.65f };

    public static readonly Chassis Bus = new()
    {
        Wheelbase = 3.9f,
        Length = 6.2f,
        Width = 2.3f,
        Roof = 2.75f,
    };

    public static readonly Chassis Bike = new()
    {
        Wheelbase = 3.2f,
        Track = 0,
        Length = 3.6f,
        Width = 1,
        Floor = 0.3f,
        Belt = 1.35f,
        Roof = 2.6f,
    };

    public static readonly Chassis Police = new()
    {
        Wheelbase = 3.2f,
        Track = 2.1f,
        Floor = 0.05f,
        Belt = 0.9f,
        Roof = 1.55f,
        Travel = 0.5f,
        TyreRadii = [0.6f],
    };

    public float Wheelbase { get; init; } = 3.4f;

    /// <summary>Between the middles of the left and right tyres; 0 for a two-wheeler.</summary>
    public float Track { get; init; } = 2.7f;

    /// <summary>Height of the hubs at full compression, on the smallest tyres. Bigger tyres are mounted lower.</summary>
    public float MountHeight { get; init; } = 0.2f;

    /// <summary>How far a hub hangs below its mount when the wheel is off the ground.</summary>
    public float Travel { get; init; } = 0.7f;

    /// <summary>By tyre size class; a single entry for a vehicle that never changes its tyres.</summary>
    public IReadOnlyList<float> TyreRadii { get; init; } = [0.8f, 0.9f, 1];

    public float Length { get; init; } = 5;

    public float Width { get; init; } = 2.2f;

    /// <summary>Height of the body's underside.</summary>
    public float Floor { get; init; } = 0.9f;

    /// <summary>Height of the bonnet and the windows' lower edge.</summary>
    public float Belt { get; init; } = 1.75f;

    /// <summary>Height of the roof, or of a rider's helmet.</summary>
    public float Roof { get; init; } = 2.4f;

    public bool IsTwoWheeler => Track == 0;

    public static Chassis OfModel(int model) =>
        model switch
        {
            BusModel => Bus,
            VanModel => Van,
            BikeModel => Bike,
            _ => Truck,
        };
}
