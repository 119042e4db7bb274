/*
 * Runs a list in which an entry's position is also its suspension's index in the player's states
 * and prices. ButtonPressed fits an owned suspension at once; otherwise it remembers the index in
 * lastIndex and opens the description panel, whose button calls TryToBuy. A purchase updates the
 * player, saves, merges with the backend and redraws the entries through UpdateItems.
 */
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Garage;

/// <summary>The list of the ten suspensions: one is bought with notes and fitted, an owned one fitted at once.</summary>
public sealed class SuspensionPanel : Component
{
    public const string purchasePartHint = "HINT: You can purchase this part half price after reaching Arena ";
    public const string descString =
        "Better suspension absorbs shock from impacts better and makes driving smoother in the rough terrain.";

    // Children of an entry, by index.
    const int Shine = 0,
        Name = 3,
        PricePanel = 4,
        LockOverlay = 5;

    public Text? descText,
        buyButtonText;
    public SceneObject? descPanel;
    public Picture?[] sprites = [];
    public Image? descImage;
    /// <summary>
    /// Written by ButtonPressed before the description panel opens, and the only link between that
    /// panel and the suspension TryToBuy pays for.
    /// </summary>
    public int lastIndex;

    /// <summary>The ten entries; the panel's own children unless set.</summary>
    public SceneObject[] entries = [];

    static GameData Hub => GameData.data;
    static PlayerDataManager Player => Hub.mPlayerDataManager;
    static int[] States => Player.suspensionUpgradeStatus;

    /// <summary>
    /// With no entries set, each read builds a new list from the current children, so their order
    /// in the scene decides which suspension each one stands for.
    /// </summary>
    IReadOnlyList<SceneObject> Entries => entries.Length > 0 ? entries : [.. Object.Children];

    protected override void OnWake() => UpdateItems();

    public void UpdateItems()
    {
        UpdateShine(Player.selectedSuspension);
        // Stops at the shorter of the two, so extra children or extra states are left alone.
        for (int index = 0; index < Entries.Count && index < States.Length; index++)
            UpdateEntry(Entries[index], index);
    }

    void UpdateEntry(SceneObject entry, int index)
    {
        entry.Children.ElementAtOrDefault(Name)?.TryGet<Text>()?.Show($"Suspension {index + 1}");
        var price = entry.Children.ElementAtOrDefault(PricePanel);
        var overlay = entry.Children.ElementAtOrDefault(LockOverlay);
        int state = States[index];
        // The overlay and the price exclude each other. A locked suspension that is not behind
        // another locked one still shows a price, at the doubled rate.
        overlay?.SetActive(IsBehindLocked(index));
        price?.SetActive(state < PartState.Bought && !IsBehindLocked(index));
        price?.Children.ElementAtOrDefault(0)?.TryGet<Text>()?.Show($"{Price(index)}");
    }

    /// <summary>An entry's button: fits an owned suspension, or shows one to buy.</summary>
    public void ButtonPressed(int index)
    {
        if (IsBehindLocked(index))
            return;
        if (States[index] >= PartState.Bought)
        {
            // Fitting an owned suspension costs nothing, so it is saved at once and only the shine
            // needs redrawing.
            Player.selectedSuspension = index;
            LocalDataManager.Instance.Save();
            UpdateShine(index);
            return;
        }
        if (sprites.ElementAtOrDefault(index) is { } sprite)
            descImage?.Picture = sprite;
        bool locked = States[index] == PartState.Locked;
        // A locked suspension that can be reached is sold at double price, so its text tells the
        // player when the price halves.
        descText?.Value = locked ? $"{purchasePartHint}{index + 1}!" : descString;
        buyButtonText?.Show($"{Price(index)}");
        lastIndex = index;
        descPanel?.SetActive(true);
        if (descPanel is not null)
            Hub.mGameEngine.backStack.Push(descPanel);
    }

    /// <summary>The description panel's buy button.</summary>
    public void TryToBuy()
    {
        // Checked again at the moment of payment, so a second press after a purchase returns
        // before any notes are taken.
        if (States[lastIndex] >= PartState.Bought || IsBehindLocked(lastIndex))
            return;
        if (!Player.TryNotesPurchase(Price(lastIndex)))
            return;
        // Has to follow the payment: Price reads this same state, and marking the suspension as
        // bought first would drop the doubling for a locked one.
        States[lastIndex] = PartState.Bought;
        Player.selectedSuspension = lastIndex;
        LocalDataManager.Instance.Save();
        Hub.mArena.MergeWithBackend();
        descPanel?.SetActive(false);
        UpdateItems();
    }

    public void UpdateShine(int selected)
    {
        // Sets every entry, not just the new one, so the former selection goes dark in the same
        // pass.
        for (int index = 0; index < Entries.Count; index++)
            Entries[index].Children.ElementAtOrDefault(Shine)?.SetActive(index == selected);
    }

    /// <summary>Lets the back key close the whole list, three levels up.</summary>
    public void AddToBackStack()
    {
        if (Object.Parent?.Parent?.Parent is { } list)
            Hub.mGameEngine.backStack.Push(list);
    }

    /// <summary>
    /// Applies only to an entry that is itself locked, so one already for sale or owned is never
    /// held back by those before it.
    /// </summary>
    static bool IsBehindLocked(int index) =>
        PartTables.IsBehindLockedPart(States, index) && States[index] == PartState.Locked;

    /// <summary>
    /// A listed price of 30 notes becomes 60 while the suspension is locked.
    /// </summary>
    static int Price(int index) =>
        Player.CarPartsPurchasePrices[PartType.Suspension, index] * (States[index] == PartState.Locked ? 2 : 1);
}
