using RampRig.Content.Props.Trains;
using RampRig.Content.Trucks.Looks;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Truck;

namespace RampRig.Content.Courses.Kit;

/// <summary>
/// Railways on a course: a cutting with a train running through it under a jump, a train racing the truck on a line
/// beside the road, and the finish that the two race for.
/// </summary>
public static class TrainPieces
{
    /// <summary>
    /// Metres from the road's top down to the rail tops in a cutting: deep enough that, beyond the cutting, the train's
    /// roof stays inside the road's slab, under the wheels of a truck on it.
    /// </summary>
    const float CuttingDepth = 4.8f;

    /// <summary>Metres behind the road's middle at which a train beside it runs, clear of its far edge.</summary>
    public const float BesideTheRoad = 12;

    /// <summary>The train that races the truck, which its finish looks for to bridge its line over the pits.</summary>
    const string RacingTrainName = "RacingTrain";

    /// <summary>The flashing lamps of a cutting's crossing sign, laid just before the cutting's own train.</summary>
    public const string CrossingLampsName = "CrossingLamps";

    /// <summary>Metres from a crossing sign's post to the foot of its cutting's kicker.</summary>
    public const float SignBeforeKicker = 8;

    /// <summary>Metres along the road of a level crossing, and how far its rail tops stand above the road.</summary>
    const float CrossingWidth = 8,
        CrossingRailsUp = 0.06f;

    /// <summary>Metres before a level crossing at which its warning sign stands.</summary>
    const float CrossingSignBack = 3;

    /// <summary>
    /// Metres of a level crossing's track drawn toward the camera, as far as the camera looks, where the train runs
    /// off once it has crossed; away from the camera the track reaches out to where its train starts.
    /// </summary>
    const float CrossingTrackNear = 60;

    /// <summary>Metres a second of a train at full speed.</summary>
    const float TrainSpeed = 20;

    /// <summary>Metres above a cutting's lip up to which a truck flying over an open wagon counts as passing through it.</summary>
    const float FlightOverLip = 10;

    /// <summary>Metres of track drawn on either side of a cutting, into the dark of its tunnels.</summary>
    const float TunnelTrack = 12;

    static readonly Color Stone = Color.Hex(0x9C6B4E);
    static readonly Color StoneDark = Color.Hex(0x6E4733);

    extension(CourseBuilder road)
    {
        /// <summary>
        /// A jump over a railway cutting, through which a train runs head-on toward the truck, in and out of tunnels
        /// under the road. The middle of the train passes under the middle of the cutting <paramref name="meetsAt"/>
        /// seconds after the race starts. A truck that falls short meets the train or the canyon below its line.
        /// </summary>
        /// <param name="wagons">
        /// Box wagons, as deadly as the locomotive; or open wagons that must all be passed through before they reach the
        /// tunnel under the ramp, where the run fails.
        /// </param>
        public CourseBuilder RailwayCutting(
            float ramp,
            float height,
            float gap,
            float landing,
            float meetsAt,
            WagonKind wagons = WagonKind.Box,
            int count = 4
        )
        {
            var foot = road.End;
            CrossingSign(road, foot);
            var lip = foot + new Vector2(height / MathF.Tan(ramp * Maths.DegreesToRadians), height);
            road.Jump(ramp, height, gap, landing);
            var rails = new Vector3(lip.X, foot.Y - CuttingDepth, 0);
            float middle = lip.X + gap / 2;
            // Heading back along x, the train's wagons trail it on the far side of its locomotive.
            float trainMiddleBehindLocomotive = (Trains.Length(count) - TrainLooks.LocomotiveLength) / 2;
            float startX = middle + TrainSpeed * meetsAt - trainMiddleBehindLocomotive;
            Trains.Create(
                road.Root,
                rails with
                {
                    X = startX,
                },
                heading: -1,
                wagons,
                count,
                wagonSpace: lip.Y + FlightOverLip - rails.Y - TrainLooks.OpenWagonFloor
            );
            Viaduct(road, rails, gap, floor: road.FloorHeightEstimate());
            if (wagons == WagonKind.Open)
                WagonFailDetector(road, rails);
            return road;
        }

        /// <summary>
        /// A level crossing: a railway across the road, from the camera's side away into the desert, with the warning
        /// lamps before it. A train comes along it out of the desert toward the camera, in sight all the way, its middle
        /// over the road's middle <paramref name="meetsAt"/> seconds after the race starts: a truck that drives on as it
        /// passes is wrecked, one that stops at the lamps lets it by. It brings its own flat road, the rails set into it.
        /// </summary>
        public CourseBuilder LevelCrossing(float meetsAt, int wagons = 3)
        {
            var near = road.End;
            CrossingSign(road, near + new Vector2(SignBeforeKicker - CrossingSignBack, 0));
            road.Flat(CrossingWidth);
            var rails = new Vector3(near.X + CrossingWidth / 2, near.Y + CrossingRailsUp, 0);
            // Heading toward the camera, the train's wagons trail it on the far side of its locomotive.
            float middleBehindLocomotive = (Trains.Length(wagons) - TrainLooks.LocomotiveLength) / 2;
            var train = Trains.Create(
                road.Root,
                rails with
                {
                    Z = TrainSpeed * meetsAt - middleBehindLocomotive,
                },
                heading: 1,
                WagonKind.Box,
                wagons
            );
            train.Transform.LocalRotation = Rotations.Euler(0, 180, 0);
            float far = TrainSpeed * meetsAt + Trains.Length(wagons);
            using (road.Looks.At(rails, new Vector3(0, -90, 0)))
                road.Looks.Track(new Vector3(-CrossingTrackNear, 0, 0), CrossingTrackNear + far);
            road.FlyOver(near + new Vector2(CrossingWidth / 2, 4));
            return road;
        }

