/*
 * Holds the fixed table that turns a sheet's name into the code that builds it.
 * ScenesAndSheets.TryLoad searches it before it asks the stage for a game scene, wraps the match
 * in a Scene and loads that; ShotTaker gets its pictures by the same path. ScenesAndSheets.Names
 * lists these entries after the game's scenes, in the order they stand here. Entries are either
 * written out with their builder or spread in from the classes that make groups of sheets.
 */
using RampRig.Game.Core;
using RampRig.Tools.Sheets;

namespace RampRig.Tools.Shots;

/// <summary>
/// The sheets that <c>shots</c> and <c>show</c> know besides the game's scenes. To add one, add a line here; a sheet
/// of a few things in a row is one line of <see cref="Backdrop"/>:
/// <code>new("Cacti", stage => Backdrop.Lineup(stage, [Cactus.Small, Cactus.Tall], spacing: 4)),</code>
/// </summary>
public static class SheetList
{
    /// <summary>
    /// The initializer runs once, when the class is first used, and the spreads are enumerated
    /// then, so an exception in any of them makes every later lookup fail, even one for a game
    /// scene. The lambdas only run when their sheet is built: "NightSky" calls Backdrop.SkyAround
    /// with the night sky at that point, not here. Names must be unique and match exactly, case
    /// included: the lookup takes the first match, so a later duplicate can't be loaded by name,
    /// and a sheet named like a game scene hides that scene. Entries written with new here give no
    /// BuildIndex and so stand for the proving ground.
    /// </summary>
    public static IReadOnlyList<Sheet> All { get; } =
    [
        new("Showcase", Showcase.Build),
        new("Benchmark", Benchmark.Build),
        new("ShowcaseAtNight", _ => Showcase.Build(Engine.Graphics.Sky.Night)),
        new("ShowcaseAtSunset", _ => Showcase.Build(Engine.Graphics.Sky.Sunset)),
        new("ShowcaseOvercast", _ => Showcase.Build(Engine.Graphics.Sky.Overcast)),
        new("SunsetSky", _ => Backdrop.SkyAround(Engine.Graphics.Sky.Sunset)),
        new("NightSky", _ => Backdrop.SkyAround(Engine.Graphics.Sky.Night)),
        .. LevelScreenSheets.All,
        .. CourseSheets.All,
        .. CourseSheets.Of(Theme.EPort, "Port"),
        .. CourseSheets.Of(Theme.ECity, "City"),
        .. CourseSheets.Of(Theme.ECopChase, "CopChase"),
        new("CityVehicles", CityVehicleSheets.Build),
        .. CourseSheets.Of(Theme.EGoldenGate, "GoldenGate"),
        .. CourseSheets.Of(Theme.ERacing, "RacingTrack"),
        .. CourseSheets.Of(Theme.EApocalypse, "Wasteland"),
        .. CourseSheets.Arenas,
        .. CourseSheets.EndsOf(Theme.EArizona, "Arizona"),
        .. CourseSheets.EndsOf(Theme.EPort, "Port"),
        .. CourseSheets.EndsOf(Theme.ECity, "City"),
        .. CourseSheets.EndsOf(Theme.ECopChase, "CopChase"),
        .. CourseSheets.EndsOf(Theme.EGoldenGate, "GoldenGate"),
        .. CourseSheets.EndsOf(Theme.ERacing, "RacingTrack"),
        .. CourseSheets.EndsOf(Theme.EApocalypse, "Wasteland"),
        CourseSheets.BusAtStart(Theme.EArizona, "Arizona"),
        CourseSheets.BusAtStart(Theme.EPort, "Port"),
        CourseSheets.BusAtStart(Theme.ECity, "City"),
        CourseSheets.BusAtStart(Theme.ECopChase, "CopChase"),
        CourseSheets.BusAtStart(Theme.EGoldenGate, "GoldenGate"),
        CourseSheets.BusAtStart(Theme.ERacing, "RacingTrack"),
        CourseSheets.BusAtStart(Theme.EApocalypse, "Wasteland"),
        CourseSheets.WallBehind(Theme.EArizona, "Arizona"),
        CourseSheets.WallBehind(Theme.EPort, "Port"),
        CourseSheets.WallBehind(Theme.ECity, "City"),
        CourseSheets.WallBehind(Theme.ECopChase, "CopChase"),
        CourseSheets.WallBehind(Theme.EGoldenGate, "GoldenGate"),
        CourseSheets.WallBehind(Theme.EApocalypse, "Wasteland"),
        .. PropSheets.All,
        .. TrainSheets.All,
        .. MachineSheets.All,
        new("ProvingGroundAtSunset", _ => DesertSheets.ProvingGroundIn(Content.Scenery.TimeOfDay.Sunset)),
        new("ProvingGroundAtNight", _ => DesertSheets.ProvingGroundIn(Content.Scenery.TimeOfDay.Night)),
        new("ProvingGroundOvercast", _ => DesertSheets.ProvingGroundIn(Content.Scenery.TimeOfDay.Overcast)),
        new("DesertFromTheRace", _ => DesertSheets.FromTheRace()),
        new("DesertProps", DesertSheets.Props),
        .. ThemeSheets.InEveryLight(Theme.EPort),
        .. ThemeSheets.InEveryLight(Theme.ECity),
        .. ThemeSheets.InEveryLight(Theme.EGoldenGate),
        .. ThemeSheets.InEveryLight(Theme.EApocalypse),
        .. TruckSheets.All,
        .. GarageSheets.All,
        .. MenuSheets.All,
        .. ServiceSheets.All,
        .. CameraSheets.All,
        .. ArenaSheets.All,
    ];
}
