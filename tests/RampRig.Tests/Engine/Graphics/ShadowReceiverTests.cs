using RampRig.Engine.Graphics;

namespace RampRig.Tests.Engine.Graphics;

/// <summary>
/// A drawn mesh tells which shadow maps its pixels may take their shadows from, so that the drawing can leave out the
/// lookups of the others: the sharp map alone where it covers the whole mesh, the coarse one alone where the sharp map
/// misses it, and neither beyond the shadow distance, where shadows have faded out.
/// </summary>
public sealed class ShadowReceiverTests
{
    /// <param name="metres">How far ahead of the camera a two-metre box stands: under the default sun the sharp map
    /// covers the ground to about 50 metres ahead, and shadows fade out by 100.</param>
    [Theory]
    [InlineData(17, ShadowMapsUsed.Near)]
    [InlineData(50, ShadowMapsUsed.Near | ShadowMapsUsed.Far)]
    [InlineData(70, ShadowMapsUsed.Far)]
    [InlineData(99, ShadowMapsUsed.Far)]
    [InlineData(102, ShadowMapsUsed.None)]
    public void A_mesh_takes_its_shadows_from_the_maps_that_cover_it(float metres, ShadowMapsUsed expected)
    {
        using var host = new TestStage();
        var list = ShadowCasterTests.BoxAhead(host, metres);

        Assert.Equal(expected, Assert.Single(list.Opaque.ToArray()).Shadows);
    }

    [Fact]
    public void Without_shadows_no_mesh_takes_any()
    {
        using var host = new TestStage();
        var list = ShadowCasterTests.BoxAhead(host, 17, shadowDistance: 0);

        Assert.Equal(ShadowMapsUsed.None, Assert.Single(list.Opaque.ToArray()).Shadows);
    }
}
