namespace RampRig.Content.Scenery.Desert;

/// <summary>
/// The lie of the desert beside a road. Metres. Next to the road the ground meets its edge; in front of it the ground
/// stays low, so nothing there hides the truck; behind it, it rises into dunes and rolling hills that flatten again
/// into the plain on which the mesas stand.
/// </summary>
sealed class DesertGround(RoadProfile road, int seed)
{
    /// <summary>How far the ground lies below the road's edge, so that the two never flicker through each other.</summary>
    public const float BelowRoad = 0.1f;

    /// <summary>Metres behind the road where the hills are highest.</summary>
    const float HillCrest = 200;

    const float HillHeight = 16;

    /// <summary>The height of the plain far away, where the road's ups and downs no longer show.</summary>
    public float Plain { get; } = road.MeanHeight();

    public float HeightAt(float x, float z)
    {
        float roadHeight = road.HeightNear(x) - BelowRoad;
        return z < 0 ? InFront(x, z, roadHeight) : Behind(x, z, roadHeight);
    }

    float InFront(float x, float z, float roadHeight)
    {
        float away = MathF.Max(0, -z - road.HalfWidth);
        float bumps = 0.3f * SceneryNoise.At(seed, x / 7, z / 7) * Ease(away / 5);
        return roadHeight - 0.4f * Ease(away / 10) + bumps;
    }

    float Behind(float x, float z, float roadHeight)
    {
        float away = MathF.Max(0, z - road.HalfWidth);
        float level = float.Lerp(roadHeight, Plain, Ease(away / 150));
        float bumps = 0.35f * SceneryNoise.At(seed + 1, x / 8, z / 8) * Ease(away / 6);
        float dunes = 2.2f * SceneryNoise.Layered(seed + 2, x / 26, z / 19, layers: 2) * Ease((away - 15) / 40);
        float rise = Ease((away - 40) / (HillCrest - 40)) * (1 - 0.75f * Ease((away - HillCrest) / 250));
        float hills = HillHeight * rise * Ease(0.5f + 0.8f * SceneryNoise.Layered(seed + 3, x / 110, z / 80));
        return level + bumps + dunes + hills;
    }

    static float Ease(float t) => Maths.SmoothStep(t);
}
