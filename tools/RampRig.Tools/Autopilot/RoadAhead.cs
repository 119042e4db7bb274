using RampRig.Engine.Physics;
using RampRig.Game.Level;

namespace RampRig.Tools.Autopilot;

/// <summary>
/// What a driver knows of the road: the hints of the course that is shown, in the order of the road, and the ground
/// under any point, found as a look down onto it would.
/// </summary>
sealed class RoadAhead
{
    /// <summary>Metres above a point from which the look down starts, and how far down it sees.</summary>
    const float LookFrom = 60;
    const float LookDepth = 140;

    /// <summary>Metres to either side of a point over which the slope of the ground is judged.</summary>
    const float SlopeSpan = 2;

    readonly Stage stage;

    RoadAhead(Stage stage, IReadOnlyList<HintMark> hints)
    {
        this.stage = stage;
        Hints = hints;
    }

    /// <summary>A hint where it lies on the road, with its place along it in metres.</summary>
    public readonly record struct HintMark(float X, DriveHint Hint);

    /// <summary>The hints of the course in sight, from the start to the finish.</summary>
    public IReadOnlyList<HintMark> Hints { get; }

    /// <summary>Reads the road of the course in sight: a Tour scene shows one of its courses, the others hidden.</summary>
    public static RoadAhead Of(Stage stage) =>
        new(
            stage,
            [
                .. stage
                    .FindAllComponents<DriveHint>()
                    .Select(hint => new HintMark(hint.Transform.Position.X, hint))
                    .OrderBy(mark => mark.X),
            ]
        );

    /// <summary>Seconds between the points of a flight at which it looks for the ground, and the longest flight.</summary>
    const float FlightStep = 0.1f;
    const float LongestFlight = 3;

    /// <summary>Metres from a truck's origin down to the bottom of its wheels, about.</summary>
    const float WheelsBelow = 1.5f;

    /// <summary>
    /// Where a truck that flies from a point at a velocity comes down: the slope in degrees of the ground there, and
    /// the seconds until then; the level and the longest flight if it finds no ground.
    /// </summary>
    public (float Slope, float Seconds) Landing(Vector2 from, Vector2 velocity, Body? truck)
    {
        float gravity = -stage.Physics.Gravity.Y;
        for (float t = FlightStep; t <= LongestFlight; t += FlightStep)
        {
            var point = from + velocity * t - new Vector2(0, gravity * t * t / 2);
            if (GroundAt(point.X, from.Y, truck) is { } ground && point.Y - WheelsBelow <= ground.Height)
                return (ground.Slope, t);
        }
        return (0, LongestFlight);
    }

    /// <summary>The height of the ground under a point, and its slope in degrees, or null over a pit.</summary>
    public (float Height, float Slope)? GroundAt(float x, float aboveY, Body? truck)
    {
        if (HeightAt(x, aboveY, truck) is not { } height)
            return null;
        float behind = HeightAt(x - SlopeSpan, aboveY, truck) ?? height;
        float ahead = HeightAt(x + SlopeSpan, aboveY, truck) ?? height;
        return (height, MathF.Atan2(ahead - behind, 2 * SlopeSpan) * Maths.RadiansToDegrees);
    }

    float? HeightAt(float x, float aboveY, Body? truck) =>
        stage.Physics.Raycast(
            new Vector3(x, aboveY + LookFrom, 0),
            -Vector3.UnitY,
            LookDepth,
            out var hit,
            caster: truck,
            hitTriggers: false
        )
            ? hit.Point.Y
            : null;
}
