using RampRig.Engine.Audio;
using RampRig.Engine.Input;
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Truck;

/// <summary>One seed and one input give one drive, whatever else runs beside it and whatever its sounds are doing.</summary>
public sealed class RepeatedDriveTests
{
    [Fact]
    public void A_drive_is_the_same_unheard_and_heard_with_its_sounds_made_at_once_or_late()
    {
        string unheard = Drive(Hearing.None);
        Assert.Equal(unheard, Drive(Hearing.MadeAtOnce));
        Assert.Equal(unheard, Drive(Hearing.MadeLate));
    }

    [Fact]
    public void A_drive_is_the_same_alone_and_beside_other_drives()
    {
        string alone = Drive(Hearing.None);
        var besideEachOther = new string[3];
        using var start = new Barrier(besideEachOther.Length);
        Thread[] drivers =
        [
            .. besideEachOther.Select(
                (_, run) =>
                    new Thread(() =>
                    {
                        start.SignalAndWait();
                        besideEachOther[run] = Drive(Hearing.None);
                    })
            ),
        ];
        foreach (var driver in drivers)
            driver.Start();
        foreach (var driver in drivers)
            driver.Join();
        Assert.All(besideEachOther, poses => Assert.Equal(alone, poses));
    }

    enum Hearing
    {
        /// <summary>No mixer: no clip is ever made.</summary>
        None,

        /// <summary>A mixer, and the truck's clips are made before it drives.</summary>
        MadeAtOnce,

        /// <summary>A mixer, and the truck's clips are not ready until the drive is over.</summary>
        MadeLate,
    }

    /// <summary>
    /// Holds the gas over hills and a jump in a level, where trucks are heard, and tells where everything ended up and
    /// which sources play.
    /// </summary>
    static string Drive(Hearing hearing)
    {
        var madeLate = new ManualResetEventSlim(hearing != Hearing.MadeLate);
        var loops = TruckLoops(madeLate);
        if (hearing == Hearing.MadeAtOnce)
            Task.WaitAll([.. loops.Select(loop => loop.Prepare())]);
        try
        {
            using var rig = new TruckRig(
                road => road.Hills(length: 120, height: 3).Jump(ramp: 20, height: 4, gap: 20).Flat(400),
                prepare: game => game.Hub.mResources.carSFX = loops,
                buildIndex: BuildIndex.FirstSharedScene
            );
            var mixer = hearing == Hearing.None ? null : new Mixer();
            rig.Game.Stage.System<Listener>().Mixer = mixer;
            var sound = new float[2 * Wave.Rate / Clock.FramesPerSecond];
            rig.Hold(Key.Right);
            for (int frame = 0; frame < 8 * Clock.FramesPerSecond; frame++)
            {
                rig.Game.Step();
                mixer?.Fill(sound);
            }
            Assert.True(rig.Position.X > 100, $"the truck stopped at x {rig.Position.X:F0}");
            Assert.Equal(hearing == Hearing.None, loops.All(loop => !loop.IsWanted));
            var poses = rig.Game.Stage.AllObjects.Select(thing => (thing.Transform.Position, thing.Transform.Rotation));
            var playing = rig.Game.Stage.FindAllComponents<SoundSource>().Select(source => source.IsPlaying);
            return $"{string.Join(' ', poses)} playing: {string.Join(' ', playing)}";
        }
        finally
        {
            madeLate.Set();
        }
    }

    /// <summary>The five loops of a truck, fresh ones for each drive, made only once the gate opens.</summary>
    static SoundClip[] TruckLoops(ManualResetEventSlim gate) =>
        [
            .. Enumerable
                .Range(1, 5)
                .Select(number => SoundClip.Loop($"loop-{number}", length: 1, decibels: -20, wave =>
                    {
                        gate.Wait();
                        wave.Add(t => MathF.Sin(t * 100 * number * MathF.Tau));
                    })),
        ];
}
