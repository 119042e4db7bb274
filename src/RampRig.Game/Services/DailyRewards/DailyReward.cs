using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Services;

/// <summary>
/// A coin prize once a calendar day, in a week of seven that a missed day does not break. A claimed day is paid in
/// full at once, and only once: the shower of coins and the count-up of the label only show what is already paid,
/// so closing the panel, leaving the menu or quitting costs nothing.
/// </summary>
public sealed class DailyReward : Component
{
    public const int DaysInCycle = 7;

    /// <summary>Coins are paid in steps of this many.</summary>
    public const int CoinStep = 10;

    const string JustClaimed = "Standby";

    /// <summary>Flying coins per day of the cycle.</summary>
    const int CoinsPerDay = 5;

    // Canvas units by which the flying coins scatter round their spawner.
    const float ScatterX = 140;
    const float ScatterY = 100;

    static readonly StageLocal<DailyReward?> current = new();

    /// <summary>Days claimed in the cycle; while a claim is offered, the day (1 to 7) on offer.</summary>
    public int dayCount;

    public RewardStruct[] rewards = [];

    /// <summary>One flying coin of the shower, with its <see cref="CoinCollector"/>.</summary>
    public Template? coinTemplate;
    public bool doubleReward;

    /// <summary>The panel that offers the day, and its part with the spawner and the coin bar.</summary>
    public SceneObject? dailyRewardPanel;
    public SceneObject? coinShower;
    public SceneObject? coinSpawner;

    /// <summary>The coin total on the panel and the menu, counted up as the shower lands.</summary>
    public Text?[] coinLabels = [];

    /// <summary>The buttons that claim or double the day on offer.</summary>
    public SceneObject?[] claimButtons = [];

    /// <summary>The offered day has been paid; its buttons do nothing more.</summary>
    bool paid;

    public static DailyReward? instance => current.Value.OrNull();

    static PlayerDataManager Player => GameData.data.mPlayerDataManager;

    /// <summary>The coins that the day on offer pays, doubled or not, in whole steps.</summary>
    public int Prize(bool doubled) =>
        RoundUp(rewards.ElementAtOrDefault(dayCount - 1)?.rewardAmount ?? 0) * (doubled ? 2 : 1);

    /// <summary>Whether a day is on offer and not yet paid.</summary>
    public bool IsOffered => dailyRewardPanel is { IsActiveSelf: true } && !paid && dayCount is >= 1 and <= DaysInCycle;

    protected override void OnWake() => current.Value = this;

    protected override void OnStart()
    {
        doubleReward = false;
        CheckRewardsStatus();
        if (Preferences.GetString(PreferenceKeys.Timer) == "")
            Offer();
        else
        {
            dailyRewardPanel?.SetActive(false);
            CheckTime();
        }
        ShowCoins(Player.coins);
    }

    /// <summary>The claim button.</summary>
    public void RewardClicked()
    {
        if (!IsOffered)
            return;
        Feedback.Click();
        ClaimReward();
        StartCounterAgain();
        Feedback.Tap();
    }

    /// <summary>The double button: a video that, watched to its end, pays the day twice.</summary>
    public void DoubleRewardBtnListener()
    {
        if (!IsOffered)
            return;
        Feedback.Click();
        AdManager.instance?.ShowRewardedVideoAd(RewardType.DoubleDailyReward);
        Feedback.Tap();
    }

    /// <summary>The reward of the double button's video.</summary>
    public void DoubleDailyReward()
    {
        if (!IsOffered)
            return;
        doubleReward = true;
        ClaimReward();
        StartCounterAgain();
    }

    /// <summary>Marks the claimed days, and offers the next; after the seventh, the week starts again.</summary>
    public void CheckRewardsStatus()
    {
        dayCount = Preferences.GetInt(PreferenceKeys.DayCount);
        for (int i = 0; i < rewards.Length; i++)
        {
            var reward = rewards[i];
            reward.showText?.Value = $"{RoundUp(reward.rewardAmount)}";
            bool claimed = Preferences.GetInt(PreferenceKeys.Day(i + 1)) == 1;
            reward.status = claimed ? RewardStruct.Status.CLAIMED : RewardStruct.Status.LOCKED;
            reward.claimedImage?.SetActive(claimed);
            reward.lockImage?.SetActive(!claimed);
            reward.Rotator?.SetActive(false);
            reward.RewardBtn?.Object.SetActive(false);
        }
        if (dayCount < DaysInCycle)
        {
            if (rewards.ElementAtOrDefault(dayCount) is { } next)
            {
                next.lockImage?.SetActive(false);
                next.Rotator?.SetActive(true);
                next.RewardBtn?.Object.SetActive(true);
            }
            return;
        }
        Preferences.SetInt(PreferenceKeys.DayCount, 0);
        for (int day = 1; day <= DaysInCycle; day++)
            Preferences.SetInt(PreferenceKeys.Day(day), 0);
        CheckRewardsStatus();
    }

