using RampRig.Engine.Audio;

namespace RampRig.Game.Core;

/// <summary>The hub's background music. The selected truck chooses the track.</summary>
public sealed class MusicPlayer : Component
{
    public SoundSource[] tracks = [];

    public void Init()
    {
        tracks = [.. Get<Res>().music.Select(clip => Object.Add(new SoundSource { Clip = clip, Loop = true }))];
        PlayMusic();
    }

    /// <summary>Plays the selected truck's track, without restarting it, and stops the others.</summary>
    public void PlayMusic()
    {
        if (!MySoundManager.MusicOn)
            return;
        int chosen = TrackOf(GameData.data.mPlayerDataManager.selectedCar);
        for (int track = 0; track < tracks.Length; track++)
            tracks[track].SetPlaying(track == chosen);
    }

    public void StopMusic()
    {
        foreach (var track in tracks)
            track.Stop();
    }

    static int TrackOf(int truck) =>
        truck switch
        {
            1 or 4 => 0,
            3 => 2,
            2 => 3,
            10 => 4,
            _ => 1,
        };
}
