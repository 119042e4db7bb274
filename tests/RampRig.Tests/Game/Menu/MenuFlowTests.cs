/*
 * Plays the main menu as a user would, with clicks, drags and keys sent to a TestGame, and then
 * reads the engine, preferences and visible texts. OpenMenu brings up a chosen tab and lets 0.3
 * seconds pass before a test acts. Waits matter throughout: some checks fall in the middle of a
 * slide, others only once it has settled. Swipe and Across build frame-by-frame gestures for the
 * paging tests. A few tests call handlers or set static flags directly, where the state would
 * otherwise need a whole run to arise.
 */
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Garage;
using RampRig.Game.Level;
using RampRig.Game.Menu;

namespace RampRig.Tests.Game.Menu;

/// <summary>Choosing levels from the menu and coming back, through the real buttons.</summary>
public sealed class MenuFlowTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    GameEngine Run => game.Engine;

    void OpenMenu(MenuItems tab = MenuItems.Levels)
    {
        game.OpenMenu(tab, seconds: 0.3f);
    }

    [Fact]
    public void A_Career_level_loads_its_scene_through_the_loading_scene_and_the_pause_menu_leads_back_to_the_levels()
    {
        // Levels count from 0, so index 1 is the card named "Level2" and the caption "Arizona
        // Level 2".
        game.Levels.SetLevelOpen(Theme.EArizona, 1);
        OpenMenu();
        game.Click("Level2");
        game.RunUntil(() => game.SceneName == SceneNames.Loading, withinSeconds: 1);
        Assert.True(game.Shows("Loading Arizona Level 2"));
        game.RunUntil(
            () => game.Stage.Scenes.Active.BuildIndex == game.Levels.GetSceneNumberToLoad(),
            withinSeconds: 3
        );
        Assert.Equal((Theme.EArizona, 1), (game.Levels.CurrentTheme, game.Levels.CurrentLevel));

        game.Press(Key.Escape);
        game.Click("Levels");
        game.RunUntil(() => game.SceneName == SceneNames.MainMenu, withinSeconds: 3);
        // Lets the reopened menu run a little before its tab is read, the same 0.3 seconds that
        // OpenMenu allows.
        game.Run(0.3f);
        Assert.Equal(MenuItems.Levels, Run.activeMainMenuItem);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(0, 13)]
    [InlineData(4, 20)]
    [InlineData(7, 15)]
    public void The_menu_camera_glides_in_to_the_truck_and_stands_back_for_the_two_big_ones(int truck, float metres)
    {
        // The truck must be owned as well as selected, and the selection is set both on the player
        // and in the preferences, so that the menu finds the same truck whichever it reads.
        game.Player.carsOpen[truck] = true;
        game.Player.selectedCar = truck;
        game.Preferences.SetInt(PreferenceKeys.SelectedPlayer, truck);
        OpenMenu(MenuItems.Garage);
        // The camera glides, so its distance is only meaningful once it has had time to arrive.
        game.Run(1.5f);
        var camera = game.Stage.FindComponent<MainMenuCamera>()!;
        // The last argument is a number of decimals: the distances must agree when rounded to a
        // tenth of a metre.
        Assert.Equal(metres, Vector3.Distance(camera.Transform.Position, camera.target!.Position), 1);
    }

    [Fact]
    public void A_locked_level_or_theme_starts_nothing_and_says_how_many_stars_open_it()
    {
        OpenMenu();
        game.Click("Level3");
        Assert.Equal(SceneNames.MainMenu, game.SceneName);
        // Picking a locked theme still turns to it and stores it in the preferences, as the last
        // assertion shows; only its levels stay shut. With no stars collected the whole 155 are
        // missing, hence "0/155" and "155 more".
        game.Click("Golden Gate");
        game.Run(0.5f);
        Assert.True(game.Shows("0/155"));
        Assert.True(game.Shows("Collect 155 more stars to unlock Golden Gate levels."));
        Assert.Equal((int)Theme.EGoldenGate, game.Preferences.GetInt(PreferenceKeys.Theme));
    }

    [Fact]
    public void A_later_theme_slides_in_from_the_right_as_the_old_one_leaves_to_the_left_and_back_the_other_way()
    {
        OpenMenu();
        var select = game.Stage.FindComponent<LevelSelect>()!;
        var (arizona, port) = (select.themes[0]!.Get<UiRect>(), select.themes[1]!.Get<UiRect>());
        // The resting place of the selected theme, taken before anything moves; all later
        // positions are measured from it.
        float rest = arizona.AnchoredPosition.X;
        game.Click("Port");
        // Stops partway through the slide, when both themes are still in motion: Arizona has to be
        // well left of the resting place and Port still right of it.
        game.Run(0.15f);
        Assert.True(arizona.AnchoredPosition.X < rest - 100, $"Arizona at {arizona.AnchoredPosition.X}");
        Assert.True(port.AnchoredPosition.X > rest + 10, $"Port at {port.AnchoredPosition.X}");
        game.Run(0.4f);
        Assert.Equal(rest, port.AnchoredPosition.X, tolerance: 0.5f);
        // The theme that left is switched off once the slide is over, not merely moved out of
        // view.
        Assert.False(arizona.Object.IsActive);

        // Going back to an earlier theme mirrors the slide: Port leaves to the right and Arizona
        // comes in from the left.
        game.Click("Arizona");
        game.Run(0.15f);
        Assert.True(port.AnchoredPosition.X > rest + 100, $"Port at {port.AnchoredPosition.X}");
        Assert.True(arizona.AnchoredPosition.X < rest - 10, $"Arizona at {arizona.AnchoredPosition.X}");
        game.Run(0.4f);
        Assert.Equal(rest, arizona.AnchoredPosition.X, tolerance: 0.5f);
    }

    [Fact]
    public void A_quick_click_on_a_card_of_the_theme_sliding_away_opens_no_level_of_the_new_one()
    {
        // Level index 1 is open in both themes, so a click that passed from the Arizona card to
        // the new theme would really start Port's second level and fail the test.
        game.Levels.SetLevelOpen(Theme.EArizona, 1);
        game.Levels.SetLevelOpen(Theme.EPort, 1);
        OpenMenu();
        // The card is looked up while Arizona is still at rest, because after the click on Port
        // the name "Level2" could also match a card of the new theme.
        var card = game.Reach("Level2");
        game.Click("Port");
        game.Step(3);
        // Raw pointer events go to the place where the card is now, three frames into the slide.
        // Move, down and up are posted with no frame between them, which makes the click as quick
        // as it can be.
        game.Stage.Input.Post(InputEvent.PointerMoved(card.Rect.ScreenBounds.Centre));
        game.Stage.Input.Post(InputEvent.PointerDown);
        game.Stage.Input.Post(InputEvent.PointerUp);
        game.Run(0.5f);
        Assert.Equal(SceneNames.MainMenu, game.SceneName);
        Assert.NotEqual((Theme.EPort, 1), (game.Levels.CurrentTheme, game.Levels.CurrentLevel));
    }

    [Fact]
    public void A_racing_opponent_lists_its_seven_races_and_a_race_sets_the_opponent_truck()
    {
        game.Levels.SetLevelOpen(Theme.ERacing, 21);
        game.Levels.SetLevelOpen(Theme.ERacing, 7 * 3);
        OpenMenu();
        game.Click("Racing");
        // Racing levels run on in groups of seven, one group for each opponent. Opponent4 has
        // index 3, so its first race is level 3 * 7 + 0 = 21, shown as "22" because the card
        // counts from 1.
        game.Click("Opponent4");
        Assert.True(game.Shows("VS\nPellimore"));
        Assert.True(game.Shows("22"));
        game.Click("Race1");
        // The opponent's truck follows from the same index: the first opponent's enum value plus
        // 3.
        Assert.Equal(OpponentCarType.ECarBlizzard + 3, Run.opponentCar);
        Assert.Equal((Theme.ERacing, 21), (game.Levels.CurrentTheme, game.Levels.CurrentLevel));
        game.RunUntil(() => game.SceneName == SceneNames.Loading, withinSeconds: 1);
    }

    [Theory]
    [MemberData(nameof(ScreenFit.SizeCases), MemberType = typeof(ScreenFit))]
    public void A_closed_opponent_says_which_races_open_it_and_an_open_one_shows_its_races_bare(int width, int height)
    {
        // Each case needs its own screen size, which is given when a TestGame is built, so this
        // test uses a second game rather than the shared field.
        using var sized = new TestGame(options => options with { ScreenSize = new Vector2(width, height) });
        sized.Engine.mainMenuLaunchTo = MenuItems.Levels;
        sized.Open(SceneNames.MainMenu);
        sized.Run(0.3f);
        sized.Click("Racing");
        sized.Click("Opponent2");
        Assert.True(sized.Shows("Win all 7 races against Tarvell to race Dervant."));
        Assert.False(sized.CanReach("Race1"));
        ScreenFit.AssertFits(sized);

        // Level 7 is the first race of the second opponent (1 * 7 + 0). Choosing Opponent1 and
        // then Opponent2 again makes the menu show that opponent anew with the race open.
        sized.Levels.SetLevelOpen(Theme.ERacing, 7);
        sized.Click("Opponent1");
        Assert.False(sized.Shows("Win all 7 races against Tarvell to race Dervant."));
        sized.Click("Opponent2");
        Assert.DoesNotContain(sized.VisibleTexts(), text => text.StartsWith("Win all"));
        Assert.True(sized.CanReach("Race1"));
    }

    [Fact]
    public void A_Tour_course_stores_its_level_and_loads_its_theme_scene_with_an_owned_truck()
    {
        // The test never opens truck 3 for the player, so starting the course must fall back to
        // truck 0.
        game.Player.selectedCar = 3;
        OpenMenu();
        game.Click("Tour");
        game.Click("Course1");
        game.RunUntil(() => game.SceneName == SceneNames.Tour[0], withinSeconds: 3);
        Assert.Equal(0, game.Preferences.GetInt(PreferenceKeys.Level));
        Assert.Equal(0, game.Player.selectedCar);

        // The course begins with something to skip, and the test dismisses it before it opens the
        // pause menu and goes home.
        game.Click("Skip");
        game.Press(Key.Escape);
        game.Click("Home");
        game.RunUntil(() => game.SceneName == SceneNames.MainMenu, withinSeconds: 3);
    }

    [Fact]
    public void Tour_opens_its_second_theme_once_earned_and_shows_how_far_the_player_has_come()
    {
        // Themes and courses both count from 0: theme 1 is Port, and a final level of 4 in it
        // means that Course5 is the last one within reach. City, a later theme, stays closed.
        game.Preferences.SetInt(PreferenceKeys.ThemeNo, 1);
        game.Preferences.SetInt(PreferenceKeys.FinalLevel(1), 4);
        OpenMenu();
        game.Click("Tour");
        game.Click("Port");
        Assert.Equal(1, game.Preferences.GetInt(PreferenceKeys.CurrentTheme));
        Assert.True(game.CanReach("TourTheme1/Levels/Course5"));
        Assert.False(game.CanReach("TourTheme1/Levels/Course6"));
        Assert.True(game.Shows(ThemeInfo.Of(Theme.EPort).LevelNames[4]), "the course's name is on its card");
        Assert.False(game.CanReach("City"));
    }

    /// <summary>A window widened under an open panel leaves the next tab's page out of sight beside the garage's.</summary>
    [Fact]
    public void A_resize_under_a_garage_panel_keeps_the_next_page_out_of_sight()
    {
        // Marks the assistant's greeting as already given, so that it doesn't open over the
        // garage.
        game.Preferences.SetInt(PreferenceKeys.AssistantIntro, 1);
        OpenMenu(MenuItems.Garage);
        game.Click("Engine");
        game.Run(0.5f);
        var wide = new Vector2(2560, 1080);
        // The resize comes while the Engine panel is still open, since a page placed for the old
        // width could end up inside the wider window.
        game.Send(RampRig.Engine.Input.InputEvent.Resized(wide));
        game.Run(0.5f);
        var levels = game.Stage.Find("LevelsPage")!.Get<RampRig.Engine.Ui.UiRect>();
        // Either state will do: the page is switched off, or its left edge lies at or beyond the
        // window's right edge, with half a pixel allowed for rounding.
        Assert.True(
            !levels.Object.IsActive || levels.ScreenBounds.Min.X >= wide.X - 0.5f,
            $"the Levels page peeks in at {levels.ScreenBounds}"
        );
    }

    [Fact]
    public void A_panel_opened_by_a_click_and_closed_elsewhere_leaves_the_page_where_it_was()
    {
        OpenMenu(MenuItems.Online);
        var page = game.Stage.Find("OnlinePage")!.Get<RampRig.Engine.Ui.UiRect>();
        var before = page.ScreenBounds;
        // The click opens the panel and the Enter key closes it. The page must come back to the
        // exact bounds it had before, and the tab must not change.
        game.Click("ChangeName");
        game.Click("NameField");
        game.Press(Key.Enter);
        game.Run(0.5f);
        Assert.False(game.CanReach("KeepName"));
        Assert.Equal(before, page.ScreenBounds);
        Assert.Equal(MenuItems.Online, Run.activeMainMenuItem);
    }

    [Fact]
    public void Tabs_are_chosen_by_clicks_and_by_swipes_and_the_pages_lead_on()
    {
        OpenMenu(MenuItems.Garage);
        AssertEachTabCaptionedOnce();
        game.Click("Race");
        Assert.Equal(MenuItems.Levels, Run.activeMainMenuItem);
        game.Run(0.5f);
        AssertEachTabCaptionedOnce();

        var screen = game.Stage.ScreenSize;
        var middle = new Vector2(screen.X / 2, screen.Y / 2);
        // A drag to the left by 0.6 of the screen's width turns from Levels to the next page,
        // Online.
        game.Drag(middle, middle - new Vector2(screen.X * 0.6f, 0), seconds: 0.3f);
        game.Run(0.5f);
        Assert.Equal(MenuItems.Online, Run.activeMainMenuItem);
        // 80 pixels is too short to turn a page, so Online stays selected.
        game.Drag(middle, middle + new Vector2(80, 0), seconds: 0.3f);
        game.Run(0.5f);
        Assert.Equal(MenuItems.Online, Run.activeMainMenuItem);

        game.Click("Shop");
        game.Run(0.5f);
        Assert.Equal(MenuItems.Shop, Run.activeMainMenuItem);
        game.Click("Levels");
        Assert.Equal(MenuItems.Levels, Run.activeMainMenuItem);
    }

    /// <summary>Every tab says where it leads: the selected one in the bar's caption, the others under their icons.</summary>
    void AssertEachTabCaptionedOnce()
    {
        // Only texts equal to the tab's name count, so a longer sentence that contains the word
        // doesn't disturb the check. Zero means a tab without a caption, two a caption shown in
        // both places.
        var texts = game.VisibleTexts();
        foreach (string tab in new[] { "Garage", "Levels", "Online", "Shop" })
            Assert.True(
                texts.Count(text => text == tab) == 1,
                $"\"{tab}\" shows {texts.Count(text => text == tab)} times"
            );
    }

    /// <summary>Presses at a place, moves through the given offsets one frame each, and lets go.</summary>
    void Swipe(Vector2 from, params Vector2[] offsets)
    {
        game.PressDown(from);
        foreach (var offset in offsets)
            game.Send(InputEvent.PointerMoved(from + offset));
        game.Send(InputEvent.PointerUp);
        game.Run(0.5f);
    }

    /// <summary>
    /// Evenly spaced offsets from the starting point, not steps from one to the next. For -240
    /// pixels in 12 frames they run -20, -40 and so on to -240, so the pointer is still moving at
    /// full speed when it is let go.
    /// </summary>
    static Vector2[] Across(float pixels, int frames = 12) =>
        [.. Enumerable.Range(1, frames).Select(frame => new Vector2(pixels * frame / frames, 0))];

    /// <summary>
    /// The columns are the starting tab, the swipe's length in screen widths, an extra last move in
    /// pixels, the starting height as a share of the screen, and the tab expected afterwards. The
    /// second row swipes left but ends 12 pixels to the right, which cancels the turn. The fourth
    /// starts near the top edge, and the fifth pulls right from Garage, which has no page before
    /// it.
    /// </summary>
    [Theory]
    [InlineData(MenuItems.Levels, -0.25f, 0, 0.5f, MenuItems.Online)]
    [InlineData(MenuItems.Levels, -0.25f, 12, 0.5f, MenuItems.Levels)]
    [InlineData(MenuItems.Levels, 0.25f, 0, 0.5f, MenuItems.Garage)]
    [InlineData(MenuItems.Levels, -0.6f, 0, 0.95f, MenuItems.Levels)]
    [InlineData(MenuItems.Garage, 0.6f, 0, 0.5f, MenuItems.Garage)]
    public void A_short_swipe_pages_while_it_still_moves_that_way_but_not_in_the_top_strip_nor_past_the_end(
        MenuItems tab,
        float widths,
        float lastMove,
        float height,
        MenuItems shown
    )
    {
        OpenMenu(tab);
        game.Run(0.5f);
        var screen = game.Stage.ScreenSize;
        var offsets = Across(widths * screen.X);
        // The extra move is added to the last offset, so it bends only the end of the gesture and
        // leaves the rest as it was.
        if (lastMove != 0)
            offsets = [.. offsets, offsets[^1] + new Vector2(lastMove, 0)];
        Swipe(new Vector2(screen.X / 2, screen.Y * height), offsets);
        Assert.Equal(shown, Run.activeMainMenuItem);
    }

    [Fact]
    public void A_mouse_drag_moves_the_page_only_past_50_pixels_and_never_makes_up_the_first_50()
    {
        OpenMenu();
        game.Run(0.5f);
        // The page belongs to the one selected tab; Single throws if none or several are selected.
        var page = game.Stage.FindAllComponents<AdjustElementPlace>().Single(tab => tab.amISelected).theCanvasToOpen!;
        var middle = game.Stage.ScreenSize / 2;
        game.PressDown(middle);
        game.Send(InputEvent.PointerMoved(middle - new Vector2(40, 0)));
        Assert.Equal(0, page.AnchoredPosition.X, 3);
        // Past the threshold the page follows only the newest step, from 40 to 100 pixels, so it
        // moves by 60 and not by 100. Screen pixels are divided by pixels per unit, since the
        // page's position is in canvas units. The pointer stays down until both checks are done.
        game.Send(InputEvent.PointerMoved(middle - new Vector2(100, 0)));
        float pixelsPerUnit = Canvas.PixelsPerUnit(game.Stage.ScreenSize);
        Assert.Equal(-60 / pixelsPerUnit, page.AnchoredPosition.X, 2);
        game.Send(InputEvent.PointerUp);
    }

    [Fact]
    public void A_Tour_trial_or_Tour_s_Next_after_an_even_course_opens_the_garage_but_a_Career_run_keeps_its_tab()
    {
        // The flag alone doesn't move the player to the garage: with Tour not shown the requested
        // tab is kept, and the same flag with Tour shown opens the garage.
        GameSucceededScript.isThisModulousLevel = true;
        Run.levelsShowTour = false;
        OpenMenu(MenuItems.Levels);
        Assert.Equal(MenuItems.Levels, Run.activeMainMenuItem);

        Run.levelsShowTour = true;
        OpenMenu(MenuItems.Levels);
        Assert.Equal(MenuItems.Garage, Run.activeMainMenuItem);

        // The first flag is cleared so that the trial flag alone must account for the garage.
        GameSucceededScript.isThisModulousLevel = false;
        GarageHandlerScript.Try = true;
        OpenMenu(MenuItems.Levels);
        Assert.Equal(MenuItems.Garage, Run.activeMainMenuItem);

        // Racing from Tour's own menu ends a trial in the player's first truck.
        game.Player.selectedCar = 3;
        GarageHandlerScript.Try = true;
        // Calls the button's handler directly. It ends the trial and puts truck 0 in both the
        // player's data and the stored preference.
        MainMenu.instance!.RaceBtnListner();
        Assert.False(GarageHandlerScript.Try);
        Assert.Equal(0, game.Player.selectedCar);
        Assert.Equal(0, game.Preferences.GetInt(PreferenceKeys.SelectedPlayer));
    }

    [Fact]
    public void A_first_launch_that_reaches_the_menu_goes_on_to_the_first_Arizona_level_with_the_mark_saved()
    {
        // Sets the engine's own flag, so that the menu itself has to deal with the first launch.
        // Port is selected beforehand to prove that Arizona is set.
        Run.firstTimeLaunch = true;
        game.Levels.CurrentTheme = Theme.EPort;
        game.Open(SceneNames.MainMenu);
        Assert.False(Run.firstTimeLaunch);
        Assert.Equal((Theme.EArizona, 0), (game.Levels.CurrentTheme, game.Levels.CurrentLevel));
        Assert.Equal(game.Levels.GetSceneNumberToLoad(), Run.currentSceneToLoad);
        Assert.True(File.Exists(game.SavePath));
        // The menu has only picked the scene so far; the loading scene is up after one more frame.
        game.Step();
        Assert.Equal(SceneNames.Loading, game.SceneName);
    }

    [Fact]
    public void The_back_key_closes_the_assistants_greeting_and_an_open_panel_over_it_before_it_offers_to_quit()
    {
        const string greeting = "Hi! I'm Verisha! I will give you some tips along the way. Let's get started!";
        OpenMenu(MenuItems.Garage);
        Assert.True(game.Shows(greeting));
        // The greeting is open already, so Settings lies on top of it. Each Escape closes just the
        // topmost thing, and the offer to quit comes only when nothing is left to close.
        game.Click("Settings");
        game.Press(Key.Escape);
        Assert.False(game.Shows("Settings"));
        Assert.True(game.Shows(greeting), "the panel on top closes first");
        game.Press(Key.Escape);
        Assert.False(game.Shows(greeting));
        Assert.False(game.Shows("Quit Ramp Rig?"));
        game.Press(Key.Escape);
        Assert.True(game.Shows("Quit Ramp Rig?"));
    }

    [Fact]
    public void The_info_screen_lists_the_controls_and_opens_again_after_the_back_key_closed_it()
    {
        game.Preferences.SetInt(PreferenceKeys.AssistantIntro, 1);
        OpenMenu(MenuItems.Garage);
        game.Click("Info");
        Assert.True(game.Shows("How to Play"));
        Assert.True(game.Shows("Nitro"));
        game.Press(Key.Escape);
        Assert.False(game.Shows("How to Play"));
        game.Click("Info");
        Assert.True(game.Shows("How to Play"));
        game.Click("InfoCanvas/Info/Panel/Close");
        Assert.False(game.Shows("How to Play"));
        // Opened and closed by its buttons, the screen stands twice on the back stack: the back key's first press
        // takes it off, the next skips its emptied place and offers to quit.
        game.Press(Key.Escape);
        Assert.False(game.Shows("Quit Ramp Rig?"));
        game.Press(Key.Escape);
        Assert.True(game.Shows("Quit Ramp Rig?"));
    }
}
