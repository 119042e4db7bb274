/*
 * Redraws the shop's panel from the player model; nothing here changes the balance or the state of
 * a part. UpdateShop is the entry: opening the shop, choosing a part and completing a purchase
 * lead to it, and it reads shopType, selectedPart and currentPart, which must be set before the
 * call. Its steps run in a fixed order, because later ones overwrite texts or read the visibility
 * that earlier ones set. The grid's labels go into arrays filled by GatherButtons, so until that
 * has run ShowGrid has nothing to write to.
 */
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using static RampRig.Game.Garage.PartTables;

namespace RampRig.Game.Garage;

// What the shop's panel shows of the part on show and of the grid.
public sealed partial class GarageShop
{
    static readonly Color Better = new(30 / 255f, 1, 0);
    static readonly Color Worse = new(1, 0, 0);

    /// <summary>Shown on a price that the balance cannot pay.</summary>
    static readonly Color Unaffordable = Color.Hex(0xFF7A66);

    /// <summary>Refreshes every text, bar and button of the panel from the player model.</summary>
    public void UpdateShop()
    {
        SetCameraPosition();
        int level = Level;
        topicText?.Show($"{PartName} {selectedPart + 1}");
        // "Tires" is plural already and takes no "s": "All tires:", but "All exhaust pipes:".
        buttonPanelTopic?.Show($"All {PartName.ToLowerInvariant()}{(shopType == PartType.Tires ? ":" : "s:")}");
        ShowLevelBar(level);
        ShowPowerTexts();
        suspensionPanel?.SetActive(IsSuspension);
        statsButton?.SetActive(!IsSuspension);
        currentPowerDeltaText?.Object.SetActive(selectedPart != currentPart);
        maxPowerDeltaText?.Object.SetActive(selectedPart != currentPart);

        // Only a locked part that follows another locked part is closed to buying. With part 2
        // bought and parts 3 and 4 locked, part 4 gets this panel, while part 3 is offered at
        // twice its price.
        bool locked = level == PART_LOCKED && BehindLockedPart;
        lockedPanel?.SetActive(locked);
        if (locked)
        {
            // The heading names the part on show rather than keep that of the part shown before.
            descTopicText?.Show($"{PartName} {selectedPart + 1}");
            descText?.Object.SetActive(false);
            partLockedText?.Show($"Unlocks at Arena {selectedPart}");
        }
        priceWarning?.Object.Parent?.SetActive(level == PART_LOCKED && !locked);
        // Hidden on each refresh because only ShowUpgrade turns it on; otherwise an offer would
        // linger from the part shown before.
        adButton?.SetActive(false);
        // The doubled price has to stay equal to what BuyLockedPart charges.
        if (level == PART_LOCKED && !locked)
            ShowPurchase(2 * Player.CarPartsPurchasePrices[shopType, selectedPart]);
        else if (level == PartState.ForSale)
            ShowPurchase(Player.CarPartsPurchasePrices[shopType, selectedPart]);
        else if (level >= PART_BOUGHT && !Maxed)
            ShowUpgrade(level);
        ShowMaxed();
        ShowGrid();

        exhaustInfoButton?.SetActive(shopType == PartType.Exhaust);
        powerPanelEngineIcon?.SetActive(shopType == PartType.Exhaust);
        powerPanelEngineIcon?.TryGet<Image>()?.Picture = engineSprites.ElementAtOrDefault(Player.selectedEngine);
        // Exhaust shows this button again only when it has a hint. It must run after ShowUpgrade,
        // whose plain step in descText it replaces with the gain that the engine gets.
        exhaustWarningButton?.SetActive(false);
        if (shopType == PartType.Exhaust)
            Exhaust(compare: selectedPart != currentPart);
        // Comes last because it reads whether the steps above left the video button on.
        PlaceBuyButton();
    }

    void ShowLevelBar(int level)
    {
        if (IsSuspension)
        {
            // A suspension has no levels to raise, so its bar is either empty or full.
            bool bought = level >= PART_BOUGHT;
            slider?.Value = bought ? 1 : 0;
            sliderText?.Value = bought ? "1/1" : "0/1";
            return;
        }
        // A state below 0 counts as level 0, and the cast keeps the division from being cut to
        // whole numbers.
        slider?.Value = Math.Max(0, level) / (float)MAX_LEVEL;
        sliderText?.Show($"{Math.Max(0, level)}/{MAX_LEVEL}");
    }

    void ShowPowerTexts()
    {
        // The exhaust's texts are filled by Exhaust, and a suspension has no figure to show.
        if (shopType is not (PartType.Engine or PartType.Tires))
            return;
        (string what, string unit) = shopType == PartType.Engine ? ("power", "HP") : ("friction", "F");
        // The step is cut to whole units first: tyres 0 at level 3 give 500 + 3 * 8 = 524, not
        // 525.5.
        int value = Value(shopType, selectedPart, Level);
        int max = MaxValue(shopType, selectedPart);
        currentPowerText?.Show($"Current {what}:\n{value} {unit}");
        maxPowerText?.Show($"Maximum {what}:\n{max} {unit}");
        if (selectedPart == currentPart)
            return;
        // The fitted part is compared at its own level, so a better part fresh from the shop can
        // still show a loss against a well-raised one.
        int current = Value(shopType, currentPart, Player.UpgradeStatus(shopType, currentPart));
        ShowComparison(currentPowerDeltaText, $"{Sign(value - current)}{value - current} {unit}");
        int currentMax = MaxValue(shopType, currentPart);
        ShowComparison(maxPowerDeltaText, $"{Sign(max - currentMax)}{max - currentMax} {unit}");
    }

