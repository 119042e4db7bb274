using RampRig.Engine.Platform;
using RampRig.Game.Core;
using RampRig.Game.Services;

namespace RampRig.Game.Garage;

// Opening the shown truck: with coins, with notes through the dialog, with watched videos, or lent for one run.
public sealed partial class GarageHandlerScript
{
    /// <summary>The state of the price that shakes when the coins fall short.</summary>
    public const string LowPriceAnimation = "LowPrice_Anim";

    /// <summary>The unlock button: buys the shown truck with coins.</summary>
    public void UnlockCarBtnfun()
    {
        if (Owned(selectedCar))
            return;
        int price = Player.CarCostCoins(selectedCar);
        if (Player.coins < price)
        {
            Feedback.Play(UiSound.NotEnoughMoney);
            unlockPriceObj?.Enabled = true;
            unlockPriceObj?.Play(LowPriceAnimation);
            return;
        }
        Feedback.Play(UiSound.PaymentAccepted);
        Player.coins -= price;
        foreach (var text in carPriceText)
            text?.Value = $"{Player.coins}";
        Open(selectedCar);
        Log.Line($"Number of unlocked cars: {Player.carsOpen.Count(open => open)}");
    }

    /// <summary>Opens the dialog that buys the shown truck with notes.</summary>
    public void LaunchBuyCarDialog() => buyCarCanvas?.LaunchBuyCarCanvas();

    /// <summary>The watch-videos button: each video brings the shown truck a step nearer.</summary>
    public void WatchAdsToUnlockBtnListner()
    {
        Feedback.ClickAndTap();
        AdManager.instance?.ShowRewardedVideoAd(RewardType.TruckUnlockStep);
    }

    /// <summary>The try-once button: a video lends the shown truck for the next run.</summary>
    public void TryOnceBtnListener()
    {
        Feedback.ClickAndTap();
        AdManager.instance?.ShowRewardedVideoAd(RewardType.TruckTrial);
    }

    /// <summary>The reward of a truck video: one fewer to go, or the truck opens.</summary>
    public void WatchAdsToUnlockTruck()
    {
        int left = VideosLeft();
        if (left > 1)
        {
            Preferences.SetInt(VideosKey(selectedCar), left - 1);
            NoOfAdsText?.Value = $"{left - 1}";
            return;
        }
        Open(selectedCar);
    }

    /// <summary>The reward of a trial video: the shown truck drives the next run.</summary>
    public void TryTruck()
    {
        Try = true;
        tryTruckNo = selectedCar;
        UpdateCarLockImage();
    }

    /// <summary>Shows the lock, the price and the buttons that fit the shown truck.</summary>
    public void UpdateCarLockImage()
    {
        bool owned = Owned(selectedCar) || carLockImage is null;
        carLockImage?.SetActive(!owned);
        raceButton?.SetActive(owned || BeingTried);
        unlockButton?.SetActive(!owned && !BeingTried);
        tryOnceButton?.SetActive(!owned && !BeingTried);
        watchVideosButton?.SetActive(!owned);
        if (!owned)
        {
            carCostText?.Value = $"{Player.CarCostCoins(selectedCar)}";
            unlockCoinsText?.Value = $"{Player.CarCostCoins(selectedCar)}";
            unlockNotesText?.Value = $"{Player.CarCostNotes(selectedCar)}";
            NoOfAdsText?.Value = $"{VideosLeft()}";
        }
        for (int truck = 0; truck <= LastListedTruck && truck < Player.carsOpen.Length; truck++)
        {
            if (!Player.carsOpen[truck])
                continue;
            truckLockImage.ElementAtOrDefault(truck)?.SetActive(false);
            truckLocktext.ElementAtOrDefault(truck)?.Value = "Select";
        }
    }

    /// <summary>Gives the player a truck, chosen, and saves.</summary>
    internal void Open(int truck)
    {
        Player.carsOpen[truck] = true;
        Player.selectedCar = truck;
        lastOwnedCar = truck;
        Preferences.SetInt(PreferenceKeys.SelectedPlayer, truck);
        LocalDataManager.Instance.Save();
        UpdateCarLockImage();
    }

    int VideosLeft() => Preferences.GetInt(VideosKey(selectedCar), playerAdsAmount.ElementAtOrDefault(selectedCar));

    static string VideosKey(int truck) => PreferenceKeys.TotalAdsViewForUnlock(truck);

    /// <summary>Opens or closes a small panel: 4 nitro, 5 magnet, 6 paint; a part type closes them all.</summary>
    public void ToggleShopItem(int element)
    {
        selected = element == selected ? -1 : element;
        Feedback.Click();
        var (nitro, magnet, paint) = (Panel(0), Panel(1), Panel(2));
        switch (element)
        {
            case 6:
                if (paint?.IsActiveSelf == true)
                    Hide(paint);
                else
                    paint?.TryGet<HandleCarImprovementShop>()?.ShowShopItem();
                nitro?.SetActive(false);
                magnet?.SetActive(false);
                break;
            case 5:
                if (magnet?.IsActiveSelf == true)
                    magnet.SetActive(false);
                else if (magnet is not null)
                {
                    magnet.SetActive(true);
                    magnet.TryGet<HandleCarImprovementShop>()?.ShowShopItem();
                    Hub.mGameEngine.backStack.Push(magnet);
                }
                nitro?.SetActive(false);
                Hide(paint);
                return;
            case 4:
                if (nitro?.IsActiveSelf == true)
                    nitro.SetActive(false);
                else if (nitro is not null)
                {
                    nitro.SetActive(true);
                    nitro.TryGet<NitroShop>()?.Init();
                    Hub.mGameEngine.backStack.Push(nitro);
                }
                Hide(paint);
                break;
            default:
                nitro?.SetActive(false);
                Hide(paint);
                magnet?.SetActive(false);
                break;
        }
        Hide(magnet);
    }

    SceneObject? Panel(int index) => shopElements.ElementAtOrDefault(index).OrNull();

    static void Hide(SceneObject? panel)
    {
        if (panel?.IsActiveSelf == true)
            panel.TryGet<HandleCarImprovementShop>()?.HideShopItem();
    }
}
