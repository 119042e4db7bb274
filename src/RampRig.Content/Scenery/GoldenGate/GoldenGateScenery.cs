using RampRig.Content.Scenery.Port;
using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.GoldenGate;

/// <summary>
/// Lays the bay along a road, from one seed, in three depths: near the road a causeway of granite blocks over the
/// water, with its lamps, railing and cypresses; in the middle distance the open bay with its boats and ships; far
/// away the great red bridge across the bay between two headlands, and the hills with their towns. Metres; the
/// camera looks along +z, so what lies at negative z stands between it and the road.
/// </summary>
public sealed class GoldenGateScenery : SceneryLayout
{
    /// <summary>Metres below the lowest road that the bay lies.</summary>
    const float WaterBelowRoad = 4;

    /// <summary>Metres beyond the road's edges over which the causeway's stone slopes down to the water.</summary>
    const float FrontSlope = 5;

    /// <summary>Metres of promenade behind the road before its stone slopes to the water.</summary>
    const float Promenade = 5;

    const float BackSlope = 6;

    /// <summary>Metres behind the road at which the great bridge crosses the bay, and the far shore begins.</summary>
    const float BridgeDepth = 1100;

    const float FarShore = 1250;

    /// <summary>Metres of approach viaduct beyond each anchorage of the bridge, onto the headlands.</summary>
    const float Approach = 320;

    readonly FlatLand land;
    readonly float water;
    readonly bool lit;
    readonly float middle;
    readonly Mesh[] cypresses;
    readonly Mesh[] boats;
    readonly Mesh[] ships;
    readonly Mesh[] houses;
    readonly Mesh[] stones;
    readonly Mesh lamp;

    /// <summary>The granite of the promenade and its sea wall: blocks of metres along and courses of metres high.</summary>
    readonly DressedStone dressedStone;

    GoldenGateScenery(RoadProfile road, int seed, TimeOfDay time)
        : base(road, seed)
    {
        land = new FlatLand(road, levelOut: 1);
        water = land.Lowest - WaterBelowRoad;
        lit = time != TimeOfDay.Day;
        middle = (road.Start + road.End) / 2;
        cypresses = MeshVariants.Of(seed, 1, 3, (mesh, i) => mesh.Cypress(7 + 2.5f * i));
        boats = MeshVariants.Of(seed, 2, 3, (mesh, i) => mesh.Sailboat(8 + 4 * i));
        ships = MeshVariants.Of(seed, 3, 2, (mesh, i) =>
            mesh.ContainerShip(
                170 + 40 * i,
                PortPalette.Hulls[i * 2],
                bays: 11,
                tiers: 3,
                bay => PortPalette.Containers[(bay * 3 + i) % PortPalette.Containers.Count],
                lit: time == TimeOfDay.Night
            )
        );
        houses = MeshVariants.Of(seed, 4, GoldenGatePalette.Houses.Count, (mesh, i) =>
            mesh.HillHouse(GoldenGatePalette.Houses[i])
        );
        stones = MeshVariants.Of(seed, 5, 5, (mesh, i) =>
            mesh.Boulder(
                new Vector3(mesh.Random(1, 1.4f), mesh.Random(0.6f, 0.9f), mesh.Random(0.9f, 1.2f)),
                i % 2 == 0 ? GoldenGatePalette.Granite : GoldenGatePalette.GraniteDark,
                sides: 5
            )
        );
        lamp = MeshVariants.Of(seed, 6, 1, (mesh, _) => mesh.LampPost(lit))[0];
        dressedStone = new DressedStone(block: 1.6f, course: 0.8f, seed);
    }

    /// <summary>An object that shows the bay along a road, laid out when it is first drawn.</summary>
    public static SceneObject Create(RoadProfile road, int seed, TimeOfDay time, SceneObject? parent = null) =>
        SceneryBatch.Show("Golden Gate scenery", () => Lay(road, seed, time), parent);

    /// <summary>The scenery of a road: in any light but the day's the lamps and the bridge are lit.</summary>
    public static SceneryBatch Lay(RoadProfile road, int seed, TimeOfDay time)
    {
        var bay = new GoldenGateScenery(road, seed, time);
        bay.LayCauseway();
        bay.LayWater();
        bay.LayBay();
        bay.LayBridge();
        bay.LayFarShore();
        return bay.Batch;
    }

