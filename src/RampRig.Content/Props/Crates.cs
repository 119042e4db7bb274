using RampRig.Content.Art;
using RampRig.Engine.Graphics;

namespace RampRig.Content.Props;

/// <summary>Wooden crates: planked sides inside a frame of darker battens. Metres, centred on the origin.</summary>
public static class Crates
{
    /// <summary>The width of a batten, as a share of the crate's smallest side.</summary>
    const float BattenShare = 0.14f;

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Crate(Vector3 size)
        {
            var paint = mesh.Color;
            float batten = BattenShare * MathF.Min(size.X, MathF.Min(size.Y, size.Z));
            mesh.Color = Hue.Wood.Light;
            mesh.Box(Vector3.Zero, size - new Vector3(batten * 0.6f));
            mesh.Color = Hue.Wood.Base;
            var half = size / 2 - new Vector3(batten / 2);
            for (int axis = 0; axis < 3; axis++)
                foreach (var (a, b) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
                    Batten(mesh, axis, half, a, b, batten);
            // A diagonal brace across the front and the back, where the camera sees it.
            mesh.MirrorZ(() =>
                mesh.Beam(
                    new Vector3(-half.X, -half.Y, -half.Z - batten * 0.1f),
                    new Vector3(half.X, half.Y, -half.Z - batten * 0.1f),
                    batten * 0.8f,
                    batten * 0.4f
                )
            );
            mesh.Color = paint;
            return mesh;
        }
    }

    /// <summary>A batten along one edge: the edge parallel to <paramref name="axis"/> at the corner signs a and b.</summary>
    static void Batten(MeshBuilder mesh, int axis, Vector3 half, int a, int b, float width)
    {
        Vector3 Along(float t) =>
            axis switch
            {
                0 => new(t, a * half.Y, b * half.Z),
                1 => new(a * half.X, t, b * half.Z),
                _ => new(a * half.X, b * half.Y, t),
            };
        float reach = axis switch
        {
            0 => half.X,
            1 => half.Y,
            _ => half.Z,
        };
        var (from, to) = (Along(-reach - width / 2), Along(reach + width / 2));
        mesh.Box((from + to) / 2, Vector3.Max(Vector3.Abs(to - from), new Vector3(width)));
    }
}
