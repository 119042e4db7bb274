using RampRig.Content.Props.Machines;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Content.Courses.Kit;

public static partial class MachinePieces
{
    /// <summary>How much bigger than an ordinary forklift this heavy one of the docks is.</summary>
    const float ForkliftScale = 1.6f;

    /// <summary>Metres of the bay's floor beyond either end of the forklift's lane, where it turns about.</summary>
    const float BayMargin = 5;

    extension(CourseBuilder road)
    {
        /// <summary>
        /// A loading bay that the truck jumps, off a kicker <paramref name="height"/> metres high, while a heavy
        /// forklift patrols its floor below, <paramref name="patrol"/> metres along the road and back. A truck that
        /// falls short lands on the floor among the forklift's comings and goings. <paramref name="startAt"/> metres of
        /// its lane are behind the forklift at the start, so that bays in a row keep out of step.
        /// </summary>
        public CourseBuilder ForkliftBay(float patrol = 20, float height = 4, float ramp = 24, float startAt = 0)
        {
            road.BeginPiece();
            var foot = road.End;
            road.Segment(foot + new Vector2(height / MathF.Tan(ramp * Maths.DegreesToRadians), height), Tags.Ramp);
            var lip = road.End;
            float bay = patrol + 2 * BayMargin;
            var floor = new Vector2(lip.X, foot.Y);
            road.Road(floor, floor + new Vector2(bay, 0), Tags.Untagged);
            Forklift(road, new Vector3(floor + new Vector2(BayMargin, 0), 0), patrol, startAt);
            road.FlyOver(lip + new Vector2(bay / 2, height));
            road.Gap(lip + new Vector2(bay, 0), pit: false);
            return road.Segment(
                road.End + new Vector2(height / MathF.Tan(12 * Maths.DegreesToRadians), -height),
                Tags.Untagged
            );
        }
    }

    /// <summary>A forklift that patrols a lane from a point along the road and back.</summary>
    static void Forklift(CourseBuilder road, Vector3 laneStart, float patrol, float startAt)
    {
        var lane = road.Root.AddChild("ForkliftLane", laneStart).With(new Structure());
        // The lane's own z, along which the forklift drives, points along the road. It never pushes a truck across
        // the road, where the truck's drivetrain holds it.
        lane.Transform.LocalRotation = Rotations.Euler(0, 90, 0);
        var forklift = lane.AddChild("Forklift");
        forklift.Add(new Body { IsKinematic = true, UseGravity = false });
        forklift.Add(new ForkliftMove { moveForward = patrol, runningPosX = startAt });
        var size = ForkliftLooks.BodySize * ForkliftScale;
        forklift.AddChild("Chassis", new Vector3(0, size.Y / 2 + 0.3f, 0)).Add(new BoxCollider { Size = size });
        forklift
            .AddChild("Mast", new Vector3(0, 1.6f * ForkliftScale, size.Z / 2 + 0.6f))
            .Add(new BoxCollider { Size = new Vector3(1.2f, 3.2f, 1.3f) * ForkliftScale });
        var look = new MeshBuilder(seed: 16);
        using (look.At(Vector3.Zero, Quaternion.Identity, new Vector3(ForkliftScale)))
            look.Forklift();
        forklift.AddChild("Look").AddMesh(look.Build(), Material.Glossy);
    }
}
