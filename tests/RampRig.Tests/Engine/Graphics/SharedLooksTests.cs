/*
 * Checks how memory for meshes and textures is given back: WeakCache must not keep a value alive
 * by itself, and a Texture may drop its pixels only if its painter can make them again. Both tests
 * count calls to the making function, which shows whether a value was reused or remade.
 */
using System.Runtime.CompilerServices;
using RampRig.Engine.Graphics;

namespace RampRig.Tests.Engine.Graphics;

/// <summary>What the game shares between drawings, and lets go of when nothing needs it any more.</summary>
public sealed class SharedLooksTests
{
    [Fact]
    public void A_cached_look_is_shared_while_held_and_made_afresh_once_dropped()
    {
        var cache = new WeakCache<int, Mesh>();
        int made = 0;
        Mesh Make(int key)
        {
            made++;
            return new Mesh();
        }

        // The later Assert.Same still uses this local, which keeps the mesh alive through the
        // collection.
        var held = cache.Get(1, Make);
        var dropped = DropAfterMaking(cache, 2, Make);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Same(held, cache.Get(1, Make));
        Assert.False(dropped.IsAlive);
        Assert.NotNull(cache.Get(2, Make));
        // Key 1 was made once, and key 2 twice, before and after the collection.
        Assert.Equal(3, made);
    }

    [Fact]
    public void A_painted_texture_lets_go_of_its_pixels_and_paints_them_again_but_one_written_to_keeps_them()
    {
        int paintings = 0;
        var painted = new Texture(2, 2, pixels =>
        {
            paintings++;
            pixels.AsSpan().Fill(200);
        });
        var first = painted.Pixels;
        painted.ReleasePixels();
        var again = painted.Pixels;

        Assert.NotSame(first, again);
        Assert.Equal(first, again);
        Assert.Equal(2, paintings);

        // Painting again would bring back 200, so reading 7 after the release proves that
        // MarkChanged made the texture keep its pixels.
        again[0] = 7;
        painted.MarkChanged();
        painted.ReleasePixels();
        Assert.Equal(7, painted.Pixels[0]);

        var unpainted = new Texture(2, 2);
        unpainted.Pixels[0] = 9;
        unpainted.ReleasePixels();
        Assert.Equal(9, unpainted.Pixels[0]);
    }

    /// <summary>Out of line, so that no local of the caller's frame keeps the value alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference DropAfterMaking(WeakCache<int, Mesh> cache, int key, Func<int, Mesh> make) =>
        new(cache.Get(key, make));
}
