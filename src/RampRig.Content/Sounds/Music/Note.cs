namespace RampRig.Content.Sounds;

/// <summary>What an instrument is asked to play. A muted note is damped with the palm.</summary>
readonly record struct Note(float Hertz, float Seconds, bool Muted);
