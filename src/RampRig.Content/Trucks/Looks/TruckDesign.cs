using RampRig.Engine.Graphics;

namespace RampRig.Content.Trucks.Looks;

/// <summary>
/// The look of one vehicle model: its silhouette, seen from the side as (z, y) points in the vehicle's own space,
/// and what it carries. Outlines run round anticlockwise with the nose to the right.
/// </summary>
public sealed record TruckDesign
{
    public required string Name { get; init; }

    /// <summary>The line that introduces the model in the garage.</summary>
    public required string Introduction { get; init; }

    public Chassis Chassis { get; init; } = Chassis.Truck;

    /// <summary>The painted lower body, wheel arches and all.</summary>
    public required Vector2[] Body { get; init; }

    /// <summary>
    /// The painted cab above the body, narrower than it. It starts at the foot of the windscreen and ends at the foot
    /// of the rear window, so that its first and last edges carry glass.
    /// </summary>
    public Vector2[]? Cab { get; init; }

    /// <summary>Side glass; without it, the cab's outline shrunk to a window.</summary>
    public Vector2[][]? Windows { get; init; }

    /// <summary>The windscreen's foot and head; without it, the cab's first edge.</summary>
    public (Vector2 Foot, Vector2 Head)? Windscreen { get; init; }

    /// <summary>The cab's width as a share of the body's.</summary>
    public float CabWidth { get; init; } = 0.9f;

    /// <summary>Centres of the headlamps on the nose, and of the tail lamps, as (z, y).</summary>
    public required Vector2 HeadLamps { get; init; }

    public required Vector2 TailLamps { get; init; }

    /// <summary>Where the engine's intake stands: on the bonnet as a rule.</summary>
    public required Vector2 EngineMount { get; init; }

    /// <summary>Where upright exhaust stacks stand, behind the cab.</summary>
    public required Vector2 StackMount { get; init; }

    public BodyFeature Features { get; init; }

    /// <summary>Bumpers, grille and the lesser brightwork.</summary>
    public Color Trim { get; init; } = Color.Hex(0xD9DEE6);

    public Color Glass { get; init; } = Color.Hex(0x24344F);

    /// <summary>The rims' colour on this model.</summary>
    public Color Rims { get; init; } = Color.Hex(0xF2C12E);

    public bool Has(BodyFeature feature) => (Features & feature) != 0;

    /// <summary>
    /// The design squeezed, where it must be, into its chassis's box: lengthwise so that the bumpers end near the
    /// ends of the box, and above the belt so that the roof meets the box's top.
    /// </summary>
    public TruckDesign Fitted()
    {
        var (min, max) = Extent;
        float half = Chassis.Length / 2 - BumperReach;
        float along = MathF.Min(1, half / MathF.Max(-min.X, max.X));
        float belt = Chassis.Belt;
        float up = max.Y > Chassis.Roof ? (Chassis.Roof - belt) / (max.Y - belt) : 1;
        Vector2 Fit(Vector2 point) => new(point.X * along, point.Y > belt ? belt + (point.Y - belt) * up : point.Y);
        Vector2[] FitAll(Vector2[] points) => Array.ConvertAll(points, Fit);
        return this with
        {
            Body = FitAll(Body),
            Cab = Cab is null ? null : FitAll(Cab),
            Windows = Windows?.Select(FitAll).ToArray(),
            Windscreen = Windscreen is var (foot, head) ? (Fit(foot), Fit(head)) : null,
            HeadLamps = Fit(HeadLamps),
            TailLamps = Fit(TailLamps),
            EngineMount = Fit(EngineMount),
            StackMount = Fit(StackMount),
        };
    }

    /// <summary>Metres by which the bumpers stand out beyond the painted shell.</summary>
    public const float BumperReach = 0.12f;

    /// <summary>The lowest and highest points of the painted shell, as (z, y).</summary>
    public (Vector2 Min, Vector2 Max) Extent
    {
        get
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var point in Body.Concat(Cab ?? []))
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            return (min, max);
        }
    }
}
