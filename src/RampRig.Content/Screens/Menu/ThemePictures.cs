/*
 * Draws the theme landscapes as vector paths on a 320 by 180 sketch. Each picture property starts
 * from Sky's gradient and adds flat shapes and lines from back to front, so a later layer hides
 * what it overlaps. The result is kept in the property's own field on first read, and later reads
 * share that one picture. Cactus and Windows return path data as strings, which can be joined with
 * other shapes and filled in one colour by a single call. For turns a theme number into its
 * picture, with Arizona for any number it doesn't list.
 */
using RampRig.Content.Art;
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;
using static RampRig.Content.Art.Paths;

namespace RampRig.Content.Screens.Menu;

/// <summary>A wide picture of each theme's landscape, for the loading scene and the level select, 16:9.</summary>
public static class ThemePictures
{
    /// <summary>
    /// Only Sky reads these. The landscapes' paths are written out in the same 320 by 180 units, so
    /// a new size here would not scale them.
    /// </summary>
    const float Width = 320,
        Height = 180;

    /// <summary>Red mesas and cacti under a hot sky.</summary>
    public static Picture Arizona =>
        field ??= Sky(0x2B7BE0, 0xF6D7A8)
            .Flat("M0 112L30 112L38 78H96L104 112H150L160 92H214L224 112H320V180H0z", Color.Hex(0xC8653A))
            .Flat("M38 78H96L98 86H36zM160 92H214L216 99H158z", Color.Hex(0xE08552))
            .Flat("M0 130Q80 118 160 126T320 122V180H0z", Color.Hex(0xE9C48F))
            .Flat("M0 150Q120 140 200 148T320 146V180H0z", Color.Hex(0xF0D3A0))
            .Flat(Cactus(240, 142, 1) + Cactus(62, 150, 0.8f) + Cactus(286, 156, 0.6f), Color.Hex(0x3D8C3A));

    /// <summary>Cranes and stacked containers by the sea.</summary>
    public static Picture Port =>
        field ??= Sky(0x3A7FD0, 0xD9ECF6)
            .Flat("M0 118H320V180H0z", Color.Hex(0x2F6FA8))
            .Flat("M0 132H320V180H0z", Color.Hex(0x8C96A6))
            .Flat(Box(30, 100, 46, 16) + Box(80, 92, 40, 24) + Box(200, 104, 52, 12), Color.Hex(0xD9482E))
            .Flat(Box(30, 84, 46, 16) + Box(124, 100, 40, 16) + Box(256, 96, 44, 20), Color.Hex(0x2A8CC4))
            .Flat(Box(80, 76, 40, 16) + Box(200, 88, 52, 16), Color.Hex(0xF0A422))
            .Line(
                "M150 132V40M150 44H222M222 44V70M150 60L186 44M250 132V58M250 62H300M300 62V84",
                Color.Hex(0xF2B705),
                6
            )
            .Flat("M0 160H320V180H0z", Color.Hex(0x6E7786));

    /// <summary>A skyline of towers with lit windows at dusk.</summary>
    public static Picture City =>
        field ??= Sky(0x28306E, 0xF29E6B)
            .Flat(
                Box(10, 70, 40, 110)
                    + Box(56, 40, 34, 140)
                    + Box(96, 86, 44, 94)
                    + Box(146, 26, 30, 154)
                    + Box(182, 64, 48, 116)
                    + Box(236, 48, 36, 132)
                    + Box(278, 90, 42, 90),
                Color.Hex(0x30365E)
            )
            .Flat(Windows(), Color.Hex(0xFFD36B))
            .Flat("M0 150H320V180H0z", Color.Hex(0x3C3F4C))
            .Line("M0 165H320", Color.Hex(0xE6E6E6) with { A = 0.7f }, 3);

    /// <summary>The red bridge over the bay in fog.</summary>
    public static Picture GoldenGate =>
        field ??= Sky(0x6FA8DC, 0xE8EEF2)
            .Flat("M0 110Q60 96 120 108T320 104V180H0z", Color.Hex(0x6D8F73))
            .Flat("M0 124H320V180H0z", Color.Hex(0x2E6E96))
            .Line("M0 112H320", Color.Hex(0xC0362C), 6)
            .Line("M90 124V30M230 124V30", Color.Hex(0xC0362C), 10)
            .Line("M0 60Q45 108 90 34Q160 110 230 34Q275 108 320 60", Color.Hex(0xC0362C), 3)
            .Flat("M0 150Q160 138 320 150V180H0z", Color.White with { A = 0.35f });

