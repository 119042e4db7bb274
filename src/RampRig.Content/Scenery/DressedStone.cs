using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery;

/// <summary>
/// Dressed stone laid in courses, as a picture that repeats over made ground: a flat paved with it shows rows of
/// slabs, and a wall faced with it rows of blocks, each course's joints halfway along the last's. It costs a surface
/// no triangles. The picture is grey, from white to the joints' shade, so that the ground's own colour tints it.
/// </summary>
public sealed class DressedStone
{
    /// <summary>Pixels of the picture along a block and down a course; it holds two blocks of two courses.</summary>
    const int BlockPixels = 64,
        CoursePixels = 32;

    /// <summary>Pixels across a joint, and its shade against an unworn block's.</summary>
    const int JointPixels = 3;

    const float JointShade = 0.62f;

    /// <summary>How much darker than the brightest the dullest block is, and each block's grain.</summary>
    const float BlockSpread = 0.14f,
        Grain = 0.05f;

    /// <summary>Metres along a block and up a course.</summary>
    public float Block { get; }

    public float Course { get; }

    /// <summary>The material of a surface laid with the courses: matte, and tinted by its corners' colours.</summary>
    public Material Material { get; }

    /// <param name="seed">Picks each block's shade.</param>
    public DressedStone(float block, float course, int seed)
    {
        (Block, Course) = (block, course);
        Material = Material.Matte with { Texture = Picture(seed) };
    }

    /// <summary>
    /// Where a point of the ground lies in the picture: along it with x, and down it with height and depth together,
    /// so that the courses run along the road both on a flat and up a wall that rises away from the camera.
    /// </summary>
    public Vector2 UvAt(Vector3 point) => new(point.X / (2 * Block), -(point.Y + point.Z) / (2 * Course));

    static Texture Picture(int seed)
    {
        const int Width = 2 * BlockPixels,
            Height = 2 * CoursePixels;
        return new Texture(Width, Height, pixels =>
        {
            for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                int course = y / CoursePixels;
                // Every other course is laid half a block along, so that no joint runs on through two courses.
                int along = (x + course * BlockPixels / 2) % Width;
                int block = along / BlockPixels;
                bool joint = y % CoursePixels < JointPixels || along % BlockPixels < JointPixels;
                float shade = joint
                    ? JointShade
                    : 1
                        - BlockSpread * new SceneryRandom(seed, course, block).Next()
                        - Grain * new SceneryRandom(seed + 1, x, y).Next();
                var color = new Color(shade, shade, shade);
                BitConverter.GetBytes(color.Packed).CopyTo(pixels, (y * Width + x) * 4);
            }
        }) { Repeats = true };
    }
}
