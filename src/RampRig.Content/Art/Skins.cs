using System.Collections.Concurrent;
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;
using static RampRig.Content.Art.Paths;

namespace RampRig.Content.Art;

/// <summary>The surfaces that screens are made of. Most stretch to any size and keep their corners.</summary>
public static class Skins
{
    /// <summary>Height of the dark lip under a button's face, by which its label sits above the middle.</summary>
    public const float ButtonLip = 8;

    static readonly ConcurrentDictionary<(string Kind, Hue Hue), Picture> Made = new();

    /// <summary>A white box with round corners, to be tinted.</summary>
    public static Picture Rounded =>
        field ??= new Sketch(40, 40).Flat(Box(0, 0, 40, 40, 14), Color.White).Sliced(16, 16);

    /// <summary>A white box with fully round ends, to be tinted.</summary>
    public static Picture Pill => field ??= new Sketch(84, 80).Flat(Box(0, 0, 84, 80, 40), Color.White).Sliced(40, 40);

    public static Picture Disc => field ??= new Sketch().Flat(Circle(50, 50, 49), Color.White);

    /// <summary>A white line around a card, to mark it as chosen.</summary>
    public static Picture Frame =>
        field ??= new Sketch(56, 56).Line(Box(3, 3, 50, 50, 17), Color.White, 5).Sliced(24, 24);

    /// <summary>A hollow in a panel, for rows of figures, lists and the tracks of bars.</summary>
    public static Picture Well =>
        field ??= new Sketch(40, 40)
            .Shine(Box(0, 2, 40, 38, 14), 0.16f)
            .Flat(Box(0, 0, 40, 38, 14), Palette.Ink)
            .Flat(Box(2, 5, 36, 31, 12), Hue.Navy.Dark)
            .Sliced(17, 17);

    public static Picture KeyCap =>
        field ??= new Sketch(28, 28)
            .Flat(Box(0, 0, 28, 28, 8), Palette.Ink)
            .Flat(Box(2, 2, 24, 24, 6), Hue.White.Dark)
            .Gradient(Box(2, 2, 24, 21, 6), Hue.White.Light, Hue.White.Base)
            .Sliced(10, 10);

    /// <summary>A white speech bubble; <see cref="BubbleTail"/> joins it from below.</summary>
    public static Picture Bubble =>
        field ??= new Sketch(72, 72).Solid(Box(4, 4, 64, 64, 24), Hue.White, ink: 4).Sliced(30, 30);

    public static Picture BubbleTail =>
        field ??= new Sketch(48, 40)
            .Flat("M10 0H42V5L6 36L10 5z", Hue.White.Base)
            .Line("M12 5L5 36L42 5", Palette.Ink, 4);

    /// <summary>A soft white light, to be tinted.</summary>
    public static Picture Glow =>
        field ??= new Sketch().Radial(Circle(50, 50, 50), Color.White, Color.White with { A = 0 });

    /// <summary>White rays that fade outward, for behind a prize.</summary>
    public static Picture Sunburst =>
        field ??= new Sketch().Radial(Rays(50, 50, 50, 14), Color.White, Color.White with { A = 0 });

    /// <summary>White at the top and clear at the foot, to be tinted.</summary>
    public static Picture Fade =>
        field ??= new Sketch(8, 128).Gradient(Box(0, 0, 8, 128), Color.White, Color.White with { A = 0 }).Sliced(2, 0);

    public static Picture Button(Hue hue) =>
        Once(nameof(Button), hue, () =>
            new Sketch(64, 80)
                .Flat(Box(0, 4, 64, 76, 21), Palette.Ink with { A = 0.35f })
                .Flat(Box(0, 0, 64, 77, 21), Palette.Ink)
                .Flat(Box(3.5f, 10, 57, 63.5f, 17.5f), hue.Dark)
                .Gradient(Box(3.5f, 3.5f, 57, 63, 17.5f), hue.Light, hue.Base)
                .Gradient(Box(8, 6.5f, 48, 29, 13), Color.White with { A = 0.45f }, Color.White with { A = 0.06f })
                .Sliced(24, 30)
        );

    /// <summary>A large surface with a bright rim and a drop shadow.</summary>
    public static Picture Panel(Hue hue) =>
        Once(nameof(Panel), hue, () =>
            new Sketch(88, 240)
                .Flat(Box(0, 8, 88, 232, 30), Palette.Ink with { A = 0.4f })
                .Flat(Box(0, 0, 88, 234, 30), Palette.Ink)
                .Gradient(Box(4, 4, 80, 226, 26), Color.Lerp(hue.Light, Hue.Cyan.Light, 0.4f), hue.Light)
                .Gradient(Box(9, 9, 70, 215, 21), hue.Light, hue.Base)
                .Sliced(36, 40)
        );

    /// <summary>A tile in a list or grid.</summary>
    public static Picture Card(Hue hue) =>
        Once(nameof(Card), hue, () =>
            new Sketch(48, 120)
                .Flat(Box(0, 0, 48, 120, 17), Palette.Ink)
                .Gradient(Box(3, 3, 42, 114, 14), Color.Lerp(hue.Light, Color.White, 0.4f), hue.Dark)
                .Gradient(Box(3, 5.5f, 42, 107, 14), hue.Light, hue.Base)
                .Sliced(20, 22)
        );

    /// <summary>A banner with folded ends, for a title. It stretches sideways.</summary>
    public static Picture Ribbon(Hue hue) =>
        Once(nameof(Ribbon), hue, () =>
            new Sketch(180, 96)
                .Solid(
                    "M5 28H66V90H5L22 59zM175 28L158 59L175 90H114V28z",
                    hue with
                    {
                        Light = hue.Base,
                        Base = hue.Dark,
                    },
                    ink: 4
                )
                .Flat("M42 74H66V90zM138 74L114 90V74z", Palette.Ink)
                .Solid(Box(42, 5, 96, 70, 7), hue, ink: 4)
                .Flat(Box(42, 68, 96, 7, 3), hue.Dark with { A = 0.6f })
                .Gradient(Box(46, 8, 88, 30, 5), Color.White with { A = 0.4f }, Color.White with { A = 0.05f })
                .Sliced(76, 0)
        );

    /// <summary>The filled part of a bar.</summary>
    public static Picture Fill(Hue hue) =>
        Once(nameof(Fill), hue, () =>
            new Sketch(32, 24)
                .Gradient(Box(0, 0, 32, 24, 11), hue.Light, hue.Base)
                .Shine(Box(5, 3, 22, 6, 3))
                .Sliced(12, 11)
        );

    /// <summary>A glossy ball: the handle of a slider or switch, or the ground of a badge.</summary>
    public static Picture Knob(Hue hue) =>
        Once(nameof(Knob), hue, () =>
            new Sketch()
                .Flat(Circle(50, 50, 49), Palette.Ink)
                .Flat(Circle(50, 50, 42), hue.Dark)
                .Gradient(Ellipse(50, 46, 41, 38), hue.Light, hue.Base)
                .Shine(Ellipse(50, 28, 26, 15), 0.3f)
        );

    static Picture Once(string kind, Hue hue, Func<Picture> make) => Made.GetOrAdd((kind, hue), _ => make());
}
