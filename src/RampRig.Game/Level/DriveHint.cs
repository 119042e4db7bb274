namespace RampRig.Game.Level;

/// <summary>
/// An invisible marker on a course for a driver that reads the road ahead: at the foot of a ramp, the speed to come
/// to a second's run before it, from which the ramp is met flat out; or a place to stop just short of and wait at. Nothing in the game's rules reads it; it describes how the road is
/// meant to be driven.
/// </summary>
public sealed class DriveHint : Component
{
    /// <summary>Metres a second at the start of the run-up to the marker; infinity for flat out.</summary>
    public float speed = float.PositiveInfinity;

    /// <summary>Seconds to stand still just short of the marker before driving on; 0 to drive straight past.</summary>
    public float waitSeconds;

    /// <summary>Whether the marker holds the driver back for a while.</summary>
    public bool IsWait => waitSeconds > 0;
}
