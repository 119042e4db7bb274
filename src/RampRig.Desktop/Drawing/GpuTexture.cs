using RampRig.Desktop.OpenGl;
using RampRig.Engine.Graphics;

namespace RampRig.Desktop.Drawing;

/// <summary>A texture's copy on the graphics card; a render texture also gets a target to draw into.</summary>
sealed unsafe class GpuTexture
{
    /// <param name="samples">For a render texture, the samples per pixel of what is drawn into it.</param>
    public GpuTexture(Texture texture, int samples = 0)
    {
        if (texture is RenderTexture)
        {
            Target = new RenderTarget(texture.Width, texture.Height, samples);
            Id = Target.ColorTexture;
            return;
        }
        Id = Gl.GenOne(Gl.GenTextures);
        Gl.BindTexture(Gl.Texture2D, Id);
        int wrap = (int)(texture.Repeats ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapT, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, (int)Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMagFilter, (int)Gl.Linear);
    }

    public uint Id { get; }

    /// <summary>For a render texture, what cameras and effects draw into.</summary>
    public RenderTarget? Target { get; }

    /// <summary>The texture version that the card holds; −1 before the first upload.</summary>
    public int Version { get; private set; } = -1;

    /// <summary>Copies the pixels up, as rows from the top, so that uv (0, 0) is the first pixel.</summary>
    public void Upload(Texture texture)
    {
        bool first = Version < 0;
        Version = texture.Version;
        if (Target is not null)
            return;
        Gl.BindTexture(Gl.Texture2D, Id);
        Gl.PixelStorei(Gl.UnpackAlignment, 1);
        if (texture is PatchedTexture patched)
        {
            CopyPatches(patched, first);
            return;
        }
        fixed (byte* pixels = texture.Pixels)
            Store(texture, pixels);
    }

    /// <summary>Copies up the rectangles painted since the last upload, into storage of the whole size made at the first.</summary>
    static void CopyPatches(PatchedTexture texture, bool first)
    {
        if (first)
            Store(texture, null);
        foreach (var patch in texture.Pending)
        {
            fixed (byte* pixels = patch.Pixels)
                Gl.TexSubImage2D(
                    Gl.Texture2D,
                    0,
                    patch.Left,
                    patch.Top,
                    patch.Width,
                    patch.Height,
                    Gl.Rgba,
                    Gl.UnsignedByte,
                    pixels
                );
        }
        texture.ForgetPending();
    }

    /// <param name="pixels">The whole picture, or null to leave it blank.</param>
    static void Store(Texture texture, byte* pixels) =>
        Gl.TexImage2D(
            Gl.Texture2D,
            0,
            (int)Gl.Rgba8,
            texture.Width,
            texture.Height,
            0,
            Gl.Rgba,
            Gl.UnsignedByte,
            pixels
        );

    public void Free()
    {
        if (Target is not null)
            Target.Dispose();
        else
            Gl.DeleteOne(Gl.DeleteTextures, Id);
    }
}
