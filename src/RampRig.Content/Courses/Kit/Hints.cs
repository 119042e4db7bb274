using RampRig.Game.Level;

namespace RampRig.Content.Courses.Kit;

/// <summary>
/// How a course is meant to be driven, laid at the road's end so far as invisible markers: the speed to hold into a
/// jump, or a stop to let a train by. They change nothing in the game; a driver that reads the road follows them.
/// </summary>
public static class Hints
{
    /// <summary>
    /// At the foot of a ramp: come to a speed in metres a second a second's run before it, then meet the ramp flat
    /// out, so as to fly the line of the jump's coins. Slower than flat out, the speed is one that a driver can hold.
    /// </summary>
    public static CourseBuilder Hint(this CourseBuilder road, float speed) =>
        road.Lay("SpeedHint", new DriveHint { speed = speed });

    /// <summary>Stop just short of here and stand for some seconds, as before a crossing while a train goes by.</summary>
    public static CourseBuilder Wait(this CourseBuilder road, float seconds) =>
        road.Lay("WaitHint", new DriveHint { waitSeconds = seconds });

    static CourseBuilder Lay(this CourseBuilder road, string name, DriveHint hint)
    {
        road.Root.AddChild(name, new Vector3(road.End, 0)).Add(hint);
        return road;
    }
}
