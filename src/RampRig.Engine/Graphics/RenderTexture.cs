namespace RampRig.Engine.Graphics;

/// <summary>
/// A picture that is drawn into, by a camera or an effect. It lives on the graphics card alone: its
/// <see cref="Texture.Pixels"/> stay blank.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
