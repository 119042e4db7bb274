using RampRig.Content.Props;
using RampRig.Content.Props.City;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Content.Courses.Kit;

/// <summary>
/// Pieces of the city's courses: rows of parked buses to jump, the rooftops of a block to hop along, the streetcars
/// that race the truck on their line beside the road, and police cars that dart across it out of the side streets.
/// </summary>
public static class CityPieces
{
    /// <summary>Metres between two parked buses, nose to tail.</summary>
    const float BusSpacing = 1;

    /// <summary>Metres of open street before the first bus and after the last, under the jump's flight.</summary>
    const float BusClearance = 1.5f;

    /// <summary>Degrees of the ramps that lead from the street up onto a roof and back down.</summary>
    const float RoofRampDegrees = 14;

    /// <summary>
    /// Metres a second of the police cars out of a side street, the shares of it that they gain each second, and the
    /// metres between one car's tail and the next one's nose.
    /// </summary>
    const float SideStreetSpeed = 16;

    const float SideStreetPickUp = 4;
    const float SideStreetSpacing = 2.4f;

    /// <summary>
    /// Depths across the road: where the first police car waits, nose to the near kerb, and where the cars go out of
    /// sight into the garages behind the shops across the street.
    /// </summary>
    const float SideStreetWait = -9;

    const float SideStreetGone = 24;

    /// <summary>
    /// Metres across the road where an overpass's deck begins, toward the camera from the road's middle: past the
    /// truck's middle, so that it strikes a truck that flies too high, yet short of the camera's side, so that it hides
    /// none of the truck.
    /// </summary>
    const float DeckNearEdge = -0.6f;

    /// <summary>Metres of an overpass's deck from its underside to its top, and between the piers behind the road.</summary>
    const float DeckThickness = 1.6f;

    const float PierSpacing = 14;

    /// <summary>Metres past the road's end at which the police cars cross: room for a truck that stops there.</summary>
    const float CrossingAhead = 8;

    extension(CourseBuilder road)
    {
        /// <summary>
        /// A kicker at an angle in degrees up to a height, a row of <paramref name="buses"/> buses parked nose to tail
        /// on the street beyond it, and a landing slope back down past the last of them. A truck that falls short
        /// comes down on their roofs.
        /// </summary>
        public CourseBuilder BusJump(float ramp, float height, int buses, float landing = 12)
        {
            var foot = road.End;
            float lip = foot.X + height / MathF.Tan(ramp * Maths.DegreesToRadians);
            float gap = 2 * BusClearance + buses * BusLooks.Length + (buses - 1) * BusSpacing;
            road.Jump(ramp, height, gap, landing, over: Hazard.Street);
            for (int bus = 0; bus < buses; bus++)
            {
                float middle = lip + BusClearance + BusLooks.Length / 2 + bus * (BusLooks.Length + BusSpacing);
                Bus(road, new Vector3(middle, foot.Y, 0), livery: bus);
            }
            return road;
        }

        /// <summary>
        /// A racing streetcar on its line beside the road, level with the road here, that runs to the finish laid by
        /// <see cref="TrainPieces.TrainFinish"/> at <paramref name="speed"/> metres a second. Its front starts
        /// <paramref name="headStart"/> metres ahead.
        /// </summary>
        public CourseBuilder RacingStreetcar(float headStart, float speed)
        {
            var line = new Vector3(
                road.End.X + headStart - StreetcarLooks.Length / 2,
                road.End.Y,
                TrainPieces.BesideTheRoad
            );
            var car = road.Root.AddChild("Streetcar", line);
            car.Tag = Tags.Train;
            // A train runs along its own forward axis: turned to face along the road.
            car.Transform.LocalRotation = Rotations.Euler(0, 90, 0);
            car.Add(new Body { IsKinematic = true, UseGravity = false });
            car.Add(new TrainForceScript { defaultHighspeed = speed });
            var frame = car.AddChild("Frame");
            frame.Transform.Rotation = Quaternion.Identity;
            frame.Tag = Tags.Train;
            frame.Add(
                new BoxCollider
                {
                    Size = new Vector3(StreetcarLooks.Length, StreetcarLooks.Height, StreetcarLooks.Width),
                    Center = new Vector3(0, StreetcarLooks.Height / 2 + 0.2f, 0),
                }
            );
            frame.AddMesh(StreetcarLooks.Racing());
            return road;
        }

