namespace RampRig.Content.Courses;

/// <summary>What lies under a jump's gap.</summary>
public enum Hazard
{
    /// <summary>Nothing: a truck that falls short drops out of the world.</summary>
    Pit,

    /// <summary>A bed of spikes at the road's level.</summary>
    Spikes,
}