    /// <summary>The height of the causeway and the shores, which dip below the water away from the road.</summary>
    float HeightAt(float x, float z)
    {
        float road = land.HeightAt(x, z);
        float below = water - 1.5f;
        if (z < 0)
            return float.Lerp(road, below, Ease((-z - Road.HalfWidth) / FrontSlope));
        float away = z - Road.HalfWidth - Promenade;
        return away <= 0 ? road + 0.05f : float.Lerp(road, below, Ease(away / BackSlope));
    }

    void LayCauseway()
    {
        float edge = Road.HalfWidth;
        // The sea wall in front, faced with courses of granite blocks down to the water.
        GroundBand(
            NearMargin,
            2,
            [.. Terrain.Rows(-edge, InFront(FrontSlope + 1), 0.8f, 1.3f).Reverse()],
            HeightAt,
            StoneAt,
            dressedStone.Material,
            uvAt: dressedStone.UvAt
        );
        // The promenade behind, paved with the same stone, which also faces the wall under it where the road runs below
        // the land, and the stone of its slope down to the water behind: all the causeway is one material, so that its
        // stone costs a picture no more draws than plain ground.
        GroundBand(
            NearMargin,
            2,
            [edge, Behind(Promenade - 0.6f)],
            HeightAt,
            _ => GoldenGatePalette.Promenade,
            dressedStone.Material,
            uvAt: dressedStone.UvAt
        );
        GroundBand(
            NearMargin,
            2,
            [
                Behind(Promenade - 0.6f),
                Behind(Promenade),
                .. Terrain.Rows(Behind(Promenade + 0.6f), Behind(Promenade + BackSlope + 1), 0.8f, 1.3f),
            ],
            HeightAt,
            point => point.Z < Behind(Promenade) ? GoldenGatePalette.Grass : StoneAt(point),
            dressedStone.Material,
            uvAt: dressedStone.UvAt
        );
        Along(NearMargin, 1.6f, (int)Stream.FrontStones, (x, random) =>
        {
            float z = InFront(random.Range(1.2f, FrontSlope));
            Stone(x, z, random.Range(0.6f, 1.5f), random);
        });
        Along(NearMargin, 3, (int)Stream.BackStones, (x, random) =>
        {
            float z = Behind(Promenade + random.Range(0.8f, BackSlope));
            Stone(x, z, random.Range(0.7f, 1.6f), random);
        });
        Along(NearMargin, 30, (int)Stream.Lamps, (x, _) => Stand(lamp, x, Behind(1.2f), 0));
        Along(NearMargin, 13, (int)Stream.Cypresses, (x, random) =>
        {
            if (random.Chance(0.6f))
                Stand(Pick(cypresses, ref random), x, Behind(Promenade - 0.3f), random.Range(0, 360));
        });
        LayRailing();
    }

    /// <summary>A low railing of posts and two bars along the back of the promenade.</summary>
    void LayRailing()
    {
        const float Span = 3;
        float z = Behind(Promenade - 0.9f);
        float from = MathF.Floor(From(NearMargin) / Span) * Span;
        Build(
            mesh =>
            {
                mesh.Paint(GoldenGatePalette.Iron);
                for (float x = from; x < To(NearMargin); x += Span)
                {
                    var (a, b) = (HeightAt(x, z), HeightAt(x + Span, z));
                    if (a < water || b < water)
                        continue;
                    mesh.Box(new Vector3(x, a + 0.5f, z), new Vector3(0.08f, 1, 0.08f));
                    foreach (float bar in (ReadOnlySpan<float>)[0.5f, 0.95f])
                        mesh.Quad(
                            new(x, a + bar - 0.03f, z),
                            new(x, a + bar + 0.03f, z),
                            new(x + Span, b + bar + 0.03f, z),
                            new(x + Span, b + bar - 0.03f, z)
                        );
                }
            },
            castsShadows: true,
            key: 3
        );
    }

    Color StoneAt(Vector3 point) =>
        Color.Lerp(
            GoldenGatePalette.Granite,
            GoldenGatePalette.GraniteDark,
            0.5f + 0.5f * SceneryNoise.At(Seed + 2, point.X / 2.5f, point.Z / 2)
        );

    /// <summary>The bay in front of the causeway and behind it, out to the far shore.</summary>
    void LayWater()
    {
        WaterBand(
            FarMargin,
            6,
            [.. Terrain.Rows(InFront(FrontSlope - 1), -260, 2.5f, 1.45f).Reverse()],
            water,
            WaterAt
        );
        WaterBand(FarMargin, 6, Terrain.Rows(Behind(Promenade + BackSlope - 1), 300, 3, 1.35f), water, WaterAt);
        // Under the causeway too, where it shows only through the gaps in the road.
        WaterBand(NearMargin, 6, [InFront(FrontSlope), Behind(Promenade + BackSlope)], water, WaterAt);
        WaterBand(FarMargin, 24, Terrain.Rows(300, FarShore + 60, 20, 1.3f), water, WaterAt);
    }

