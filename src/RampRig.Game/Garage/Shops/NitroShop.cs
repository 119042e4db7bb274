using RampRig.Engine.Animation;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Garage;

/// <summary>The panel that sells whole tanks of nitro for coins.</summary>
public sealed class NitroShop : Component
{
    public const int NITRO_TANK_COST = 300;
    public const string NITRO_COUNT_STRING = "Nitro tanks: ";

    public Text? nitroCount;

    /// <summary>Shown when the coins fall short; the animator of its first child plays the warning.</summary>
    public SceneObject? notEnoughCoinsAnimation;
    public SceneObject? nitroButton,
        x10Button;

    static GameData Hub => GameData.data;
    static PlayerDataManager Player => Hub.mPlayerDataManager;

    /// <summary>Prices are fixed, so there is nothing to fetch when the panel opens.</summary>
    public void Init() { }

    /// <summary>Buys a number of tanks, or shows that the coins fall short.</summary>
    public void Buy(int amount)
    {
        if (!Player.TryCoinPurchase(amount * NITRO_TANK_COST))
        {
            NotEnoughMoney();
            return;
        }
        Feedback.Play(UiSound.PaymentAccepted);
        Player.nitroLevel += amount;
        LocalDataManager.Instance.Save();
        Hub.mArena.MergeWithBackend();
        Hub.mGameEngine.nitroBonusAdded = false;
    }

    public void NotEnoughMoney()
    {
        Feedback.Play(UiSound.NotEnoughMoney);
        if (notEnoughCoinsAnimation is null)
            return;
        notEnoughCoinsAnimation.SetActive(true);
        if (notEnoughCoinsAnimation.Children.ElementAtOrDefault(0)?.TryGet<Animator>() is { } animator)
        {
            animator.OnRealTime = true;
            animator.SetTrigger(AnimatorTriggers.Animate);
        }
    }

    public void WatchAd()
    {
        Feedback.Click();
        Hub.WatchNitroAd();
    }

    public void PlayButtonSound(int sound) => Feedback.Play((UiSound)sound);

    protected override void OnFrame() => nitroCount?.Value = NITRO_COUNT_STRING + Tanks(Player.nitroLevel);

    /// <summary>Tanks cut to tenths, with at least one decimal: 1.37 reads "1.3", 2 reads "2.0".</summary>
    public static string Tanks(float level)
    {
        string text = ((int)(level * 10 + 1e-3f) / 10f).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return text.Contains('.') ? text : text + ".0";
    }
}
