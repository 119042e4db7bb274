using RampRig.Engine.Audio;

namespace RampRig.Content.Sounds;

/// <summary>A voice of the band and its place in the mix.</summary>
/// <param name="Voice">Makes one note.</param>
/// <param name="Gain">Peak level of a note in the mix.</param>
/// <param name="Pan">−1 left to 1 right.</param>
sealed record Instrument(Func<Note, Wave> Voice, float Gain, float Pan = 0)
{
    /// <summary>Played twice, slightly out of tune, one take on each side, which makes it sound wide.</summary>
    public bool Doubled { get; init; }

    /// <summary>Kept out of the room's reverberation, where low notes turn to mud.</summary>
    public bool Dry { get; init; }

    /// <summary>Sounds a note, or a chord of notes joined by "+", at a peak of 1.</summary>
    public Wave Play(string chord, float seconds, bool muted = false, float detuneSemitones = 0) =>
        chord
            .Split('+')
            .Select(name => Voice(new Note(Pitch.Hertz(name) * Pitch.Interval(detuneSemitones), seconds, muted)))
            .Aggregate((sum, note) => sum.Add(note))
            .Normalize();
}
