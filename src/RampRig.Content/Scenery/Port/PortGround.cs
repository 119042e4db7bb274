namespace RampRig.Content.Scenery.Port;

/// <summary>
/// The lie of the port beside a road. Metres. In front of the road a narrow apron runs to the quay's edge over the
/// water; behind it the yard's concrete levels out to the flat of the port, which ends at the basin. Where the road
/// has a gap, the ground drops away and the water runs in.
/// </summary>
sealed class PortGround(RoadProfile road)
{
    /// <summary>Metres below the lowest road that the water lies.</summary>
    const float WaterBelowRoad = 3;

    /// <summary>Metres behind the road over which the yard levels out.</summary>
    const float LevelOut = 35;

    readonly FlatLand land = new(road, LevelOut);

    public float Plain => land.Plain;

    /// <summary>The height of the sea.</summary>
    public float Water => land.Lowest - WaterBelowRoad;

    public float HeightAt(float x, float z) => land.HeightAt(x, z);

    /// <summary>Whether the ground at a point lies under the water.</summary>
    public bool IsFlooded(float x, float z) => HeightAt(x, z) < Water + 0.3f;

    /// <summary>The stretches of the road, from one x to another, under which the ground drops below the water.</summary>
    public IEnumerable<(float From, float To)> Gaps() => land.StretchesBelow(Water);
}
