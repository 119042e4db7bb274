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

    const float BannerDepth = 1.8f;

    /// <summary>Metres from the flat of a face that the chequers stand off it, enough never to flicker through it.</summary>
    const float Raised = 0.02f;

    const uint Finish = 0xF4F4F4;
    const uint Checkpoint = 0x3DB2FF;
    const uint Chequer = 0x1E1E24;

    /// <summary>The colour of a gate's post bands, trims and pennants: red at the finish, white at a checkpoint.</summary>
    const uint FinishAccent = 0xE5322D;

    const uint CheckpointAccent = 0xF4F4F4;

    /// <summary>Metres across a post, square as the rest of the kit is chunky.</summary>
    const float PostRadius = 0.26f;

    /// <summary>
    /// Bands up a post, which take turns at the accent and the gate's colour: three at the finish, two at a
    /// checkpoint, whose plain banner has no chequers to pay for a third.
    /// </summary>
    const int FinishPostBands = 3,
        CheckpointPostBands = 2;

    /// <summary>Metres high of the strips of the accent along the banner's top and foot, on both its broad faces.</summary>
    const float TrimHeight = 0.16f;

    /// <summary>The pennant atop each post, pointing down the road: metres along the road and high.</summary>
    const float PennantLength = 1.2f;

    const float PennantHeight = 0.7f;

    /// <summary>
    /// Paints a gate at a point of the course's plane. It costs a picture no more triangles than a plain one: square
    /// posts without caps, a banner without the ends that the posts hide, and big chequers pay for the bands, the trims
    /// and the pennants.
    /// </summary>
    public static void Paint(MeshBuilder looks, Vector2 foot, float roadWidth, bool isFinish)
    {
        var main = Color.Hex(isFinish ? Finish : Checkpoint);
        var accent = Color.Hex(isFinish ? FinishAccent : CheckpointAccent);
        float top = BannerHeight + BannerDepth / 2;
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            Post(
                looks,
                new Vector3(foot, side * roadWidth / 2),
                top,
                isFinish ? FinishPostBands : CheckpointPostBands,
                main,
                accent
            );
        var middle = new Vector3(foot + new Vector2(0, BannerHeight), 0);
        looks.Paint(main);
        looks.Box(middle, new Vector3(BannerThickness, BannerDepth, roadWidth), hidden: BoxFaces.Front | BoxFaces.Back);
        looks.Paint(accent);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            float x = middle.X + side * (BannerThickness / 2 + Raised);
            float near = -roadWidth / 2;
            Square(looks, x, side, middle.Y + BannerDepth / 2 - TrimHeight, near, roadWidth, TrimHeight);
            Square(looks, x, side, middle.Y - BannerDepth / 2, near, roadWidth, TrimHeight);
        }
        if (isFinish)
            PaintChequers(looks, middle, roadWidth);
    }

    /// <summary>
    /// One post of a gate, standing at a point up to a height: in a number of bands of the accent and the gate's colour, with a
    /// pennant atop it in the accent.
    /// </summary>
    static void Post(MeshBuilder looks, Vector3 at, float top, int bands, Color main, Color accent)
    {
        float band = top / bands;
        for (int i = 0; i < bands; i++)
        {
            looks.Paint(i % 2 == 0 ? accent : main);
            looks.Rod(
                at + new Vector3(0, i * band, 0),
                at + new Vector3(0, (i + 1) * band, 0),
                PostRadius,
                sides: 4,
                caps: false
            );
        }
        looks.Paint(accent);
        var high = at + new Vector3(0, top + PennantHeight, 0);
        var low = at + new Vector3(0, top, 0);
        var point = at + new Vector3(PennantLength, top + PennantHeight / 2, 0);
        looks.Triangle(high, point, low);
        looks.Triangle(high, low, point);
    }

    /// <summary>Metres above the road's top of the start line's white band and of its black squares.</summary>
    const float LineRaised = 0.03f,
        LineSquaresRaised = 0.045f;

    /// <summary>Metres along the road of each of the start line's squares, of which it has two rows.</summary>
    const float LineSquare = 0.7f;

    /// <summary>
    /// A chequered line across the road's top from a point along it, where the height of the road at a distance along
    /// it is given: a white band under two rows of black squares, every other square.
    /// </summary>
    public static void PaintStartLine(MeshBuilder looks, Vector2 at, Func<float, float> heightAt, float roadWidth)
    {
        float y = heightAt(at.X + LineSquare);
        int columns = (int)(roadWidth / LineSquare);
        float near = -columns * LineSquare / 2;
        looks.Paint(Finish);
        Stripe(looks, at.X, at.X + 2 * LineSquare, y + LineRaised, near, -near);
        looks.Paint(Chequer);
        for (int row = 0; row < 2; row++)
        for (int column = row % 2; column < columns; column += 2)
        {
            float from = at.X + row * LineSquare;
            float z = near + column * LineSquare;
            Stripe(looks, from, from + LineSquare, y + LineSquaresRaised, z, z + LineSquare);
        }
    }

    /// <summary>A flat rectangle facing up at a height, from one x to another and from one z to another.</summary>
    static void Stripe(MeshBuilder looks, float fromX, float toX, float y, float nearZ, float farZ) =>
        looks.Quad(new(fromX, y, nearZ), new(fromX, y, farZ), new(toX, y, farZ), new(toX, y, nearZ));

    /// <summary>
    /// Two rows of black squares on both broad faces of the finish's banner between its trims, every other square.
    /// </summary>
    static void PaintChequers(MeshBuilder looks, Vector3 middle, float roadWidth)
    {
        float square = (BannerDepth - 2 * TrimHeight) / 2;
        int columns = (int)(roadWidth / square);
        float left = -columns * square / 2;
        looks.Paint(Chequer);
        for (int row = 0; row < 2; row++)
        for (int column = row % 2; column < columns; column += 2)
        {
            float bottom = middle.Y - BannerDepth / 2 + TrimHeight + row * square;
            float near = middle.Z + left + column * square;
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                Square(looks, middle.X + side * (BannerThickness / 2 + Raised), side, bottom, near, square, square);
        }
    }

    /// <summary>
    /// A rectangle facing along x, toward +x for a side of 1 and toward −x for −1, from a bottom and a near edge across
    /// a width in z and up a height.
    /// </summary>
    static void Square(MeshBuilder looks, float x, float side, float bottom, float near, float width, float height)
    {
        var (a, b, c, d) = (
            new Vector3(x, bottom, near),
            new Vector3(x, bottom + height, near),
            new Vector3(x, bottom + height, near + width),
            new Vector3(x, bottom, near + width)
        );
        if (side > 0)
            looks.Quad(a, b, c, d);
        else
            looks.Quad(a, d, c, b);
    }
}
