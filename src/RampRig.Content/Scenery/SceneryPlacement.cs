using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery;

/// <summary>One mesh of scenery at its place in the world.</summary>
public readonly record struct SceneryPlacement(Mesh Mesh, Matrix4x4 Matrix, Material Material, bool CastsShadows);
