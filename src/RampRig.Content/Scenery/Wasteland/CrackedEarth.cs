using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.Wasteland;

/// <summary>
/// Earth baked hard and split into plates, as a picture that repeats over the ground near the road: dark cracks
/// between plates of a slightly different shade each. It costs the ground no triangles. The picture is grey, from
/// white to the cracks' shade, so that the ground's own colours (soil, soot and ash) tint it.
/// </summary>
sealed class CrackedEarth
{
    /// <summary>Metres of ground that the picture covers each way before it repeats.</summary>
    const float Tile = 9;

    /// <summary>Pixels of the picture each way, and the plates in it.</summary>
    const int Pixels = 128,
        Plates = 16;

    /// <summary>Pixels across a crack, where two plates are nearly as near as each other, and its shade.</summary>
    const float CrackWidth = 2.2f,
        CrackShade = 0.5f;

    /// <summary>How much darker than the brightest the dullest plate is.</summary>
    const float PlateSpread = 0.16f;

    public CrackedEarth(int seed) => Material = Material.Matte with { Texture = Picture(seed) };

    public Material Material { get; }

    /// <summary>Where a point of the ground lies in the picture, which lies flat over it.</summary>
    public static Vector2 UvAt(Vector3 point) => new(point.X / Tile, point.Z / Tile);

    static Texture Picture(int seed)
    {
        var centres = new Vector2[Plates];
        for (int i = 0; i < Plates; i++)
        {
            var random = new SceneryRandom(seed, i);
            centres[i] = new Vector2(random.Range(0, Pixels), random.Range(0, Pixels));
        }
        return Texture.Painted(
            Pixels,
            Pixels,
            (x, y) =>
            {
                var (nearest, plate, second) = NearestTwo(centres, new Vector2(x + 0.5f, y + 0.5f));
                // Halfway between two centres the distances to both are equal: the crack runs there.
                float shade =
                    second - nearest < CrackWidth
                        ? CrackShade
                        : 1 - PlateSpread * new SceneryRandom(seed + 1, plate).Next();
                return new Color(shade, shade, shade);
            },
            repeats: true
        );
    }

    /// <summary>
    /// The distances from a pixel to the nearest plate's centre and to the next nearest, and which plate is nearest,
    /// measured across the picture's edges as it repeats.
    /// </summary>
    static (float Nearest, int Plate, float Second) NearestTwo(Vector2[] centres, Vector2 at)
    {
        var (nearest, second, plate) = (float.MaxValue, float.MaxValue, 0);
        for (int i = 0; i < centres.Length; i++)
        {
            var apart = Vector2.Abs(centres[i] - at);
            apart = Vector2.Min(apart, new Vector2(Pixels) - apart);
            float distance = apart.Length();
            if (distance < nearest)
                (second, nearest, plate) = (nearest, distance, i);
            else if (distance < second)
                second = distance;
        }
        return (nearest, plate, second);
    }
}
