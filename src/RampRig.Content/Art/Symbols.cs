/*
 * Draws white button signs from path strings laid out on a square 100 units wide, with its middle
 * at 50. A picture is built when its property is first read and then kept in the backing field, so
 * later readers share that one instance. Filled signs start from Shape and lined ones from Stroke,
 * while mirrored or turned signs draw inside a Group that carries the transform. Layers chained
 * after the first are painted over it, so their order matters.
 */
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;
using static RampRig.Content.Art.Paths;

namespace RampRig.Content.Art;

/// <summary>White signs for the faces of buttons. Things, in colour, are in <see cref="Icons"/>.</summary>
public static class Symbols
{
    /// <summary>
    /// Scales first and shifts second, so x becomes 100 - x: the chevron tip at 82 lands on 18.
    /// Without the shift the sign would fall at negative x, outside the square.
    /// </summary>
    const string Mirrored = "translate(100 0) scale(-1 1)";
    const string Chevrons = "M17 21L45 50L17 79M54 21L82 50L54 79";

    public static Picture Play => field ??= Shape("M26 14L86 50L26 86z");
    public static Picture Pause => field ??= Shape(Box(21, 15, 21, 70, 6) + Box(58, 15, 21, 70, 6));
    public static Picture Skip => field ??= Shape("M16 18L64 50L16 82z" + Box(69, 18, 15, 64, 4));
    public static Picture Home => field ??= Shape("M50 11L92 51H80V87H60V62H40V87H20V51H8z");
    public static Picture Close => field ??= Stroke("M25 25L75 75M75 25L25 75", 18);
    public static Picture Check => field ??= Stroke("M18 54L41 76L83 26", 18);
    public static Picture Plus => field ??= Stroke("M50 20V80M20 50H80", 19);
    public static Picture Left => field ??= Stroke("M64 18L32 50L64 82", 18);
    public static Picture Right => field ??= Stroke("M36 18L68 50L36 82", 18);
    public static Picture Up => field ??= Stroke("M18 64L50 32L82 64", 18);
    public static Picture Down => field ??= Stroke("M18 36L50 68L82 36", 18);
    public static Picture Back => field ??= Shape("M8 50L48 13V35H90V65H48V87z");
    public static Picture Info => field ??= Shape(Circle(50, 19, 11) + "M34 39H60V76H68V90H34V76H42V53H34z");
    /// <summary>
    /// Each h.1 is a stroke only a tenth of a unit long, so the thickness of 13 alone gives the
    /// bullet its size.
    /// </summary>
    public static Picture List => field ??= Stroke("M17 24h.1M17 50h.1M17 76h.1M41 24H84M41 50H84M41 76H84", 13);
    /// <summary>
    /// The arc takes the long way round through the bottom, leaving the gap at the top where the
    /// upright line stands.
    /// </summary>
    public static Picture Power => field ??= Stroke("M50 14V46M27 29A33 33 0 1 0 73 29", 13);
    public static Picture Gas => field ??= Stroke(Chevrons, 15);
    public static Picture Brake => field ??= new Sketch().Group(Mirrored, s => s.InkedLine(Chevrons, Color.White, 15));
    public static Picture Clockwise => field ??= TurningArrow(new Sketch());
    public static Picture Anticlockwise => field ??= new Sketch().Group(Mirrored, s => TurningArrow(s));
    /// <summary>
    /// Shares the cached picture of Anticlockwise, so a change to that sign changes this one too.
    /// </summary>
    public static Picture Restart => Anticlockwise;
    public static Picture Pencil => field ??= Shape("M12 88L18 62L66 14Q70 10 74 14L86 26Q90 30 86 34L38 82z");

    /// <summary>The garage's sign, as on its tab: a spanner, leaning.</summary>
    public static Picture Wrench =>
        field ??= new Sketch().Group("rotate(45 50 50)", s =>
            s.Solid("M40 3V23L50 29L60 23V3A24 24 0 0 1 60 47V91A10 10 0 0 1 40 91V47A24 24 0 0 1 40 3z", Hue.White)
        );

    /// <summary>
    /// The hub is a disc of ink painted over the cog, not a hole, so no background shows through
    /// it.
    /// </summary>
    public static Picture Gear => field ??= Shape(Cog(50, 50, 43, 31, 8)).Flat(Circle(50, 50, 14), Palette.Ink);

    public static Picture Flag => field ??= Shape(FlagPath);

    /// <summary>The outline of <see cref="Flag"/>: a pole and a cloth waving from it, for pictures painted elsewhere.</summary>
    public static string FlagPath => Box(17, 10, 10, 81, 5) + "M27 16Q42 8 56 16T86 16V56Q70 64 56 56T27 56z";

    public static Picture Sound =>
        field ??= Shape("M9 37H26L49 16V84L26 63H9z").InkedLine("M63 37Q71 50 63 63M77 23Q96 50 77 77", Color.White, 7);

    public static Picture Music =>
        field ??= Shape("M33 20L86 9V68H76V31L43 38V77H33z" + Ellipse(27, 77, 16, 13) + Ellipse(70, 68, 16, 13));

    public static Picture Vibrate =>
        field ??= Shape(Box(32, 13, 36, 74, 7))
            .Flat(Box(38, 22, 24, 50, 2), Palette.Ink)
            .InkedLine("M17 30L10 43L17 57L10 70M83 30L90 43L83 57L90 70", Color.White, 5);

    public static Picture Video => field ??= Shape(Box(9, 21, 82, 58, 13)).Flat("M40 34L67 50L40 66z", Hue.Purple.Dark);

    /// <summary>An open ring, to be turned while something loads.</summary>
    public static Picture Spinner => field ??= Stroke("M50 14A36 36 0 1 1 14 50", 13);

    static Sketch Shape(string path) => new Sketch().Solid(path, Hue.White);

    static Sketch Stroke(string path, float thickness) => new Sketch().InkedLine(path, Color.White, thickness);

    /// <summary>
    /// Draws into the sketch it is given, so that Anticlockwise can pass the one inside its
    /// mirrored group. The head's wide ink line must go down first: the white arc and head then
    /// cover its inner part and leave an ink rim outside. Drawn last, it would cut across both.
    /// </summary>
    static Sketch TurningArrow(Sketch sketch)
    {
        const string arc = "M77 69A32 32 0 1 1 71 29";
        const string head = "M88 13V46H55z";
        return sketch
            .Line(head, Palette.Ink, 12)
            .InkedLine(arc, Color.White, 15)
            .Line(head, Color.White, 3)
            .Flat(head, Color.White);
    }
}
