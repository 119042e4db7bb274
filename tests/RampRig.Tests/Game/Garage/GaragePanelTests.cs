using RampRig.Content.Screens.Garage;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Garage;

namespace RampRig.Tests.Game.Garage;

/// <summary>The garage's lesser panels: the lists, the magnet, paint and nitro, the badges and the assistant.</summary>
public sealed class GaragePanelTests : IDisposable
{
    TestGame game = new();

    public void Dispose() => game.Dispose();

    PlayerDataManager Player => game.Player;

    GarageHandlerScript OpenGarage(bool greeted = true)
    {
        if (greeted)
            game.Preferences.SetInt(PreferenceKeys.AssistantIntro, 1);
        return GarageTests.OpenGarage(game);
    }

    void OpenList(string tab)
    {
        game.Click("List");
        game.Click(tab);
    }

    [Fact]
    public void A_raise_that_the_coins_miss_and_the_notes_cover_opens_the_notes_dialog_which_pays_only_what_it_can()
    {
        Player.coins = 150;
        Player.notes = 3;
        Player.CarPartsLevelPrices[PartType.Engine][0, 0] = 250;
        OpenGarage();
        OpenList("EnginesTab");
        game.Click("Row 1/Buy");
        game.Click("BuyListed");
        Assert.True(game.Shows("Not enough coins"));
        Assert.True(game.Shows("2"), "250 coins are 2 notes, the half rounded to even");

        Player.notes = 1;
        game.Click("PayWithNotes");
        Assert.Equal((1, 0, 150), (Player.notes, Player.engineUpgradeStatus[0], Player.coins));

        Player.notes = 3;
        game.Click("PayWithNotes");
        Assert.Equal((1, 1, 150), (Player.notes, Player.engineUpgradeStatus[0], Player.coins));
        Assert.False(game.Shows("Not enough coins"));
        game = game.Restart();
        Assert.Equal(1, game.Player.engineUpgradeStatus[0]);
    }

    [Fact]
    public void The_lists_show_truncated_figures_lock_behind_a_locked_part_and_charge_twice_for_a_locked_one()
    {
        Player.tireUpgradeStatus[0] = 3;
        Player.notes = 100;
        OpenGarage();
        OpenList("TiresTab");
        Assert.True(game.Shows("525 f"), "500 + trunc(8.5 × 3)");
        Assert.True(game.Shows("Unlocks\n At\n Arena 3"));
        game.Click("Row 2/Buy");
        game.Click("BuyListed");
        Assert.Equal(100 - 2 * Player.CarPartsPurchasePrices[PartType.Tires, 1], Player.notes);
        Assert.Equal((PartState.Bought, 1), (Player.tireUpgradeStatus[1], Player.selectedTires));

        game.Click("SuspensionsTab");
        game.Click("Entry 2");
        Assert.True(game.Shows("HINT: You can purchase this part half price after reaching Arena 2!"));
        game.Click("BuySuspension");
        Assert.Equal((PartState.Bought, 1), (Player.suspensionUpgradeStatus[1], Player.selectedSuspension));
        Assert.Equal(100 - 20 - 20, Player.notes);
    }

    [Fact]
    public void The_exhausts_graph_marks_the_band_of_exhausts_that_suit_the_engine_and_follows_its_level()
    {
        OpenGarage();
        OpenList("ExhaustsTab");
        game.Step();
        var graph = game.Stage.FindComponent<ExhaustCanvas>()!;
        (float, float)[] Heights() => [.. graph.images.Select(bar => (bar!.AnchorMin.Y, bar.AnchorMax.Y))];
        float Up(float fraction) => float.Lerp(graph.y0, graph.y1, fraction);

        // Engine 0 at level 0 has 300 HP, the foot of the scale: its band of 50 HP reaches a tenth up.
        Assert.Equal([(Up(0.1f), graph.y1), (graph.y0, Up(0.1f)), (graph.y0, graph.y0)], Heights());
        Player.engineUpgradeStatus[0] = 20;
        game.Step();
        Assert.Equal([(Up(0.3f), graph.y1), (Up(0.1f), Up(0.3f)), (graph.y0, Up(0.1f))], Heights());
        Assert.Equal(graph.originalBottomPosition, graph.middle!.AnchoredPosition);
    }

