/*
 * Builds scraps of the older level list by hand, attaches the scripts to them and checks what they
 * do to panels, tabs, labels and bars. Scripts react as soon as the scene opens, so level data
 * must be set before Open, and the first assertions after it often check that start-up work. Later
 * steps call a handler or run frames and look at the same objects again. Panels are often left in
 * the opposite state beforehand, so that a change shows.
 */
using RampRig.Content.Screens;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Menu;

namespace RampRig.Tests.Game.Menu.Levels;

/// <summary>The older level list's parts that a scene may attach, in scenes of their own.</summary>
public sealed class OlderLevelListTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so level data set by one is not seen by the next.
    /// </summary>
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Back_closes_a_theme_s_panel_for_the_list_of_themes_and_does_nothing_with_none_open()
    {
        SelectLevelUIHandler handler = null!;
        SceneObject[] panels = [];
        SceneObject themeList = null!,
            download = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Levels");
            themeList = canvas.Area("Themes").Object;
            // The list starts hidden, so that seeing it later proves that Back opened it.
            themeList.SetActive(false);
            panels = [.. Enumerable.Range(0, 7).Select(theme => canvas.Area($"Theme{theme}").Object)];
            download = canvas.Area("Download").Object;
            // The handler is given no slider. It has to find this one on the download panel, as
            // the check on downloadAssetsSlider shows.
            download.Add(new Slider());
            handler = canvas.Object.Add(
                new SelectLevelUIHandler
                {
                    themeLevelsPanel = panels,
                    selectThemeCanvas = themeList,
                    downloadingLevelsPanel = download,
                }
            );
        });
        // The panels were created active, so it is the handler's start-up that closed them.
        Assert.All(panels, panel => Assert.False(panel.IsActive));
        Assert.False(download.IsActive);
        Assert.NotNull(handler.downloadAssetsSlider);

        // With no theme panel open, Back must not bring up the list of themes.
        handler.BackBtnPressed();
        Assert.False(themeList.IsActive);

        panels[2].SetActive(true);
        // The number is the index of the open panel.
        Assert.Equal(2, handler.LevelThemeNumber());
        handler.BackBtnPressed();
        Assert.False(panels[2].IsActive);
        Assert.True(themeList.IsActive);
        // With none open the answer is 0, the index of the first theme, so it does not tell
        // whether a panel is open.
        Assert.Equal(0, handler.LevelThemeNumber());

        // Back has just opened the list, so it is hidden again for the next check.
        themeList.SetActive(false);
        panels[4].SetActive(true);
        download.SetActive(true);
        // Dismissing the error does what Back does, closing the theme's panel for the list, and
        // closes the download panel as well.
        handler.DismissErrorDownloadPanel();
        Assert.Equal((false, true, false), (panels[4].IsActive, themeList.IsActive, download.IsActive));

        handler.ReturnToMainMenu();
        Assert.True(game.Engine.mainMenuLaunchToGarage);
        // The request is noted at once, but the scene changes only as the game steps on.
        game.Step();
        Assert.Equal(SceneNames.Loading, game.SceneName);
        Assert.Equal(BuildIndex.MainMenu, game.Engine.currentSceneToLoad);
    }

    [Fact]
    public void Theme_tabs_pack_beside_each_other_when_told_but_a_tap_selects_none()
    {
        AdjustLevelSelectElement[] tabs = [];
        ThemeControlHandler bar = null!;
        SceneObject wastelandPage = null!,
            download = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Themes");
            var row = canvas.Area("Bar");
            // The tabs start 120 wide and 300 apart, so both the narrowing to 80 and the packing
            // can be seen.
            var objects = Enumerable.Range(0, 3).Select(i => row.Area($"Tab{i}", 120, 60).At(i * 300, 0)).ToArray();
            wastelandPage = canvas.Area("WastelandPage").Object;
            download = canvas.Area("Download").Object;
            // The tab closes the download panel as it packs, so a handler that knows that panel is
            // put in the scene.
            var handler = canvas.Object.Add(new SelectLevelUIHandler { downloadingLevelsPanel = download });
            // Each tab knows its neighbours; the first has none on its left and the last none on
            // its right.
            tabs =
            [
                .. objects.Select(
                    (tab, i) =>
                        tab.Object.Add(
                            new AdjustLevelSelectElement
                            {
                                myType = (LevelMenuItems)(i + 3),
                                leftAttachment = i > 0 ? objects[i - 1].Object : null,
                                rightAttachment = i < 2 ? objects[i + 1].Object : null,
                            }
                        )
                ),
            ];
            // Only the middle tab gets a page, a highlight and a canvas, as it is the only one
            // marked as selected later.
            tabs[1].theCanvasToOpen = wastelandPage.Get<UiRect>();
            tabs[1].theHighlight = canvas.Area("Highlight").Object;
            tabs[1].themeCanvas = canvas.Object;
            bar = row.Object.Add(new ThemeControlHandler { controlButtons = [.. objects.Select(tab => tab.Object)] });
        });
        Assert.All(tabs, tab => Assert.Equal(80, tab.Get<UiRect>().Width));
        Assert.False(wastelandPage.IsActive);

        bar.SelectControl(1);
        // An index beyond the three tabs must pass without an exception and select nothing.
        bar.SelectControl(9);
        Assert.All(tabs, tab => Assert.False(tab.amISelected));

        // A Wasteland tab that a scene marks as selected closes its page and the download's error as it packs.
        tabs[1].amISelected = true;
        wastelandPage.SetActive(true);
        download.SetActive(true);
        // Only the middle tab is told to pack, yet its right neighbour must end in place too: with
        // tabs 80 wide, they stand at 80 and 160.
        tabs[1].AlignToLeftSide();
        Assert.False(tabs[1].amISelected);
        Assert.False(wastelandPage.IsActive);
        Assert.False(download.IsActive);
        Assert.Equal(80, tabs[1].Get<UiRect>().AnchoredPosition.X);
        Assert.Equal(160, tabs[2].Get<UiRect>().AnchoredPosition.X);
    }

    [Fact]
    public void A_theme_highlight_keeps_under_the_selected_tab_and_pulses_only_while_its_list_stands_still()
    {
        AdjustLevelSelectElement tab = null!;
        SelectedThemeButtonHighlight highlight = null!;
        UiRect list = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Themes");
            list = canvas.Area("List");
            var bar = list.Area("Bar");
            // The tab stands at 200, away from the glow, so the glow has to move to match it.
            var tabRect = bar.Area("Tab", 100, 50).At(200, 0);
            tab = tabRect.Object.Add(new AdjustLevelSelectElement());
            highlight = bar.Surface("Glow", null, 100, 50)
                .Object.Add(new SelectedThemeButtonHighlight { theButtons = [tabRect.Object] });
        });
        var glow = highlight.Get<Image>();
        Assert.Equal(0.5f, glow.Alpha);
        // Without a selected tab the glow must hold its starting alpha.
        game.Step(3);
        Assert.Equal(0.5f, glow.Alpha);

        tab.amISelected = true;
        // Five frames with a tab selected raise the alpha by 0.1 in all and bring the glow to the
        // tab's X.
        game.Step(5);
        Assert.Equal(0.6f, glow.Alpha, 3);
        Assert.Equal(200, highlight.Get<UiRect>().AnchoredPosition.X);

        // The list is moved once, before the five frames. The alpha must still be 0.6 after them,
        // so the pulse does not resume straight after a move.
        list.AnchoredPosition = new Vector2(300, 0);
        game.Step(5);
        Assert.Equal(0.6f, glow.Alpha, 3);
    }

    [Fact]
    public void A_long_list_keeps_active_only_the_theme_panels_on_screen_and_looks_every_tenth_frame()
    {
        UiRect[] panels = [];
        game.Open(_ =>
        {
            var canvas = Canvas.Create("List");
            var content = canvas.Area("Content");
            // The panels are 300 high and 400 apart, so the seventh lies 2400 below the first,
            // well off the screen.
            panels = [.. Enumerable.Range(0, 7).Select(i => content.Area($"Theme{i}", 400, 300).At(0, -i * 400))];
            content.Object.Add(
                new ItemFadeForScrollRect
                {
                    Theme0 = panels[0],
                    Theme1 = panels[1],
                    Theme2 = panels[2],
                    Theme3 = panels[3],
                    Theme4 = panels[4],
                    Theme5 = panels[5],
                    Theme6 = panels[6],
                }
            );
        });
        // Eight frames are too few for the first look, so even the far panels are still active.
        // Two more reach it.
        game.Step(8);
        Assert.All(panels, panel => Assert.True(panel.Object.IsActive));
        game.Step(2);
        var shown = panels.Select(panel => panel.Object.IsActive).ToArray();
        // These two make sure that the loop below meets both a shown panel and a hidden one.
        Assert.True(shown[0]);
        Assert.False(shown[6]);
        // Each panel's middle is within half its height of the screen, or it is out.
        float screen = game.Stage.ScreenSize.Y;
        // The expected state is worked out from each panel's bounds. A panel 300 high on a screen
        // 1080 high, for instance, is shown while its middle lies between -150 and 1230.
        foreach (var panel in panels)
        {
            var bounds = panel.ScreenBounds;
            bool near = bounds.Centre.Y >= -bounds.Size.Y / 2 && bounds.Centre.Y <= screen + bounds.Size.Y / 2;
            Assert.Equal(near, panel.Object.IsActive);
        }
    }

    [Fact]
    public void The_older_map_s_titles_bars_and_lines_read_the_level_data()
    {
        // Two levels are open and one has three stars, which gives the two bars different values
        // to show.
        game.Levels.SetLevelOpen(Theme.EPort, 0);
        game.Levels.SetLevelOpen(Theme.EPort, 1);
        game.Levels.SetLevelStars(Theme.EPort, 0, 3);
        game.Levels.CurrentTheme = Theme.EPort;
        // The level counts from zero, so 4 appears in the title as "Level 5".
        game.Levels.CurrentLevel = 4;
        Text title = null!,
            download = null!;
        Slider stars = null!,
            completed = null!,
            downloading = null!;
        LevelConnectionImage line = null!;
        BuyThemeScript buy = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Map");
            title = canvas.Label("", Styles.Caption).With(new LevelNameScript());
            title.Get<LevelNameScript>().levelNameText = title;
            stars = canvas.Bar("Stars", 200).With(new StarsCollectedSlider { levelTheme = Theme.EPort });
            completed = canvas.Bar("Open", 200).With(new CompletedSlider { levelTheme = Theme.EPort });
            downloading = canvas.Bar("Download", 200);
            download = canvas.Label("", Styles.Caption);
            download.Object.Add(new DownloadingLevelsPercentage { downloadingLevelsSlider = downloading });
            line = canvas.Surface("Line", null, 100, 10).Object.Add(new LevelConnectionImage { levelNumber = 8 });
            // The purchase script gets a canvas of its own, since it switches its canvas off and
            // would otherwise hide the map.
            buy = Canvas.Create("BuyTheme").Object.Add(new BuyThemeScript());
        });
        Assert.Equal($"Port Level 5:\n{game.Levels.GetLevelName()}", title.Value);
        // The bar shows a share: the three stars earned over all that the theme can give.
        Assert.Equal(3f / game.Levels.PossibleStarsOfTheme(Theme.EPort), stars.Value, 5);
        // This bar counts open levels, not finished ones: two over the theme's level count.
        Assert.Equal(2f / ThemeInfo.Of(Theme.EPort).LevelCount, completed.Value, 5);

        // The percentage is cut, not rounded: 99.9 reads "99%", so a download does not look
        // complete too early.
        downloading.Value = 0.999f;
        game.Step();
        Assert.Equal("99%", download.Value);

        // The line shows when the count reaches its own number, 8, and turns transparent at 7.
        line.Object.Send<IWastelandLevelCount>(receiver => receiver.NumberOfApocalypticLevels(8));
        Assert.Equal(1, line.Get<Image>().Alpha);
        line.Object.Send<IWastelandLevelCount>(receiver => receiver.NumberOfApocalypticLevels(7));
        Assert.Equal(0, line.Get<Image>().Alpha);

        var buyCanvas = buy.Get<Canvas>();
        Assert.False(buyCanvas.Enabled);
        buy.OpenThemeBuyCanvas();
        Assert.True(buyCanvas.Enabled);
    }

    [Fact]
    public void Career_s_level_select_lowers_its_top_on_screens_wider_than_16_to_9_and_only_when_the_shape_changes()
    {
        using var wide = new TestGame(options => options with { ScreenSize = new Vector2(2000, 1000) });
        UiRect frame = null!;
        wide.Open(_ =>
        {
            frame = Canvas.Create("Levels").Area("Frame");
            frame.Object.Add(new LevelSelect { levelSelectParent = frame });
        });
        wide.Step();
        // The top anchor goes from 0.9 at 16:9 down to 0.85 at about 2.165:1. A 2:1 screen is
        // 0.573 of the way there, which gives 0.85 + 0.05 × 0.427 = 0.871.
        float expected = float.Lerp(0.85f, 0.9f, 1 - (2 - 16f / 9f) / (2.1653333f - 16f / 9f));
        Assert.Equal(0.871f, expected, 3);
        Assert.Equal(expected, frame.AnchorMax.Y, 4);

        // At 2.008:1 the formula would give 0.8703 rather than 0.8713, a difference that four
        // decimals would show, so the anchor must have been left alone.
        wide.Send(RampRig.Engine.Input.InputEvent.Resized(new Vector2(2008, 1000)));
        Assert.Equal(expected, frame.AnchorMax.Y, 4);
        // This is exactly 16:9, the end of the range where the top is at its highest.
        wide.Send(RampRig.Engine.Input.InputEvent.Resized(new Vector2(1600, 900)));
        Assert.Equal(0.9f, frame.AnchorMax.Y, 4);
    }

    [Fact]
    public void An_older_level_button_shows_a_theme_s_first_level_open_and_a_locked_one_without_its_title()
    {
        Text first = null!,
            fifth = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Map");
            first = canvas.Label("", Styles.Caption);
            fifth = canvas.Label("", Styles.Caption);
            // The button's levelNumber counts from one, unlike CurrentLevel, so 1 goes with
            // LevelNames[0].
            canvas
                .Object.AddChild("Port1")
                .Add(
                    new LevelButtonScript
                    {
                        levelNumber = 1,
                        levelTheme = Theme.EPort,
                        levelname = first,
                    }
                );
            canvas
                .Object.AddChild("Port5")
                .Add(
                    new LevelButtonScript
                    {
                        levelNumber = 5,
                        levelTheme = Theme.EPort,
                        levelname = fifth,
                    }
                );
        });
        var buttons = game.Stage.FindAllComponents<LevelButtonScript>();
        // The test opens no level itself, so the first button must have done so. The fifth stays
        // locked.
        Assert.Equal([false, true], buttons.Select(button => button.amILocked));
        Assert.Equal(ThemeInfo.Of(Theme.EPort).LevelNames[0], first.Value);
        // The locked button leaves its label as it was created, which is empty.
        Assert.Equal("", fifth.Value);
        // The test does not save, so the file shows that opening the first level was written to
        // disk.
        Assert.True(File.Exists(game.SavePath));
    }

    [Fact]
    public void A_map_pointer_sinks_to_its_depth_then_climbs_back_above_its_start()
    {
        LevelPointerMovement pointer = null!;
        game.Open(_ =>
            pointer = new SceneObject("Pointer") { Transform = { Position = new(0, 10, 0) } }.Add(
                new LevelPointerMovement()
            )
        );
        // The flag flips when the pointer reaches its depth, about 3 below the starting height of
        // 10.
        game.RunUntil(() => !pointer.movingDown, withinSeconds: 3);
        Assert.InRange(pointer.Transform.Position.Y, 6.5f, 7.5f);
        game.RunUntil(() => pointer.movingDown, withinSeconds: 3);
        // The pointer turns down again only once it is above its starting height, not merely level
        // with it.
        Assert.True(pointer.Transform.Position.Y > 10);
    }
}
