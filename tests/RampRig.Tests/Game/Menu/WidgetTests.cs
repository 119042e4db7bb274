/*
 * Runs menu widgets and cameras in small scenes and checks what they do to labels, objects and
 * transforms. A test usually builds its scene in the callback given to game.Open, keeps the
 * objects it needs in captured locals, advances time with Step, Run or RunUntil, and then reads
 * the result. xUnit makes a new instance of the class for every test case, so a case has its own
 * TestGame, which Dispose ends.
 */
using RampRig.Content.Screens;
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Menu;

namespace RampRig.Tests.Game.Menu;

/// <summary>The small widgets that scenes attach, and the menu's cameras, in scenes of their own.</summary>
public sealed class WidgetTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The values are picked so that rounding would fail: 0.456 would give 46% and 0.999 would give
    /// 100%. The full value makes sure that truncation still reaches 100%.
    /// </summary>
    [Theory]
    [InlineData(0.456f, "45%")]
    [InlineData(0.999f, "99%")]
    [InlineData(1f, "100%")]
    public void A_percentage_label_truncates_its_slider(float value, string shown)
    {
        // The callback fills these while Open runs, so they are set before the lines below use
        // them; null! only satisfies the null analysis.
        Slider slider = null!;
        Text label = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Canvas");
            slider = canvas.Bar("Bar", 300);
            label = slider.Label("", Styles.Caption).With(new PercentageText());
        });
        slider.Value = value;
        // The label follows the slider in a frame, so the new value has to be stepped before it is
        // read.
        game.Step();
        Assert.Equal(shown, label.Value);
    }

    [Fact]
    public void A_set_of_texts_ends_at_the_size_that_the_tightest_needs_and_the_chooser_is_gone()
    {
        Text[] texts = [];
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Canvas");
            // All three share a box of 200 by 40, so the longest caption, at index 1, is the one
            // that needs the smallest type.
            texts =
            [
                canvas.Label("Short", Styles.Label).Fit(200, 40),
                canvas.Label("A much longer caption", Styles.Label).Fit(200, 40),
                canvas.Label("Mid caption", Styles.Label).Fit(200, 40),
            ];
            canvas.Object.Add(new ChooseFontForTextSet { textElements = texts });
        });
        game.Step(3);
        // UsedFontSize is what the fitting arrived at for the longest caption, while FontSize is
        // the size set on a text. Comparing the two shows that the fitted size was written back to
        // the whole set.
        float tightest = texts[1].UsedFontSize;
        Assert.All(texts, text => Assert.Equal(tightest, text.FontSize));
        Assert.Null(game.Stage.FindComponent<ChooseFontForTextSet>());
    }

    [Fact]
    public void A_self_closing_panel_counts_its_three_seconds_from_its_last_showing()
    {
        SceneObject panel = null!;
        game.Open(_ => panel = new SceneObject("Panel").With(new ClosePanelAfterTime()));
        game.Run(1);
        panel.SetActive(false);
        // Showing the panel again restarts the count. The next check comes 3.5 s after the first
        // showing but 2.5 s after this one, so a count kept from the first showing would have
        // closed the panel already; 0.6 s more makes 3.1 s and passes the limit.
        panel.SetActive(true);
        game.Run(2.5f);
        Assert.True(panel.IsActive);
        game.Run(0.6f);
        Assert.False(panel.IsActive);
    }

    [Fact]
    public void A_coin_path_bows_most_at_its_middle_and_a_burst_spaces_its_coins()
    {
        Assert.Equal(new Vector2(0.5f, 0.5f), CoinRainAnimation.function(0, 0.5f, Vector2.Zero, Vector2.One));
        // At the middle of the way from (0, 0) to (1, 1), a bend of -1 moves the point from (0.5,
        // 0.5) by (-0.25, 0.25), square to the straight line. A bend of 0 leaves it on the line.
        Assert.Equal(new Vector2(0.25f, 0.75f), CoinRainAnimation.function(-1, 0.5f, Vector2.Zero, Vector2.One));
        var rain = new CoinRainAnimation();
        game.Open(_ => new SceneObject("Rain").Add(rain));
        rain.Burst(10, 1);
        // Ten coins at 0.08 s apart leave 0.72 s between the first and the last.
        Assert.Equal(0.08f, rain.waitTime, 5);
    }

    [Fact]
    public void Glides_of_the_menu_camera_that_are_asked_for_during_a_glide_cancel_or_wait_their_turn()
    {
        MainMenuCamera camera = null!;
        game.Open(_ =>
        {
            var stand = new SceneObject("Stand");
            camera = new SceneObject("Camera") { Transform = { Position = new(0, 0, -30) } }.Add(
                new MainMenuCamera { target = stand.Transform }
            );
        });
        // Three glides are asked for with no frame between them, so the later requests meet one
        // that has barely begun. The camera starts 30 from the origin and has to end at 10.
        camera.StartLerping(false);
        camera.StartMonsterLerping();
        camera.StartMonsterLerpingBack();
        game.Run(1);
        Assert.Equal(10, camera.Transform.Position.Length(), 1);

        // Again two requests in one frame, now from a distance of 10; the camera has to settle at
        // 20. Comparing the length checks the distance from the origin and leaves the direction
        // open.
        camera.StartLerpingBack();
        camera.StartMonsterLerpingBack();
        game.Run(1.2f);
        Assert.Equal(20, camera.Transform.Position.Length(), 1);
    }

    [Fact]
    public void The_garage_camera_takes_its_place_once_its_glide_crosses_its_mark()
    {
        GarageCamera camera = null!;
        game.Open(_ =>
            camera = new SceneObject("Camera") { Transform = { Position = new(3, 2, -6) } }.Add(new GarageCamera())
        );
        game.Step(20);
        // After 20 frames the opening drive must still be on, and after 80 it must be over, so the
        // mark is crossed somewhere between the two.
        Assert.True(camera.startWithCameraDrive);
        game.Step(60);
        Assert.False(camera.startWithCameraDrive);
        // The flag falls first and the final place is checked a frame later. That comparison is
        // exact, so the camera must be put on the spot and not merely come near it.
        game.Step();
        Assert.Equal(new Vector3(-1.8f, 1.8f, -4.03f), camera.Transform.Position);
    }

    [Fact]
    public void A_backdrop_keeps_under_the_moving_camera_at_its_own_height_and_the_level_select_camera_sways()
    {
        SceneObject camera = null!,
            backdrop = null!;
        game.Open(_ =>
        {
            camera = new SceneObject("Camera").With(new Camera());
            camera.Add(new CameraLevelSelectScript());
            backdrop = new SceneObject("Backdrop") { Transform = { Position = new(0, -5, 0) } }.With(
                new FollowCamera { doFollow = true }
            );
        });
        var start = camera.Transform.Rotation;
        camera.Transform.Position = new Vector3(12, 3, -40);
        game.Step();
        // X and Z are taken from the camera, while Y stays at the backdrop's own -5 although the
        // camera is at 3.
        Assert.Equal(new Vector3(12, -5, -40), backdrop.Transform.Position);

        // A quarter of the sway, which takes 2π / 0.2 s, turns the camera furthest to one side, and a whole one back.
        const float Sway = 2 * MathF.PI / 0.2f;
        // The Step above has already used one frame of the sway, so that frame is taken off the
        // quarter.
        game.Run(Sway / 4 - Clock.RealDelta);
        // The sway adds at most 0.1 to the quaternion's Y part, not 0.1 degrees or radians, and
        // the sum has to be normalised before it can be compared with a rotation.
        Assert.Equal(Quaternion.Normalize(start with { Y = start.Y + 0.1f }).Y, camera.Transform.Rotation.Y, 3);
        game.Run(Sway * 3 / 4);
        Assert.Equal(start.Y, camera.Transform.Rotation.Y, 3);
    }

    [Fact]
    public void The_menu_fits_its_own_tyres_only_where_no_part_shop_keeps_the_players()
    {
        game.Player.selectedTires = 2;
        game.Open(_ => new SceneObject("Menu").With(new PartShop()).Add(new MainMenu()), BuildIndex.MainMenu);
        Assert.Equal(2, game.Player.selectedTires);
        // The player still has tyres 2 from the first scene, so the change to 7 comes from opening
        // a menu without a shop.
        game.Open(_ => new SceneObject("Menu").Add(new MainMenu()), BuildIndex.MainMenu);
        Assert.Equal(7, game.Player.selectedTires);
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
        // The expected order is that in which the buttons were added: level 1 is open and level 5
        // is locked.
        Assert.Equal([false, true], buttons.Select(button => button.amILocked));
        Assert.Equal(ThemeInfo.Of(Theme.EPort).LevelNames[0], first.Value);
        Assert.Equal("", fifth.Value);
        // The test never asks for a save, so the file must come from opening the scene with these
        // buttons.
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
        // The change of direction ends the wait, not a fixed time. From 10 the pointer must have
        // sunk by 2.5 to 3.5 when it turns, and on the way up it must pass 10 before it turns
        // again.
        game.RunUntil(() => !pointer.movingDown, withinSeconds: 3);
        Assert.InRange(pointer.Transform.Position.Y, 6.5f, 7.5f);
        game.RunUntil(() => pointer.movingDown, withinSeconds: 3);
        Assert.True(pointer.Transform.Position.Y > 10);
    }

    /// <summary>
    /// Stands in for a shop in the menu test. Its methods are empty because the presence of an
    /// IPartShop is what that test varies.
    /// </summary>
    sealed class PartShop : Component, IPartShop
    {
        public void ToggleShop(int partType) { }

        public void Buy() { }
    }
}
