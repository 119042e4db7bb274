using RampRig.Content.Props.Trains;
using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.Port;

/// <summary>
/// The port's rail yard along a road: a siding on the yard's concrete behind the road, with strings of wagons parked on
/// it and now and then a locomotive at their head. It is laid with the port's scenery, in the room that the port
/// leaves between the crates behind the road and the first block of containers. Metres; the camera looks along +z, so
/// everything here stands behind the road.
/// </summary>
public sealed class PortRailYard : SceneryLayout
{
    /// <summary>Metres behind the road's edge of the middle of the siding.</summary>
    const float Siding = 14.5f;

    /// <summary>Metres along x of one piece of track, which is culled on its own.</summary>
    const float TrackPiece = 120;

    /// <summary>Metres along x between two corners of the track, which follows the ground.</summary>
    const float TrackStep = 6;

    /// <summary>Metres across the bed of ballast, and between the sleepers.</summary>
    const float BallastWidth = 3.4f;

    const float SleeperSpacing = 1.2f;
    const float Gauge = 1.44f;

    /// <summary>Metres between the buffers of two coupled wagons.</summary>
    const float Coupling = 0.5f;

    /// <summary>Metres that the ground may rise or fall under a wagon before it is left off there.</summary>
    const float Level = 0.25f;

    static readonly Color Ballast = Color.Hex(0x8C8070);
    static readonly Color Sleeper = Color.Hex(0x4E3B2C);
    static readonly Color Rail = Color.Hex(0xA9B0B8);

    /// <summary>The wagons' paints: rust, the railway's red, teal, grey, brown and green.</summary>
    static readonly Color[] Paints =
    [
        Color.Hex(0x8A4B2A),
        Color.Hex(0xC8372D),
        Color.Hex(0x2F7F9A),
        Color.Hex(0x6E747C),
        Color.Hex(0x6B4A34),
        Color.Hex(0x3F6B4A),
    ];

    readonly PortGround ground;
    readonly Mesh[] boxWagons;
    readonly Mesh[] openWagons;
    readonly Mesh[] locomotives;

    PortRailYard(RoadProfile road, int seed)
        : base(road, seed)
    {
        ground = new PortGround(road);
        boxWagons = MeshVariants.Of(seed, 41, Paints.Length, (mesh, i) => mesh.ParkedBoxWagon(Paints[i]));
        openWagons = MeshVariants.Of(seed, 42, 3, (mesh, i) => mesh.ParkedOpenWagon(Paints[i * 2 + 1]));
        locomotives = MeshVariants.Of(seed, 43, 2, (mesh, i) => mesh.ParkedLocomotive(Paints[i * 4 + 1]));
    }

    /// <summary>
    /// An object that shows the port along a road with its rail yard, laid out when it is first drawn: in one batch,
    /// so that the yard's track and wagons share the port's chunks and add few draws to a picture.
    /// </summary>
    public static SceneObject Create(RoadProfile road, int seed, TimeOfDay time, SceneObject? parent = null) =>
        SceneryBatch.Show("Port scenery", () => PortScenery.Lay(road, seed, time).With(Lay(road, seed)), parent);

    /// <summary>The siding along a road and the wagons on it, laid out but not yet shown.</summary>
    public static SceneryBatch Lay(RoadProfile road, int seed)
    {
        var yard = new PortRailYard(road, seed);
        float z = yard.Behind(Siding);
        yard.LayTrack(z);
        yard.ParkWagons(z);
        return yard.Batch;
    }

    /// <summary>The siding in pieces along the road and its margin, broken where the ground drops into the water.</summary>
    void LayTrack(float z)
    {
        for (float from = From(NearMargin); from < To(NearMargin); from += TrackPiece)
        {
            float to = MathF.Min(from + TrackPiece, To(NearMargin));
            // In the quay's material, as all the ground at the nearest depth, so that the track adds no draw.
            Build(
                mesh => Track(mesh, from, to, z),
                material: PortScenery.Slabs.Material,
                key: (int)(from / TrackPiece),
                uvAt: PortScenery.Slabs.UvAt
            );
        }
    }

