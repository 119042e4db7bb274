/*
 * Drives the truck by its keys and compares the loops of its SoundController with what the engine,
 * wheels, nitro and clock are doing. The scene and the preferences are settled before the truck is
 * made, because they decide whether it is heard and whether it has sources at all. After each
 * change a short stretch is played, so that the controller can react before the sources are read.
 */
using RampRig.Engine.Input;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Tests.Game.Truck;

public sealed class TruckSoundTests
{
    /// <summary>A level scene in which the truck is heard; the proving ground keeps it silent.</summary>
    const int LevelScene = BuildIndex.FirstSharedScene;

    [Fact]
    public void The_engine_follows_the_gas_and_the_wreck_burns()
    {
        // The spikes lie 400 m from the start, far enough for the gas checks to finish before the
        // wreck.
        using var rig = new TruckRig(road => road.Flat(400).Spikes(5).Flat(50), buildIndex: LevelScene);
        var sound = rig.Truck.Get<SoundController>();
        rig.Play(0.5f);
        Assert.True(sound.engineSource!.IsPlaying);
        Assert.False(sound.engineAcceleratingSource!.IsPlaying);

        rig.Hold(Key.Right);
        rig.Play(2);
        float revs = rig.Drivetrain.rpm / rig.Drivetrain.maxRPM;
        Assert.True(sound.engineAcceleratingSource.IsPlaying);
        // The pitch rises linearly with the revs: 1.05 at half of maxRPM and 1.6 at the limit.
        Assert.Equal(0.5f + 1.1f * revs, sound.engineSource.Pitch, 0.01f);
        // Under gas the plain engine loop stays on but drops to a tenth, leaving the accelerating
        // loop in front; letting go brings it back to full volume.
        Assert.Equal(0.1f, sound.engineSource.Volume, 0.001f);

        rig.Release(Key.Right);
        rig.Play(1 / 30f);
        Assert.False(sound.engineAcceleratingSource.IsPlaying);
        Assert.Equal(1, sound.engineSource.Volume);

        rig.Hold(Key.Right);
        // The gas is held again so that the truck reaches the spikes; any fail reason will do
        // here.
        Assert.True(rig.Until(() => rig.Run.failreason != FailReason.ENone, 20));
        rig.Play(0.2f);
        Assert.True(sound.carFireSource!.IsPlaying);
    }

    [Fact]
    public void On_the_proving_ground_the_truck_is_silent()
    {
        // The rig opens the proving ground by default. The sources do exist there, they just do
        // not play.
        using var rig = new TruckRig(road => road.Flat(400));
        var sound = rig.Truck.Get<SoundController>();
        rig.Hold(Key.Right);
        rig.Play(2);
        Assert.False(sound.engineSource!.IsPlaying || sound.engineAcceleratingSource!.IsPlaying);
    }

    [Fact]
    public void Skid_and_nitro_loops_follow_their_reports_and_a_pause_silences_the_truck_until_it_runs_again()
    {
        using var rig = new TruckRig(
            road => road.Flat(600),
            buildIndex: LevelScene,
            // Away from the dusty themes, whose wheels lay no marks.
            prepare: game =>
            {
                game.Levels.CurrentTheme = Theme.ECity;
                // Without a nitro level of its own the test would depend on the player's default
                // for the Space key to have an effect.
                game.Player.nitroLevel = 2;
            }
        );
        var sound = rig.Truck.Get<SoundController>();
        rig.Hold(Key.Right);
        rig.Play(1);
        // Pulling away lays marks: the skid loop runs, silent as it always has been.
        Assert.True(sound.skidSource!.IsPlaying);
        Assert.Equal(0, sound.skidSource.Volume);

        rig.Hold(Key.Space);
        rig.Play(0.2f);
        Assert.True(sound.nitroboostSource!.IsPlaying);
        rig.Release(Key.Space);
        rig.Play(0.1f);
        Assert.False(sound.nitroboostSource.IsPlaying);

        // Above maxSkidSpeed the driven wheel no longer reports a skid, even with the gas held;
        // the extra 1 keeps the speed clear of the limit.
        Assert.True(rig.Until(() => rig.Speed > rig.Controller.wheels[^1].maxSkidSpeed + 1, 10));
        rig.Play(0.15f);
        Assert.False(sound.skidSource.IsPlaying);

        // At scale 0 the game's time stands still while Play goes on, so the silence must come
        // from the pause and not from a released key.
        rig.Game.Stage.Clock.Scale = 0;
        rig.Play(0.1f);
        Assert.False(sound.engineSource!.IsPlaying || sound.engineAcceleratingSource!.IsPlaying);
        rig.Game.Stage.Clock.Scale = 1;
        rig.Play(1 / 30f);
        // Right has been held throughout, so both engine loops must come back.
        Assert.True(sound.engineSource.IsPlaying && sound.engineAcceleratingSource!.IsPlaying);
    }

    [Fact]
    public void A_truck_made_with_effects_off_has_no_loops_for_the_whole_run()
    {
        using var rig = new TruckRig(
            road => road.Flat(400),
            buildIndex: LevelScene,
            prepare: game => game.Preferences.SetInt(PreferenceKeys.SoundFXToggle, 0)
        );
        var sound = rig.Truck.Get<SoundController>();
        // The toggle is turned back on only after the truck exists, which shows that the choice is
        // made once, at its making.
        rig.Game.Preferences.SetInt(PreferenceKeys.SoundFXToggle, 1);
        rig.Hold(Key.Right);
        rig.Play(1);
        Assert.Null(sound.engineSource);
        Assert.DoesNotContain(rig.Truck.Children, child => child.Name == "audio");
    }
}
