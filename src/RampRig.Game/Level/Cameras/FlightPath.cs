namespace RampRig.Game.Level;

/// <summary>
/// The line that the fly-through follows: through each of its points in turn, without stopping, starting and ending
/// at rest. Each leg takes a time set by its length, and the speed runs on smoothly through every point: a cubic
/// curve whose direction at a point is that from the point before it to the point after it.
/// </summary>
public sealed class FlightPath
{
    /// <summary>Metres a second at which a leg of middling length is flown.</summary>
    public const float CruiseSpeed = 75;

    /// <summary>Seconds that the shortest and the longest legs take; the first and last take longer, to ease in and out.</summary>
    public const float ShortestLeg = 1.4f;
    public const float LongestLeg = 3.2f;
    const float EaseFactor = 1.4f;

    readonly Vector3[] points;
    readonly float[] legSeconds;
    readonly Vector3[] velocities;

    /// <param name="points">Where it starts, then each point to pass, then where it ends; at least two.</param>
    public FlightPath(IReadOnlyList<Vector3> points)
    {
        if (points.Count < 2)
            throw new ArgumentException("A flight needs a start and an end.", nameof(points));
        this.points = [.. points];
        int legs = points.Count - 1;
        legSeconds = new float[legs];
        for (int leg = 0; leg < legs; leg++)
        {
            float seconds = Math.Clamp(
                Vector3.Distance(points[leg], points[leg + 1]) / CruiseSpeed,
                ShortestLeg,
                LongestLeg
            );
            legSeconds[leg] = leg == 0 || leg == legs - 1 ? seconds * EaseFactor : seconds;
        }
        Duration = legSeconds.Sum();
        velocities = new Vector3[points.Count];
        for (int point = 1; point < legs; point++)
            velocities[point] = (points[point + 1] - points[point - 1]) / (legSeconds[point - 1] + legSeconds[point]);
    }

    /// <summary>Where it ends. It may move while the flight runs, as the place that it leads to settles.</summary>
    public Vector3 End
    {
        get => points[^1];
        set
        {
            points[^1] = value;
            int before = points.Length - 2;
            if (before > 0)
                velocities[before] = (value - points[before - 1]) / (legSeconds[before - 1] + legSeconds[before]);
        }
    }

    /// <summary>Seconds from start to end.</summary>
    public float Duration { get; }

    public int Legs => legSeconds.Length;

    /// <summary>The leg flown at a time: leg i runs from point i to point i + 1. After the end, the last.</summary>
    public int LegAt(float seconds) => Locate(seconds).Leg;

    /// <summary>Where the flight is at a time, held at its start before it and at its end after it.</summary>
    public Vector3 At(float seconds)
    {
        var (leg, u) = Locate(seconds);
        float length = legSeconds[leg];
        float u2 = u * u;
        float u3 = u2 * u;
        return (2 * u3 - 3 * u2 + 1) * points[leg]
            + (u3 - 2 * u2 + u) * length * velocities[leg]
            + (-2 * u3 + 3 * u2) * points[leg + 1]
            + (u3 - u2) * length * velocities[leg + 1];
    }

    /// <summary>The leg at a time and how far along it, from 0 to 1.</summary>
    public (int Leg, float Along) Locate(float seconds)
    {
        seconds = MathF.Max(seconds, 0);
        for (int leg = 0; leg < legSeconds.Length; leg++)
        {
            if (seconds < legSeconds[leg])
                return (leg, seconds / legSeconds[leg]);
            seconds -= legSeconds[leg];
        }
        return (legSeconds.Length - 1, 1);
    }
}
