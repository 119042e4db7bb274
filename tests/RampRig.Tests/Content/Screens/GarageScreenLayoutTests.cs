using RampRig.Content.Screens.Garage;
using RampRig.Content.Screens.Menu;
using RampRig.Engine.Graphics;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Garage;
using RampRig.Game.Menu;

namespace RampRig.Tests.Content.Screens;

/// <summary>The garage's page and panels hold from 4:3 to 21:9, with nothing cut off or on top of another.</summary>
public sealed class GarageScreenLayoutTests
{
    /// <summary>Each screen, and the buttons on it that must all be within reach, none covering another's middle.</summary>
    static readonly (string Name, Action<GarageHandlerScript> Show, string[] Reachable)[] screens =
    [
        (
            "locked truck",
            garage => garage.ChangeCarTo(5),
            ["UnlockWithCoins", "UnlockWithNotes", "TryOnce", "WatchVideos"]
        ),
        (
            "truck on trial",
            garage =>
            {
                garage.ChangeCarTo(5);
                garage.TryTruck();
            },
            ["Race", "WatchVideos"]
        ),
        ("engine shop", garage => garage.garageShop!.ToggleShop(PartType.Engine), []),
        ("exhaust shop", garage => garage.garageShop!.ToggleShop(PartType.Exhaust), []),
        (
            "engine for notes",
            garage =>
            {
                garage.garageShop!.ToggleShop(PartType.Engine);
                garage.garageShop.SelectPart(1);
            },
            ["Buy"]
        ),
        ("paint", garage => garage.ToggleShopItem(6), []),
        ("magnet", garage => garage.ToggleShopItem(5), []),
        ("part lists", garage => ListPanels.Open(garage.canvas!.Object.FindChild(ListPanels.Name)), ["Close"]),
    ];

