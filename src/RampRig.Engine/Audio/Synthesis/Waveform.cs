namespace RampRig.Engine.Audio;

/// <summary>The shape of one cycle of a tone, from the purest to the brightest.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
}