    /// <summary>Reads the clock and settles the day: a claim just made is dated, a new day is offered.</summary>
    public void CheckTime()
    {
        TimeManager.Shared().getTime();
        UpdateTime();
    }

    public void UpdateTime()
    {
        var clock = TimeManager.Shared();
        string timer = Preferences.GetString(PreferenceKeys.Timer);
        if (timer == JustClaimed)
        {
            Preferences.SetString(PreferenceKeys.Timer, clock.getCurrentTimeNow());
            Preferences.SetInt(PreferenceKeys.Date, clock.getCurrentDateNow());
            return;
        }
        if (timer == "")
            return;
        // A clock set back withholds the prize until the date of the last claim has passed.
        if (Preferences.GetInt(PreferenceKeys.Date) >= clock.getCurrentDateNow())
            Object.SetActive(false);
        else
            Offer();
    }

    /// <summary>Marks the day claimed and pays it, whole, before any coin flies.</summary>
    public void ClaimReward()
    {
        if (rewards.ElementAtOrDefault(dayCount - 1) is not { } reward || paid)
            return;
        paid = true;
        foreach (var button in claimButtons)
            button?.SetActive(false);
        reward.RewardBtn?.Object.SetActive(false);
        reward.Rotator?.SetActive(false);
        reward.claimedImage?.SetActive(true);
        Preferences.SetInt(PreferenceKeys.DayCount, dayCount);
        Preferences.SetInt(PreferenceKeys.Day(dayCount), 1);
        if (reward.rewardType != RewardStruct.MyEnum.COINS)
        {
            Dismiss();
            return;
        }
        int before = Player.coins;
        Player.coins += Prize(doubleReward);
        Preferences.SetInt(PreferenceKeys.TotalCoins, Player.coins);
        LocalDataManager.Instance.Save();
        coinShower?.SetActive(true);
        StartRoutine(SpawnRewardCoins(before));
    }

    /// <summary>Stores today's prize as claimed, as a player who opened the menu earlier today left it.</summary>
    public static void MarkClaimedToday(Preferences preferences, DateTimeOffset now)
    {
        preferences.SetString(PreferenceKeys.Timer, "00:00:00");
        preferences.SetInt(PreferenceKeys.Date, int.Parse($"{now:yyyyMMdd}"));
    }

    public void StartCounterAgain()
    {
        Preferences.SetString(PreferenceKeys.Timer, JustClaimed);
        CheckTime();
    }

    /// <summary>Coins burst out round the spawner, fly to the coin bar, and the label counts up to the total.</summary>
    public IEnumerable<Wait> SpawnRewardCoins(int coinsBefore)
    {
        int count = dayCount * CoinsPerDay;
        if (coinSpawner is not null && coinTemplate is not null)
            for (int i = 0; i < count; i++)
            {
                Feedback.Tap();
                Feedback.Play(UiSound.CoinsGained);
                var coin = Stage.Spawn(coinTemplate, parent: coinSpawner);
                coin.Transform.LocalPosition = new Vector3(
                    Stage.Random.Between(-ScatterX, ScatterX),
                    Stage.Random.Between(-ScatterY, ScatterY),
                    0
                );
                yield return Wait.Seconds(0.1f / dayCount);
            }
        bool first = true;
        foreach (var coin in coinSpawner?.FindAllInChildren<CoinCollector>(includeHidden: true) ?? [])
        {
            coin.Enabled = true;
            if (first)
                StartRoutine(CountCoins(coinsBefore, Player.coins));
            first = false;
            yield return Wait.RealSeconds(0.001f);
        }
        if (first)
            StartRoutine(CountCoins(coinsBefore, Player.coins));
        yield return Wait.Seconds(Prize(doubled: false) * 0.001f + 1);
        Dismiss();
    }

    /// <summary>Counts the labels up from one total to another, a step of ten a frame; it only shows.</summary>
    public IEnumerable<Wait> CountCoins(int from, int to)
    {
        for (int shown = from; shown < to; )
        {
            shown = Math.Min(to, shown + CoinStep);
            ShowCoins(shown);
            yield return Wait.RealSeconds(0.001f);
        }
    }

    /// <summary>Hides the panel, without paying, until the next start offers the day again.</summary>
    public void ClosePanel()
    {
        Feedback.Click();
        if (paid)
            ShowCoins(Player.coins);
        StopRoutines();
        Dismiss();
    }

    void Dismiss()
    {
        coinShower?.SetActive(false);
        dailyRewardPanel?.SetActive(false);
        CheckRewardsStatus();
        Object.SetActive(false);
    }

    void Offer()
    {
        dayCount++;
        paid = false;
        dailyRewardPanel?.SetActive(true);
        foreach (var button in claimButtons)
            button?.SetActive(true);
    }

    void ShowCoins(int coins)
    {
        foreach (var label in coinLabels)
            label?.Value = $"{coins}";
    }

    /// <summary>An amount that is not a multiple of ten pays up to the next one.</summary>
    static int RoundUp(int coins) => (coins + CoinStep - 1) / CoinStep * CoinStep;
}
