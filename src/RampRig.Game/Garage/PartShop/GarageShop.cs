using RampRig.Engine.Physics;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using static RampRig.Game.Garage.PartTables;

namespace RampRig.Game.Garage;

/// <summary>
/// The panel in which the parts of one type are bought with notes and then raised level by level with coins, over a
/// close-up of the truck. Choosing a bought part fits it at once. A suspension is bought and never raised.
/// </summary>
public sealed partial class GarageShop : Component, IPartShop
{
    /// <summary>Seconds that the truck settles on the stand before it is held still for the close-up.</summary>
    const float SettleSeconds = 1.6f;

    /// <summary>Seconds after opening when the grid's cells are sized again, once its layout has settled.</summary>
    const float LayoutSeconds = 0.2f;

    /// <summary>Metres that the engine's close-up rises when the large tyres lift the truck.</summary>
    const float LargeTireLift = 0.25f;

    /// <summary>The tyres from which on a truck stands taller.</summary>
    const int FirstLargeTire = 3;

    const int PART_LOCKED = PartState.Locked;
    const int PART_BOUGHT = PartState.Bought;

    public Text? topicText,
        sliderText,
        currentPowerText,
        currentPowerDeltaText,
        maxPowerText,
        maxPowerDeltaText,
        descTopicText,
        descText,
        buyButtonText,
        adButtonText0,
        adButtonText1,
        partLockedText,
        priceWarning,
        warningText,
        buttonPanelTopic;

    public Slider? slider;
    public Image? buyButtonImage,
        descBase;

    public Picture? noteSprite,
        coinSprite,
        purchaseBase,
        upgradeBase;

    /// <summary>Fill and bar of an ordinary part, then fill and bar of the part on show.</summary>
    public Picture?[] statSprites = new Picture?[4];

    public Picture?[] engineSprites = [],
        exhaustSprites = [],
        tireSprites = [],
        suspensionSprites = [];

    public SceneObject? buyButton,
        adButton,
        lockedPanel,
        rtCamera,
        exhaustInfoButton,
        statsButton,
        statsPanel,
        statIcons,
        statBars,
        statFills,
        statBG,
        statEngineIcon,
        powerPanelEngineIcon,
        suspensionPanel,
        maxedOutPanel,
        exhaustWarningButton,
        buttonGrid;

    /// <summary>Three scale markers of the chart, each with its text as first child.</summary>
    public SceneObject[] statHPImages = [];

    /// <summary>The carousel, whose shown truck the close-up looks at.</summary>
    public GarageHandlerScript? garageHandler;

    /// <summary>Thirteen poses of the close-up camera, as local positions and rotations of its children.</summary>
    public SceneObject? CameraTransforms;

    /// <summary>Height of a scale marker, in fractions of the chart.</summary>
    public float statHPImageWidth = 0.06f;

    public int shopType;
    public int currentPart;
    public int selectedPart;
    public Freeze origConstraints;

    Image[] selectedButtonEffects = [];
    Image[] buttonImages = [];
    Text[] upperButtonTexts = [];
    Text[] lowerButtonTexts = [];

    static GameData Hub => GameData.data;
    static PlayerDataManager Player => Hub.mPlayerDataManager;

    int Level => Player.UpgradeStatus(shopType, selectedPart);
    int[] States => Player.PartStates(shopType);
    bool IsSuspension => shopType == PartType.Suspension;
    bool Maxed => IsSuspension ? Level >= PART_BOUGHT : Level == MAX_LEVEL;
    bool BehindLockedPart => IsBehindLockedPart(States, selectedPart);
    string PartName => GivePartName(shopType);

    /// <summary>Opens the shop on a part type, or closes it with −1 or with the type already open.</summary>
    public void ToggleShop(int type)
    {
        if (type == PartType.None || (Object.IsActiveSelf && type == shopType))
        {
            Close();
            return;
        }
        statsPanel?.SetActive(false);
        Hub.mGameEngine.backStack.Push(Object);
        Object.SetActive(true);
        rtCamera?.SetActive(true);
        HoldTruckStillSoon();

        shopType = type;
        currentPart = selectedPart = type is >= 0 and < PartType.Count ? Player.EquippedPart(type) : 0;
        GatherButtons();
        Hub.garageLevels = [.. Enumerable.Range(0, PartType.Count).Select(t => t == type ? selectedPart : -1)];
        SetCameraPosition();
        UpdateShop();
        SizeGridCells();
        After(LayoutSeconds, SizeGridCells);
    }

    /// <summary>A grid button: shows a part, and fits it when it is bought.</summary>
    public void SelectPart(int part)
    {
        Feedback.Click();
        if (shopType == PartType.Tires)
        {
            Unfreeze();
            HoldTruckStillSoon();
        }
        selectedPart = part;
        if (Level >= PART_BOUGHT)
            Equip();
        Hub.garageLevels?[shopType] = part;
        UpdateShop();
    }

    /// <summary>The buy button: buys the part on show, or raises it a level. Also spends a watched video's discount.</summary>
    public void Buy()
    {
        if (Maxed)
            return;
        int level = Level;
        if (level == PART_LOCKED)
            BuyLockedPart();
        else if (level == PartState.ForSale)
            BuyPart();
        else
            RaisePart(level);
    }

