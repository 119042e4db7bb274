/*
 * Holds the truck code to rules about who owns shared state, what turns a truck in the air, when a
 * lift lets go and which truck stands in for an unknown one. Each test builds its own rig or game,
 * sets up one awkward case in it, lets it run and then reads the state that the case could have
 * upset.
 */
using RampRig.Content.Trucks;
using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Game.Arenas;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Tests.Game.Truck;

public sealed class MendedFaultTests
{
    [Fact]
    public void TheHealthHandlerInstanceStaysThePlayersWhenOtherTrucksComeLater()
    {
        // The player's truck has to exist before the police car is spawned, since the test is
        // about a later truck taking over the static instance; the half second of play gives it
        // time to.
        using var rig = new TruckRig(road => road.Flat(200));
        rig.Game.Stage.Spawn(
            () =>
            {
                var police = TruckTemplates.Police();
                police.Tag = Tags.PoliceCar;
                police.Get<CarController>().automaticGasControl = true;
                return police;
            },
            new Vector3(-20, 1.1f, 4)
        );
        rig.Play(0.5f);
        Assert.Same(rig.Health, CarHealthHandler.instance);
    }

    [Fact]
    public void WithTiltControlTheStandInAccelerometerTurnsTheTruckInTheAirAndNothingElseDoes()
    {
        // Each call drives a fresh rig to the same take-off, so the results differ only by the
        // tilt setting and the key. The extra key goes down only once airborne, and the pitch at
        // take-off is subtracted, leaving just the turn made in the first half second of flight.
        float PitchAfterJump(bool tilt, Key? held)
        {
            using var rig = new TruckRig(road =>
                road.Flat(150).Jump(ramp: 30, height: 8, gap: 40, landing: 10).Flat(300)
            );
            rig.Game.Hub.mSettings.sensorControl = tilt;
            rig.Hold(Key.Right);
            rig.UntilTakeOff();
            float before = rig.Pitch;
            if (held is { } key)
                rig.Hold(key);
            rig.Play(0.5f);
            return rig.Pitch - before;
        }
        // The turn without a lean is the baseline for both leans. Were it -5°, D would have to end
        // below -25° and A above 15°. With tilt off, D must change nothing to one decimal place.
        float untouched = PitchAfterJump(tilt: true, held: null);
        Assert.True(MathF.Abs(untouched) < 15, $"with tilt on and no lean the truck turned {untouched:F0}°");
        Assert.True(PitchAfterJump(tilt: true, held: Key.D) < untouched - 20, "leaning right did not dip the nose");
        Assert.True(PitchAfterJump(tilt: true, held: Key.A) > untouched + 20, "leaning left did not lift the nose");
        Assert.Equal(PitchAfterJump(tilt: false, held: null), PitchAfterJump(tilt: false, held: Key.D), 1);
    }

    [Fact]
    public void LeavingOneOfTwoOverlappingLiftTriggersKeepsTheTruckOnThePlatform()
    {
        // The triggers are 20 m wide and centred on x 20 and 35, so they span 10 to 30 and 25 to
        // 45. At x 34 the truck's centre is out of the first and still inside the second; by x 50
        // it is clear of both and must have no parent.
        SceneObject? platform = null;
        using var rig = new TruckRig(road =>
        {
            platform = new SceneObject("Lift");
            foreach (float x in new[] { 20f, 35f })
            {
                var trigger = platform.AddChild($"LiftTrigger{x}", new Vector3(x, 2, 0));
                trigger.Tag = Tags.ElevatorTrigger;
                trigger.Add(new BoxCollider { Size = new Vector3(20, 4, 14), IsTrigger = true });
            }
            return road.Flat(300);
        });
        rig.Hold(Key.Right);
        Assert.True(rig.Until(() => rig.Position.X > 34, 10));
        Assert.Same(platform, rig.Truck.Parent);
        Assert.True(rig.Until(() => rig.Position.X > 50, 10));
        Assert.Null(rig.Truck.Parent);
        Assert.False(rig.Controller.inElevator);
    }

    [Fact]
    public void AnArenaRecordOfATruckTheGameLacksRacesTruckZero()
    {
        using var game = new TestGame();
        game.Hub.mTrackDataManager.currentOpponentDrive = new PlayerDriveDataArena
        {
            c = PlayerDataManager.KNumberOfCars,
            dp = DrivePacking.Pack([
                new driveData
                {
                    x = 0,
                    y = 1,
                    t = 0.1f,
                },
            ]),
        };
        game.Open(
            _ =>
            {
                new SceneObject("Opponent") { Tag = Tags.RaceOpponent };
                new SceneObject("Truck") { Tag = Tags.Car };
                RampRig.Content.Courses.ProvingGround.AddRaceCamera();
            },
            BuildIndex.FirstArena,
            SceneNames.Arena(0)
        );
        var opponent = game.Stage.FindWithTag(Tags.GhostCar);
        Assert.Equal("Truck0", opponent?.Name);
    }
}
