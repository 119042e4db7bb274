namespace RampRig.Content.Courses;

/// <summary>What lies under a jump's gap.</summary>
public enum Hazard
{
    /// <summary>Nothing: a truck that falls short drops out of the world.</summary>
    Pit,

    /// <summary>A bed of spikes at the road's level.</summary>
    Spikes,

    /// <summary>Red barrels on a bed at the road's level, that go up under a truck that falls short.</summary>
    Barrels,

    /// <summary>Striped barrels on a bed at the road's level, that blow a truck that falls short away.</summary>
    BlastBarrels,

    /// <summary>A bare bed at the road's level, on which a piece stands what the jump clears: buses, cars.</summary>
    Street,
}
