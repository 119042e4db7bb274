namespace RampRig.Content.Scenery;

/// <summary>Smooth, repeatable bumps over the ground, from −1 to 1, for dunes and the lie of the land.</summary>
public static class SceneryNoise
{
    /// <summary>Noise that changes over about one unit of <paramref name="x"/> and <paramref name="z"/>.</summary>
    public static float At(int seed, float x, float z)
    {
        int column = (int)MathF.Floor(x);
        int row = (int)MathF.Floor(z);
        float u = Smooth(x - column);
        float v = Smooth(z - row);
        float near = float.Lerp(Corner(seed, column, row), Corner(seed, column + 1, row), u);
        float far = float.Lerp(Corner(seed, column, row + 1), Corner(seed, column + 1, row + 1), u);
        return float.Lerp(near, far, v);
    }

    /// <summary>Several layers of noise, each half the size and half the height of the last.</summary>
    public static float Layered(int seed, float x, float z, int layers = 3)
    {
        float sum = 0;
        float height = 1;
        float total = 0;
        for (int layer = 0; layer < layers; layer++)
        {
            sum += At(seed + layer * 131, x, z) * height;
            total += height;
            (x, z, height) = (x * 2.03f, z * 2.03f, height / 2);
        }
        return sum / total;
    }

    static float Smooth(float t) => t * t * (3 - 2 * t);

    static float Corner(int seed, int column, int row) => new SceneryRandom(seed, column, row).Next() * 2 - 1;
}
