using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.Desert;

/// <summary>
/// Lays the desert along a road, from one seed, in three depths: props near the road, hills in the middle distance and
/// mesas far away. Metres; the camera looks along +z, so what lies at negative z stands between it and the road.
/// </summary>
public sealed class DesertScenery : SceneryLayout
{
    /// <summary>Metres behind the road beyond which saguaros have fewer ribs, which no one sees from the road.</summary>
    const float FewerRibsBeyond = 30;

    readonly DesertGround ground;
    readonly DesertProps props;
    readonly SandRipples ripples;

    DesertScenery(RoadProfile road, int seed)
        : base(road, seed)
    {
        ground = new DesertGround(road, seed);
        props = new DesertProps(seed);
        ripples = new SandRipples(seed);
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
        scenery.Add(new StaticScenery()).AddWhenDrawn(target => Lay(road, seed, withRoadSurface).HandOverTo(target));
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
        return desert.Batch;
    }

    /// <summary>The height of the desert's ground, for whatever else stands on it.</summary>
    public static Func<float, float, float> GroundOf(RoadProfile road, int seed) =>
        new DesertGround(road, seed).HeightAt;

    void LayRoadSurface()
    {
        float edge = Road.HalfWidth;
        var mesh = new MeshBuilder(Seed) { Jitter = 0.025f }.RoadSurface(
            Road,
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
        Batch.Add(mesh.Build(), Matrix4x4.Identity, castsShadows: false);
    }

    void LayGround()
    {
        float edge = Road.HalfWidth;
        // In front of the road and just behind it the ground is fine; farther back, ever coarser. At the scenery's
        // nearest depth it is printed with ripples; farther off, where a picture's ripples would flicker, it is only
        // painted.
        float[] front = [.. Terrain.Rows(-edge, -90, 2, 1.5f).Reverse()];
        float[] behind = Terrain.Rows(edge + 14, 62, 4, 1.3f);
        var skirted = Skirted(ground.HeightAt, behind[0]);
        var (nearFront, nearBehind) = PartAtPrintedReach(front, behind);
        GroundBand(NearMargin, 6, front[..(nearFront + 1)], ground.HeightAt);
        Rippled(NearMargin, 6, front[nearFront..], ground.HeightAt);
        Rippled(NearMargin, 5, Terrain.Rows(edge, edge + 16, 2, 1.3f), ground.HeightAt);
        Rippled(NearMargin, 8, behind[..(nearBehind + 1)], skirted);
        GroundBand(NearMargin, 8, behind[nearBehind..], skirted);
        GroundBand(MiddleMargin, 16, Terrain.Rows(58, 330, 10, 1.2f), Skirted(ground.HeightAt, 58));
        GroundBand(FarMargin, 48, Terrain.Rows(320, 1700, 40, 1.3f), Skirted(ground.HeightAt, 320));
    }

    /// <summary>
    /// One band of ground, in columns <paramref name="spacing"/> metres apart, painted with the sand's colours. A
    /// skirted band starts a little under the finer one in front of it, so that no gap opens between them where the
    /// finer band follows bumps that the coarser one cannot.
    /// </summary>
    void GroundBand(float margin, float spacing, float[] rows, Func<float, float, float> heightAt) =>
        GroundBand(margin, spacing, rows, heightAt, SandAt);

    /// <summary>A band of ground painted as the others are, and printed with ripples.</summary>
    void Rippled(float margin, float spacing, float[] rows, Func<float, float, float> heightAt) =>
        GroundBand(margin, spacing, rows, heightAt, SandAt, ripples.Material, uvAt: SandRipples.UvAt);

    /// <summary>
    /// Metres along the road to either side of a face's middle at which the ground is looked at to tell a cliff, and
    /// the least drop between them that makes one: steeper than any kicker's flank, as only a canyon's walls are.
    /// </summary>
    const float CliffProbe = 3,
        CliffDrop = 7.2f;

    /// <summary>Metres of height that each band of a canyon wall's rock stands for.</summary>
    const float CliffBand = 2.5f;

    /// <summary>
    /// Ripples of lighter and darker sand, so that the flat ground is not one colour; on the walls and the floor of a
    /// canyon under a jump, layered red rock as the mesas show, where sand would read as a plain grey slope in the shade
    /// that the road over the canyon throws down into it.
    /// </summary>
    Color SandAt(Vector3 point)
    {
        if (
            Road.OverAPit(point.X)
            || MathF.Abs(
                ground.HeightAt(point.X + CliffProbe, point.Z) - ground.HeightAt(point.X - CliffProbe, point.Z)
            ) > CliffDrop
        )
            return RockAt(point);
        float ripple = SceneryNoise.At(Seed + 9, point.X / 11, point.Z / 6);
        return ripple > 0
            ? Color.Lerp(DesertPalette.Sand, DesertPalette.SandLight, ripple * 0.7f)
            : Color.Lerp(DesertPalette.Sand, DesertPalette.SandShade, -ripple * 0.7f);
    }

    /// <summary>A band of a canyon wall's rock, by its height, shifted a little from one face to the next.</summary>
    Color RockAt(Vector3 point)
    {
        var bands = DesertPalette.MesaRock[0].Bands;
        float shift = SceneryNoise.At(Seed + 11, point.X / 9, point.Z / 5);
        int band = (int)MathF.Floor(point.Y / CliffBand + shift);
        return bands[((band % bands.Length) + bands.Length) % bands.Length];
    }

    void LayFences()
    {
        FenceRow(InFront(Fences.FrontSetback), Stream.FrontFence);
        FenceRow(Behind(Fences.BackSetback), Stream.BackFence);
    }

    /// <summary>A fence along the road, one mesh to a span, so that the engine drops the far spans.</summary>
    void FenceRow(float z, Stream stream)
    {
        float from = MathF.Floor(From(NearMargin) / Fences.PostSpacing) * Fences.PostSpacing;
        int posts = (int)((To(NearMargin) - from) / Fences.PostSpacing) + 1;
        var feet = new Vector3[posts];
        for (int post = 0; post < posts; post++)
        {
            var random = new SceneryRandom(Seed, (int)stream, post);
            float x = from + post * Fences.PostSpacing + random.Range(-0.2f, 0.2f);
            float postZ = z + random.Range(-0.12f, 0.12f);
            feet[post] = new Vector3(x, ground.HeightAt(x, postZ) - 0.05f, postZ);
        }
        for (int post = 0; post < posts; post++)
        {
            var span = new MeshBuilder(Seed + (int)stream * 65536 + post).FenceSpan(
                feet[post],
                post + 1 < posts ? feet[post + 1] : null,
                DesertPalette.Wood,
                DesertPalette.Wire
            );
            Batch.Add(span.Build(), Matrix4x4.Identity);
        }
    }

    void LayNearProps()
    {
        float from = From(NearMargin);
        float to = To(NearMargin);
        Scatter.Along(from, to, 4.6f, Seed, (int)Stream.FrontGrass, (x, random) =>
            Tuft(x, random.Range(InFront(9.5f), InFront(1.1f)), random)
        );
        Scatter.Along(from, to, 4.4f, Seed, (int)Stream.BackGrass, (x, random) =>
            Tuft(x, random.Range(Behind(1.1f), Behind(24)), random)
        );
        Scatter.Along(from, to, 6.5f, Seed, (int)Stream.FrontStones, (x, random) =>
            Stone(x, random.Range(InFront(8.5f), InFront(1.3f)), 0.25f, 0.6f, random)
        );
        Scatter.Along(from, to, 5, Seed, (int)Stream.BackStones, (x, random) =>
            Stone(x, random.Range(Behind(1.3f), Behind(45.5f)), 0.3f, 1.4f, random)
        );
        Scatter.Along(from, to, 13, Seed, (int)Stream.Cacti, (x, random) =>
            Cactus(x, random.Range(Behind(4.5f), Behind(65.5f)), random)
        );
    }

    void LayMiddleDistance()
    {
        float from = From(MiddleMargin);
        float to = To(MiddleMargin);
        Scatter.Along(from, to, 18, Seed, (int)Stream.FarCacti, (x, random) =>
            FarCactus(x, random.Range(70, 200), random)
        );
        Scatter.Along(from, to, 45, Seed, (int)Stream.Outcrops, (x, random) =>
            Outcrop(x, random.Range(60, 260), random)
        );
    }

    void LayMesas()
    {
        float from = From(FarMargin);
        float to = To(FarMargin);
        Scatter.Along(from, to, 105, Seed, (int)Stream.Mesas, (x, random) =>
            Mesa(x, random.Range(240, 620), random, butte: false)
        );
        Scatter.Along(from, to, 170, Seed, (int)Stream.Buttes, (x, random) =>
            Mesa(x, random.Range(180, 450), random, butte: true)
        );
    }

    void Tuft(float x, float z, SceneryRandom random) =>
        Batch.Stand(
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
        Batch.Stand(mesh, Foot(x, z), random.Range(0, 360), size, castsShadows: size > 0.5f);
    }

    void Cactus(float x, float z, SceneryRandom random)
    {
        float kind = random.Next();
        var mesh =
            kind < 0.6f ? Pick(z < Behind(FewerRibsBeyond) ? props.Saguaros : props.FarSaguaros, ref random)
            : kind < 0.8f ? Pick(props.BarrelCacti, ref random)
            : Pick(props.PricklyPears, ref random);
        Batch.Stand(mesh, Foot(x, z), random.Range(0, 360), random.Range(0.8f, 1.25f));
    }

    void FarCactus(float x, float z, SceneryRandom random) =>
        Batch.Stand(Pick(props.FarSaguaros, ref random), Foot(x, z), random.Range(0, 360), random.Range(0.8f, 1.3f));

    /// <summary>A few boulders together, as a low rocky rise.</summary>
    void Outcrop(float x, float z, SceneryRandom random)
    {
        int count = 2 + random.Below(3);
        for (int i = 0; i < count; i++)
        {
            float px = x + random.Range(-6, 6);
            float pz = z + random.Range(-5, 5);
            Batch.Stand(Pick(props.Stones, ref random), Foot(px, pz), random.Range(0, 360), random.Range(2, 6));
        }
    }

    void Mesa(float x, float z, SceneryRandom random, bool butte)
    {
        var size = butte
            ? new Vector3(random.Range(20, 50), random.Range(40, 95), random.Range(20, 40))
            : new Vector3(random.Range(60, 200), random.Range(45, 120), random.Range(40, 110));
        var strata = DesertPalette.MesaRock[random.Below(DesertPalette.MesaRock.Count)];
        var mesh = new MeshBuilder(Seed ^ (int)(x * 13 + z)) { Jitter = 0.04f }.Mesa(
            size,
            strata,
            tiers: butte ? 1 : 1 + random.Below(2),
            corners: butte ? 8 : 10
        );
        var foot = new Vector3(x, ground.Plain - 1, z);
        Batch.Stand(mesh.Build(), foot, random.Range(-12, 12), castsShadows: false);
    }

    Vector3 Foot(float x, float z) => new(x, ground.HeightAt(x, z) - 0.05f, z);

    /// <summary>Each kind of thing draws its random numbers from a stream of its own, so that kinds never shift each other.</summary>
    enum Stream
    {
        FrontFence = 10,
        BackFence,
        FrontGrass = 20,
        BackGrass,
        FrontStones,
        BackStones,
        Cacti,
        FarCacti = 30,
        Outcrops,
        Mesas = 40,
        Buttes,
    }
}
