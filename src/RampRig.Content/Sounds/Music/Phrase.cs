using System.Globalization;

namespace RampRig.Content.Sounds;

/// <summary>
/// A line of music, written as in "E2:2 E2x G2 r A2+E3:8 | …": a note or chord, "x" after it when muted, or "r" for
/// a rest; after the colon its length in sixteenths, which holds for the following notes too; "|" between bars.
/// </summary>
sealed class Phrase
{
    public const int StepsPerBar = 16;

    const string Rest = "r";
    const char MutedMark = 'x';

    readonly List<(int Step, int Length, string Chord, bool Muted)> notes = [];

    /// <exception cref="FormatException">A bar is too long or too short.</exception>
    public Phrase(string text)
    {
        int length = 2;
        foreach (string bar in text.Split('|'))
        {
            int barStart = Steps;
            foreach (string[] word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(w => w.Split(':')))
            {
                length = word.Length > 1 ? int.Parse(word[1], CultureInfo.InvariantCulture) : length;
                if (word[0] != Rest)
                    notes.Add((Steps, length, word[0].TrimEnd(MutedMark), word[0].EndsWith(MutedMark)));
                Steps += length;
            }
            if (Steps - barStart != StepsPerBar)
                throw new FormatException($"The bar \"{bar}\" has {Steps - barStart} sixteenths.");
        }
    }

    public int Steps { get; }

    /// <summary>The notes of the phrase, repeated to fill so many bars.</summary>
    public IEnumerable<(int Step, int Length, string Chord, bool Muted)> Over(int bars) =>
        from start in Enumerable.Range(0, bars * StepsPerBar)
        where start % Steps == 0
        from note in notes
        where start + note.Step < bars * StepsPerBar
        select note with
        {
            Step = start + note.Step,
        };
}