    /// <summary>Dust, burnt wrecks and a leaning pylon under a brown sky.</summary>
    public static Picture Wasteland =>
        field ??= Sky(0x8A6A4A, 0xE5C38E)
            .Flat("M0 120Q70 104 150 118T320 112V180H0z", Color.Hex(0x7E5B3C))
            .Flat("M0 140Q110 128 210 140T320 136V180H0z", Color.Hex(0xA97C4E))
            .Flat(Box(40, 124, 60, 18, 6) + Box(230, 130, 52, 16, 6), Color.Hex(0x3E3A36))
            .Flat(
                Circle(54, 144, 8) + Circle(88, 144, 8) + Circle(242, 148, 7) + Circle(272, 148, 7),
                Color.Hex(0x1D1B19)
            )
            .Line("M170 120L186 40M176 70L204 66M180 52L204 50", Color.Hex(0x4A4440), 5);

    /// <summary>An arena's floodlit ramp bowl.</summary>
    public static Picture Arena =>
        field ??= Sky(0x1A2450, 0x4A5FA8)
            .Flat("M0 120Q160 80 320 120V180H0z", Color.Hex(0x5B6478))
            .Flat("M20 180L90 130H230L300 180z", Color.Hex(0xC79A5A))
            .Line("M40 40V120M280 40V120", Color.Hex(0x9AA4BC), 5)
            .Flat(Circle(40, 40, 10) + Circle(280, 40, 10), Color.Hex(0xFFF2B0));

    /// <summary>The picture of a theme, or of the nearest theme that has one.</summary>
    public static Picture For(int themeBackground) =>
        themeBackground switch
        {
            1 => Port,
            2 => City,
            3 => GoldenGate,
            4 => Wasteland,
            _ => Arizona,
        };

    /// <summary>
    /// Makes a new sketch on each call, because every picture goes on to add its own layers to the
    /// one it gets.
    /// </summary>
    static Sketch Sky(uint top, uint bottom) =>
        new Sketch(Width, Height).Gradient(Box(0, 0, Width, Height), Color.Hex(top), Color.Hex(bottom));

    /// <summary>
    /// The trunk's middle is at x and its foot at y, with y growing downwards, and every measure
    /// scales with size. At (240, 142) and size 1 the trunk spans 236 to 244 across and 102 to 142
    /// down. Each arm is an upright and a crossbar; the left crossbar runs from 224 to 238, two
    /// units into the trunk, so that no gap shows.
    /// </summary>
    static string Cactus(float x, float y, float size) =>
        Box(x - 4 * size, y - 40 * size, 8 * size, 40 * size, 4 * size)
        + Box(x - 16 * size, y - 30 * size, 6 * size, 16 * size, 3 * size)
        + Box(x - 16 * size, y - 16 * size, 14 * size, 5 * size, 2 * size)
        + Box(x + 10 * size, y - 34 * size, 6 * size, 18 * size, 3 * size)
        + Box(x + 2 * size, y - 20 * size, 14 * size, 5 * size, 2 * size);

    /// <summary>The lit windows of the city's towers, as path data, to light them again over a darker sky.</summary>
    public static string Windows()
    {
        var windows = new System.Text.StringBuilder();
        // The fixed seed lights the same windows on every call, so a second drawing lies exactly
        // over those in City. One number is drawn per possible window, in loop order, so a change
        // to a tower or a step also changes the pattern of the towers after it.
        var random = new Random(5);
        // Left edge, top and width of each tower, repeated from the boxes in City: change both
        // together. Windows are 5 by 6, start 5 in and 8 down, and repeat every 9 across and 12
        // down. The first tower gets columns at 15, 24, 33 and 42 and rows from 78 to 138, so 24
        // places, of which a little under half are lit on average. The limits keep windows inside
        // the tower's right edge and, with these tops, no lower than 150, where City's road
        // begins.
        foreach (
            var (x, top, width) in new[]
            {
                (10, 70, 40),
                (56, 40, 34),
                (96, 86, 44),
                (146, 26, 30),
                (182, 64, 48),
                (236, 48, 36),
                (278, 90, 42),
            }
        )
            for (float y = top + 8; y < 146; y += 12)
            for (float wx = x + 5; wx < x + width - 6; wx += 9)
                if (random.NextDouble() < 0.45)
                    windows.Append(Box(wx, y, 5, 6));
        return windows.ToString();
    }
}
