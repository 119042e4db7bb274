using System.Diagnostics;
using RampRig.Engine.Graphics;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Truck;

/// <summary>
/// Driving allocates next to nothing a frame, so that the collector never holds up a picture: neither the game's
/// frame, nor the gathering of what the race camera sees, nor the painting of the interface over it.
/// </summary>
[Collection(nameof(Alone))]
public sealed class DrivingAllocationTests
{
    /// <summary>The most bytes that a usual frame of driving may allocate.</summary>
    const long MostBytesPerFrame = 256;

    const int Frames = 300;

    /// <remarks>
    /// A crate dropped now and then, or a look repainted every half second, allocates in its own frame; the median
    /// frame is the one that shows what every frame costs.
    /// </remarks>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(Theme.EApocalypse, 6)]
    [InlineData(Theme.EArizona, 20)]
    public void A_usual_frame_of_driving_allocates_next_to_nothing(Theme? theme, int level)
    {
        using var game = new TestGame();
        if (theme is { } course)
            game.Open(course, level);
        else
            game.Open(SceneNames.ProvingGround);
        game.SetKey(Key.Right, true);
        game.Step(Frames);
        var bytes = new long[Frames];
        for (int frame = 0; frame < Frames; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Array.Sort(bytes);
        Assert.True(bytes[Frames / 2] <= MostBytesPerFrame, $"{bytes[Frames / 2]} bytes in the median frame");
    }

    /// <summary>Bytes a picture that gathering and painting may allocate on average: a glyph new to the screen, now and then.</summary>
    const long MostBytesPerPicture = 64;

    /// <summary>
    /// What a window does for each picture but the drawing itself: the lists of what the race camera sees, and the
    /// interface's quads, with the clock ticking through digits that it has not shown before. Lists and digits are
    /// made once, before the truck gets going, and do not grow as the view fills with dust.
    /// </summary>
    [Fact]
    public void Gathering_the_view_and_painting_the_interface_allocate_next_to_nothing_while_the_truck_drives_on()
    {
        using var game = new TestGame();
        game.Open(Theme.EApocalypse, 6);
        var list = new DrawList();
        var painter = new UiPainter();
        void Picture()
        {
            list.Gather(Camera.Main!);
            painter.Paint(game.Stage);
        }
        game.Step(30);
        Picture();
        // The chunks of scenery out of view at the first picture are merged a moment later, during the countdown.
        var clock = Stopwatch.StartNew();
        while (!SceneryMerged(game.Stage) && clock.Elapsed < TimeSpan.FromSeconds(30))
        {
            Thread.Sleep(10);
            Picture();
        }
        game.SetKey(Key.Right, true);
        long allocated = 0;
        for (int frame = 0; frame < Frames; frame++)
        {
            game.Step();
            long before = GC.GetAllocatedBytesForCurrentThread();
            Picture();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.True(allocated <= MostBytesPerPicture * Frames, $"{allocated} bytes in {Frames} pictures");
    }

    static bool SceneryMerged(Stage stage)
    {
        foreach (var item in stage.AllObjects)
        {
            if (item.TryGet<StaticScenery>() is { IsMerged: false })
                return false;
        }
        return true;
    }
}