    [Fact]
    public void The_magnet_rises_by_200_coins_a_level_and_stops_at_Max_Magnet()
    {
        Player.coins = 100_000;
        Player.selectedMagnet = 9;
        OpenGarage();
        game.Click("Magnet");
        Assert.True(game.Shows($"{400 + 200 * 9}"));
        Assert.True(game.Shows("9/10"));
        game.Click("BuyMagnet");
        Assert.Equal((10, 100_000 - 2200), (Player.selectedMagnet, Player.coins));
        game.Run(0.2f);
        Assert.True(game.Shows("Max Magnet"));
        Assert.True(game.Shows("10/10"));
        Assert.False(game.CanReach("BuyMagnet"));
    }

    [Fact]
    public void A_paint_tried_on_and_not_bought_comes_off_when_the_panel_closes_and_the_bus_has_none()
    {
        Player.notes = 5;
        OpenGarage();
        game.Click("Paint");
        game.Click("Paint 0-3");
        Assert.True(game.Shows("Cost: 40"));
        Assert.Equal(3, Player.GetSkinValue());
        game.Click("BuyPaint");
        Assert.Equal(5, Player.notes);
        game.Click("Close");
        Assert.Equal(0, Player.GetSkinValue());

        game.Click("Paint");
        game.Click("Paint 0-2");
        game.Click("PreviousTruck");
        Assert.Equal((0, 0), (Player.skinUpgradeStatus[0], Player.skinUpgradeStatus[12]));

        Player.carsOpen[4] = true;
        var garage = GarageHandlerScript.instance!;
        garage.ChangeCarTo(4);
        game.Step();
        Assert.False(game.CanReach("Paint"));
    }

    [Fact]
    public void Nitro_tanks_cost_300_coins_each_and_too_few_coins_say_so()
    {
        Player.coins = 650;
        OpenGarage();
        game.Stage.Find(GaragePage.CanvasName)!.Get<Canvas>().Enabled = false;
        game.Stage.Find(NitroPage.CanvasName)!.Get<Canvas>().Enabled = true;
        game.Click("One");
        Assert.Equal((350, 1f), (Player.coins, Player.nitroLevel));
        Assert.True(game.Shows("Nitro tanks: 1.0"));
        game.Click("Ten");
        Assert.Equal((350, 1f), (Player.coins, Player.nitroLevel));
        Assert.True(game.Shows("Not enough coins!"));
    }

    [Fact]
    public void The_older_nitro_slider_sells_tenths_and_needs_more_than_30_coins()
    {
        Player.coins = 30;
        HandleCarImprovementShop? shop = null;
        game.Open(
            _ =>
                shop = new SceneObject("Nitro").Add(new HandleCarImprovementShop { shopItemType = ShopItem.ShopNitro }),
            BuildIndex.MainMenu
        );
        shop!.HandlePurchaseBtnPressed();
        Assert.Equal((30, 0f), (Player.coins, Player.nitroLevel));
        Player.coins = 1000;
        for (int step = 0; step < 12; step++)
            shop.HandlePurchaseBtnPressed();
        Assert.Equal(1, Player.nitroLevel, tolerance: 0.001f);
        Assert.Equal(1000 - 10 * 30, Player.coins);
        for (int step = 0; step < 12; step++)
            shop.HandleSellBtnPressed();
        Assert.True(Player.nitroLevel is > 0 and <= 0.1001f);
        Assert.Equal(700 + 9 * 15, Player.coins);
        Assert.Equal("2.0", NitroShop.Tanks(2));
        Assert.Equal("1.3", NitroShop.Tanks(1.37f));
    }

