using RampRig.Engine.Audio;
using static RampRig.Content.Sounds.Timbres;

namespace RampRig.Content.Sounds;

/// <summary>The sounds of the machines' moving parts.</summary>
public static class MachineSounds
{
    /// <summary>Steel dragged over steel: a bolt's slide.</summary>
    public static readonly SoundClip BoltSlide = SoundClip.OneShot("bolt-slide", length: 0.8f, decibels: -22, wave =>
        wave.Add(Whoosh(0.7f, 300, 1400, seed: 21), 0.7f)
            .Add(Wave.Noise(0.7f, seed: 22).BandPass(2200, 4).Fade(0.2f, 0.3f), 0.4f)
    );

    /// <summary>The bolt slamming home.</summary>
    public static readonly SoundClip BoltImpact = SoundClip.OneShot("bolt-impact", length: 1.2f, decibels: -15, wave =>
        wave.Add(Thump(70, 0.15f))
            .Add(Clang(310, 0.5f), 0.6f)
            .Add(Burst(1800, 0.03f, seed: 23), 0.5f)
            .Reverberate(0.8f, 0.3f)
    );

    /// <summary>A rusty hinge.</summary>
    public static readonly SoundClip Squeak = SoundClip.OneShot("squeak", length: 0.5f, decibels: -24, wave =>
        wave.Add(Wave.Tone(0.4f, Waveform.Saw, t => 900 + 500 * MathF.Sin(t * 9)).BandPass(1400, 3).Fade(0.05f, 0.15f))
    );
}
