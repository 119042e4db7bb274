namespace RampRig.Engine.Graphics;

/// <summary>The box that holds what an object and its children show.</summary>
public static class ShownBounds
{
    /// <summary>The box around every shown mesh under an object, where it is drawn this frame; none without a mesh.</summary>
    public static Bounds? Of(SceneObject model)
    {
        Bounds? box = null;
        foreach (var renderer in model.FindAllInChildren<MeshRenderer>())
        {
            if (renderer.Mesh is not { TriangleCount: > 0 } mesh)
                continue;
            var drawn = mesh.Bounds.Transformed(renderer.Transform.DrawnMatrix);
            box = box is { } sum ? sum.Including(drawn.Min).Including(drawn.Max) : drawn;
        }
        return box;
    }
}
