/*
 * Plays the menu's Online tab in a TestGame: trophies and name, battles, the arena list, note
 * trades, the row of safes, their menus and rewards, and the hints for new players. Tests set the
 * player, the hub or the arena rules, open the page, click objects by name, and check the visible
 * texts and the resulting state. State changed while the page is open needs a frame or a click
 * before the page is checked. Times are taken from the stage's clock, so safes are set relative to
 * that and not to the computer's time.
 */
using RampRig.Content.Screens.Arena;
using RampRig.Content.Sounds;
using RampRig.Engine.Audio;
using RampRig.Engine.Graphics;
using RampRig.Engine.Input;
using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Arenas;
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Arena;

/// <summary>The Online tab of the menu, worked through its buttons as a player would.</summary>
public sealed class OnlinePageTests : IDisposable
{
    /// <summary>
    /// Not readonly, because tests replace it with a restarted game or one on another device.
    /// Dispose closes whichever game is held at the end.
    /// </summary>
    TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read through the game on every use, so it follows a replaced game. The full name is needed
    /// because a plain Arena here would mean this namespace.
    /// </summary>
    global::RampRig.Game.Arenas.Arena Rules => game.Hub.mArena;

    void OpenOnline()
    {
        game.OpenMenu(MenuItems.Online, seconds: 0.5f);
    }

    [Fact]
    public void The_page_shows_the_arena_of_the_trophies_its_next_limit_and_the_player()
    {
        // Arenas are counted from 0, so arena 3 is shown as ARENA 4.
        game.Player.trophies = 1250;
        game.Player.arena = 3;
        game.Player.PlayerName = "Mika";
        OpenOnline();
        Assert.True(game.Shows("ARENA 4"));
        Assert.True(game.Shows("The Golden Gate Challenge"));
        Assert.True(game.Shows("1250"));
        Assert.True(game.Shows(" (Next: 1600)"));
        Assert.True(game.Shows("Mika"));
        Assert.True(game.Shows(OnlinePage.ServiceNote));

        // One frame is enough for the open page to follow the new count. At 4300 there is no
        // further limit to show, so the whole "Next" text goes.
        game.Player.trophies = 4300;
        game.Step();
        Assert.DoesNotContain(game.VisibleTexts(), text => text.StartsWith(" (Next"));
    }

    [Fact]
    public void A_name_typed_in_the_dialog_is_the_players_after_a_restart_and_an_empty_one_changes_nothing()
    {
        OpenOnline();
        game.Click("ChangeName");
        Assert.True(game.Shows("Your name"));
        // Twenty presses clear any name, since names are cut to 15 characters; presses on an
        // already empty field must do no harm.
        for (int i = 0; i < 20; i++)
            game.Press(Key.Backspace);
        game.Type("A very long racing name");
        game.Press(Key.Enter);
        game.Step();
        Assert.Equal("A very long rac", game.Player.PlayerName);
        Assert.False(game.Shows("Your name"));
        Assert.True(game.Shows("A very long rac"), string.Join("|", game.VisibleTexts()));

        // The restarted game must read the name from what was saved, as nothing here sets it
        // again.
        game = game.Restart();
        Assert.Equal("A very long rac", game.Player.PlayerName);

        OpenOnline();
        game.Click("ChangeName");
        for (int i = 0; i < 20; i++)
            game.Press(Key.Backspace);
        // The field is empty at this point, so confirming it must leave the old name in place.
        game.Click("KeepName");
        Assert.Equal("A very long rac", game.Player.PlayerName);
    }

    [Fact]
    public void Battle_stakes_the_trophies_and_sets_off_for_the_arena_of_the_player()
    {
        game.Player.trophies = 450;
        game.Player.arena = 1;
        // A photo left from an earlier duel. It is put here so that the null check below shows
        // that starting a battle clears it.
        Rules.ownSprite = Picture.Of(new Texture(2, 2));
        OpenOnline();
        game.Press(Key.Enter);
        Assert.Null(Rules.ownSprite);
        Assert.InRange(game.Player.winTrophies, 27, 64);
        Assert.InRange(game.Player.deltaTrophies, 1, 32);
        // The target scene is chosen at once, as the first arena's build index plus the player's
        // arena; the scene itself changes a little later.
        Assert.Equal(BuildIndex.FirstArena + 1, game.Engine.currentSceneToLoad);
        game.RunUntil(() => game.SceneName == SceneNames.Arena(1), withinSeconds: 3);
    }

