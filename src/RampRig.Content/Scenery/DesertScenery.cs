using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery;

/// <summary>
/// Lays the desert along a road, from one seed, in three depths: props near the road, hills in the middle distance and
/// mesas far away. Metres; the camera looks along +z, so what lies at negative z stands between it and the road.
/// </summary>
public sealed class DesertScenery
{
    /// <summary>How far beyond the ends of the road each depth goes on, as the camera sees wider with distance.</summary>
    const float NearMargin = 120;

    const float MiddleMargin = 450;
    const float FarMargin = 1800;

    /// <summary>Metres beyond the road's edges at which the fences stand, in front of the road and behind it.</summary>
    const float FrontFence = 2.7f;

    const float BackFence = 3.1f;
    const float FenceSpan = 4;

    /// <summary>Posts in one mesh of fence.</summary>
    const int PostsPerPiece = 12;

    readonly RoadProfile road;
    readonly int seed;
    readonly DesertGround ground;
    readonly DesertProps props;
    readonly SceneryBatch batch = new();

    DesertScenery(RoadProfile road, int seed)
    {
        this.road = road;
        this.seed = seed;
        ground = new DesertGround(road, seed);
        props = new DesertProps(seed);
    }

    /// <summary>
    /// An object that shows the desert along a road. The meshes are built when it is first drawn, so a game without a
    /// window never builds them, and they are merged into chunks that are culled.
    /// </summary>
    public static SceneObject Create(
        RoadProfile road,
        int seed,
        bool withRoadSurface = true,
        SceneObject? parent = null
    )
    {
        var scenery = new SceneObject("Scenery", parent);
        scenery.Add(new StaticScenery()).AddWhenDrawn(target => Lay(road, seed, withRoadSurface).AddTo(target));
        return scenery;
    }

    /// <summary>The scenery of a road, with the road's own sandy surface unless the course lays its own.</summary>
    public static SceneryBatch Lay(RoadProfile road, int seed, bool withRoadSurface = true)
    {
        var desert = new DesertScenery(road, seed);
        if (withRoadSurface)
            desert.LayRoadSurface();
        desert.LayGround();
        desert.LayFences();
        desert.LayNearProps();
        desert.LayMiddleDistance();
        desert.LayMesas();
        return desert.batch;
    }

    /// <summary>The height of the desert's ground, for whatever else stands on it.</summary>
    public static Func<float, float, float> GroundOf(RoadProfile road, int seed) =>
        new DesertGround(road, seed).HeightAt;

    float From(float margin) => road.Start - margin;

    float To(float margin) => road.End + margin;

    /// <summary>The depth in z at a distance in front of the road's near edge.</summary>
    float InFront(float metres) => -road.HalfWidth - metres;

    /// <summary>The depth in z at a distance behind the road's far edge.</summary>
    float Behind(float metres) => road.HalfWidth + metres;

    void LayRoadSurface()
    {
        float edge = road.HalfWidth;
        var mesh = new MeshBuilder(seed) { Jitter = 0.025f }.RoadSurface(
            road,
            spacing: 3,
            edges: [-edge, -edge + 0.9f, -1.9f, -1.1f, 1.1f, 1.9f, edge - 0.9f, edge],
            lanes:
            [
                DesertPalette.RoadShoulder,
                DesertPalette.RoadLane,
                DesertPalette.RoadTrack,
                DesertPalette.RoadLane,
                DesertPalette.RoadTrack,
                DesertPalette.RoadLane,
                DesertPalette.RoadShoulder,
            ]
        );
        batch.Add(mesh.Build(), Matrix4x4.Identity, castsShadows: false);
    }

    void LayGround()
    {
        float edge = road.HalfWidth;
        float[] inFront = [.. Terrain.Rows(-edge, -90, 1.5f, 1.3f).Reverse()];
        GroundBand(NearMargin, 4, inFront, skirtBelow: float.NegativeInfinity);
        GroundBand(NearMargin, 4, Terrain.Rows(edge, 62, 1.5f, 1.25f), skirtBelow: float.NegativeInfinity);
        GroundBand(MiddleMargin, 16, Terrain.Rows(58, 330, 10, 1.2f), skirtBelow: 59);
        GroundBand(FarMargin, 48, Terrain.Rows(320, 1700, 40, 1.3f), skirtBelow: 321);
    }

    /// <summary>
    /// One band of ground. A coarser band starts a little under the finer one in front of it, so that no gap opens
    /// between them where the finer band follows bumps that the coarser one cannot.
    /// </summary>
    void GroundBand(float margin, float spacing, float[] rows, float skirtBelow)
    {
        const float SkirtDepth = 1.5f;
        var mesh = new MeshBuilder(seed + rows.Length) { Jitter = 0.012f }.Ground(
            From(margin),
            To(margin),
            spacing,
            rows,
            (x, z) => ground.HeightAt(x, z) - (z < skirtBelow ? SkirtDepth : 0),
            SandAt
        );
        batch.Add(mesh.Build(), Matrix4x4.Identity, castsShadows: false);
    }

    /// <summary>Ripples of lighter and darker sand, so that the flat ground is not one colour.</summary>
    Color SandAt(Vector3 point)
    {
        float ripple = SceneryNoise.At(seed + 9, point.X / 11, point.Z / 6);
        return ripple > 0
            ? Color.Lerp(DesertPalette.Sand, DesertPalette.SandLight, ripple * 0.7f)
            : Color.Lerp(DesertPalette.Sand, DesertPalette.SandShade, -ripple * 0.7f);
    }

