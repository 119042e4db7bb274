/*
 * Builds the game's coloured icons as SVG, each in a square of 100 units. A property draws its
 * icon with a new Sketch on the first read and keeps the finished Picture in its own backing
 * field, so later reads return the same one. Storing it converts the Sketch to a Picture, which
 * fixes the markup at that point. Every call on a sketch appends to it, so the order of calls is
 * the order of painting: what comes first lies at the back. The two trophies share one builder,
 * and the two stars share one outline.
 */
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;
using static RampRig.Content.Art.Paths;

namespace RampRig.Content.Art;

/// <summary>The game's things, in colour, each in a square. Signs for buttons are in <see cref="Symbols"/>.</summary>
public static class Icons
{
    /// <summary>
    /// The centre sits at 54 rather than 50 because a five-pointed star reaches less far down than
    /// up: the top point is at 54 - 46 = 8 and the lower two are near 54 + 37 = 91, which leaves
    /// even margins. The class name is needed here, since plain Star means the picture below.
    /// </summary>
    static readonly string StarShape = Paths.Star(50, 54, 46, 24);

    /// <summary>
    /// The circle of 33 is shaded dark to light, against the body, and the disc of 30 covers all
    /// but a ring 3 wide, which reads as a pressed edge. The dark star lies 3 lower than the light
    /// one and shows beneath it as a lip.
    /// </summary>
    public static Picture Coin =>
        field ??= new Sketch()
            .Solid(Circle(50, 50, 44), Hue.Gold)
            .Gradient(Circle(50, 50, 33), Hue.Gold.Dark, Hue.Gold.Light)
            .Gradient(Circle(50, 50, 30), Hue.Gold.Base, Hue.Gold.Base)
            .Flat(Paths.Star(50, 54, 24, 11), Hue.Gold.Dark)
            .Flat(Paths.Star(50, 51, 24, 11), Hue.Gold.Light)
            .Line("M15 38A37 37 0 0 1 36 16", Color.White, 4);

    /// <summary>
    /// The back note has Light set to Base, so its gradient comes out as one even, duller green and
    /// the front note stands out. The circles can be joined with + because each begins with its own
    /// move command.
    /// </summary>
    public static Picture Note =>
        field ??= new Sketch()
            .Group("rotate(-22 50 50)", s => s.Solid(Box(12, 25, 76, 42, 5), Hue.Green with { Light = Hue.Green.Base }))
            .Group("rotate(-6 50 50)", s =>
                s.Solid(Box(9, 34, 82, 46, 5), Hue.Green)
                    .Line(Box(16, 41, 68, 32, 4), Hue.Green.Dark, 2.5f)
                    .Flat(Circle(50, 57, 14) + Circle(25, 57, 3.5f) + Circle(75, 57, 3.5f), Hue.Green.Dark)
                    .Flat(Paths.Star(50, 58, 11, 5), Color.Hex(0xDDFFC0))
            );

    /// <summary>
    /// The facets reuse the corners of StarShape, rounded: 64 35 is an inner corner and 94 40 a
    /// point. Four are tinted and the fifth, beside the top point, is the shine, so each arm has
    /// one half that differs. Change StarShape and these paths must follow.
    /// </summary>
    public static Picture Star =>
        field ??= new Sketch()
            .Solid(StarShape, Hue.Gold)
            .Flat(
                "M50 54L64 35L94 40zM50 54L73 61L77 91zM50 54V78L23 91zM50 54L27 61L6 40z",
                Hue.Orange.Base with
                {
                    A = 0.35f,
                }
            )
            .Shine("M50 54L36 35L50 8z", 0.55f);

    /// <summary>The socket of a star that has not been earned.</summary>
    public static Picture EmptyStar =>
        field ??= new Sketch()
            .Solid(StarShape, Hue.Slate)
            .Gradient(Paths.Star(50, 54, 38, 19), Hue.Navy.Dark, Hue.Navy.Light);

    /// <summary>
    /// Cup returns a new Sketch on each call, so the star added here does not reach the empty
    /// trophy.
    /// </summary>
    public static Picture Trophy => field ??= Cup(Hue.Gold, Hue.Wood).Flat(Paths.Star(50, 33, 13, 6), Hue.Gold.Dark);
    public static Picture EmptyTrophy => field ??= Cup(Hue.Slate, Hue.Navy);

    /// <summary>
    /// The shackle goes first so that its ends, at 48, are hidden behind the body, which starts at
    /// 44.
    /// </summary>
    public static Picture Lock =>
        field ??= new Sketch()
            .InkedLine("M32 48V32A18 18 0 0 1 68 32V48", Hue.Steel.Light, 10)
            .Solid(Box(17, 44, 66, 48, 10), Hue.Gold)
            .Flat(Circle(50, 63, 8) + Box(46, 64, 8, 18, 3), Palette.Ink);

