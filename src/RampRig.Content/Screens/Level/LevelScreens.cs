using RampRig.Game.Level;

namespace RampRig.Content.Screens.Level;

/// <summary>Puts a level's screens in its scene: the HUD, a pause, and the win and fail screens.</summary>
public static class LevelScreens
{
    /// <returns>The HUD.</returns>
    public static GameCanvasManager Build(ScreenSet set)
    {
        var hud = Hud.Build(set);
        if (set == ScreenSet.Career)
            PauseMenu.Build();
        WinScreen.Build(set);
        FailScreen.Build(set);
        return hud;
    }
}
