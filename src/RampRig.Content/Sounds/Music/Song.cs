using RampRig.Engine.Audio;

namespace RampRig.Content.Sounds;

/// <summary>Sections played in order at one tempo, the last running into the first.</summary>
/// <param name="Tempo">Beats per minute.</param>
sealed record Song(string Name, int Tempo, Section[] Sections)
{
    /// <summary>Leaves room for the effects above the music.</summary>
    const float Decibels = -22;

    /// <summary>Semitones by which each take of a doubled instrument is out of tune.</summary>
    const float DoublingDetune = 0.06f;

    /// <summary>Seconds by which the second take lags.</summary>
    const double DoublingLag = 0.011;

    const float SoftStroke = 0.5f;

    /// <summary>Where in its beat the second eighth falls: 1/2 is straight, 2/3 a shuffle.</summary>
    public double Swing { get; init; } = 0.5;

    public SoundClip ToClip()
    {
        double length = TimeOf(Sections.Sum(section => section.Bars) * Phrase.StepsPerBar);
        return SoundClip.Stereo(Name, (float)length, loops: true, Decibels, Record);
    }

    void Record(Wave left, Wave right)
    {
        var strokes = Strokes().ToLookup(stroke => stroke.Player.Dry);
        Lay(strokes[false], left, right);
        left.Reverberate(1.1f, wet: 0.22f);
        right.Reverberate(1.1f, wet: 0.22f, size: 1.13f);
        Lay(strokes[true], left, right);
    }

    /// <summary>Makes each distinct note once and mixes it in wherever it is played.</summary>
    static void Lay(IEnumerable<Stroke> strokes, Wave left, Wave right)
    {
        foreach (var alike in strokes.GroupBy(stroke => (stroke.Player, stroke.Chord, stroke.Seconds, stroke.Muted)))
        {
            var (player, chord, seconds, muted) = alike.Key;
            var first = player.Play(chord, seconds, muted, player.Doubled ? -DoublingDetune : 0);
            var second = player.Doubled ? player.Play(chord, seconds, muted, DoublingDetune) : first;
            foreach (var stroke in alike)
            {
                float gain = player.Gain * stroke.Strength;
                left.Add(first, gain * MathF.Min(1, 1 - player.Pan), stroke.At);
                right.Add(second, gain * MathF.Min(1, 1 + player.Pan), stroke.At + (player.Doubled ? DoublingLag : 0));
            }
        }
    }

    IEnumerable<Stroke> Strokes()
    {
        int start = 0;
        foreach (var section in Sections)
        {
            foreach (var stroke in Drums(section, start).Concat(Notes(section, start)))
                yield return stroke;
            start += section.Bars * Phrase.StepsPerBar;
        }
    }

    IEnumerable<Stroke> Drums(Section section, int start) =>
        (
            from bar in Enumerable.Range(0, section.Bars)
            from row in (bar == section.Bars - 1 ? section.Fill : section.Groove).Split(' ')
            from hit in row.Index()
            where hit.Item != '.'
            select DrumStroke(hit.Item, start + bar * Phrase.StepsPerBar + hit.Index)
        ).Prepend(DrumStroke('C', start));

    Stroke DrumStroke(char letter, int step) =>
        new(DrumKit.Drums[char.ToUpperInvariant(letter)], TimeOf(step), char.IsLower(letter) ? SoftStroke : 1);

    IEnumerable<Stroke> Notes(Section section, int start) =>
        from part in section.Parts
        from note in new Phrase(part.Phrase).Over(section.Bars)
        let at = TimeOf(start + note.Step)
        let seconds = (float)Math.Round(TimeOf(start + note.Step + note.Length) - at, 3)
        select new Stroke(part.Player, at, Accent(note.Step), note.Chord, seconds * 0.94f, note.Muted);

    /// <summary>Notes on the beat are played a little harder.</summary>
    static float Accent(int step) => step % 4 == 0 ? 1 : 0.88f;

    /// <summary>Seconds from the song's start to a sixteenth.</summary>
    double TimeOf(int step)
    {
        double withinBeat = (step % 4) switch
        {
            0 => 0,
            1 => Swing / 2,
            2 => Swing,
            _ => (1 + Swing) / 2,
        };
        return (step / 4 + withinBeat) * 60 / Tempo;
    }

    /// <summary>One note or drum hit. A drum ignores the chord and the length.</summary>
    readonly record struct Stroke(
        Instrument Player,
        double At,
        float Strength,
        string Chord = "A4",
        float Seconds = 0,
        bool Muted = false
    );
}
