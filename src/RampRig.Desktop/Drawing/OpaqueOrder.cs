using System.Runtime.InteropServices;
using RampRig.Engine.Graphics;

namespace RampRig.Desktop.Drawing;

/// <summary>
/// The order in which a picture's opaque draws go to the driver: nearest first, as the list sorts them, except that
/// draws which read no shadow map go ahead of the first that does. Software GL makes this thread wait at the first
/// draw that samples a shadow map until its pixel threads have filled the maps, and the far scenery, which takes no
/// shadows, is sorted and sent meanwhile.
/// </summary>
/// <remarks>
/// The picture stays as the nearest-first order draws it. An opaque draw passes where its depth is as near as what is
/// there or nearer, so of two draws that lay the same depth on a pixel the later one shows: faces that cross or touch,
/// or lie closer together than a step of the depth buffer. A draw sent ahead is drawn one step of the depth buffer
/// nearer (<see cref="MeshPass"/>), so that it still wins such a tie against each draw that it passed, and loses none
/// to those that it did not. Only where it would meet a draw that stays behind and came after it, which should win
/// their ties, does it stay too: where its box, grown by a few steps of the depth buffer, meets that draw's.
/// </remarks>
sealed class OpaqueOrder
{
    /// <summary>A draw, or a batch of draws that is drawn whole at its first draw's place.</summary>
    struct Unit
    {
        /// <summary>The draw at whose place the unit is drawn.</summary>
        public int First;

        /// <summary>The unit's last draw, after which its next one is linked.</summary>
        public int Last;

        /// <summary>The grown boxes of all its draws together.</summary>
        public Bounds Box;

        /// <summary>Whether the unit may go ahead of the draws that sample the shadow maps.</summary>
        public bool Free;
    }

    /// <summary>Steps of the depth buffer by which each box is grown, beyond what rounding in the driver could take.</summary>
    const float DepthSteps = 8;

    /// <summary>One step of the 24-bit depth buffer, a share of its whole range.</summary>
    const float DepthStep = 1f / (1 << 24);

    /// <summary>Metres by which each box is grown whatever its depth, for the rounding of its corners.</summary>
    const float Slack = 0.01f;

    readonly List<Unit> units = [];

    /// <summary>The units that stay behind the draws that sample the shadow maps, from the last, by their place in <see cref="units"/>.</summary>
    readonly List<int> staying = [];

    /// <summary>For each draw of the picture: its box in the world, grown by a few steps of the depth buffer.</summary>
    Bounds[] boxes = new Bounds[256];

    /// <summary>For each draw of the picture: the next draw of its unit, or −1.</summary>
    int[] next = new int[256];

    /// <summary>For each draw of the picture that is the first of its unit: the unit's place in <see cref="units"/>.</summary>
    int[] unitOf = new int[256];

    /// <summary>The first draw of each unit in the order drawn.</summary>
    int[] order = new int[256];

    /// <summary>How many units at the start of the last order go ahead of the rest.</summary>
    public int Ahead { get; private set; }

    /// <summary>
    /// The first draw of each unit of a picture's opaque draws, in the order in which they are to be drawn; a batch is
    /// drawn whole at its first draw.
    /// </summary>
    /// <param name="draws">The opaque draws, nearest first.</param>
    /// <param name="eye">Where the camera is.</param>
    /// <param name="near">Metres to the camera's near plane, which sets how deep a step of the depth buffer is.</param>
    public ReadOnlySpan<int> Arrange(ReadOnlySpan<MeshDraw> draws, SceneryBatches batches, Vector3 eye, float near)
    {
        Gather(draws, batches, eye, near);
        // From the last unit back, so that each knows all the units after it that stay.
        staying.Clear();
        var all = CollectionsMarshal.AsSpan(units);
        int ahead = 0;
        for (int u = all.Length - 1; u >= 0; u--)
        {
            if (all[u].Free && !MeetsAnyStaying(u))
                order[ahead++] = all[u].First;
            else
                staying.Add(u);
        }
        order.AsSpan(0, ahead).Reverse();
        int count = ahead;
        for (int s = staying.Count - 1; s >= 0; s--)
            order[count++] = all[staying[s]].First;
        Ahead = ahead;
        return order.AsSpan(0, count);
    }

