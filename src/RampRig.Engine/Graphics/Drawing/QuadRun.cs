namespace RampRig.Engine.Graphics;

/// <summary>Neighbouring quads of a <see cref="QuadList"/> that share a texture and are drawn in one go.</summary>
/// <param name="Depth">Metres ahead of the camera, which decides the order of the runs.</param>
public readonly record struct QuadRun(Texture? Texture, float Depth, int First, int Count);
