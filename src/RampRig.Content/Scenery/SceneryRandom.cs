namespace RampRig.Content.Scenery;

/// <summary>
/// Repeatable random numbers for laying out scenery. Each stream is drawn from the seed and a few keys, such as the kind
/// of prop and the number of its stretch of road, so a stretch looks the same however long the road around it is.
/// </summary>
public struct SceneryRandom
{
    ulong state;

    public SceneryRandom(int seed, int stream, int index = 0) =>
        state = Mix((ulong)(uint)seed * 0x9E3779B97F4A7C15 ^ (ulong)(uint)stream << 32 ^ (uint)index);

    /// <summary>From 0 up to 1.</summary>
    public float Next()
    {
        state += 0x9E3779B97F4A7C15;
        return (Mix(state) >> 40) / (float)(1 << 24);
    }

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>A whole number from 0 up to <paramref name="count"/>.</summary>
    public int Below(int count) => Math.Min(count - 1, (int)(Next() * count));

    public bool Chance(float probability) => Next() < probability;

    /// <summary>The finaliser of SplitMix64, which scatters nearby inputs far apart.</summary>
    static ulong Mix(ulong value)
    {
        value = (value ^ value >> 30) * 0xBF58476D1CE4E5B9;
        value = (value ^ value >> 27) * 0x94D049BB133111EB;
        return value ^ value >> 31;
    }
}
