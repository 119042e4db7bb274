using System.Buffers;

namespace RampRig.Engine.Graphics;

/// <summary>
/// A picture that is filled a rectangle at a time, as a page of the interface's atlas is. It lives on the graphics
/// card alone, as a page of 4 MB would otherwise be held twice: each rectangle waits here until whoever draws the
/// texture copies it up, and its <see cref="Texture.Pixels"/> stay blank.
/// </summary>
public sealed class PatchedTexture(int width, int height) : Texture(width, height)
{
    /// <summary>
    /// Where patches' pixels come from: a pool of their own that keeps a few arrays of each size. The shared pool keeps
    /// up to 32 of each size for each core, megabytes of rectangles that were painted once and are never painted again.
    /// </summary>
    static readonly ArrayPool<byte> pixelPool = ArrayPool<byte>.Create(MostPooledBytes, maxArraysPerBucket: 4);

    /// <summary>Bytes of the longest array that the pool keeps, a patch of 512 by 512; longer ones are left to the collector.</summary>
    const int MostPooledBytes = 1 << 20;

    readonly List<TexturePatch> pending = [];

    /// <summary>The rectangles painted since the card's copy was last brought up to date, oldest first.</summary>
    public ReadOnlySpan<TexturePatch> Pending => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(pending);

    /// <summary>Paints a rectangle, which lies within the picture, over what was there.</summary>
    public void Patch(TexturePatch patch)
    {
        if (
            patch.Left < 0
            || patch.Top < 0
            || patch.Left + patch.Width > Width
            || patch.Top + patch.Height > Height
            || patch.Pixels.Length < patch.Width * patch.Height * 4
        )
            throw new ArgumentOutOfRangeException(nameof(patch), "A patch must lie within its texture.");
        pending.Add(patch);
        MarkChanged();
    }

    /// <summary>
    /// Room for a patch's pixels, from a pool that its texture gives back to once the patch is copied up, so that the
    /// rectangles painted in a running game leave nothing to collect. It may be longer than asked.
    /// </summary>
    public static byte[] RentPixels(int width, int height)
    {
        var pixels = pixelPool.Rent(width * height * 4);
        Array.Clear(pixels);
        return pixels;
    }

    /// <summary>Called by whoever drew the texture, once its copy holds every pending rectangle.</summary>
    public void ForgetPending()
    {
        foreach (var patch in pending)
            pixelPool.Return(patch.Pixels);
        pending.Clear();
    }
}
