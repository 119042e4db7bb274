namespace RampRig.Engine.Scenes;

/// <summary>Uniform draws that the framework's generator lacks.</summary>
public static class RandomRanges
{
    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>True with the given probability, from 0 to 1.</summary>
    public static bool Chance(this Random random, float probability) => random.NextSingle() < probability;

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
