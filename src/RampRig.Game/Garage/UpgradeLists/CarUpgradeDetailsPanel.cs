/*
 * Fills the details view for one row of an upgrade list and passes its buy button on to that row.
 * OpenDetailsPanel stores the row's index in PanelItem, draws the row and shows the view; Buy
 * later acts on that stored index and draws again. UpdatePanelItems does the drawing, taking
 * state, prices and figures from the CarUpgradableItem and its text from Description or, for
 * exhausts, ExhaustText. ExhaustText and GiveExhaustCurrentValue both start from Gap, which
 * compares the exhaust with the engine fitted at that moment.
 */
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using static RampRig.Game.Garage.PartTables;

namespace RampRig.Game.Garage;

/// <summary>The list's details of one part: its picture, bar, figures, what a raise gives, and the buy button.</summary>
public sealed class CarUpgradeDetailsPanel : Component
{
    public const string purchasePartHint = "HINT: You can purchase this part half price after reaching Arena ";

    const string NL = "\n";

    /// <summary>
    /// Indexed by part number: a row passes its own ItemNumber to OpenDetailsPanel, so the order
    /// here must match the rows' ItemNumber values.
    /// </summary>
    public CarUpgradableItem[] Items = [];
    public Image? itemImage;
    public Slider? slider;
    public Text? desc,
        prizeTxt,
        sliderMinTextObj,
        sliderMaxTextObj;
    public SceneObject? buyBtn,
        watchAdAndBuyButton,
        noAdAvailable,
        cashImgObj;
    /// <summary>
    /// Set by OpenDetailsPanel and read by Buy, so it has to name the row on show whenever the buy
    /// button is pressed.
    /// </summary>
    public int PanelItem;

    public Picture? notesIcon,
        coinsIcon;

    static GameData Hub => GameData.data;
    static PlayerDataManager Player => Hub.mPlayerDataManager;

    public void OpenDetailsPanel(int item)
    {
        PanelItem = item;
        UpdatePanelItems(item);
        // UpdatePanelItems only ever hides this button, so without this line it would stay hidden
        // after some part had been raised to its top.
        buyBtn?.SetActive(true);
        Object.SetActive(true);
        Hub.mGameEngine.backStack.Push(Object);
    }

    /// <summary>The buy button: the row's buy action, then a refresh.</summary>
    public void Buy()
    {
        // An index outside the list gives null here, so the press does nothing.
        if (Items.ElementAtOrDefault(PanelItem) is not { } row)
            return;
        row.HandleItemBuyRequest();
        // Runs whatever the purchase came to, since the row reports no result. When the row opens
        // the notes dialog instead, nothing has changed yet, and buyWithNotes.Buy refreshes this
        // view itself after payment.
        UpdatePanelItems(PanelItem);
    }

    /// <summary>Has no video to show: the game offers none by placement.</summary>
    public void WatchAdAndBuy() { }

    public void UpdatePanelItems(int item)
    {
        if (Items.ElementAtOrDefault(item) is not { } row)
            return;
        bool owned = row.IsItemBought();
        // An owned part shows its next raise in coins, others their purchase price in notes. A
        // locked part costs double: a price of 40 notes shows as 80, matching what the row
        // charges.
        int price = owned ? row.GetItemTunePrize() : row.GetItemPurchasePrize() * (row.IsItemLocked() ? 2 : 1);
        cashImgObj?.TryGet<Image>()?.Picture = owned ? coinsIcon : notesIcon;
        itemImage?.Picture = row.imgObj;
        slider?.Value = row.GetItemCurrentSliderScalingValue();
        prizeTxt?.Show($"{price}");
        sliderMinTextObj?.Show($"{row.GetItemCurrentValue()}");
        sliderMaxTextObj?.Show($"{row.GetItemMaximumValue()}");
        desc?.Value =
            row.ItemType == CarUpgradableItem.CarItemType.EExhaus ? ExhaustText(row, item) : Description(row, item);
        ShowVideoOffer(row, price);
        if (row.IsItemFullyBought())
            buyBtn?.SetActive(false);
    }

