/*
 * Turns each song of the Songbook into one looping clip that callers share; Bank puts these clips
 * in a new array on each call, where position is the track number, so reordering it renumbers the
 * tracks.
 */
using RampRig.Engine.Audio;

namespace RampRig.Content.Sounds;

/// <summary>The background music, as seamless stereo loops.</summary>
public static class MusicTracks
{
    public static readonly SoundClip DetourBoogie = Songbook.DetourBoogie().ToClip();
    public static readonly SoundClip BigWheels = Songbook.BigWheels().ToClip();
    public static readonly SoundClip NeonOverpass = Songbook.NeonOverpass().ToClip();
    public static readonly SoundClip DuneSurfer = Songbook.DuneSurfer().ToClip();
    public static readonly SoundClip ChromeGallop = Songbook.ChromeGallop().ToClip();

    /// <summary>The tracks by their number.</summary>
    public static SoundClip[] Bank() => [DetourBoogie, BigWheels, NeonOverpass, DuneSurfer, ChromeGallop];
}
