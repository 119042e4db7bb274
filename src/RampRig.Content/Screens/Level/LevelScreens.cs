namespace RampRig.Content.Screens.Level;

/// <summary>Puts a level's screens in its scene: the HUD, a pause, and the win and fail screens.</summary>
public static class LevelScreens
{
    public static void Build(ScreenSet set)
    {
        Hud.Build(set);
        if (set == ScreenSet.Career)
            PauseMenu.Build();
        WinScreen.Build(set);
        FailScreen.Build(set);
    }
}
