using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.City;

/// <summary>The city's skies: a warm haze of the town's own over the far towers, and a deep blue night.</summary>
public static class CitySkies
{
    public static Sky For(TimeOfDay time) =>
        time switch
        {
            TimeOfDay.Sunset => Sky.Sunset with { HazeStart = 60, HazeEnd = 1300, SunElevation = 22 },
            TimeOfDay.Overcast => Sky.Overcast with { HazeStart = 40, HazeEnd = 750 },
            TimeOfDay.Night => Sky.Night with
            {
                Horizon = Color.Hex(0x5A4A7A),
                HazeStart = 50,
                HazeEnd = 1100,
                Stars = 0.5f,
            },
            _ => Sky.Day with { Horizon = Color.Hex(0xE8E2D6), HazeStart = 60, HazeEnd = 1400 },
        };
}