    [Theory]
    [InlineData(390, 2, false)]
    [InlineData(390, 5, true)]
    public void The_magnet_badge_counts_notes_in_packs_of_five_and_goes_once_the_coins_are_spent(
        int coins,
        int notes,
        bool shown
    )
    {
        Player.coins = coins;
        Player.notes = notes;
        OpenGarage();
        game.Run(0.2f);
        var badge = game.Stage.FindComponent<AddSuggestionToUpgradeItem>()?.Object;
        Assert.Equal(shown, badge?.IsActiveSelf == true);
        if (!shown)
            return;
        Player.notes = 0;
        game.Run(1.1f);
        Assert.False(badge!.IsActiveSelf);
        Player.notes = 50;
        game.Run(1.1f);
        Assert.False(badge.IsActiveSelf);
    }

    [Fact]
    public void A_buy_badge_hides_its_mark_and_the_general_badge_stays_only_while_the_magnet_is_within_the_budget()
    {
        Player.coins = 500;
        var marks = new Dictionary<ShopItem, SceneObject>();
        var general = new List<SceneObject>();
        game.Open(_ =>
        {
            foreach (var item in new[] { ShopItem.ShopMagnet, ShopItem.ShopNitro, ShopItem.ShopEngine })
            {
                marks[item] = new SceneObject($"Mark {item}");
                new SceneObject($"Badge {item}").Add(
                    new AddSuggestionToBuyItem2 { thisItem = item, theBadgeObject = marks[item] }
                );
            }
            general.Add(new SceneObject("General").With(new AddSuggestionToUpgrade()));
        });
        game.Run(0.1f);
        Assert.True(marks[ShopItem.ShopMagnet].IsActiveSelf);
        Assert.True(marks[ShopItem.ShopNitro].IsActiveSelf);
        Assert.False(marks[ShopItem.ShopEngine].IsActiveSelf, "an item with no coin price is nothing to buy");
        Assert.True(general[0].IsActiveSelf);

        var badge = game
            .Stage.FindAllComponents<AddSuggestionToBuyItem2>()
            .First(b => b.thisItem == ShopItem.ShopMagnet);
        game.Run(0.3f);
        Assert.NotEqual(badge.originaScale, badge.Transform.LocalScale);

        Player.coins = 20;
        game.Run(1.1f);
        Assert.False(marks[ShopItem.ShopMagnet].IsActiveSelf);
        Assert.False(marks[ShopItem.ShopNitro].IsActiveSelf);
        Assert.True(general[0].IsActiveSelf, "the general badge tests once, as it starts");
        Player.coins = 5000;
        game.Run(1.1f);
        Assert.False(marks[ShopItem.ShopMagnet].IsActiveSelf, "a dismissed badge stays away while the scene lives");

        Player.coins = 390;
        Player.notes = 4;
        game.Open(_ => general[0] = new SceneObject("General").With(new AddSuggestionToUpgrade()));
        game.Run(0.1f);
        Assert.False(general[0].IsActiveSelf, "390 coins and less than a pack of notes are short of the magnet's 400");
    }

    [Fact]
    public void A_video_that_an_item_panel_asks_for_pays_for_no_part_that_the_part_shop_asked_for_before()
    {
        Player.coins = 5000;
        var garage = OpenGarage();
        var shop = garage.garageShop!;
        shop.ToggleShop(PartType.Engine);
        shop.WatchAdAndBuy();
        garage.shopElements[1]!.Get<HandleCarImprovementShop>().WatchAdAndBuy();
        game.Hub.GetTheRewardeplayer(game.Hub.placement2);
        Assert.Equal((0, 5000), (Player.engineUpgradeStatus[0], Player.coins));
    }

