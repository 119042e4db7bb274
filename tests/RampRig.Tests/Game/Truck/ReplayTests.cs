/*
 * Records a drive of the player's truck on a course with hills and a jump, then has a second truck
 * replay it in a lane of its own and measures how far it strays. RecordADrive opens and closes its
 * own rig, so only the unpacked samples pass on to the replay. Both rigs lay the same Road, since
 * the samples hold places on that course. Opponent spawns through Stage.Current and is therefore
 * called from within the road callback, while the scene opens.
 */
using RampRig.Content.Courses;
using RampRig.Content.Trucks;
using RampRig.Engine.Input;
using RampRig.Game.Arenas;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Tests.Game.Truck;

public sealed class ReplayTests
{
    static CourseBuilder Road(CourseBuilder road) =>
        road.Flat(150).Hills(length: 100, height: 3).Flat(60).Jump(ramp: 30, height: 6, gap: 20).Flat(600);

    /// <summary>A replayed opponent in its own lane, driving a drive.</summary>
    static SceneObject Opponent(List<driveData> drive, float lane)
    {
        // The drive needs at least one sample, as the opponent starts at the first one's x and y;
        // the lane becomes its Z.
        var first = drive[0];
        return Stage.Current.Spawn(
            () =>
            {
                var truck = TruckTemplates.Of(0)();
                // The tag must differ from Tags.Car, by which TruckRig looks up the player's
                // truck.
                truck.Tag = Tags.GhostCar;
                var controller = truck.Get<CarController>();
                (controller.automaticGasControl, controller.isRaceCarOpponent) = (true, true);
                controller.mDriveData = drive;
                return truck;
            },
            new Vector3(first.x, first.y, lane),
            Rotations.Euler(0, 90, 0)
        );
    }

    static List<driveData> RecordADrive()
    {
        using var rig = new TruckRig(Road, prepare: TruckRig.InARace);
        rig.Run.StartArenaRace();
        rig.Hold(Key.Right);
        rig.Play(9);
        var recorded = rig.Game.Hub.mTrackDataManager.recording!;
        // Over nine seconds this asks for about nine samples a second.
        Assert.True(recorded.Count > 80, $"only {recorded.Count} samples");
        // The round trip makes the replay use what packing keeps, so any loss there counts towards
        // the one-metre limit.
        return DrivePacking.Unpack(DrivePacking.Pack(recorded));
    }

    [Fact]
    public void A_recorded_drive_replays_within_a_metre_of_its_path()
    {
        var drive = RecordADrive();
        SceneObject? opponent = null;
        using var rig = new TruckRig(
            road =>
            {
                Road(road);
                opponent = Opponent(drive, lane: 4);
                return road;
            },
            prepare: TruckRig.InARace
        );
        rig.Run.StartArenaRace();
        var misses = new List<float>();
        // The race clock ends this loop, 0.2 s before the last sample, so PathAt is asked only for
        // times within the drive.
        while (rig.Run.secondsSinceRaceStart < drive[^1].t - 0.2f)
        {
            rig.Play(1 / 60f);
            var wanted = PathAt(drive, rig.Run.secondsSinceRaceStart);
            var place = opponent!.Transform.Position;
            misses.Add(Vector2.Distance(wanted, new Vector2(place.X, place.Y)));
            Assert.Equal(4, place.Z, 0.001f);
        }
        misses.Sort();
        // With 200 sorted misses the index is 190, so the nine larger ones may exceed a metre
        // without failing the test.
        float p95 = misses[(int)(misses.Count * 0.95f)];
        Assert.True(p95 < 1, $"95 % of the replay within {p95:F2} m; worst {misses[^1]:F2} m");
    }

    static Vector2 PathAt(List<driveData> drive, float time)
    {
        int next = Math.Max(1, drive.FindIndex(sample => sample.t >= time));
        if (next < 0)
            next = drive.Count - 1;
        var (a, b) = (drive[next - 1], drive[next]);
        // Between samples at 1.0 s and 1.2 s, a time of 1.05 s gives a share of 0.25. Two samples
        // with equal times give 1, which avoids dividing by zero.
        float share = b.t > a.t ? Math.Clamp((time - a.t) / (b.t - a.t), 0, 1) : 1;
        return Vector2.Lerp(new Vector2(a.x, a.y), new Vector2(b.x, b.y), share);
    }

    public static TheoryData<string> OddDrives => ["one sample", "repeated times"];

    [Theory]
    [MemberData(nameof(OddDrives))]
    public void A_drive_of_one_sample_or_of_repeated_times_replays_without_failing(string kind)
    {
        var sample = new driveData
        {
            x = 0,
            y = 1.1f,
            t = 0.5f,
            g = true,
        };
        // The second list has steps of no duration at its start and end, one of them with a leap
        // from x 0 to 3, where a speed worked out from distance over time would divide by zero.
        List<driveData> drive =
            kind == "one sample"
                ? [sample]
                :
                [
                    sample,
                    sample,
                    sample with
                    {
                        x = 3,
                        t = 0.5f,
                    },
                    sample with
                    {
                        x = 6,
                        t = 1.5f,
                    },
                    sample with
                    {
                        x = 6,
                        t = 1.5f,
                    },
                ];
        SceneObject? opponent = null;
        using var rig = new TruckRig(
            road =>
            {
                opponent = Opponent(drive, lane: 4);
                return road.Flat(100);
            },
            prepare: TruckRig.InARace
        );
        rig.Run.StartArenaRace();
        // These are three seconds of play, twice the latest sample time of 1.5 s, so the end of
        // the drive is covered too.
        for (int frame = 0; frame < 180; frame++)
        {
            rig.Play(1 / 60f);
            var place = opponent!.Transform.Position;
            // A NaN or an infinity in any coordinate makes the sum non-finite, so one check covers
            // all three.
            Assert.True(float.IsFinite(place.X + place.Y + place.Z), $"{kind}: {place}");
        }
        Assert.Empty(rig.Game.Errors);
    }
}