    /// <summary>The video that pays part of a raise: offered only where a rewarded video is to be had.</summary>
    void ShowVideoOffer(CarUpgradableItem row, int price)
    {
        if (row.IsItemFullyBought())
            return;
        // Goes below zero when the reward exceeds the price: 500 coins against a reward of 800
        // gives -300. The offer test uses that raw figure, while the label below shows 0.
        int adPrice = price - Hub.mArena.GetWatchingAdReward();
        // Only raises are offered, as purchases are paid in notes. The comparison is strict, so a
        // player holding exactly the reduced price gets no offer.
        bool offer =
            row.IsItemBought()
            && adPrice < Player.coins
            && !Hub.mGameEngine.showingUpgradeTutorial
            && Hub.rewardedVideoAvailable;
        watchAdAndBuyButton?.SetActive(offer);
        noAdAvailable?.SetActive(false);
        if (!offer || watchAdAndBuyButton is null)
            return;
        // The offer button's first child carries the reduced price and its second the full one.
        watchAdAndBuyButton.Children.ElementAtOrDefault(0)?.TryGet<Text>()?.Show($"{Math.Max(adPrice, 0)}");
        watchAdAndBuyButton.Children.ElementAtOrDefault(1)?.TryGet<Text>()?.Show($"{price}");
    }

    static string Description(CarUpgradableItem row, int item)
    {
        int current = row.GetItemCurrentValue(),
            max = row.GetItemMaximumValue(),
            step = row.GetItemUpgradeStepValue();
        // Each kind yields three pieces: the figures shown in any state, the line for a part that
        // can still be raised, and the line for one at its top. Exhausts do not come this way, as
        // UpdatePanelItems sends them to ExhaustText.
        var (lines, gives, tuned) = row.ItemType switch
        {
            CarUpgradableItem.CarItemType.EEngine => (
                $"Current Engine Power: {current} Hp{NL}Maximum Engine Power: {max} Hp{NL}",
                $"Upgrade Gives: +{step} Hp{NL}",
                $"Engine Is Tuned To The Max!{NL}"
            ),
            CarUpgradableItem.CarItemType.ESuspension => (
                $"Current Suspension Hardness: {current}{NL}Maximum Suspension Hardness: {max}{NL}",
                $"Upgrade Gives: +{step}Hp{NL}",
                $"Suspension Is Tuned To The Max!{NL}"
            ),
            _ => (
                $"Current Friction: {current} f{NL}Maximum Friction: {max} f{NL}",
                $"Upgrade Gives: +{step} f{NL}",
                $"Tires Are Tuned To The Max!{NL}"
            ),
        };
        // A suspension counts as owned unless it is for sale, so a locked one shows its upgrade line too.
        bool owned = row.ItemType == CarUpgradableItem.CarItemType.ESuspension ? !IsForSale(row) : row.IsItemBought();
        string text = lines + (owned ? (row.IsItemFullyBought() ? tuned : gives) : "");
        // The hint speaks of half price because a locked part is charged double; once it is merely
        // for sale the doubling ends.
        if (row.IsItemLocked() && row.ItemType != CarUpgradableItem.CarItemType.ESuspension)
            text += $"{purchasePartHint}{item + 1}!";
        return text;
    }

    static bool IsForSale(CarUpgradableItem row) =>
        Player.UpgradeStatus(row.PartType, row.ItemNumber) == PartState.ForSale;