    [Fact]
    public void The_assistant_greets_on_the_first_visit_only()
    {
        OpenGarage(greeted: false);
        game.Run(0.5f);
        Assert.True(game.Shows("Hi! I'm Verisha! I will give you some tips along the way. Let's get started!"));
        game.Click("AssistantOK");
        Assert.False(game.Shows("Hi! I'm Verisha! I will give you some tips along the way. Let's get started!"));

        var assistant = game.Stage.FindComponent<AssistantCanvasScript>()!;
        assistant.LaunchAssistant((int)AssistantMSG.AssistantHello);
        game.Step();
        Assert.False(assistant.IsShown);
        assistant.LaunchAssistant((int)AssistantMSG.AssistantPurchaseNitro);
        Player.nitroLevel = 1;
        game.Step();
        Assert.False(assistant.IsShown);
    }

    /// <summary>Each row: a tip, and which of the strength, suspension and nitro items stays in sight with it.</summary>
    [Theory]
    [InlineData(AssistantMSG.AssistantIncStrength, "You should increase the strength of your car!", "Strength")]
    [InlineData(AssistantMSG.AssistantIncSuspension, "You should improve the suspension of your car!", "Suspension")]
    [InlineData(AssistantMSG.AssistantPurchaseNitro, "Purchasing some nitro in your car could help!", "Nitro")]
    public void A_tip_points_at_its_shop_item_alone_and_goes_when_the_race_starts(
        AssistantMSG tip,
        string says,
        string stays
    )
    {
        game.Preferences.SetInt(PreferenceKeys.AssistantIntro, 1);
        AssistantCanvasScript assistant = null!;
        game.Open(_ => assistant = Assistant.Build(Canvas.Create("Garage")));
        // Past the greeting, which a player who has met her does not see again.
        game.Run(0.5f);
        assistant.shopStrength = new SceneObject("Strength");
        assistant.shopSuspension = new SceneObject("Suspension");
        assistant.shopNitro = new SceneObject("Nitro");
        assistant.LaunchAssistant((int)tip);
        game.Run(0.5f);
        Assert.True(game.Shows(says));
        var items = new[] { assistant.shopStrength!, assistant.shopSuspension!, assistant.shopNitro! };
        Assert.Equal([stays], items.Where(item => item.IsActiveSelf).Select(item => item.Name));

        game.Engine.raceStarted = true;
        game.Step();
        Assert.False(assistant.IsShown);
    }

    [Fact]
    public void The_greetings_consent_dialog_stops_the_game_until_it_closes_and_opens_only_the_links_it_has()
    {
        var opened = new List<string>();
        using var phone = new TestGame(options =>
            options with
            {
                Device = new RampRig.Engine.Platform.Device { OpenLink = opened.Add },
            }
        );
        AssistantCanvasScript assistant = null!;
        SceneObject dialog = null!;
        phone.Open(_ =>
        {
            var canvas = Canvas.Create("AssistantCanvas");
            dialog = new SceneObject("GDPRDialog");
            dialog.SetActive(false);
            assistant = canvas.Object.Add(
                new AssistantCanvasScript
                {
                    ShowGDPRDialog = true,
                    GDPRDialog = dialog,
                    privacyPolicyLink = "https://example.org/privacy",
                }
            );
        });
        assistant.LaunchAssistant((int)AssistantMSG.AssistantHello);
        Assert.True(assistant.IsShown && dialog.IsActiveSelf);
        Assert.Equal(0, phone.Stage.Clock.Scale);
        Assert.Equal(1, phone.Preferences.GetInt(PreferenceKeys.AssistantIntro));

        assistant.LaunchTermsOfService();
        assistant.LaunchPrivacyPolicy();
        Assert.Equal(["https://example.org/privacy"], opened);
        assistant.DismissGDPRDialog();
        Assert.False(dialog.IsActiveSelf);
        Assert.Equal(1, phone.Stage.Clock.Scale);
    }

