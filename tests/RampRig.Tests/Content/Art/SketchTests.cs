/*
 * Renders one sketch nested in another and reads a pixel from each half, so that a gradient
 * painted with the other's colours shows up.
 */
using RampRig.Content.Art;
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;

namespace RampRig.Tests.Content.Art;

public sealed class SketchTests
{
    [Fact]
    public void A_sketch_drawn_over_another_keeps_the_gradients_of_both_apart()
    {
        var under = new Sketch().Gradient(Paths.Box(0, 0, 100, 100), Color.Hex(0xFF0000), Color.Hex(0xFF0000));
        Picture over = new Sketch()
            .Svg(((Picture)under).Elements)
            .Gradient(Paths.Box(50, 0, 50, 100), Color.Hex(0x0000FF), Color.Hex(0x0000FF));

        var pixels = over.ToTexture(100, 100).Pixels;
        byte[] Pixel(int x, int y)
        {
            // Rows are 100 pixels of four bytes, so (20, 50) starts at byte 20080; the fourth byte
            // is left out.
            int at = (y * 100 + x) * 4;
            return pixels[at..(at + 3)];
        }

        Assert.Equal([255, 0, 0], Pixel(20, 50));
        Assert.Equal([0, 0, 255], Pixel(80, 50));
    }
}
