using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery;

/// <summary>A few shapes of one kind of prop, each built from a seed of its own, to be placed many times.</summary>
public static class MeshVariants
{
    /// <param name="kind">Sets this kind's seeds apart from those of every other kind.</param>
    /// <param name="build">Builds the variant of a number.</param>
    public static Mesh[] Of(int seed, int kind, int count, Action<MeshBuilder, int> build, float jitter = 0.04f)
    {
        var meshes = new Mesh[count];
        for (int i = 0; i < count; i++)
        {
            var mesh = new MeshBuilder(seed * 7919 + kind * 104729 + i) { Jitter = jitter };
            build(mesh, i);
            meshes[i] = mesh.Build();
        }
        return meshes;
    }
}
