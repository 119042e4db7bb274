namespace RampRig.Engine.Graphics;

/// <summary>A mesh at its place in the scenery, waiting to be merged.</summary>
readonly record struct SceneryPiece(Mesh Mesh, Matrix4x4 Matrix, Material Material, bool CastsShadows);
