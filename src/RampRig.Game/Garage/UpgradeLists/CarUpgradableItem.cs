using RampRig.Engine.Ui;
using RampRig.Game.Core;
using static RampRig.Game.Garage.PartTables;

namespace RampRig.Game.Garage;

/// <summary>
/// One row of a list-style upgrade panel: a part's picture, figure, level bar, lock and price, with the button that
/// buys it, raises it or, when the coins fall short but the notes would do, offers to pay the coins in notes.
/// </summary>
public sealed class CarUpgradableItem : Component
{
    /// <summary>The list's own numbering of part types.</summary>
    public enum CarItemType
    {
        EDefault,
        EEngine,
        EExhaus,
        ESuspension,
        ETires,
    }

    public const int KItemNotBought = PartState.ForSale;
    public const int KItemLocked = PartState.Locked;

    /// <summary>Coins that one note stands for in the notes dialog.</summary>
    const int CoinsPerNote = 100;

    /// <summary>Where the bar counts full for a part.</summary>
    const float FullyBought = 0.99f;

    public CarItemType ItemType;
    public int ItemNumber;
    public Image? itemImage;
    public Picture? imgObj;
    public SceneObject? billImgObj,
        coinImgObj,
        SelectedObject,
        BuyButton,
        BuyCoinImg,
        LockedDark;
    public Text? BuyPrizeText,
        BuyDescText,
        CurrentPower;
    public Slider? EntitySlider;
    public CarUpgradePanel? UpgradePanel;

    static GameData Hub => GameData.data;
    static PlayerDataManager Player => Hub.mPlayerDataManager;

    /// <summary>The part type number of the row, or −1 for a row of no type.</summary>
    public int PartType =>
        ItemType switch
        {
            CarItemType.EEngine => Core.PartType.Engine,
            CarItemType.EExhaus => Core.PartType.Exhaust,
            CarItemType.ESuspension => Core.PartType.Suspension,
            CarItemType.ETires => Core.PartType.Tires,
            _ => Core.PartType.None,
        };

    bool IsSuspension => ItemType == CarItemType.ESuspension;
    int State => PartType < 0 ? PartState.Bought : Player.UpgradeStatus(PartType, ItemNumber);
    int LevelShown => IsItemBought() ? State : 0;

    protected override void OnStart() => UpdateItemData();

    /// <summary>Refreshes the row from the player model.</summary>
    public void UpdateItemData()
    {
        if (IsSuspension)
            RefreshSuspension();
        else
            RefreshPart();
        itemImage?.Picture = imgObj;
    }

    void RefreshPart()
    {
        if (ItemNumber != 0 && IsItemLocked() && IsPreviousItemLocked())
        {
            LockItem();
            return;
        }
        UnlockItem();
        UpdateSlider(GetItemCurrentSliderScalingValue());
        CurrentPower?.Value = ItemType switch
        {
            CarItemType.EEngine => $"{GetItemCurrentValue()} Hp",
            CarItemType.ETires => $"{GetItemCurrentValue()} f",
            _ => "",
        };
        if (ItemType == CarItemType.EEngine)
        {
            SelectIfEquipped();
            UpdateBuyButton();
        }
        else
        {
            UpdateBuyButton();
            SelectIfEquipped();
        }
    }

    void RefreshSuspension()
    {
        if (IsItemLocked())
        {
            LockItem();
            return;
        }
        UnlockItem();
        UpdateSlider(GetItemCurrentSliderScalingValue());
        CurrentPower?.Value = "";
        UpdateBuyButton();
        SelectIfEquipped();
    }

    void SelectIfEquipped()
    {
        if (PartType >= 0 && Player.EquippedPart(PartType) == ItemNumber)
            HandleItemSelected();
    }

    public void LockItem()
    {
        UpdateSlider(0);
        CurrentPower?.Value = $"Unlocks\n At\n Arena {ItemNumber}";
        BuyButton?.SetActive(false);
        LockedDark?.SetActive(true);
    }

    public void UnlockItem()
    {
        BuyButton?.SetActive(true);
        LockedDark?.SetActive(false);
    }

    public void UpdateSlider(float value) => EntitySlider?.Value = value;

    public void UpdatePowerText(int value) => CurrentPower?.Value = $"{value}";

    /// <summary>The price and its currency on the row's button: notes to buy, coins to raise.</summary>
    public void UpdateBuyButton()
    {
        BuyCoinImg?.SetActive(true);
        bool owned = ItemType == CarItemType.EDefault || IsItemBought();
        billImgObj?.SetActive(!owned);
        coinImgObj?.SetActive(owned);
        string price =
            ItemType == CarItemType.EDefault ? "999"
            : !owned ? $"{GetItemPurchasePrize() * (IsItemLocked() ? 2 : 1)}"
            : IsSuspension ? ""
            : $"{GetItemTunePrize()}";
        string label = owned ? "Upgrade" : "Purchase";
        if (IsItemFullyBought())
        {
            BuyCoinImg?.SetActive(false);
            BuyButton?.SetActive(false);
            price = "";
        }
        BuyPrizeText?.Value = price;
        BuyDescText?.Value = label;
    }

    /// <summary>Fits the row's part when it is owned, and marks it.</summary>
    public void HandleItemSelected()
    {
        if (!IsItemBought() || SelectedObject is null || PartType < 0)
            return;
        SelectedObject.SetActive(true);
        UpgradePanel?.DisableOtherItemsThan(ItemNumber);
        Player.EquippedPart(PartType) = ItemNumber;
        LocalDataManager.Instance.Save();
    }

