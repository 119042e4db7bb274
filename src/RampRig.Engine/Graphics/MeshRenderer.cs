namespace RampRig.Engine.Graphics;

/// <summary>Shows a mesh where its object is. Many meshes that stand still belong in a <see cref="StaticScenery"/>.</summary>
public sealed class MeshRenderer : Drawable
{
    /// <summary>A mesh is dropped beyond this many times its radius, where it is about four pixels across.</summary>
    const float RangePerRadius = 300;

    public Mesh? Mesh { get; set; }
    public Material Material { get; set; } = Material.Matte;
    public bool CastsShadows { get; set; } = true;

    /// <summary>Multiplies the material's colour for this object alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Adds to the material's emission for this object alone.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>The box around the mesh, in the world.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.WorldMatrix);

    public override void Draw(DrawList list)
    {
        if (Mesh == null)
            return;
        var matrix = Transform.DrawnMatrix;
        var own = Material.Emission;
        var emission = new Color(own.R + Emission.R, own.G + Emission.G, own.B + Emission.B);
        float range = Mesh.Bounds.Transformed(matrix).Radius * RangePerRadius;
        list.Add(new MeshDraw(Mesh, matrix, Material, Material.Color * Tint, emission), CastsShadows, range);
    }
}