    void LayFences()
    {
        FenceRow(InFront(FrontFence), stream: 10);
        FenceRow(Behind(BackFence), stream: 11);
    }

    void FenceRow(float z, int stream)
    {
        float from = MathF.Floor(From(NearMargin) / FenceSpan) * FenceSpan;
        int posts = (int)((To(NearMargin) - from) / FenceSpan) + 1;
        for (int first = 0; first < posts - 1; first += PostsPerPiece - 1)
        {
            int count = Math.Min(PostsPerPiece, posts - first);
            var feet = new Vector3[count];
            for (int post = 0; post < count; post++)
            {
                var random = new SceneryRandom(seed, stream, first + post);
                float x = from + (first + post) * FenceSpan + random.Range(-0.25f, 0.25f);
                float postZ = z + random.Range(-0.12f, 0.12f);
                feet[post] = new Vector3(x, ground.HeightAt(x, postZ) - 0.05f, postZ);
            }
            var mesh = new MeshBuilder(seed + first).PostAndWire(feet, DesertPalette.Wood, DesertPalette.Wire);
            batch.Add(mesh.Build(), Matrix4x4.Identity);
        }
    }

    void LayNearProps()
    {
        float from = From(NearMargin);
        float to = To(NearMargin);
        Scatter.Along(from, to, 3.2f, seed, stream: 20, (x, random) =>
            Tuft(x, random.Range(InFront(9.5f), InFront(1.1f)), random)
        );
        Scatter.Along(from, to, 2.8f, seed, stream: 21, (x, random) =>
            Tuft(x, random.Range(Behind(1.1f), Behind(31.5f)), random)
        );
        Scatter.Along(from, to, 5, seed, stream: 22, (x, random) =>
            Stone(x, random.Range(InFront(8.5f), InFront(1.3f)), 0.25f, 0.6f, random)
        );
        Scatter.Along(from, to, 3.5f, seed, stream: 23, (x, random) =>
            Stone(x, random.Range(Behind(1.3f), Behind(45.5f)), 0.3f, 1.4f, random)
        );
        Scatter.Along(from, to, 8.5f, seed, stream: 24, (x, random) =>
            Cactus(x, random.Range(Behind(4.5f), Behind(65.5f)), random)
        );
    }

    void LayMiddleDistance()
    {
        float from = From(MiddleMargin);
        float to = To(MiddleMargin);
        Scatter.Along(from, to, 26, seed, stream: 30, (x, random) => Cactus(x, random.Range(70, 220), random));
        Scatter.Along(from, to, 45, seed, stream: 31, (x, random) => Outcrop(x, random.Range(60, 260), random));
    }

    void LayMesas()
    {
        float from = From(FarMargin);
        float to = To(FarMargin);
        Scatter.Along(from, to, 85, seed, stream: 40, (x, random) =>
            Mesa(x, random.Range(240, 620), random, butte: false)
        );
        Scatter.Along(from, to, 130, seed, stream: 41, (x, random) =>
            Mesa(x, random.Range(180, 450), random, butte: true)
        );
    }

    void Tuft(float x, float z, SceneryRandom random) =>
        batch.Stand(
            Pick(props.Tufts, ref random),
            Foot(x, z),
            random.Range(0, 360),
            random.Range(0.8f, 1.3f),
            castsShadows: false
        );

    void Stone(float x, float z, float smallest, float largest, SceneryRandom random)
    {
        var mesh = Pick(props.Stones, ref random);
        float size = random.Range(smallest, largest);
        batch.Stand(mesh, Foot(x, z), random.Range(0, 360), size, castsShadows: size > 0.5f);
    }

    void Cactus(float x, float z, SceneryRandom random)
    {
        float kind = random.Next();
        var mesh =
            kind < 0.6f ? Pick(props.Saguaros, ref random)
            : kind < 0.8f ? Pick(props.BarrelCacti, ref random)
            : Pick(props.PricklyPears, ref random);
        batch.Stand(mesh, Foot(x, z), random.Range(0, 360), random.Range(0.8f, 1.25f));
    }

    /// <summary>A few boulders together, as a low rocky rise.</summary>
    void Outcrop(float x, float z, SceneryRandom random)
    {
        int count = 2 + random.Below(3);
        for (int i = 0; i < count; i++)
        {
            float px = x + random.Range(-6, 6);
            float pz = z + random.Range(-5, 5);
            batch.Stand(Pick(props.Stones, ref random), Foot(px, pz), random.Range(0, 360), random.Range(2, 6));
        }
    }

    void Mesa(float x, float z, SceneryRandom random, bool butte)
    {
        var size = butte
            ? new Vector3(random.Range(20, 50), random.Range(40, 95), random.Range(20, 40))
            : new Vector3(random.Range(70, 240), random.Range(45, 120), random.Range(40, 110));
        var strata = DesertPalette.MesaRock[random.Below(DesertPalette.MesaRock.Count)];
        var mesh = new MeshBuilder(seed ^ (int)(x * 13 + z)) { Jitter = 0.04f }.Mesa(
            size,
            strata,
            tiers: butte ? 1 : 1 + random.Below(2),
            corners: butte ? 8 : 11
        );
        var foot = new Vector3(x, ground.Plain - 1, z);
        batch.Stand(mesh.Build(), foot, random.Range(-12, 12), castsShadows: false);
    }

    Vector3 Foot(float x, float z) => new(x, ground.HeightAt(x, z) - 0.05f, z);

    static Mesh Pick(Mesh[] variants, ref SceneryRandom random) => variants[random.Below(variants.Length)];
}
