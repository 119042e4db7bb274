using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.Port;

/// <summary>
/// Lays the port along a road, from one seed, in three depths: near the road the quay with its bollards, lamps and
/// the water lapping below it; in the middle distance the container yard, its gantries and sheds, and the great quay
/// cranes by the basin; far away ships in the basin, the far quay, the town and the hills. Metres; the camera looks
/// along +z, so what lies at negative z stands between it and the road.
/// </summary>
public sealed class PortScenery : SceneryLayout
{
    /// <summary>Metres in front of the road's edge at which the quay drops to the water.</summary>
    const float Apron = 3;

    /// <summary>Metres behind the road's edge at which the yard ends at the basin, and the basin at the far quay.</summary>
    const float BasinEdge = 143;

    const float FarQuay = 640;

    /// <summary>Metres along x taken by one stack of long containers, with the gap to the next.</summary>
    const float StackPitch = 12.9f;

    /// <summary>Metres across z from one row of containers to the next.</summary>
    const float RowPitch = 2.9f;

    readonly PortGround ground;
    readonly PortProps props;

    /// <summary>
    /// The slabs in which the quay's concrete is poured, and which panel the face of the quay's wall: one picture for
    /// every port, so that whatever else lies at the nearest depth can share its material.
    /// </summary>
    public static DressedStone Slabs { get; } =
        new(block: 6, course: 4.5f, seed: 17, joint: 0.1f, pixelsPerMetre: 20, staggered: false);

    PortScenery(RoadProfile road, int seed, bool lit)
        : base(road, seed)
    {
        ground = new PortGround(road);
        props = new PortProps(seed, lit);
    }

    /// <summary>An object that shows the port along a road, laid out when it is first drawn.</summary>
    public static SceneObject Create(RoadProfile road, int seed, TimeOfDay time, SceneObject? parent = null) =>
        SceneryBatch.Show("Port scenery", () => Lay(road, seed, time), parent);

    /// <summary>The scenery of a road: its lamps are lit in any light but the day's.</summary>
    public static SceneryBatch Lay(RoadProfile road, int seed, TimeOfDay time)
    {
        var port = new PortScenery(road, seed, lit: time != TimeOfDay.Day);
        port.LayQuay();
        port.LayWater();
        port.LayNearProps();
        port.LayYard();
        port.LayBasin();
        port.LayFarShore();
        return port.Batch;
    }

    float QuayEdge => InFront(Apron);

    void LayQuay()
    {
        float edge = Road.HalfWidth;
        // The concrete at the scenery's nearest depth is poured in slabs, printed on it; beyond, it is only painted.
        // All of the ground there takes the slabs' material, so that their joints cost a picture no more draws.
        float[] yard = Terrain.Rows(edge, Behind(40), 2, 1.3f);
        int near = Array.FindIndex(yard, z => z >= PrintedReach);
        if (near > 0)
            yard[near] = PrintedReach;
        else
            near = yard.Length - 1;
        GroundBand(
            NearMargin,
            3,
            [QuayEdge, QuayEdge + 0.35f, QuayEdge + 0.7f, -edge],
            ground.HeightAt,
            ApronAt,
            Slabs.Material,
            uvAt: Slabs.UvAt
        );
        GroundBand(NearMargin, 3, yard[..(near + 1)], ground.HeightAt, YardAt, Slabs.Material, uvAt: Slabs.UvAt);
        if (near < yard.Length - 1)
            GroundBand(NearMargin, 3, yard[near..], ground.HeightAt, YardAt);
        GroundBand(MiddleMargin, 10, Terrain.Rows(Behind(38), Behind(BasinEdge), 8, 1.25f), ground.HeightAt, YardAt);
        QuayWall(QuayEdge, NearMargin, facing: -1);
        QuayWall(Behind(BasinEdge), MiddleMargin, facing: 1);
    }

    /// <summary>The quay's concrete brink over the water, with a yellow line along it.</summary>
    Color ApronAt(Vector3 point) =>
        point.Z < QuayEdge + 0.35f ? PortPalette.ConcreteShade
        : point.Z < QuayEdge + 0.7f ? PortPalette.SafetyLine
        : ConcreteAt(point);

