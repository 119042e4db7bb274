namespace RampRig.Engine.Graphics;

/// <summary>
/// The box, seen from the sun, that one shadow map covers. Its size depends on the shadow distance alone and it moves
/// in whole texels, so the edges of shadows stand still while the camera travels, turns and zooms.
/// </summary>
public readonly struct ShadowCascade
{
    /// <summary>Texels along each side of a map.</summary>
    public const int Resolution = 1024;

    /// <summary>Metres towards the sun and away from it within which shadows are cast.</summary>
    public const float Reach = 150;

    ShadowCascade(Vector3 center, float radius, Vector3 towardsSun)
    {
        TexelSize = 2 * radius / Resolution;
        var toSunView = Matrix4x4.CreateFromQuaternion(Rotations.Looking(-towardsSun).Inverse());
        var snapped = Vector3.Round(Vector3.Transform(center, toSunView) / TexelSize) * TexelSize;
        ToClip =
            toSunView
            * Matrix4x4.CreateTranslation(-snapped)
            * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / Reach);
        Volume = new Frustum(ToClip);
    }

    /// <summary>Metres.</summary>
    public float TexelSize { get; }

    /// <summary>Takes the box to the cube from −1 to 1.</summary>
    public Matrix4x4 ToClip { get; }

    public Frustum Volume { get; }

    /// <summary>
    /// Whether the map covers the whole of a box's shadow, with room to spare: a picture shades whatever this map
    /// covers from this map alone, so such a box needs drawing into no coarser map. Its shadow falls where the sun's
    /// rays through it land, which the map sees where it sees the box.
    /// </summary>
    public bool Holds(in Bounds box)
    {
        var seen = box.Transformed(ToClip);
        float edge = 1 - HoldingMargin / (TexelSize * Resolution / 2);
        return seen.Min.X > -edge && seen.Min.Y > -edge && seen.Max.X < edge && seen.Max.Y < edge;
    }

    /// <summary>
    /// Whether a picture shades all of a box from this map: it does so for every place that lies inside the map by more
    /// than the texels that its filtered looks reach, and this asks for twice those.
    /// </summary>
    public bool Shades(in Bounds box)
    {
        var seen = box.Transformed(ToClip);
        float edge = 1 - 2 * ShadedMarginTexels * 2f / Resolution;
        return seen.Min.X > -edge
            && seen.Min.Y > -edge
            && seen.Min.Z > -edge
            && seen.Max.X < edge
            && seen.Max.Y < edge
            && seen.Max.Z < edge;
    }

    /// <summary>Texels inside the map's edges beyond which a picture takes a place's shadow from another map.</summary>
    const float ShadedMarginTexels = 2;

    /// <summary>
    /// Metres inside the map's edges that <see cref="Holds"/> asks for: more than the filtered texels at the edge, and
    /// more than a truck at full speed passes in the two pictures that a coarser map may be kept for.
    /// </summary>
    const float HoldingMargin = 4;

    /// <summary>The sharp map, around whatever the camera follows.</summary>
    public static ShadowCascade Near(in Viewpoint view, float shadowDistance, Vector3 towardsSun) =>
        new(view.Position + view.Forward * (0.17f * shadowDistance), 0.2f * shadowDistance, towardsSun);

    /// <summary>The coarse map, out to the shadow distance.</summary>
    public static ShadowCascade Far(in Viewpoint view, float shadowDistance, Vector3 towardsSun) =>
        new(view.Position + view.Forward * (0.45f * shadowDistance), 0.7f * shadowDistance, towardsSun);
}
