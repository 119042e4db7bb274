/*
 * Writes the five songs as text: drum bars in the letters of DrumKit, parts in the notation of
 * Phrase. Bars, Arpeggios and the local helpers expand short patterns into that notation, one bar
 * per root or chord. Phrase parses the text only when Song records, and throws if a bar does not
 * add up to sixteen sixteenths. A phrase shorter than its section repeats and is cut off at the
 * section's end. Lengths carry over from bar to bar, so a pattern that gets joined to others must
 * open with its own.
 */
using static RampRig.Content.Sounds.Instruments;

namespace RampRig.Content.Sounds;

/// <summary>The game's five songs.</summary>
static class Songbook
{
    /// <summary>
    /// Three rows that sound together, split at the spaces. Each must have sixteen characters,
    /// which nothing checks: a longer row would spill into the next bar. The toms step down from
    /// right to left on the last six sixteenths.
    /// </summary>
    const string TomRun = "K...K...K...K... ....S.ssSSTTMMFF H.h.H...........";
    /// <summary>
    /// Soft snare strokes in eighths, then in sixteenths, then four at full strength: the build
    /// comes from density first and loudness last.
    /// </summary>
    const string SnareBuild = "K...K...K...K... s.s.s.s.ssssSSSS";
    const string ShortFill = "K.....K.K....... ....S.....S.SsTM H.h.H.h.H.......";

    /// <summary>A twelve-bar shuffle in A: the organ asks and the guitar answers.</summary>
    public static Song DetourBoogie()
    {
        // The small kicks on steps 6 and 14 fall on the late, swung eighth, just before a beat.
        const string Groove = "K.....k.K.....k. ....S.......S... R...R.r.R...R.r.";
        const string Turnaround = "K.......K....... S.S.S.S.T.T.M.F.";
        string walk = TwelveBars(
            "A1:2 A1 C#2 C#2 E2 E2 F#2 E2",
            "D2:2 D2 F#2 F#2 A2 A2 B2 A2",
            "E2:2 E2 G#2 G#2 B2 B2 G#2 E2"
        );
        string chug = TwelveBars(Boogie("A2"), Boogie("D3"), Boogie("E3"));
        string stabs = TwelveBars(Charleston("G3+C#4+E4"), Charleston("F#3+C4+E4"), Charleston("G#3+D4+E4"));
        // The two-bar question. Tune repeats it in bars 7 and 8, where the harmony has returned to
        // the first chord.
        const string Call = "r:2 E4 G4 A4 C5 C#5 A4:4 | E5:4 C5:2 A4:6 r:4";
        const string Tune =
            $"{Call} | r:2 E4 G4 A4 C5 C#5 E5:4 | G5:4 F#5:2 E5:6 r:4 | "
            + "r:2 A4 C5 D5 F5 F#5 D5:4 | A5:4 F#5:2 D5:6 r:4 | "
            + $"{Call} | B4:2 D5 E5 G#5:6 E5:4 | A4:2 C5 D5 F#5:6 D5:4 | "
            + "E5:2 Eb5 D5 C5 A4 G4 A4:4 | r:2 E4 F4 F#4 G4 G#4:6";
        // Twelve bars, like Tune, so it fits the same chords in the second round.
        const string Answer =
            "A5:6 G5:2 E5 G5 A5:4 | r:2 A5 A5 G5 E5 D5 C5 A4 | C5:2 C#5 E5 A4:10 | r:6 E5:2 G5 A5 C6:4 | "
            + "C6:6 A5:2 F#5 A5 C6:4 | r:2 C6 B5 A5 F#5 E5 D5 C5 | C#5:2 E5 A5:12 | r:4 G5:2 E5 G5 E5 D5 Eb5 | "
            + "E5:4 B5:6 G#5:2 E5:4 | D5:4 A5:6 F#5:2 D5:4 | C5:2 C#5 E5 G5 A5:8 | G5:2 E5 D5 B4:6 r:4";
        // Two rounds of twelve bars over the same bass and chug. In the second the organ drops
        // back to chords and the lead guitar takes the melody.
        return new(
            "detour-boogie",
            Tempo: 150,
            [
                new(12, Groove, Turnaround, [(Bass, walk), (RhythmGuitar, chug), (SoloOrgan, Tune)]),
                new(12, Groove, Turnaround, [(Bass, walk), (RhythmGuitar, chug), (Organ, stabs), (LeadGuitar, Answer)]),
            ]
        )
        {
            // The 3.0 forces a floating-point division; 2 / 3 would give 0 and put the second
            // eighth on the beat. At 150 beats per minute it falls 0.267 seconds into a beat of
            // 0.4.
            Swing = 2 / 3.0,
        };

        // The last bar is on the fifth chord, which pulls back to the first when the next round or
        // the loop begins.
        static string TwelveBars(string one, string four, string five) =>
            string.Join('|', one, one, one, one, four, four, one, one, five, four, one, five);

        // Eight eighths, muted except on steps 4 and 12, where the open chord lands with the
        // snare.
        static string Boogie(string root) => $"{root}x:2 {root}x {root} {root}x {root}x {root}x {root} {root}x";

        // Hits on step 0 and, off the beat, on step 6, then rests for half a bar.
        static string Charleston(string chord) => $"{chord}:4 r:2 {chord} r:8";
    }

