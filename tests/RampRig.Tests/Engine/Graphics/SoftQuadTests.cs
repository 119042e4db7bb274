using RampRig.Engine.Graphics;

namespace RampRig.Tests.Engine.Graphics;

/// <summary>
/// Puffs and discs of dust and smoke fade where they meet what lies behind them, for which the drawing copies the
/// picture's depth only around them: the list knows where they are, and leaves out the quads that keep their edges.
/// </summary>
public sealed class SoftQuadTests
{
    static readonly Texture picture = new(1, 1, static pixels => pixels.AsSpan().Fill(255));

    public static TheoryData<string, Texture?, ParticleShape, bool, float, bool> Quads =>
        new()
        {
            { "a puff of dust", null, ParticleShape.Puff, false, 0.5f, true },
            { "a disc", null, ParticleShape.Disc, false, 1, true },
            { "a square", null, ParticleShape.Square, false, 1, false },
            { "a glow, which adds light", null, ParticleShape.Puff, true, 1, false },
            { "a puff faded out", null, ParticleShape.Puff, false, 0, false },
            { "a picture, such as a sign", picture, ParticleShape.Puff, false, 1, false },
        };

    [Theory]
    [MemberData(nameof(Quads))]
    public void Only_soft_quads_are_taken_in(
        string what,
        Texture? texture,
        ParticleShape shape,
        bool additive,
        float alpha,
        bool soft
    )
    {
        var list = new QuadList();
        list.BeginRun(texture, depth: 10);
        list.Add(
            new Quad(new Vector3(1, 2, 10), Vector3.UnitX, Vector3.UnitY, Color.White with { A = alpha }) with
            {
                Shape = shape,
                Additive = additive,
            }
        );

        Assert.True(soft == list.SoftBounds.HasValue, what);
    }

    [Fact]
    public void The_soft_quads_bounds_hold_all_their_corners_and_are_forgotten_with_them()
    {
        var list = new QuadList();
        list.BeginRun(null, depth: 10);
        list.Add(new Quad(new Vector3(1, 2, 10), Vector3.UnitX, Vector3.UnitY * 2, Color.White));
        list.Add(new Quad(new Vector3(-5, 0, 20), Vector3.UnitX, Vector3.UnitY, Color.White));

        Assert.Equal(new Bounds(new Vector3(-6, -1, 10), new Vector3(2, 4, 20)), list.SoftBounds);
        list.Clear();
        Assert.Null(list.SoftBounds);
    }
}
