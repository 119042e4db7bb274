using RampRig.Engine.Graphics;
using RampRig.Game.Core;

namespace RampRig.Content.Scenery.City;

/// <summary>
/// Lays the city along a road, from one seed, in three depths: near the road its pavements, the streetcar's line
/// with its poles and wire, lamps, traffic lights and trees, and a row of shops broken by side streets; in the middle
/// distance office towers and billboards; far away the skyline. Metres; the camera looks along +z, so what lies at
/// negative z stands between it and the road, and nothing there stands taller than a hydrant.
/// </summary>
public sealed class CityScenery : SceneryLayout
{
    /// <summary>Metres above the road of the pavements, just under the top of its kerbs.</summary>
    const float Pavement = 0.22f;

    /// <summary>Depths behind the road's edge: the streetcar's lane, the far pavement, and the fronts of the shops.</summary>
    const float LaneFrom = 2.3f;

    const float LaneTo = 8.5f;
    const float FrontLine = 12.5f;

    /// <summary>Depths of the edges of the streetcar's two rails, from the near side of its lane.</summary>
    static readonly float[] Rails = [2.3f, 2.4f, 3.75f, 3.85f];

    /// <summary>The depth of the middle of the streetcar's track, under its wire, from the near side of its lane.</summary>
    const float Track = 3.08f;

    /// <summary>Metres across a side street, and from the road's edge to the end of what is seen of it.</summary>
    const float SideStreet = 14;

    const float SideStreetDepth = 60;

    /// <summary>Depths in front of the road's edge: the near pavement and the street beyond it.</summary>
    const float NearPavement = 3.7f;

    const float StreetWidth = 13;

    /// <summary>The depth of the middle of the street in front, where a raised strip with low hedges runs, and half its width.</summary>
    const float Median = NearPavement + StreetWidth / 2;

    const float MedianHalfWidth = 0.6f;

    readonly FlatLand ground;
    readonly CityProps props;
    readonly List<(float From, float To)> sideStreets = [];
    readonly StreetMarkings nearGround;

    CityScenery(RoadProfile road, int seed, TimeOfDay time)
        : base(road, seed)
    {
        ground = new FlatLand(road, levelOut: 30);
        props = new CityProps(seed, night: time == TimeOfDay.Night, lampsLit: time != TimeOfDay.Day);
        nearGround = new StreetMarkings(
            StreetWidth,
            Median - NearPavement,
            MedianHalfWidth,
            InFront(NearPavement),
            seed
        );
    }

    /// <summary>
    /// An object that shows the city along a road, laid out when it is first drawn. It is tagged as the city's houses,
    /// for which the race camera stands a little wider of the truck.
    /// </summary>
    public static SceneObject Create(RoadProfile road, int seed, TimeOfDay time, SceneObject? parent = null)
    {
        var scenery = SceneryBatch.Show("City scenery", () => Lay(road, seed, time), parent);
        scenery.Tag = Tags.SanFranciscoHouse;
        return scenery;
    }

    /// <summary>The scenery of a road: at night its windows are lit, and in any light but the day's its lamps.</summary>
    public static SceneryBatch Lay(RoadProfile road, int seed, TimeOfDay time)
    {
        var city = new CityScenery(road, seed, time);
        city.LayShops();
        city.LayGround();
        city.LayStreetcarLine();
        city.LayStreetFurniture();
        city.LayTowers();
        city.LaySkyline();
        return city.Batch;
    }

    /// <summary>The height of the ground at a point, with the pavements raised over the streets.</summary>
    float HeightAt(float x, float z) => ground.HeightAt(x, z) + (IsPavement(x, z) ? Pavement : 0);

    bool IsPavement(float x, float z) =>
        z < 0
            ? z >= InFront(NearPavement)
                || z < InFront(NearPavement + StreetWidth)
                || MathF.Abs(z - InFront(Median)) <= MedianHalfWidth
            : z < Behind(LaneFrom) || (z >= Behind(LaneTo) && z < Behind(FrontLine + 1) && !IsSideStreet(x));

    bool IsSideStreet(float x) => sideStreets.Any(street => x > street.From && x < street.To);

