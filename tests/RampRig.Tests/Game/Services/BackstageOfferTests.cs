/*
 * Builds small scenes around offers, the account-link widget and the prize calendar, and drives
 * their components directly. Each test puts the component on a canvas inside Open, keeps a
 * reference to it, and then checks its labels, visibility or payouts. Balances and backend answers
 * are set by hand on the game's player and hub. Calendar assembles the one larger fixture, a row
 * of day cells with a claim button.
 */
using RampRig.Content.Art;
using RampRig.Content.Screens;
using RampRig.Engine.Ui;
using RampRig.Game.Services;

namespace RampRig.Tests.Game.Services;

/// <summary>
/// The offers that wait for a video the hub never reports, the account-link widget and the prize calendar of a
/// backend the game lacks: none is on a player's screen, so these scenes build them.
/// </summary>
public sealed class BackstageOfferTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_level_win_offer_counts_ten_seconds_the_first_time_five_after_and_accepts_nothing_without_a_video()
    {
        LevelSuccessRewardedAdDialog offer = null!;
        Text seconds = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Offer");
            seconds = canvas.Label("0s");
            // The label has to exist before the dialog is added, because the dialog writes its
            // countdown there as the scene opens.
            offer = canvas.Object.Add(new LevelSuccessRewardedAdDialog { rewardedDismissSecondsText = seconds });
        });
        Assert.Equal("10s", seconds.Value);
        // The amount is checked only against its bounds, both inclusive, because no exact value is
        // fixed here.
        Assert.InRange(game.Hub.levelRewardCoinsAmount, 100, 199);
        // With no video to show, the press must neither close the offer nor record a placement.
        offer.ShowRewardedAdPressed();
        Assert.True(offer.Object.IsActive);
        Assert.Equal("", game.Hub.placement2);
        // The countdown from ten is bracketed: still open at 9.9 seconds, gone at 10.1.
        game.Run(9.9f);
        Assert.True(offer.Object.IsActive);
        game.Run(0.2f);
        Assert.False(offer.Object.IsActive);

        // Activating the same object again restarts the countdown, now from five seconds because
        // it has been shown once.
        offer.Object.SetActive(true);
        Assert.Equal("5s", seconds.Value);
    }

    [Fact]
    public void The_start_of_run_suggestion_always_asks_about_three_nitros()
    {
        Text question = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Suggestion");
            question = canvas.Label("");
            canvas.Object.Add(new RewardedAdSuggestionDialog { QuestionText = question });
        });
        Assert.Equal("Want to watch an ad for 3 nitros for this run?", question.Value);
    }

    [Fact]
    public void The_older_exchange_canvas_pays_its_two_fixed_offers_and_the_ad_test_hides_its_canvases()
    {
        IAPscript exchange = null!;
        AdTest switchboard = null!;
        SceneObject first = null!;
        // The balances make both offers meet their limits. 54 notes pay for one exchange of 50 and
        // leave 4, too few for a second exchange of 50 or for the one of 5.
        game.Player.coins = 100;
        game.Player.notes = 54;
        game.Open(_ =>
        {
            exchange = Canvas.Create("Exchange").Object.Add(new IAPscript());
            first = new SceneObject("First");
            // The null entry checks that an empty slot in the list is skipped when the canvases
            // are hidden.
            switchboard = new SceneObject("AdTest").Add(new AdTest { CanvasObjs = [first, null] });
        });
        // The canvas starts switched off, but its exchange methods still work when called.
        Assert.False(exchange.canvas!.Enabled);

        exchange.FiftyNotesToFifeThousandCoins();
        exchange.FiftyNotesToFifeThousandCoins();
        // The first call turns 50 notes into 5000 coins, 100 + 5000 = 5100; the second changes
        // nothing.
        Assert.Equal((4, 5100), (game.Player.notes, game.Player.coins));
        exchange.FiveNotesToFifeHundredCoins();
        Assert.Equal((4, 5100), (game.Player.notes, game.Player.coins));
        game.Player.notes = 5;
        exchange.FiveNotesToFifeHundredCoins();
        // Exactly five notes are enough: 5 - 5 = 0 notes and 5100 + 500 = 5600 coins.
        Assert.Equal((0, 5600), (game.Player.notes, game.Player.coins));

        switchboard.DisableCanvases();
        Assert.False(first.IsActiveSelf);
        using var restarted = game.Restart();
        // The coins survive a restart, so the exchange has been saved and not only counted in
        // memory.
        Assert.Equal(5600, restarted.Player.coins);
    }

    [Theory]
    [InlineData(2160, 1080, 0.85f)]
    [InlineData(1280, 720, 1f)]
    public void The_exchange_panel_gives_up_the_top_of_a_screen_wider_than_16_to_9(int width, int height, float top)
    {
        using var wide = new TestGame(options => options with { ScreenSize = new Vector2(width, height) });
        UiRect panel = null!;
        wide.Open(_ =>
        {
            var canvas = Canvas.Create("Shop");
            panel = canvas.Area("Exchange").Stretch();
            canvas.Object.Add(new CurrencyExchangePanel { panel = panel });
        });
        Assert.Equal(new Vector2(1, top), panel.AnchorMax);
    }

    [Fact]
    public void The_link_widget_shows_its_status_and_names_what_it_misses()
    {
        LinkingManager link = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Settings");
            link = canvas.Object.Add(new LinkingManager { ConnectedText = canvas.Label(""), Settings = canvas.Object });
        });
        // The widget is built with only some of its references, so it has to report that others
        // are unset.
        Assert.Contains("Set these...", game.Errors);
        link.SetLinkingStatus(LinkingStatus.Connecting);
        Assert.Equal(
            ("Connecting", RampRig.Engine.Graphics.Color.White),
            (link.ConnectedText!.Value, link.ConnectedText.Color)
        );
        game.Open(_ => new SceneObject("Dialog").Add(new SwitchAccount()).Switch());
        Assert.False(link.Object.IsActive);
    }

    [Fact]
    public void The_calendar_stays_hidden_without_a_backend_and_pays_its_day_once_the_backend_grants_it()
    {
        DailyPrizeManager calendar = null!;
        game.Open(_ => calendar = Calendar());
        game.Run(0.5f);
        Assert.False(calendar.canvas!.Enabled);

        var arena = game.Hub.mArena;
        (arena.gotDataFromBackend, arena.nextDayRewardIndex) = (true, 3);
        // A reward time one hour in the past makes the prize due now.
        arena.nextRewardTime = game.Stage.Now.LocalDateTime.AddHours(-1);
        game.Step();
        Assert.True(calendar.canvas.Enabled);
        var cells = calendar.DailyPrizeItemScript;
        Assert.True(cells[1]!.claimedImg!.IsActiveSelf);
        Assert.True(cells[2]!.currentItemImg!.IsActiveSelf);
        Assert.True(cells[3]!.upcomingItemImg!.IsActiveSelf);

        int coins = game.Player.coins;
        calendar.ClaimDailyReward();
        game.Step();
        // Claiming only asks the backend. Coins must not move until haveBeenRewardedToday says
        // that the claim was granted.
        Assert.Equal(coins, game.Player.coins);
        arena.haveBeenRewardedToday = true;
        game.Run(0.2f);
        Assert.Equal(coins + 150, game.Player.coins);
        Assert.False(calendar.canvas.Enabled);
        // The granted flag stays set, so the extra six seconds show that day 3's 150 coins are
        // paid once and not again on later frames.
        game.Run(6);
        Assert.Equal(coins + 150, game.Player.coins);
    }

    static DailyPrizeManager Calendar()
    {
        var canvas = Canvas.Create("DailyPrizes");
        var row = canvas.Row("Days", spacing: 4);
        // The cells are made in day order because the manager finds a day by its position in the
        // list.
        var cells = Enumerable
            .Range(1, DailyPrizeManager.Days)
            .Select(day =>
            {
                var card = row.Card($"Day {day}", 60, 80);
                return card.Object.Add(
                    new DailyPrizeItem
                    {
                        oldItemImg = card.Icon(Icons.Tick, 20).Named("Old").Object,
                        currentItemImg = card.Icon(Icons.Star, 20).Named("Current").Object,
                        upcomingItemImg = card.Icon(Icons.Lock, 20).Named("Upcoming").Object,
                        claimedImg = card.Icon(Icons.Tick, 30).Named("Claimed").Object,
                    }
                );
            })
            .ToArray();
        // The button is made without a handler because the manager it calls does not exist yet;
        // the handler is attached once it does.
        var claim = canvas.Button("Claim", Hue.Green, null);
        var calendar = canvas.Object.Add(
            new DailyPrizeManager
            {
                canvas = canvas,
                DailyRewardItems = [.. cells.Select(cell => cell.Object)],
                theClaimButton = claim.Object,
            }
        );
        claim.Clicked += calendar.ClaimDailyReward;
        return calendar;
    }
}
