using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.City;

/// <summary>
/// The ground near the road as a picture laid over it, <see cref="Reach"/> metres to either side: on the street in
/// front, from one kerb to the other, grained asphalt, a dashed line down the middle of each carriageway, a solid line
/// along each kerb, and the paved median between them; elsewhere white, which leaves the ground's own colours as they
/// are. The street's ground is painted in greys from white, which shade the picture without tinting it. Metres across
/// the street run from its near kerb; along it the picture repeats every <see cref="Repeat"/> metres.
/// </summary>
sealed class StreetMarkings
{
    /// <summary>Metres along the street of one dash and the gap after it.</summary>
    const float Repeat = 8,
        Dash = 3;

    /// <summary>Metres to either side of the road's middle that the picture covers.</summary>
    const float Reach = SceneryLayout.PrintedReach;

    /// <summary>Pixels along the picture per metre of street, and across it per metre.</summary>
    const float AlongPixels = 8,
        AcrossPixels = 20;

    /// <summary>Metres across a painted line, and from each kerb to the middle of its solid line.</summary>
    const float LineWidth = 0.2f,
        EdgeLineIn = 0.6f;

    readonly float width;
    readonly float median;
    readonly float medianHalfWidth;

    /// <param name="width">Metres from kerb to kerb.</param>
    /// <param name="median">Metres from the near kerb to the middle of the median.</param>
    /// <param name="medianHalfWidth">Metres from the median's middle to the foot of its kerb.</param>
    /// <param name="near">The depth in z of the near kerb; the street runs from it toward −z.</param>
    public StreetMarkings(float width, float median, float medianHalfWidth, float near, int seed)
    {
        (this.width, this.median, this.medianHalfWidth, Near) = (width, median, medianHalfWidth, near);
        Material = Material.Matte with { Texture = Picture(seed) };
    }

    /// <summary>The depth in z of the near kerb.</summary>
    public float Near { get; }

    public Material Material { get; }

    /// <summary>Where a point of the ground lies in the picture: along it with x, down it from +z to −z.</summary>
    public static Vector2 UvAt(Vector3 point) => new(point.X / Repeat, (Reach - point.Z) / (2 * Reach));

    /// <summary>Whether a depth in z lies on the street, between its kerbs.</summary>
    public bool OnTheStreet(float z) => Near - z is var across && across >= 0 && across <= width;

    /// <summary>Each carriageway's middle, from the near kerb, where its dashed line runs.</summary>
    float[] DashedLines => [(median - medianHalfWidth) / 2, (median + medianHalfWidth + width) / 2];

    Texture Picture(int seed)
    {
        int across = (int)(2 * Reach * AcrossPixels);
        int along = (int)(Repeat * AlongPixels);
        return Texture.Painted(
            along,
            across,
            (x, y) =>
            {
                float z = Reach - (y + 0.5f) / AcrossPixels;
                return OnTheStreet(z) ? ColorAt((x + 0.5f) / AlongPixels, Near - z, seed, x, y) : Color.White;
            },
            repeats: true
        );
    }

    /// <summary>The colour of the street at metres along it and across it from the near kerb.</summary>
    Color ColorAt(float along, float across, int seed, int x, int y)
    {
        if (MathF.Abs(across - median) <= medianHalfWidth + 0.3f)
            return CityPalette.Paving;
        bool dashed = along < Dash && DashedLines.Any(line => MathF.Abs(across - line) <= LineWidth / 2);
        bool edge =
            MathF.Abs(across - EdgeLineIn) <= LineWidth / 2
            || MathF.Abs(across - (width - EdgeLineIn)) <= LineWidth / 2
            || MathF.Abs(across - (median - medianHalfWidth - EdgeLineIn)) <= LineWidth / 2
            || MathF.Abs(across - (median + medianHalfWidth + EdgeLineIn)) <= LineWidth / 2;
        if (dashed || edge)
            return CityPalette.Marking;
        float grain = new SceneryRandom(seed, x, y).Next();
        return Color.Lerp(CityPalette.Asphalt, CityPalette.AsphaltLight, grain * 0.6f);
    }
}
