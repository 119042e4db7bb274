using RampRig.Content.Props.Machines;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Level;

namespace RampRig.Content.Courses.Kit;

public static partial class MachinePieces
{
    const float BridgeWidth = 9;

    /// <summary>Metres from the road up to the roofs of the bridge houses.</summary>
    const float BridgeHouseHeight = 7;

    extension(CourseBuilder road)
    {
        /// <summary>
        /// A bascule bridge over a pit, <paramref name="gap"/> metres, whose two leaves rise once the truck is
        /// <paramref name="lead"/> metres from the near hinge: the near leaf becomes a ramp up, the far one a slope
        /// down, with a gap between their tips that the truck jumps.
        /// </summary>
        /// <param name="riseSpeed">How fast the leaves rise: 0.05 takes about seven seconds to the top, 0.15 two.</param>
        public CourseBuilder BasculeBridge(float gap, float lead = 40, float riseSpeed = 0.15f)
        {
            road.BeginPiece();
            var near = road.End;
            var far = near + new Vector2(gap, 0);
            Leaf(road, new Vector3(near, 0), gap / 2, facingBack: false, lead, riseSpeed);
            Leaf(road, new Vector3(far, 0), gap / 2, facingBack: true, lead + gap, riseSpeed);
            road.Looks.BridgeHouse(new Vector3(near, 0) - new Vector3(1.6f, 0, 0), BridgeHouseHeight, BridgeWidth);
            road.Looks.BridgeHouse(new Vector3(far, 0) + new Vector3(1.6f, 0, 0), BridgeHouseHeight, BridgeWidth);
            road.FlyOver(near + new Vector2(gap / 2, gap / 4));
            return road.Gap(far);
        }
    }

    /// <summary>
    /// One leaf, hinged at a point and reaching a length toward the bridge's middle, with its trigger across the road
    /// <paramref name="lead"/> metres back from the hinge toward the truck.
    /// </summary>
    static void Leaf(CourseBuilder road, Vector3 hinge, float length, bool facingBack, float lead, float riseSpeed)
    {
        var mount = road.Root.AddChild(facingBack ? "FarHinge" : "NearHinge", hinge).With(new Structure());
        mount.Transform.LocalRotation = Rotations.Euler(0, facingBack ? 180 : 0, 0);
        var leaf = mount.AddChild("Leaf");
        leaf.Add(new Body { IsKinematic = true, UseGravity = false });
        leaf.Add(new BasculeBridgeHandler { riseSpeed = riseSpeed });
        leaf.AddChild("Deck", new Vector3(length / 2, -BridgeLooks.LeafThickness / 2, 0))
            .Add(new BoxCollider { Size = new Vector3(length, BridgeLooks.LeafThickness, BridgeWidth) });
        // In the leaf's own axes the truck comes from −x on the near leaf and from +x on the far one.
        leaf.AddChild("Trigger", new Vector3(facingBack ? lead : -lead, CourseBuilder.GateHeight / 2, 0))
            .Add(
                new BoxCollider
                {
                    Size = new Vector3(2, CourseBuilder.GateHeight, CourseBuilder.RoadWidth),
                    IsTrigger = true,
                }
            );
        leaf.AddChild("Look")
            .AddMesh(new MeshBuilder(seed: 14).BridgeLeaf(length, BridgeWidth).Build(), Material.Glossy);
    }
}
