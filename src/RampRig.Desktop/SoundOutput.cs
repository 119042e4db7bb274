using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using RampRig.Engine.Audio;
using Raylib_cs;
using Wave = RampRig.Engine.Audio.Wave;

namespace RampRig.Desktop;

/// <summary>The sound device, which pulls its samples from a mixer on a thread of its own.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    const int Channels = 2;
    const int BitsPerSample = 32;

    /// <summary>The device's callback carries no state, and a process has one device.</summary>
    static readonly Mixer mixer = new();

    readonly AudioStream stream;

    SoundOutput()
    {
        stream = Raylib.LoadAudioStream(Wave.Rate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Makes a stage heard. Without a sound device the answer is null, and the game plays in silence.</summary>
    public static SoundOutput? Open(Stage stage)
    {
        QuietAlsa.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Raylib.CloseAudioDevice();
            return null;
        }
        stage.System<Listener>().Mixer = mixer;
        return new SoundOutput();
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => mixer.Fill(new Span<float>(buffer, (int)frames * Channels));
}
