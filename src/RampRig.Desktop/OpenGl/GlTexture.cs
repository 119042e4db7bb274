namespace RampRig.Desktop.OpenGl;

/// <summary>Makes the textures that the drawing keeps for itself: pictures and depths that are drawn into.</summary>
static unsafe class GlTexture
{
    /// <summary>An empty texture that is filtered linearly and stretches its edge.</summary>
    public static uint Empty(int width, int height, uint internalFormat, uint format, uint type)
    {
        uint texture = Gl.GenOne(Gl.GenTextures);
        Gl.BindTexture(Gl.Texture2D, texture);
        Gl.TexImage2D(Gl.Texture2D, 0, (int)internalFormat, width, height, 0, format, type, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, (int)Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMagFilter, (int)Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapS, (int)Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapT, (int)Gl.ClampToEdge);
        return texture;
    }

    /// <summary>A framebuffer that draws into one texture, bound when it is returned.</summary>
    public static uint FramebufferOf(uint texture, uint attachment)
    {
        uint framebuffer = Gl.GenOne(Gl.GenFramebuffers);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, texture, 0);
        return framebuffer;
    }
}
