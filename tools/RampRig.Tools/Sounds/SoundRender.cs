using RampRig.Content.Sounds;
using RampRig.Engine.Audio;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Tools.Autopilot;

namespace RampRig.Tools.Sounds;

/// <summary>
/// Renders what the player hears to WAV files and measures it: every clip on its own, the engine swept from idle to
/// flat out, a race of a level and a stretch of the main menu, as the mixer sums them.
/// </summary>
sealed class SoundRender(string folder, LevelEntry level, TextWriter output)
{
    /// <summary>Seconds of the main menu to hear.</summary>
    const float MenuSeconds = 20;

    /// <summary>Seconds that the main menu may take to load.</summary>
    const float MenuPatience = 30;

    /// <summary>Seconds heard after the race's end, for its jingle.</summary>
    const float AfterTheFinish = 3;

    /// <summary>The first Career level, which every player races first.</summary>
    public static LevelEntry FirstLevel { get; } = new("arizona 1", LevelWay.Career, Theme.EArizona, 0);

    /// <summary>Seconds over which a sound is compared with what it sounds over.</summary>
    const double Around = 0.1;

    /// <summary>Seconds of a long sound in which to look for its loudest moment.</summary>
    const float Longest = 0.5f;

    static readonly Type[] catalogues =
    [
        typeof(InterfaceSounds),
        typeof(TruckSounds),
        typeof(LevelSounds),
        typeof(MachineSounds),
        typeof(Jingles),
        typeof(MusicTracks),
    ];

    /// <summary>Every clip of the game, by its catalogue and name.</summary>
    public static IEnumerable<(string Name, SoundClip Clip)> Clips() =>
        catalogues
            .SelectMany(catalogue =>
                catalogue
                    .GetFields()
                    .Select(field => field.GetValue(null))
                    .OfType<SoundClip>()
                    .Select(clip => ($"{catalogue.Name}.{clip.Name}", clip))
            )
            .Concat(TruckSounds.Impacts().Select(clip => ($"{nameof(TruckSounds)}.{clip.Name}", clip)));

    public int Render()
    {
        Directory.CreateDirectory(Path.Combine(folder, "clips"));
        RenderClips();
        RenderEngine();
        RenderRace();
        RenderMenu();
        return 0;
    }

    void RenderClips()
    {
        var clips = Clips().ToList();
        Task.WaitAll(clips.Select(clip => clip.Clip.Prepare()));
        output.WriteLine("clips (levels in dBFS, steps as shares of full scale):");
        output.WriteLine(SoundFigures.Header);
        foreach (var (name, clip) in clips)
        {
            float[] samples = [.. clip.Prepare().Result.Select(sample => sample / (float)short.MaxValue)];
            WaveFile.Write(Path.Combine(folder, "clips", $"{name}.wav"), samples, clip.Channels);
            output.WriteLine(SoundFigures.Of(samples, clip.Channels, clip.IsSeamless).Line(name));
        }
    }

    /// <summary>
    /// The two engine loops as the truck plays them: two seconds at idle, then the gas held while the revs climb to
    /// the top over four, at the pitches and volumes that the truck gives them.
    /// </summary>
    void RenderEngine()
    {
        var idle = new Voice(TruckSounds.EngineIdle) { Loop = true, Gain = Vector2.One };
        var gas = new Voice(TruckSounds.EngineUnderGas) { Loop = true };
        const int Frames = 6 * Clock.FramesPerSecond;
        var block = new float[2 * Wave.Rate / Clock.FramesPerSecond];
        var heard = new List<float>();
        for (int frame = 0; frame < Frames; frame++)
        {
            float seconds = frame / (float)Clock.FramesPerSecond;
            float revs = Math.Clamp((seconds - 2) / 4, 0, 1);
            bool throttle = seconds >= 2;
            idle.Pitch = 0.5f + 1.1f * revs;
            idle.Gain = new Vector2(throttle ? 0.1f : 1);
            gas.Pitch = 1 + 0.7f * revs;
            gas.Gain = new Vector2(throttle ? 1 : 0);
            block.AsSpan().Clear();
            idle.MixInto(block, 1, paused: false);
            gas.MixInto(block, 1, paused: false);
            heard.AddRange(block);
        }
        float[] mono = Mono(heard);
        WaveFile.Write(Path.Combine(folder, "engine-sweep.wav"), mono, 1);
        Spectrum.Draw(Path.Combine(folder, "engine-sweep.png"), mono, topHertz: 1500);
        output.WriteLine();
        output.WriteLine("engine, idle then the gas held as the revs climb (its firing pitch in Hz):");
        foreach (float at in (float[])[1, 2.5f, 3.5f, 4.5f, 5.7f])
            output.WriteLine(
                $"  {at, 4:0.0} s: {Spectrum.Fundamental(mono.AsSpan(Wave.SampleCount(at), 8192)), 6:0} Hz"
            );
    }

    void RenderRace()
    {
        var (full, result) = Race(level, music: true, effects: true);
        var (effects, _) = Race(level, music: false, effects: true);
        var (music, _) = Race(level, music: true, effects: false);
        output.WriteLine($"\nrace: {result}");
        Report("race", full);
        output.WriteLine(
            $"  music alone {Level(music.Heard):0.0} dB, effects alone {Level(effects.Heard):0.0} dB over the race"
        );
        Standouts(full, clip => Race(level, music: true, effects: true, muted: clip).Heard);
        Spectrum.Draw(Path.Combine(folder, "race.png"), Mono(effects.Heard), topHertz: 1500);
    }