    /// <summary>The theme: hard rock in E minor, with a riff, a verse, a chorus and a half-time stomp.</summary>
    public static Song BigWheels()
    {
        const string Groove = "K.....K.K.k..... ....S.......S... H.h.H.h.H.h.H.o.";
        const string Open = "K..k..K.K.K..... ....S.......S..s R.r.R.r.R.r.R.r.";
        // One snare on step 8 in place of two on 4 and 12 makes the beat feel half as fast at the
        // same tempo.
        const string Stomp = "K.K.......K..... ........S....... O...O...O...O...";
        const string Riff =
            "E2:3 E2x:1 E2x:2 G2:4 E2x:2 A2:4 | E2x:2 E2x D3 B2:4 A2:2 G2:4 | "
            + "E2:3 E2x:1 E2x:2 G2:4 E2x:2 A2:4 | C3:3 C3 C3:2 D3:3 D3 D3:2";
        // Keeps the rhythm of Riff, in unison in odd bars until the fourth, mostly an octave lower
        // elsewhere. Change the lengths in both together.
        const string RiffBass =
            "E2:3 E2:1 E2:2 G2:4 E2:2 A2:4 | E2:2 E2 D2 B1:4 A1:2 G1:4 | "
            + "E2:3 E2:1 E2:2 G2:4 E2:2 A2:4 | C2:3 C2 C2:2 D2:3 D2 D2:2";
        const string Verse =
            "r:4 B4:2 B4 D5 E5:6 | G5:3 F#5 E5:2 D5:4 B4 | r:4 C5:2 C5 E5 G5:6 | F#5:3 E5 D5:2 A4:8 | "
            + "r:4 B4:2 B4 D5 E5:6 | G5:3 A5 G5:2 E5:8 | E5:3 G5 E5:2 C5:4 E5 | F#5:8 A5:4 F#5";
        const string Chorus =
            "G5:6 E5:2 G5:4 A5 | B5:6 A5:2 G5:4 D5 | F#5:6 G5:2 A5:4 F#5 | G5:3 F#5 E5:10 | "
            + "G5:6 E5:2 G5:4 A5 | B5:6 D6:2 B5:4 G5 | A5:3 B5 A5:2 F#5:4 D5 | E5:12 r:4";
        // Riff twice, verse, chorus, stomp: 28 bars. Patterns of four roots play twice in the
        // sections of eight bars. In a muted pattern "x" stands before the colon, so that "_x:2"
        // becomes "E2x:2", the order Phrase expects.
        return new(
            "big-wheels",
            Tempo: 138,
            [
                new(4, Groove, ShortFill, [(RhythmGuitar, Riff), (Bass, RiffBass)]),
                new(4, Open, TomRun, [(RhythmGuitar, Riff), (Bass, RiffBass)]),
                new(
                    8,
                    Groove,
                    SnareBuild,
                    [
                        (RhythmGuitar, Bars("E2 E2 C3 D3", "_x:2 _x _x _ _x _x _x _x")),
                        (Bass, Bars("E2 E2 C2 D2", Eighths)),
                        (LeadGuitar, Verse),
                    ]
                ),
                new(
                    8,
                    Open,
                    TomRun,
                    [
                        (RhythmGuitar, Bars("C3 G2 D3 E3", "_:6 _ _:4")),
                        (Bass, Bars("C2 G1 D2 E2", Eighths)),
                        (Organ, "C4+E4+G4:16 | B3+D4+G4 | A3+D4+F#4 | B3+E4+G4"),
                        (LeadGuitar, Chorus),
                    ]
                ),
                new(
                    4,
                    Stomp,
                    TomRun,
                    [
                        (RhythmGuitar, Bars("E2 G2 A2 B2", "_:2 _ r:6 _:2 _x _x")),
                        (Bass, Bars("E2 G1 A1 B1", "_:2 _ r:6 _:2 _ _")),
                    ]
                ),
            ]
        );
    }