    void LayGround()
    {
        float edge = Road.HalfWidth;
        float[] front =
        [
            InFront(90),
            InFront(NearPavement + StreetWidth + 4),
            InFront(NearPavement + StreetWidth + 0.3f),
            InFront(NearPavement + StreetWidth),
            InFront(Median + MedianHalfWidth + 0.3f),
            InFront(Median + MedianHalfWidth),
            InFront(Median - MedianHalfWidth),
            InFront(Median - MedianHalfWidth - 0.3f),
            InFront(NearPavement + 0.3f),
            InFront(NearPavement),
            -edge,
        ];
        float[] rails = [.. Rails.Select(at => Behind(LaneFrom + at))];
        float[] behind =
        [
            edge,
            Behind(LaneFrom - 0.3f),
            Behind(LaneFrom),
            .. rails,
            Behind(LaneTo - 0.3f),
            Behind(LaneTo),
            Behind(FrontLine),
            Behind(FrontLine + 1),
            Behind(FrontLine + 1.3f),
            Behind(SideStreetDepth),
        ];
        // The ground at the scenery's nearest depth takes the street's markings from one picture; beyond it, the
        // ground is only painted. All of it in one material, so that the markings cost a picture no more draws.
        GroundBand(NearMargin, 2, front[..2], HeightAt, FrontAt);
        GroundBand(NearMargin, 2, front[1..], HeightAt, NearAt, nearGround.Material, uvAt: StreetMarkings.UvAt);
        GroundBand(NearMargin, 2, behind[..^1], HeightAt, BehindAt, nearGround.Material, uvAt: StreetMarkings.UvAt);
        GroundBand(NearMargin, 2, behind[^2..], HeightAt, BehindAt);
        GroundBand(MiddleMargin, 12, Terrain.Rows(Behind(SideStreetDepth), 400, 12, 1.25f), HeightAt, YardAt);
        GroundBand(FarMargin, 40, Terrain.Rows(395, 1750, 40, 1.3f), HeightAt, YardAt);
    }

    /// <summary>
    /// In front of the road: over the street between its kerbs, greys from white, which shade its picture in broad
    /// patches as wear does; elsewhere the ground's own colours, which the picture leaves as they are.
    /// </summary>
    Color NearAt(Vector3 point)
    {
        // A face's colour is taken at its nearer edge: the near pavement's lies on the near kerb's line.
        if (!nearGround.OnTheStreet(point.Z) || point.Z >= nearGround.Near)
            return FrontAt(point);
        float shade = 0.94f + 0.06f * SceneryNoise.At(Seed + 4, point.X / 13, point.Z / 9);
        return new Color(shade, shade, shade);
    }

    Color FrontAt(Vector3 point) => IsPavement(point.X, point.Z) ? PavingAt(point) : AsphaltAt(point);

    Color BehindAt(Vector3 point)
    {
        float lane = point.Z - Behind(LaneFrom);
        if (lane is (>= 2.3f and < 2.4f) or (>= 3.75f and < 3.85f))
            return CityPalette.Rail;
        return IsPavement(point.X, point.Z) ? PavingAt(point) : AsphaltAt(point);
    }

    Color YardAt(Vector3 point) =>
        Color.Lerp(
            CityPalette.AsphaltLight,
            CityPalette.PavingShade,
            0.4f + 0.3f * SceneryNoise.At(Seed, point.X / 40, point.Z / 40)
        );

    Color PavingAt(Vector3 point) =>
        Color.Lerp(
            CityPalette.Paving,
            CityPalette.PavingShade,
            0.5f + 0.5f * SceneryNoise.At(Seed + 3, point.X / 5, point.Z / 3)
        );

    Color AsphaltAt(Vector3 point) =>
        Color.Lerp(
            CityPalette.Asphalt,
            CityPalette.AsphaltLight,
            0.5f + 0.5f * SceneryNoise.At(Seed + 4, point.X / 13, point.Z / 9)
        );

    /// <summary>
    /// The row of shops behind the road, front to front, with a side street between one block and the next and a
    /// traffic light at each corner.
    /// </summary>
    void LayShops()
    {
        var random = new SceneryRandom(Seed, (int)Stream.Shops);
        float x = From(MiddleMargin);
        float blockEnd = x + random.Range(40, 110);
        while (x < To(MiddleMargin))
        {
            if (x > blockEnd)
            {
                sideStreets.Add((x, x + SideStreet));
                x += SideStreet;
                blockEnd = x + random.Range(50, 120);
                continue;
            }
            int front = random.Below(props.Fronts.Length);
            float width = props.FrontWidths[front];
            var foot = new Vector3(x + width / 2, 0, Behind(FrontLine + 0.4f) + props.FrontDepths[front] / 2);
            Put(props.Fronts[front], foot with { Y = ground.HeightAt(foot.X, Behind(FrontLine)) + Pavement }, 0);
            x += width + random.Range(0, 0.3f);
        }
    }