    [Fact]
    public void The_arena_list_tells_each_arenas_trophies_safes_and_bonuses_and_its_part_buttons_open_the_shop()
    {
        OpenOnline();
        game.Click("ArenaInfo");
        Assert.True(game.Shows("Arenas"));
        // Entry 5 is the sixth arena, and index 3 picks the fourth kind of safe in its reward
        // ranges.
        var sixth = game.Stage.FindComponent<ArenaInfoHandler>()!.entries[5];
        Assert.Equal(
            [
                "ARENA 6:",
                "Streetrace on the Racks",
                "2000+",
                "WIN BONUS: 15",
                "MAX FLIP BONUS: 15",
                "840 - 1420",
                "12 - 30",
            ],
            [
                sixth.number!.Value,
                sixth.name!.Value,
                sixth.trophies!.Value,
                sixth.winBonus!.Value,
                sixth.flipBonus!.Value,
                sixth.chestCoins[3]!.Value,
                sixth.chestNotes[3]!.Value,
            ]
        );

        game.Click("ArenaInfo/Panel/List/Scroll/Content/Arena/Parts/Part2");
        game.Run(0.5f);
        Assert.False(game.Shows("Arenas"));
        Assert.Equal(MenuItems.Garage, game.Engine.activeMainMenuItem);
    }

    /// <summary>
    /// Each trade is tried one note short and with exactly enough. A note is worth 100 coins, so 5
    /// give 500 and 50 give 5000; one short, both counts stay as they were.
    /// </summary>
    [Theory]
    [InlineData("Trade5", 4, 4, 0)]
    [InlineData("Trade5", 5, 0, 500)]
    [InlineData("Trade50", 49, 49, 0)]
    [InlineData("Trade50", 50, 0, 5000)]
    public void Notes_trade_for_coins_only_when_there_are_enough(
        string button,
        int notes,
        int notesAfter,
        int coinsGained
    )
    {
        game.Player.notes = notes;
        int coins = game.Player.coins;
        OpenOnline();
        game.Click(button);
        Assert.Equal((notesAfter, coins + coinsGained), (game.Player.notes, game.Player.coins));
    }

    /// <summary>
    /// Smaller units are dropped, not rounded, and a time of zero or already past reads OPEN.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 0, "01h 05m")]
    [InlineData(0, 9, 3, "09m 03s")]
    [InlineData(0, 0, 7, "07s")]
    [InlineData(0, 0, 0, "OPEN")]
    [InlineData(0, 0, -5, "OPEN")]
    public void Safe_timers_show_the_two_largest_units(int hours, int minutes, int seconds, string shown) =>
        Assert.Equal(shown, ChestTimer.Left(new TimeSpan(hours, minutes, seconds)));

    /// <summary>
    /// Opens the page on a row of a Huge Safe that opens in 3 hours and a second, a Big one waiting to start and an
    /// opened one, with the fourth slot empty.
    /// </summary>
    (ChestSlotGraphics Looks, DateTime Now) OpenOnThreeSafes()
    {
        // The page is opened first and the slots filled after it, so the closing step is what
        // brings them onto the page. The returned time is the one the safes were set by, for tests
        // that set further times.
        OpenOnline();
        var now = game.Stage.Now.DateTime;
        // The extra second keeps the label at "03h 00m" while a few frames pass; with 3 hours
        // exactly it would soon drop to "02h 59m".
        Rules.chestSlots[0] = new Chest
        {
            chest = 2,
            arena = 3,
            opens = now.AddHours(3).AddSeconds(1),
        };
        // DateTime.MinValue marks a safe whose opening has not been started, unlike a recent past
        // time, which marks one that is ready.
        Rules.chestSlots[1] = new Chest
        {
            chest = 3,
            arena = 9,
            opens = DateTime.MinValue,
        };
        Rules.chestSlots[2] = new Chest
        {
            chest = 0,
            arena = 0,
            opens = now.AddSeconds(-5),
        };
        game.Step();
        return (game.Stage.FindComponent<ChestSlotGraphics>()!, now);
    }