    /// <summary>The key of the victory safe.</summary>
    public static Picture Key =>
        field ??= new Sketch()
            .Solid(Box(44, 43, 48, 13, 3) + Box(70, 52, 9, 20, 2) + Box(83, 52, 8, 14, 2), Hue.Gold, ink: 2)
            .Solid(Circle(30, 50, 21), Hue.Gold, ink: 2)
            .Flat(Circle(30, 50, 9), Palette.Ink)
            .Line("M16 40A17 17 0 0 1 30 32", Color.White, 4);

    public static Picture Tick =>
        field ??= new Sketch().Solid(Circle(50, 50, 43), Hue.Green).Line("M29 52L44 67L72 35", Color.White, 13);

    /// <summary>Draws the eye to something new or affordable.</summary>
    public static Picture Alert =>
        field ??= new Sketch().Solid(Circle(50, 50, 43), Hue.Red).Line("M50 26V52M50 73v.1", Color.White, 15);

    /// <summary>
    /// The last stroke is only 0.1 long: its round caps turn it into a dot 11 wide.
    /// </summary>
    public static Picture Warning =>
        field ??= new Sketch()
            .Solid("M45 13Q50 5 55 13L92 79Q96 88 86 88H14Q4 88 8 79z", Hue.Gold)
            .Line("M50 36V58M50 75v.1", Palette.Ink, 11);

    /// <summary>
    /// The red sector runs from twelve o'clock through 60 degrees: with a radius of 23 about 50 58,
    /// its end is 50 + 23 sin 60 = 70 across and 58 - 11.5 = 46.5 down. The hands come last and lie
    /// along its two edges.
    /// </summary>
    public static Picture Stopwatch =>
        field ??= new Sketch()
            .Solid(Box(39, 6, 22, 10, 3) + Box(45, 12, 10, 12), Hue.Steel)
            .Solid(Circle(50, 58, 36), Hue.Blue)
            .Flat(Circle(50, 58, 27), Color.White)
            .Flat("M50 58V35A23 23 0 0 1 70 46.5z", Hue.Red.Light)
            .Line("M50 39V58L65 49", Palette.Ink, 5);

    /// <summary>
    /// The bottle is drawn upright and turned as a whole. Its label spans 29 to 71, the full width
    /// of the body, yet leaves the outline intact, because the ink shows only outside a shape's
    /// edge.
    /// </summary>
    public static Picture Nitro =>
        field ??= new Sketch().Group("rotate(25 50 50)", s =>
            s.Solid(Box(37, 5, 26, 9, 3) + Box(44, 10, 12, 16), Hue.Steel)
                .Solid("M29 42A21 21 0 0 1 71 42V83Q71 92 62 92H38Q29 92 29 83z", Hue.Cyan)
                .Flat(Box(29, 44, 42, 36), Hue.Blue.Dark)
                .Flat("M55 46L39 65H48L45 78L61 58H52z", Hue.Gold.Light)
                .Shine(Box(33, 36, 5, 50, 2.5f))
        );

    public static Picture Bolt => field ??= new Sketch().Solid("M60 7L18 57H44L38 93L82 40H55z", Hue.Gold);

    public static Picture Flame =>
        field ??= new Sketch()
            .Solid(
                "M52 7C56 28 82 38 82 63A32 30 0 0 1 18 63C18 50 24 42 30 35C32 43 35 46 39 47C37 30 42 17 52 7z",
                Hue.Red
            )
            .Gradient(
                "M52 44C56 56 68 60 68 73A18 16 0 0 1 32 73C32 62 48 58 52 44z",
                Hue.Orange.Light,
                Hue.Gold.Light
            );

    public static Picture Heart =>
        field ??= new Sketch()
            .Solid("M50 88C22 68 8 54 8 36C8 12 40 6 50 29C60 6 92 12 92 36C92 54 78 68 50 88z", Hue.Red)
            .Line("M19 37Q19 25 31 24", Color.White, 5);

    /// <summary>
    /// The steel tips match the ends of the arms exactly. Their ink of 3 stays within the arms' own
    /// 4.5, so the silhouette does not grow.
    /// </summary>
    public static Picture Magnet =>
        field ??= new Sketch().Group("rotate(30 50 50)", s =>
            s.Solid("M17 16H39V54A11 11 0 0 0 61 54V16H83V54A33 33 0 0 1 17 54z", Hue.Red)
                .Solid(Box(17, 16, 22, 15) + Box(61, 16, 22, 15), Hue.Steel, ink: 3)
        );