    Color WaterAt(Vector3 point)
    {
        float ruffle = SceneryNoise.At(Seed + 11, point.X / 27, point.Z / 17);
        var deep = Color.Lerp(GoldenGatePalette.Water, GoldenGatePalette.WaterFar, Ease(MathF.Abs(point.Z) / 900));
        return Color.Lerp(deep, GoldenGatePalette.WaterFar, MathF.Max(0, ruffle) * 0.5f);
    }

    void LayBay()
    {
        Along(MiddleMargin, 55, (int)Stream.Boats, (x, random) =>
        {
            if (random.Chance(0.7f))
                Put(
                    Pick(boats, ref random),
                    new Vector3(x, water, Behind(random.Range(40, 320))),
                    random.Chance(0.5f) ? 0 : 180,
                    castsShadows: false
                );
        });
        Along(FarMargin, 480, (int)Stream.Ships, (x, random) =>
            Put(
                Pick(ships, ref random),
                new Vector3(x, water, random.Range(450, 900)),
                random.Chance(0.5f) ? 0 : 180,
                castsShadows: false
            )
        );
    }

    /// <summary>The great bridge, across the bay in front of the middle of the road, with a headland under each end.</summary>
    void LayBridge()
    {
        Build(
            mesh =>
            {
                using (mesh.At(new Vector3(middle, water, BridgeDepth)))
                    mesh.SuspensionBridge(lit, Approach);
            },
            key: 5
        );
    }

    /// <summary>
    /// The shores beyond the bay: the headlands that hold the bridge's ends, the hills behind, of dry grass with dark
    /// scrub, and the houses that climb them.
    /// </summary>
    void LayFarShore()
    {
        float anchorage = GoldenGateShapes.MainSpan / 2 + GoldenGateShapes.SideSpan;
        float Hills(float x, float z)
        {
            float fromBridge = MathF.Abs(x - middle);
            float headland = Ease((fromBridge - anchorage + 150) / 250) * Ease((z - 700) / 250) * 95;
            float far = Ease((z - FarShore) / 300) * (120 + 110 * SceneryNoise.Layered(Seed + 7, x / 400, z / 300));
            float roll = 14 * SceneryNoise.Layered(Seed + 8, x / 120, z / 90);
            return water - 6 + MathF.Max(headland, far) + roll * Ease((MathF.Max(headland, far) - 8) / 30);
        }
        GroundBand(FarMargin, 30, Terrain.Rows(650, 1900, 25, 1.2f), Hills, point =>
            SceneryNoise.At(Seed + 9, point.X / 70, point.Z / 60) > 0.25f
                ? GoldenGatePalette.Scrub
                : Color.Lerp(
                    GoldenGatePalette.DryGrass,
                    GoldenGatePalette.DryGrassShade,
                    0.5f + 0.5f * SceneryNoise.At(Seed + 10, point.X / 40, point.Z / 40)
                )
        );
        Along(FarMargin, 22, (int)Stream.Houses, (x, random) =>
        {
            float z = random.Range(FarShore + 60, 1650);
            float y = Hills(x, z);
            if (y > water + 10 && random.Chance(0.55f))
                Put(
                    Pick(houses, ref random),
                    new Vector3(x, y, z),
                    random.Range(-10, 10),
                    scale: 1.4f,
                    castsShadows: false
                );
        });
    }

    void Stone(float x, float z, float size, SceneryRandom random)
    {
        float y = HeightAt(x, z);
        if (y > water - 0.8f)
            Put(
                Pick(stones, ref random),
                new Vector3(x, y - 0.15f, z),
                random.Range(0, 360),
                size,
                castsShadows: false
            );
    }

    void Stand(Mesh mesh, float x, float z, float heading)
    {
        float y = HeightAt(x, z);
        if (y > water)
            Put(mesh, new Vector3(x, y - 0.02f, z), heading);
    }

    /// <summary>Each kind of thing draws its random numbers from a stream of its own, so that kinds never shift each other.</summary>
    enum Stream
    {
        FrontStones = 10,
        BackStones,
        Lamps,
        Cypresses,
        Boats = 20,
        Ships = 30,
        Houses,
    }
}
