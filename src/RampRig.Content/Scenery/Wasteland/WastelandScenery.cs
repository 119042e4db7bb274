using RampRig.Content.Scenery.Desert;
using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.Wasteland;

/// <summary>
/// Lays the wasteland along a road, from one seed, in three depths: near the road rubble, tyres, scorched grass and
/// what is left of a fence; in the middle distance wrecked cars, dead trees, fallen pylons and the burnt-out shells
/// of buildings, some still burning; far away the broken towers of a city and scorched mesas. Metres; the camera
/// looks along +z, so what lies at negative z stands between it and the road, and nothing there stands high.
/// </summary>
public sealed class WastelandScenery : SceneryLayout
{
    readonly DesertGround ground;
    readonly WastelandProps props;
    readonly CrackedEarth cracked;

    WastelandScenery(RoadProfile road, int seed)
        : base(road, seed)
    {
        ground = new DesertGround(road, seed);
        props = new WastelandProps(seed);
        cracked = new CrackedEarth(seed);
    }

    /// <summary>An object that shows the wasteland along a road, laid out when it is first drawn.</summary>
    public static SceneObject Create(RoadProfile road, int seed, SceneObject? parent = null)
    {
        var scenery = SceneryBatch.Show("Wasteland scenery", () => Lay(road, seed), parent);
        foreach (var fire in new WastelandScenery(road, seed).Fires())
            SmokePlume.Create(fire, scenery);
        return scenery;
    }

    public static SceneryBatch Lay(RoadProfile road, int seed)
    {
        var waste = new WastelandScenery(road, seed);
        waste.LayGround();
        waste.LayFences();
        waste.LayNearProps();
        waste.LayMiddleDistance();
        waste.LayFarAway();
        waste.LayFires();
        return waste.Batch;
    }

    void LayGround()
    {
        float edge = Road.HalfWidth;
        // The ground at the scenery's nearest depth is cracked into plates; farther off, where a picture's cracks
        // would flicker, it is only painted.
        var skirted = Skirted(ground.HeightAt, edge + 14);
        float[] front = [.. Terrain.Rows(-edge, -90, 2, 1.5f).Reverse()];
        float[] behind = Terrain.Rows(edge + 14, 62, 4, 1.3f);
        var (nearFront, nearBehind) = PartAtPrintedReach(front, behind);
        GroundBand(NearMargin, 6, front[..(nearFront + 1)], ground.HeightAt, EarthAt);
        Cracked(NearMargin, 6, front[nearFront..], ground.HeightAt);
        Cracked(NearMargin, 5, Terrain.Rows(edge, edge + 16, 2, 1.3f), ground.HeightAt);
        Cracked(NearMargin, 8, behind[..(nearBehind + 1)], skirted);
        GroundBand(NearMargin, 8, behind[nearBehind..], skirted, EarthAt);
        GroundBand(MiddleMargin, 16, Terrain.Rows(58, 330, 10, 1.2f), Skirted(ground.HeightAt, 58), EarthAt);
        // A little coarser than the desert's far ground, which nobody tells apart at this range; it pays for the
        // start line's squares in the wasteland's heaviest picture, a race's start.
        GroundBand(FarMargin, FarSpacing, Terrain.Rows(320, 1700, 40, 1.3f), Skirted(ground.HeightAt, 320), EarthAt);
    }

    /// <summary>A band of ground as <see cref="SceneryLayout.GroundBand"/> lays it, cracked into plates.</summary>
    void Cracked(float margin, float spacing, float[] rows, Func<float, float, float> heightAt) =>
        GroundBand(margin, spacing, rows, heightAt, EarthAt, cracked.Material, uvAt: CrackedEarth.UvAt);

    /// <summary>Metres between the columns of the far ground, from 320 m behind the road.</summary>
    const float FarSpacing = 52;

    /// <summary>Burnt earth, black with soot where fires have passed and grey with drifts of ash.</summary>
    Color EarthAt(Vector3 point)
    {
        float soil = SceneryNoise.At(Seed + 8, point.X / 5, point.Z / 4);
        float burn = SceneryNoise.Layered(Seed + 9, point.X / 18, point.Z / 11, layers: 2);
        float ash = SceneryNoise.At(Seed + 10, point.X / 27, point.Z / 14);
        var earth = Color.Lerp(WastelandPalette.Earth, WastelandPalette.EarthDark, 0.5f + 0.5f * soil);
        if (burn > 0.15f)
            earth = Color.Lerp(earth, WastelandPalette.Soot, MathF.Min(1, (burn - 0.15f) * 2.5f));
        return ash > 0.3f ? Color.Lerp(earth, WastelandPalette.Ash, MathF.Min(0.8f, (ash - 0.3f) * 2.2f)) : earth;
    }

