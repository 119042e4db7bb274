using RampRig.Content.Scenes;
using RampRig.Desktop;
using RampRig.Desktop.Drawing;
using RampRig.Desktop.Window;
using RampRig.Engine.Platform;
using SkiaSharp;

namespace RampRig.Tools.Shots;

/// <summary>Loads scenes without a window, plays a few frames of each, and draws its picture into a PNG file.</summary>
sealed class ShotTaker(GameWindow window, Vector2 size, int frames = ShotTaker.FramesBeforeShot)
{
    /// <summary>Frames played before the picture: enough for screens to slide in and dust to rise.</summary>
    public const int FramesBeforeShot = 45;

    /// <summary>Writes the picture of one scene or sheet; the game's errors in it fail the shot.</summary>
    public void Take(string name, string path)
    {
        using var folder = new TemporaryDataFolder();
        var errors = new List<string>();
        var options = DesktopStage.Options(folder.Path, size, verbose: false) with
        {
            FailOnError = true,
            Seed = 1,
            Log = new LogSink { Error = errors.Add },
        };
        using var stage = WholeGame.Create(options);
        if (!ScenesAndSheets.TryLoad(stage, name))
            throw new ArgumentException($"There is no scene or sheet named \"{name}\".");
        for (int frame = 0; frame < frames; frame++)
        {
            stage.StepFrame();
            // What the game grabbed in a frame is there for it in the next, as in the window.
            window.Renderer.FillGrabs(stage);
        }
        if (errors.Count > 0)
            throw new InvalidOperationException($"\"{name}\": {errors[0]}");
        Save(Draw(stage), path);
    }

    /// <summary>The stage's picture as rows from the top, four bytes a pixel.</summary>
    public byte[] Draw(Stage stage)
    {
        using var target = new RenderTarget((int)size.X, (int)size.Y, samples: 0);
        window.Renderer.Draw(stage, target.Surface);
        var pixels = new byte[target.Width * target.Height * 4];
        target.ReadInto(pixels);
        return pixels;
    }

    void Save(byte[] pixels, string path)
    {
        var info = new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
