using RampRig.Engine.Audio;
using static RampRig.Content.Sounds.Timbres;

namespace RampRig.Content.Sounds;

/// <summary>What a truck sounds like: its five loops and its knocks.</summary>
public static class TruckSounds
{
    /// <summary>The cylinders of a big V8 do not fire alike, which is what makes it burble.</summary>
    static readonly float[] Cylinders = [1, 0.5f, 0.85f, 0.9f, 0.4f, 0.95f, 0.55f, 0.7f];

    /// <summary>Heard at half speed while the truck stands.</summary>
    public static readonly SoundClip EngineIdle = SoundClip.Loop("engine-idle", length: 2, decibels: -24, wave =>
        Fire(wave, firingsPerSecond: 80, pipeHertz: 150).Drive(2.2f).Equalize(520, 6).LowPass(2200)
    );

    public static readonly SoundClip EngineUnderGas = SoundClip.Loop(
        "engine-under-gas",
        length: 2,
        decibels: -22,
        wave => Fire(wave, firingsPerSecond: 88, pipeHertz: 132).Drive(5).Equalize(640, 7).LowPass(2400)
    );

    public static readonly SoundClip Skid = SoundClip.Loop("skid", length: 1.5f, decibels: -22, wave =>
        wave.Add(Hiss(wave, seed: 1).Sweep(FilterKind.BandPass, t => 1050 + 60 * Wobble(t, 6), 30))
            .Add(Hiss(wave, seed: 2).Sweep(FilterKind.BandPass, t => 1580 + 90 * Wobble(t, 4), 30), 0.6f)
            .Add(Hiss(wave, seed: 3).LowPass(600), 0.25f)
    );

    public static readonly SoundClip Nitro = SoundClip.Loop("nitro", length: 2, decibels: -19, wave =>
        wave.Add(Hiss(wave, seed: 4).LowPass(260).Shape(t => 1 + 0.4f * Wobble(t, 27)), 3)
            .Add(Hiss(wave, seed: 5).Sweep(FilterKind.BandPass, t => 1300 + 200 * Wobble(t, 1.5f), 1), 0.8f)
            .Add(Hiss(wave, seed: 6).BandPass(3400, 25), 0.9f)
            .LowPass(7000)
    );

    public static readonly SoundClip Burning = SoundClip.Loop("burning", length: 3, decibels: -23, wave =>
        wave.Add(Hiss(wave, seed: 7).LowPass(330).Shape(t => 1 + 0.3f * Wobble(t, 1) + 0.2f * Wobble(t, 7 / 3f)), 2)
            .Scatter(70, wave.Seconds, 0, random => Burst(random.Between(900, 4500), 0.002f, random.Next()).Gain(0.8f))
    );

    /// <summary>The five loops by their number.</summary>
    public static SoundClip[] Bank() => [EngineIdle, EngineUnderGas, Skid, Nitro, Burning];

    /// <summary>Bodywork hitting something hard, in three variants to be played in turn.</summary>
    public static SoundClip[] Impacts() => [.. ImpactVariants];

    static readonly SoundClip[] ImpactVariants = [Impact(1, 170), Impact(2, 235), Impact(3, 140)];

    static SoundClip Impact(int number, float hertz) =>
        SoundClip.OneShot($"impact-{number}", length: 0.6f, decibels: -12, wave =>
            wave.Add(Thump(hertz / 3, 0.07f))
                .Add(Clang(hertz, 0.09f), 0.8f)
                .Add(Burst(1100, 0.04f, number), 0.8f)
                .Scatter(4 + number, 0.3f, 0.8f, random => Clang(random.Between(600, 1500), 0.025f).Gain(0.3f))
                .Drive(1.5f)
        );

    /// <summary>Fills the loop with exhaust pulses, each a ring of the pipe and a puff of gas.</summary>
    static Wave Fire(Wave wave, int firingsPerSecond, float pipeHertz)
    {
        var random = new Random(firingsPerSecond);
        for (int firing = 0; firing < firingsPerSecond * wave.Seconds; firing++)
        {
            float strength = Cylinders[firing % Cylinders.Length];
            var pulse = Wave.Tone(0.04f, Waveform.Sine, pipeHertz)
                .Decay(0.007f, attack: 0.0003f)
                .Add(Burst(750, 0.004f, firing), 0.3f);
            double lateness = (1 - strength) * 0.2 + random.Between(0, 0.04f);
            wave.Add(pulse, strength * random.Between(0.85f, 1), (firing + lateness) / firingsPerSecond);
        }
        return wave.Normalize();
    }

    static Wave Hiss(Wave loop, int seed) => Wave.Noise(loop.Seconds, seed, loops: true);
}
