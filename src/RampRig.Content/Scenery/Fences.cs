using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery;

/// <summary>Fences of wooden posts and wire, built in world space along a row of post feet.</summary>
public static class Fences
{
    /// <summary>Metres from the foot of a post to its top.</summary>
    public const float PostHeight = 1.15f;

    /// <summary>Metres beyond the road's edges at which a course's fences stand, in front of the road and behind it.</summary>
    public const float FrontSetback = 2.7f;

    public const float BackSetback = 3.1f;

    /// <summary>Metres between posts: short enough that the engine counts a span as a small thing, which it culls.</summary>
    public const float PostSpacing = 3.2f;

    /// <summary>Heights of the wires above a post's foot.</summary>
    static readonly float[] WireHeights = [0.55f, 0.95f];

    /// <summary>
    /// Metres. A wire is a flat strip that faces −z, towards the cameras, which all look at a course from that side; two
    /// triangles draw it as well as a round wire would.
    /// </summary>
    const float WireWidth = 0.045f;

    extension(MeshBuilder mesh)
    {
        public MeshBuilder PostAndWire(ReadOnlySpan<Vector3> feet, Color wood, Color wire)
        {
            for (int post = 0; post < feet.Length; post++)
                mesh.FenceSpan(feet[post], post + 1 < feet.Length ? feet[post + 1] : null, wood, wire);
            return mesh;
        }

        /// <summary>
        /// One post, leaning a little, and the wires from it to the foot of the next post, if there is one, which must
        /// lie farther along x. Built a
        /// span at a time, a fence is culled a span at a time, and far spans are not drawn.
        /// </summary>
        public MeshBuilder FenceSpan(Vector3 foot, Vector3? next, Color wood, Color wire)
        {
            var paint = mesh.Color;
            mesh.Color = wood.Shaded(mesh.Random(0.85f, 1.1f));
            var lean = new Vector3(mesh.Random(-4, 4), mesh.Random(0, 90), mesh.Random(-4, 4));
            using (mesh.At(foot, lean))
                mesh.Box(new Vector3(0, PostHeight / 2 - 0.1f, 0), new Vector3(0.14f, PostHeight + 0.2f, 0.14f));
            mesh.Color = wire;
            if (next is { } end)
                foreach (float height in WireHeights)
                {
                    var low = Vector3.UnitY * (height - WireWidth / 2);
                    var high = Vector3.UnitY * (height + WireWidth / 2);
                    mesh.Quad(foot + low, foot + high, end + high, end + low);
                }
            mesh.Color = paint;
            return mesh;
        }
    }
}