    /// <summary>Sorts the draws into units, each with the grown boxes of its draws.</summary>
    void Gather(ReadOnlySpan<MeshDraw> draws, SceneryBatches batches, Vector3 eye, float near)
    {
        units.Clear();
        if (boxes.Length < draws.Length)
        {
            int room = draws.Length * 2;
            (boxes, next, unitOf, order) = (new Bounds[room], new int[room], new int[room], new int[room]);
        }
        for (int i = 0; i < draws.Length; i++)
        {
            ref readonly var draw = ref draws[i];
            boxes[i] = Grown(draw.Mesh.Bounds.Transformed(draw.Matrix), eye, near);
            next[i] = -1;
            int first = batches.FirstOfBatch(i);
            if (first == i)
            {
                unitOf[i] = units.Count;
                units.Add(
                    new Unit
                    {
                        First = i,
                        Last = i,
                        Box = boxes[i],
                        Free = TakesNoShadows(draw, batches.FeaturesOf(i)),
                    }
                );
                continue;
            }
            ref var unit = ref CollectionsMarshal.AsSpan(units)[unitOf[first]];
            next[unit.Last] = i;
            unit.Last = i;
            unit.Box = new Bounds(Vector3.Min(unit.Box.Min, boxes[i].Min), Vector3.Max(unit.Box.Max, boxes[i].Max));
        }
    }

    /// <summary>
    /// Whether a draw reads neither shadow map. Open water is left where the list puts it, last, so that what stands
    /// in it hides its pixels before they are shaded.
    /// </summary>
    static bool TakesNoShadows(in MeshDraw draw, SceneFeatures features) =>
        (features & (SceneFeatures.NearShadows | SceneFeatures.FarShadows)) == 0 && draw.Material.Waves == 0;

    /// <summary>
    /// A box grown by a few steps of the depth buffer where its farthest point lies: two faces closer than that may
    /// lay the same depth on a pixel.
    /// </summary>
    static Bounds Grown(in Bounds box, Vector3 eye, float near)
    {
        float farthest = Vector3.Distance(eye, box.Center) + box.Radius;
        // The depth buffer holds (1 − near/depth) on the whole, so a step of it spans depth² · step / near metres.
        float grow = DepthSteps * DepthStep * farthest * farthest / near + Slack;
        var by = new Vector3(grow);
        return new Bounds(box.Min - by, box.Max + by);
    }

    /// <summary>Whether any draw of a unit meets any of a later unit that stays behind the shadow-sampling draws.</summary>
    bool MeetsAnyStaying(int unit)
    {
        var all = CollectionsMarshal.AsSpan(units);
        foreach (int other in staying)
        {
            if (Meet(all[unit].Box, all[other].Box) && DrawsMeet(all[unit].First, all[other].First))
                return true;
        }
        return false;
    }

    /// <summary>Whether any draw of one unit meets any draw of another, each given by its first draw.</summary>
    bool DrawsMeet(int first, int otherFirst)
    {
        for (int a = first; a >= 0; a = next[a])
        {
            for (int b = otherFirst; b >= 0; b = next[b])
            {
                if (Meet(boxes[a], boxes[b]))
                    return true;
            }
        }
        return false;
    }

    static bool Meet(in Bounds a, in Bounds b) =>
        a.Min.X <= b.Max.X
        && b.Min.X <= a.Max.X
        && a.Min.Y <= b.Max.Y
        && b.Min.Y <= a.Max.Y
        && a.Min.Z <= b.Max.Z
        && b.Min.Z <= a.Max.Z;
}
