using RampRig.Content.Props.Machines;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Content.Courses.Kit;

public static partial class MachinePieces
{
    /// <summary>Metres: the width of a container that carries a truck, and the crane's span between its rails.</summary>
    const float CarrierWidth = 4.2f;

    const float CraneSpan = CourseBuilder.RoadWidth + 4;

    /// <summary>Metres from a quay's edge to the container's end beside it.</summary>
    const float QuayClearance = 0.3f;

    /// <summary>Metres a second that the crane rolls along its rails.</summary>
    const float CraneSpeed = 6;

    /// <summary>Kilograms: heavy enough that a truck does not push it about.</summary>
    const float CraneMass = 200_000;

    const float ContainerMass = 20_000;

    extension(CourseBuilder road)
    {
        /// <summary>
        /// A gantry crane that carries the truck over a pit, <paramref name="span"/> metres, on a container: the truck
        /// drives onto the container's roof beside the quay and sets off the hoist; the crane rolls off once the
        /// container is up, <paramref name="hoist"/> metres, and lowers it beside the far quay, where the gate at its
        /// front opens.
        /// </summary>
        public CourseBuilder GantryCrane(float span = 40, float hoist = 5)
        {
            road.BeginPiece();
            var quay = road.End;
            float length = ContainerLooks.Size.X;
            float farQuay = quay.X + span;
            float start = quay.X + QuayClearance + length / 2;
            float travel = farQuay - QuayClearance - length / 2 - start;
            float girder = hoist + ContainerLooks.Size.Y + RideHeight + 4;

            var crane = road.Root.AddChild("GantryCrane", new Vector3(start, quay.Y, 0)).With(new Structure());
            crane.Add(
                new Body
                {
                    Mass = CraneMass,
                    UseGravity = false,
                    Constraints = Freeze.PositionY | Freeze.PositionZ | Freeze.Rotation,
                }
            );
            crane.Add(new GantryCraneController { cardirection = Vector3.UnitX, speed = CraneSpeed });
            foreach (float z in new[] { -CraneSpan / 2, CraneSpan / 2 })
                Solid(crane, "Bogie", new Vector3(0, 0.55f, z), new Vector3(7.5f, 0.7f, 1.2f));
            Solid(crane, "Girder", new Vector3(0, girder + 0.9f, 0), new Vector3(2.4f, 1.8f, CraneSpan));
            // The trolley's sensor, which the hoisted container's ride zone reaches: the crane then rolls off.
            crane
                .AddChild("TrolleySensor", new Vector3(0, hoist + RideHeight - 1, 0))
                .Add(new BoxCollider { Size = new Vector3(2, 1, 2), IsTrigger = true });
            var trolley = crane.AddChild("Trolley", new Vector3(0, girder, 0));
            crane
                .AddChild("Look")
                .AddMesh(new MeshBuilder(seed: 18).GantryCrane(CraneSpan, girder).Build(), Material.Glossy);

            var container = crane.AddChild("Container", new Vector3(0, 0, 0));
            container.Add(
                new Body
                {
                    Mass = ContainerMass,
                    UseGravity = false,
                    Constraints = Freeze.Rotation,
                }
            );
            container.Add(new GantryContainerControl());
            var size = ContainerLooks.Size with { Z = CarrierWidth };
            Solid(container, "Box", new Vector3(0, -size.Y / 2, 0), size);
            RideZone(container, Vector3.Zero, length - 0.5f);
            var look = new MeshBuilder(seed: 19).ShippingContainer(ContainerLooks.Colors[0], CarrierWidth);
            look.Spreader(length, CarrierWidth);
            look.PadMarker(new Vector3(length / 2 - PadFromFront, 0, 0), CarrierWidth);
            container.AddChild("Look").AddMesh(look.Build(), Material.Glossy);
            var cables = container.AddChild("Cables");
            cables.AddMesh(HoistCables.Look(length * 0.8f, CarrierWidth));
            cables.Add(new HoistCables { trolley = trolley.Transform });
            Gate(container, new Vector3(length / 2 - 0.3f, 0, 0), Docking);

            var (rear, front) = (quay.X + QuayClearance, quay.X + QuayClearance + length);
            CommandPad(road, Tags.ContainerChangeToUp, new Vector2(front - PadFromFront, quay.Y));
            // Long enough to catch the container after the crane has set off, whatever of the truck reached the sensor.
            DeckReachesFromBelow(road, Tags.ContainerStop, quay.Y + hoist, rear, front + 8);
            road.Trigger(
                Tags.ContainerDown,
                Tags.ContainerDown,
                new Vector2(farQuay - QuayClearance, quay.Y + hoist + RideHeight / 2),
                new Vector2(1.2f, RideHeight)
            );
            DeckReachesFromAbove(road, Tags.ContainerStop, quay.Y, size.Y, rear + travel, rear + travel + 2);
            StationOpener(road, new Vector2(farQuay, quay.Y));

            // The rails on piers, and the buffers that halt the crane at the far end.
            var (railFrom, railTo) = (start - 6, start + travel + 3.75f + 1);
            foreach (float z in new[] { -CraneSpan / 2, CraneSpan / 2 })
            {
                Block(
                    road,
                    "Pier",
                    new Vector3((railFrom + railTo) / 2, quay.Y - 0.5f, z),
                    new Vector3(railTo - railFrom, 1, 1.6f)
                );
                Block(road, "Buffer", new Vector3(railTo - 0.5f, quay.Y + 0.9f, z), new Vector3(1, 1.2f, 1.6f));
            }
            road.Looks.CraneRails(new Vector3(railFrom, quay.Y, 0), new Vector3(railTo, quay.Y, 0), CraneSpan);

            road.FlyOver(quay + new Vector2(span / 2, hoist + 4));
            // A driver stands at the container's gate while it is hoisted, carried over and let down.
            road.Gap(new Vector2(front - 0.3f, quay.Y));
            road.Wait(seconds: 2 * hoist / 3 + travel / CraneSpeed + 2);
            return road.Gap(new Vector2(farQuay, quay.Y));
        }
    }
}
