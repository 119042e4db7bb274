/*
 * Builds the daily reward dialog on a canvas of its own and fills in the DailyReward component
 * that runs it, which Build returns. Prizes drives the week: each amount becomes one card through
 * Cell, and the card's RewardStruct gives the component the parts that it switches as days are
 * claimed. The component is added first, because the buttons and cards take its methods as their
 * handlers. FlyingCoin is handed over as a method, so that a coin is made only when one is asked
 * for.
 */
using RampRig.Content.Art;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Services;

namespace RampRig.Content.Screens.Services;

/// <summary>The week of daily prizes, which the menu shows on a day with one to claim.</summary>
public static class DailyRewardPanel
{
    /// <summary>Coins by day of the week: every one a multiple of ten, the seventh the largest.</summary>
    public static readonly int[] Prizes = [50, 100, 150, 200, 300, 400, 500];

    /// <summary>
    /// Seven cells and the six gaps of 12 between them take 7 * 104 + 6 * 12 = 800 units, which
    /// fits the dialog's 900. A wider cell or an eighth prize has to stay within that.
    /// </summary>
    const float CellWidth = 104;
    const float CellHeight = 176;

    public static DailyReward Build()
    {
        var canvas = Canvas.Create("DailyReward", sortOrder: 10);
        var reward = canvas.Object.Add(new DailyReward { coinTemplate = FlyingCoin });
        var dialog = canvas.Dialog("DailyRewardPanel", "Daily Reward", 900, 500, Hue.Orange);
        dialog.CloseButton(reward.ClosePanel);
        reward.dailyRewardPanel = dialog.Object;

        var panel = dialog.Panel;
        panel.Label("Come back every day for a bigger prize!", Styles.Body).Pin(Anchor.Top, 0, -104);
        var week = panel.Row("Week", spacing: 12).Pin(Anchor.Top, 0, -236);
        // The index counts from zero and the days from one: index 6 gives "Day 7" with 500 coins.
        // The list keeps the order of Prizes.
        reward.rewards = [.. Prizes.Select((coins, day) => Cell(week, day + 1, coins, reward))];

        var buttons = dialog.Buttons();
        var claim = buttons.Button("Claim", Hue.Green, reward.RewardClicked, width: 250, icon: Icons.Coin);
        var twice = buttons.Button(
            "Double",
            Hue.Purple,
            reward.DoubleRewardBtnListener,
            width: 250,
            icon: Symbols.Video
        );
        reward.claimButtons = [claim.Keys(Key.Enter).Pulsing().Object, twice.Keys(Key.D).Object];

        // The shower stays hidden until a claim needs it. The spawner is looked up by name below,
        // so its two "CoinSpawner" strings must stay equal.
        var shower = panel.Area("CoinShower").Hidden();
        var bar = shower.Counter(CoinCollector.CashBarName, Icons.Coin, width: 220);
        bar.Ground.Pin(Anchor.Bottom, 0, 74);
        shower.Area("CoinSpawner", 10, 10).At(0, -20);
        reward.coinShower = shower.Object;
        reward.coinSpawner = shower.Object.FindChild("CoinSpawner");
        reward.coinLabels = [bar.Amount];
        return reward;
    }

    /// <summary>
    /// The day counts from 1, so only day 7 equals Prizes.Length and gets the gold card and the
    /// gift.
    /// </summary>
    static RewardStruct Cell(RowLayout week, int day, int coins, DailyReward reward)
    {
        var cell = week.Card($"Day {day}", CellWidth, CellHeight, day == Prizes.Length ? Hue.Gold : Hue.Slate);
        var glow = cell.Sunburst(150).Hidden();
        cell.Label($"Day {day}", Styles.Caption).Pin(Anchor.Top, 0, -18);
        cell.Icon(day == Prizes.Length ? Icons.Gift : Icons.Coin, 60).At(0, 4);
        var amount = cell.Label($"{coins}", Styles.Label.Sized(28)).Pin(Anchor.Bottom, 0, 28);
        // A new cell shows its lock, with the glow and the tick hidden.
        var claimed = cell.Icon(Icons.Tick, 64).Named("Claimed").At(0, 4).Hidden();
        var locked = cell.Icon(Icons.Lock, 34).Named("Locked").At(28, -14);
        // A tap on any day calls the same handler as the Claim button and passes no day, so the
        // handler must know which day is due.
        var button = cell.TapArea("Claim day", reward.RewardClicked);
        return new RewardStruct
        {
            day = $"Day {day}",
            rewardAmount = coins,
            showText = amount,
            lockImage = locked.Object,
            Rotator = glow.Object,
            claimedImage = claimed.Object,
            RewardBtn = button,
        };
    }

    /// <summary>One coin of the shower; its flight starts when the shower enables it.</summary>
    static SceneObject FlyingCoin()
    {
        // Coins let the pointer through, so that the shower cannot cover the dialog's buttons.
        var coin = UiRect.Create("FlyingCoin", null).Sized(44, 44);
        coin.Object.Add(
            new Image
            {
                Picture = Icons.Coin,
                KeepsAspect = true,
                BlocksPointer = false,
            }
        );
        coin.Object.Add(new CoinCollector { Enabled = false });
        return coin.Object;
    }
}