    /// <summary>The yard's concrete, with white lines between the lanes where the containers stand.</summary>
    Color YardAt(Vector3 point)
    {
        float lane = (point.Z - Behind(15)) % 37;
        return lane is > 0 and < 0.6f ? PortPalette.YardLine : ConcreteAt(point);
    }

    /// <summary>Slabs of lighter and darker concrete, so that the yard is not one colour.</summary>
    Color ConcreteAt(Vector3 point)
    {
        float patch = SceneryNoise.At(Seed + 9, point.X / 9, point.Z / 7);
        return patch > 0
            ? Color.Lerp(PortPalette.Concrete, PortPalette.ConcreteLight, patch * 0.6f)
            : Color.Lerp(PortPalette.Concrete, PortPalette.ConcreteShade, -patch * 0.8f);
    }

    /// <summary>
    /// The face of a quay from its top down into the water, at a depth in z, facing the camera (−1) or away (+1),
    /// stained dark where the tide wets it.
    /// </summary>
    void QuayWall(float z, float margin, int facing)
    {
        // Metres between the corners along the top; the far wall is seen only from afar.
        float step = facing < 0 ? 3 : 8;
        float foot = ground.Water - 1.5f;
        Build(
            mesh =>
            {
                for (float x = From(margin); x < To(margin); x += step)
                {
                    var (left, right) = (ground.HeightAt(x, z), ground.HeightAt(x + step, z));
                    if (left < ground.Water || right < ground.Water)
                        continue;
                    float tide = ground.Water + 0.9f;
                    mesh.Paint(PortPalette.QuayStain);
                    Face(mesh, x, x + step, foot, tide, tide, z, facing);
                    mesh.Paint(PortPalette.QuayWall);
                    Face(mesh, x, x + step, tide, left, right, z, facing);
                }
            },
            material: facing < 0 ? Slabs.Material : null,
            key: facing,
            uvAt: facing < 0 ? Slabs.UvAt : null
        );
    }

    /// <summary>An upright face from one x to another, its foot level and its top sloping with the ground.</summary>
    static void Face(
        MeshBuilder mesh,
        float fromX,
        float toX,
        float foot,
        float leftTop,
        float rightTop,
        float z,
        int facing
    )
    {
        Vector3 a = new(fromX, foot, z),
            b = new(fromX, leftTop, z),
            c = new(toX, rightTop, z),
            d = new(toX, foot, z);
        if (facing < 0)
            mesh.Quad(a, b, c, d);
        else
            mesh.Quad(d, c, b, a);
    }

    /// <summary>The sea in front of the quay, in any gap of the road, and in the basin behind the yard.</summary>
    void LayWater()
    {
        float level = ground.Water;
        WaterBand(FarMargin, 6, [.. Terrain.Rows(QuayEdge, -260, 3, 1.5f).Reverse()], level, WaterAt);
        foreach (var (from, to) in ground.Gaps())
        {
            var mesh = new MeshBuilder(Seed + 3) { Jitter = 0.01f }.Ground(
                from - 4,
                to + 4,
                3,
                Terrain.Rows(QuayEdge - 1, Behind(LevelOutGap), 3, 1.2f),
                (_, _) => level,
                WaterAt
            );
            Batch.AddWater(mesh.Build());
        }
        WaterBand(FarMargin, 16, Terrain.Rows(Behind(BasinEdge) - 1, FarQuay + 2, 10, 1.3f), level, WaterAt);
    }

    /// <summary>Metres behind the road to which the water of a gap reaches, where the yard has levelled out again.</summary>
    const float LevelOutGap = 36;

    /// <summary>Deeper water farther out, and lighter patches where the wind ruffles it.</summary>
    Color WaterAt(Vector3 point)
    {
        float ruffle = SceneryNoise.At(Seed + 11, point.X / 23, point.Z / 15);
        var water = Color.Lerp(PortPalette.Water, PortPalette.WaterFar, Ease(MathF.Abs(point.Z) / 600));
        return Color.Lerp(water, PortPalette.WaterFar, MathF.Max(0, ruffle) * 0.5f);
    }