    [Fact]
    public void The_preference_key_picker_wraps_and_unlocks_with_exactly_its_price()
    {
        game.Preferences.SetInt(PreferenceKeys.TotalCoins, 200);
        PlayersUnlockController? picker = null;
        game.Open(
            _ =>
                picker = new SceneObject("Picker").Add(
                    new PlayersUnlockController
                    {
                        playersArray = [new SceneObject("A"), new SceneObject("B"), new SceneObject("C")],
                        playerUnlockPrice = [0, 200, 500],
                    }
                ),
            BuildIndex.MainMenu
        );
        picker!.LeftClick();
        Assert.Equal(2, picker.curPlayer);
        picker.RightClick();
        Assert.Equal(0, picker.curPlayer);
        picker.RightClick();
        picker.UnLockBtnFunction();
        Assert.Equal(
            (0, 1),
            (
                game.Preferences.GetInt(PreferenceKeys.TotalCoins),
                game.Preferences.GetInt(PreferenceKeys.UnlockPlayer(1))
            )
        );
        picker.PlayTheGame();
        Assert.Equal(1, game.Preferences.GetInt(PreferenceKeys.SelectedPlayer));
    }

    [Fact]
    public void The_shop_panel_scales_down_on_wide_screens()
    {
        using var wide = new TestGame(options => options with { ScreenSize = new Vector2(1600, 900) });
        ScaleGarageShopByResolution? scaler = null;
        wide.Open(_ => scaler = new SceneObject("Panel").Add(new ScaleGarageShopByResolution()), BuildIndex.MainMenu);
        wide.Step();
        Assert.Equal(0.87f, scaler!.Transform.LocalScale.X, tolerance: 0.01f);
    }

    /// <summary>Each panel of the garage shows Esc on its cross, and Escape closes it as the cross does.</summary>
    [Fact]
    public void Each_garage_panel_shows_Esc_on_its_cross_and_Escape_closes_it()
    {
        Player.notes = 100;
        var garage = OpenGarage();
        (string Opens, Action? Before)[] panels =
        [
            ("Engine", null),
            ("Tires", null),
            ("Suspension", null),
            ("Paint", null),
            ("Magnet", null),
            ("List", null),
            ("Stats", () => game.Click("Engine")),
            ("ExhaustInfo", () => game.Click("Exhaust")),
            ("UnlockWithNotes", () => garage.ChangeCarTo(5)),
        ];
        foreach (var (opens, before) in panels)
        {
            before?.Invoke();
            game.Run(0.3f);
            game.Click(opens);
            game.Run(0.6f);
            var cross = game.ReachableControls().Last(control => control.Object.Name == "Close");
            Assert.True(
                cross.Object.FindAllInChildren<Text>().Any(text => text.Value == "Esc"),
                $"the cross of {opens} shows no Esc"
            );
            game.Press(RampRig.Engine.Input.Key.Escape);
            game.Run(0.6f);
            Assert.False(cross.Object.IsActive, $"Escape left {opens} open");
            // A panel opened from a part shop leaves the shop, which Escape closes next.
            if (game.CanReach("Close"))
                game.Press(RampRig.Engine.Input.Key.Escape);
            game.Run(0.3f);
            Assert.False(game.CanReach("Close"), $"Escape left the panel under {opens} open");
        }

        // The offer to pay with notes what the coins miss, over the lists.
        (Player.coins, Player.notes) = (150, 3);
        Player.CarPartsLevelPrices[PartType.Engine][0, 0] = 250;
        garage.ChangeCarTo(0);
        OpenList("EnginesTab");
        game.Click("Row 1/Buy");
        game.Click("BuyListed");
        Assert.True(game.Shows("Not enough coins"));
        var offer = game.ReachableControls().Last(control => control.Object.Name == "Close");
        Assert.Contains(offer.Object.FindAllInChildren<Text>(), text => text.Value == "Esc");
        game.Press(RampRig.Engine.Input.Key.Escape);
        game.Run(0.6f);
        Assert.False(game.Shows("Not enough coins"));
    }
}
