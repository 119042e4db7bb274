using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Game.Garage;

/// <summary>
/// A small garage panel that sells one kind of thing: nitro by the tenth of a tank, levels of the coin magnet, or paint
/// jobs for the shown truck, which are tried on before they are bought.
/// </summary>
public sealed class HandleCarImprovementShop : Component, IPaintPanel
{
    /// <summary>Nitro sold and bought back per press, in tanks.</summary>
    const float NitroStep = 0.1f;

    /// <summary>Tanks within which sums of tenths count as equal, as ten of them do not add up to 1 exactly.</summary>
    const float Slack = 1e-4f;

    /// <summary>The magnet's top level.</summary>
    public const int MaxMagnet = 10;

    const int UnpaintedTruck = 4;

    public ShopItem shopItemType;
    public Slider? settingValSlider;
    public Text? topic;

    /// <summary>The panel that shows and hides; its own object unless set.</summary>
    public SceneObject? selfPanel;
    public SceneObject[] paintButtons = [];
    public Text? purchasePaintText;

    /// <summary>The paint panel's buy button: it answers only while the paint tried on is one still to buy.</summary>
    public Button? buyPaintButton;
    public GarageHandlerScript? GarageHandlerItem;
    public bool isThisTutorialShop;

    static GameData Hub => GameData.data;
    static PlayerDataManager Player => Hub.mPlayerDataManager;
    static GameEngine Run => Hub.mGameEngine;

    SceneObject Panel => selfPanel ?? Object;

    protected override void OnStart() => UpdateShopType();

    protected override void OnFrame()
    {
        if (shopItemType == ShopItem.ShopNitro)
            settingValSlider?.Value = Player.nitroLevel;
        else if (shopItemType == ShopItem.ShopMagnet)
            settingValSlider?.Value = Player.GetMagnetValue();
    }

    /// <summary>Opens the panel for an owned truck; the bus has no paint jobs to show.</summary>
    public void ShowShopItem()
    {
        if (!Player.carsOpen.ElementAtOrDefault(Player.selectedCar))
            return;
        if (shopItemType == ShopItem.ShopSkin && Player.selectedCar == UnpaintedTruck)
            return;
        foreach (var button in paintButtons)
            button.SetActive(true);
        Run.skinWhenLaunched = Player.GetSkinValue();
        ShowPaintPrice(null);
        UpdateShopType();
        Panel.SetActive(true);
        Run.backStack.Push(Panel);
    }

    /// <summary>Closes the panel; the paint panel puts back the paint worn before, unless the one tried was bought.</summary>
    public void HideShopItem()
    {
        if (shopItemType == ShopItem.ShopSkin)
            Player.SetSkin(Player.selectedCar, Run.skinWhenLaunched);
        Panel.SetActive(false);
        Feedback.Click();
        LocalDataManager.Instance.Save();
    }

    public void UpdateShopType()
    {
        topic?.Value = shopItemType switch
        {
            ShopItem.ShopStrength => "Purchase Strength",
            ShopItem.ShopSuspension => "Purchase Suspension",
            ShopItem.ShopNitro => "Purchase Nitro",
            ShopItem.ShopTires => "Purchase Tires",
            ShopItem.ShopSkin => "Paintjob",
            ShopItem.ShopMagnet => "Coin Magnet",
            ShopItem.ShopEngine => "Purchase Engine Power",
            ShopItem.ShopExhaust => "Purchase Exhaustpipe",
            _ => "",
        };
        if (shopItemType == ShopItem.ShopNitro)
            settingValSlider?.Value = Player.nitroLevel;
    }

    /// <summary>The buy button: a magnet level, or a tenth of a tank of nitro.</summary>
    public void HandlePurchaseBtnPressed()
    {
        if (shopItemType == ShopItem.ShopMagnet)
            BuyMagnetLevel();
        else if (shopItemType == ShopItem.ShopNitro)
            BuyNitroStep();
    }

    /// <summary>The nitro panel's sell button: a tenth of a tank back for half its price.</summary>
    public void HandleSellBtnPressed()
    {
        if (shopItemType != ShopItem.ShopNitro || Player.nitroLevel <= NitroStep + Slack)
            return;
        Player.coins += Hub.GetSellCostCoins(ShopItem.ShopNitro);
        Player.nitroLevel -= NitroStep;
        settingValSlider?.Value = Player.nitroLevel;
    }