    /// <summary>What the exhaust on show adds to the fitted engine, and what a raise would add.</summary>
    static string ExhaustText(CarUpgradableItem row, int item)
    {
        string hint = row.IsItemLocked() ? $"{purchasePartHint}{item + 1}!" : "";
        // An exhaust not yet owned shows no effect figures, only the hint if locked, or an empty
        // text if for sale.
        if (!row.IsItemBought())
            return hint;
        // d is the exhaust's horsepower minus the engine's, and dmax the same at the exhaust's top
        // level. From R upward the text gives a flat +B, and from -R downward a flat -B; between
        // them the effect is calculated.
        var (d, dmax, R, B, engine) = Gap(row);
        float effect(float x) => PartTables.CalculateEffectOnEngine(x, engine);
        // The effect need not grow by the step itself, so the gain is the effect one step up minus
        // the effect now.
        float gain = effect(d + row.GetItemUpgradeStepValue()) - effect(d);
        if (row.IsItemFullyBought())
            return $"Current Effect on engine: {Sign(effect(d))}{OneDecimal(effect(d))}Hp{NL}Exhaust Is Tuned To The Max!{NL}";
        // Already at the upper limit, so another raise adds nothing and only a stronger engine
        // makes room for more.
        if (d >= R)
            return $"Current Effect on engine: +{B}Hp{NL}Maximum Effect on engine: +{B}Hp{NL}Upgrade Gives: 0Hp{NL}"
                + $"HINT: Upgrade your engine first to get more horsepower!{NL}";
        if (d <= -R)
        {
            string now = $"Current Effect on engine: -{B} Hp{NL}";
            // Even the top level stays below the range, so the maximum is also -B. With R at 50,
            // an exhaust at d = -120 and dmax = -70 ends here, while dmax = 20 goes on to the
            // calculated maximum.
            if (dmax < -R)
                return now
                    + $"Maximum Effect on engine: -{B} Hp{NL}Upgrade Gives: 0Hp{NL}"
                    + $"HINT: Your engine is too strong for this exhaust pipe, upgrading don't give you any additional value!{NL}";
            string most = dmax > R ? $"+{B} Hp" : $"{Sign(effect(dmax))}{OneDecimal(effect(dmax))}Hp";
            return now + $"Maximum Effect on engine: {most}{NL}Upgrade Gives: {OneDecimal(gain)}Hp{NL}";
        }
        if (d >= 0)
        {
            string most = Math.Abs(dmax) >= R ? $"+{B} Hp" : $"{OneDecimal(effect(dmax))} Hp";
            return $"Current Effect on engine: +{OneDecimal(effect(d))} Hp{NL}Maximum Effect on engine: {most}{NL}"
                + $"Upgrade Gives: {OneDecimal(gain)}{NL}";
        }
        // Here d lies between -R and 0. As long as the top is not below the present figure, the
        // absolute value can reach R only on the positive side, which is why the text is +B. With
        // R at 50, d = -20 and dmax = 60 give +B.
        string top = Math.Abs(dmax) >= R ? $"+{B} Hp" : $"{Sign(effect(dmax))}{OneDecimal(effect(dmax))} Hp";
        return $"Current Effect on engine: {OneDecimal(effect(d))} Hp{NL}Maximum Effect on engine: {top}{NL}"
            + $"Upgrade Gives: {OneDecimal(gain)}Hp{NL}";
    }

    /// <summary>The exhaust's horsepower over the fitted engine's, now and at its top, and the engine's range.</summary>
    static (float D, float Dmax, float R, int B, int Engine) Gap(CarUpgradableItem row)
    {
        int engine = Player.selectedEngine;
        // Truncates the base and the added part separately, just as GetItemCurrentValue does, so
        // both sides of the gap are rounded alike: a step of 2.5 at level 3 adds 7. The status
        // serves directly as the level, which relies on the fitted engine being owned.
        int E = (int)HP_MIN[engine] + (int)(HP_STEP[engine] * Player.UpgradeStatus(PartType.Engine, engine));
        return (
            row.GetItemCurrentValue() - E,
            row.GetItemMaximumValue() - E,
            effectRange[engine],
            plusMinusHPEffects[engine],
            engine
        );
    }

    /// <summary>The power graph's text for an exhaust: what it adds to the fitted engine.</summary>
    public string GiveExhaustCurrentValue(int item)
    {
        if (Items.ElementAtOrDefault(item) is not { } row || !row.IsItemBought())
            return "";
        var (d, _, R, B, engine) = Gap(row);
        float effect = PartTables.CalculateEffectOnEngine(d, engine);
        if (row.IsItemFullyBought())
            return $"{Sign(effect)}{OneDecimal(effect)} Hp";
        // At or beyond the range the figure is B with the sign of d. B is a whole number, so the
        // .0 is written out to match the one-decimal texts: d = -60 with R 50 and B 12 gives -12.0
        // Hp.
        if (Math.Abs(d) >= R)
            return $"{(d < 0 ? "-" : "+")}{B}.0 Hp";
        return $"{Sign(effect)}{OneDecimal(effect)} Hp";
    }

    /// <summary>
    /// Hides the imported PartTables method of the same name inside this class, which is why calls
    /// to the two-argument one are written with PartTables in front.
    /// </summary>
    public float CalculateEffectOnEngine(float x) => PartTables.CalculateEffectOnEngine(x, Player.selectedEngine);
}
