using RampRig.Content.Props.Trains;
using RampRig.Content.Sounds;
using RampRig.Content.Trucks;
using RampRig.Engine.Audio;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;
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
    const float KickerWidth = 6;

    /// <summary>Metres: the height of a barrier's boom over the road.</summary>
    const float BarrierHeight = 1.6f;

    /// <summary>Metres across z of the lane in which a police truck drives, clear of the player's line.</summary>
    public const float PoliceLane = 4;

    /// <summary>Metres of a launch volume along the track, and up from the rails.</summary>
    static readonly Vector3 LaunchSize = new(4, 4, 6);

    extension(CourseBuilder road)
    {
        /// <summary>
        /// A train on rails laid along the road, <paramref name="behind"/> metres behind this point, that comes after
        /// the truck from the start of the race: from a standstill, gathering speed, when it stands on a launch
        /// volume. A truck that dawdles is run down.
        /// </summary>
        public CourseBuilder RunawayTrain(float behind, float length, int wagons = 2, bool fromStandstill = false)
        {
            var rails = new Vector3(road.End.X, road.End.Y + 0.05f, 0);
            var start = rails - new Vector3(behind, 0, 0);
            Trains.Create(road.Root, start, heading: 1, WagonKind.Box, wagons, accelerating: fromStandstill);
            if (fromStandstill)
                LaunchVolume(road, start);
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
            ramp.Add(new BoxCollider { Size = new Vector3(slope, 0.4f, KickerWidth) });
            // Wholly frozen, so that a passing train is told of the touch rather than stopped.
            ramp.Add(new Body { Constraints = Freeze.All, UseGravity = false });
            // The look is laid along the road, so it turns back against the slope of the collider.
            var look = ramp.AddChild("Look");
            look.Transform.LocalRotation = Rotations.Euler(0, 0, -degrees);
            look.AddMesh(RailwayPropLooks.Kicker(KickerLength, KickerHeight, KickerWidth));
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
            boom.Add(new BoxCollider { Size = new Vector3(0.5f, BarrierHeight, CourseBuilder.RoadWidth - 1) });
            boom.AddMesh(RailwayPropLooks.Barrier(BarrierHeight));
            return road;
        }

        /// <summary>
        /// A police truck <paramref name="behind"/> metres back, on road already laid, in a lane of its own: it chases
        /// the player to the finish, and the run is lost if it gets there first.
        /// </summary>
        public CourseBuilder Police(float behind)
        {
            var at = road.End;
            var police = TruckTemplates.Police();
            police.Tag = Tags.PoliceCar;
            police.Get<CarController>().automaticGasControl = true;
            police.SetParent(road.Root);
            police.Transform.Position = new Vector3(at.X - behind, at.Y + 1.5f, PoliceLane);
            police.Transform.LocalRotation = Rotations.Euler(0, 90, 0);
            // Heard before it is seen, as the camera looks ahead of the truck.
            police.Add(
                new SoundSource
                {
                    Clip = LevelSounds.Siren,
                    Loop = true,
                    SpatialBlend = 1,
                    MinDistance = 30,
                    PlayOnEnable = MySoundManager.EffectsOn,
                }
            );
            return road;
        }
    }

    /// <summary>A volume over the rails that launches an accelerating train standing in it.</summary>
    static CourseBuilder LaunchVolume(CourseBuilder road, Vector3 rails)
    {
        var launch = road.Root.AddChild("TrainLaunch", rails + new Vector3(0, LaunchSize.Y / 2, 0));
        launch.Tag = Tags.CableCarForward;
        launch.Add(new BoxCollider { IsTrigger = true, Size = LaunchSize });
        return road;
    }
}
