using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery;

/// <summary>Fences of wooden posts and sagging wire, built in world space along a row of post feet.</summary>
public static class Fences
{
    /// <summary>Metres from the foot of a post to its top.</summary>
    public const float PostHeight = 1.15f;

    /// <summary>Heights of the wires above a post's foot.</summary>
    static readonly float[] WireHeights = [0.55f, 0.95f];

    const float WireRadius = 0.022f;

    extension(MeshBuilder mesh)
    {
        public MeshBuilder PostAndWire(ReadOnlySpan<Vector3> feet, Color wood, Color wire)
        {
            var paint = mesh.Color;
            for (int post = 0; post < feet.Length; post++)
            {
                mesh.Color = wood.Shaded(mesh.Random(0.85f, 1.1f));
                var lean = new Vector3(mesh.Random(-4, 4), mesh.Random(0, 90), mesh.Random(-4, 4));
                using (mesh.At(feet[post], lean))
                    mesh.Box(new Vector3(0, PostHeight / 2 - 0.1f, 0), new Vector3(0.14f, PostHeight + 0.2f, 0.14f));
            }
            mesh.Color = wire;
            for (int post = 0; post + 1 < feet.Length; post++)
                foreach (float height in WireHeights)
                {
                    var from = feet[post] + Vector3.UnitY * height;
                    var to = feet[post + 1] + Vector3.UnitY * height;
                    // Three sides are enough for something so thin, and its ends hide in the posts.
                    mesh.Tube([from, to], WireRadius, sides: 3, caps: false);
                }
            mesh.Color = paint;
            return mesh;
        }
    }
}