    /// <summary>Synthesisers in D minor over a dance beat, for city lights.</summary>
    public static Song NeonOverpass()
    {
        // The open hi-hat falls halfway through each beat, on steps 2, 6, 10 and 14. Sparse keeps
        // a hat on just those steps, so the pulse carries on when this groove enters.
        const string Groove = "K...K...K...K... ....P.......P... hhOhhhOhhhOhhhOh";
        const string Sparse = "K...K...K...K... ....p.......p... ..H...H...H...H.";
        const string Pulse = "_:2 _:1 _ _:2 _:1 _ _:2 _:1 _ _:2 _:1 _";
        var bass = (SynthBass, Bars("D2 Bb1 F2 C2", Pulse));
        var pad = (Pad, "A3+D4+F4:16 | Bb3+D4+F4 | A3+C4+F4 | G3+C4+E4");
        // Each chord needs exactly four notes, since Arpeggios plays it four times to fill sixteen
        // steps. The last note of a bar gets no ":1" and takes the length carried from the one
        // before.
        var sparkle = (SynthPluck, Arpeggios("D4 F4 A4 D5", "D4 F4 Bb4 D5", "C4 F4 A4 C5", "C4 E4 G4 C5"));
        const string Hook =
            "A4:3 D5 F5:2 E5:3 D5 A4:2 | Bb4:3 D5 F5:2 G5:6 F5:2 | A5:3 G5 F5:2 C5:4 F5 | E5:3 F5 G5:2 E5:8 | "
            + "A4:3 D5 F5:2 E5:3 D5 A4:2 | Bb4:3 D5 F5:2 Bb5:6 A5:2 | A5:3 G5 F5:2 G5:4 A5 | E5:4 C5 D5:8";
        // The C sharps in bars 4 and 8 belong to the A major chord that the pad holds there.
        const string Bridge =
            "Bb5:8 A5:4 G5 | A5:6 E5 C5:4 | D5:4 F5 Bb5 D6 | C#6:12 A5:4 | "
            + "Bb5:8 A5:4 G5 | A5:6 C6 E5:4 | F5:4 G5 F5 D5 | E5:8 C#5";
        // The bridge changes bass, pad and pluck together, because all three spell out the same
        // chords; altering one root means altering all.
        return new(
            "neon-overpass",
            Tempo: 124,
            [
                new(4, Sparse, SnareBuild, [bass, sparkle]),
                new(8, Groove, ShortFill, [bass, pad, sparkle, (SynthLead, Hook)]),
                new(
                    8,
                    Groove,
                    TomRun,
                    [
                        (SynthBass, Bars("G1 A1 Bb1 A1", Pulse)),
                        (Pad, "G3+Bb3+D4:16 | A3+C4+E4 | Bb3+D4+F4 | A3+C#4+E4"),
                        (SynthPluck, Arpeggios("D4 G4 Bb4 D5", "E4 A4 C5 E5", "F4 Bb4 D5 F5", "E4 A4 C#5 E5")),
                        (SynthLead, Bridge),
                    ]
                ),
            ]
        );
    }