    [Fact]
    public void Safes_in_the_row_show_their_kind_their_time_and_whether_they_are_opening()
    {
        // In the picture index, 0 is waiting, 1 is opening and 2 is opened. The empty slot also
        // gives 0, but its panel is hidden.
        var (looks, _) = OpenOnThreeSafes();
        Assert.True(game.Shows("Huge Safe"), string.Join("|", game.VisibleTexts()));
        Assert.True(game.Shows("03h 00m"), string.Join("|", game.VisibleTexts()));
        Assert.True(game.Shows("12h"), string.Join("|", game.VisibleTexts()));

        // By slot: opening with its hourglass, waiting to start, opened, and empty.
        Assert.Equal(
            [(true, 1, true), (true, 0, false), (true, 2, false), (false, 0, false)],
            Enumerable
                .Range(0, 4)
                .Select(slot =>
                    (
                        looks.panels[slot]!.IsActiveSelf,
                        Array.IndexOf(looks.panelSprites, looks.panelImages[slot]!.Picture),
                        looks.hourglasses[slot]!.IsActive
                    )
                )
        );
        Assert.Equal(Color.Clear, looks.emptySlots[0]!.Color);
        Assert.NotEqual(Color.Clear, looks.emptySlots[3]!.Color);
        Assert.True(looks.hourglasses[ChestSlotGraphics.VictorySafe]!.IsActive, "no victory safe yet: it waits");
        Assert.False(looks.keyImage!.IsActive);
    }

    [Fact]
    public void A_safe_s_menu_offers_to_open_it_for_notes_and_asks_for_the_service_that_would_open_it()
    {
        // Button names count from 1: Safe1 is slot 0, already opening, and Safe2 is slot 1, still
        // waiting at the full price of 40 notes.
        OpenOnThreeSafes();
        // Another safe is opening, so the closed one offers to open for notes.
        game.Click("Safe2");
        Assert.True(game.Shows(ArenaCanvasHandler.AnotherOpening), string.Join("|", game.VisibleTexts()));
        Assert.True(game.Shows("40"), string.Join("|", game.VisibleTexts()));
        game.Click("ChestMenu/Panel/Close");

        game.Click("Safe1");
        Assert.True(game.Shows(ArenaCanvasHandler.AlreadyOpening), string.Join("|", game.VisibleTexts()));
        Assert.True(game.Shows("11"), "the notes for the 3 hours and a second left: ceil(3.0003 / 12 × 40)");
        // More than the 11 notes asked, so the refusal below cannot come from a lack of notes.
        game.Player.notes = 20;
        game.Click("Open");
        // The row behind still shows "Huge Safe", so only both texts together would mean that the
        // menu is still open.
        Assert.False(game.Shows("Huge Safe") && game.Shows(ArenaCanvasHandler.AlreadyOpening));
        Assert.Equal(20, game.Player.notes);
        Assert.True(game.Shows(ArenaCanvasHandler.NoServiceToOpen), string.Join("|", game.VisibleTexts()));
        // The refusal takes the place of the usual service note for a while; after 3 seconds the
        // note is back.
        game.Run(3);
        Assert.True(game.Shows(OnlinePage.ServiceNote));
    }

    [Fact]
    public void The_victory_safe_waits_for_its_day_and_then_counts_the_wins_toward_its_key()
    {
        var (looks, now) = OpenOnThreeSafes();
        game.Click("VictorySafe");
        Assert.True(game.Shows(ArenaCanvasHandler.CrownChestWait));
        // A time already past ends the wait, so the next click shows the wins instead, 4 of the 10
        // needed, and the key takes the hourglass's place.
        Rules.crownChestTime = now.AddDays(-1);
        Rules.crownChestWins = 4;
        game.Click("VictorySafe");
        Assert.True(game.Shows(ArenaCanvasHandler.CrownChestWins));
        Assert.True(game.Shows("4/10"));
        Assert.True(looks.keyImage!.IsActive, "wins count toward the victory safe");
        Assert.False(looks.hourglasses[ChestSlotGraphics.VictorySafe]!.IsActive);
    }

