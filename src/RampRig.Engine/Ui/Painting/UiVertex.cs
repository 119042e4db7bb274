namespace RampRig.Engine.Ui;

/// <summary>A corner of a painted quad.</summary>
/// <param name="Position">Pixels from the window's bottom left corner.</param>
/// <param name="Uv">Fractions of the texture from its first pixel.</param>
/// <param name="Color">See <see cref="Graphics.Color.Packed"/>.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color);