    /// <summary>What is left of the fences along the road: posts that lean, and wires that are gone in places.</summary>
    void LayFences()
    {
        foreach (
            var (z, stream) in (ReadOnlySpan<(float, Stream)>)
                [(InFront(Fences.FrontSetback), Stream.FrontFence), (Behind(Fences.BackSetback), Stream.BackFence)]
        )
        {
            float from = MathF.Floor(From(NearMargin) / Fences.PostSpacing) * Fences.PostSpacing;
            for (float x = from; x < To(NearMargin); x += Fences.PostSpacing)
            {
                var random = new SceneryRandom(Seed, (int)stream, (int)MathF.Round(x / Fences.PostSpacing));
                if (random.Chance(0.35f))
                    continue;
                var foot = Foot(x, z + random.Range(-0.15f, 0.15f));
                Vector3? next = random.Chance(0.6f) ? Foot(x + Fences.PostSpacing, z) : null;
                var span = new MeshBuilder(Seed + (int)x) { Jitter = 0.05f }.FenceSpan(
                    foot,
                    next,
                    WastelandPalette.DeadWood,
                    WastelandPalette.Steel
                );
                Batch.Add(span.Build(), Matrix4x4.Identity);
            }
        }
    }

    void LayNearProps()
    {
        Along(NearMargin, 4.5f, (int)Stream.FrontGrass, (x, random) =>
            Tuft(x, random.Range(InFront(9), InFront(1.1f)), random)
        );
        Along(NearMargin, 5, (int)Stream.BackGrass, (x, random) =>
            Tuft(x, random.Range(Behind(1.1f), Behind(24)), random)
        );
        Along(NearMargin, 3.5f, (int)Stream.FrontRubble, (x, random) =>
            Put(
                Pick(props.Rubble, ref random),
                Foot(x, random.Range(InFront(8.5f), InFront(1.3f))),
                random.Range(0, 360),
                random.Range(0.25f, 0.6f)
            )
        );
        Along(NearMargin, 5, (int)Stream.BackRubble, (x, random) =>
            Put(
                Pick(props.Rubble, ref random),
                Foot(x, random.Range(Behind(1.3f), Behind(40))),
                random.Range(0, 360),
                random.Range(0.3f, 1.4f)
            )
        );
        Along(NearMargin, 8, (int)Stream.Slabs, (x, random) =>
        {
            float z = random.Chance(0.5f) ? InFront(random.Range(3.5f, 9)) : Behind(random.Range(4, 30));
            Batch.Add(
                Pick(props.Slabs, ref random),
                Matrix4x4.CreateRotationZ(random.Range(-14, 14) * Maths.DegreesToRadians)
                    * Matrix4x4.CreateRotationX(random.Range(-8, 8) * Maths.DegreesToRadians)
                    * Matrix4x4.CreateRotationY(random.Range(0, 360) * Maths.DegreesToRadians)
                    * Matrix4x4.CreateTranslation(Foot(x, z))
            );
        });
        Along(NearMargin, 16, (int)Stream.Junk, (x, random) =>
        {
            float z = random.Range(Behind(4), Behind(20));
            var junk = random.Next() switch
            {
                < 0.4f => props.TyrePile,
                < 0.7f => props.Barrier,
                _ => props.Drum,
            };
            Put(junk, Foot(x, z), random.Range(-30, 30));
        });
    }

    void LayMiddleDistance()
    {
        Along(MiddleMargin, 26, (int)Stream.Wrecks, (x, random) =>
            Wreck(x, random.Range(Behind(8), Behind(70)), random)
        );
        Along(MiddleMargin, 60, (int)Stream.CarHeaps, (x, random) =>
            CarHeap(Foot(x, random.Range(Behind(5), Behind(30))), random)
        );
        Along(MiddleMargin, 95, (int)Stream.BigWrecks, (x, random) =>
            Put(
                random.Chance(0.5f) ? props.BurntBus : props.Tanker,
                Foot(x, random.Range(Behind(9), Behind(45))),
                random.Range(-25, 25)
            )
        );
        Along(MiddleMargin, 19, (int)Stream.Trees, (x, random) =>
            Put(
                Pick(props.Trees, ref random),
                Foot(x, random.Range(Behind(10), Behind(120))),
                random.Range(0, 360),
                random.Range(0.8f, 1.3f)
            )
        );
        Along(MiddleMargin, 130, (int)Stream.Pylons, (x, random) =>
            Put(Pick(props.Pylons, ref random), Foot(x, random.Range(60, 110)), random.Chance(0.5f) ? 0 : 180)
        );
        Along(MiddleMargin, 34, (int)Stream.Ruins, (x, random) =>
            Put(
                Pick(props.Ruins, ref random),
                Foot(x, random.Range(Behind(40), 260)) - Vector3.UnitY * 0.3f,
                random.Range(-12, 12)
            )
        );
    }

