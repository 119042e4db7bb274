namespace RampRig.Game.Arenas;

/// <summary>
/// Turns samples into whole numbers and back. Each step is truncated by itself, so a replay may drift by up to a
/// millimetre a sample; stored drives rely on that staying as it is.
/// </summary>
public static class DrivePacking
{
    const float StepsPerMetre = 1000;
    const float StepsPerDegree = 100;
    const float StepsPerSecond = 10000;

    public static List<DrivePointTypeArena> Pack(IReadOnlyList<driveData> samples)
    {
        var packed = new List<DrivePointTypeArena>(samples.Count);
        driveData previous = default;
        foreach (var sample in samples)
        {
            packed.Add(
                new DrivePointTypeArena
                {
                    g = sample.g,
                    b = sample.b,
                    n = sample.n,
                    x = (int)((sample.x - previous.x) * StepsPerMetre),
                    y = (int)((sample.y - previous.y) * StepsPerMetre),
                    a = (int)(sample.a * StepsPerDegree),
                    t = (int)(sample.t * StepsPerSecond),
                }
            );
            previous = sample;
        }
        return packed;
    }

    /// <exception cref="InvalidDataException">There are no samples.</exception>
    public static List<driveData> Unpack(IReadOnlyList<DrivePointTypeArena>? packed)
    {
        if (packed is not { Count: > 0 })
            throw new InvalidDataException("The drive has no samples.");

        var samples = new List<driveData>(packed.Count);
        var steps = Vector2.Zero;
        foreach (var point in packed)
        {
            steps += new Vector2(point.x, point.y);
            samples.Add(
                new driveData
                {
                    x = steps.X / StepsPerMetre,
                    y = steps.Y / StepsPerMetre,
                    t = point.t / StepsPerSecond,
                    a = point.a / StepsPerDegree,
                    g = point.g,
                    n = point.n,
                    b = point.b,
                }
            );
        }
        return samples;
    }
}
