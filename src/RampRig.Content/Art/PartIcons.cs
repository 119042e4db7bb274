using RampRig.Engine.Ui;
using RampRig.Game.Core;
using static RampRig.Content.Art.Paths;

namespace RampRig.Content.Art;

/// <summary>
/// A picture for each of the ten parts of each type. A better part is drawn bigger and busier, in the colour of its
/// class (steel, blue, green, purple, gold, two parts to each), with one to five pips along its foot.
/// </summary>
public static class PartIcons
{
    const int Parts = PlayerDataManager.numberOfCarParts;

    static readonly Hue[] classes = [Hue.Steel, Hue.Blue, Hue.Green, Hue.Purple, Hue.Gold];

    public static IReadOnlyList<Picture> Engines { get; } = [.. Enumerable.Range(0, Parts).Select(Engine)];
    public static IReadOnlyList<Picture> Exhausts { get; } = [.. Enumerable.Range(0, Parts).Select(Exhaust)];
    public static IReadOnlyList<Picture> Tires { get; } = [.. Enumerable.Range(0, Parts).Select(Tire)];
    public static IReadOnlyList<Picture> Suspensions { get; } = [.. Enumerable.Range(0, Parts).Select(Suspension)];

    /// <summary>The ten pictures of a <see cref="PartType"/>.</summary>
    public static IReadOnlyList<Picture> Of(int type) =>
        type switch
        {
            PartType.Engine => Engines,
            PartType.Exhaust => Exhausts,
            PartType.Tires => Tires,
            _ => Suspensions,
        };

    static Hue ClassOf(int part) => classes[part / 2];

    /// <summary>A block with cylinder heads, a fan belt, and from part 4 on a blower with its intake.</summary>
    static Picture Engine(int part)
    {
        var hue = ClassOf(part);
        int heads = 2 + part / 3;
        float width = 50 + 3 * part;
        float left = 50 - width / 2;
        var sketch = new Sketch();
        if (part >= 4)
            sketch
                .Solid(Box(36, 6, 28, 12, 4), Hue.Steel)
                .Solid(Box(32, 14, 36, 14, 5), hue)
                .Line("M38 21H62", hue.Dark, 3);
        sketch
            .Solid(Box(left, 28, width, 16, 6), Hue.Steel)
            .Flat(
                string.Concat(
                    Enumerable.Range(0, heads).Select(i => Circle(left + width * (i + 0.5f) / heads, 36, 3.8f))
                ),
                hue.Base
            )
            .Solid($"M{left - 4} 44H{left + width + 4}L{left + width - 6} 82H{left + 6}z", hue)
            .Solid(Circle(50, 64, 11), Hue.Rubber, ink: 3)
            .Flat(Circle(50, 64, 4), Hue.Gold.Light)
            .Shine(Box(left + 2, 47, 6, 28, 3), 0.35f);
        return Pips(sketch, part);
    }

    /// <summary>A muffler and its pipe, with more and wider tips for better parts, and a flame from part 6 on.</summary>
    static Picture Exhaust(int part)
    {
        var hue = ClassOf(part);
        int tips = 1 + part / 4;
        float can = 24 + part;
        var sketch = new Sketch();
        sketch.Group("rotate(-24 50 50)", s =>
        {
            if (part >= 6)
                s.Solid("M74 40Q90 34 99 50Q90 66 74 60z", Hue.Orange, ink: 3)
                    .Flat("M74 45Q84 43 90 50Q84 57 74 55z", Hue.Gold.Light);
            s.Solid(Box(2, 45, 22, 10, 2), Hue.Steel).Solid(Box(14, 50 - can / 2, 46, can, can / 3), hue);
            for (int tip = 0; tip < tips; tip++)
            {
                float y = 50 + (tip - (tips - 1) / 2f) * 12 - 5;
                s.Solid(Box(58, y, 18, 10, 2), Hue.Steel);
            }
            s.Line($"M26 {52 - can / 2}V{48 + can / 2}M44 {52 - can / 2}V{48 + can / 2}", hue.Dark, 3);
        });
        return Pips(sketch, part);
    }

    /// <summary>A tyre whose tread grows deeper and busier, on a rim of its class's colour.</summary>
    static Picture Tire(int part)
    {
        var hue = ClassOf(part);
        int teeth = 10 + part;
        float rim = 19 + part * 0.6f;
        var sketch = new Sketch()
            .Solid(Cog(50, 47, 42, 38 - part * 0.5f, teeth), Hue.Rubber, ink: 4)
            .Line(Circle(50, 47, 30), Hue.Rubber.Light, 2)
            .Solid(Circle(50, 47, rim), hue, ink: 3)
            .Flat(Circle(50, 47, rim * 0.6f), Hue.Rubber.Dark)
            .Gradient(Paths.Star(50, 47, rim * 0.7f, rim * 0.3f, 5 + part / 3), Hue.Steel.Light, Hue.Steel.Base);
        return Pips(sketch, part);
    }

    /// <summary>A strut in its spring, the spring of more coils and thicker wire for better parts.</summary>
    static Picture Suspension(int part)
    {
        var hue = ClassOf(part);
        int coils = 3 + part / 2;
        float wire = 5 + part * 0.35f;
        string spring = string.Concat(
            Enumerable
                .Range(0, coils)
                .Select(i =>
                {
                    float y = 28 + 46f * i / (coils - 1);
                    return $"M34 {y + 3:0.#}L66 {y - 3:0.#}";
                })
        );
        var sketch = new Sketch().Group("rotate(30 50 46)", s =>
            s.Solid(Circle(50, 9, 8) + Circle(50, 83, 8) + Box(44, 14, 12, 64), Hue.Steel)
                .Flat(Circle(50, 9, 3) + Circle(50, 83, 3), Palette.Ink)
                .InkedLine(spring, hue.Light, wire)
        );
        return Pips(sketch, part);
    }

    /// <summary>One pip for each two parts, along the foot: how good a part is, at a glance.</summary>
    static Picture Pips(Sketch sketch, int part)
    {
        int count = part / 2 + 1;
        var hue = ClassOf(part);
        for (int pip = 0; pip < count; pip++)
            sketch.Solid(Paths.Star(50 + (pip - (count - 1) / 2f) * 13, 93, 6.5f, 3), hue, ink: 2);
        return sketch;
    }
}