    [Fact]
    public void A_free_safe_not_yet_ready_says_how_often_one_opens_and_a_ready_one_says_why_it_stays_shut()
    {
        var (_, now) = OpenOnThreeSafes();
        Rules.freeTime = now.AddHours(1);
        game.Click("FreeSafe");
        Assert.True(game.Shows(ArenaCanvasHandler.FreeChestHint), string.Join("|", game.VisibleTexts()));
        Assert.False(game.Shows(ArenaCanvasHandler.NoServiceToOpen));

        // The free safe is ready: the press is answered by the service line, which says why it does not open.
        Rules.freeTime = now.AddSeconds(-1);
        // Gives any message from the first press time to go, so that the text checked next comes
        // from the second.
        game.Run(3);
        game.Click("FreeSafe");
        Assert.True(game.Shows(ArenaCanvasHandler.NoServiceToOpen), string.Join("|", game.VisibleTexts()));
    }

    /// <summary>
    /// Enter starts paying the reward bit by bit, so after 0.3 seconds only part of the 300 coins
    /// has arrived. Escape must pay the rest in the same frame and end the count: the 2 further
    /// seconds show that nothing is paid twice.
    /// </summary>
    [Fact]
    public void The_back_key_during_a_safes_count_up_pays_what_is_still_to_come()
    {
        OpenOnline();
        var menu = game.Stage.FindComponent<ArenaCanvasHandler>()!;
        int coins = game.Player.coins;
        int notes = game.Player.notes;
        menu.OpenChest(chest: 1, coins: 300, notes: 6);
        game.Run(1);
        Assert.True(game.Shows("300"));
        game.Press(Key.Enter);
        game.Run(0.3f);
        Assert.InRange(game.Player.coins, coins + 1, coins + 299);
        game.Press(Key.Escape);
        Assert.Equal((coins + 300, notes + 6), (game.Player.coins, game.Player.notes));
        Assert.False(game.Shows("Safe opened!"));
        game.Run(2);
        Assert.Equal((coins + 300, notes + 6), (game.Player.coins, game.Player.notes));
    }

