using RampRig.Content.Screens.Menu;
using RampRig.Content.Screens.Services;
using RampRig.Game.Services;

namespace RampRig.Content.Scenes;

/// <summary>The scenes that come before the menu: the consent question, the splash and the loading scene.</summary>
public static class BootScenes
{
    /// <summary>The first scene: the consent question when none is stored, and the start of analytics.</summary>
    public static void Boot(Stage stage)
    {
        BootScreens.BootBackdrop();
        BootScreens.Consent(BootScreens.ConsentScreen);
        new SceneObject("AnalyticsManager").Add(new AnalyticsManager(new AnalyticsLog(stage.Options.DataFolder)));
    }

    /// <summary>The splash, with the ad manager that it starts; the manager then stays for the whole game.</summary>
    public static void Splash(Stage stage)
    {
        AdCards.Manager();
        BootScreens.Splash();
    }

    public static void Loading(Stage stage) => BootScreens.Loading();
}