    /// <summary>The streetcar's rails lie in the ground; its poles stand on the near pavement, its wire over the lane.</summary>
    void LayStreetcarLine()
    {
        const float Span = 30;
        float wire = Behind(LaneFrom + Track);
        float from = MathF.Floor(From(NearMargin) / Span) * Span;
        Build(
            mesh =>
            {
                mesh.Paint(CityPalette.Steel);
                for (float x = from; x < To(NearMargin); x += Span)
                {
                    var (a, b) = (
                        HeightAt(x, wire) + CityShapes.WireHeight,
                        HeightAt(x + Span, wire) + CityShapes.WireHeight
                    );
                    mesh.Quad(
                        new(x, a - 0.03f, wire),
                        new(x, a + 0.03f, wire),
                        new(x + Span, b + 0.03f, wire),
                        new(x + Span, b - 0.03f, wire)
                    );
                }
            },
            // In the near ground's material, where its picture is white, so that the wire, a long mesh of the
            // nearest depth, adds no draw of its own beside the ground's.
            material: nearGround.Material,
            key: 1,
            uvAt: StreetMarkings.UvAt
        );
        for (float x = from; x < To(NearMargin); x += Span)
            Stand(props.Pole, x, Behind(LaneFrom + Track + CityProps.PoleReach), 0);
    }

    void LayStreetFurniture()
    {
        Along(NearMargin, 26, (int)Stream.Lamps, (x, _) => Stand(props.Lamp, x, Behind(0.8f), 0));
        Along(NearMargin, 17, (int)Stream.Trees, (x, random) =>
        {
            if (!IsSideStreet(x))
                Stand(Pick(props.Trees, ref random), x, Behind(FrontLine - 2), random.Range(0, 360));
        });
        Along(NearMargin, 1.8f, (int)Stream.Hedges, (x, random) =>
        {
            if (random.Chance(0.85f))
                Stand(Pick(props.Hedges, ref random), x, InFront(Median), random.Range(-10, 10));
        });
        Along(NearMargin, 23, (int)Stream.NearFurniture, (x, random) =>
            Stand(
                random.Chance(0.5f) ? props.Hydrant : props.Bin,
                x,
                InFront(NearPavement - 1.2f),
                random.Range(0, 360)
            )
        );
        // Cars parked down the side streets, nose to tail along both kerbs.
        for (int street = 0; street < sideStreets.Count; street++)
        {
            var random = new SceneryRandom(Seed, (int)Stream.Cars, street);
            var (from, to) = sideStreets[street];
            for (float z = Behind(FrontLine + 4); z < Behind(SideStreetDepth - 6); z += 5.2f)
                foreach (float x in (ReadOnlySpan<float>)[from + 2.3f, to - 2.3f])
                    if (random.Chance(0.55f))
                        Stand(Pick(props.Cars, ref random), x, z, random.Chance(0.5f) ? 90 : 270);
        }
        Along(MiddleMargin, 380, (int)Stream.Streetcars, (x, _) =>
            Stand(props.Streetcar, x, Behind(LaneFrom + Track), 0)
        );
        for (int street = 0; street < sideStreets.Count; street++)
        {
            var (from, to) = sideStreets[street];
            Stand(props.TrafficLights[street % 3], from - 1, Behind(0.9f), 0);
            Stand(props.TrafficLights[(street + 1) % 3], to + 1, Behind(LaneTo + 1), 0);
        }
    }

    void LayTowers()
    {
        Along(MiddleMargin, 30, (int)Stream.Billboards, (x, random) =>
        {
            if (random.Chance(0.4f))
                Stand(Pick(props.Billboards, ref random), x, Behind(random.Range(36, 44)), random.Range(-8, 8));
        });
        Along(MiddleMargin, 26, (int)Stream.Towers, (x, random) =>
            Stand(
                Pick(props.Towers, ref random),
                x,
                Behind(random.Range(70, 240)),
                random.Chance(0.8f) ? 0 : random.Range(-20, 20),
                castsShadows: false
            )
        );
    }

    void LaySkyline()
    {
        Along(FarMargin, 48, (int)Stream.Skyscrapers, (x, random) =>
        {
            float z = random.Range(330, 950);
            Put(Pick(props.Skyscrapers, ref random), new Vector3(x, HeightAt(x, z), z), 0, castsShadows: false);
        });
    }

    /// <param name="castsShadows">Off for the towers, whose shadows would cost more than they show.</param>
    void Stand(Mesh mesh, float x, float z, float heading, bool castsShadows = true) =>
        Put(mesh, new Vector3(x, HeightAt(x, z) - 0.02f, z), heading, castsShadows: castsShadows);

    /// <summary>Each kind of thing draws its random numbers from a stream of its own, so that kinds never shift each other.</summary>
    enum Stream
    {
        Shops = 10,
        Lamps,
        Trees,
        NearFurniture,
        Hedges,
        Cars,
        Streetcars,
        Billboards = 20,
        Towers,
        Skyscrapers = 30,
    }
}