    /// <summary>The row's button: opens the details on this part, unless nothing more can be had of it.</summary>
    public void HandleItemBuyBtn()
    {
        if (IsItemFullyBought() || (ItemNumber >= 2 && IsItemLocked() && IsPreviousItemLocked()))
            return;
        UpgradePanel?.OpenDetailsPanel(ItemNumber);
    }

    /// <summary>Buys the part, raises it, or offers the notes dialog when the coins fall short.</summary>
    public void HandleItemBuyRequest()
    {
        if (IsItemFullyBought() || PartType < 0)
            return;
        if (IsItemLocked())
            BuyLocked();
        else if (!IsItemBought())
            BuyForSale();
        else if (IsSuspension)
            RaiseSuspension();
        else
            Raise();
    }

    void BuyLocked()
    {
        bool behind = ItemNumber >= 2 && IsPreviousItemLocked();
        if (!behind && !IsSuspension && Player.TryNotesPurchase(2 * GetItemPurchasePrize()))
        {
            States[ItemNumber] = PartState.Bought;
            Player.EquippedPart(PartType) = ItemNumber;
            Finish();
        }
        if (ItemNumber < NUMBER_OF_PARTS - 1)
            UpgradePanel?.Row(ItemNumber + 1)?.UpdateItemData();
    }

    void BuyForSale()
    {
        if (!Player.TryNotesPurchase(GetItemPurchasePrize()))
            return;
        States[ItemNumber] = PartState.Bought;
        if (!IsSuspension)
            Player.EquippedPart(PartType) = ItemNumber;
        Finish();
    }

    void Raise()
    {
        int price = GetItemTunePrize();
        if (Hub.shopAdWatched)
        {
            Hub.shopAdWatched = false;
            Player.coins = Math.Max(Player.coins - Math.Max(price - Hub.mArena.GetWatchingAdReward(), 0), 0);
        }
        else if (Player.coins < price && price < Player.notes * CoinsPerNote)
        {
            OpenNotesDialog(price);
            return;
        }
        else if (!Player.TryCoinPurchase(price))
            return;
        States[ItemNumber]++;
        Player.EquippedPart(PartType) = ItemNumber;
        Finish();
    }

    void RaiseSuspension()
    {
        if (!IsItemFullyBought())
            States[ItemNumber]++;
        Finish();
    }

    void Finish()
    {
        Hub.mArena.MergeWithBackend();
        UpdateItemData();
        LocalDataManager.Instance.Save();
    }

    /// <summary>The dialog that pays a raise's coins with notes, at a note for each hundred coins.</summary>
    void OpenNotesDialog(int price)
    {
        if (Hub.mResources.canvases[Res.PayWithNotesCanvas] is not { } template)
            return;
        var dialog = Stage.Spawn(template);
        Hub.mGameEngine.backStack.Push(dialog);
        var buyer = dialog.Get<buyWithNotes>();
        buyer.partType = PartType;
        buyer.part = ItemNumber;
        buyer.cost = Math.Max(1, (int)Math.Round(price / (double)CoinsPerNote, MidpointRounding.ToEven));
        buyer.script = this;
        buyer.costText?.Show($"{buyer.cost}");
    }

    int[] States => Player.PartStates(PartType);

    float[] MinTable => PartType == Core.PartType.Tires ? FRICTION_MIN : HP_MIN;
    float[] StepTable => PartType == Core.PartType.Tires ? FRICTION_STEP : HP_STEP;
    float[] MaxTable => PartType == Core.PartType.Tires ? FRICTION_MAX : HP_MAX;

    public int GetItemCurrentValue() =>
        IsSuspension ? LevelShown : (int)MinTable[ItemNumber] + (int)(StepTable[ItemNumber] * LevelShown);

    public int GetItemMaximumValue() => (int)MaxTable[ItemNumber];

    public int GetItemUpgradeStepValue() => IsSuspension ? (int)SuspensionStep : (int)StepTable[ItemNumber];

    public float GetItemCurrentSliderScalingValue() => Fraction(LevelShown);

    /// <summary>How far a level is toward the part's top: a suspension climbs farther, the better it is.</summary>
    float Fraction(int level) =>
        IsSuspension
            ? level / ((MaxTable[ItemNumber] - SuspensionMin) / SuspensionStep)
            : level / ((MaxTable[ItemNumber] - MinTable[ItemNumber]) / StepTable[ItemNumber]);

    public int GetItemTunePrize() =>
        IsSuspension || PartType < 0
            ? 0
            : Player.CarPartsLevelPrices[PartType][ItemNumber, Math.Clamp(State, 0, MAX_LEVEL)];

    public int GetItemPurchasePrize() => PartType < 0 ? 0 : Player.CarPartsPurchasePrices[PartType, ItemNumber];

    public bool IsItemBought() => State >= PartState.Bought;

    public bool IsItemLocked() => State == KItemLocked;

    public bool IsPreviousItemLocked() =>
        ItemNumber > 0 && PartType >= 0 && Player.UpgradeStatus(PartType, ItemNumber - 1) == KItemLocked;

    public bool IsItemFullyBought() => Fraction(State) >= FullyBought;
}
