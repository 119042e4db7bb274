/*
 * Drives the truck into tagged blocks, onto spikes and off the end of the road, and checks the
 * health and the fail reason that result. A last test goes on from such a crash: it revives the
 * truck at its checkpoint and drives it to the finish. The courses are laid in the rig's callback,
 * where x counts from the truck's start, and Until plays on until the awaited state or the time
 * limit.
 */
using RampRig.Content.Courses;
using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Tests.Game.Truck;

public sealed class RunEndTests
{
    /// <summary>A solid block with a tag, standing on the road at a distance.</summary>
    static CourseBuilder WithBlock(CourseBuilder road, string tag, float x)
    {
        var block = new SceneObject($"Block {tag}") { Tag = tag };
        block.Transform.Position = new Vector3(x, 1.5f, 0);
        // Three metres high and centred at 1.5, the block reaches down to height 0; its 14 m
        // across the road keep the truck from slipping past.
        block.Add(new BoxCollider { Size = new Vector3(1, 3, 14) });
        return road;
    }

    /// <summary>
    /// The reason does not simply mirror the tag: a block tagged OutOfBounds reports EHitTrain,
    /// while EOutOfBounds comes from spikes and falls.
    /// </summary>
    public static TheoryData<string, FailReason> Crashes =>
        new()
        {
            { Tags.Train, FailReason.EHitTrain },
            { Tags.SteelTrack, FailReason.EHitExplosion },
            { Tags.ExplodingBarrel, FailReason.EHitExplosion },
            { Tags.OutOfBounds, FailReason.EHitTrain },
        };

    [Theory]
    [MemberData(nameof(Crashes))]
    public void Running_into_what_hurts_ends_the_run_with_its_reason(string tag, FailReason reason)
    {
        using var rig = new TruckRig(road => WithBlock(road.Flat(300), tag, 60));
        rig.Hold(Key.Right);
        Assert.True(rig.Until(() => rig.Health.carHealth <= 0, 10), $"drove through the {tag}");
        Assert.Equal(reason, rig.Run.failreason);
    }

    [Fact]
    public void Spikes_and_falling_off_the_world_end_the_run_as_out_of_bounds()
    {
        // The inner block disposes the first game before the second one opens.
        using (var spikes = new TruckRig(road => road.Flat(40).Spikes(10).Flat(100)))
        {
            spikes.Hold(Key.Right);
            Assert.True(spikes.Until(() => spikes.Health.carHealth <= 0, 10));
            Assert.Equal(FailReason.EOutOfBounds, spikes.Run.failreason);
        }
        using var fall = new TruckRig(road => road.Flat(30));
        fall.Hold(Key.Right);
        Assert.True(fall.Until(() => fall.Run.failreason == FailReason.EOutOfBounds, 10));
        Assert.Equal(0, fall.Health.carHealth);
    }

    [Fact]
    public void A_revive_puts_the_truck_back_at_its_checkpoint_and_it_can_still_finish()
    {
        SceneObject? train = null;
        using var rig = new TruckRig(road =>
        {
            // This puts the checkpoint at x 40 and the finish at 160, so the train at 100 is hit
            // after the one and before the other.
            road.Flat(40).Checkpoint().Flat(120).Finish().Flat(100);
            WithBlock(road, Tags.Train, 100);
            train = Stage.Current.FindWithTag(Tags.Train);
            return road;
        });
        rig.Hold(Key.Right);
        Assert.True(rig.Until(() => rig.Health.carHealth <= 0, 10));
        Assert.True(rig.Health.checkpointreached);
        // With the gas still held, the revived truck would drive off during the pitch check below.
        rig.Release(Key.Right);
        rig.Play(1.5f);

        // Left standing, the train would stop the second run before the finish as well.
        train!.Destroy();
        foreach (var car in rig.Game.Stage.FindAllWithTag(Tags.Car))
            car.Send<IStartFromCheckPoint>(truck => truck.startFromCheckPoint());
        // Nothing is played between the message and these checks, so the revive must move the
        // truck and reset health and reason within the call.
        Assert.Equal(new Vector2(40, 1.5f), new Vector2(rig.Position.X, rig.Position.Y));
        Assert.Equal((1f, FailReason.ENone), (rig.Health.carHealth, rig.Run.failreason));
        rig.Play(0.5f);
        Assert.True(MathF.Abs(rig.Pitch) < 5, $"revived at pitch {rig.Pitch:F0}");

        rig.Hold(Key.Right);
        Assert.True(rig.Until(() => rig.Health.reachedGoal, 10));
        Assert.True(rig.Run.raceWinnerTime > 0);
        Assert.Equal(FailReason.ENone, rig.Run.failreason);
        rig.Release(Key.Right);
        rig.Play(3);
        Assert.True(
            float.IsFinite(rig.Position.Y) && rig.Position.Y > 0,
            $"after the finish the truck is at {rig.Position}"
        );
        Assert.Empty(rig.Game.Errors);
    }
}
