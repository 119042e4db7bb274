using System.Collections.Concurrent;
using RampRig.Content.Scenes;
using RampRig.Desktop;
using RampRig.Desktop.Drawing;
using RampRig.Desktop.Window;
using RampRig.Engine.Platform;
using RampRig.Tools.Shots;

namespace RampRig.Tests.Desktop;

/// <summary>
/// A hidden window on a virtual screen, shared by the drawing tests. A GL context belongs to the thread that made it,
/// so all the drawing, and the stages that it draws, run on one thread of the fixture's own.
/// </summary>
public sealed class DrawingFixture : IDisposable
{
    readonly VirtualScreen screen = new();
    readonly BlockingCollection<Action> work = [];
    readonly Thread thread;
    GameWindow? window;
    string problem = "";

    public DrawingFixture()
    {
        screen.UseForThisProcess();
        thread = new Thread(Serve) { IsBackground = true, Name = "GL" };
        thread.Start();
        Run(() =>
        {
            window = GameWindow.TryOpen(new Vector2(640, 360), verbose: false, hidden: true, out problem);
            return 0;
        });
        if (window is null)
            throw new InvalidOperationException(problem);
    }

    internal Renderer Renderer => window!.Renderer;

    /// <summary>Runs a piece of a test on the drawing thread, and hands back its result or its exception.</summary>
    public T Run<T>(Func<T> body)
    {
        var done = new TaskCompletionSource<T>();
        work.Add(() =>
        {
            try
            {
                done.SetResult(body());
            }
            catch (Exception error)
            {
                done.SetException(error);
            }
        });
        return done.Task.GetAwaiter().GetResult();
    }

    /// <summary>A whole game at a screen size, with one of the game's scenes or the tools' sheets loaded and played.</summary>
    public static Stage StageWith(string scene, Vector2 size, string dataFolder, int frames = 30)
    {
        var options = DesktopStage.Options(dataFolder, size, verbose: false) with
        {
            FailOnError = true,
            Seed = 1,
            Calendar = new SteppedCalendar(),
        };
        var stage = WholeGame.Create(options);
        if (!ScenesAndSheets.TryLoad(stage, scene))
            throw new ArgumentException(scene);
        for (int frame = 0; frame < frames; frame++)
            stage.StepFrame();
        return stage;
    }

    /// <summary>Draws the whole picture of a stage at its screen size and reads it back.</summary>
    public ScreenPicture Draw(Stage stage)
    {
        var size = stage.ScreenSize;
        using var target = new RenderTarget((int)size.X, (int)size.Y, samples: 0);
        Renderer.Draw(stage, target.Surface);
        Renderer.FillGrabs(stage);
        var pixels = new byte[target.Width * target.Height * 4];
        target.ReadInto(pixels);
        return new ScreenPicture(target.Width, target.Height, pixels);
    }

    public void Dispose()
    {
        Run(() =>
        {
            window?.Dispose();
            return 0;
        });
        work.CompleteAdding();
        thread.Join();
        screen.Dispose();
    }

    void Serve()
    {
        foreach (var piece in work.GetConsumingEnumerable())
            piece();
    }
}
