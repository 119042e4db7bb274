using RampRig.Engine.Graphics;

namespace RampRig.Content.Courses;

/// <summary>
/// How a gate across the road is painted: two banded posts in concrete feet, with pennants over them, and a banner
/// between them, white and chequered black under red trims at the finish, blue under white ones at a checkpoint. Metres; the gate stands at a point of the course's plane, the road's width along z.
/// </summary>
static class GateLook
{
    /// <summary>Metres from the road to the banner's middle.</summary>
    const float BannerHeight = 6;

    /// <summary>The banner's size: metres thick along the road, and high.</summary>
    const float BannerThickness = 0.4f;

    const float BannerDepth = 1.2f;

    /// <summary>Metres from the flat of a face that the chequers stand off it, enough never to flicker through it.</summary>
    const float Raised = 0.02f;

    const uint Finish = 0xF4F4F4;
    const uint Checkpoint = 0x3DB2FF;
    const uint Chequer = 0x1E1E24;

    /// <summary>The colour of a gate's post bands, trims and pennants: red at the finish, white at a checkpoint.</summary>
    const uint FinishAccent = 0xE5322D;

    const uint CheckpointAccent = 0xF4F4F4;

    /// <summary>The concrete block that each post stands in: metres across and high.</summary>
    const float FootWidth = 0.9f;

    const float FootHeight = 0.5f;

    const uint Foot = 0x6C6E74;

    const float PostRadius = 0.22f;

    /// <summary>Metres up a post of each band, which take turns at the gate's colour and its accent.</summary>
    const float PostBand = 1.2f;

    /// <summary>Metres high of the strips of the accent along the banner's top and foot.</summary>
    const float TrimHeight = 0.2f;

    /// <summary>The pennant over each post: metres from the banner's top to its tip's pole, along the road and high.</summary>
    const float PennantPole = 1.3f;

    const float PennantLength = 1.1f;

    const float PennantHeight = 0.6f;

    public static void Paint(MeshBuilder looks, Vector2 foot, float roadWidth, bool isFinish)
    {
        uint main = isFinish ? Finish : Checkpoint;
        uint accent = isFinish ? FinishAccent : CheckpointAccent;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            Post(looks, new Vector3(foot, side * roadWidth / 2), main, accent);
        var middle = new Vector3(foot + new Vector2(0, BannerHeight), 0);
        looks.Paint(main);
        looks.Box(middle, new Vector3(BannerThickness, BannerDepth, roadWidth));
        looks.Paint(accent);
        foreach (float edge in (ReadOnlySpan<float>)[-1, 1])
            looks.Box(
                middle + new Vector3(0, edge * (BannerDepth + TrimHeight) / 2, 0),
                new Vector3(BannerThickness + 0.06f, TrimHeight, roadWidth + 2 * PostRadius)
            );
        if (isFinish)
            PaintChequers(looks, middle, roadWidth);
    }

    /// <summary>
    /// One post of a gate, standing at a point: a concrete foot, a pole banded in the gate's colour and its accent up
    /// to the banner, and a pennant over it that points down the road.
    /// </summary>
    static void Post(MeshBuilder looks, Vector3 at, uint main, uint accent)
    {
        looks.Paint(Foot);
        looks.Box(at + new Vector3(0, FootHeight / 2, 0), new Vector3(FootWidth, FootHeight, FootWidth));
        float top = BannerHeight + BannerDepth / 2 + TrimHeight;
        int band = 0;
        for (float y = FootHeight; y < top; y += PostBand, band++)
        {
            looks.Paint(band % 2 == 0 ? accent : main);
            looks.Rod(at + new Vector3(0, y, 0), at + new Vector3(0, MathF.Min(y + PostBand, top), 0), PostRadius);
        }
        var pole = at + new Vector3(0, top, 0);
        var tip = pole + new Vector3(0, PennantPole, 0);
        looks.Paint(Foot);
        looks.Rod(pole, tip, PostRadius / 3, sides: 4, caps: false);
        looks.Paint(accent);
        var (high, low, point) = (
            tip,
            tip - new Vector3(0, PennantHeight, 0),
            tip + new Vector3(PennantLength, -PennantHeight / 2, 0)
        );
        looks.Triangle(high, point, low);
        looks.Triangle(high, low, point);
    }

    /// <summary>Two rows of black squares on both broad faces of the finish's banner, every other square.</summary>
    static void PaintChequers(MeshBuilder looks, Vector3 middle, float roadWidth)
    {
        float square = BannerDepth / 2;
        int columns = (int)(roadWidth / square);
        float left = -columns * square / 2;
        looks.Paint(Chequer);
        for (int row = 0; row < 2; row++)
        for (int column = row % 2; column < columns; column += 2)
        {
            float bottom = middle.Y - BannerDepth / 2 + row * square;
            float near = middle.Z + left + column * square;
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                Square(looks, middle.X + side * (BannerThickness / 2 + Raised), side, bottom, near, square);
        }
    }

    /// <summary>A square facing along x, toward +x for a side of 1 and toward −x for −1.</summary>
    static void Square(MeshBuilder looks, float x, float side, float bottom, float near, float size)
    {
        var (a, b, c, d) = (
            new Vector3(x, bottom, near),
            new Vector3(x, bottom + size, near),
            new Vector3(x, bottom + size, near + size),
            new Vector3(x, bottom, near + size)
        );
        if (side > 0)
            looks.Quad(a, b, c, d);
        else
            looks.Quad(a, d, c, b);
    }
}
