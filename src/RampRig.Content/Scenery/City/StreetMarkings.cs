using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.City;

/// <summary>
/// The street in front of the road, as a picture laid over it from one kerb to the other: grained asphalt, a dashed
/// line down the middle of each carriageway, a solid line along each kerb, and the paved median between them. The
/// ground under it is painted in greys from white, which shade the picture without tinting it. Metres across the
/// street run from its near kerb; along it the picture repeats every <see cref="Repeat"/> metres.
/// </summary>
sealed class StreetMarkings
{
    /// <summary>Metres along the street of one dash and the gap after it.</summary>
    const float Repeat = 8,
        Dash = 3;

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

    /// <summary>Where a point of the street lies in the picture.</summary>
    public Vector2 UvAt(Vector3 point) => new(point.X / Repeat, (Near - point.Z) / width);

    /// <summary>Each carriageway's middle, from the near kerb, where its dashed line runs.</summary>
    float[] DashedLines => [(median - medianHalfWidth) / 2, (median + medianHalfWidth + width) / 2];

    Texture Picture(int seed)
    {
        int across = (int)(width * AcrossPixels);
        int along = (int)(Repeat * AlongPixels);
        return new Texture(along, across, pixels =>
        {
            for (int y = 0; y < across; y++)
            for (int x = 0; x < along; x++)
            {
                var color = ColorAt((x + 0.5f) / AlongPixels, (y + 0.5f) / AcrossPixels, seed, x, y);
                BitConverter.GetBytes(color.Packed).CopyTo(pixels, (y * along + x) * 4);
            }
        }) { Repeats = true };
    }

    /// <summary>The colour at metres along the street and across it from the near kerb.</summary>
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
