using RampRig.Engine.Input;

namespace RampRig.Tools.Autopilot;

/// <summary>The buttons that a driver holds in one frame: gas, brake and the two ways to tilt in the air.</summary>
readonly record struct Pedals(bool Gas = false, bool Brake = false, bool NoseUp = false, bool NoseDown = false)
{
    public static Pedals FullGas => new(Gas: true);

    /// <summary>The keys of the driving controls, each with whether these pedals hold it.</summary>
    public IEnumerable<(Key Key, bool Held)> Keys()
    {
        yield return (Key.Right, Gas);
        yield return (Key.Left, Brake);
        yield return (Key.Z, NoseUp);
        yield return (Key.X, NoseDown);
    }
}
