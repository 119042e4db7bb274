/*
 * Maps a time of day to a copy of the engine's matching sky with a few values replaced, so
 * anything not named here follows the engine's preset.
 */
using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.Port;

/// <summary>The port's skies: sea air, hazier than the desert's, which greys the far shore.</summary>
public static class PortSkies
{
    /// <summary>
    /// Any value without an arm of its own, even an undefined one, falls to the day sky rather than
    /// throwing.
    /// </summary>
    public static Sky For(TimeOfDay time) =>
        time switch
        {
            TimeOfDay.Sunset => Sky.Sunset with { HazeStart = 70, HazeEnd = 1500, SunElevation = 24 },
            TimeOfDay.Overcast => Sky.Overcast with { HazeStart = 40, HazeEnd = 800 },
            TimeOfDay.Night => Sky.Night with { HazeStart = 50, HazeEnd = 1100 },
            _ => Sky.Day with
            {
                Middle = Color.Hex(0x8CC4EC),
                Horizon = Color.Hex(0xDCE7EC),
                HazeStart = 70,
                HazeEnd = 1600,
                CloudCover = 0.6f,
            },
        };
}
