/*
 * Checks moving widgets by letting a scene run for a known time and comparing positions, angles or
 * scales with the values worked out for that time. The fixed screen of 1920 by 1080 gives
 * distances measured in screen widths and heights known sizes. Run advances in whole frames, so
 * most checks allow a small tolerance or a range, while exact ones are kept for widgets that have
 * come to rest.
 */
using RampRig.Content.Art;
using RampRig.Content.Screens;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Menu;

namespace RampRig.Tests.Game.Menu.Widgets;

/// <summary>The widgets that move, spin, swell, fade or fly, each in a scene of its own.</summary>
public sealed class MotionWidgetTests : IDisposable
{
    readonly TestGame game = new(options => options with { ScreenSize = new Vector2(1920, 1080) });

    public void Dispose() => game.Dispose();

    Vector2 Screen => game.Stage.ScreenSize;

    /// <summary>Degrees about the facing axis of a transform that turns about nothing else.</summary>
    static float TurnAboutZ(Transform transform)
    {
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
        // Half a second is 30 frames at 60 a second, and one more frame has passed by now, hence
        // 31. At 100 degrees a second this gives 51.7 degrees, where 30 frames would give 50 and
        // fail.
        float seconds = 31 / 60f;
        Assert.Equal(100 * seconds, image.Transform.LocalEuler.Z, 1);
        Assert.Equal(200 * seconds, TurnAboutZ(wait.Transform), 1);
        Assert.Equal(-90 * seconds, TurnAboutZ(rotator.Transform), 1);
        Assert.Equal(150 * seconds, TurnAboutZ(shine.shine1!), 1);
        // The second ray turns at the same rate as the first with the opposite sign, -77.5 against
        // 77.5 degrees.
        Assert.Equal(-150 * seconds, TurnAboutZ(shine.shine2!), 1);

        // Switching off goes through the component's own SetActive. The angle is read straight
        // afterwards and compared exactly after more frames, so even one further step of the ray
        // would show.
        shine.SetActive(false);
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
        // The upper half starts to the right and the lower half to the left, each between nine
        // tenths of a screen and a whole one from the middle.
        Assert.InRange(upper.Transform.Position.X - middle, 0.9f * Screen.X, Screen.X + 1);
        Assert.InRange(middle - lower.Transform.Position.X, 0.9f * Screen.X, Screen.X + 1);
        game.Run(0.6f);
        // After 0.6 s the upper half is within 10 pixels of the middle. By 1.05 s both have gone
        // on through and their centres lie beyond the side opposite to where they came from.
        Assert.InRange(upper.Transform.Position.X, middle - 10, middle + 10);
        game.Run(0.45f);
        Assert.True(upper.Transform.Position.X < 0);
        Assert.True(lower.Transform.Position.X > Screen.X);

        game.Run(0.9f);
        // About 1.95 s have run here and 2.25 s at the next check, so the overlay must go between
        // the two.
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
            chance = canvas.Area("Chance").Object.With(new WobblingBubble());
        });
        // Without useForAlwaysVisibleItem the object switches itself off as the scene opens,
        // because the tutorials are not yet behind in a new game.
        Assert.False(chance.IsActive);
        Assert.True(always.IsActive);
        // Keeps the largest scale seen in 60 frames, so the check does not depend on which part of
        // the pulse a given frame meets. Z has to stay at 1 in every one of them.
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
        float top = Screen.Y / 2;
        game.Run(0.34f);
        // A tenth of 1080 is 108, so the arrow's low point is at 432, down from 540. It is there
        // after about 0.34 s and back up at about 0.69 s.
        Assert.Equal(top - 0.1f * Screen.Y, arrow.Transform.Position.Y, 0);
        game.Run(0.35f);
        Assert.Equal(top, arrow.Transform.Position.Y, 0);

        // The homes are noted before MoveButtons shifts the row, since they are what the buttons
        // must return to.
        var homes = row.buttonsToMove.Select(button => button.Transform.Position.X).ToArray();
        row.MoveButtons();
        game.Step();
        float width = row.buttonsToMove[0].Get<UiRect>().ScreenBounds.Size.X;
        // The last button is the one looked at because it sets off last: after a frame it must
        // still stand almost its full width to the right of its home.
        Assert.InRange(row.buttonsToMove[2].Transform.Position.X - homes[2], width * 0.99f, width + 1);
        game.Run(1);
        // This comparison is exact, so the slide must end on the homes themselves.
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
        // The Euler angle may come back as 345 and not -15, so values above 180 are brought below
        // zero before the comparison.
        Assert.Equal(
            -15,
            model.Transform.LocalEuler.Y > 180 ? model.Transform.LocalEuler.Y - 360 : model.Transform.LocalEuler.Y,
            0
        );

        var rect = button.Get<UiRect>();
        var size = rect.Size;
        // The size and the centre are read before the press, because the press changes the
        // rectangle.
        var middle = rect.ScreenBounds.Centre;
        game.PressDown(middle);
        Assert.Equal(size * 0.8f, rect.Size);
        // A second press without a release must not shrink it again: a width of 200 stays at 160
        // and does not fall to 128. The release brings back the size from before the first press.
        game.Send(InputEvent.PointerDown);
        Assert.Equal(size * 0.8f, rect.Size);
        game.Send(InputEvent.PointerUp);
        Assert.Equal(size, rect.Size);
    }

    [Fact]
    public void A_coin_path_bows_most_at_its_middle_and_a_burst_spaces_its_coins()
    {
        Assert.Equal(new Vector2(0.5f, 0.5f), CoinRainAnimation.function(0, 0.5f, Vector2.Zero, Vector2.One));
        // The bend of -1 moves the middle point by (-0.25, 0.25), across the straight path and not
        // along it.
        Assert.Equal(new Vector2(0.25f, 0.75f), CoinRainAnimation.function(-1, 0.5f, Vector2.Zero, Vector2.One));
        var rain = new CoinRainAnimation();
        game.Open(_ => new SceneObject("Rain").Add(rain));
        rain.Burst(10, 1);
        Assert.Equal(0.08f, rain.waitTime, 5);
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
        rain.Burst(10, 1);
        game.Run(0.4f);
        // At 0.08 s apart, 0.4 s is room for five coins, or six if one leaves at the very start.
        // After 0.8 s all ten are out.
        Assert.InRange(rain.coins!.Count, 5, 6);
        var first = rain.coins[0];
        // The swelling may add at most a quarter of skaalaus, just as the path bows by a quarter
        // of its bend at the middle.
        Assert.InRange(first.go.Transform.LocalScale.X / first.s.X, 1, 1 + rain.skaalaus / 4);
        game.Run(0.4f);
        Assert.Equal(10, rain.coins.Count);
        game.RunUntil(() => rain.coins.Count == 0, withinSeconds: 2);
        // An empty list is not enough: the coins' objects, named in the factory above, must have
        // left the stage as well.
        Assert.DoesNotContain(game.Stage.FindAllComponents<UiRect>(), rect => rect.Object.Name == "Coin");
    }

    [Fact]
    public void An_animation_event_starts_the_daily_coin_shower_only_while_the_reward_panel_shows()
    {
        int CoinsInFlight() => game.Stage.FindAllComponents<RampRig.Game.Services.CoinCollector>(true).Count;
        // Opens the menu scene anew at each call and gives the panel half a second to appear or
        // stay away. The animated object is made after that, so SpawnCoins meets the settled
        // state.
        AnimationEventsScript OpenRewardPanel()
        {
            game.Open(_ => RampRig.Content.Screens.Services.DailyRewardPanel.Build(), BuildIndex.MainMenu);
            game.Run(0.5f);
            return new SceneObject("Animated").Add(new AnimationEventsScript());
        }

        OpenRewardPanel().SpawnCoins();
        game.Run(0.2f);
        Assert.False(game.Shows("Daily Reward"));
        Assert.Equal(0, CoinsInFlight());

        // This call is the difference between the two runs. Before it no panel shows and
        // SpawnCoins must do nothing; after it the panel shows and the same call must send coins.
        game.ForgetDailyReward();
        OpenRewardPanel().SpawnCoins();
        game.Run(0.2f);
        Assert.True(game.Shows("Daily Reward"));
        Assert.True(CoinsInFlight() > 0);
    }
}
