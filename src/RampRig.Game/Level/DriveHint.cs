namespace RampRig.Game.Level;

/// <summary>
/// An invisible marker on a course for a driver that reads the road ahead: pass it at a speed, or stop just short of
/// it and wait before driving on. Nothing in the game's rules reads it; it describes how the road is
/// meant to be driven.
/// </summary>
public sealed class DriveHint : Component
{
    /// <summary>Metres a second at which to pass the marker; infinity for flat out.</summary>
    public float speed = float.PositiveInfinity;

    /// <summary>Seconds to stand still just short of the marker before driving on; 0 to drive straight past.</summary>
    public float waitSeconds;

    /// <summary>Whether the marker holds the driver back for a while.</summary>
    public bool IsWait => waitSeconds > 0;
}
