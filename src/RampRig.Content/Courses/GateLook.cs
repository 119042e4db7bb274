using RampRig.Engine.Graphics;

namespace RampRig.Content.Courses;

/// <summary>
/// How a gate across the road is painted: two posts and a banner between them, white and chequered black at the
/// finish, blue at a checkpoint. Metres; the gate stands at a point of the course's plane, the road's width along z.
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

    public static void Paint(MeshBuilder looks, Vector2 foot, float roadWidth, bool isFinish)
    {
        looks.Paint(isFinish ? Finish : Checkpoint);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            looks.Rod(
                new Vector3(foot, side * roadWidth / 2),
                new Vector3(foot + new Vector2(0, BannerHeight), side * roadWidth / 2),
                0.2f
            );
        var middle = new Vector3(foot + new Vector2(0, BannerHeight), 0);
        looks.Box(middle, new Vector3(BannerThickness, BannerDepth, roadWidth));
        if (isFinish)
            PaintChequers(looks, middle, roadWidth);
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
