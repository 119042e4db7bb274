using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.GoldenGate;

/// <summary>
/// The bay's skies. On a clear day the air is clean enough to show the bridge across the bay; fog rolls in on a grey
/// day and hides all but the nearest of it.
/// </summary>
public static class GoldenGateSkies
{
    public static Sky For(TimeOfDay time) =>
        time switch
        {
            TimeOfDay.Sunset => Sky.Sunset with { HazeStart = 90, HazeEnd = 2600, SunElevation = 20 },
            TimeOfDay.Overcast => Sky.Overcast with
            {
                Zenith = Color.Hex(0x8E9CA8),
                Middle = Color.Hex(0xC4CCD2),
                Horizon = Color.Hex(0xE4E6E6),
                HazeStart = 25,
                HazeEnd = 1500,
            },
            TimeOfDay.Night => Sky.Night with { HazeStart = 80, HazeEnd = 2400 },
            _ => Sky.Day with
            {
                Middle = Color.Hex(0x92C6EE),
                Horizon = Color.Hex(0xE2EAEE),
                HazeStart = 90,
                HazeEnd = 2800,
                CloudCover = 0.35f,
            },
        };
}
