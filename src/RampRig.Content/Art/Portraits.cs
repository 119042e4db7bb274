using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;
using static RampRig.Content.Art.Paths;

namespace RampRig.Content.Art;

/// <summary>The people of the game, head and shoulders, in a square.</summary>
public static class Portraits
{
    static readonly Hue skin = new(Color.Hex(0xF7C9A0), Color.Hex(0xE0A677), Color.Hex(0xB77A4E));
    static readonly Hue hair = new(Color.Hex(0xB5502A), Color.Hex(0x8A3418), Color.Hex(0x5A200E));
    static readonly Hue tan = new(Color.Hex(0xE3A878), Color.Hex(0xC58450), Color.Hex(0x8E5A30));
    static readonly Hue brown = new(Color.Hex(0xA8704A), Color.Hex(0x7E4E2E), Color.Hex(0x54321C));
    static readonly Hue black = new(Color.Hex(0x4A4E5A), Color.Hex(0x2A2D36), Color.Hex(0x17191F));
    static readonly Hue blond = new(Color.Hex(0xFFE79A), Color.Hex(0xE8C25A), Color.Hex(0xA98630));
    static readonly Hue grey = new(Color.Hex(0xE4E6EA), Color.Hex(0xB8BCC6), Color.Hex(0x7E838F));

    /// <summary>
    /// The seven racing opponents, by number, each in the colours of their racing suit: from the youngest, who is the
    /// easiest to beat, to the champion.
    /// </summary>
    public static IReadOnlyList<Picture> Racers =>
        field ??= [Tarvell, Dervant, Quillon, Pellimore, Kranzhofer, Lindqvast, Haverbrook];

    /// <summary>A young newcomer: short dark hair, a wide grin and a blue suit.</summary>
    static Picture Tarvell =>
        Racer(skin, Hue.Blue)
            .Solid("M28 38Q27 16 50 16Q73 16 72 38Q66 28 58 30Q50 24 42 30Q34 28 28 38z", black, ink: 3)
            .Flat(Circle(41, 46, 3.2f) + Circle(59, 46, 3.2f), Palette.Ink)
            .Solid("M39 56Q50 68 61 56z", Hue.White, ink: 2.5f);

    /// <summary>A brawler with a red beard and a sweatband, in orange.</summary>
    static Picture Dervant =>
        Racer(tan, Hue.Orange)
            .Solid("M28 48Q30 74 50 74Q70 74 72 48Q66 62 50 62Q34 62 28 48z", hair, ink: 3)
            .Solid("M27 34Q29 18 50 18Q71 18 73 34z", hair, ink: 3)
            .Solid(Box(26, 30, 48, 8, 3), Hue.Red, ink: 2.5f)
            .Flat(Circle(41, 46, 3) + Circle(59, 46, 3), Palette.Ink)
            .Line("M36 40L46 42M64 40L54 42", hair.Dark, 3)
            .Line("M43 58Q50 61 57 58", Palette.Ink, 3);

    /// <summary>A tinkerer with curly hair and driving goggles pushed up, in green.</summary>
    static Picture Quillon =>
        Racer(brown, Hue.Green)
            .Solid(
                Circle(30, 30, 9) + Circle(42, 21, 10) + Circle(58, 21, 10) + Circle(70, 30, 9) + Circle(50, 16, 8),
                black,
                ink: 3
            )
            .Line("M26 32Q50 26 74 32", Hue.Rubber.Base, 4)
            .Solid(Circle(40, 30, 7) + Circle(60, 30, 7), Hue.Cyan, ink: 3)
            .Flat(Circle(41, 47, 3) + Circle(59, 47, 3), Palette.Ink)
            .Line("M42 58Q50 64 58 58", Palette.Ink, 3);

    /// <summary>An old hand with a waxed moustache and a flat cap, in gold.</summary>
    static Picture Pellimore =>
        Racer(skin, Hue.Gold)
            .Solid("M24 34Q26 14 52 15Q74 16 76 30L84 34Q70 30 50 30Q36 30 24 34z", Hue.Wood, ink: 3)
            .Flat(Circle(41, 45, 3) + Circle(59, 45, 3), Palette.Ink)
            .Solid("M36 58Q42 50 50 55Q58 50 64 58Q57 56 50 59Q43 56 36 58z", grey, ink: 2.5f)
            .Line("M36 40L46 40M54 40L64 40", grey.Dark, 3);

    /// <summary>A cool head, bald, with dark glasses and a purple suit.</summary>
    static Picture Kranzhofer =>
        Racer(tan, Hue.Purple)
            .Shine("M36 24Q50 18 62 24Q50 22 36 24z", 0.6f)
            .Solid(Box(31, 40, 16, 10, 4) + Box(53, 40, 16, 10, 4), Hue.Rubber, ink: 2.5f)
            .Line("M47 44H53", Palette.Ink, 3)
            .Shine(Box(34, 42, 6, 3, 1.5f) + Box(56, 42, 6, 3, 1.5f), 0.7f)
            .Line("M44 59H56", Palette.Ink, 3);

    /// <summary>A sharp racer with long fair hair and a star stud in one ear, in cyan.</summary>
    static Picture Lindqvast =>
        Racer(skin, Hue.Cyan)
            .Solid("M26 40Q22 80 18 90Q30 84 30 60z", blond, ink: 2.5f)
            .Solid("M74 40Q78 80 82 90Q70 84 70 60z", blond, ink: 2.5f)
            .Solid("M27 42Q25 15 50 14Q75 15 73 42Q64 26 44 28Q34 32 27 42z", blond, ink: 3)
            .Flat(Circle(41, 46, 3.2f) + Circle(59, 46, 3.2f), Palette.Ink)
            .Flat(Circle(42, 45, 1.1f) + Circle(60, 45, 1.1f), Color.White)
            .Line("M43 57Q50 62 57 57", Hue.Red.Dark, 3)
            .Solid(Star(74, 54, 4.5f, 2), Hue.Gold, ink: 1.5f);

    /// <summary>The champion: grey beard, a scar, and a black helmet with its visor up and a crown on the side.</summary>
    static Picture Haverbrook =>
        Racer(tan, black)
            .Solid("M30 50Q32 74 50 76Q68 74 70 50Q64 64 50 64Q36 64 30 50z", grey, ink: 3)
            .Solid("M20 46Q18 12 50 10Q82 12 80 46L72 44Q70 26 50 26Q30 26 28 44z", black, ink: 3)
            .Solid("M30 28Q50 16 70 28L68 34Q50 26 32 34z", Hue.Gold, ink: 2)
            .Flat(Circle(41, 44, 3) + Circle(59, 44, 3), Palette.Ink)
            .Line("M62 36L66 50", Hue.Red.Dark, 2.5f)
            .Line("M42 58Q50 56 58 58", Palette.Ink, 3);

    /// <summary>Head and shoulders in a racing suit with a white stripe down it, to which the face's features are added.</summary>
    static Sketch Racer(Hue face, Hue suit) =>
        new Sketch()
            .Solid("M12 100Q14 72 50 70Q86 72 88 100z", suit)
            .Flat("M44 72L50 100L56 72Q50 74 44 72z", Color.White)
            .Solid(Box(44, 58, 12, 16, 4), face, ink: 3)
            .Solid(Ellipse(50, 44, 22, 25), face);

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
