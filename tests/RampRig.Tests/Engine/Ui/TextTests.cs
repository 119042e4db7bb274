using RampRig.Content.Screens;
using RampRig.Engine.Ui;

namespace RampRig.Tests.Engine.Ui;

public sealed class TextTests
{
    [Fact]
    public void A_formatted_text_that_runs_past_its_room_is_reported_and_a_long_one_is_set_whole()
    {
        using var game = new TestGame();
        var text = Canvas.Create("Screen").Label("");
        string words = new('x', 200);

        text.Show($"{words}");
        Assert.Single(game.Errors, error => error.Contains("ran past"));
        text.Value = words;
        Assert.Equal(words, text.Value);
        text.Show($"{12.5f:0.0} s");
        Assert.Equal("12.5 s", text.Value);
        Assert.Single(game.Errors);
    }
}
