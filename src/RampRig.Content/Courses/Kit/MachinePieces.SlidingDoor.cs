using RampRig.Content.Props.Machines;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Level.Machines;

namespace RampRig.Content.Courses.Kit;

public static partial class MachinePieces
{
    /// <summary>Metres: a gate's width across the road, its height, and the depth of its trigger along the road.</summary>
    const float GateWidth = 5;

    const float GateHeight = 3;

    const float GateTriggerDepth = 2;

    /// <summary>Metres of wall on each side of a gate in a wall across the road.</summary>
    const float GateWallReach = 6;

    extension(CourseBuilder road)
    {
        /// <summary>
        /// A wall across the road with a gate in it, at the road's end, that slides open away from the camera once a
        /// truck is <paramref name="lead"/> metres from it. A truck a lot faster than the gate can open meets it shut.
        /// </summary>
        public CourseBuilder SlidingDoor(float lead = 30)
        {
            var at = road.End;
            Gate(road.Root, new Vector3(at, 0), -lead);
            using (road.Looks.At(new Vector3(at, 0)))
                road.Looks.GateWall(GateWidth, GateHeight + 0.5f, GateWallReach);
            road.FlyOver(at);
            return road;
        }
    }

    /// <summary>
    /// A sliding gate standing on a point of its parent, with its trigger <paramref name="triggerAt"/> metres along the
    /// road from it: behind it for a gate that a truck opens as it comes, ahead for one that a cable-car volume opens.
    /// </summary>
    static SceneObject Gate(SceneObject parent, Vector3 foot, float triggerAt)
    {
        var gate = parent.AddChild("SlidingDoor", foot);
        gate.Add(new Body { IsKinematic = true, UseGravity = false });
        gate.Add(new SlidingDoor { SlideRight = false });
        gate.AddChild("Panel", new Vector3(0, GateHeight / 2, 0))
            .Add(new BoxCollider { Size = new Vector3(0.4f, GateHeight, GateWidth) });
        gate.AddChild("Trigger", new Vector3(triggerAt, GateHeight / 2, 0))
            .Add(
                new BoxCollider
                {
                    Size = new Vector3(GateTriggerDepth, GateHeight, CourseBuilder.RoadWidth),
                    IsTrigger = true,
                }
            );
        gate.AddChild("Look")
            .AddMesh(new MeshBuilder(seed: 13).SlidingGate(GateWidth, GateHeight).Build(), Material.Glossy);
        return gate;
    }
}
