using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery;

/// <summary>
/// Open water in a few long pieces, each drawn whole. Water has few triangles for its size, so a handful of large
/// draws costs less than the many small chunks that the scenery's cells would cut it into. The pieces are built when
/// first drawn, so a game without a window never builds them.
/// </summary>
public sealed class WaterSurface(Func<IReadOnlyList<Mesh>> build) : Drawable
{
    IReadOnlyList<Mesh>? pieces;

    public override void Draw(DrawList list)
    {
        pieces ??= build();
        var matrix = Transform.DrawnMatrix;
        foreach (var piece in pieces)
            list.Add(new MeshDraw(piece, matrix, Material.Water), castsShadows: false);
    }
}
