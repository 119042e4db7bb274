using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Menu;

namespace RampRig.Tests.Content.Screens;

/// <summary>
/// The dialogs that the menu's buttons open, from 4:3 to 21:9 and in the smallest window: nothing cut off, nothing on
/// top of another, nothing too small to read.
/// </summary>
public sealed class DialogLayoutTests
{
    /// <summary>Each dialog, by the menu page it opens from and the buttons that open it.</summary>
    static readonly Dictionary<string, (MenuItems Page, string[] Clicks)> Dialogs = new()
    {
        ["settings"] = (MenuItems.Levels, ["Settings"]),
        ["keys and controls"] = (MenuItems.Levels, ["Info"]),
        ["quitting"] = (MenuItems.Levels, ["Quit"]),
        ["the arenas"] = (MenuItems.Online, ["ArenaInfo"]),
        ["the player's name"] = (MenuItems.Online, ["ChangeName"]),
        ["paying with notes"] = (MenuItems.Garage, ["NextTruck", "UnlockWithNotes"]),
        ["a part's figures"] = (MenuItems.Garage, ["Engine", "Stats"]),
    };

    public static TheoryData<int, int, string> Cases()
    {
        var cases = new TheoryData<int, int, string>();
        foreach (var (width, height) in ScreenFit.Sizes)
        foreach (string dialog in Dialogs.Keys)
            cases.Add(width, height, dialog);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_dialog_fits_and_keeps_its_parts_apart(int width, int height, string dialog)
    {
        using var game = new TestGame(options => options with { ScreenSize = new Vector2(width, height) });
        game.Hub.mSettings.SetArenaTutorialShown();
        game.Preferences.SetInt(PreferenceKeys.AssistantIntro, 1);
        game.Player.notes = 100;
        var (page, clicks) = Dialogs[dialog];
        game.Engine.mainMenuLaunchTo = page;
        game.Open(SceneNames.MainMenu);
        game.Run(1);
        foreach (string button in clicks)
        {
            game.Click(button);
            game.Run(0.6f);
        }
        ScreenFit.AssertFits(game);
        Assert.Empty(game.Errors);
    }
}
