using RampRig.Engine.Graphics;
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
    public static IEnumerable<Sheet> All =>
        CourseSheets.Of(Theme.EGoldenGate, "GoldenGate", course => InTheFog(course) ?? LoopEntry(course));

    /// <summary>Metres into a bank of fog at which the truck is sent along the road over it.</summary>
    const float FogRunIn = 70;

    /// <summary>On a course with a bank of fog, a point on the road over the fog, a little way into it.</summary>
    static (Vector3 Lip, float Degrees)? InTheFog(SceneObject course)
    {
        if (course.Children.FirstOrDefault(child => child.Name == "FogBank")?.TryGet<MeshRenderer>() is not { } fog)
            return null;
        float x = fog.Bounds.Min.X + FogRunIn;
        var slab = course
            .FindAllInChildren<BoxCollider>()
            .Where(slab => !slab.IsTrigger && slab.Transform.Euler.Z is < 1 or > 359)
            .Select(slab =>
                (
                    From: slab.Transform.TransformPoint(new Vector3(-slab.Size.X / 2, slab.Size.Y / 2, 0)),
                    To: slab.Transform.TransformPoint(new Vector3(slab.Size.X / 2, slab.Size.Y / 2, 0))
                )
            )
            .Where(top => top.From.X <= x && x <= top.To.X)
            .MaxBy(top => top.From.Y);
        return (new Vector3(x, slab.From.Y, 0), 0);
    }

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
