/*
 * Checks button widgets by clicking them in a scene and reading pictures, angles and active
 * states. The screen is fixed at 1920 by 1080 because one test compares pixel positions. Scenes
 * are built in the callback of game.Open, which also brings the widgets to their opening state, so
 * some checks come before the first click.
 */
using RampRig.Content.Art;
using RampRig.Content.Screens;
using RampRig.Engine.Ui;
using RampRig.Game.Menu;

namespace RampRig.Tests.Game.Menu.Widgets;

/// <summary>The buttons that wear a highlight or turn as they are clicked, each in a scene of its own.</summary>
public sealed class ButtonWidgetTests : IDisposable
{
    readonly TestGame game = new(options => options with { ScreenSize = new Vector2(1920, 1080) });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Radio_buttons_wear_the_highlight_one_at_a_time_and_a_companion_closes_with_its_panel()
    {
        Button[] buttons = [];
        SceneObject panel = null!,
            companion = null!;
        Image clear = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Radio");
            buttons =
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(i => canvas.Button($"Choice{i}", Hue.Blue, null, 180).At(i * 200 - 200, 0)),
            ];
            canvas.Object.Add(new ButtonHighlighter { categories = [new("Choices", buttons, Icons.Coin, Icons.Note)] });
            companion = canvas.Area("Companion").Object;
            panel = canvas.Area("Panel").Object;
            panel.Add(new ItemOnDisabled { ObjectToDisable = companion });
            clear = canvas.Surface("Clear", Icons.Coin, 50, 50).With(new ClickButton());
            // Nothing is asserted about this one; it lets ClickButton also start on an area that
            // was not made as a surface.
            canvas.Area("Plain").Object.Add(new ClickButton());
        });
        // The first button wears the highlight before any click: Icons.Note marks the chosen one
        // and Icons.Coin the others.
        Assert.Equal(Icons.Note, buttons[0].Image.Picture);
        game.Click(buttons[2]);
        Assert.Equal([Icons.Coin, Icons.Coin, Icons.Note], buttons.Select(button => button.Image.Picture));
        // A second click on the chosen button must leave it chosen, not toggle it off.
        game.Click(buttons[2]);
        Assert.Equal(Icons.Note, buttons[2].Image.Picture);
        Assert.Equal(0.001f, clear.HitAlphaThreshold);

        panel.Get<ItemOnDisabled>().AddToBackStack();
        // It is the companion that goes on the back stack, not the panel that holds the component.
        Assert.Equal(companion, game.Engine.backStack.Peek());
        panel.SetActive(false);
        Assert.False(companion.IsActive);
    }

    [Fact]
    public void A_button_in_the_middle_of_the_screen_flips_half_a_turn_at_each_click()
    {
        RotatingImmediateGui flipper = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Flip");
            var button = canvas.Button("Flip", Hue.Green, null, 200);
            flipper = canvas.Object.Add(new RotatingImmediateGui { button = button });
        });
        // The middle of the screen is (960, 540); half of 120 by 50 taken off gives (900, 515).
        Assert.Equal(new Vector2(900, 515), flipper.buttonRect.Min);
        Assert.Equal(new Vector2(120, 50), flipper.buttonRect.Size);
        Assert.True(game.Shows(RotatingImmediateGui.Caption));
        game.Click(flipper.button!);
        Assert.Equal(180, flipper.targetAngle);
        game.Run(2);
        // The angle nears its target step by step, so up to a degree may be left after two
        // seconds.
        Assert.InRange(flipper.currentAngle, 179, 180);
    }
}
