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
    static readonly Color PlateEdge = Color.Hex(0xB8733E);

    public static readonly Vector3 HeadSize = new(2.8f, 1.6f, 1.7f);

    /// <summary>How many times its usual size the head of a drinking dinosaur is.</summary>
    const float GrazingHead = 1.5f;

    /// <summary>Metres: the neck's radius at the shoulders and at the head.</summary>
    const float NeckBase = 2.4f,
        NeckTip = 1.3f;

    /// <summary>Metres from the road on its back down to the top of the body, inside the road's slab.</summary>
    const float BackUnderRoad = 0.3f;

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
        float depth = Body(looks, hips, shoulders, height);
        Legs(looks, hips, shoulders, height, depth);
        Tail(looks, hips, hips + new Vector3(-tail, -height + 0.6f, 0));
        NeckAndHead(looks, shoulders, lip);
    }

    /// <summary>
    /// Paints a dinosaur that faces back along the road with its head down to drink, along the line of its
    /// <paramref name="spine"/> on the road's top: the road climbs its neck from the first point to its shoulders at the
    /// second, runs along its back to its hips at the last but one and down its tail to the ground at the last, while
    /// its head lies on the ground beyond the road's far edge at the neck's foot, where it hides nothing of the truck.
    /// </summary>
    public static void PaintGrazing(MeshBuilder looks, Vector3[] spine)
    {
        Vector3 foot = spine[0],
            shoulders = spine[1],
            hips = spine[^2],
            tailTip = spine[^1];
        float height = shoulders.Y - foot.Y;
        float depth = Body(looks, shoulders, hips, height);
        Legs(looks, shoulders, hips, height, depth);
        Tail(looks, hips, tailTip + new Vector3(0, 0.6f, 0));
        NeckDown(looks, foot, shoulders);
        Skin(looks, spine);
        Plates(looks, spine);
    }

    /// <summary>
    /// Metres: the hide laid over a ridden neck, back and tail, across the road and a little past its edges, above
    /// the road's top, and down its sides; the length of each band of its scales.
    /// </summary>
    const float SkinWidth = 14.3f,
        SkinLift = 0.05f,
        SkinDrop = 2.3f,
        ScaleBand = 2.4f;

    /// <summary>
    /// The hide over the road along a ridden neck, back and tail, in bands of scales, draped over the road's top and
    /// down its sides: only a look, so that the road reads as the animal's back rather than as sand.
    /// </summary>
    static void Skin(MeshBuilder looks, Vector3[] spine)
    {
        int band = 0;
        for (int i = 1; i < spine.Length; i++)
        {
            var along = spine[i] - spine[i - 1];
            float length = along.Length();
            float degrees = MathF.Atan2(along.Y, along.X) * Maths.RadiansToDegrees;
            int bands = Math.Max(1, (int)MathF.Round(length / ScaleBand));
            for (int k = 0; k < bands; k++, band++)
            {
                var middle = spine[i - 1] + along * ((k + 0.5f) / bands) + new Vector3(0, SkinLift, 0);
                looks.Paint(band % 2 == 0 ? Hide : HideDark);
                using (looks.At(middle, new Vector3(0, 0, degrees)))
                {
                    float piece = length / bands + 0.02f;
                    looks.Box(Vector3.Zero, new Vector3(piece, 0.1f, SkinWidth));
                    foreach (float z in new[] { -SkinWidth / 2, SkinWidth / 2 })
                        looks.Box(new Vector3(0, -SkinDrop / 2, z), new Vector3(piece, SkinDrop, 0.1f));
                }
            }
        }
    }

    /// <summary>Metres across the road at which the plates of a ridden back stand: at its far edge, behind the truck.</summary>
    const float PlateLane = 6.2f;

    /// <summary>Metres between the plates along a back, and the tallest plate's height.</summary>
    const float PlateSpacing = 3.2f,
        TallestPlate = 3.4f;

    /// <summary>
    /// A ridge of plates along the road's far edge, over the line of a ridden neck, back and tail: small at the head
    /// and the tail's tip, tallest over the back, so that the road reads as the animal's spine.
    /// </summary>
    static void Plates(MeshBuilder looks, Vector3[] spine)
    {
        float length = 0;
        for (int i = 1; i < spine.Length; i++)
            length += Vector3.Distance(spine[i - 1], spine[i]);
        int count = (int)(length / PlateSpacing);
        for (int n = 1; n < count; n++)
        {
            float along = n * length / count;
            var at = PointAlong(spine, along);
            float rise = MathF.Sin(MathF.PI * along / length);
            float height = TallestPlate * (0.35f + 0.65f * rise);
            looks.Paint(n % 2 == 0 ? HideDark : PlateEdge);
            looks.Ellipsoid(
                at + new Vector3(0, height * 0.45f, PlateLane),
                new Vector3(height * 0.42f, height * 0.6f, 0.22f),
                sides: 6
            );
        }
    }

    /// <summary>The point some metres along a line of points.</summary>
    static Vector3 PointAlong(Vector3[] line, float metres)
    {
        for (int i = 1; i < line.Length; i++)
        {
            float piece = Vector3.Distance(line[i - 1], line[i]);
            if (metres <= piece)
                return Vector3.Lerp(line[i - 1], line[i], metres / piece);
            metres -= piece;
        }
        return line[^1];
    }

    /// <summary>The body: a long hump under the road on its back, between two ends of the back; its depth in metres.</summary>
    static float Body(MeshBuilder looks, Vector3 from, Vector3 to, float height)
    {
        float back = MathF.Abs(to.X - from.X);
        float depth = height * 0.42f;
        looks.Paint(Hide);
        looks.Ellipsoid(
            (from + to) / 2 - new Vector3(0, depth + BackUnderRoad, 0),
            new Vector3(back * 0.62f, depth, 5.2f),
            sides: 12
        );
        looks.Paint(Belly);
        looks.Ellipsoid(
            (from + to) / 2 - new Vector3(0, depth * 1.35f, 0),
            new Vector3(back * 0.5f, depth * 0.55f, 4.4f),
            sides: 10
        );
        return depth;
    }

    /// <summary>Four legs, 4 m in from either end of the back, from <paramref name="rear"/> along +x to <paramref name="front"/>.</summary>
    static void Legs(MeshBuilder looks, Vector3 rear, Vector3 front, float height, float depth)
    {
        looks.Paint(HideDark);
        foreach (var top in new[] { rear + new Vector3(4, 0, 0), front - new Vector3(4, 0, 0) })
        foreach (float z in new[] { -3.6f, 3.6f })
        {
            var hip = top + new Vector3(0, -depth, z);
            var foot = new Vector3(top.X, top.Y - height, z);
            looks.Rod(hip, foot, 1.9f, sides: 8, endRadius: 1.5f);
            looks.Ellipsoid(foot + new Vector3(0.6f, 0.3f, 0), new Vector3(2.2f, 0.7f, 1.8f), sides: 8);
        }
    }

    /// <summary>The tail, tapering down along the road's ramp from the hips to its tip on the ground.</summary>
    static void Tail(MeshBuilder looks, Vector3 hips, Vector3 tip)
    {
        looks.Paint(Hide);
        const int Pieces = 6;
        for (int i = 0; i < Pieces; i++)
        {
            var a = Vector3.Lerp(hips, tip, (float)i / Pieces) - new Vector3(0, 2.2f, 0);
            var b = Vector3.Lerp(hips, tip, (float)(i + 1) / Pieces) - new Vector3(0, 2.2f, 0);
            float r = float.Lerp(3.2f, 0.5f, (float)i / Pieces);
            looks.Rod(a, b, r, sides: 8, endRadius: float.Lerp(3.2f, 0.5f, (float)(i + 1) / Pieces));
        }
    }

    /// <summary>A neck through a line of points, tapering from the shoulders to the head.</summary>
    static void Neck(MeshBuilder looks, Vector3[] neck)
    {
        looks.Paint(Hide);
        for (int i = 1; i < neck.Length; i++)
        {
            float r0 = float.Lerp(NeckBase, NeckTip, (i - 1f) / (neck.Length - 1));
            float r1 = float.Lerp(NeckBase, NeckTip, (float)i / (neck.Length - 1));
            looks.Rod(neck[i - 1], neck[i], r0, sides: 10, endRadius: r1);
            looks.Sphere(neck[i], r1, sides: 10);
        }
    }

    /// <summary>
    /// The neck of a dinosaur that drinks: down under the road's climb from its shoulders, and out past the road's far
    /// edge at its foot to the head, lying on the ground with its snout back along the road.
    /// </summary>
    static void NeckDown(MeshBuilder looks, Vector3 foot, Vector3 shoulders)
    {
        Vector3[] neck =
        [
            shoulders + new Vector3(3, -UnderRoad, 0),
            Vector3.Lerp(foot, shoulders, 0.5f) + new Vector3(0, -UnderRoad, 1.5f),
            foot + new Vector3(9, -0.6f, 7),
            foot + new Vector3(5, 0.4f, 10),
        ];
        Neck(looks, neck);
        // Larger than a head held high, as it is seen from the road close by and low down.
        Head(looks, neck[^1] + new Vector3(-HeadSize.X * 0.8f, 0.6f, 0.3f), facing: -1, scale: GrazingHead);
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
        Neck(looks, neck);
        Head(looks, neck[^1] + new Vector3(HeadSize.X * 0.6f, 0.4f, -0.4f), facing: 1);
        // A ridge of plates down its neck.
        looks.Paint(Belly);
        for (int i = 1; i < neck.Length; i++)
            looks.Ellipsoid(
                Vector3.Lerp(neck[i - 1], neck[i], 0.5f) + new Vector3(0, 1.6f, 0),
                new Vector3(1, 0.8f, 0.3f),
                sides: 6
            );
    }

    /// <summary>
    /// The head, its snout and eyes toward <paramref name="facing"/> along x (+1 or −1), <paramref name="scale"/> times
    /// its usual size.
    /// </summary>
    static void Head(MeshBuilder looks, Vector3 head, int facing, float scale = 1)
    {
        looks.Paint(Hide);
        looks.Ellipsoid(head, HeadSize * scale, sides: 10);
        looks.Paint(HideDark);
        looks.Ellipsoid(
            head + new Vector3(1.8f * facing, -0.7f, 0) * scale,
            new Vector3(1.5f, 0.7f, 1.2f) * scale,
            sides: 8
        );
        looks.Paint(Eye);
        foreach (float z in new[] { -1.3f, 1.3f })
            looks.Sphere(head + new Vector3(0.8f * facing, 0.5f, z) * scale, 0.3f * scale, sides: 6);
    }
}