        /// <summary>
        /// A train on its own line behind the road, level with the road here, that races the truck from the start to
        /// the finish laid by <see cref="TrainFinish"/>. It starts <paramref name="headStart"/> metres ahead.
        /// </summary>
        public CourseBuilder RacingTrain(float headStart, float length, int wagons = 3)
        {
            var rails = new Vector3(road.End.X, road.End.Y, BesideTheRoad);
            float frontToMiddle = TrainLooks.LocomotiveLength / 2;
            Trains
                .Create(
                    road.Root,
                    rails + new Vector3(headStart - frontToMiddle, 0, 0),
                    heading: 1,
                    WagonKind.Box,
                    wagons
                )
                .Name = RacingTrainName;
            float behind = Trains.Length(wagons) + 20;
            road.Looks.Track(rails - new Vector3(behind - headStart, 0, 0), behind + length);
            LineSide(road, rails - new Vector3(behind - headStart, 0, 0), behind + length);
            return road;
        }

        /// <summary>
        /// The finish of a race against a train: a volume across the road and the railway beside it. The first of the
        /// truck and the train to reach it wins. A finish line of the road follows at the same place.
        /// </summary>
        public CourseBuilder TrainFinish()
        {
            var at = road.End;
            if (road.Root.FindChild(RacingTrainName) is { } racer)
                LineBridges(road, racer.Transform.Position.Y);
            float across = BesideTheRoad + CourseBuilder.RoadWidth;
            var finish = road.Root.AddChild(
                "TrainRaceFinish",
                new Vector3(at.X - 1, at.Y + CourseBuilder.GateHeight / 2, across / 2 - CourseBuilder.RoadWidth / 2)
            );
            finish.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(1, CourseBuilder.GateHeight, across) });
            finish.Add(new CheckWinnerScript());
            // Chequered boards over the railway, so that the line reads across both.
            road.Looks.Paint(0xF4F4F4);
            road.Looks.Rod(
                new Vector3(at.X, at.Y, BesideTheRoad + 3),
                new Vector3(at.X, at.Y + 7, BesideTheRoad + 3),
                0.2f
            );
            for (int square = 0; square < 8; square++)
            {
                road.Looks.Paint(square % 2 == 0 ? 0x1F1F22u : 0xF4F4F4u);
                road.Looks.Box(
                    new Vector3(at.X, at.Y + 6.6f, BesideTheRoad + 3 - (square + 0.5f) * 0.75f),
                    new Vector3(0.3f, 0.75f, 0.75f)
                );
            }
            return road.Finish();
        }

        /// <summary>
        /// How deep the piers of a bridge here reach, before the course is built: past the floor of a canyon under
        /// the road at this height, which lies 31 m down.
        /// </summary>
        float FloorHeightEstimate() => road.End.Y - 40;
    }

    /// <summary>The railway through a cutting: track on a stone viaduct over the canyon, and a tunnel mouth at each end.</summary>
    static void Viaduct(CourseBuilder road, Vector3 rails, float gap, float floor)
    {
        var looks = road.Looks;
        looks.Track(rails - new Vector3(TunnelTrack, 0, 0), gap + 2 * TunnelTrack);
        float deck = rails.Y - TrackLooks.RailHeight;
        looks
            .Paint(StoneDark)
            .Box(new Vector3(rails.X + gap / 2, deck - 0.6f, 0), new Vector3(gap + 2, 1.2f, 4.4f), 0.1f);
        int piers = Math.Max(1, (int)(gap / 16));
        for (int pier = 1; pier <= piers; pier++)
        {
            float x = rails.X + gap * pier / (piers + 1);
            looks
                .Paint(Stone)
                .Box(new Vector3(x, (deck - 1.2f + floor) / 2, 0), new Vector3(2.4f, deck - 1.2f - floor, 3.6f), 0.2f);
        }
        foreach (var (x, side) in new[] { (rails.X, 1), (rails.X + gap, -1) })
            TunnelMouth(looks, new Vector3(x, rails.Y, 0), side);
    }

    /// <summary>A stone portal in the face of the cutting, dark inside, facing along x by <paramref name="side"/>.</summary>
    static void TunnelMouth(MeshBuilder looks, Vector3 rails, int side)
    {
        var face = rails + new Vector3(-side * 0.6f, 0, 0);
        looks.Paint(Stone);
        looks.Box(face + new Vector3(0, 6.1f, 0), new Vector3(1.2f, 1.4f, 9), 0.15f);
        foreach (float z in new[] { -3.4f, 3.4f })
            looks.Box(face + new Vector3(0, 2.6f, z), new Vector3(1.2f, 6.4f, 2.2f), 0.15f);
        looks.Paint(0x140F0C).Box(face + new Vector3(-side * 0.5f, 2.6f, 0), new Vector3(0.4f, 6.2f, 4.6f));
        looks.Paint(StoneDark).Box(face + new Vector3(side * 0.1f, 5.45f, 0), new Vector3(1.3f, 0.3f, 5));
    }

    /// <summary>
    /// The railway's warning before the kicker: a white cross on a post at the near edge of the road, under two red
    /// lamps that flash in turn.
    /// </summary>
    static void CrossingSign(CourseBuilder road, Vector2 foot)
    {
        var post = new Vector3(foot.X - SignBeforeKicker, foot.Y, -CourseBuilder.RoadWidth / 2 - 1.2f);
        var looks = road.Looks;
        looks.Paint(0xE8E8E8).Rod(post, post + new Vector3(0, 4.6f, 0), 0.09f, sides: 6);
        var cross = post + new Vector3(0, 4.1f, -0.12f);
        foreach (float degrees in new[] { 35f, -35f })
            using (looks.At(cross, new Vector3(0, 0, degrees)))
            {
                looks.Paint(0xC8372D).Box(Vector3.Zero, new Vector3(2.3f, 0.42f, 0.06f));
                looks.Paint(0xF6F6F2).Box(new Vector3(0, 0, -0.02f), new Vector3(2.15f, 0.3f, 0.06f));
            }
        looks.Paint(0x1F1F22).Box(post + new Vector3(0, 3.0f, -0.1f), new Vector3(1.4f, 0.34f, 0.14f));
        var lamps = road.Root.AddChild(CrossingLampsName, post + new Vector3(0, 3.0f, -0.3f));
        foreach (var (x, first) in new[] { (-0.55f, true), (0.55f, false) })
        {
            looks
                .Paint(0x5A1010)
                .Rod(post + new Vector3(x, 3.0f, -0.15f), post + new Vector3(x, 3.0f, -0.25f), 0.2f, sides: 10);
            var lamp = TruckEffects.PoliceLight(lamps, new Vector3(x, 0, 0), Color.Hex(0xFF3020));
            lamp.Get<PoliceFlash>().opacity = first ? 1 : 0;
        }
    }

    /// <summary>A low embankment under a line beside the road, with a post at each hundred metres.</summary>
    static void LineSide(CourseBuilder road, Vector3 from, float length)
    {
        var looks = road.Looks;
        float foot = from.Y - TrackLooks.RailHeight;
        looks
            .Paint(0xB58A5E)
            .Box(
                from + new Vector3(length / 2, -TrackLooks.RailHeight - 0.6f, 0),
                new Vector3(length, 1.2f, 5.5f),
                0.3f
            );
        looks.Paint(0x6B5847);
        for (float x = 50; x < length; x += 100)
            looks.Rod(
                new Vector3(from.X + x, foot, from.Z + 3.2f),
                new Vector3(from.X + x, foot + 2.2f, from.Z + 3.2f),
                0.08f,
                sides: 4
            );
    }

    /// <summary>Steel girders and piers that carry the line beside the road over each pit that the road jumps.</summary>
    static void LineBridges(CourseBuilder road, float rails)
    {
        var looks = road.Looks;
        float deck = rails - TrackLooks.RailHeight - 1.2f;
        float floor = road.FloorHeightEstimate();
        foreach (var (from, to) in road.Pits)
        {
            looks.Paint(0x3F4A57, 0.4f);
            foreach (float side in new[] { -2.4f, 2.4f })
                looks.Box(
                    new Vector3((from + to) / 2, deck - 0.5f, BesideTheRoad + side),
                    new Vector3(to - from + 4, 1.4f, 0.4f)
                );
            for (float x = from; x <= to + 0.1f; x += (to - from) / MathF.Max(1, MathF.Round((to - from) / 10)))
            {
                looks
                    .Paint(0x9C6B4E)
                    .Box(
                        new Vector3(x, (deck - 1.2f + floor) / 2, BesideTheRoad),
                        new Vector3(1.8f, deck - 1.2f - floor, 4.2f),
                        0.15f
                    );
                looks.Paint(0x3F4A57, 0.4f);
                using (looks.At(new Vector3(x, deck - 1.2f, BesideTheRoad), new Vector3(0, 0, 0)))
                    looks.Box(Vector3.Zero, new Vector3(2.2f, 0.4f, 5.4f));
            }
        }
    }

    /// <summary>The tunnel under the ramp: a wagon that reaches it unpassed fails the run.</summary>
    static void WagonFailDetector(CourseBuilder road, Vector3 rails)
    {
        var detector = road.Root.AddChild("WagonFailDetector", rails + new Vector3(-6, 4, 0));
        detector.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2, 8, 6) });
        detector.Add(new LevelFailDetectorScript());
    }
}