    /// <summary>
    /// The two red heads mirror each other about x = 50, 7 against 93 and 26 against 74, so move
    /// their corners in pairs.
    /// </summary>
    public static Picture Engine =>
        field ??= new Sketch()
            .Solid(Box(28, 13, 44, 17, 8) + Box(38, 28, 24, 14), Hue.Steel)
            .Flat(Circle(38, 21.5f, 4.5f) + Circle(50, 21.5f, 4.5f) + Circle(62, 21.5f, 4.5f), Hue.Red.Base)
            .Solid("M22 44H78L70 88H30z", Hue.Steel)
            .Solid("M7 48L26 31L39 46L20 63zM93 48L80 63L61 46L74 31z", Hue.Red)
            .Solid(Circle(50, 68, 12), Hue.Rubber, ink: 3)
            .Flat(Circle(50, 68, 4.5f), Hue.Gold.Base);

    /// <summary>
    /// The flame starts at 68, under the tail pipe that ends at 71, and the muffler covers the
    /// inner ends of both pipes; drawn in another order, the joins would show.
    /// </summary>
    public static Picture Exhaust =>
        field ??= new Sketch().Group("rotate(-28 50 50)", s =>
            s.Solid("M68 39Q86 33 99 50Q86 67 68 61z", Hue.Orange, ink: 3)
                .Flat("M68 44Q80 42 88 50Q80 58 68 56z", Hue.Gold.Light)
                .Solid(Box(4, 44, 20, 12, 2) + Box(54, 40, 17, 20, 2), Hue.Steel)
                .Solid(Box(17, 33, 42, 34, 11), Hue.Steel)
                .Line("M29 35V65M47 35V65", Hue.Steel.Dark, 3)
        );

    public static Picture Tire =>
        field ??= new Sketch()
            .Solid(Cog(50, 50, 45, 39, 12), Hue.Rubber, ink: 4)
            .Line(Circle(50, 50, 32), Hue.Rubber.Light, 2)
            .Solid(Circle(50, 50, 22), Hue.Gold, ink: 3)
            .Flat(Circle(50, 50, 15), Hue.Rubber.Dark)
            .Gradient(Paths.Star(50, 50, 17, 7, 6), Hue.Steel.Light, Hue.Steel.Base);

    /// <summary>
    /// Each coil's ink is 7 + 2 * 4.5 = 16 wide and the coils are 15 apart, so the ink closes into
    /// one dark band between them.
    /// </summary>
    public static Picture Suspension =>
        field ??= new Sketch().Group("rotate(35 50 50)", s =>
            s.Solid(Circle(50, 9, 9) + Circle(50, 91, 9) + Box(43, 14, 14, 72), Hue.Steel)
                .Flat(Circle(50, 9, 3.5f) + Circle(50, 91, 3.5f), Palette.Ink)
                .InkedLine("M33 31L67 25M33 46L67 40M33 61L67 55M33 76L67 70", Hue.Red.Light, 7)
        );

    public static Picture Paint =>
        field ??= new Sketch()
            .Flat(Circle(68, 15, 4) + Circle(80, 8, 4) + Circle(81, 22, 5) + Circle(92, 14, 3.5f), Hue.Purple.Light)
            .Solid(Box(36, 9, 17, 14, 3), Hue.White)
            .Solid("M23 42A21 19 0 0 1 65 42z", Hue.Steel)
            .Solid(Box(22, 40, 44, 53, 6), Hue.Purple)
            .Flat("M44 50C50 60 55 65 55 72A11 11 0 0 1 33 72C33 65 38 60 44 50z", Color.White);

    /// <summary>
    /// Upright, the handle would reach 91 + 10 = 101 and leave the square. Turned 45 degrees about
    /// the centre, it points into a corner, where there is room.
    /// </summary>
    public static Picture Wrench =>
        field ??= new Sketch().Group("rotate(45 50 50)", s =>
            s.Solid("M40 3V23L50 29L60 23V3A24 24 0 0 1 60 47V91A10 10 0 0 1 40 91V47A24 24 0 0 1 40 3z", Hue.Steel)
                .Flat(Box(46, 56, 8, 36, 4), Hue.Red.Base)
        );

    public static Picture Truck =>
        field ??= new Sketch()
            .Solid("M8 34H36L42 15H65L75 33L92 37V55H8z", Hue.Blue)
            .Flat("M47 21H61L68 34H43z", Hue.Cyan.Light)
            .Flat("M8 44L84 41L8 50z", Color.White)
            .Solid(Cog(27, 69, 19, 16, 9) + Cog(73, 69, 19, 16, 9), Hue.Rubber, ink: 3.5f)
            .Flat(Circle(27, 69, 8) + Circle(73, 69, 8), Hue.Gold.Base);

