namespace RampRig.Content.Sounds;

/// <summary>Reads note names such as "A4", "F#2" and "Bb3".</summary>
static class Pitch
{
    /// <summary>Each letter stands at its distance in semitones from C.</summary>
    const string Keyboard = "C.D.EF.G.A.B";

    public static float Hertz(string note)
    {
        int letter = Keyboard.IndexOf(note[0]);
        if (letter < 0 || !char.IsAsciiDigit(note[^1]))
            throw new FormatException($"\"{note}\" is not a note.");
        int accidental = note[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        int octave = note[^1] - '0';
        return 440 * Interval((octave - 4) * 12 + letter + accidental - Keyboard.IndexOf('A'));
    }

    /// <summary>The frequency ratio of so many semitones.</summary>
    public static float Interval(float semitones) => MathF.Pow(2, semitones / 12);
}
