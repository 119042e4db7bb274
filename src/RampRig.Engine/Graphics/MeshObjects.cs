namespace RampRig.Engine.Graphics;

/// <summary>Shorthand for building objects that are seen.</summary>
public static class MeshObjects
{
    /// <summary>Shows a mesh on this object.</summary>
    public static MeshRenderer AddMesh(this SceneObject owner, Mesh mesh, Material? material = null) =>
        owner.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Matte });
}
