using RampRig.Content.Props.Trains;
using RampRig.Content.Trucks;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level.Trains;
using RampRig.Game.Truck;

namespace RampRig.Content.Courses.Kit;

/// <summary>
/// What a train does to a road that it shares: a runaway train on the road itself, the wooden kickers that it crushes
/// and the barriers that it sweeps away; and the police trucks that chase the player.
/// </summary>
public static class RailwayPropPieces
{
    /// <summary>Metres: a wooden kicker's length along the road and its height at the lip.</summary>
    const float KickerLength = 7;
    const float KickerHeight = 1.4f;

    /// <summary>Metres: the height of a barrier's boom over the road.</summary>
    const float BarrierHeight = 1.6f;

    /// <summary>Metres across z of the lane in which a police truck drives, clear of the player's line.</summary>
    public const float PoliceLane = 4;

    extension(CourseBuilder road)
    {
        /// <summary>
        /// A train on rails laid along the road, <paramref name="behind"/> metres behind this point, that comes after
        /// the truck from the start of the race. A truck that dawdles is run down.
        /// </summary>
        public CourseBuilder RunawayTrain(float behind, float length, int wagons = 2)
        {
            var rails = new Vector3(road.End.X, road.End.Y + 0.05f, 0);
            Trains.Create(road.Root, rails - new Vector3(behind, 0, 0), heading: 1, WagonKind.Box, wagons);
            road.Looks.Track(
                rails - new Vector3(behind + Trains.Length(wagons), 0, 0),
                behind + Trains.Length(wagons) + length
            );
            return road;
        }

        /// <summary>A wooden kicker standing on a flat stretch of road, which a train that reaches it crushes to splinters.</summary>
        public CourseBuilder CrushableRamp()
        {
            var foot = road.End;
            float degrees = MathF.Atan2(KickerHeight, KickerLength) * Maths.RadiansToDegrees;
            var ramp = road.Root.AddChild(
                "WoodenKicker",
                new Vector3(foot.X + KickerLength / 2, foot.Y + KickerHeight / 2, 0)
            );
            ramp.Tag = Tags.Ramp;
            ramp.Transform.LocalRotation = Rotations.Euler(0, 0, degrees);
            float slope = MathF.Sqrt(KickerLength * KickerLength + KickerHeight * KickerHeight);
            ramp.Add(new BoxCollider { Size = new Vector3(slope, 0.4f, 6) });
            // Wholly frozen, so that a passing train is told of the touch rather than stopped.
            ramp.Add(new Body { Constraints = Freeze.All, UseGravity = false });
            ramp.AddMesh(RailwayPropLooks.Kicker(slope));
            ramp.Add(new RampCollision { rampShattering = RailwayPropLooks.Splinters });
            return road.Flat(KickerLength);
        }

        /// <summary>A striped boom across the road, on two posts, that only a train clears away.</summary>
        public CourseBuilder TrainBarrier()
        {
            var at = road.End;
            var barrier = road.Root.AddChild("TrainBarrier", new Vector3(at.X, at.Y + BarrierHeight / 2, 0));
            barrier.Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = new Vector3(1.5f, BarrierHeight + 1, CourseBuilder.RoadWidth),
                }
            );
            barrier.Add(new DestroyWhenTriggeredByTrain());
            var boom = barrier.AddChild("Boom");
            boom.Add(new BoxCollider { Size = new Vector3(0.5f, BarrierHeight, 8) });
            boom.AddMesh(RailwayPropLooks.Barrier(BarrierHeight));
            return road;
        }

        /// <summary>A police truck <paramref name="behind"/> metres back in a lane of its own, which chases the player to the finish.</summary>
        public CourseBuilder Police(float behind)
        {
            var at = road.End;
            var police = TruckTemplates.Police();
            police.Tag = Tags.PoliceCar;
            police.Get<CarController>().automaticGasControl = true;
            police.SetParent(road.Root);
            police.Transform.Position = new Vector3(at.X - behind, at.Y + 1.5f, PoliceLane);
            police.Transform.LocalRotation = Rotations.Euler(0, 90, 0);
            return road;
        }
    }
}
