namespace RampRig.Game.Core;

/// <summary>The scenes that are loaded or recognised by name.</summary>
public static class SceneNames
{
    public const string Boot = "_BootScene";
    public const string Splash = "_SplashScene";
    public const string Loading = "LoadingScene";
    public const string MainMenu = "_MainScene";
    public const string ProvingGround = "ProvingGround";

    /// <summary>What the name of every arena's scene contains.</summary>
    public const string ArenaPrefix = "ArenaLevel";

    /// <summary>The scenes of Tour's themes 0, 1 and 2.</summary>
    public static IReadOnlyList<string> Tour { get; } = ["_GamePlay 1", "_GamePlay 3", "_GamePlay 2"];

    /// <summary>The scene of an arena (0 to 9).</summary>
    public static string Arena(int arena) => $"{ArenaPrefix}{arena + 1:000}";
}
