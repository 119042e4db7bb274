using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery;

/// <summary>
/// Stone or concrete laid in courses, as a picture that repeats over made ground: a flat paved with it shows rows of
/// slabs, and a wall faced with it rows of blocks, each course's joints halfway along the last's where the blocks
/// are staggered. It costs a surface no triangles. The picture is grey, from white to the joints' shade, so that the
/// ground's own colour tints it.
/// </summary>
public sealed class DressedStone
{
    /// <summary>The picture holds two blocks of two courses.</summary>
    const int Blocks = 2;

    /// <summary>The shade of a joint against an unworn block's.</summary>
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
    /// <param name="joint">Metres across a joint.</param>
    /// <param name="pixelsPerMetre">Of the picture: enough that a joint is two or three pixels across.</param>
    /// <param name="staggered">Whether each course's joints lie halfway along the last's, as in a wall of blocks.</param>
    public DressedStone(
        float block,
        float course,
        int seed,
        float joint = 0.075f,
        float pixelsPerMetre = 40,
        bool staggered = true
    )
    {
        (Block, Course) = (block, course);
        Material = Material.Matte with { Texture = Picture(seed, joint, pixelsPerMetre, staggered) };
    }

    /// <summary>
    /// Where a point of the ground lies in the picture: along it with x, and down it with height and depth together,
    /// so that the courses run along the road both on a flat and up a wall that rises away from the camera.
    /// </summary>
    public Vector2 UvAt(Vector3 point) => new(point.X / (Blocks * Block), -(point.Y + point.Z) / (Blocks * Course));

    Texture Picture(int seed, float joint, float pixelsPerMetre, bool staggered)
    {
        int blockPixels = (int)MathF.Round(Block * pixelsPerMetre);
        int coursePixels = (int)MathF.Round(Course * pixelsPerMetre);
        int jointPixels = Math.Max(1, (int)MathF.Round(joint * pixelsPerMetre));
        int width = Blocks * blockPixels;
        int height = Blocks * coursePixels;
        return Texture.Painted(
            width,
            height,
            (x, y) =>
            {
                int course = y / coursePixels;
                int along = (x + (staggered ? course * blockPixels / 2 : 0)) % width;
                int block = along / blockPixels;
                bool isJoint = y % coursePixels < jointPixels || along % blockPixels < jointPixels;
                float shade = isJoint
                    ? JointShade
                    : 1
                        - BlockSpread * new SceneryRandom(seed, course, block).Next()
                        - Grain * new SceneryRandom(seed + 1, x, y).Next();
                return new Color(shade, shade, shade);
            },
            repeats: true
        );
    }
}
