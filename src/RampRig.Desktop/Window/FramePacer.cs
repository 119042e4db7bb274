namespace RampRig.Desktop.Window;

/// <summary>
/// Keeps the game on real time in whole frames of 1/60 s: it tells how many game frames are due before the next
/// picture. A slow machine gets several frames a picture and plays the same game; one that stalls gets at most
/// <see cref="MostFramesPerPicture"/> and then carries on from where it is, slower, instead of racing to catch up.
/// </summary>
sealed class FramePacer
{
    public const int MostFramesPerPicture = 4;

    public static readonly double FrameSeconds = 1.0 / Clock.FramesPerSecond;

    /// <summary>Real seconds of game that have been played.</summary>
    double played;

    /// <summary>Real seconds at which the next frame falls due.</summary>
    public double NextFrameAt => played + FrameSeconds;

    /// <summary>The frames to play now, at this many real seconds from the start; they count as played.</summary>
    public int FramesDue(double now)
    {
        int due = (int)((now - played) / FrameSeconds);
        if (due > MostFramesPerPicture)
        {
            played = now - MostFramesPerPicture * FrameSeconds;
            due = MostFramesPerPicture;
        }
        played += Math.Max(0, due) * FrameSeconds;
        return Math.Max(0, due);
    }
}
