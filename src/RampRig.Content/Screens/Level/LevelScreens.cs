using RampRig.Engine.Ui;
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
        var win = WinScreen.Build(set);
        FailScreen.Build(set);
        KeepClockClearOf(hud, win);
        return hud;
    }

    /// <summary>The race clock hides where the win screen's ribbon would cut it.</summary>
    static void KeepClockClearOf(GameCanvasManager hud, GameSucceededScript win)
    {
        var clock = hud.Object.Child(Hud.RaceClockName).Get<Text>();
        var ribbon = win.bluebg!.Child("Panel").Child("Ribbon").Get<Image>();
        clock.Object.Add(
            new HiddenUnderRibbon
            {
                text = clock,
                screen = win.canvas,
                ribbon = ribbon,
            }
        );
    }
}
