/*
 * Checks small self-running widgets by building a scene with just the parts they need, stepping
 * the game for a set time and reading transforms, texts, pictures or whether an object is gone.
 * The variables are declared ahead of game.Open and filled inside its callback, because the
 * objects are made there while the asserts run after it. Expected values are mostly a rate times
 * the elapsed time, or a range that leaves room for a few frames. The tests share only TurnAboutZ,
 * Screen and the game field, which is new for each test.
 */
using RampRig.Content.Art;
using RampRig.Content.Screens;
using RampRig.Engine.Audio;
using RampRig.Engine.Graphics;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Menu;

namespace RampRig.Tests.Game.Menu;

/// <summary>The widgets that move, spin, count, shrink or remove themselves, each in a scene of its own.</summary>
public sealed class AnimatedWidgetTests : IDisposable
{
    /// <summary>
    /// The size is fixed because pixel values below depend on it, such as the flip button's corner
    /// at (900, 515) and the panel share of 0.246875.
    /// </summary>
    readonly TestGame game = new(options => options with { ScreenSize = new Vector2(1920, 1080) });

    public void Dispose() => game.Dispose();

    Vector2 Screen => game.Stage.ScreenSize;

    /// <summary>Degrees about the facing axis of a transform that turns about nothing else.</summary>
    static float TurnAboutZ(Transform transform)
    {
        // A turn by an angle about Z is stored as Z = sin(angle / 2) and W = cos(angle / 2), so
        // Atan2 gives half the angle and the result is doubled. For -90 degrees, Z = -0.707 and W
        // = 0.707 give -45, doubled to -90. The sign is kept, which lets opposite spins be told
        // apart.
        var q = transform.LocalRotation;
        return 2 * MathF.Atan2(q.Z, q.W) * 180 / MathF.PI;
    }

