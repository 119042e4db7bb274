using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Tools.Shots;

namespace RampRig.Tools.Sheets;

/// <summary>
/// Each Golden Gate course at its main stunt, in the level's own light: the truck thrown off the lip of the course's
/// biggest jump, in the air over the gap with the coins of its flight; on a course of loops without a jump, sent
/// into its first loop.
/// </summary>
public static class GoldenGateCourseSheets
{
    public static IEnumerable<Sheet> All => CourseSheets.Of(Theme.EGoldenGate, "GoldenGate", LoopEntry);

    /// <summary>Metres before a loop from which the truck is sent into it, so that the loop stands just ahead of it when shown.</summary>
    const float LoopRunIn = 40;

    /// <summary>Metres above the road at which a loop's exit gate stands.</summary>
    const float LoopExitRise = 2;

    /// <summary>On a course whose stunt is a loop rather than a jump, a point on the road before its first loop.</summary>
    static (Vector3 Lip, float Degrees)? LoopEntry(SceneObject course)
    {
        if (course.FindAllInChildren<BoxCollider>().Any(slab => slab.Tag == Tags.Ramp))
            return null;
        if (course.Children.FirstOrDefault(child => child.Name == "LoopTop") is not { } top)
            return null;
        var exit = course.Children.First(child => child.Name == "LoopExit").Transform.Position;
        return (new Vector3(top.Transform.Position.X - LoopRunIn, exit.Y - LoopExitRise, 0), 0);
    }
}
