using RampRig.Content.Screens.Garage;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Garage;

namespace RampRig.Tests.Game.Garage;

/// <summary>The showroom with both pages, as the menu scene shows it in the Garage tab.</summary>
static class GarageShowroom
{
    /// <summary>Opens it, for a player whom the assistant has <paramref name="greeted"/> already or not yet.</summary>
    internal static GarageHandlerScript Open(TestGame game, bool greeted = false)
    {
        if (greeted)
            game.Preferences.SetInt(PreferenceKeys.AssistantIntro, 1);
        game.Open(stage => GarageStage.Build(stage), BuildIndex.MainMenu, SceneNames.MainMenu);
        game.Run(0.5f);
        return GarageHandlerScript.instance!;
    }

    /// <summary>Opens the list-style panels on one part type's tab.</summary>
    internal static void OpenList(TestGame game, string tab)
    {
        game.Click("List");
        game.Click(tab);
    }
}