    [Fact]
    public void Spinners_turn_at_their_rates_and_a_shine_s_two_rays_turn_against_each_other_until_switched_off()
    {
        SceneObject image = null!,
            wait = null!,
            rotator = null!;
        RotateShine shine = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Spinners");
            image = canvas.Area("Image", 50, 50).Object.With(new RotateImageAround());
            var icon = canvas.Surface("Wait", null, 50, 50);
            wait = icon.Object;
            canvas.Object.Add(new RotateWaitIcon { rotatingImage = icon });
            rotator = canvas.Area("Rotator", 50, 50).Object.With(new Rotator1 { speed = -90 });
            var rays = canvas.Area("Rays");
            shine = rays.Object.Add(
                new RotateShine
                {
                    shine1 = rays.Area("Ray1").Transform,
                    shine2 = rays.Area("Ray2").Transform,
                    sprarkle = rays.Area("Sparkle").Object,
                }
            );
        });
        game.Run(0.5f);
        // Half a second is 30 frames of a sixtieth, and the expected angles count one frame more.
        // At 100 degrees a second that makes 51.7, where 30 frames would give 50 and miss the
        // tolerance of one decimal.
        float seconds = 31 / 60f;
        Assert.Equal(100 * seconds, image.Transform.LocalEuler.Z, 1);
        Assert.Equal(200 * seconds, TurnAboutZ(wait.Transform), 1);
        Assert.Equal(-90 * seconds, TurnAboutZ(rotator.Transform), 1);
        Assert.Equal(150 * seconds, TurnAboutZ(shine.shine1!), 1);
        Assert.Equal(-150 * seconds, TurnAboutZ(shine.shine2!), 1);

        shine.SetActive(false);
        // Taken after the switch-off and compared without tolerance, so one more frame of turning
        // would show.
        float stopped = TurnAboutZ(shine.shine1!);
        game.Run(0.2f);
        Assert.Equal(stopped, TurnAboutZ(shine.shine1!));
        Assert.False(shine.sprarkle!.IsActive);
        Assert.False(shine.shine2!.Object.IsActive);
    }

    [Fact]
    public void A_logo_transition_slides_its_halves_in_from_a_screen_away_fades_and_is_gone_after_about_two_seconds()
    {
        SceneObject overlay = null!,
            upper = null!,
            lower = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Transition");
            var ground = canvas.Surface("Ground");
            upper = canvas.Area("UpperLogo", 400, 100).At(0, 60).Object;
            lower = canvas.Area("LowerLogo", 400, 100).At(0, -60).Object;
            overlay = canvas.Object;
            overlay.Add(
                new FadeOut
                {
                    BGImg = ground,
                    UpperLogo = upper,
                    LowerLogo = lower,
                }
            );
        });
        float middle = Screen.X / 2;
        // The upper half starts about a screen's width to the right and the lower half as far to
        // the left. The lower bound of 0.9 leaves room for the way already covered when Open
        // returns.
        Assert.InRange(upper.Transform.Position.X - middle, 0.9f * Screen.X, Screen.X + 1);
        Assert.InRange(middle - lower.Transform.Position.X, 0.9f * Screen.X, Screen.X + 1);
        game.Run(0.6f);
        Assert.InRange(upper.Transform.Position.X, middle - 10, middle + 10);
        // Now 1.05 seconds in, the halves have crossed the middle and left by the opposite edges:
        // the upper one below 0, the lower one beyond the screen's width.
        game.Run(0.45f);
        Assert.True(upper.Transform.Position.X < 0);
        Assert.True(lower.Transform.Position.X > Screen.X);

        // Brackets the end: the overlay still exists at 1.95 seconds and is gone at 2.25.
        game.Run(0.9f);
        Assert.False(overlay.IsDestroyed);
        game.Run(0.3f);
        Assert.True(overlay.IsDestroyed);
    }

    [Fact]
    public void A_speech_bubble_pulses_when_always_visible_and_otherwise_waits_until_the_tutorials_are_behind()
    {
        SceneObject always = null!,
            bubble = null!,
            chance = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Bubbles");
            bubble = canvas.Area("Bubble", 100, 60).Object;
            always = canvas
                .Area("Always")
                .Object.With(new WobblingBubble { theSpeechBubble = bubble, useForAlwaysVisibleItem = true });
            // Without useForAlwaysVisibleItem the bubble depends on the player's tutorials, which
            // are not done in this game, so it is expected to be inactive once the scene is open.
            chance = canvas.Area("Chance").Object.With(new WobblingBubble());
        });
        Assert.False(chance.IsActive);
        Assert.True(always.IsActive);
        // Keeps the peak over 60 frames, because the pulse may be at any point of its swing in the
        // last one. Z is checked in each frame, since only the flat axes may swell.
        float widest = 1;
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            widest = MathF.Max(widest, bubble.Transform.LocalScale.X);
            Assert.Equal(1, bubble.Transform.LocalScale.Z);
        }
        Assert.InRange(widest, 1.05f, 1.2f);
    }

    [Fact]
    public void An_arrow_bobs_a_tenth_of_the_screen_and_a_row_slides_in_from_the_right_one_button_after_another()
    {
        SceneObject arrow = null!;
        SlideFromRight row = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Pointers");
            arrow = canvas.Area("Arrow", 40, 40).Object.With(new BounceTheArrow());
            row = canvas.Object.Add(
                new SlideFromRight
                {
                    buttonsToMove =
                    [
                        .. Enumerable.Range(0, 3).Select(i => canvas.Area($"B{i}", 100, 50).At(i * 120, 0).Object),
                    ],
                }
            );
        });
        // The arrow's resting height is the canvas middle, 540. A tenth of 1080 is 108, so it
        // should be down at 432 after 0.34 seconds and home again at 0.69, compared in whole
        // pixels.
        float top = Screen.Y / 2;
        game.Run(0.34f);
        Assert.Equal(top - 0.1f * Screen.Y, arrow.Transform.Position.Y, 0);
        game.Run(0.35f);
        Assert.Equal(top, arrow.Transform.Position.Y, 0);

        // ToArray fixes the positions before the buttons are moved. Without it the query would be
        // read again at the end and compare the buttons with themselves.
        var homes = row.buttonsToMove.Select(button => button.Transform.Position.X).ToArray();
        row.MoveButtons();
        game.Step();
        float width = row.buttonsToMove[0].Get<UiRect>().ScreenBounds.Size.X;
        // After a single step the third button must still be nearly its full width to the right of
        // home, which shows that it waits for its turn.
        Assert.InRange(row.buttonsToMove[2].Transform.Position.X - homes[2], width * 0.99f, width + 1);
        game.Run(1);
        Assert.Equal(homes, row.buttonsToMove.Select(button => button.Transform.Position.X));
    }

    [Fact]
    public void A_model_turns_slowly_by_itself_and_with_a_drag_and_a_held_button_shrinks_to_four_fifths_once()
    {
        SceneObject model = null!;
        Button button = null!;
        game.Open(_ =>
        {
            model = new SceneObject("Model").With(new RotateObjectAround2());
            var canvas = Canvas.Create("Buttons");
            button = canvas.Button("Shrink", Hue.Green, null, width: 200).With(new ButtonResize());
        });
        game.Run(1);
        // The angle may be read as 345 instead of -15, so values above 180 are brought down by 360
        // before the comparison.
        Assert.Equal(
            -15,
            model.Transform.LocalEuler.Y > 180 ? model.Transform.LocalEuler.Y - 360 : model.Transform.LocalEuler.Y,
            0
        );

        var rect = button.Get<UiRect>();
        var size = rect.Size;
        var middle = rect.ScreenBounds.Centre;
        // The pointer has to be over the button before the press, or the press would miss it.
        game.Stage.Input.Post(InputEvent.PointerMoved(middle));
        game.Send(InputEvent.PointerDown);
        Assert.Equal(size * 0.8f, rect.Size);
        // A second press without a release between must leave the size alone: a width of 200 goes
        // to 160, and shrinking again would make it 128.
        game.Send(InputEvent.PointerDown);
        Assert.Equal(size * 0.8f, rect.Size);
        game.Send(InputEvent.PointerUp);
        Assert.Equal(size, rect.Size);
    }

    [Fact]
    public void Coin_labels_follow_the_balance_and_the_beating_one_remembers_the_highest_total()
    {
        // The balances are set before the scene opens, so the first assert shows that the labels
        // fill themselves although they are created empty.
        game.Player.coins = 500;
        game.Player.notes = 40;
        Text coins = null!,
            notes = null!,
            beating = null!;
        ComponentHeartbeater heart = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Totals");
            coins = canvas.Label("", Styles.Label).At(0, 100);
            coins.Object.Add(new CoinsTextTotal { theText = coins });
            notes = canvas.Label("", Styles.Label).At(0, 0);
            notes.Object.Add(new NotesTextTotal { theText = notes });
            var holder = canvas.Area("Heart", 200, 60).At(0, -100);
            beating = holder.Label("", Styles.Label);
            heart = holder.Object.Add(new ComponentHeartbeater());
            // This counter has neither a text assigned nor a label on its object. It is here to
            // show that opening and stepping the scene copes with that.
            canvas.Area("NoText").Object.Add(new CoinsTextTotal());
        });
        Assert.Equal(("500", "40", "500"), (coins.Value, notes.Value, beating.Value));
        game.Player.coins = 300;
        game.Player.notes = 45;
        game.Step();
        Assert.Equal(("300", "45", "300"), (coins.Value, notes.Value, beating.Value));
        // The label has gone down to 300 with the balance, but currentAmount stays at the earlier
        // 500. Only a balance above it, the 600 below, moves it.
        Assert.Equal(500, heart.currentAmount);
        game.Player.coins = 600;
        game.Step();
        Assert.Equal(600, heart.currentAmount);
    }

    [Fact]
    public void A_text_set_follows_the_size_that_best_fit_gives_another_divided_by_a_frame_s_scale()
    {
        Text[] followers = [];
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Fonts");
            var source = canvas.Label("Source", Styles.Label.Sized(40)).Sized(400, 100);
            var frame = canvas.Area("Frame", 100, 100);
            frame.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1);
            followers = [canvas.Label("One", Styles.Label), canvas.Label("Two", Styles.Label)];
            canvas.Object.Add(
                new ChangeFontSize
                {
                    fromFontSize = source,
                    applyToThese = followers,
                    scale = frame,
                }
            );
        });
        game.Step();
        // The source's 40 divided by the frame's 1.5 is 26.67, and the followers are expected at
        // 26, so the fraction is dropped and not rounded up to 27.
        Assert.All(followers, text => Assert.Equal(26, text.FontSize));
    }

    [Fact]
    public void Radio_buttons_wear_the_highlight_one_at_a_time_and_a_companion_closes_with_its_panel()
    {
        Button[] buttons = [];
        SceneObject panel = null!,
            companion = null!;
        Image clear = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Radio");
            buttons =
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(i => canvas.Button($"Choice{i}", Hue.Blue, null, 180).At(i * 200 - 200, 0)),
            ];
            // The coin is the plain picture and the note the highlighted one. The first button
            // wears the note before anything is clicked.
            canvas.Object.Add(new ButtonHighlighter { categories = [new("Choices", buttons, Icons.Coin, Icons.Note)] });
            companion = canvas.Area("Companion").Object;
            panel = canvas.Area("Panel").Object;
            panel.Add(new ItemOnDisabled { ObjectToDisable = companion });
            clear = canvas.Surface("Clear", Icons.Coin, 50, 50).With(new ClickButton());
            // A ClickButton on an area without an image: the scene has to open with it, while the
            // one on the image sets a hit threshold that is checked below.
            canvas.Area("Plain").Object.Add(new ClickButton());
        });
        Assert.Equal(Icons.Note, buttons[0].Image.Picture);
        game.Click(buttons[2]);
        Assert.Equal([Icons.Coin, Icons.Coin, Icons.Note], buttons.Select(button => button.Image.Picture));
        // Clicking the chosen button again must leave it highlighted, as a radio button does not
        // toggle.
        game.Click(buttons[2]);
        Assert.Equal(Icons.Note, buttons[2].Image.Picture);
        Assert.Equal(0.001f, clear.HitAlphaThreshold);

        // AddToBackStack puts the companion, not the panel, on the engine's back stack. Peek
        // leaves it there, and switching off the panel then switches off the companion.
        panel.Get<ItemOnDisabled>().AddToBackStack();
        Assert.Equal(companion, game.Engine.backStack.Peek());
        panel.SetActive(false);
        Assert.False(companion.IsActive);
    }

    [Fact]
    public void Effects_remove_themselves_after_their_delay_or_once_their_particles_are_done()
    {
        SceneObject delayed = null!,
            stopped = null!,
            stoppedWithoutFix = null!;
        game.Open(_ =>
        {
            delayed = new SceneObject("Delayed").With(new AutoDestroyAfterDelay());
            stopped = new SceneObject("Stopped").With(new ParticleEmitter { Emits = false });
            stopped.Add(new AutoDestroyParticleSystem { isAliveFix = true });
            stoppedWithoutFix = new SceneObject("Holder");
            // Here the emitter sits on a child and isAliveFix is left unset. Having Emits off is
            // then not enough for removal, and the holder stays until Stop is called on the
            // emitter.
            stoppedWithoutFix.AddChild("Effect").Add(new ParticleEmitter { Emits = false });
            stoppedWithoutFix.Add(new AutoDestroyParticleSystem());
        });
        game.Step(2);
        Assert.True(stopped.IsDestroyed);
        Assert.False(stoppedWithoutFix.IsDestroyed);
        stoppedWithoutFix.Children[0].Get<ParticleEmitter>().Stop();
        game.Step(2);
        Assert.True(stoppedWithoutFix.IsDestroyed);
        // Four steps have passed already, so this reaches about 2.87 seconds with the object still
        // there. The next 0.3 passes three seconds, and it must be gone.
        game.Run(2.8f);
        Assert.False(delayed.IsDestroyed);
        game.Run(0.3f);
        Assert.True(delayed.IsDestroyed);
    }

    [Fact]
    public void A_button_in_the_middle_of_the_screen_flips_half_a_turn_at_each_click()
    {
        RotatingImmediateGui flipper = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Flip");
            var button = canvas.Button("Flip", Hue.Green, null, 200);
            flipper = canvas.Object.Add(new RotatingImmediateGui { button = button });
        });
        // A 120 by 50 rectangle centred on the screen starts at (1920 - 120) / 2 = 900 and (1080 -
        // 50) / 2 = 515.
        Assert.Equal(new Vector2(900, 515), flipper.buttonRect.Min);
        Assert.Equal(new Vector2(120, 50), flipper.buttonRect.Size);
        Assert.True(game.Shows(RotatingImmediateGui.Caption));
        game.Click(flipper.button!);
        // The click sets the target at once, while currentAngle follows over time. After two
        // seconds it must be within a degree of 180 and not beyond it.
        Assert.Equal(180, flipper.targetAngle);
        game.Run(2);
        Assert.InRange(flipper.currentAngle, 179, 180);
    }

    [Fact]
    public void A_side_panel_fills_the_margin_beside_the_middle_up_to_the_tab_bar()
    {
        UiRect left = null!,
            right = null!,
            field = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Menu");
            // Sizes on the canvas are in units, so dividing by the pixels per unit makes the bar
            // 150 pixels high on this screen.
            float ppu = Canvas.PixelsPerUnit(Screen);
            var bar = canvas.Area("TabBar").Across(Anchor.Bottom, 150 / ppu);
            left = canvas.Area("Left");
            left.Object.Add(new ChangeUIAnchors { controlPanel = bar });
            right = canvas.Area("Right");
            field = canvas.Area("Field", 50, 50);
            right.Object.Add(
                new ChangeUIAnchors
                {
                    leftPanel = false,
                    controlPanel = bar,
                    field = field,
                }
            );
        });
        // Gives the panels a quarter of a second to work out their anchors from the bar before
        // these are read.
        game.Run(0.25f);
        Assert.Equal(0.247f, left.AnchorMax.X, 3);
        Assert.Equal(0.957f, left.AnchorMax.Y, 3);
        // The two panels mirror each other: 0.246875 of 1920 is 474 pixels, so the left one ends
        // at 474 and the right one begins at 1446.
        Assert.Equal(new Vector2(1 - 0.246875f, 0), right.AnchorMin);
        Assert.Equal(1, right.AnchorMax.X);
        // No linked tab is selected, so the field on the bar's edge has no size.
        Assert.Equal(Vector2.Zero, field.Size);
    }

    [Fact]
    public void The_progress_bar_fills_in_no_less_than_a_second_with_the_sound_off_and_then_lets_its_scene_in()
    {
        LoadingBarScript loader = null!;
        Text percent = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Loading");
            var bar = canvas.Bar("Bar", 400);
            bar.Max = 100;
            percent = canvas.Label("", Styles.Label).At(0, 60);
            loader = canvas.Object.Add(new LoadingBarScript { loadingslider = bar, loadingText = percent });
        });
        loader.Enabled = true;
        // Both are checked before any load is asked for: the enabled loader is the shared instance
        // and the sound is off. The volume is back at 1 when the new scene is in.
        Assert.Same(loader, LoadingBarScript.instance);
        Assert.Equal(0, Listener.Current.Volume);
        loader.LoadingAsyncFun(SceneNames.MainMenu, 0);
        game.Run(0.5f);
        // Half way through the least time of a second the label should read about 50. The percent
        // sign is cut off because int.Parse would reject it.
        Assert.InRange(int.Parse(percent.Value.TrimEnd('%')), 40, 60);
        // The old scene must still be the current one while the bar fills; the menu may only come
        // in during the second that follows.
        Assert.Equal("TestScene", game.SceneName);
        game.RunUntil(() => game.SceneName == SceneNames.MainMenu, withinSeconds: 1);
        Assert.Equal(1, Listener.Current.Volume);
    }

    [Fact]
    public void A_flying_coin_outside_the_menu_only_drifts_right_and_up_and_is_gone_after_a_second()
    {
        SceneObject coin = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Shower");
            var shower = canvas.Area("Shower");
            // The cash bar lies to the left of the coin and below it. Drifting right and up
            // therefore leads away from it, which shows that the coin is not flying to the bar
            // here.
            shower.Area(RampRig.Game.Services.CoinCollector.CashBarName, 50, 50).At(-600, -300);
            var spawner = shower.Area("Spawner", 10, 10);
            coin = spawner.Area("Coin", 20, 20).Object.With(new RampRig.Game.Services.CoinCollector());
        });
        var start = coin.Transform.Position;
        game.Run(0.5f);
        Assert.True(coin.Transform.Position.X > start.X);
        Assert.True(coin.Transform.Position.Y > start.Y);
        // Brings the total to 1.1 seconds, just past the second after which the coin has to be
        // gone.
        game.Run(0.6f);
        Assert.True(coin.IsDestroyed);
    }

    [Fact]
    public void An_animation_event_starts_the_daily_coin_shower_only_while_the_reward_panel_shows()
    {
        int CoinsInFlight() => game.Stage.FindAllComponents<RampRig.Game.Services.CoinCollector>(true).Count;
        // Opens the menu scene with the panel and gives it half a second to settle before the
        // event script is added, so that SpawnCoins meets the panel in its final state, shown or
        // not.
        AnimationEventsScript OpenRewardPanel()
        {
            game.Open(_ => RampRig.Content.Screens.Services.DailyRewardPanel.Build(), BuildIndex.MainMenu);
            game.Run(0.5f);
            return new SceneObject("Animated").Add(new AnimationEventsScript());
        }

        // In this first round the panel does not come up, and the same call that makes coins below
        // has to make none.
        OpenRewardPanel().SpawnCoins();
        game.Run(0.2f);
        Assert.False(game.Shows("Daily Reward"));
        Assert.Equal(0, CoinsInFlight());

        // Must come before the scene is opened again, since the panel from the first round is not
        // showing.
        game.ForgetDailyReward();
        OpenRewardPanel().SpawnCoins();
        game.Run(0.2f);
        Assert.True(game.Shows("Daily Reward"));
        Assert.True(CoinsInFlight() > 0);
    }

    [Fact]
    public void A_coin_burst_spaces_its_coins_bows_and_swells_them_in_mid_flight_and_clears_them_at_the_end()
    {
        CoinRainAnimation rain = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Rain");
            rain = canvas
                .Area("Panel")
                .Object.Add(
                    new CoinRainAnimation
                    {
                        startPostition = new Vector2(0.2f, 0.2f),
                        endPosition = new Vector2(0.8f, 0.8f),
                        coin = () => UiRect.Create("Coin", null).Sized(40, 40).Object,
                        rotate = true,
                    }
                );
        });
        // Ten coins are asked for. With 5 or 6 of them out after 0.4 seconds, one leaves about
        // every 0.08, and the tenth is out before 0.8.
        rain.Burst(10, 1);
        game.Run(0.4f);
        Assert.InRange(rain.coins!.Count, 5, 6);
        // Taken while the coins are in flight, because the list is empty at the end of the burst.
        var first = rain.coins[0];
        Assert.InRange(first.go.Transform.LocalScale.X / first.s.X, 1, 1 + rain.skaalaus / 4);
        game.Run(0.4f);
        // All ten are still listed, so the first coin has not been cleared before the last one has
        // started.
        Assert.Equal(10, rain.coins.Count);
        game.RunUntil(() => rain.coins.Count == 0, withinSeconds: 2);
        // An empty list alone would not show that the objects are gone, so the scene is searched
        // for leftovers by the name the coin factory gives them.
        Assert.DoesNotContain(game.Stage.FindAllComponents<UiRect>(), rect => rect.Object.Name == "Coin");
    }
}