    void LayNearProps()
    {
        Along(NearMargin, 12, (int)Stream.Bollards, (x, random) =>
            Stand(Pick(props.Bollards, ref random), x, InFront(Apron - 0.7f), random.Range(0, 360))
        );
        Along(NearMargin, 15, (int)Stream.Fenders, (x, random) => Fender(x));
        Along(NearMargin, 32, (int)Stream.Lamps, (x, _) => Stand(props.Lamp, x, Behind(2.2f), 0));
        Along(NearMargin, 9, (int)Stream.Clutter, (x, random) =>
        {
            if (random.Chance(0.3f))
                Stand(Pick(props.Crates, ref random), x, random.Range(Behind(4), Behind(12)), random.Range(0, 360));
        });
    }

    /// <summary>A rubber fender hung on the face of the quay, between the water and its top.</summary>
    void Fender(float x)
    {
        float top = ground.HeightAt(x, QuayEdge);
        if (top < ground.Water + 1)
            return;
        Build(
            mesh =>
            {
                mesh.Paint(PortPalette.Rubber);
                mesh.Box(
                    new Vector3(x, (top + ground.Water) / 2 + 0.3f, QuayEdge - 0.3f),
                    new Vector3(1.1f, top - ground.Water - 0.6f, 0.6f)
                );
            },
            castsShadows: true,
            key: (int)x
        );
    }

    void LayYard()
    {
        // Now and then a block is missing, and the sheds, the cranes and the ships show through.
        Along(MiddleMargin, StackPitch * 6, (int)Stream.NearBlocks, (x, random) =>
        {
            if (random.Chance(0.7f))
                Block(x, Behind(18), rows: 4, columns: 5, tallest: 4, ribs: true, random);
        });
        Along(MiddleMargin, StackPitch * 7, (int)Stream.FarBlocks, (x, random) =>
        {
            if (random.Chance(0.75f))
                Block(x, Behind(52), rows: 2, columns: 6, tallest: 5, ribs: false, random);
        });
        Along(MiddleMargin, 90, (int)Stream.Masts, (x, random) =>
            Stand(props.Mast, x, Behind(random.Range(44, 48)), 0)
        );
        Along(MiddleMargin, 75, (int)Stream.Sheds, (x, random) =>
            Stand(Pick(props.Sheds, ref random), x, Behind(random.Range(92, 105)), random.Chance(0.5f) ? 0 : 180)
        );
        Along(MiddleMargin, 140, (int)Stream.QuayCranes, (x, random) =>
            Stand(Pick(props.QuayCranes, ref random), x, Behind(BasinEdge - 16), random.Chance(0.5f) ? 0 : 180)
        );
    }

    /// <summary>
    /// A block of stacked containers: rows across z, stacks along x of random heights, now and then a yard gantry
    /// over it. Long boxes stand singly, short ones in pairs, each now and then set a little askew.
    /// </summary>
    void Block(float x, float z, int rows, int columns, int tallest, bool ribs, SceneryRandom random)
    {
        for (int column = 0; column < columns; column++)
        for (int row = 0; row < rows; row++)
        {
            float stackX = x + column * StackPitch;
            float stackZ = z + row * RowPitch;
            if (ground.IsFlooded(stackX, stackZ))
                continue;
            int height = random.Below(tallest + 1);
            for (int tier = 0; tier < height; tier++)
                Stack(stackX, stackZ, tier, ribs && row == 0, random);
        }
        if (ribs && random.Chance(0.5f))
        {
            float gantryX = x + random.Below(columns) * StackPitch;
            if (!ground.IsFlooded(gantryX, z))
                Stand(Pick(props.YardCranes, ref random), gantryX + StackPitch / 2, z + (rows - 1) * RowPitch / 2, 0);
        }
    }

    void Stack(float x, float z, int tier, bool ribs, SceneryRandom random)
    {
        float y = ground.HeightAt(x, z) + tier * PortShapes.ContainerHeight;
        int color = random.Below(PortPalette.Containers.Count);
        float heading = random.Chance(0.15f) ? random.Range(-4, 4) : 0;
        if (!ribs)
        {
            Put(props.FarContainers[color], new Vector3(x, y, z), heading);
            return;
        }
        if (random.Chance(0.3f))
            foreach (float half in (ReadOnlySpan<float>)[-3.1f, 3.1f])
                Put(
                    props.Containers[2 * random.Below(PortPalette.Containers.Count) + 1],
                    new Vector3(x + half, y, z),
                    heading
                );
        else
            Put(props.Containers[2 * color], new Vector3(x, y, z), heading);
    }

