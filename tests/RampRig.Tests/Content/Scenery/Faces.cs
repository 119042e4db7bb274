using RampRig.Engine.Graphics;

namespace RampRig.Tests.Content.Scenery;

/// <summary>Checks on the faces of built meshes, which a wrong winding would turn away from the camera.</summary>
static class Faces
{
    /// <summary>Every triangle has area, and its corners wind about the way its normal points.</summary>
    public static void AssertOutward(IEnumerable<Mesh> meshes, string what)
    {
        foreach (var mesh in meshes)
            for (int i = 0; i < mesh.Indices.Length; i += 3)
            {
                var (a, b, c) = (
                    mesh.Vertices[mesh.Indices[i]],
                    mesh.Vertices[mesh.Indices[i + 1]],
                    mesh.Vertices[mesh.Indices[i + 2]]
                );
                var outward = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
                Assert.True(outward.Length() > 2e-5f, $"{what}: a triangle at {a.Position} has no area.");
                Assert.True(
                    Vector3.Dot(Vector3.Normalize(outward), a.Normal) > 0.97f,
                    $"{what}: a normal at {a.Position} disagrees with its winding."
                );
            }
    }
}
