using RampRig.Content.Props.Machines;
using RampRig.Content.Scenery.Port;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Content.Courses.Kit;

/// <summary>
/// Pieces of the port's courses: stacks of containers and warehouse roofs that carry the road above the quay, and
/// containers that a crane lets fall onto the road as a truck comes by.
/// </summary>
public static class PortPieces
{
    /// <summary>Metres of a container along the road, and between the rows of a stack across it.</summary>
    const float ContainerLength = 12.2f;

    const float RowSpacing = 2.8f;

    /// <summary>Metres across the road of the rows of a stack: wide enough to carry the whole road.</summary>
    static readonly float[] Rows = [-5.6f, -2.8f, 0, 2.8f, 5.6f];

    /// <summary>Metres of raised deck past a crate pile's kicker, in the middle of which the pile stands.</summary>
    const float CratePileDeck = 28;

    /// <summary>Metres a falling container hangs above the road, and the size of its box.</summary>
    const float HangHeight = 14;

    static readonly Vector3 FallingSize = new(2.5f, PortShapes.ContainerHeight, ContainerLength);

    /// <summary>Kilograms of a falling container: heavy enough that a truck does not shove it aside.</summary>
    const float FallingMass = 30_000;

    extension(CourseBuilder road)
    {
        /// <summary>
        /// Containers stacked <paramref name="tiers"/> high on the quay, whose roofs carry the road on from its end
        /// for <paramref name="length"/> metres at the road's height. The quay they stand on is that many containers
        /// lower.
        /// </summary>
        public CourseBuilder ContainerStack(float length, int tiers)
        {
            road.BeginPiece();
            var top = road.End;
            float height = tiers * PortShapes.ContainerHeight;
            Platform(road, "ContainerStack", top, length, height);
            var looks = road.Looks;
            int along = Math.Max(1, (int)MathF.Round(length / ContainerLength));
            float each = length / along;
            int seed = (int)MathF.Abs(top.X * 7 + top.Y * 13);
            for (int tier = 0; tier < tiers; tier++)
            for (int i = 0; i < along; i++)
            for (int row = 0; row < Rows.Length; row++)
            {
                var color = PortPalette.Containers[(seed + 3 * tier + 7 * i + 5 * row) % PortPalette.Containers.Count];
                var foot = new Vector3(
                    top.X + each * (i + 0.5f),
                    top.Y - height + tier * PortShapes.ContainerHeight,
                    Rows[row]
                );
                using (looks.At(foot, Quaternion.Identity, new Vector3(each / ContainerLength, 1, 1)))
                    looks.Container(ContainerLength - 0.1f, color, ribs: row == 0);
            }
            road.FlyOver(top + new Vector2(length / 2, 0));
            return road.Gap(top + new Vector2(length, 0), pit: false);
        }

        /// <summary>
        /// A warehouse <paramref name="height"/> metres tall on the quay, whose flat roof carries the road on from its
        /// end for <paramref name="length"/> metres.
        /// </summary>
        public CourseBuilder WarehouseRoof(float length, float height, uint cladding = 0x3F6E9E)
        {
            road.BeginPiece();
            var top = road.End;
            Platform(road, "WarehouseRoof", top, length, height);
            using (road.Looks.At(new Vector3(top.X + length / 2, top.Y, 0)))
                road.Looks.Warehouse(new Vector3(length, height, CourseBuilder.RoadWidth + 4), cladding);
            road.Looks.Paint(0x5A606B)
                .Box(
                    new Vector3(top.X + length / 2, top.Y - 0.15f, 0),
                    new Vector3(length + 0.1f, 0.3f, CourseBuilder.RoadWidth + 4.1f)
                );
            road.FlyOver(top + new Vector2(length / 2, 0));
            return road.Gap(top + new Vector2(length, 0), pit: false);
        }

        /// <summary>
        /// A kicker up to a raised deck with a pile of <paramref name="crates"/> crates standing on it, some way past
        /// the lip where a truck that leaves the kicker flat out flies over the pile, and a gentle slope back down.
        /// </summary>
        public CourseBuilder CratePile(float ramp, float height, int crates)
        {
            road.Leap(ramp, height, gap: 1);
            road.Flat(CratePileDeck).Crates(crates);
            return road.Slope(degrees: -8, length: height / MathF.Sin(8 * Maths.DegreesToRadians));
        }

        /// <summary>
        /// A container hung from a crane's jib <see cref="HangHeight"/> metres over the road's end, which drops once a
        /// truck is <paramref name="lead"/> metres from it, smashes through the quay and is gone into the dock below. A
        /// truck that is under it as it comes down is wrecked; one that is quick enough is through first, and one that
        /// comes late finds the way clear again.
        /// </summary>
        public CourseBuilder FallingContainer(float lead, int color = 0)
        {
            var at = road.End;
            var hung = new Vector3(at.X, at.Y + HangHeight + FallingSize.Y / 2, 0);
            var container = road.Root.AddChild("FallingContainer", hung).With(new Structure());
            var body = container.Add(new Body { Mass = FallingMass, Constraints = Freeze.All });
            var box = container.AddChild("Box");
            // A wreck to whatever it meets, and solid to nothing, so that it never lies across the road.
            box.Tag = Tags.OutOfBounds;
            box.Add(new BoxCollider { Size = FallingSize, IsTrigger = true });
            var look = new MeshBuilder(seed: 30 + color);
            using (look.At(new Vector3(0, FallingSize.Y / 2, 0), Rotations.Euler(0, 90, 0)))
                look.ShippingContainer(ContainerLooks.Colors[color % ContainerLooks.Colors.Length], FallingSize.X);
            container.AddChild("Look").AddMesh(look.Build(), Material.Glossy);
            road.ReleaseGate("ContainerRelease", at - new Vector2(lead, 0), body);
            road.Looks.CraneJib(new Vector3(at.X, at.Y, 0), HangHeight + FallingSize.Y + 1.5f);
            road.FlyOver(at + new Vector2(0, HangHeight / 2));
            return road;
        }
    }

    /// <summary>A solid block under the road from a point, standing on the quay below it: a structure, not ground.</summary>
    static void Platform(CourseBuilder road, string name, Vector2 top, float length, float height) =>
        road
            .Root.AddChild(name, new Vector3(top.X + length / 2, top.Y - height / 2, 0))
            .With(new Structure())
            .Add(new BoxCollider { Size = new Vector3(length, height, CourseBuilder.RoadWidth) });
}
