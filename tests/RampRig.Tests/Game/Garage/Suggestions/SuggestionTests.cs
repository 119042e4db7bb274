/*
 * Tests what the garage recommends to the player. The badges compare the player's money with item
 * prices, so those tests change coins and notes and let the game run a little over a second
 * between checks. The assistant is launched with a message number and decides in later frames
 * whether to show, depending on the stored greeting, the player's nitro and the start of the race.
 * Some tests use the full showroom, others a small scene with just the scripts they need.
 */
using RampRig.Content.Screens.Garage;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Garage;

namespace RampRig.Tests.Game.Garage.Suggestions;

/// <summary>The garage's suggestions: the badges on what the player can afford, and the assistant's greeting, tips and consent dialog.</summary>
public sealed class SuggestionTests : ShowroomTests
{
    /// <summary>
    /// The first magnet level costs 400 coins. With 390, two notes make no full pack and add
    /// nothing, while five make one pack and close the gap.
    /// </summary>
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
        // A badge that is not found counts as not shown, so the test does not depend on whether it
        // is hidden or missing.
        Assert.Equal(shown, badge?.IsActiveSelf == true);
        if (!shown)
            return;
        // Without the pack the budget is back to 390, and the badge notices at its next check.
        Player.notes = 0;
        game.Run(1.1f);
        Assert.False(badge!.IsActiveSelf);
        // Ample money again, yet a badge that has gone does not return.
        Player.notes = 50;
        game.Run(1.1f);
        Assert.False(badge.IsActiveSelf);
    }

    [Fact]
    public void A_buy_badge_hides_its_mark_and_the_general_badge_stays_only_while_the_magnet_is_within_the_budget()
    {
        // Above the magnet's 400, so both the magnet and nitro marks start visible.
        Player.coins = 500;
        var marks = new Dictionary<ShopItem, SceneObject>();
        var general = new List<SceneObject>();
        game.Open(_ =>
        {
            foreach (var item in new[] { ShopItem.ShopMagnet, ShopItem.ShopNitro, ShopItem.ShopEngine })
            {
                marks[item] = new SceneObject($"Mark {item}");
                // The mark is an object apart from its badge, so hiding it does not stop the
                // badge's own script.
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
        // A showing badge is animated by its scale, so after a while it differs from the scale it
        // started with.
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
        // A new scene is needed, because the general badge looks at the money just once, when it
        // starts.
        game.Open(_ => general[0] = new SceneObject("General").With(new AddSuggestionToUpgrade()));
        game.Run(0.1f);
        Assert.False(general[0].IsActiveSelf, "390 coins and less than a pack of notes are short of the magnet's 400");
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
        // The greeting was recorded at the first visit, so asking for it again shows nothing.
        assistant.LaunchAssistant((int)AssistantMSG.AssistantHello);
        game.Step();
        Assert.False(assistant.IsShown);
        assistant.LaunchAssistant((int)AssistantMSG.AssistantPurchaseNitro);
        // Set after the launch but before the next frame: the tip to buy nitro must drop out once
        // the player has some.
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
        // Marks the greeting as done before the scene opens, or it would come up in place of the
        // tip.
        game.Preferences.SetInt(PreferenceKeys.AssistantIntro, 1);
        AssistantCanvasScript assistant = null!;
        game.Open(_ => assistant = Assistant.Build(Canvas.Create("Garage")));
        // Past the greeting, which a player who has met her does not see again.
        game.Run(0.5f);
        // Plain objects stand for the shop items; the tip hides the two it does not concern.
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
        // Uses a game of its own whose device adds links to a list instead of opening them.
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
            // Hidden from the start, so its being active later is the assistant's doing.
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
        // No frame runs after the launch, so the pause and the stored greeting both happen within
        // the call itself.
        Assert.Equal(0, phone.Stage.Clock.Scale);
        Assert.Equal(1, phone.Preferences.GetInt(PreferenceKeys.AssistantIntro));

        // No terms link was given, so this call must open nothing, and the list ends up with the
        // privacy link alone.
        assistant.LaunchTermsOfService();
        assistant.LaunchPrivacyPolicy();
        Assert.Equal(["https://example.org/privacy"], opened);
        assistant.DismissGDPRDialog();
        Assert.False(dialog.IsActiveSelf);
        Assert.Equal(1, phone.Stage.Clock.Scale);
    }
}
