using RampRig.Engine.Graphics;

namespace RampRig.Content.Props;

/// <summary>
/// A giant long-necked dinosaur standing astride the road at the edge of a canyon: the road climbs its tail, runs along
/// its back and up over its shoulders, off which a truck leaps across the canyon, while its neck rises beside the road,
/// behind it, to a head that looks down on the leap. Metres; it faces +x.
/// </summary>
public static class Dinosaur
{
    static readonly Color Hide = Color.Hex(0x6F8F4E);
    static readonly Color HideDark = Color.Hex(0x56733C);
    static readonly Color Belly = Color.Hex(0xC9B27A);
    static readonly Color Eye = Color.Hex(0x1F1A16);

    public static readonly Vector3 HeadSize = new(2.8f, 1.6f, 1.7f);

    /// <summary>Metres: the neck's radius at the shoulders and at the head.</summary>
    const float NeckBase = 2.4f,
        NeckTip = 1.3f;

    /// <summary>Metres from the road on its back and neck down to the middle of the flesh under it.</summary>
    const float UnderRoad = 2.6f;

    /// <summary>
    /// Paints the dinosaur: its body under a back <paramref name="back"/> metres long ending at the shoulders, legs
    /// down <paramref name="height"/> metres to the ground, the tail to the ground along <paramref name="tail"/> metres
    /// behind, and the neck up to the head over the canyon beyond <paramref name="lip"/>. <paramref name="shoulders"/> is
    /// the top of its back at the shoulders.
    /// </summary>
    public static void Paint(MeshBuilder looks, Vector3 shoulders, Vector3 lip, float height, float back, float tail)
    {
        var hips = shoulders - new Vector3(back, 0, 0);
        float depth = height * 0.42f;
        // The body: a long hump under the road, from the hips to the shoulders.
        looks.Paint(Hide);
        looks.Ellipsoid(
            (hips + shoulders) / 2 - new Vector3(0, depth * 0.9f, 0),
            new Vector3(back * 0.62f, depth, 5.2f),
            sides: 12
        );
        looks.Paint(Belly);
        looks.Ellipsoid(
            (hips + shoulders) / 2 - new Vector3(0, depth * 1.35f, 0),
            new Vector3(back * 0.5f, depth * 0.55f, 4.4f),
            sides: 10
        );
        Legs(looks, hips, shoulders, height, depth);
        Tail(looks, hips, tail, height);
        NeckAndHead(looks, shoulders, lip);
    }

    static void Legs(MeshBuilder looks, Vector3 hips, Vector3 shoulders, float height, float depth)
    {
        looks.Paint(HideDark);
        foreach (var top in new[] { hips + new Vector3(4, 0, 0), shoulders - new Vector3(4, 0, 0) })
        foreach (float z in new[] { -3.6f, 3.6f })
        {
            var hip = top + new Vector3(0, -depth, z);
            var foot = new Vector3(top.X, top.Y - height, z);
            looks.Rod(hip, foot, 1.9f, sides: 8, endRadius: 1.5f);
            looks.Ellipsoid(foot + new Vector3(0.6f, 0.3f, 0), new Vector3(2.2f, 0.7f, 1.8f), sides: 8);
        }
    }

    /// <summary>The tail, tapering down along the road's ramp behind the hips to the ground.</summary>
    static void Tail(MeshBuilder looks, Vector3 hips, float length, float height)
    {
        looks.Paint(Hide);
        var tip = hips + new Vector3(-length, -height + 0.6f, 0);
        const int Pieces = 6;
        for (int i = 0; i < Pieces; i++)
        {
            var a = Vector3.Lerp(hips, tip, (float)i / Pieces) - new Vector3(0, 2.2f, 0);
            var b = Vector3.Lerp(hips, tip, (float)(i + 1) / Pieces) - new Vector3(0, 2.2f, 0);
            float r = float.Lerp(3.2f, 0.5f, (float)i / Pieces);
            looks.Rod(a, b, r, sides: 8, endRadius: float.Lerp(3.2f, 0.5f, (float)(i + 1) / Pieces));
        }
    }

    /// <summary>
    /// The neck, from under the shoulders up beside the road's far edge to the head high over the canyon: all of it
    /// behind the road, where it hides nothing of the truck.
    /// </summary>
    static void NeckAndHead(MeshBuilder looks, Vector3 shoulders, Vector3 lip)
    {
        var root = shoulders + new Vector3(-4, -UnderRoad, 3);
        Vector3[] neck =
        [
            root,
            shoulders + new Vector3(2, 4, 8),
            shoulders + new Vector3(8, 11, 10),
            new Vector3(lip.X + 6, shoulders.Y + 15, 10.5f),
        ];
        looks.Paint(Hide);
        for (int i = 1; i < neck.Length; i++)
        {
            float r0 = float.Lerp(NeckBase, NeckTip, (i - 1f) / (neck.Length - 1));
            float r1 = float.Lerp(NeckBase, NeckTip, (float)i / (neck.Length - 1));
            looks.Rod(neck[i - 1], neck[i], r0, sides: 10, endRadius: r1);
            looks.Sphere(neck[i], r1, sides: 10);
        }
        var head = neck[^1] + new Vector3(HeadSize.X * 0.6f, 0.4f, -0.4f);
        looks.Ellipsoid(head, HeadSize, sides: 10);
        looks.Paint(HideDark);
        looks.Ellipsoid(head + new Vector3(1.8f, -0.7f, 0), new Vector3(1.5f, 0.7f, 1.2f), sides: 8);
        looks.Paint(Eye);
        foreach (float z in new[] { -1.3f, 1.3f })
            looks.Sphere(head + new Vector3(0.8f, 0.5f, z), 0.3f, sides: 6);
        // A ridge of plates down its neck.
        looks.Paint(Belly);
        for (int i = 1; i < neck.Length; i++)
            looks.Ellipsoid(
                Vector3.Lerp(neck[i - 1], neck[i], 0.5f) + new Vector3(0, 1.6f, 0),
                new Vector3(1, 0.8f, 0.3f),
                sides: 6
            );
    }
}
