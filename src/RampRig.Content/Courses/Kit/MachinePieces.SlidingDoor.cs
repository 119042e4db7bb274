using RampRig.Content.Props.Machines;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;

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
            Gate(road.Root, new Vector3(at, 0), TruckComing(lead));
            using (road.Looks.At(new Vector3(at, 0)))
                road.Looks.GateWall(GateWidth, GateHeight + 0.5f, GateWallReach);
            road.FlyOver(at);
            return road;
        }
    }

    /// <summary>A gate's trigger, in the gate's axes: across the road, where a truck comes, some metres before it.</summary>
    static (Vector3 Center, Vector3 Size) TruckComing(float metres) =>
        (new Vector3(-metres, GateHeight / 2, 0), new Vector3(GateTriggerDepth, GateHeight, CourseBuilder.RoadWidth));

    /// <summary>
    /// A gate's trigger under a carrier's deck, just ahead of the gate, which no truck reaches: only a station's
    /// opener, beneath the station's road, opens the gate, once the carrier has docked.
    /// </summary>
    static readonly (Vector3 Center, Vector3 Size) Docking = (
        new Vector3(1.5f, -StationOpenerDepth, 0),
        new Vector3(GateTriggerDepth, 1, CourseBuilder.RoadWidth)
    );

    /// <summary>Metres under the road at which a station's opener and a docking gate's trigger meet.</summary>
    const float StationOpenerDepth = 1;

    /// <summary>
    /// What opens a docking gate at a station whose road starts at a point: a volume under the road's edge, tagged as
    /// the cable car's stop, which a sliding door takes as a car's arrival.
    /// </summary>
    static void StationOpener(CourseBuilder road, Vector2 edge) =>
        road.Trigger("GateOpener", Tags.CableCarStop, edge + new Vector2(2, -StationOpenerDepth), new Vector2(2, 1));

    /// <summary>A sliding gate standing on a point of its parent, opened by what enters its trigger.</summary>
    static SceneObject Gate(SceneObject parent, Vector3 foot, (Vector3 Center, Vector3 Size) trigger)
    {
        var gate = parent.AddChild("SlidingDoor", foot).With(new Structure());
        gate.Add(new Body { IsKinematic = true, UseGravity = false });
        gate.Add(new SlidingDoor { SlideRight = false });
        gate.AddChild("Panel", new Vector3(0, GateHeight / 2, 0))
            .Add(new BoxCollider { Size = new Vector3(0.4f, GateHeight, GateWidth) });
        gate.AddChild("Trigger", trigger.Center).Add(new BoxCollider { Size = trigger.Size, IsTrigger = true });
        gate.AddChild("Look")
            .AddMesh(new MeshBuilder(seed: 13).SlidingGate(GateWidth, GateHeight).Build(), Material.Glossy);
        return gate;
    }
}
