using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>What the menus call each theme.</summary>
public static class ThemeTitles
{
    static readonly string[] titles = ["Arizona", "Port", "City", "Golden Gate", "Wasteland", "Racing", "Cop Chase"];
    static readonly string[] analyticsWords =
    [
        "arizona_",
        "port_",
        "city_",
        "goldengate_",
        "wasteland_",
        "racing_",
        "copchase_",
    ];

    public static string Of(Theme theme) => ThemeInfo.Exists(theme) ? titles[(int)theme] : "";

    /// <summary>The word that starts a theme's level names in the analytics log.</summary>
    public static string AnalyticsWord(Theme theme) => ThemeInfo.Exists(theme) ? analyticsWords[(int)theme] : "";
}