    /// <summary>A tuft of scorched grass. It casts a shadow, as the small rubble does, so that the two share chunks.</summary>
    void Tuft(float x, float z, SceneryRandom random) =>
        Put(Pick(props.Tufts, ref random), Foot(x, z), random.Range(0, 360), random.Range(0.8f, 1.3f));

    /// <summary>A heap of two to four crushed cars, each lying a little askew on the one below.</summary>
    void CarHeap(Vector3 foot, SceneryRandom random)
    {
        int cars = 2 + random.Below(3);
        float turn = random.Range(0, 360);
        for (int car = 0; car < cars; car++)
            Batch.Add(
                Pick(props.CrushedCars, ref random),
                Matrix4x4.CreateRotationZ(random.Range(-4, 4) * Maths.DegreesToRadians)
                    * Matrix4x4.CreateRotationY((turn + random.Range(-15, 15)) * Maths.DegreesToRadians)
                    * Matrix4x4.CreateTranslation(foot + Vector3.UnitY * car * WreckShapes.CrushedCarSize.Y * 0.9f)
            );
    }

    /// <summary>A wrecked car, now and then rolled onto its side or its roof.</summary>
    void Wreck(float x, float z, SceneryRandom random)
    {
        var mesh = Pick(props.Wrecks, ref random);
        float roll = random.Next() switch
        {
            < 0.65f => random.Range(-6, 6),
            < 0.85f => 90,
            _ => 180,
        };
        var lift = roll switch
        {
            90 => 0.9f,
            180 => 1.8f,
            _ => 0,
        };
        Batch.Add(
            mesh,
            Matrix4x4.CreateRotationX(roll * Maths.DegreesToRadians)
                * Matrix4x4.CreateRotationY(random.Range(0, 360) * Maths.DegreesToRadians)
                * Matrix4x4.CreateTranslation(Foot(x, z) + Vector3.UnitY * lift)
        );
    }

    void LayFarAway()
    {
        Along(FarMargin, 70, (int)Stream.Towers, (x, random) =>
            Put(
                Pick(props.Towers, ref random),
                new Vector3(x, ground.Plain - 1, random.Range(380, 900)),
                random.Range(-8, 8),
                castsShadows: false
            )
        );
        Along(FarMargin, 140, (int)Stream.Mesas, (x, random) =>
        {
            var size = new Vector3(random.Range(60, 200), random.Range(40, 110), random.Range(40, 110));
            var mesh = new MeshBuilder(Seed ^ (int)(x * 13)) { Jitter = 0.04f }.Mesa(
                size,
                WastelandPalette.Rock,
                tiers: 1 + random.Below(2)
            );
            Put(
                mesh.Build(),
                new Vector3(x, ground.Plain - 1, random.Range(700, 1500)),
                random.Range(-12, 12),
                castsShadows: false
            );
        });
    }

    /// <summary>The feet of the great fires that burn behind the road, each under a column of smoke.</summary>
    IEnumerable<Vector3> Fires()
    {
        var fires = new List<Vector3>();
        Along(NearMargin, 110, (int)Stream.Fires, (x, random) => fires.Add(Foot(x, Behind(random.Range(30, 110)))));
        return fires;
    }

    /// <summary>Each great fire: a heap of charred rubble with tall flames.</summary>
    void LayFires()
    {
        foreach (var fire in Fires())
        {
            Put(props.Rubble[1], fire, 0, new Vector3(5, 2.5f, 4));
            Put(props.Bonfire, fire + Vector3.UnitY * 0.8f, 0);
        }
    }

    Vector3 Foot(float x, float z) => new(x, ground.HeightAt(x, z) - 0.05f, z);

    /// <summary>Each kind of thing draws its random numbers from a stream of its own, so that kinds never shift each other.</summary>
    enum Stream
    {
        FrontFence = 10,
        BackFence,
        FrontGrass = 20,
        BackGrass,
        FrontRubble,
        BackRubble,
        Junk,
        Slabs,
        Wrecks = 30,
        Trees,
        Pylons,
        Ruins,
        Fires,
        CarHeaps,
        BigWrecks,
        Towers = 40,
        Mesas,
    }
}
