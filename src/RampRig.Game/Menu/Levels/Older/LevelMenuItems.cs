namespace RampRig.Game.Menu;

/// <summary>The theme tabs of an older level list, in theme order.</summary>
public enum LevelMenuItems
{
    Arizona = 0,
    Port = 1,
    City = 2,
    Gate = 3,
    Wasteland = 4,
    Racing = 5,
    CopChase = 6,
}
