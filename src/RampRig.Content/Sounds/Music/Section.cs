namespace RampRig.Content.Sounds;

/// <summary>A stretch of a song in which each instrument repeats one phrase. It opens on a crash cymbal.</summary>
/// <param name="Bars">Its length.</param>
/// <param name="Groove">One bar of drums: rows of sixteen <see cref="DrumKit"/> letters or dots, with spaces between.</param>
/// <param name="Fill">What the drums play in the last bar instead.</param>
/// <param name="Parts">The instruments, each with a <see cref="Phrase"/>.</param>
sealed record Section(int Bars, string Groove, string Fill, (Instrument Player, string Phrase)[] Parts);
