using RampRig.Engine.Input;
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Truck;

/// <summary>Driving allocates next to nothing a frame, so that the collector never holds up a picture.</summary>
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
    [Fact]
    public void AUsualFrameOfDrivingThroughTheProvingGroundAllocatesNextToNothing()
    {
        using var game = new TestGame();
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
}
