using RampRig.Engine.Input;
using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Tools.Monkey;

/// <summary>The way a lost player finds the menu: the back key, and the buttons that close things or lead home.</summary>
static class MenuReach
{
    /// <summary>Buttons that close what is open or lead toward the menu, the surest first.</summary>
    static readonly string[] waysHome = ["Home", "Levels", "Garage", "Close", "No", "Collect", "Resume"];

    /// <summary>Tries for a while, and tells whether the menu was reached.</summary>
    public static bool Try(HeadlessHost game)
    {
        for (int attempt = 0; attempt < 40; attempt++)
        {
            if (game.Stage.Scenes.Active.Name == SceneNames.MainMenu && !game.Stage.QuitRequested)
                return true;
            var controls = game.ReachableControls();
            var way = waysHome
                .Select(name => controls.Find(control => control.Object.Name == name))
                .FirstOrDefault(control => control is not null);
            if (way is not null && attempt % 3 != 2)
                game.TryClick(way);
            else
                game.Press(Key.Escape);
            game.Run(1.5f);
        }
        return false;
    }
}
