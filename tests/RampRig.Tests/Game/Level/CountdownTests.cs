using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Level;

public sealed class CountdownTests
{
    [Fact]
    public void A_race_counts_down_three_two_one_starts_at_GO_and_clears_the_count_a_second_later()
    {
        using var game = new TestGame();
        game.Open(Theme.EArizona, 9);
        List<string> seen = [];
        bool startedEarly = false;
        for (int frame = 0; frame < 5 * 60; frame++)
        {
            game.Step();
            string? shown = game.VisibleTexts().Find(text => text is "3" or "2" or "1" or "GO");
            if (shown is not null && (seen.Count == 0 || seen[^1] != shown))
                seen.Add(shown);
            startedEarly |= game.Engine.raceStarted && shown is not (null or "GO");
        }
        Assert.Equal(["3", "2", "1", "GO"], seen);
        Assert.False(startedEarly);
        Assert.True(game.Engine.raceStarted);
        Assert.False(game.Engine.isCountDownOn);
        Assert.DoesNotContain("GO", game.VisibleTexts());
    }
}