    /// <summary>Surf rock in A minor, with a twanging guitar and horns.</summary>
    public static Song DuneSurfer()
    {
        const string Groove = "K.......K.k..... ....S.S.....S... R.r.R.r.R.r.R.r.";
        const string Jungle = "K.......K....... F.fFM.f.F.fFM.T. ....s.......s...";
        const string Bounce = "_:4 r:2 _ _:4 _:2 _";
        // Bar 7 picks sixteenths of about 0.09 seconds at this tempo, and the climb in bar 8 leads
        // back to the A that opens the riff.
        const string Riff =
            "A3:4 r:2 A3 C4 E4 D#4 E4 | A4:6 G4:2 E4:8 | G3:4 r:2 G3 B3 D4 C#4 D4 | G4:6 F4:2 D4:8 | "
            + "F3:4 r:2 F3 A3 C4 B3 C4 | F4:4 E4:2 D4 C4:4 A3 | E4:1 E4 E4 E4 F4 F4 F4 F4 G#4 G#4 G#4 G#4 F4 F4 F4 F4 | E4:8 r:2 E3 G#3 B3";
        const string Horns =
            "D5:6 F5:2 A5:8 | G5:2 F5 E5 D5 F5:8 | C5:6 E5:2 A5:8 | G5:2 E5 D5 C5 E5:8 | "
            + "A4:4 C5 F5 A5 | G5:6 F5:2 E5:4 D5 | E5:2 r E5 r G#5 r G#5 r | B5:8 r";
        // Two bars, played twice in the last section. Each pitch lasts half a bar, in step with
        // the bass under it.
        const string Slide =
            "A4:1 A4 A4 A4 A4 A4 A4 A4 G4 G4 G4 G4 G4 G4 G4 G4 | F4 F4 F4 F4 F4 F4 F4 F4 E4 E4 E4 E4 E4 E4 E4 E4";
        var bass = (Bass, Bars("A1 A1 G1 G1 F2 F2 E2 E2", Bounce));
        // The chords fall on steps 4, 6 and 12, exactly where Groove has its snare.
        var chords = (
            Organ,
            Bars("A4+C5+E5 A4+C5+E5 G4+B4+D5 G4+B4+D5 F4+A4+C5 F4+A4+C5 E4+G#4+B4 E4+G#4+B4", "r:4 _:2 _ r:4 _:2 r")
        );
        return new(
            "dune-surfer",
            Tempo: 168,
            [
                new(8, Groove, ShortFill, [bass, (TwangGuitar, Riff)]),
                new(8, Groove, SnareBuild, [bass, chords, (TwangGuitar, Riff)]),
                new(
                    8,
                    Groove,
                    TomRun,
                    [
                        (Bass, Bars("D2 D2 A1 A1 F2 F2 E2 E2", Eighths)),
                        (
                            TwangGuitar,
                            Bars(
                                "D3+A3+F4 D3+A3+F4 E3+A3+C4 E3+A3+C4 F3+A3+C4 F3+A3+D4 E3+G#3+B3 E3+G#3+B3",
                                "r:4 _:2 _ r:4 _:2 r"
                            )
                        ),
                        (Brass, Horns),
                    ]
                ),
                new(4, Jungle, TomRun, [(Bass, "A1:4 A1 G1 G1 | F2 F2 E2 E2"), (TwangGuitar, Slide)]),
            ]
        );
    }