    /// <summary>Ships moored along the yard's quay under its cranes, and others lying out in the basin.</summary>
    void LayBasin()
    {
        Along(MiddleMargin, 230, (int)Stream.MooredShips, (x, random) =>
        {
            if (random.Chance(0.7f))
                Put(
                    Pick(props.Ships, ref random),
                    new Vector3(x, ground.Water, Behind(BasinEdge + 22)),
                    0,
                    castsShadows: false
                );
        });
        Along(FarMargin, 260, (int)Stream.Ships, (x, random) =>
        {
            float z = Behind(random.Range(BasinEdge + 60, FarQuay - 120));
            Put(
                Pick(props.Ships, ref random),
                new Vector3(x, ground.Water, z),
                random.Chance(0.5f) ? 0 : 180,
                castsShadows: false
            );
        });
    }

    /// <summary>The far quay with its cranes and stacks, the town behind it and the hills above the town.</summary>
    void LayFarShore()
    {
        float shore = ground.Plain + 0.5f;
        float Hills(float x, float z) =>
            shore + 70 * Ease((z - 900) / 600) * Ease(0.5f + 0.9f * SceneryNoise.Layered(Seed + 5, x / 260, z / 200));
        GroundBand(FarMargin, 30, Terrain.Rows(FarQuay, 1750, 20, 1.3f), Hills, point =>
            point.Y > shore + 3
                ? Color.Lerp(
                    PortPalette.Hill,
                    PortPalette.HillShade,
                    SceneryNoise.At(Seed, point.X / 90, point.Z / 90) * 0.5f + 0.5f
                )
                : PortPalette.ConcreteShade
        );
        Build(
            mesh =>
            {
                mesh.Paint(PortPalette.QuayWall);
                for (float x = From(FarMargin); x < To(FarMargin); x += 60)
                    Face(mesh, x, x + 60, ground.Water - 1, shore, shore, FarQuay, facing: -1);
            },
            key: 99
        );
        Along(FarMargin, 260, (int)Stream.FarCranes, (x, random) =>
            Put(
                Pick(props.FarCranes, ref random),
                new Vector3(x, shore, FarQuay + 18),
                random.Chance(0.5f) ? 0 : 180,
                castsShadows: false
            )
        );
        Along(FarMargin, 30, (int)Stream.FarStacks, (x, random) =>
        {
            int tiers = 1 + random.Below(4);
            Put(
                Pick(props.FarContainers, ref random),
                new Vector3(x, shore, FarQuay + random.Range(40, 90)),
                0,
                new Vector3(2.2f, tiers, 5),
                castsShadows: false
            );
        });
        Along(FarMargin, 45, (int)Stream.Town, (x, random) =>
        {
            float z = FarQuay + random.Range(160, 330);
            var size = new Vector3(random.Range(18, 40), random.Range(10, 45), random.Range(15, 30));
            Put(
                Pick(props.Sheds, ref random),
                new Vector3(x, Hills(x, z) - 1, z),
                random.Range(-5, 5),
                size / 20,
                castsShadows: false
            );
        });
    }

    void Stand(Mesh mesh, float x, float z, float heading)
    {
        if (!ground.IsFlooded(x, z))
            Put(mesh, new Vector3(x, ground.HeightAt(x, z) - 0.02f, z), heading);
    }

    /// <summary>Each kind of thing draws its random numbers from a stream of its own, so that kinds never shift each other.</summary>
    enum Stream
    {
        Bollards = 10,
        Fenders,
        Lamps,
        Clutter,
        NearBlocks = 20,
        FarBlocks,
        Masts,
        Sheds,
        QuayCranes,
        Ships = 30,
        MooredShips,
        FarCranes = 40,
        FarStacks,
        Town,
    }
}