    void Track(MeshBuilder mesh, float from, float to, float z)
    {
        for (float x = from; x < to - 0.01f; x += TrackStep)
        {
            float next = MathF.Min(x + TrackStep, to);
            if (ground.IsFlooded(x, z) || ground.IsFlooded(next, z))
                continue;
            var (left, right) = (ground.HeightAt(x, z), ground.HeightAt(next, z));
            mesh.Paint(Ballast);
            Top(mesh, x, next, left + 0.2f, right + 0.2f, z - BallastWidth / 2, z + BallastWidth / 2);
            Front(mesh, x, next, left, right, left + 0.2f, right + 0.2f, z - BallastWidth / 2);
            mesh.Paint(Sleeper);
            for (float sleeper = x + SleeperSpacing / 2; sleeper < next; sleeper += SleeperSpacing)
            {
                float y = float.Lerp(left, right, (sleeper - x) / (next - x)) + 0.3f;
                Top(mesh, sleeper - 0.13f, sleeper + 0.13f, y, y, z - 1.25f, z + 1.25f);
            }
            mesh.Paint(Rail, 0.8f);
            // Seen from above and across the road, a rail shows little but its shining top.
            float rail = TrackLooks.RailHeight;
            foreach (float side in (ReadOnlySpan<float>)[-Gauge / 2, Gauge / 2])
                Top(mesh, x, next, left + rail, right + rail, z + side - 0.06f, z + side + 0.06f);
        }
    }

    /// <summary>A flat strip from one x to another, rising from one height to another, between two depths.</summary>
    static void Top(MeshBuilder mesh, float fromX, float toX, float fromY, float toY, float nearZ, float farZ) =>
        mesh.Quad(new(fromX, fromY, nearZ), new(fromX, fromY, farZ), new(toX, toY, farZ), new(toX, toY, nearZ));

    /// <summary>An upright face toward the camera from one x to another, between a foot and a top that follow the ground.</summary>
    static void Front(
        MeshBuilder mesh,
        float fromX,
        float toX,
        float fromFoot,
        float toFoot,
        float fromTop,
        float toTop,
        float z
    ) => mesh.Quad(new(fromX, fromFoot, z), new(fromX, fromTop, z), new(toX, toTop, z), new(toX, toFoot, z));

    /// <summary>
    /// Strings of four to nine wagons, box and open, with a gap of track between one string and the next, and a
    /// locomotive at the head of one string in three.
    /// </summary>
    void ParkWagons(float z)
    {
        var random = new SceneryRandom(Seed, (int)Stream.Wagons);
        float x = From(NearMargin) + random.Range(0, 40);
        while (x < To(NearMargin) - TrainLooks.WagonLength)
        {
            if (random.Chance(0.35f))
                x = Park(Pick(locomotives, ref random), TrainLooks.LocomotiveLength, x, z);
            int wagons = 4 + random.Below(6);
            for (int wagon = 0; wagon < wagons; wagon++)
                x = Park(
                    random.Chance(0.6f) ? Pick(boxWagons, ref random) : Pick(openWagons, ref random),
                    TrainLooks.WagonLength,
                    x,
                    z
                );
            x += random.Range(8, 40);
        }
    }

    /// <summary>
    /// Puts one piece of rolling stock on the rails from an x along the siding, unless the ground under it is flooded
    /// or uneven, and gives the x at which the next one is coupled.
    /// </summary>
    float Park(Mesh stock, float length, float x, float z)
    {
        var (near, far) = (x, x + length);
        float rear = ground.HeightAt(near, z),
            front = ground.HeightAt(far, z);
        if (!ground.IsFlooded(near, z) && !ground.IsFlooded(far, z) && MathF.Abs(front - rear) < Level)
            Put(stock, new Vector3(x + length / 2, (rear + front) / 2 + TrackLooks.RailHeight, z));
        return far + Coupling;
    }

    enum Stream
    {
        Wagons = 40,
    }
}
