/*
 * Steps the calendar from day to day to check when the daily prize is offered, how the week
 * advances and what a claim pays. OpenMenuOn sets the date and then opens a menu holding only the
 * reward panel, so reopening it stands for the player's next visit. Claims persist between these
 * openings through the game's preferences, which the constructor clears of an earlier reward. The
 * last test leaves the panel aside and watches a single flying coin.
 */
using RampRig.Content.Screens;
using RampRig.Content.Screens.Services;
using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Services;

namespace RampRig.Tests.Game.Services.DailyRewards;

/// <summary>The daily prize: one a calendar day, a week of seven, paid whole however its panel is left.</summary>
public sealed class DailyRewardTests : IDisposable
{
    /// <summary>
    /// Not readonly, because a restart replaces it and Dispose must then release the newer game.
    /// </summary>
    TestGame game = new();

    public DailyRewardTests()
    {
        LocalAds.Install(game.Stage);
        game.ForgetDailyReward();
    }

    public void Dispose() => game.Dispose();

    static DailyReward Reward => DailyReward.instance!;

    [Theory]
    [InlineData("2027-01-31", "2027-02-01", true)]
    [InlineData("2027-02-01", "2027-02-01", false)]
    [InlineData("2026-12-31", "2027-01-01", true)]
    [InlineData("2028-02-28", "2028-02-29", true)]
    [InlineData("2026-06-15", "2026-06-19", true)]
    [InlineData("2026-06-15", "2026-06-14", false)]
    public void A_claim_is_offered_again_on_any_later_calendar_day_as_the_next_day_of_the_week(
        string claimedOn,
        string openedOn,
        bool offered
    )
    {
        OpenMenuOn(claimedOn);
        Assert.Equal(1, Reward.dayCount);
        game.Click("Claim");

        OpenMenuOn(openedOn);
        Assert.Equal(offered, game.Shows("Daily Reward"));
        if (offered)
            Assert.Equal(2, Reward.dayCount);
    }

    [Fact]
    public void A_clock_set_back_withholds_the_prize_until_the_day_of_the_last_claim_has_passed()
    {
        OpenMenuOn("2026-06-20");
        game.Click("Claim");
        // The claim was on June 20. Earlier dates and that same day are all refused, so moving the
        // clock back and forth wins no second prize.
        foreach (string day in (string[])["2026-06-10", "2026-06-19", "2026-06-20"])
        {
            OpenMenuOn(day);
            Assert.False(game.Shows("Daily Reward"), day);
        }
        OpenMenuOn("2026-06-21");
        Assert.True(game.Shows("Daily Reward"));
    }

    [Fact]
    public void After_the_seventh_day_the_week_starts_again_from_the_first()
    {
        var day = new DateTime(2026, 3, 1);
        int coins = game.Player.coins;
        // The claims fall on March 1 to 7, and the loop's last step leaves the date on March 8 for
        // the opening below.
        for (int claim = 0; claim < DailyReward.DaysInCycle; claim++, day = day.AddDays(1))
        {
            OpenMenuOn($"{day:yyyy-MM-dd}");
            Assert.Equal(claim + 1, Reward.dayCount);
            game.Click("Claim");
        }
        Assert.Equal(coins + DailyRewardPanel.Prizes.Sum(), game.Player.coins);

        OpenMenuOn($"{day:yyyy-MM-dd}");
        Assert.Equal(1, Reward.dayCount);
        // Starting over also clears the stored marks of all seven days, which would otherwise
        // count as claimed in the new week.
        Assert.All(Enumerable.Range(1, 7), n => Assert.Equal(0, game.Preferences.GetInt(PreferenceKeys.Day(n))));
    }

    [Fact]
    public void A_claimed_day_is_paid_whole_and_saved_before_its_shower_so_closing_and_quitting_cost_nothing()
    {
        int coins = game.Player.coins;
        OpenMenuOn("2026-06-15");
        game.Click("Claim");
        game.Click("Close");
        Assert.Equal(coins + DailyRewardPanel.Prizes[0], game.Player.coins);
        // Both calls go round the closed panel straight to the reward, and neither may pay a day
        // that has been claimed.
        Reward.RewardClicked();
        Reward.DoubleDailyReward();
        Assert.Equal(coins + DailyRewardPanel.Prizes[0], game.Player.coins);

        // The restart comes with no further play after the claim, so the coins and the claimed
        // date must already be saved.
        game = game.Restart();
        Assert.Equal(coins + DailyRewardPanel.Prizes[0], game.Player.coins);
        OpenMenuOn("2026-06-15");
        Assert.False(game.Shows("Daily Reward"));
    }

    [Fact]
    public void A_day_not_in_tens_pays_up_to_the_next_ten_while_coins_fly_and_the_label_counts_up()
    {
        int coins = game.Player.coins;
        SetDate("2026-06-15");
        // The amount is changed after Build and before the panel's first frame, so 25 is rounded
        // up to 30 on the label and in the payout alike.
        game.Open(_ => DailyRewardPanel.Build().rewards[0].rewardAmount = 25, BuildIndex.MainMenu);
        game.Run(0.5f);
        Assert.True(game.Shows("30"));
        game.Click("Claim");
        // The balance holds the full 30 at once; the coins and the counting label that follow are
        // only display.
        Assert.Equal(coins + 30, game.Player.coins);

        int mostCoinsInFlight = 0;
        // Label texts are gathered over 120 frames because an intermediate value may stand for
        // only a few. Seeing both +10 and +30 proves that the label climbs and does not jump to
        // the end.
        var labels = new HashSet<string>();
        for (int frame = 0; frame < 120; frame++)
        {
            game.Step();
            mostCoinsInFlight = Math.Max(mostCoinsInFlight, game.Stage.FindAllComponents<CoinCollector>(true).Count);
            labels.Add(Reward.coinLabels[0]!.Value);
        }
        Assert.Equal(5, mostCoinsInFlight);
        Assert.Contains($"{coins + 10}", labels);
        Assert.Contains($"{coins + 30}", labels);
        game.Run(1.5f);
        Assert.False(game.Shows("Daily Reward"));
    }

    void OpenMenuOn(string date)
    {
        SetDate(date);
        game.Open(_ => DailyRewardPanel.Build(), BuildIndex.MainMenu);
        // Half a second of play lets the panel appear before a test looks for it or clicks on it.
        game.Run(0.5f);
    }

    void SetDate(string date) =>
        ((SteppedCalendar)game.Stage.Options.Calendar).Now = DateTimeOffset.Parse(date + "T09:30:00Z");

    [Fact]
    public void A_flying_coin_outside_the_menu_only_drifts_right_and_up_and_is_gone_after_a_second()
    {
        SceneObject coin = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Shower");
            var shower = canvas.Area("Shower");
            // The cash bar lies towards the lower left while the coin is expected to move right
            // and up, so a coin that headed for the bar would fail.
            shower.Area(RampRig.Game.Services.CoinCollector.CashBarName, 50, 50).At(-600, -300);
            var spawner = shower.Area("Spawner", 10, 10);
            coin = spawner.Area("Coin", 20, 20).Object.With(new RampRig.Game.Services.CoinCollector());
        });
        var start = coin.Transform.Position;
        game.Run(0.5f);
        Assert.True(coin.Transform.Position.X > start.X);
        Assert.True(coin.Transform.Position.Y > start.Y);
        // This brings the total to 1.1 seconds, just past the coin's one-second life.
        game.Run(0.6f);
        Assert.True(coin.IsDestroyed);
    }
}
