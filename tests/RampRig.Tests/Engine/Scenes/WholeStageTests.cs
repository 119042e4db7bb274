using RampRig.Engine.Ui;

namespace RampRig.Tests.Engine.Scenes;

public sealed class WholeStageTests : IDisposable
{
    readonly BusyStage game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASteadyFrameOfABusySceneAllocatesNothing()
    {
        game.Load();
        game.Play(seconds: 10);
        int eventsBefore = game.Events;

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Play(seconds: 5);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.InRange(game.Events - eventsBefore, 50, int.MaxValue);
        Assert.Equal(7, game.Picture.Opaque.Length);
        Assert.NotEqual(0, game.Picture.Quads.Count);
        Assert.Contains(game.Sound, sample => sample != 0);
        Assert.Contains("15.00s", game.Host.VisibleTexts());
    }
}
