/*
 * Checks texts that take their value or font size from somewhere else. A test opens a scene,
 * changes the source, steps at least a frame and reads the text. The player's balance lives in
 * game.Player, outside the scene, so the balance test sets it before opening and changes it again
 * while the scene runs.
 */
using RampRig.Content.Screens;
using RampRig.Engine.Ui;
using RampRig.Game.Menu;

namespace RampRig.Tests.Game.Menu.Widgets;

/// <summary>The texts that follow an amount, a slider or another text's size, each in a scene of its own.</summary>
public sealed class TextWidgetTests : IDisposable
{
    readonly TestGame game = new(options => options with { ScreenSize = new Vector2(1920, 1080) });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Both 0.456 and 0.999 would come out one higher if they were rounded, so they tell truncation
    /// from rounding.
    /// </summary>
    [Theory]
    [InlineData(0.456f, "45%")]
    [InlineData(0.999f, "99%")]
    [InlineData(1f, "100%")]
    public void A_percentage_label_truncates_its_slider(float value, string shown)
    {
        Slider slider = null!;
        Text label = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Canvas");
            slider = canvas.Bar("Bar", 300);
            label = slider.Label("", Styles.Caption).With(new PercentageText());
        });
        slider.Value = value;
        // The label takes up the slider's new value in a frame; read before this step, it could
        // still show the old one.
        game.Step();
        Assert.Equal(shown, label.Value);
    }

    [Fact]
    public void A_set_of_texts_ends_at_the_size_that_the_tightest_needs_and_the_chooser_is_gone()
    {
        Text[] texts = [];
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Canvas");
            // The boxes are equal, so the longest caption decides the common size.
            texts =
            [
                canvas.Label("Short", Styles.Label).Fit(200, 40),
                canvas.Label("A much longer caption", Styles.Label).Fit(200, 40),
                canvas.Label("Mid caption", Styles.Label).Fit(200, 40),
            ];
            canvas.Object.Add(new ChooseFontForTextSet { textElements = texts });
        });
        game.Step(3);
        float tightest = texts[1].UsedFontSize;
        Assert.All(texts, text => Assert.Equal(tightest, text.FontSize));
        // The chooser must remove itself once the sizes are set; three frames are allowed for the
        // fitting, the sharing and the removal together.
        Assert.Null(game.Stage.FindComponent<ChooseFontForTextSet>());
    }

    [Fact]
    public void Coin_labels_follow_the_balance_and_the_beating_one_remembers_the_highest_total()
    {
        game.Player.coins = 500;
        game.Player.notes = 40;
        Text coins = null!,
            notes = null!,
            beating = null!;
        ComponentHeartbeater heart = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Totals");
            coins = canvas.Label("", Styles.Label).At(0, 100);
            coins.Object.Add(new CoinsTextTotal { theText = coins });
            notes = canvas.Label("", Styles.Label).At(0, 0);
            notes.Object.Add(new NotesTextTotal { theText = notes });
            var holder = canvas.Area("Heart", 200, 60).At(0, -100);
            beating = holder.Label("", Styles.Label);
            // The heartbeater is given no text here, unlike the two totals above: it has to find
            // the label placed under its own holder.
            heart = holder.Object.Add(new ComponentHeartbeater());
            // A total without a text to write to must do no harm while the scene opens and steps.
            canvas.Area("NoText").Object.Add(new CoinsTextTotal());
        });
        Assert.Equal(("500", "40", "500"), (coins.Value, notes.Value, beating.Value));
        game.Player.coins = 300;
        game.Player.notes = 45;
        game.Step();
        Assert.Equal(("300", "45", "300"), (coins.Value, notes.Value, beating.Value));
        // The label follows the balance down to 300, but currentAmount keeps the highest total,
        // 500. It moves again at 600, which is above that mark.
        Assert.Equal(500, heart.currentAmount);
        game.Player.coins = 600;
        game.Step();
        Assert.Equal(600, heart.currentAmount);
    }

    [Fact]
    public void A_text_set_follows_the_size_that_best_fit_gives_another_divided_by_a_frame_s_scale()
    {
        Text[] followers = [];
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Fonts");
            var source = canvas.Label("Source", Styles.Label.Sized(40)).Sized(400, 100);
            var frame = canvas.Area("Frame", 100, 100);
            // The frame's scale makes the division visible: 40 / 1.5 is 26.67.
            frame.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1);
            followers = [canvas.Label("One", Styles.Label), canvas.Label("Two", Styles.Label)];
            canvas.Object.Add(
                new ChangeFontSize
                {
                    fromFontSize = source,
                    applyToThese = followers,
                    scale = frame,
                }
            );
        });
        game.Step();
        // The 26.67 is cut to 26, not rounded to 27, and both followers get the same size.
        Assert.All(followers, text => Assert.Equal(26, text.FontSize));
    }
}
