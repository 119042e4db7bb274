/*
 * Builds a small menu with a tab bar and a panel on each side, lets ChangeUIAnchors place the
 * panels, and compares the resulting anchors. The screen is fixed at 1920 by 1080 because the
 * expected fractions depend on it.
 */
using RampRig.Content.Screens;
using RampRig.Engine.Ui;
using RampRig.Game.Menu;

namespace RampRig.Tests.Game.Menu.Tabs;

/// <summary>The panels beside a tab's page, which fill the margin that the page leaves.</summary>
public sealed class SidePanelTests : IDisposable
{
    readonly TestGame game = new(options => options with { ScreenSize = new Vector2(1920, 1080) });

    public void Dispose() => game.Dispose();

    Vector2 Screen => game.Stage.ScreenSize;

    [Fact]
    public void A_side_panel_fills_the_margin_beside_the_middle_up_to_the_tab_bar()
    {
        // Assigned inside the scene's build callback and read after it, hence the null
        // placeholders.
        UiRect left = null!,
            right = null!,
            field = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Menu");
            float ppu = Canvas.PixelsPerUnit(Screen);
            // Dividing by pixels per unit makes the bar 150 screen pixels high at any canvas
            // scale.
            var bar = canvas.Area("TabBar").Across(Anchor.Bottom, 150 / ppu);
            left = canvas.Area("Left");
            left.Object.Add(new ChangeUIAnchors { controlPanel = bar });
            right = canvas.Area("Right");
            field = canvas.Area("Field", 50, 50);
            right.Object.Add(
                new ChangeUIAnchors
                {
                    leftPanel = false,
                    controlPanel = bar,
                    field = field,
                }
            );
        });
        game.Run(0.25f);
        Assert.Equal(0.247f, left.AnchorMax.X, 3);
        Assert.Equal(0.957f, left.AnchorMax.Y, 3);
        // The right panel mirrors the left: it starts at 1 - 0.246875 = 0.753125 of the width and
        // ends at the screen's edge. The left one's 0.247 is the same margin rounded to three
        // decimals.
        Assert.Equal(new Vector2(1 - 0.246875f, 0), right.AnchorMin);
        Assert.Equal(1, right.AnchorMax.X);
        // No linked tab is selected, so the field on the bar's edge has no size.
        Assert.Equal(Vector2.Zero, field.Size);
    }
}
