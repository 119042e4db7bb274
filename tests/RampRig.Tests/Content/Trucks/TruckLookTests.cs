using RampRig.Content.Trucks;
using RampRig.Content.Trucks.Looks;
using RampRig.Engine.Graphics;
using RampRig.Game.Core;
using RampRig.Tests.Support;
using SkiaSharp;

namespace RampRig.Tests.Content.Trucks;

public sealed class TruckLookTests
{
    [Fact]
    public void Debug()
    {
        var texture = Liveries.Texture(0, 0);
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, texture.Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create("/tmp/ta/livery.png");
        data.SaveTo(file);
    }
}
