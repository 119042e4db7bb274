using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;
using static RampRig.Content.Art.Paths;

namespace RampRig.Content.Art;

/// <summary>The people of the game, head and shoulders, in a square.</summary>
public static class Portraits
{
    static readonly Hue skin = new(Color.Hex(0xF7C9A0), Color.Hex(0xE0A677), Color.Hex(0xB77A4E));
    static readonly Hue hair = new(Color.Hex(0xB5502A), Color.Hex(0x8A3418), Color.Hex(0x5A200E));

    /// <summary>Verisha, the garage's mechanic: overalls, a ponytail and a cap worn backwards.</summary>
    public static Picture Verisha =>
        field ??= new Sketch()
            .Solid("M70 40Q96 44 90 80Q84 62 70 58z", hair)
            .Solid("M14 100Q16 74 50 72Q84 74 86 100z", Hue.Blue)
            .Flat("M36 74L50 100L64 74Q50 78 36 74z", Hue.Blue.Dark)
            .Solid(Box(44, 60, 12, 16, 4), skin, ink: 3)
            .Solid(Ellipse(50, 44, 22, 25), skin)
            .Solid("M27 40Q26 16 50 15Q74 16 73 40Q64 28 50 28Q36 28 27 40z", hair, ink: 3)
            .Solid("M26 30Q30 12 50 12Q70 12 74 30L78 34Q66 22 50 22Q34 22 22 34z", Hue.Red, ink: 3)
            .Flat(Circle(41, 45, 3.2f) + Circle(59, 45, 3.2f), Palette.Ink)
            .Flat(Circle(42, 44, 1.1f) + Circle(60, 44, 1.1f), Color.White)
            .Line("M42 56Q50 62 58 56", Hue.Red.Dark, 3)
            .Flat(Circle(33, 53, 4) + Circle(67, 53, 4), Hue.Red.Light with { A = 0.45f })
            .Solid(Circle(72, 88, 5), Hue.Gold, ink: 2);
}
