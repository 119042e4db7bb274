using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Garage;
using RampRig.Game.Menu;

namespace RampRig.Tests.Content.Screens;

/// <summary>
/// The assistant stands beside the menu's controls as she greets a new player and talks them through the first
/// upgrade: wherever she stands, from 4:3 to 21:9, she and her buttons cover no control within reach, no key shown on
/// one and no text.
/// </summary>
public sealed class AssistantPlacementTests
{
    [Theory]
    [MemberData(nameof(ScreenFit.SizeCases), MemberType = typeof(ScreenFit))]
    public void She_leaves_every_control_and_its_key_whole_through_the_greeting_and_the_upgrade_tutorial(
        int width,
        int height
    )
    {
        using var game = new TestGame(options => options with { ScreenSize = new Vector2(width, height) });
        game.Hub.mSettings.SetArenaTutorialShown();
        game.Player.coins = 200;
        game.Engine.mainMenuLaunchTo = MenuItems.Garage;
        game.Open(SceneNames.MainMenu);
        game.Run(1);
        Assert.True(game.Shows("Hi! I'm Verisha! I will give you some tips along the way. Let's get started!"));
        AssertCoversNothing(game, "greeting");
        Assert.Single(game.VisibleTexts(), text => text == "Enter");
        game.Click("NextTruck");
        game.Run(0.5f);
        AssertCoversNothing(game, "the greeting on the next truck");
        game.Click("PreviousTruck");
        game.Run(0.5f);

        game.Click("AssistantOK");
        game.Run(1);
        Assert.True(game.Engine.showingUpgradeTutorial);
        AssertCoversNothing(game, "the tutorial's first step");
        game.Click("Engine");
        game.Run(0.5f);
        Assert.True(game.Shows("Your engine is now at level 0/20! Upgrade it."));
        AssertCoversNothing(game, "the engine shop");
        game.Click("Buy");
        game.Click("Buy");
        game.Run(0.5f);
        Assert.True(game.Shows("Good job! Now return back to the garage."));
        AssertCoversNothing(game, "the upgraded engine");
        game.Click("Close");
        game.Run(0.5f);
        Assert.True(game.Shows("Great, now you can return back to the action! Good luck and have fun!"));
        AssertCoversNothing(game, "the way back to the action");
        Assert.Single(game.VisibleTexts(), text => text == "Enter");
    }

    /// <summary>
    /// Neither her figure nor her bubble lies on what the player would see without her: a control within reach, the key
    /// shown on one, or a text.
    /// </summary>
    static void AssertCoversNothing(TestGame game, string when)
    {
        var places = game.DrawnWidgets()
            .OfType<Image>()
            .Where(image => image.Object.Name is "Figure" or "Portrait")
            .Select(figure => figure.Object.Parent!)
            .ToList();
        Assert.NotEmpty(places);
        places.ForEach(place => place.SetActive(false));
        var controls = game.ReachableControls();
        var keys = controls.SelectMany(control =>
            control.Object.FindAllInChildren<Image>().Where(image => image.Object.Name == "Key").Select(key => key.Rect)
        );
        var others = controls
            .Select(control => control.Rect)
            .Concat(keys)
            .Concat(game.VisibleLabels().Select(text => text.Rect))
            .ToList();
        places.ForEach(place => place.SetActive(true));
        foreach (var place in places)
        {
            // Her figure, her bubble, and the buttons on its edge with their keys.
            var her = place
                .Children.Where(part => part.Name is "Figure" or "Portrait" or "Bubble")
                .Select(part => part.Get<UiRect>())
                .Concat(place.FindAllInChildren<Control>().Select(control => control.Rect))
                .Concat(
                    place.FindAllInChildren<Image>().Where(image => image.Object.Name == "Key").Select(key => key.Rect)
                );
            foreach (var part in her)
            foreach (var covered in others)
                Assert.False(
                    part.ScreenBounds.Overlaps(covered.ScreenBounds),
                    $"In {when}, {part.Object.Path} {part.ScreenBounds} covers {covered.Object.Path} {covered.ScreenBounds}"
                );
        }
    }
}