    /// <summary>The video button: the video's reward comes back through <see cref="Buy"/>.</summary>
    public void WatchAdAndBuy() => Hub.WatchAdFromTheShop(this);

    /// <summary>Plays the click and lets the back key close a sub-panel, such as the exhaust's explanation.</summary>
    public void AddToBackStack(SceneObject go)
    {
        Feedback.Click();
        Hub.mGameEngine.backStack.Push(go);
    }

    public void PlayButtonSound(int sound) => Feedback.Play((UiSound)sound);

    public static string GivePartName(int type) =>
        type switch
        {
            PartType.Engine => "Engine",
            PartType.Exhaust => "Exhaust pipe",
            PartType.Tires => "Tires",
            PartType.Suspension => "Suspension",
            _ => "",
        };

    public static string GiveShopTypeName(int type) =>
        type switch
        {
            PartType.Engine => "engine",
            PartType.Exhaust => "exhaust",
            PartType.Tires => "tire",
            PartType.Suspension => "suspension",
            _ => "",
        };

    /// <summary>A locked part that no locked part stands before costs twice its notes price.</summary>
    void BuyLockedPart()
    {
        if (BehindLockedPart || !Player.TryNotesPurchase(2 * Player.CarPartsPurchasePrices[shopType, selectedPart]))
            return;
        Feedback.Play(UiSound.PaymentAccepted);
        States[selectedPart] = PART_BOUGHT;
        EquipAndSave();
        Hub.shouldShowUpgradeEffect[shopType] = true;
    }

    void BuyPart()
    {
        if (!Player.TryNotesPurchase(Player.CarPartsPurchasePrices[shopType, selectedPart]))
        {
            UpdateShop();
            return;
        }
        Feedback.Play(UiSound.PaymentAccepted);
        States[selectedPart] = PART_BOUGHT;
        Hub.shouldShowUpgradeEffect[shopType] = true;
        EquipAndSave();
    }

    void RaisePart(int level)
    {
        int price = Player.CarPartsLevelPrices[shopType][selectedPart, level];
        if (Hub.shopAdWatched)
        {
            Hub.shopAdWatched = false;
            Player.coins = Math.Max(Player.coins - Math.Max(price - Hub.mArena.GetWatchingAdReward(), 0), 0);
        }
        else if (!Player.TryCoinPurchase(price))
        {
            UpdateShop();
            return;
        }
        Feedback.Play(UiSound.PaymentAccepted);
        UpgradePart();
        Hub.shouldShowUpgradeEffect[shopType] = true;
        EquipAndSave();
    }

    /// <summary>Raises the part on show by a level, unless it is at the top.</summary>
    void UpgradePart()
    {
        if (!Maxed)
            States[selectedPart]++;
    }

    void EquipAndSave()
    {
        Equip();
        LocalDataManager.Instance.Save();
        UpdateShop();
    }

    void Equip()
    {
        Player.EquippedPart(shopType) = selectedPart;
        currentPart = selectedPart;
        LocalDataManager.Instance.Save();
    }

    void Close()
    {
        Hub.garageLevels = null;
        rtCamera?.SetActive(false);
        Object.SetActive(false);
        Unfreeze();
    }

    Body? TruckBody => garageHandler?.ShownTruck?.TryGet<Body>();

    /// <summary>Lets the truck settle on the stand, then holds it still for the close-up.</summary>
    void HoldTruckStillSoon()
    {
        if (TruckBody is { } body && body.Constraints != Freeze.All)
            origConstraints = body.Constraints;
        Unfreeze();
        After(SettleSeconds, () => TruckBody?.Constraints = Freeze.All);
    }

    void Unfreeze()
    {
        if (TruckBody is { Constraints: Freeze.All } body)
            body.Constraints = origConstraints;
    }

    void GatherButtons()
    {
        var cells = buttonGrid?.Children.ToList() ?? [];
        selectedButtonEffects = [.. cells.Select(cell => cell.Get<Image>())];
        var faces = cells.Select(cell => cell.Children[0]).ToList();
        buttonImages = [.. faces.Select(face => face.Children[0].Get<Image>())];
        upperButtonTexts = [.. faces.Select(face => face.Children[1].Get<Text>())];
        lowerButtonTexts = [.. faces.Select(face => face.Children[2].Get<Text>())];
        for (int part = 0; part < buttonImages.Length; part++)
            buttonImages[part].Picture = Sprites(shopType).ElementAtOrDefault(part);
    }

    /// <summary>Five columns and two rows over the grid's rectangle.</summary>
    void SizeGridCells()
    {
        if (buttonGrid?.TryGet<GridLayout>() is not { } grid)
            return;
        var size = grid.Rect.Size;
        grid.CellSize = new Vector2((size.X - 25) / 5, (size.Y - 10) * 0.5f);
    }

    Picture?[] Sprites(int type) =>
        type switch
        {
            PartType.Engine => engineSprites,
            PartType.Exhaust => exhaustSprites,
            PartType.Tires => tireSprites,
            PartType.Suspension => suspensionSprites,
            _ => [],
        };
}