    [Fact]
    public void A_video_adds_to_a_safes_reward_by_its_kind_and_the_arena_and_few_notes_are_paid_at_once()
    {
        game.Player.arena = 9;
        // Decides which buttons the opened safe offers: More and OK while a video is available,
        // the single Open button when there is none.
        game.Hub.rewardedVideoAvailable = true;
        OpenOnline();
        var menu = game.Stage.FindComponent<ArenaCanvasHandler>()!;
        var (coins, notes) = (game.Player.coins, game.Player.notes);
        var heard = new List<string>();
        // Listens before the safe is opened, so that the sound of its opening is caught.
        Listener.Current.SoundStarted += clip => heard.Add(clip.Name);
        menu.OpenChest(chest: 3, coins: 300, notes: 6);
        Assert.False(game.CanReach("Open"), "no button while the safe opens");
        game.Run(1);
        Assert.Contains(InterfaceSounds.SafeOpens.Name, heard);
        Assert.False(game.CanReach("Open"), "a video is offered beside the OK button");
        // The click only asks the hub for a video and notes what it is for. No video plays here,
        // so the test delivers the reward itself.
        game.Click("More");
        Assert.Equal(Placements.Chest, game.Hub.placement2);

        // The hub delivers the video's reward: a giant safe in the last arena adds 1000 coins and 10 notes.
        game.Hub.GetTheRewardeplayer(Placements.Chest);
        game.Step();
        Assert.True(game.Shows("+1000") && game.Shows("+10"), string.Join("|", game.VisibleTexts()));
        // The totals are 300 + 1000 coins and 6 + 10 notes; nothing is paid until OK is clicked.
        Assert.True(game.Shows("1300") && game.Shows("16"), string.Join("|", game.VisibleTexts()));
        game.Step();
        Assert.False(game.CanReach("More"), "one video per safe");
        game.Click("OK");
        game.Run(1.5f);
        Assert.Equal((coins + 1300, notes + 16), (game.Player.coins, game.Player.notes));

        // Without a video: the one button takes the reward, and two notes come at once rather than counted.
        game.Hub.rewardedVideoAvailable = false;
        menu.OpenChest(chest: 0, coins: 100, notes: 2);
        game.Run(1);
        game.Click("Open");
        game.Step();
        // 16 notes from the first safe and 2 from this one, complete after a single frame, while
        // the coins still climb toward 1300 + 100.
        Assert.Equal(notes + 18, game.Player.notes);
        Assert.True(game.Player.coins < coins + 1400, "the coins are still counting");
        game.Run(1.5f);
        Assert.Equal(coins + 1400, game.Player.coins);
        // The restarted game has only saved data to go by, so equal coins mean that the payout was
        // stored.
        Assert.Equal(game.Player.coins, game.Restart().Player.coins);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_update_page_opens_only_on_a_phone(bool android, int opened)
    {
        var links = new List<string>();
        // The device is fixed when a game is built, so the game made for this test is closed and
        // another built. Links go into a list instead of a browser, and their number tells whether
        // the page was opened.
        game.Dispose();
        game = new TestGame(options =>
            options with
            {
                Device = new Device { IsAndroid = android, OpenLink = links.Add },
            }
        );
        OpenOnline();
        var menu = game.Stage.FindComponent<ArenaCanvasHandler>()!;
        menu.updateSite = "https://example.org/update";
        menu.OpenUpdateSite();
        Assert.Equal(opened, links.Count);
    }

    [Fact]
    public void The_arena_bubble_points_at_the_Online_tab_only_before_the_first_duel_and_goes_when_the_tab_opens()
    {
        game.OpenMenu(MenuItems.Garage, seconds: 0.5f);
        Assert.False(game.Shows("Race other players in the arena!"), "a new game counts the first duel as driven");

        // The bubble needs the first duel still undriven. The upgrade tutorial is marked as seen
        // too, and the menu is opened anew to take up both settings.
        Rules.arenaTutorialDriven = false;
        game.Hub.mSettings.showedUpgradeTutorial = true;
        game.Open(SceneNames.MainMenu);
        game.Run(0.5f);
        Assert.True(game.Shows("Race other players in the arena!"));
        game.Click("Online");
        game.Step();
        Assert.False(game.Shows("Race other players in the arena!"));
    }

    [Fact]
    public void The_tilt_hint_of_an_arena_shows_only_to_a_player_who_tilts_and_fades_after_the_start()
    {
        game.Open(SceneNames.Arena(0));
        Assert.False(game.Shows(ArenaLabels.TiltHint));

        game.Hub.mSettings.sensorControl = true;
        // The arena is opened again after the setting is changed, as the first one was opened
        // without tilt control.
        game.Open(SceneNames.Arena(0));
        game.Step();
        var hint = game.Stage.FindComponent<ArenaTiltSensorInfo>()!.textComponent!;
        Assert.True(game.Shows(ArenaLabels.TiltHint));
        // The hint is still fully opaque after about 2.3 seconds and gone a second later, so the
        // whole fade must fall between those two moments.
        game.Run(2.3f);
        Assert.Equal(1, hint.Alpha, 2);
        game.Run(1);
        Assert.Equal(0, hint.Alpha, 2);
    }

    /// <summary>The arenas' list shows Esc on its cross, and Escape closes it.</summary>
    [Fact]
    public void The_arenas_list_shows_Esc_on_its_cross_and_Escape_closes_it()
    {
        OpenOnline();
        game.Click("ArenaInfo");
        game.Run(0.6f);
        // Close is not a unique name, as a safe's menu has one too, so the last one that can be
        // reached is taken. The 0.6 seconds before this and after Escape give the list time to
        // open and to close.
        var cross = game.ReachableControls().Last(control => control.Object.Name == "Close");
        Assert.Contains(cross.Object.FindAllInChildren<Text>(), text => text.Value == "Esc");
        game.Press(Key.Escape);
        game.Run(0.6f);
        Assert.False(cross.Object.IsActive);
    }
}