    /// <summary>A paint button: tries the paint on, and keeps it at once when it is owned.</summary>
    public void HandleSkinPressed(int SkinNumber)
    {
        Feedback.Click();
        int truck = Player.selectedCar;
        if (!HasPaint(truck, SkinNumber))
            return;
        Player.SetSkin(truck, SkinNumber);
        bool owned = IsOwned(truck, SkinNumber);
        ShowPaintPrice(owned ? null : Player.GetSkinCostNotes(SkinNumber));
        if (!owned)
            return;
        Run.skinWhenLaunched = SkinNumber;
        LocalDataManager.Instance.Save();
    }

    /// <summary>The price in notes of the paint tried on, or none for one owned, which there is nothing to buy of.</summary>
    void ShowPaintPrice(int? notes)
    {
        purchasePaintText?.Value = notes is { } price ? $"Cost: {price}" : "Cost: -";
        buyPaintButton?.Interactable = notes is not null;
    }

    /// <summary>The paint panel's buy button: buys the paint that is tried on.</summary>
    public void HandleSkinPurchase()
    {
        int truck = Player.selectedCar;
        int paint = Player.GetSkinValue();
        if (!HasPaint(truck, paint) || IsOwned(truck, paint))
            return;
        int price = Player.GetSkinCostNotes(paint);
        if (Player.notes < price)
        {
            Hub.LaunchIAPScreen();
            return;
        }
        Player.notes -= price;
        Feedback.Play(UiSound.PaymentAccepted);
        Player.SetSkin(truck, paint);
        Run.skinWhenLaunched = paint;
        Player.skinsAvailable[truck][paint] = true;
        ShowPaintPrice(null);
        LocalDataManager.Instance.Save();
    }

    /// <summary>Asks for the shop's video with no part shop to buy from, so that no earlier one buys when it pays.</summary>
    public void WatchAdAndBuy() => Hub.WatchAdFromTheShop(null);

    /// <summary>A tyre panel has the trucks fit their tyres again.</summary>
    public void UpdateTiresIfNeeded()
    {
        if (shopItemType != ShopItem.ShopTires)
            return;
        foreach (var truck in Stage.FindAllWithTag(Tags.Car))
            truck.TryGet<CarController>()?.UpdateTires();
    }

    public void PlayButtonSound(int sound) => Feedback.Play((UiSound)sound);

    /// <summary>The key of the text that names an item kind.</summary>
    public static string GetPurchaseText(ShopItem item) =>
        item switch
        {
            ShopItem.ShopStrength => "PurchaseStrength",
            ShopItem.ShopSuspension => "PurchaseSuspension",
            ShopItem.ShopNitro => "PurchaseNitro",
            ShopItem.ShopTires => "PurchaseTires",
            ShopItem.ShopSkin => "PurchasePaintjob",
            ShopItem.ShopMagnet => "PurchaseCoinMagnet",
            ShopItem.ShopEngine => "PurchaseEnginePower",
            ShopItem.ShopExhaust => "PurchaseExhaustpipe",
            _ => "",
        };

    /// <summary>Whether a truck has a paint job of that number; the bus and the last trucks have none.</summary>
    static bool HasPaint(int truck, int paint) =>
        paint >= 0 && paint < (Player.skinsAvailable.ElementAtOrDefault(truck)?.Length ?? 0);

    static bool IsOwned(int truck, int paint) =>
        Player.skinsAvailable.ElementAtOrDefault(truck)?.ElementAtOrDefault(paint) == true;

    void BuyMagnetLevel()
    {
        if (Player.selectedMagnet >= MaxMagnet)
            return;
        if (!Player.TryCoinPurchase(Hub.GetImprovementCostCoins(ShopItem.ShopMagnet)))
            return;
        Feedback.Play(UiSound.PaymentAccepted);
        Player.selectedMagnet++;
        LocalDataManager.Instance.Save();
    }

    void BuyNitroStep()
    {
        int price = Hub.GetImprovementCostCoins(ShopItem.ShopNitro);
        if (Player.coins <= price || Player.nitroLevel >= 1 - Slack)
            return;
        Player.coins -= price;
        Player.nitroLevel += NitroStep;
        LocalDataManager.Instance.Save();
        settingValSlider?.Value = Player.nitroLevel;
    }
}
