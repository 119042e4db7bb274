namespace RampRig.Game.Core;

/// <summary>The keys of everything that the game keeps in the preferences store.</summary>
public static class PreferenceKeys
{
    // The player.
    public const string PlayerName = "PlayerName";
    public const string CountryCode = "CountryCode";
    public const string CountryCodeFetched = "CountryCodeFetched";

    // Settings: 1 is on, 0 off. The toggles on the settings panels are named after their keys.
    public const string SensorToggle = "SensorToggle";
    public const string OldControlsToggle = "OldControlsToggle";
    public const string TouchToggle = "TouchToggle";
    public const string ReverseTouchToggle = "ReverseTouchToggle";
    public const string SoundFXToggle = "SoundFXToggle";
    public const string MusicToggle = "MusicToggle";
    public const string ShadowsToggle = "ShadowsToggle";

    /// <summary>The text "true" or "false".</summary>
    public const string Vibrate = "Vibrate";

    // The volume sliders (0 to 1) and their on/off buttons.
    public const string MusicVolume = "MusicVolume";
    public const string SoundVolume = "SoundVolume";
    public const string Music = "Music";
    public const string Sound = "Sound";

    // What the player has already been shown or asked.
    public const string FirstTimeLaunch = "FirstTimeLaunch";
    public const string AssistantIntro = "AssistantIntro";
    public const string UpgradeTutorial = "UpgradeTutorial";
    public const string ArenaTutorial = "ArenaTutorial";
    public const string NeverRateIt = "NeverRateIt";
    public const string ShowRateItSince = "ShowRateItSince";
    public const string ConsentSet = "ConsentSet";

    // Career: the theme and racing opponent last opened.
    public const string Theme = "theme";
    public const string Opponent = "opponent";

    // Tour.
    public const string CurrentTheme = "CurrentTheme";
    public const string Level = "level";
    public const string ThemeNo = "ThemeNo";
    public const string SelectedPlayer = "selectedPlayer";
    public const string TotalCoins = "totalCoins";

    // The daily reward.
    public const string DayCount = "DayCount";
    public const string Timer = "_timer";
    public const string Date = "_date";

    // Prototypes and developer panels.
    public const string Coins = "coins";
    public const string FeikkiID = "feikkiID";

    /// <summary>How far the player has come in a Tour theme (0 to 2).</summary>
    public static string FinalLevel(int theme) => $"finalLevel{theme + 1}";

    /// <summary>The videos watched toward unlocking a truck.</summary>
    public static string TotalAdsViewForUnlock(int truck) => $"TotalAdsViewForUnlock{truck}";

    public static string UnlockPlayer(int player) => $"unlockplayer{player}";

    /// <summary>The state of one day (1 to 7) of the daily reward.</summary>
    public static string Day(int day) => $"Day{day}";

    public static string DeveloperArena(int arena) => $"a{arena}";
}