    /// <summary>
    /// The middle fold is a translucent dark tint, so the green shading still shows through. The
    /// pin comes last, its tip covering the end of the route.
    /// </summary>
    public static Picture Map =>
        field ??= new Sketch()
            .Solid("M8 32L36 24L64 32L92 24V80L64 88L36 80L8 88z", Hue.Green)
            .Flat("M36 24L64 32V88L36 80z", Hue.Green.Dark with { A = 0.35f })
            .Line("M18 74Q30 54 44 68T66 62", Hue.Gold.Light, 5)
            .Solid("M66 60C56 46 49 38 49 26A17 17 0 0 1 83 26C83 38 76 46 66 60z", Hue.Red, ink: 4)
            .Flat(Circle(66, 26, 7), Color.White);

    public static Picture Globe =>
        field ??= new Sketch()
            .Solid(Circle(50, 50, 43), Hue.Blue)
            .Line(Ellipse(50, 50, 19, 41) + "M9 50H91M17 27Q50 37 83 27M17 73Q50 63 83 73", Color.White, 4);

    public static Picture Cart =>
        field ??= new Sketch()
            .InkedLine("M9 17H21L34 67H80", Hue.Steel.Light, 7)
            .Solid("M25 26H91L82 57H33z", Hue.Orange)
            .Line("M45 33L47 50M59 33V50M73 33L71 50", Hue.Orange.Dark, 4)
            .Solid(Circle(40, 84, 7) + Circle(74, 84, 7), Hue.Steel);

    /// <summary>
    /// Lid and box are one shape, parted only by the ink line at 48. That line must follow the gold
    /// bands to cross them and precede the clasp, which covers it.
    /// </summary>
    public static Picture Chest =>
        field ??= new Sketch()
            .Solid("M10 44Q10 17 32 17H68Q90 17 90 44V86H10z", Hue.Wood)
            .Solid(Box(21, 18, 10, 68) + Box(69, 18, 10, 68), Hue.Gold, ink: 2)
            .Line("M10 48H90", Palette.Ink, 5)
            .Solid(Box(40, 38, 20, 25, 5), Hue.Gold, ink: 3)
            .Line("M50 47V55", Palette.Ink, 5);

    /// <summary>
    /// The lid reaches 50 and the box starts at 48, so no gap opens between them. The ribbon
    /// crosses both and therefore comes after them.
    /// </summary>
    public static Picture Gift =>
        field ??= new Sketch()
            .Solid("M50 32C30 2 10 30 50 32C90 30 70 2 50 32z", Hue.Gold)
            .Solid(Box(18, 48, 64, 43, 4), Hue.Red)
            .Solid(Box(11, 32, 78, 18, 4), Hue.Red)
            .Solid(Box(42, 32, 16, 59), Hue.Gold, ink: 2);

    public static Picture Helmet =>
        field ??= new Sketch()
            .Solid("M10 56C10 26 30 11 52 11S90 28 90 52V78Q90 89 78 88L24 80Q10 76 10 56z", Hue.Red)
            .Line("M20 44Q26 22 52 20", Color.White, 5)
            .Solid("M48 40H90V64L56 61Q42 58 42 47Q42 40 48 40z", Hue.Cyan, ink: 3.5f);

    public static Picture Bulb =>
        field ??= new Sketch()
            .Solid(Box(38, 68, 24, 24, 7), Hue.Steel)
            .Solid("M37 70C37 58 21 54 21 36A29 29 0 0 1 79 36C79 54 63 58 63 70z", Hue.Gold)
            .Line("M32 36Q33 21 47 18", Color.White, 5);

    /// <summary>A fat arrow that points down at something.</summary>
    public static Picture Pointer => field ??= new Sketch().Solid("M33 8H67V46H88L50 92L12 46H33z", Hue.Gold);

    public static Picture Upgrade => field ??= new Sketch().Solid("M50 8L88 54H67V92H33V54H12z", Hue.Green);

    /// <summary>
    /// Draws a cup without its emblem and returns the Sketch, not a Picture, so that a caller can
    /// still add to it. The handles go first, to tuck their ends behind the bowl.
    /// </summary>
    static Sketch Cup(Hue metal, Hue plinth) =>
        new Sketch()
            .InkedLine("M28 21H12Q11 46 34 50M72 21H88Q89 46 66 50", metal.Base, 6)
            .Solid("M25 10H75V32Q74 56 56 62V70L64 78H36L44 70V62Q26 56 25 32z", metal)
            .Solid(Box(27, 78, 46, 14, 3), plinth)
            .Shine("M30 14H36V34Q36 45 41 53Q30 47 30 32z");
}
