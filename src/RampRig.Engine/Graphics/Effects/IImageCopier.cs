namespace RampRig.Engine.Graphics;

/// <summary>What the graphics card does for a <see cref="ScreenEffect"/>.</summary>
public interface IImageCopier
{
    /// <summary>
    /// Stretches one picture over another, through a shader if one is given. The shader may read the destination too,
    /// and then sees it as it was before.
    /// </summary>
    void Copy(Texture source, RenderTexture destination, ImageShader? shader = null);
}
