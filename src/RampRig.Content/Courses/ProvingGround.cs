using RampRig.Content.Art;
using RampRig.Engine.Graphics;
using RampRig.Game.Level;
using RampRig.Game.Truck;

namespace RampRig.Content.Courses;

/// <summary>
/// The test course: a flat start, hills, a checkpoint, a big jump, a climb, a loop, a spike pit and the finish. It
/// comes with the race camera that puts the player's truck on it and with the driving keys.
/// </summary>
public static class ProvingGround
{
    /// <summary>Lays the course, its camera and the driving controls into the scene being built.</summary>
    /// <returns>The course's root object.</returns>
    public static SceneObject Lay()
    {
        var course = Road(new CourseBuilder(new SceneObject("Course"))).Build(floorFrom: -200, floorTo: 1400);
        AddDrivingControls();
        AddRaceCamera();
        return course;
    }

    static CourseBuilder Road(CourseBuilder road) =>
        road.Flat(30)
            .StartHere()
            .Flat(90)
            .Hills(length: 120, height: 3)
            .Flat(30)
            .Checkpoint()
            .Flat(120)
            .Jump(ramp: 30, height: 7, gap: 30, landing: 8)
            .Flat(60)
            .Slope(degrees: 35, length: 20)
            .Flat(90)
            .Slope(degrees: -15, length: 45)
            .Flat(200)
            .Loop(radius: 10)
            .Flat(80)
            .Jump(ramp: 25, height: 2.5f, gap: 14, landing: 15, over: Hazard.Spikes)
            .Flat(60)
            .Finish()
            .Flat(150);

    /// <summary>The keys that stand for the HUD's driving buttons, until a HUD binds its own.</summary>
    public static SceneObject AddDrivingControls() =>
        new SceneObject("DrivingControls")
            .With(new ForwardButtonHandler())
            .With(new BackwardButtonHandler())
            .With(new FlipForwardButtonHandler())
            .With(new FlipBackwardButtonHandler())
            .With(new NitroButtonHandler());

    /// <summary>The main camera, which also puts the player's truck on the course.</summary>
    public static SceneObject AddRaceCamera() =>
        SpeedBlur.AddTo(new SceneObject("Main Camera").With(new Camera()).With(new CarCamera()));
}
