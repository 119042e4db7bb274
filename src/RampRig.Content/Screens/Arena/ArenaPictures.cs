using RampRig.Content.Art;
using RampRig.Content.Courses.Arena;
using RampRig.Content.Scenery;
using RampRig.Content.Screens.Menu;
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using static RampRig.Content.Art.Paths;

namespace RampRig.Content.Screens.Arena;

/// <summary>
/// A picture of each arena, 16:9: the landscape of the land it stands in, in the light of its duels, floodlights over
/// it, the stunt that names it and the road of the duel in the foreground.
/// </summary>
public static class ArenaPictures
{
    const float Width = 320,
        Height = 180;

    static readonly Color Steel = Color.Hex(0x9AA4BC);
    static readonly Color Lamp = Color.Hex(0xFFF2B0);
    static readonly Color Wood = Color.Hex(0xC79A5A);
    static readonly Color Hazard = Color.Hex(0xF2B705);
    static readonly Color Rust = Color.Hex(0x9E5525);
    static readonly Color Gorge = Color.Hex(0x5A2E1A);

    /// <summary>By arena.</summary>
    public static IReadOnlyList<Picture> All =>
        field ??= [
            Arena(0, s => s.Flat(Ramp(40, 30) + Ramp(130, 34) + Ramp(220, 38), Wood)),
            Arena(1, s => s.Flat(Box(140, 50, 40, 110), Color.Hex(0x2A8CC4)).Line("M120 50H200M160 30V50", Hazard, 6)),
            Arena(2, s => s.Flat("M30 160L170 96H230V160z", Color.Hex(0x6E7786))),
            Arena(3, s => s.Flat(Ramp(50, 36) + "M170 140H290V160H170z", Wood)),
            Arena(4, s => s.Flat(Pit(110, 230), Gorge).Flat(Ramp(50, 30), Wood)),
            Arena(5, s => s.Flat(Box(40, 116, 240, 8), Steel).Line("M60 124V160M160 124V160M260 124V160", Steel, 5)),
            Arena(6, s =>
                s.Flat(Box(36, 132, 26, 26) + Box(66, 132, 26, 26) + Box(51, 106, 26, 26), Rust)
                    .Flat(Box(150, 118, 130, 34, 6), Color.Hex(0xC0362C))
                    .Flat(Circle(172, 154, 6) + Circle(258, 154, 6), Color.Hex(0x1D1B19))
            ),
            Arena(7, s => s.Flat(Pit(70, 140) + Pit(190, 270), Gorge).Flat(Ramp(20, 28), Wood)),
            Arena(8, s =>
                s.Flat(Box(30, 118, 60, 32) + Box(210, 108, 76, 42), Color.Hex(0xF0A422)).Flat(Ramp(110, 30), Wood)
            ),
            Arena(9, s =>
                s.Flat(Ramp(50, 32), Wood)
                    .Line(Circle(160, 92, 26) + Circle(240, 98, 22), Color.Hex(0xFF7A1A), 7)
                    .Line(Circle(160, 92, 26) + Circle(240, 98, 22), Hazard, 2)
            ),
        ];

    /// <summary>
    /// The picture of an arena: its land in its light, the stunt drawn over that, and the floodlights and the road,
    /// which stand out lit whatever the hour.
    /// </summary>
    static Picture Arena(int arena, Func<Sketch, Sketch> stunt)
    {
        var setting = ArenaSetting.All[arena];
        var landscape = new Sketch(Width, Height).Svg(Landscape(setting.Land).Elements);
        return stunt(InLight(landscape, setting.Land, setting.Time))
            .Line("M24 30V160M296 30V160", Steel, 5)
            .Flat(Box(12, 22, 24, 12, 3) + Box(284, 22, 24, 12, 3), Lamp)
            .Flat("M0 160H320V180H0z", Color.Hex(0x4A4F5E))
            .Line("M0 170H320", Color.White with { A = 0.8f }, 2);
    }

    /// <summary>The picture of the landscape of a theme's land.</summary>
    static Picture Landscape(Theme land) =>
        land switch
        {
            Theme.EPort => ThemePictures.Port,
            Theme.ECity => ThemePictures.City,
            Theme.EGoldenGate => ThemePictures.GoldenGate,
            Theme.EApocalypse => ThemePictures.Wasteland,
            _ => ThemePictures.Arizona,
        };

    /// <summary>
    /// A landscape, painted by day, veiled in the colours of another light: the glow of dusk, grey cloud, or night,
    /// through which the city's windows shine on.
    /// </summary>
    static Sketch InLight(Sketch landscape, Theme land, TimeOfDay time)
    {
        string whole = Box(0, 0, Width, Height);
        return time switch
        {
            TimeOfDay.Sunset => landscape.Gradient(
                whole,
                Color.Hex(0xB0406E) with
                {
                    A = 0.45f,
                },
                Color.Hex(0xF2954B) with
                {
                    A = 0.3f,
                }
            ),
            TimeOfDay.Overcast => landscape.Flat(whole, Color.Hex(0x8C949E) with { A = 0.4f }),
            TimeOfDay.Night => AtNight(landscape, land),
            _ => landscape,
        };
    }

    /// <summary>A dark sky with the moon up, and in the city its windows lit again.</summary>
    static Sketch AtNight(Sketch landscape, Theme land)
    {
        var night = landscape
            .Gradient(
                Box(0, 0, Width, Height),
                Color.Hex(0x070A24) with
                {
                    A = 0.8f,
                },
                Color.Hex(0x2A1430) with
                {
                    A = 0.55f,
                }
            )
            .Flat(Circle(262, 34, 9), Color.Hex(0xF2EED8));
        return land == Theme.ECity ? night.Flat(ThemePictures.Windows(), Color.Hex(0xFFD36B)) : night;
    }

    /// <summary>A ramp that rises toward +x from a point of the road.</summary>
    static string Ramp(float from, float height) => $"M{from} 160L{from + 1.4f * height} {160 - height}V160z";

    /// <summary>A gap in the road down into the dark.</summary>
    static string Pit(float from, float to) => $"M{from} 158L{from + 12} 180H{to - 12}L{to} 158z";
}
