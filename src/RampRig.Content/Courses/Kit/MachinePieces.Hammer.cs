using RampRig.Content.Props.Machines;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Level;

namespace RampRig.Content.Courses.Kit;

public static partial class MachinePieces
{
    /// <summary>Metres: the hammer's head, along the swing, high and across the road; and its lowest point above the road.</summary>
    static readonly Vector3 HammerHead = new(2.2f, 2.2f, 2.2f);

    const float HammerClearance = 1.2f;

    extension(CourseBuilder road)
    {
        /// <summary>
        /// A hammer that swings along the road from a gantry <paramref name="height"/> metres over it, ±85 degrees
        /// every 6.3 seconds, its head sweeping through where the truck drives. <paramref name="phase"/> seconds of
        /// swing have passed at the start, so that hammers in a row swing out of step.
        /// </summary>
        public CourseBuilder Hammer(float height = 10, float phase = 0)
        {
            var at = road.End;
            var pivot = road.Root.AddChild("Hammer", new Vector3(at + new Vector2(0, height), 0)).With(new Structure());
            pivot.Add(new Body { IsKinematic = true, UseGravity = false });
            pivot.Add(new hammermove { runningTime = phase });
            float arm = height - HammerClearance - HammerHead.Y / 2;
            pivot.AddChild("Head", new Vector3(0, -arm, 0)).Add(new BoxCollider { Size = HammerHead });
            pivot
                .AddChild("Look")
                .AddMesh(new MeshBuilder(seed: 15).HammerArm(arm, HammerHead).Build(), Material.Glossy);
            road.Looks.HammerGantry(new Vector3(at, 0), height, CourseBuilder.RoadWidth);
            road.FlyOver(at + new Vector2(0, height / 2));
            return road;
        }
    }
}
