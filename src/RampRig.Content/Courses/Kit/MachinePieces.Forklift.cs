using RampRig.Content.Props.Machines;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Level.Machines;

namespace RampRig.Content.Courses.Kit;

public static partial class MachinePieces
{
    /// <summary>How much bigger than an ordinary forklift this heavy one of the docks is.</summary>
    const float ForkliftScale = 1.6f;

    extension(CourseBuilder road)
    {
        /// <summary>
        /// A heavy forklift that patrols across the road at its end, from behind it toward the camera and back, a lane
        /// of <paramref name="patrol"/> metres. <paramref name="startAt"/> metres of the lane are behind it at the
        /// start, so that forklifts in a row cross apart.
        /// </summary>
        public CourseBuilder Forklift(float patrol = 20, float startAt = 0)
        {
            var at = road.End;
            var lane = road.Root.AddChild("ForkliftLane", new Vector3(at, patrol / 2));
            // The lane's own z, along which the forklift drives, points toward the camera.
            lane.Transform.LocalRotation = Rotations.Euler(0, 180, 0);
            var forklift = lane.AddChild("Forklift");
            forklift.Add(new Body { IsKinematic = true, UseGravity = false });
            forklift.Add(new ForkliftMove { moveForward = patrol, runningPosX = startAt });
            var size = ForkliftLooks.BodySize * ForkliftScale;
            forklift.AddChild("Chassis", new Vector3(0, size.Y / 2 + 0.3f, 0)).Add(new BoxCollider { Size = size });
            forklift
                .AddChild("Mast", new Vector3(0, 1.6f * ForkliftScale, (size.Z / 2 + 1)))
                .Add(new BoxCollider { Size = new Vector3(1.2f, 3.2f, 1.3f) * ForkliftScale });
            var look = new MeshBuilder(seed: 16);
            using (look.At(Vector3.Zero, Quaternion.Identity, new Vector3(ForkliftScale)))
                look.Forklift();
            forklift.AddChild("Look").AddMesh(look.Build(), Material.Glossy);
            road.FlyOver(at);
            return road;
        }
    }
}
