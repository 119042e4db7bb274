using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.Desert;

/// <summary>The desert's skies: the engine's presets with dry, clear air, so the far mesas still show.</summary>
public static class DesertSkies
{
    public static Sky For(TimeOfDay time) =>
        time switch
        {
            TimeOfDay.Sunset => Sky.Sunset with { HazeStart = 80, HazeEnd = 1800 },
            TimeOfDay.Overcast => Sky.Overcast with { HazeStart = 40, HazeEnd = 900 },
            TimeOfDay.Night => Sky.Night with { HazeStart = 60, HazeEnd = 1300 },
            _ => Sky.Day with { Horizon = Color.Hex(0xF7E0C4), HazeStart = 80, HazeEnd = 2000 },
        };
}
