namespace RampRig.Game.Core;

/// <summary>The paths of the scenes in which the levels of the first five themes live, several to a scene.</summary>
public static class SharedScenes
{
    const string Folder = "_Scenes/";

    /// <summary>How many levels one scene holds.</summary>
    public static int LevelsPerScene(Theme theme) => theme == Theme.ECity ? 5 : 10;

    /// <summary>A level beyond the theme's last scene gets its first.</summary>
    public static string PathOf(Theme theme, int level) =>
        Folder
        + (theme, level) switch
        {
            (Theme.EArizona, <= 0 or >= 50) => "FirstLevel",
            (Theme.EArizona, < 10) => "ArizonaLevels_2-10",
            (Theme.EArizona, _) => "ArizonaLevels_" + Range(theme, level, end: 50),
            (Theme.EPort, _) => "PortLevels_" + Range(theme, level, end: 30),
            (Theme.ECity, _) => "CityLevels_" + Range(theme, level, end: 20),
            (Theme.EGoldenGate, _) => "GGLevels_" + Range(theme, level, end: 30),
            (Theme.EApocalypse, _) => "ApocalypticLevels_" + Range(theme, level, end: 30),
            _ => throw new ArgumentOutOfRangeException(nameof(theme)),
        };

    static string Range(Theme theme, int level, int end)
    {
        int count = LevelsPerScene(theme);
        int first = level >= 0 && level < end ? level / count * count : 0;
        return $"{first + 1}-{first + count}";
    }
}
