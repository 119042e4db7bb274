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

    /// <summary>
    /// Balanced, a text that wraps onto two lines splits them evenly instead of leaving its last word alone, and keeps
    /// its number of lines and its size; a text on one line is left as it is.
    /// </summary>
    [Theory]
    [InlineData("Z and X turn the truck in the air.", 252, 0.7f)]
    [InlineData("Short of coins?", 252, 1)]
    public void Balanced_lines_share_out_their_words_without_taking_another_line(string words, float width, float most)
    {
        using var game = new TestGame();
        var canvas = Canvas.Create("Screen");
        Text Laid(bool balanced)
        {
            var text = canvas.Paragraph(words, width, 60, Styles.Note);
            text.Balanced = balanced;
            return text;
        }
        var (filled, even) = (Laid(false), Laid(true));
        Assert.Equal(filled.Extent.Y, even.Extent.Y, 3);
        Assert.Equal(filled.UsedFontSize, even.UsedFontSize);
        Assert.InRange(even.Extent.X, filled.Extent.X * 0.3f, filled.Extent.X * most + 0.01f);
    }
}
