namespace RampRig.Game.Core;

/// <summary>The fixed places in the scene list. Every index above <see cref="MainMenu"/> is a level.</summary>
public static class BuildIndex
{
    /// <summary>The boot scene, the splash and the loading scene all report this index.</summary>
    public const int Boot = 0;
    public const int MainMenu = 1;

    /// <summary>A level for tests, where the truck is silent and no result screens are made.</summary>
    public const int ProvingGround = 2;
    public const int FirstRacingTrack = 3;
    public const int FirstCopChase = 10;
    public const int FirstArena = 30;

    /// <summary>From here on come the scenes that several levels of a theme share, then Tour's.</summary>
    public const int FirstSharedScene = 40;
}
