using RampRig.Content.Courses;
using RampRig.Content.Scenery;
using RampRig.Content.Screens.Level;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Truck;
using RampRig.Tools.Shots;

namespace RampRig.Tools.Sheets;

/// <summary>
/// A theme's first level in each light: the player's truck driving along its road under the race's HUD, with the
/// theme's scenery around it.
/// </summary>
public static class ThemeSheets
{
    /// <summary>Metres along the road from its start at which the truck is put down.</summary>
    const float Along = 70;

    /// <summary>Metres a second at which it drives on.</summary>
    const float Speed = 18;

    /// <summary>The sheet of a theme's level in a light, named for both, such as "PortAtSunset".</summary>
    public static Sheet Of(Theme theme, TimeOfDay time, int level = 0) =>
        new(
            $"{Name(theme)}{time switch
        {
            TimeOfDay.Day => "",
            TimeOfDay.Overcast => "Overcast",
            _ => $"At{time}",
        }}",
            stage => Build(theme, level, time)
        );

    /// <summary>The sheets of a theme's level in each light, then seen from the side.</summary>
    public static IEnumerable<Sheet> InEveryLight(Theme theme) =>
        [.. Enum.GetValues<TimeOfDay>().Select(time => Of(theme, time)), FromTheSide(theme)];

    /// <summary>
    /// A theme's first level seen square from the side, as the race camera sees it once the truck is under way, with
    /// nothing on the screen.
    /// </summary>
    public static Sheet FromTheSide(Theme theme) => new($"{Name(theme)}FromTheSide", _ =>
        {
            var course = LevelCourses.Lay(theme, 0);
            var start = course.Child(CourseBuilder.PlaceholderName).Transform.Position;
            Backdrop.Camera(start + new Vector3(Along, 2.5f, 0), distance: 26, height: 2, fieldOfView: 55);
        });

    static string Name(Theme theme) =>
        theme switch
        {
            Theme.EGoldenGate => "GoldenGate",
            Theme.EApocalypse => "Wasteland",
            _ => theme.ToString()[1..],
        };

    static void Build(Theme theme, int level, TimeOfDay time)
    {
        GameData.data.mLevelDataManager.CurrentTheme = theme;
        GameData.data.mLevelDataManager.CurrentLevel = level;
        var course = LevelCourses.Lay(theme, level, time: time);
        var start = course.Child(CourseBuilder.PlaceholderName).Transform;
        start.Position += new Vector3(Along, 0, 0);
        ProvingGround.AddRaceCamera().Get<CarCamera>().startWithCameraDrive = false;
        LevelScreens.Build(ScreenSet.Career);
        new SceneObject("Cue").Add(new SheetCue(Drive));
    }

    static void Drive()
    {
        GameData.data.mGameEngine.pressingForwardButton = true;
        if (CarHealthHandler.instance is { } truck)
            truck.Get<Body>().Velocity = new Vector3(Speed, 0, 0);
    }
}