    /// <summary>Galloping metal in F sharp minor, with two guitars in thirds.</summary>
    public static Song ChromeGallop()
    {
        const string Gallop = "K.kkK.kkK.kkK.kk ....S.......S... H...H...H...H...";
        const string Charge = "K.k.K.k.K.k.K.k. ....S.......S... O...O...O...O...";
        const string HalfTime = "K..K..K.......K. ........S....... R...R...R...R...";
        // Half a bar: 2 + 1 + 1, twice, is eight sixteenths. Whoever uses it must fill the other
        // half, as riff does with longer notes and gallop by doubling it.
        const string Hooves = "_x:2 _x:1 _x _x:2 _x:1 _x";
        string home = Bars("F#2", Hooves);
        string riff = $"{home} A2:4 G#2 | {home} C#3:2 B2 A2:4 | {home} A2:4 B2 | D3:6 C#3 E2:4";
        const string RiffBass =
            "F#1:2 F#1 F#1 F#1 A1:4 G#1 | F#1:2 F#1 F#1 F#1 C#2 B1 A1:4 | F#1:2 F#1 F#1 F#1 A1:4 B1 | D2:6 C#2 E2:4";
        const string Melody =
            "F#5:4 C#5:2 F#5 G#5:4 A5 | G#5:2 A5 G#5 F#5 C#5:8 | F#5:4 D5:2 F#5 A5:4 B5 | G#5:6 E5:2 B4:8 | "
            + "F#5:4 C#5:2 F#5 G#5:4 A5 | B5:2 C#6 B5 A5 C#6:8 | D6:4 C#6:2 B5 A5:4 F#5 | G#5:12 r:4";
        // Matches Melody length for length and stays below it, often by a sixth, as with A4 under
        // the opening F#5. A change of rhythm in one needs the same in the other.
        const string Harmony =
            "A4:4 A4:2 A4 B4:4 C#5 | B4:2 C#5 B4 A4 A4:8 | A4:4 F#4:2 A4 D5:4 D5 | B4:6 G#4:2 G#4:8 | "
            + "A4:4 A4:2 A4 B4:4 C#5 | D5:2 E5 D5 C#5 A5:8 | F#5:4 E5:2 D5 D5:4 A4 | B4:12 r:4";
        var gallop = (RhythmGuitar, Bars("F#2 F#2 D3 E2", $"{Hooves} {Hooves}"));
        var bass = (Bass, Bars("F#1 F#1 D2 E2", Eighths));
        // The melody comes twice, the second time with the harmony. In the half-time ending the
        // guitar and bass strike with the kick on steps 0, 3 and 6, and the final C sharp leads
        // back to F sharp at the loop.
        return new(
            "chrome-gallop",
            Tempo: 176,
            [
                new(8, Gallop, TomRun, [(RhythmGuitar, riff), (Bass, RiffBass)]),
                new(8, Gallop, ShortFill, [gallop, bass, (LeadGuitar, Melody)]),
                new(8, Charge, TomRun, [gallop, bass, (LeadGuitar, Melody), (SecondGuitar, Harmony)]),
                new(
                    4,
                    HalfTime,
                    SnareBuild,
                    [(RhythmGuitar, Bars("D3 B2 G2 C#3", "_:3 _ _:10")), (Bass, Bars("D2 B1 G1 C#2", "_:3 _ _:10"))]
                ),
            ]
        );
    }

    /// <summary>
    /// Eight notes of two sixteenths fill the bar; the first sets the length for the rest.
    /// </summary>
    const string Eighths = "_:2 _ _ _ _ _ _ _";

    /// <summary>One bar of a rhythm for each root, which takes the place of every "_" in it.</summary>
    static string Bars(string roots, string rhythm) =>
        string.Join('|', roots.Split(' ').Select(root => rhythm.Replace("_", root)));

    /// <summary>One bar for each chord, whose four notes run upward in sixteenths.</summary>
    static string Arpeggios(params string[] chords) =>
        string.Join('|', chords.Select(chord => string.Join(' ', Enumerable.Repeat(chord, 4)).Replace(" ", ":1 ")));
}