        /// <summary>
        /// A file of <paramref name="cars"/> police cars waiting in the street in front of the road, which dart across
        /// it once the truck is <paramref name="lead"/> metres from the crossing here: a truck that keeps up its speed
        /// meets them, one that stops at the road's end here lets them by. They pass in under two seconds and go into the garages
        /// across the street.
        /// </summary>
        public CourseBuilder SideStreetCops(float lead, int cars = 3)
        {
            var cross = road.End + new Vector2(CrossingAhead, 0);
            for (int car = 0; car < cars; car++)
            {
                float nose = SideStreetWait - car * (PoliceCarLooks.Length + SideStreetSpacing);
                var police = road.Root.AddChild("SideStreetCop", new Vector3(cross, nose - PoliceCarLooks.Length / 2));
                police.Tag = Tags.Train;
                police.Add(new Body { IsKinematic = true, UseGravity = false });
                police.Add(
                    new BoxCollider
                    {
                        Size = new Vector3(PoliceCarLooks.Width, PoliceCarLooks.Height - 0.3f, PoliceCarLooks.Length),
                        Center = new Vector3(0, (PoliceCarLooks.Height + 0.3f) / 2, 0),
                    }
                );
                police.Add(
                    new TrainForceScript
                    {
                        acceleratingTrain = true,
                        defaultHighspeed = SideStreetSpeed,
                        defaultAcceleration = SideStreetPickUp,
                    }
                );
                police.Add(new DestroyWhenTriggeredByTrain());
                police.AddMesh(PoliceCarLooks.Car());
            }
            // One pad from the truck's line to the crossing and over the waiting cars: the truck arms it as it enters,
            // and the cars resting in it meet it anew and set off.
            float from = cross.X - lead,
                to = cross.X + PoliceCarLooks.Width;
            float near = SideStreetWait - cars * (PoliceCarLooks.Length + SideStreetSpacing) - 2,
                far = CourseBuilder.RoadWidth / 2 + 0.5f;
            var pad = road.Root.AddChild(
                "SideStreetPad",
                new Vector3((from + to) / 2, cross.Y + CourseBuilder.GateHeight / 2 - 2, (near + far) / 2)
            );
            pad.Tag = Tags.ChangeToCableCarForward;
            pad.Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = new Vector3(to - from, CourseBuilder.GateHeight, far - near),
                }
            );
            pad.Add(new ChangingTag());
            var gone = road.Root.AddChild("SideStreetGarage", new Vector3(cross, SideStreetGone + 2));
            gone.Tag = Tags.Train;
            gone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(8, 6, 4) });
            road.FlyOver(cross);
            return road;
        }

        /// <summary>
        /// Rows of red barrels along the latest piece in the police truck's lane beside the truck's own: a chaser that
        /// runs into them goes up in their blast.
        /// </summary>
        public CourseBuilder ChaserBarrels(int rows)
        {
            float from = road.PieceStart;
            float length = road.End.X - from;
            for (int i = 0; i < rows; i++)
            {
                float x = from + length * (i + 0.5f) / rows;
                var barrel = ExplosiveBarrels.Exploding();
                barrel.SetParent(road.Root);
                barrel.Transform.Position = new Vector3(
                    x,
                    road.HeightAt(x) + Barrels.Height / 2,
                    RailwayPropPieces.PoliceLane
                );
            }
            return road;
        }

        /// <summary>
        /// Lays the road that <paramref name="inside"/> describes under the iron deck of an elevated railway,
        /// <paramref name="clearance"/> metres over the road where it begins and where it ends, on piers behind the
        /// road: a truck that flies up into its girders is wrecked.
        /// </summary>
        public CourseBuilder UnderOverpass(float clearance, Func<CourseBuilder, CourseBuilder> inside)
        {
            var start = road.End;
            inside(road);
            var end = road.End;
            var under0 = start + new Vector2(0, clearance);
            var under1 = end + new Vector2(0, clearance);
            var along = under1 - under0;
            float degrees = MathF.Atan2(along.Y, along.X) * Maths.RadiansToDegrees;
            float far = CourseBuilder.RoadWidth / 2 + 2;
            var middle = (under0 + under1) / 2 + new Vector2(0, DeckThickness / 2);
            var center = new Vector3(middle, (DeckNearEdge + far) / 2);
            var size = new Vector3(along.Length() + 0.1f, DeckThickness, far - DeckNearEdge);
            var deck = road.Root.AddChild("Overpass", center).With(new Structure());
            deck.Transform.LocalRotation = Rotations.Euler(0, 0, degrees);
            deck.Tag = Tags.OutOfBounds;
            deck.Add(new BoxCollider { Size = size });
            road.Looks.Overpass(under0, under1, DeckNearEdge, far, DeckThickness, PierSpacing, StreetLevel(road) - 2);
            road.FlyOver(Vector2.Lerp(start, end, 0.5f) + new Vector2(0, clearance / 2));
            return road;
        }

        /// <summary>
        /// A ramp of a parking garage from the street up onto a roof <paramref name="height"/> metres over the road
        /// here, and the roof, <paramref name="length"/> metres, of the building at its top.
        /// </summary>
        public CourseBuilder UpOntoRoof(float height, float length)
        {
            road.BeginPiece();
            var foot = road.End;
            float run = height / MathF.Tan(RoofRampDegrees * Maths.DegreesToRadians);
            var top = foot + new Vector2(run, height);
            road.Road(foot, top, Tags.Ramp).Object.Add(new Structure());
            road.Looks.GarageRamp(new Vector3(foot, 0), new Vector3(top, 0), StreetLevel(road));
            road.Gap(top, pit: false);
            return Roof(road, length, StreetLevel(road));
        }

        /// <summary>
        /// A gap of <paramref name="gap"/> metres over an alley to the roof of the next building,
        /// <paramref name="rise"/> metres higher (or lower, when negative), <paramref name="length"/> metres long.
        /// </summary>
        public CourseBuilder Rooftop(float gap, float length, float rise = 0)
        {
            road.BeginPiece();
            road.Gap(road.End + new Vector2(gap, rise));
            road.FlyOver(road.End + new Vector2(-gap / 2, 2));
            return Roof(road, length, StreetLevel(road));
        }

        /// <summary>A ramp on scaffolding from the roof's edge back down to the street, at an angle in degrees.</summary>
        public CourseBuilder DownToStreet(float degrees = RoofRampDegrees)
        {
            road.BeginPiece();
            var top = road.End;
            float street = StreetLevel(road);
            float run = (top.Y - street) / MathF.Tan(degrees * Maths.DegreesToRadians);
            var foot = new Vector2(top.X + run, street);
            road.Road(top, foot, Tags.Untagged).Object.Add(new Structure());
            road.Looks.GarageRamp(new Vector3(foot, 0), new Vector3(top, 0), street);
            return road.Gap(foot, pit: false);
        }
    }

    /// <summary>The height of the city's streets: that of the road where the truck starts.</summary>
    static float StreetLevel(CourseBuilder road) => road.Start.Y;

    /// <summary>A flat roof from the road's end, on the building under it that stands on the street.</summary>
    static CourseBuilder Roof(CourseBuilder road, float length, float street)
    {
        var from = road.End;
        var to = from + new Vector2(length, 0);
        // The roof is the building's, not the ground's: the street and its shops stay down beside it.
        road.Road(from, to, Tags.Untagged).Object.Add(new Structure());
        road.Looks.Block(
            new Vector3((from.X + to.X) / 2, street, 0),
            length,
            from.Y - CourseBuilder.RoadDepth - street,
            (int)MathF.Abs(from.X)
        );
        return road.Gap(to, pit: false);
    }

    /// <summary>A parked bus: solid, so that a truck that falls short lands on its roof or meets its end.</summary>
    static void Bus(CourseBuilder road, Vector3 foot, int livery)
    {
        var bus = road.Root.AddChild("Bus", foot).With(new Structure());
        bus.Add(
            new BoxCollider
            {
                Size = new Vector3(BusLooks.Length, BusLooks.Height, BusLooks.Width),
                Center = new Vector3(0, BusLooks.Height / 2, 0),
            }
        );
        bus.AddMesh(BusLooks.Bus(livery));
    }
}
