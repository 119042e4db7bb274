namespace RampRig.Engine.Graphics;

/// <summary>Neighbouring pieces of scenery merged into one mesh.</summary>
/// <param name="Range">Metres beyond which its pieces are too small to see.</param>
/// <param name="PieceSize">Metres across the largest of its pieces, by which it is judged small in the picture.</param>
sealed record SceneryChunk(Mesh Mesh, Material Material, bool CastsShadows, float Range, float PieceSize);