    public static TheoryData<int, int, string> Cases()
    {
        var cases = new TheoryData<int, int, string>();
        foreach (var (width, height) in ScreenFit.Sizes)
        foreach (var (name, _, _) in screens)
            cases.Add(width, height, name);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_garage_screen_fits_and_keeps_its_parts_apart(int width, int height, string screen)
    {
        using var game = new TestGame(options => options with { ScreenSize = new Vector2(width, height) });
        game.Preferences.SetInt(PreferenceKeys.AssistantIntro, 1);
        game.Open(stage => GarageStage.Build(stage), BuildIndex.MainMenu, SceneNames.MainMenu);
        game.Run(0.3f);
        var (_, show, reachable) = screens.Single(entry => entry.Name == screen);
        show(GarageHandlerScript.instance!);
        game.Run(0.6f);
        ScreenFit.AssertFits(game);
        Assert.All(reachable, name => Assert.True(game.CanReach(name), $"{name} is out of reach"));
    }

    /// <summary>
    /// The truck's name and story keep clear of every truck on the stand, as the camera shows it, and of the arrows, and
    /// the story stays within its card.
    /// </summary>
    [Theory]
    [MemberData(nameof(InMenuOrShowroom))]
    public void The_truck_card_keeps_clear_of_every_truck(int width, int height, bool inMenu)
    {
        using var game = new TestGame(options => options with { ScreenSize = new Vector2(width, height) });
        game.Preferences.SetInt(PreferenceKeys.AssistantIntro, 1);
        game.Engine.mainMenuLaunchTo = MenuItems.Garage;
        if (inMenu)
            game.Open(SceneNames.MainMenu);
        else
            game.Open(stage => GarageStage.Build(stage), BuildIndex.MainMenu, SceneNames.MainMenu);
        game.Run(inMenu ? 1 : 0.3f);
        var garage = GarageHandlerScript.instance!;
        var card = game.Stage.Find("TruckInfo")!.Get<UiRect>();
        var arrow = game.Reach("PreviousTruck");
        for (int truck = 0; truck < garage.carObjects.Length; truck++)
        {
            garage.ChangeCarTo(truck);
            game.Run(0.6f);
            var seen = Seen(Camera.Main!, garage.carObjects[truck]);
            Assert.False(
                seen.Overlaps(card.ScreenBounds),
                $"The card {card.ScreenBounds} lies over truck {truck}, seen at {seen}"
            );
            Assert.False(card.ScreenBounds.Overlaps(arrow.Rect.ScreenBounds), $"The card of {truck} lies on the arrow");
            Assert.True(
                ScreenFit.Inside(card.ScreenBounds, ScreenFit.Ink(garage.truckintrotext!)),
                $"The story of truck {truck} spills out of its card"
            );
        }
    }

    public static TheoryData<int, int, bool> InMenuOrShowroom()
    {
        var cases = new TheoryData<int, int, bool>();
        foreach (var (width, height) in ScreenFit.Sizes)
        foreach (bool inMenu in new[] { true, false })
            cases.Add(width, height, inMenu);
        return cases;
    }

    /// <summary>
    /// Where a truck is seen, in pixels: the box around its meshes, cut through the middle across its width, as a side
    /// view shows its outline.
    /// </summary>
    static Rect Seen(Camera camera, SceneObject truck)
    {
        var box = ShownBounds.Of(truck)!.Value;
        var points = box.Corners()
            .Select(corner => camera.WorldToScreen(corner with { Z = box.Center.Z }))
            .Select(point => new Vector2(point.X, point.Y))
            .ToList();
        return new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// Each tab of the part lists, marked while its list shows, with a part's card open beside the rows: the rows keep
    /// clear of the card, the card's own cross closes the card alone, and the panel has one cross, which closes it and
    /// the card.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_part_lists_keep_their_rows_clear_of_the_card_and_show_one_cross(int width, int height)
    {
        using var game = new TestGame(options => options with { ScreenSize = new Vector2(width, height) });
        game.Preferences.SetInt(PreferenceKeys.AssistantIntro, 1);
        game.Player.notes = 100;
        game.Open(stage => GarageStage.Build(stage), BuildIndex.MainMenu, SceneNames.MainMenu);
        game.Run(0.3f);
        game.Click("List");
        (string Tab, string Row, string Card)[] pages =
        [
            ("EnginesTab", "Row 2/Buy", "Details"),
            ("ExhaustsTab", "Row 2/Buy", "Details"),
            ("TiresTab", "Row 2/Buy", "Details"),
            ("SuspensionsTab", "Entry 2", "Purchase"),
        ];
        foreach (var (tab, row, card) in pages)
        {
            game.Click(tab);
            Assert.True(game.Stage.Find(card) is null, $"{tab} opens with a card left open");
            var chosen = game.Stage.FindAllComponents<Image>().Where(image => image.Object.Name == "Chosen");
            Assert.Equal(tab, Assert.Single(chosen).Object.Parent!.Name);
            game.Click(row);
            var open = game.Stage.Find(card)!.Get<UiRect>().ScreenBounds;
            var rows = game
                .Stage.FindAllComponents<UiRect>()
                .Where(rect => rect.Object.Name.StartsWith(row.Split(' ')[0] + " "))
                .ToList();
            Assert.Equal(10, rows.Count);
            Assert.All(rows, rect =>
                Assert.False(rect.ScreenBounds.Overlaps(open), $"{rect.Object.Path} is under the card")
            );
            Assert.Single(game.ReachableControls(), control => control.Object.Name == "Close");
        }
        game.Click("CloseCard");
        Assert.Null(game.Stage.Find("Purchase"));
        Assert.True(game.CanReach("SuspensionsTab"), "the card's cross closes the lists as well");
        game.Click("Entry 2");

        game.Click("Close");
        Assert.False(game.CanReach("Close"));
        game.Click("List");
        Assert.Null(game.Stage.Find("Purchase"));
    }

    /// <summary>
    /// The garage opened from a paused race: its way back shows, and no panel's cross, which stands out of the panel's
    /// corner, lies over it or any other control of the dimmed page beneath; the way back leads to the race.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScreenFit.SizeCases), MemberType = typeof(ScreenFit))]
    public void Opened_from_a_race_the_garage_keeps_its_way_back_clear_of_the_panels_crosses(int width, int height)
    {
        using var game = new TestGame(options => options with { ScreenSize = new Vector2(width, height) });
        game.Preferences.SetInt(PreferenceKeys.AssistantIntro, 1);
        game.Open(Theme.EArizona, 0);
        game.Press(Key.Escape);
        game.Press(Key.G);
        game.RunUntil(() => game.CanReach("ReturnToStage"), withinSeconds: 4);
        foreach (var opens in new[] { "Engine", "Exhaust", "Tires", "Suspension", "Paint", "Magnet", "List" })
        {
            game.Click(opens);
            game.Run(0.6f);
            var cross = game.ReachableControls().Last(control => control.Object.Name == "Close");
            var panel = cross.Object.Parent!.Get<UiRect>().ScreenBounds;
            var bounds = cross.Rect.ScreenBounds;
            foreach (var beneath in game.DrawnWidgets().OfType<Control>().Where(control => control != cross))
            {
                var shared = beneath.Rect.ScreenBounds.Intersect(bounds);
                Assert.False(
                    !shared.IsEmpty && !ScreenFit.Inside(panel, shared),
                    $"the cross of {opens} lies over {beneath.Object.Path}"
                );
            }
            game.Click(cross);
            game.Run(0.4f);
        }
        Assert.True(game.CanReach("ReturnToStage"), "the way back is gone once the panels close");
        game.Click("ReturnToStage");
        game.RunUntil(() => game.Stage.Scenes.Active.BuildIndex > BuildIndex.MainMenu, withinSeconds: 4);
    }

    /// <summary>
    /// The paint panel, which leaves the truck in sight without a shade, keeps its ribbon and cross under the menu's top
    /// row and its foot above the part buttons and the race button, and cuts no text of the page in two: what it would
    /// cover gives way.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScreenFit.SizeCases), MemberType = typeof(ScreenFit))]
    public void The_paint_panel_keeps_under_the_top_row_and_cuts_no_text_in_two(int width, int height)
    {
        using var game = new TestGame(options => options with { ScreenSize = new Vector2(width, height) });
        game.Preferences.SetInt(PreferenceKeys.AssistantIntro, 1);
        game.Engine.mainMenuLaunchTo = MenuItems.Garage;
        game.Open(SceneNames.MainMenu);
        game.Run(1);
        game.Click("Paint");
        game.Run(0.6f);
        var panel = game.Stage.Find(ObjectNames.SkinSettingPanel)!;
        // Screen y points up: the foot of the top row, in pixels from the bottom.
        float topRow = height - MenuScreens.TopBarHeight * Canvas.PixelsPerUnit(new Vector2(width, height));
        var own = game.DrawnWidgets().Where(widget => widget.Object == panel || widget.Object.IsWithin(panel)).ToList();
        Assert.NotEmpty(own);
        Assert.All(own, widget =>
            Assert.True(widget.Rect.ScreenBounds.Max.Y <= topRow + 0.5f, $"{widget.Object.Path} reaches the top row")
        );
        var bounds = panel.Get<UiRect>().ScreenBounds;
        foreach (string below in new[] { "PartButtons", "Race" })
            Assert.False(
                game.Stage.Find(below)!.Get<UiRect>().ScreenBounds.Overlaps(bounds),
                $"the paint panel lies on {below}"
            );
        foreach (var label in game.VisibleLabels().Where(label => !label.Object.IsWithin(panel)))
            Assert.False(ScreenFit.Ink(label).Overlaps(bounds), $"the paint panel cuts \"{label.Value}\"");
    }

    /// <summary>
    /// A paint is tried on where it can be seen: while the paint panel is open the truck stands whole beside it, and
    /// when it closes the view comes back to the menu's own.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScreenFit.SizeCases), MemberType = typeof(ScreenFit))]
    public void The_truck_moves_over_beside_the_paint_panel_and_back_when_it_closes(int width, int height)
    {
        using var game = new TestGame(options => options with { ScreenSize = new Vector2(width, height) });
        game.Preferences.SetInt(PreferenceKeys.AssistantIntro, 1);
        game.OpenMenu(MenuItems.Garage, seconds: 1);
        var camera = Camera.Main!;
        float ownView = camera.FieldOfView;
        var (left, right) = TruckOnScreen(game);
        Assert.True(right - left > width / 4f, "the truck stands large on the stand");

        game.Click("Paint");
        game.Click("Paint 0-2");
        game.Run(1);
        var panel = game.Stage.Find(ObjectNames.SkinSettingPanel)!.Get<UiRect>().ScreenBounds;
        var (paintedLeft, paintedRight) = TruckOnScreen(game);
        Assert.True(paintedLeft >= -1, $"the truck's tail leaves the screen at {paintedLeft}");
        Assert.True(
            paintedRight <= panel.Min.X + 1,
            $"the truck reaches {paintedRight}, under the panel from {panel.Min.X}"
        );
        Assert.True(paintedRight - paintedLeft > width / 5f, "the truck is still large enough to see its paint");
        Assert.False(game.Shows("Rumbler"), "the truck's card gives it room");

        game.Press(Key.Escape);
        game.Run(1);
        Assert.Equal(ownView, camera.FieldOfView, 2);
        Assert.Equal((left + right) / 2, TruckMiddle(game), width / 20f);
        Assert.True(game.Shows("Rumbler"));
    }

    /// <summary>Pixels from the screen's left edge to the ends of the box about the truck on show.</summary>
    static (float Left, float Right) TruckOnScreen(TestGame game)
    {
        var truck = game.Stage.FindAllWithTag(Tags.Car).Single(truck => truck.IsActive);
        var xs = ShownBounds.Of(truck)!.Value.Corners().Select(corner => Camera.Main!.WorldToScreen(corner).X).ToList();
        return (xs.Min(), xs.Max());
    }

    static float TruckMiddle(TestGame game)
    {
        var (left, right) = TruckOnScreen(game);
        return (left + right) / 2;
    }
}
