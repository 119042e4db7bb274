using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.Desert;

/// <summary>
/// Sand combed by the wind into ripples and strewn with grit, as a picture that repeats over the ground near the road:
/// soft lighter crests and darker troughs that wander a little, and specks of small stones. It costs the ground no
/// triangles. The picture is grey, from white down, so that the sand's own ripples of colour and a canyon's banded rock
/// tint it.
/// </summary>
sealed class SandRipples
{
    /// <summary>Metres of ground that the picture covers each way before it repeats.</summary>
    const float Tile = 12;

    /// <summary>Pixels of the picture each way.</summary>
    const int Pixels = 128;

    /// <summary>
    /// Ripples across the picture along z, and how far in pixels they wander from straight, in whole waves each way so
    /// that the picture joins up where it repeats.
    /// </summary>
    const int Ripples = 6;

    const float Wander = 0.35f;

    /// <summary>How much darker a trough is than a crest, which is white.</summary>
    const float TroughShade = 0.1f;

    /// <summary>Specks of grit in the picture, and how dark the darkest is.</summary>
    const int Specks = 70;

    const float SpeckShade = 0.62f;

    public SandRipples(int seed) => Material = Material.Matte with { Texture = Picture(seed) };

    public Material Material { get; }

    /// <summary>Where a point of the ground lies in the picture, which lies flat over it.</summary>
    public static Vector2 UvAt(Vector3 point) => new(point.X / Tile, point.Z / Tile);

    static Texture Picture(int seed)
    {
        var random = new SceneryRandom(seed, stream: 0x5A4D);
        float phase = random.Range(0, MathF.Tau);
        var specks = new (int X, int Y, float Shade)[Specks];
        for (int i = 0; i < Specks; i++)
            specks[i] = (random.Below(Pixels), random.Below(Pixels), random.Range(SpeckShade, 0.85f));
        var shades = new float[Pixels * Pixels];
        for (int y = 0; y < Pixels; y++)
        for (int x = 0; x < Pixels; x++)
            shades[y * Pixels + x] = RippleShade(x / (float)Pixels, y / (float)Pixels, phase);
        foreach (var (x, y, shade) in specks)
            shades[y * Pixels + x] = MathF.Min(shades[y * Pixels + x], shade);
        return Texture.Painted(
            Pixels,
            Pixels,
            (x, y) =>
            {
                float shade = shades[y * Pixels + x];
                return new Color(shade, shade, shade);
            },
            repeats: true
        );
    }

    /// <summary>
    /// The shade of the ripples at a place in the picture, each way from 0 to 1: waves that run along x (across the
    /// picture's u) with crests along z, bent by two slower waves so that no crest is straight. Their crests are
    /// sharp and their troughs wide, as wind-blown sand lies.
    /// </summary>
    static float RippleShade(float u, float v, float phase)
    {
        float bend = Wander * (MathF.Sin(MathF.Tau * v + phase) + 0.5f * MathF.Sin(MathF.Tau * 2 * v - phase));
        float wave = 0.5f + 0.5f * MathF.Sin(MathF.Tau * (Ripples * u + bend));
        return 1 - TroughShade * (1 - wave * wave * wave);
    }
}
