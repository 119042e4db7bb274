using RampRig.Content.Trucks;
using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Tests.Game.Truck;

/// <summary>What kills a truck, what only counts it as dead, and the checkpoints and finish line under those rules.</summary>
public sealed class HealthRuleTests
{
    /// <summary>Counts the texts that the in-race text is asked to show, and the spike reports that reach a truck.</summary>
    sealed class Counter : Component, ICheckpointText, ISpikesHit
    {
        public int checkpoints;
        public int spikes;

        public void ShowCheckPointText() => checkpoints++;

        public void ShowFrontFlipText() { }

        public void ShowBackFlipText() { }

        public void SpikesHit() => spikes++;
    }

    /// <summary>A flat slab with a tag, 400 m along the road, its top 1.1 m below the truck's origin.</summary>
    static void Ground(string name, string tag) =>
        new SceneObject(name) { Tag = tag }
            .With(new BoxCollider { Size = new Vector3(400, 1, 40) })
            .Transform.Position = new Vector3(0, -1.6f, 0);

    /// <summary>A truck dropped upside down from two metres onto ground with a tag, its head box kept or taken off.</summary>
    static SceneObject DropOnTheRoof(TestGame game, string groundTag, bool withHead)
    {
        SceneObject? truck = null;
        game.Open(stage =>
        {
            Ground("Ground", groundTag);
            truck = stage.Spawn(TruckTemplates.Of(0), new Vector3(0, 2, 0), Rotations.Euler(180, 90, 0));
            truck.Tag = Tags.Car;
            if (!withHead)
                truck.Child(TruckParts.Head).Destroy();
        });
        game.Run(3);
        return truck!;
    }

    public static TheoryData<string, bool, float, FailReason> RoofLandings =>
        new()
        {
            // The frame meets the road rolled past about 132°: a crash.
            { Tags.Untagged, false, 0, FailReason.EHitTrain },
            // The head meets it: the rider is lost, and the reason stays as it was.
            { Tags.Ramp, true, 0, FailReason.ENone },
            // On a ramp the frame breaks nothing, but lying still on the roof counts as dead.
            { Tags.Ramp, false, 1, FailReason.ENone },
        };

    [Theory]
    [MemberData(nameof(RoofLandings))]
    public void Landing_on_the_roof_ends_the_run(string groundTag, bool withHead, float health, FailReason reason)
    {
        using var game = new TestGame();
        var health_ = DropOnTheRoof(game, groundTag, withHead).Get<CarHealthHandler>();
        Assert.Equal((health, reason), (health_.carHealth, game.Engine.failreason));
        Assert.InRange(health_.timeSinceDeath, 1.5f, 3);
        Assert.True(health_.car.bikerRemoved == (health == 0), "the driver is thrown off exactly on a wreck");
    }

    [Fact]
    public void A_checkpoint_shows_its_text_once_however_often_it_is_passed()
    {
        Counter? counter = null;
        using var rig = new TruckRig(road =>
        {
            counter = new SceneObject("CheckpointText") { Tag = Tags.CheckpointText }.Add(new Counter());
            return road.Flat(40).Checkpoint().Flat(100).Checkpoint().Flat(300);
        });
        rig.Hold(Key.Right);
        Assert.True(rig.Until(() => counter!.checkpoints == 1, 6));
        rig.Play(0.5f);
        rig.Health.carHealth = 0;
        rig.Play(1.2f);
        rig.Health.startFromCheckPoint();
        rig.Play(1.5f);
        Assert.Equal(1, counter!.checkpoints);
        Assert.True(rig.Until(() => counter.checkpoints == 2, 8), "the second checkpoint showed no text");
    }

    [Fact]
    public void Spikes_set_the_reason_on_every_report_but_explode_once()
    {
        int explosions = 0;
        using var game = new TestGame();
        SceneObject? truck = null;
        game.Open(stage =>
        {
            Ground("Spikes", Tags.Spikes);
            truck = stage.Spawn(TruckTemplates.Of(0), Vector3.Zero, Rotations.Euler(0, 90, 0));
            truck.Tag = Tags.Car;
        });
        var counter = truck!.Add(new Counter());
        var health = truck.Get<CarHealthHandler>();
        var blast = health.explosion!;
        health.explosion = () =>
        {
            explosions++;
            return blast();
        };
        Assert.Equal(1, health.carHealth);
        game.Run(1);
        counter.spikes = 0;
        game.Engine.failreason = FailReason.ENone;
        game.Run(1);
        // The wheels stand still once the run has failed; cleared, the reason comes back with the next report.
        Assert.InRange(counter.spikes, 1, health.car.wheels.Length);
        Assert.Equal(FailReason.EOutOfBounds, game.Engine.failreason);
        Assert.Equal(0, health.carHealth);
        Assert.Equal(1, explosions);
    }

    [Fact]
    public void A_wheel_on_spikes_reports_every_other_step_while_its_run_goes_on()
    {
        using var game = new TestGame();
        SceneObject? truck = null;
        game.Open(stage =>
        {
            Ground("Spikes", Tags.Spikes);
            // A replayed opponent: its wreck fails no run, so its wheels go on.
            truck = stage.Spawn(
                () =>
                {
                    var opponent = TruckTemplates.Of(0)();
                    opponent.Tag = Tags.GhostCar;
                    var controller = opponent.Get<CarController>();
                    (controller.automaticGasControl, controller.isRaceCarOpponent) = (true, true);
                    return opponent;
                },
                Vector3.Zero,
                Rotations.Euler(0, 90, 0)
            );
        });
        var counter = truck!.Add(new Counter());
        game.Run(1);
        counter.spikes = 0;
        game.Run(1);
        int wheels = truck.Get<CarController>().wheels.Length;
        Assert.InRange(counter.spikes, wheels * 24, wheels * 26);
        Assert.Equal(FailReason.ENone, game.Engine.failreason);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(5, true)]
    [InlineData(9, true)]
    public void Spiked_tyres_shatter_the_crates_they_roll_over(int tyres, bool shattered)
    {
        SceneObject? crate = null;
        using var rig = new TruckRig(
            road =>
            {
                // A flat stack of boards, too low for anything but the wheels to touch.
                crate = new SceneObject("Boards") { Tag = Tags.Box };
                crate.Transform.Position = new Vector3(70, 0.1f, 0);
                crate.Add(new BoxCollider { Size = new Vector3(6, 0.2f, 14) });
                return road.Flat(300);
            },
            tyres: tyres
        );
        rig.Hold(Key.Right);
        Assert.True(rig.Until(() => rig.Position.X > 90, 10));
        Assert.Equal(shattered, !crate!.IsActiveSelf);
    }

    [Fact]
    public void The_finish_line_counts_only_for_a_truck_that_is_alive_and_has_not_failed()
    {
        foreach (bool dead in new[] { true, false })
        {
            using var rig = new TruckRig(road => road.Flat(100).Finish().Flat(300));
            var line = rig.Game.Stage.FindWithTag(Tags.FinishLine)!;
            rig.Hold(Key.Right);
            Assert.True(rig.Until(() => rig.Position.X > 90, 8));
            if (dead)
                rig.Health.carHealth = 0;
            else
                rig.Run.failreason = FailReason.EUnspecifiedFail;
            Assert.True(rig.Until(() => rig.Position.X > 105, 4), "did not reach the line");
            Assert.False(rig.Health.reachedGoal);
            Assert.Equal(dead ? Tags.FinishLine : Tags.Untagged, line.Tag);
        }
    }

    [Fact]
    public void The_health_handler_instance_stays_the_player_s_when_other_trucks_come_later()
    {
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
}