    static void ShowComparison(Text? text, string comparison)
    {
        if (text is null)
            return;
        text.Value = comparison;
        // The colour follows the sign in the text, so the caller must put "+" before a gain. A tie
        // reads "+0" and counts as better.
        text.Color = comparison.StartsWith('+') ? Better : Worse;
    }

    void ShowPurchase(int notesPrice)
    {
        descTopicText?.Show($"Purchase {PartName} {selectedPart + 1}");
        descText?.Object.SetActive(false);
        ShowPrice(notesPrice, noteSprite, Player.notes);
        // Needed only for a locked part, since UpdateShop hides the warning's parent for the
        // others.
        if (Level == PART_LOCKED)
            priceWarning?.Show($"HINT: You can purchase this part half price after reaching arena {selectedPart + 1}!");
        descBase?.Picture = purchaseBase;
    }

    void ShowUpgrade(int level)
    {
        descTopicText?.Show($"Upgrade to level {level + 1}/{MAX_LEVEL}");
        descText?.Object.SetActive(true);
        descText?.Show(
            $"Upgrade gives {(int)Step(shopType)[selectedPart]} {(shopType == PartType.Tires ? "F" : "HP")}"
        );
        // The level is the column of the price table, so the caller must pass only a bought part
        // below its top level. RaisePart looks up the same cell.
        int price = Player.CarPartsLevelPrices[shopType][selectedPart, level];
        // RaisePart takes this same amount after a watched video, never less than 0: a price of
        // 100 with a reward of 150 costs 0.
        int adPrice = Math.Max(price - Hub.mArena.GetWatchingAdReward(), 0);
        ShowPrice(price, coinSprite, Player.coins);
        descBase?.Picture = upgradeBase;
        // The video is offered only when the balance covers the rest of the price, and not during
        // the upgrade tutorial.
        bool offerVideo =
            Player.coins >= adPrice && Hub.rewardedVideoAvailable && !Hub.mGameEngine.showingUpgradeTutorial;
        adButton?.SetActive(offerVideo);
        if (!offerVideo)
            return;
        adButtonText0?.Show($"{adPrice}");
        adButtonText1?.Show($"{price}");
    }

    /// <summary>The price on the buy button with its currency, coloured when the balance falls short of it.</summary>
    void ShowPrice(int price, Picture? currency, int balance)
    {
        buyButtonText?.Show($"{price}");
        buyButtonText?.Color = balance >= price ? Color.White : Unaffordable;
        buyButtonImage?.Picture = currency;
    }

    void ShowMaxed()
    {
        // None of the price branches in UpdateShop runs for a part at its top, so the heading and
        // the base are set here.
        if (Maxed)
        {
            descTopicText?.Value = IsSuspension
                ? $"{PartName} {selectedPart + 1}"
                : $"{PartName} {selectedPart + 1} is tuned to the max!";
            descText?.Object.SetActive(false);
            descBase?.Picture = upgradeBase;
        }
        // Hidden where Buy would do nothing: at the top level, or behind a locked part.
        buyButton?.SetActive(!Maxed && !(Level == PART_LOCKED && BehindLockedPart));
        maxedOutPanel?.SetActive(Maxed);
        if (Maxed)
            maxedOutPanel?.Children.ElementAtOrDefault(0)?.TryGet<Text>()?.Show($"{PartName} {selectedPart + 1}");
    }

    void ShowGrid()
    {
        // The four arrays come from the same cells and have equal lengths, so one bound serves
        // them all.
        for (int part = 0; part < selectedButtonEffects.Length; part++)
        {
            int state = Player.UpgradeStatus(shopType, part);
            selectedButtonEffects[part].Enabled = part == selectedPart;
            upperButtonTexts[part].Value = UpperLabel(part, state);
            lowerButtonTexts[part].Value =
                state < PART_BOUGHT ? ""
                : IsSuspension ? "1/1"
                : $"{state}/{MAX_LEVEL}";
        }
    }

    string UpperLabel(int part, int state)
    {
        // The fitted part is called "Equipped" only while another is on show; when it is itself on
        // show it falls through to "Selected".
        if (selectedPart != currentPart && part == currentPart)
            return "Equipped";
        if (part == selectedPart)
            return "Selected";
        if (state >= PART_BOUGHT)
            return "Owned";
        // The same rule as IsBehindLockedPart: a locked part that can be bought at twice its price
        // stays unlabelled.
        return part > 1 && state == PART_LOCKED && States[part - 1] == PART_LOCKED ? "Locked" : "";
    }

    /// <summary>Beside the video button, or alone in the middle of its box.</summary>
    void PlaceBuyButton()
    {
        if (buyButton?.TryGet<UiRect>() is not { } rect)
            return;
        bool beside = adButton?.IsActiveSelf == true;
        float width = rect.Object.Parent?.TryGet<UiRect>()?.Width ?? 0;
        // An eighth of the parent's width to the right: 50 in a box 400 wide. Without a parent
        // rectangle the button stays in the middle.
        rect.AnchoredPosition = rect.AnchoredPosition with { X = beside ? width * 0.125f : 0 };
    }
}
