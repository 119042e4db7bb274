using RampRig.Engine.Graphics;

namespace RampRig.Engine.Ui;

/// <summary>A run of quads, four vertices each, that share a texture and a clipping rectangle in pixels.</summary>
public readonly record struct UiBatch(Texture? Texture, Rect Clip, int FirstVertex, int VertexCount);
