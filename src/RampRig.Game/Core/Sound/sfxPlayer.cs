using RampRig.Engine.Audio;
using RampRig.Engine.Platform;

namespace RampRig.Game.Core;

/// <summary>The hub's bank of interface sounds, one source for each.</summary>
public sealed class sfxPlayer : Component
{
    /// <summary>Game seconds after the start in which screens set themselves up, which must not be heard as clicks.</summary>
    const float QuietStart = 1;

    public SoundSource[]? clips;

    /// <summary>Makes the sources or, when they exist, enables them again.</summary>
    public void Init()
    {
        if (clips is not null)
        {
            EnableSources(true);
            Log.Line("Audio Source On");
            return;
        }
        var bank = Get<Res>().uiSFX;
        clips =
        [
            .. bank.Select(
                (clip, number) => Object.Add(new SoundSource { Clip = clip, Loop = number == (int)UiSound.CoinCounter })
            ),
        ];
    }

    public void PlaySound(UiSound sound)
    {
        if (MySoundManager.EffectsOn && Clock.Time >= QuietStart)
            SourceOf(sound)?.Play();
    }

    public void StopSound(UiSound sound) => SourceOf(sound)?.Stop();

    public void StopAllSounds()
    {
        foreach (var source in clips ?? [])
            source.Stop();
    }

    /// <summary>Plays a sound after some game seconds; only <see cref="EmptySoundClips"/> keeps it quiet.</summary>
    public void PlaySoundDelayed(UiSound sound, float waitTime) => After(waitTime, () => SourceOf(sound)?.Play());

    public void StopSoundDelayed(UiSound sound, float waitTime) => After(waitTime, () => StopSound(sound));

    /// <summary>Silences the bank until the next <see cref="Init"/>.</summary>
    public void EmptySoundClips() => EnableSources(false);

    SoundSource? SourceOf(UiSound sound) => clips?.ElementAtOrDefault((int)sound);

    void EnableSources(bool enabled)
    {
        foreach (var source in clips ?? [])
            source.Enabled = enabled;
    }
}
