using System.Runtime.InteropServices;
using RampRig.Engine.Graphics;

namespace RampRig.Engine.Ui;

/// <summary>The screens of one picture as textured quads, in drawing order.</summary>
public sealed class UiQuads
{
    /// <summary>Room for the corners of a busy screen from the start, so that a text first shown mid-race, which
    /// lengthens the list, costs that picture no growing.</summary>
    const int VertexRoom = 4 * 2048;

    readonly List<UiVertex> vertices = new(VertexRoom);
    readonly List<UiBatch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Takes the quads added next from their widget's axes to the screen.</summary>
    internal Matrix3x2 Matrix { get; set; }

    internal Rect Clip { get; set; }

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    /// <summary>Adds an upright quad whose colour runs from its foot to its top.</summary>
    internal void Add(Rect area, AtlasRegion region, Color foot, Color top)
    {
        if (area.IsEmpty)
            return;
        Extend(region.Texture);
        AddCorner(area, region, Anchor.TopLeft, top);
        AddCorner(area, region, Anchor.BottomLeft, foot);
        AddCorner(area, region, Anchor.BottomRight, foot);
        AddCorner(area, region, Anchor.TopRight, top);
    }

    /// <summary>Adds the triangle between the middle of an area and two points of it, given as fractions.</summary>
    internal void AddWedge(Rect area, AtlasRegion region, Vector2 from, Vector2 to, Color color)
    {
        Extend(region.Texture);
        AddCorner(area, region, Anchor.Centre, color);
        AddCorner(area, region, to, color);
        AddCorner(area, region, from, color);
        AddCorner(area, region, Anchor.Centre, color);
    }

    void AddCorner(Rect area, AtlasRegion region, Vector2 fraction, Color color) =>
        vertices.Add(new UiVertex(Vector2.Transform(area.At(fraction), Matrix), region.Uv.At(fraction), color.Packed));

    void Extend(Texture? texture)
    {
        if (batches is [.., var last] && last.Texture == texture && last.Clip == Clip)
            batches[^1] = last with { VertexCount = last.VertexCount + 4 };
        else
            batches.Add(new UiBatch(texture, Clip, vertices.Count, 4));
    }
}
