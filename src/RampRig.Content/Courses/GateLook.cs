using RampRig.Engine.Graphics;

namespace RampRig.Content.Courses;

/// <summary>
/// How a gate across the road is painted: two banded posts, with pennants over them, and a banner between them whose
/// broad faces are printed (<see cref="BannerArt"/>): chequered under red trims with its word at the finish, blue under
/// white ones with its word between two flags at a checkpoint. Metres; the gate stands at a point of the course's
/// plane, the road's width along z.
/// </summary>
static class GateLook
{
    /// <summary>Metres from the road to the banner's middle.</summary>
    const float BannerHeight = 6;

    /// <summary>The banner's size: metres thick along the road, and high.</summary>
    const float BannerThickness = 0.4f;

    const float BannerDepth = 1.8f;

    public const uint Finish = 0xF4F4F4;
    public const uint Checkpoint = 0x3DB2FF;
    public const uint Chequer = 0x1E1E24;

    /// <summary>The colour of a gate's post bands, trims and pennants: red at the finish, white at a checkpoint.</summary>
    public const uint FinishAccent = 0xE5322D;

    public const uint CheckpointAccent = 0xF4F4F4;

    /// <summary>Metres across a post, square as the rest of the kit is chunky.</summary>
    const float PostRadius = 0.26f;

    /// <summary>
    /// Bands up a post, which take turns at the accent and the gate's colour: three at the finish, two at a
    /// checkpoint, which is met more often in a picture.
    /// </summary>
    const int FinishPostBands = 3,
        CheckpointPostBands = 2;

    /// <summary>The pennant atop each post, pointing down the road: metres along the road and high.</summary>
    const float PennantLength = 1.2f;

    const float PennantHeight = 0.7f;

    /// <summary>
    /// The share of a banner's printed colour that it shows whatever the light, as a lit sign does: the broad face
    /// that the truck comes up to faces away from the sun in most lights, where its print would read dull.
    /// </summary>
    const float PrintGlow = 0.4f;

    /// <summary>
    /// Paints a gate at a point of the course's plane: its posts and the banner's top and foot in the course's looks,
    /// and the banner's two broad faces in <paramref name="printed"/>, whose material is <see cref="BannerArt.Material"/>.
    /// Square posts without caps and a banner without the ends that the posts hide keep it cheap; the picture on the
    /// banner costs no triangles.
    /// </summary>
    public static void Paint(MeshBuilder looks, MeshBuilder printed, Vector2 foot, float roadWidth, bool isFinish)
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
        var size = new Vector3(BannerThickness, BannerDepth, roadWidth);
        looks.Paint(main);
        looks.Box(middle, size, hidden: BoxFaces.Front | BoxFaces.Back | BoxFaces.Left | BoxFaces.Right);
        printed.Paint(Color.White, sheen: -PrintGlow);
        var rows = BannerArt.Rows(isFinish ? BannerArt.Kind.Finish : BannerArt.Kind.Checkpoint);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            PrintedFace(printed, middle, size, side, rows);
    }

    /// <summary>
    /// One broad face of a banner of a size about its middle, toward +x for a side of 1 and toward −x for −1, with its
    /// band of the printed picture laid on it so that the picture reads from left to right to whoever faces it.
    /// </summary>
    static void PrintedFace(
        MeshBuilder printed,
        Vector3 middle,
        Vector3 size,
        float side,
        (float Top, float Bottom) rows
    )
    {
        float x = middle.X + side * size.X / 2;
        var (bottom, top, near, far) = (
            middle.Y - size.Y / 2,
            middle.Y + size.Y / 2,
            middle.Z - size.Z / 2,
            middle.Z + size.Z / 2
        );
        // Seen from −x, the far edge of the road is on the viewer's left; seen from +x, the near one.
        var (nearU, farU) = side > 0 ? (0f, 1f) : (1f, 0f);
        Vector3 a = new(x, bottom, near),
            b = new(x, top, near),
            c = new(x, top, far),
            d = new(x, bottom, far);
        Vector2 ua = new(nearU, rows.Bottom),
            ub = new(nearU, rows.Top),
            uc = new(farU, rows.Top),
            ud = new(farU, rows.Bottom);
        if (side > 0)
            printed.Face([a, b, c, d], [ua, ub, uc, ud]);
        else
            printed.Face([a, d, c, b], [ua, ud, uc, ub]);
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
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            StartFlag(looks, new Vector3(at.X + LineSquare, y, side * (roadWidth / 2 - FlagInset)));
    }

    /// <summary>
    /// Metres: how far in from the road's edge each flag of the start line stands, how high its pole rises, and the
    /// size of its flag, which flies from the pole's top in two rows of two squares.
    /// </summary>
    const float FlagInset = 0.4f,
        FlagPoleHeight = 2.8f,
        FlagLength = 1.1f,
        FlagDepth = 0.74f;

    /// <summary>
    /// A chequered flag on a white pole at one end of the start line, standing at a point on the road, so that the
    /// line reads as a start from afar where its squares lie too flat to see. It flies back and out from the road, so
    /// that it shows its face both to the camera behind a truck at the start and to the one beside it.
    /// </summary>
    static void StartFlag(MeshBuilder looks, Vector3 foot)
    {
        var top = foot + new Vector3(0, FlagPoleHeight, 0);
        var flies = Vector3.Normalize(new Vector3(-1, 0, 1.6f * MathF.Sign(foot.Z)));
        var (along, down) = (flies * FlagLength / 2, new Vector3(0, -FlagDepth / 2, 0));
        looks.Paint(Finish);
        looks.Rod(foot, top, 0.06f, sides: 4, caps: false);
        for (int row = 0; row < 2; row++)
        for (int column = 0; column < 2; column++)
        {
            looks.Paint((row + column) % 2 == 0 ? Chequer : Finish);
            var corner = top + column * along + row * down;
            Vector3 a = corner,
                b = corner + along,
                c = corner + along + down,
                d = corner + down;
            looks.Quad(a, b, c, d);
            looks.Quad(d, c, b, a);
        }
    }

    /// <summary>A flat rectangle facing up at a height, from one x to another and from one z to another.</summary>
    static void Stripe(MeshBuilder looks, float fromX, float toX, float y, float nearZ, float farZ) =>
        looks.Quad(new(fromX, y, nearZ), new(fromX, y, farZ), new(toX, y, farZ), new(toX, y, nearZ));
}
