using RampRig.Engine.Platform;

namespace RampRig.Game.Core;

// Rewards for videos offered by placement name. The ad manager's own rewards go by number and do not pass here.
public sealed partial class GameData
{
    const int LevelRewardNotes = 2;

    /// <summary>The best tyres fit the wheels as they are; smaller lent tyres change them.</summary>
    const int LargestTireThatResizes = 8;

    /// <summary>Whether offers by placement may be shown. No ad service of the game sets it.</summary>
    public bool rewardedVideoAvailable;

    /// <summary>The placement whose video was last asked for.</summary>
    public string placement2 = "";
    public string latestShownRewardAdType = "";

    // The offer after a won level: its coins, the seconds before it may be dismissed, and when it was last taken.
    public int levelRewardCoinsAmount = 150;
    public int levelRewardedAdTimeToShow = 10;
    public float lastAdTime;

    // The offer of a better part for one run comes when the count reaches the frequency.
    public int levelStartedSinceUpgradeAd;
    public int upgradeAdFrequency = 4;

    // Set by a delivery, and cleared by the screen that shows or spends it.
    public bool levelRewardReceived;
    public bool shopAdWatched;
    public bool chestRewardAdWatched;
    public bool IAPRewardedAdWatched;

    /// <summary>The part shop that waits for its video to end, to make the purchase that the video pays for.</summary>
    public IPartShop? shopScript;

    /// <param name="script">The part shop to buy from once the video pays; none for the garage's item panels.</param>
    public void WatchAdFromTheShop(IPartShop? script)
    {
        shopScript = script;
        placement2 = Placements.Shop;
    }

    public void WatchNitroAd() => placement2 = Placements.Nitro;

    public void WatchAdFlevel() => placement2 = Placements.Level;

    public void WatchAdFCanvas() => placement2 = Placements.Upgrade;

    public void WatchAdFIap() => placement2 = Placements.Exchange;

    public void WatchRewardedVideoArena(string message) => placement2 = message;

    /// <summary>Delivers the reward of a placement and saves.</summary>
    public void GetTheRewardeplayer(string placement)
    {
        SetTimeScaleToOneAfterRewardedAdIfNecessary();
        if (placement is Placements.Exchange or Placements.Chest or Placements.Shop or Placements.Level)
            Clock.Scale = 1;

        switch (placement)
        {
            case Placements.Exchange:
                mPlayerDataManager.coins += mArena.GetWatchingAdReward();
                IAPRewardedAdWatched = true;
                break;
            case Placements.Chest:
                chestRewardAdWatched = true;
                break;
            case Placements.Shop:
                shopAdWatched = true;
                shopScript?.Buy();
                shopScript = null;
                break;
            case Placements.Level:
                GiveLevelReward();
                break;
            case Placements.Nitro:
                GiveNitro();
                break;
            case Placements.Upgrade:
                LendPart();
                break;
        }
        LocalDataManager.Instance.Save();
    }

    public bool WasLastShownRewardedAdUpgradeReward() => latestShownRewardAdType == Placements.Upgrade;

    public bool ShouldSetTimeScaleToOneAfterRewardedAd() =>
        !mGameEngine.IsItGameLevel() || !WasLastShownRewardedAdUpgradeReward();

    public void SetTimeScaleToOneAfterRewardedAdIfNecessary()
    {
        if (ShouldSetTimeScaleToOneAfterRewardedAd())
            Clock.Scale = 1;
    }

    public void HandleRewardedAdLoaded() => Log.Line("HandleRewardedAdLoaded event received");

    public void HandleRewardedAdOpening() => Log.Line("HandleRewardedAdOpening event received");

    public void HandleRewardedAdClosed()
    {
        Log.Line("RewardedVideoAdClosedEvent callback");
        SetTimeScaleToOneAfterRewardedAdIfNecessary();
        mMusicPlayer.PlayMusic();
    }

    void GiveLevelReward()
    {
        Log.Line("LevelReward received");
        mPlayerDataManager.notes += LevelRewardNotes;
        mPlayerDataManager.coins += levelRewardCoinsAmount;
        levelRewardReceived = true;
    }

    void GiveNitro()
    {
        shopAdWatched = false;
        mPlayerDataManager.nitroLevel += 1;
        mGameEngine.nitroBonusAdded = false;
        Log.Line("NitroReward set timescale to 0");
        if (mGameEngine.IsItGameLevel())
            Clock.Scale = 0;
    }

    void LendPart()
    {
        levelStartedSinceUpgradeAd = 0;
        mPlayerDataManager.useTemporaryPart = true;
        Clock.Scale = mGameEngine.IsItGameLevel() ? 0 : 1;
        if (Stage.FindWithTag(Tags.Car) is not { } truck)
            return;
        if (mPlayerDataManager is { temporaryPartType: PartType.Tires, temporaryPart: <= LargestTireThatResizes })
            foreach (var child in truck.Children)
                if (child.IsActive)
                    child.TryGet<ITireChanger>()?.ChangeTire();
        if (mResources.miscellaneous[Res.UpgradeEffect] is { } effect)
            Stage.Spawn(effect, truck.Transform.Position);
    }
}
