namespace RampRig.Engine.Graphics;

/// <summary>
/// A particle as it was born. Its flight is a formula of its age, so particles cost nothing until they are drawn.
/// </summary>
/// <param name="Luck">A random number from 0 to 1, from which its size, tint and turn follow.</param>
readonly record struct Particle(Vector3 Origin, Vector3 Velocity, float Birth, float Life, float Luck)
{
    /// <summary>Below this drag, the formulas for still air would divide by nearly nothing.</summary>
    const float LeastDrag = 0.01f;

    public bool IsAliveAt(float time) => time < Birth + Life;

    /// <summary>One of several further random numbers from 0 to 1, unrelated to the eye.</summary>
    public float Trait(int number) => Luck * (61 + 36 * number) % 1;

    public (Vector3 Position, Vector3 Velocity) FlightAt(float age, Vector3 pull, float drag)
    {
        if (drag < LeastDrag)
            return (Origin + (Velocity + pull * (age / 2)) * age, Velocity + pull * age);
        var terminal = pull / drag;
        float kept = MathF.Exp(-drag * age);
        var excess = Velocity - terminal;
        return (Origin + terminal * age + excess * ((1 - kept) / drag), terminal + excess * kept);
    }
}
