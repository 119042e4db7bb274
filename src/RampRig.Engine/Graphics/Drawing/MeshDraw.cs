namespace RampRig.Engine.Graphics;

/// <summary>One mesh in one picture.</summary>
/// <param name="Tint">The material's colour times that of the object.</param>
/// <param name="Emission">The material's emission plus that of the object.</param>
public readonly record struct MeshDraw(Mesh Mesh, Matrix4x4 Matrix, Material Material, Color Tint, Color Emission)
{
    public MeshDraw(Mesh mesh, Matrix4x4 matrix, Material material)
        : this(mesh, matrix, material, material.Color, material.Emission) { }

    /// <summary>Metres from the camera to the nearest point of the mesh's bounds.</summary>
    public float Distance { get; init; }

    /// <summary>The shadow maps from which some of the mesh's pixels take their shadows.</summary>
    public ShadowMapsUsed Shadows { get; init; }
}
