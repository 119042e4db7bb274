/*
 * The interface painter is checked for what it allocates, the corners it emits and the textures it
 * uses. Widgets are put on a canvas, the host steps the stage, and the painter turns the stage
 * into vertices and batches. Play does this frame by frame for the allocation test, while the
 * others paint directly.
 */
using RampRig.Content.Art;
using RampRig.Content.Screens;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;

namespace RampRig.Tests.Engine.Ui;

[Collection(nameof(Alone))]
public sealed class PaintingTests : IDisposable
{
    readonly TestStage host = new();
    readonly Canvas canvas = Canvas.Create("Screen");
    readonly UiPainter painter = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_running_clock_and_a_held_pedal_allocate_nothing()
    {
        // The first text holds all the characters the clock will show, so they have been painted
        // before anything is measured.
        var clock = canvas.Label("0123456789.s");
        canvas.Row("Pedals").Button("GAS", Hue.Green, null).Keys(Key.Right).Held(_ => { });
        host.SetKey(Key.Right, true);
        Play(frames: 30, () => { });
        // The delegate is created once, ahead of the measurement, so that it does not count as an
        // allocation.
        Action tick = () => clock.Show($"{host.Stage.Clock.Time:0.00}s");
        Play(frames: 5, tick);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames: 55, tick);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Ninety frames are played, but the text is set before each step. The last one sees 89
        // frames, or 1.483 seconds.
        Assert.Equal("1.48s", clock.Value);
    }

    [Fact]
    public void A_sliced_picture_keeps_its_corners_and_a_fill_cuts_it_short()
    {
        canvas.Surface("Bar", Skins.Rounded, 400, 100).At(Anchor.BottomLeft).Fill = 0.5f;

        var corners = painter.Paint(host.Stage).Vertices.ToArray().Select(vertex => vertex.Position).ToList();

        // Half of 400 ends at 200, cutting off the right-hand corners. The left ones keep their
        // 16, as do top and bottom, at 84 and 16.
        Assert.Equal([0, 16, 200], corners.Select(corner => MathF.Round(corner.X)).Distinct().Order());
        Assert.Equal([0, 16, 84, 100], corners.Select(corner => MathF.Round(corner.Y)).Distinct().Order());
    }

    [Fact]
    public void The_atlas_stays_bounded_however_many_sizes_it_sees()
    {
        var image = canvas.Surface("Large");
        var pages = new HashSet<object?>();

        for (int i = 0; i < 10; i++)
        {
            image.Picture = new Sketch().Flat(Paths.Box(0, 0, 100, 100), Palette.Gold);
            pages.Add(painter.Paint(host.Stage).Batches[0].Texture);
        }

        // Ten new pictures must lead to a second texture at least, yet some have to share one, as
        // no more than seven may turn up.
        Assert.InRange(pages.Count, 2, 7);
    }

    [Fact]
    public async Task The_drawing_that_warms_up_the_libraries_paints_as_the_games_do()
    {
        var pixels = await Picture.WarmUp();

        // Pixels are four bytes each with alpha last; one that is not fully clear proves that
        // something was drawn.
        Assert.Contains(pixels.Chunk(4), pixel => pixel[3] > 0);
    }

    void Play(int frames, Action everyFrame)
    {
        for (int i = 0; i < frames; i++)
        {
            everyFrame();
            host.Step();
            painter.Paint(host.Stage);
        }
    }
}
