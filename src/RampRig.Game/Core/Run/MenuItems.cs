namespace RampRig.Game.Core;

/// <summary>The tabs of the main menu, from left to right.</summary>
public enum MenuItems
{
    Garage,
    Levels,
    Online,
    Shop,
}