    void RenderMenu()
    {
        var menu = Menu();
        Report("menu", menu);
        Standouts(menu, clip => Menu(muted: clip));
    }

    /// <summary>The main menu from its loading, with a button pressed halfway to hear its click over the music.</summary>
    public static MixRecorder Menu(SoundClip? muted = null)
    {
        using var drive = new LevelDrive();
        var host = drive.Host;
        var recorder = Listen(drive, muted);
        host.Stage.Scenes.Load(SceneNames.MainMenu);
        host.RunUntil(() => host.Stage.Scenes.Active.Name == SceneNames.MainMenu, MenuPatience);
        recorder.Recording = true;
        host.Run(MenuSeconds / 2);
        host.Click("NextTruck");
        host.Run(MenuSeconds / 2);
        return recorder;
    }

    /// <summary>A level driven by the autopilot from its countdown to just past its finish.</summary>
    /// <param name="muted">A clip to keep silent, to hear the rest of the mix without it.</param>
    public static (MixRecorder Heard, DriveResult Result) Race(
        LevelEntry level,
        bool music,
        bool effects,
        SoundClip? muted = null
    )
    {
        using var drive = new LevelDrive();
        var preferences = drive.Host.Stage.Preferences;
        preferences.SetInt(PreferenceKeys.MusicToggle, music ? 1 : 0);
        preferences.SetInt(PreferenceKeys.SoundFXToggle, effects ? 1 : 0);
        var recorder = Listen(drive, muted);
        var run = GameData.data.mGameEngine;
        drive.AfterEachFrame = () => recorder.Recording |= run.isCountDownOn || run.raceStarted;
        var result = drive.Play(level, DriverStyle.Sharp);
        drive.Host.Run(AfterTheFinish);
        return (recorder, result);
    }

    static MixRecorder Listen(LevelDrive drive, SoundClip? muted)
    {
        drive.Host.Stage.System<Listener>();
        var recorder = drive.Host.Stage.System<MixRecorder>();
        recorder.Attach();
        recorder.Muted = muted;
        foreach (var (_, clip) in Clips())
            clip.Prepare().Wait();
        return recorder;
    }

    void Report(string name, MixRecorder recorder)
    {
        float[] heard = [.. recorder.Heard];
        WaveFile.Write(Path.Combine(folder, $"{name}.wav"), heard, 2);
        output.WriteLine($"\n{name}: {recorder.Seconds:0.0} s");
        output.WriteLine(SoundFigures.Header);
        output.WriteLine(SoundFigures.Of(heard, 2, loops: false).Line(name));
        output.WriteLine($"  whole RMS {Level(recorder.Heard):0.0} dB; started: {Counts(recorder)}");
    }

    /// <summary>
    /// How far each one-shot stands above the rest of the mix, in dB: the same run is heard again without it, and
    /// the difference is the clip alone.
    /// </summary>
    void Standouts(MixRecorder full, Func<SoundClip, MixRecorder> without)
    {
        output.WriteLine(
            "  how far each one-shot stands above the rest of the mix as it plays (dB, mean of its playings):"
        );
        float[] heard = [.. full.Heard];
        foreach (var kind in full.Started.Where(start => !start.Clip.IsSeamless).GroupBy(start => start.Clip))
        {
            float[] rest = [.. without(kind.Key).Heard];
            var standouts = kind.Select(start => Standout(heard, rest, start.Seconds, start.Clip))
                .Where(double.IsFinite)
                .ToList();
            if (standouts.Count > 0)
                output.WriteLine(
                    $"    {kind.Key.Name, -20} {standouts.Average(), 6:0.0} ({standouts.Count}×, least {standouts.Min():0.0})"
                );
        }
    }

    /// <summary>
    /// Decibels by which <paramref name="clip"/>, started at <paramref name="seconds"/>, is louder than the rest of the
    /// mix where it is loudest: the clip is what <paramref name="heard"/> has more than <paramref name="rest"/>.
    /// </summary>
    public static double Standout(float[] heard, float[] rest, double seconds, SoundClip clip)
    {
        int span = 2 * Wave.SampleCount((float)Around);
        int at = 2 * Wave.SampleCount((float)seconds);
        int end = Math.Min(
            Math.Min(heard.Length, rest.Length) - span,
            at + 2 * Wave.SampleCount(MathF.Min(clip.Length, Longest))
        );
        if (end < at)
            return double.NaN;
        float[] alone = new float[span];
        (double Clip, double Others) loudest = (double.MinValue, 0);
        for (int from = at; from <= end; from += span / 4)
        {
            for (int i = 0; i < span; i++)
                alone[i] = heard[from + i] - rest[from + i];
            double level = Level(alone);
            if (level > loudest.Clip)
                loudest = (level, Level(rest.AsSpan(from, span)));
        }
        return loudest.Clip - loudest.Others;
    }

    static string Counts(MixRecorder recorder) =>
        string.Join(
            ", ",
            recorder.Started.GroupBy(start => start.Clip).Select(kind => $"{kind.Key.Name}×{kind.Count()}")
        );

    /// <summary>The RMS level, in dBFS.</summary>
    public static double Level(IReadOnlyList<float> samples) => Level([.. samples]);

    static double Level(ReadOnlySpan<float> samples)
    {
        double energy = 0;
        foreach (float sample in samples)
            energy += sample * sample;
        return SoundFigures.Decibels(Math.Sqrt(energy / Math.Max(samples.Length, 1)));
    }

    static float[] Mono(IReadOnlyList<float> stereo) =>
        [.. Enumerable.Range(0, stereo.Count / 2).Select(frame => (stereo[2 * frame] + stereo[2 * frame + 1]) / 2)];
}
