/*
 * Drives the visual effects on trucks and checks them by reading their components' state, not a
 * rendered picture. Each test builds a TestGame of its own, opens a scene in it, steps the game by
 * frames or seconds, and then asserts on emitter rates, emission, opacity or transforms. Gas and
 * flip buttons are set as flags on game.Engine and stay held until a test clears them. State that
 * belongs to the scene, such as the upgrade level or the theme, is set before the scene opens.
 */
using RampRig.Content.Trucks;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Tests.Game.Truck.Effects;

/// <summary>Flames, smoke, glows, police lights and the bike's rider, driven by the gas and the flip buttons.</summary>
public sealed class TruckEffectTests
{
    [Fact]
    public void Each_new_press_of_the_gas_fires_one_burst_as_strong_as_the_engine()
    {
        using var game = new TestGame();
        // The rate of 125 expected below belongs to an engine at half its top level, so the two
        // must change together.
        game.Player.engineUpgradeStatus[game.Player.selectedEngine] = PartState.MaxLevel / 2;
        var truck = TruckScene.Open(game);
        game.Run(0.6f);
        var burst = truck.FindInChildren<EngineFlames>()!;
        var emitters = burst.ManualParticleSystems;

        // The flag stays true through the run below, so the emitters going quiet within half a
        // second shows that held gas does not fire again.
        game.Engine.pressingForwardButton = true;
        game.Step();
        Assert.All(emitters, emitter => Assert.True(emitter is { IsPlaying: true, Rate: 125, Lifetime: 0.15f }));
        game.Run(0.5f);
        Assert.All(emitters, emitter => Assert.False(emitter.IsPlaying));

        // One step with the gas up is needed: without it the game would see one long press, and no
        // second burst would be due.
        game.Engine.pressingForwardButton = false;
        game.Step();
        game.Engine.pressingForwardButton = true;
        game.Step();
        Assert.All(emitters, emitter => Assert.True(emitter.IsPlaying));
    }

    [Fact]
    public void Exhaust_tips_glow_with_held_gas_and_flames_stream_only_then()
    {
        using var game = new TestGame();
        var truck = TruckScene.Open(game);
        game.Run(0.6f);
        var glow = truck.FindInChildren<MaterialEmissionController>()!;
        var flame = truck.FindInChildren<ExhaustFlameControl>()!;
        Assert.Equal(0, flame.thePSystem!.Rate);

        game.Engine.pressingForwardButton = true;
        game.Run(1);
        Assert.InRange(glow.currentEmissionValue, 0.98f, 1.03f);
        // The material must show the very value that the controller holds, so the colour is shaded
        // by the current emission instead of a fixed number.
        Assert.Equal(glow.emissionColor.Shaded(glow.currentEmissionValue), glow.rendererInUse!.Emission);
        Assert.Equal(flame.origRate, flame.thePSystem.Rate);

        game.Engine.pressingForwardButton = false;
        game.Run(1.2f);
        // The value may end a little under its minimum, so this is a bound and not an equality.
        Assert.True(glow.currentEmissionValue <= glow.emissionValueMin);
        Assert.Equal(0, flame.thePSystem.Rate);
    }

    [Fact]
    public void Idle_smoke_rises_only_while_the_player_s_truck_crawls()
    {
        using var standing = new TestGame();
        var truck = TruckScene.Open(standing, tag: Tags.Car);
        standing.Run(0.6f);
        Assert.True(truck.FindInChildren<ExhaustSmokeEmitterScript>()!.particlesystem is { IsPlaying: true, Rate: 10 });

        // The counterpart has no ground, so the truck drops. Its speed is checked first, to show
        // that the missing smoke goes with a fast truck and not with a scene that failed to move.
        using var falling = new TestGame();
        var faller = TruckScene.Open(falling, tag: Tags.Car, ground: false);
        falling.Run(0.6f);
        Assert.True(faller.Get<Body>().Velocity.Length() > 5);
        Assert.False(faller.FindInChildren<ExhaustSmokeEmitterScript>()!.particlesystem!.IsPlaying);
    }

    [Fact]
    public void Police_lights_pulse_twice_a_second_and_swell_as_they_brighten()
    {
        using var game = new TestGame();
        var police = TruckScene.Open(game, TruckTemplates.PoliceModel);
        var light = police.FindInChildren<PoliceFlash>()!;
        game.Step();
        var scale = light.origScale;
        // The extremes start at the opposite ends of the range, so the first frame sampled
        // replaces both.
        float brightest = 0,
            dimmest = 1;
        int turns = 0;
        float direction = light.opacityDir;
        // One second of frames is sampled. Two pulses rise and fall twice, which makes four
        // changes of direction; three to five leaves room for where in a pulse the sampling
        // starts.
        for (int frame = 0; frame < Clock.FramesPerSecond; frame++)
        {
            game.Step();
            (brightest, dimmest) = (MathF.Max(brightest, light.opacity), MathF.Min(dimmest, light.opacity));
            turns += light.opacityDir != direction ? 1 : 0;
            direction = light.opacityDir;
            // The size follows the opacity: the original scale at 0, and 2.5 times that at 1.
            Assert.Equal(scale * (1 + 1.5f * light.opacity), light.Transform.LocalScale);
            Assert.Equal(light.opacity, light.spriterender!.Color.A);
        }
        Assert.InRange(brightest, 0.93f, 1);
        Assert.InRange(dimmest, 0, 0.07f);
        Assert.InRange(turns, 3, 5);
    }

    [Fact]
    public void The_rider_leans_with_the_flip_buttons_forward_first_and_is_let_go_once()
    {
        var lines = new List<string>();
        using var game = new TestGame(options => options with { Log = options.Log with { Plain = lines.Add } });
        var bike = TruckScene.Open(game, Res.ModelOf(10));
        var rider = bike.FindInChildren<Rider>()!;
        var torso = rider.moveObjects[0].Transform;

        // Both buttons are held at once, so leaning forward here proves that forward wins.
        // Releasing forward alone then leaves backward in force.
        game.Engine.pressingFlipforwardButton = game.Engine.pressingFlipbackwardButton = true;
        game.Run(1);
        Assert.True(DegreesBetween(torso.LocalRotation, rider.leanForwardPos[0].LocalRotation) < 1);
        game.Engine.pressingFlipforwardButton = false;
        game.Run(1);
        Assert.True(DegreesBetween(torso.LocalRotation, rider.leanBackwardPos[0].LocalRotation) < 1);

        // The parent is taken before the rider is let go, because the check below is that this
        // object itself has been cut loose from the bike.
        var seat = rider.Object.Parent!;
        rider.KillTheRider();
        // The second call must change nothing: the log line is expected a single time.
        rider.KillTheRider();
        Assert.Single(lines, line => line == "Kill tag enter");
        Assert.Null(seat.Parent);
        Assert.True(rider.isRiderDead);
    }

    /// <summary>
    /// The dot product of two unit quaternions is the cosine of half the angle between them, hence
    /// the doubling: 0.7071 gives 45°, so 90°. The absolute value treats q and -q as the same
    /// rotation, and the clamp keeps rounding above 1 from making Acos return NaN.
    /// </summary>
    static float DegreesBetween(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(a, b)), 0, 1)) * Maths.RadiansToDegrees;

    /// <summary>Theme, the truck's speed along x, the wheel's state, the race clock, and the particles per second.</summary>
    public static TheoryData<Theme, float, bool, bool, bool, bool, float> WheelDust =>
        new()
        {
            { Theme.EArizona, 40, true, false, false, false, 135 },
            { Theme.EArizona, -40, true, false, false, false, 16.67f },
            { Theme.EArizona, 4, true, false, false, false, 0 },
            { Theme.EArizona, 40, false, false, false, false, 0 },
            { Theme.EArizona, 40, true, true, false, false, 0 },
            { Theme.EPort, 40, true, false, true, true, 100 },
            { Theme.EPort, 40, true, false, true, false, 0 },
            { Theme.EPort, 40, true, false, false, true, 0 },
        };

    /// <summary>
    /// In the Arizona rows, dust needs speed and a wheel on the ground but not on a ramp: 40 gives
    /// 135, -40 only 16.67, and 4 none. In the Port rows, smoke needs both a skid and a started
    /// race; without either one the rate is 0.
    /// </summary>
    [Theory, MemberData(nameof(WheelDust))]
    public void Wheels_raise_dust_on_dusty_courses_and_smoke_where_they_skid(
        Theme theme,
        float speed,
        bool onGround,
        bool onRamp,
        bool skidding,
        bool raceStarted,
        float expected
    )
    {
        using var game = new TestGame();
        game.Levels.CurrentTheme = theme;
        game.Levels.CurrentLevel = 0;
        WheelSmokeEmitterScript? dust = null;
        // This wheel is handed to the emitter but never added to a scene object, so the flags stay
        // as the row sets them.
        var wheel = new Wheel
        {
            isOnGround = onGround,
            isRampHit = onRamp,
            isWheelSkidding = skidding,
        };
        game.Open(_ =>
        {
            var truck = new SceneObject("Truck").With(new Body { UseGravity = false });
            var emitter = truck.AddChild("Dust").With(new ParticleEmitter());
            dust = emitter.Add(new WheelSmokeEmitterScript { wheel = wheel });
        });
        // The test never assigns car; the emitter has it by the time the scene is open, so the
        // speed can only be set from here on.
        dust!.car!.Velocity = new Vector3(speed, 0, 0);
        game.Engine.raceStarted = raceStarted;
        game.Step();
        Assert.Equal(expected, dust.particlesystem!.Rate, 0.05f);
    }

    [Fact]
    public void An_engine_flame_stops_once_and_its_blast_pushes_only_what_is_near()
    {
        using var game = new TestGame();
        var truck = TruckScene.Open(game);
        // Without gravity the crates hang still, so any velocity they have comes from the blast.
        Body Crate(float x)
        {
            var crate = new SceneObject("Crate");
            crate.Transform.Position = new Vector3(x, 3, 10);
            crate.Add(new BoxCollider { Size = Vector3.One });
            return crate.Add(new Body { UseGravity = false });
        }
        var (near, far) = (Crate(2), Crate(20));
        game.Run(0.5f);
        var flames = truck.FindInChildren<EngineFlames>()!;
        flames.CreateExplosion(new Vector3(0, 3, 10), radius: 5, force: 2000);
        // A radius of zero must be harmless. If it put NaN into a velocity, both assertions below
        // would fail, since NaN is neither above 0.5 nor equal to zero.
        flames.CreateExplosion(new Vector3(0, 3, 10), radius: 0, force: 2000);
        game.Step();
        Assert.True(near.Velocity.X > 0.5f, $"the near crate moved at {near.Velocity.X:F2} m/s");
        Assert.Equal(Vector3.Zero, far.Velocity);

        game.Engine.pressingForwardButton = true;
        game.Step();
        Assert.Contains(flames.ManualParticleSystems, emitter => emitter.IsPlaying);
        // No step follows before the checks, so Stop has to silence the emitters at once.
        flames.Stop();
        Assert.True(flames.Stopping);
        Assert.All(flames.ManualParticleSystems, emitter => Assert.False(emitter.IsPlaying));
    }

    [Fact]
    public void The_flip_text_s_effect_is_hidden_when_made_and_shown_again_the_next_frame()
    {
        using var game = new TestGame();
        game.Open(_ => { });
        var text = new SceneObject("FlipText");
        var effect = text.AddChild("Effect");
        text.Add(new FlipHandler { theChild = effect });
        // Checked before any step: adding the handler is enough to hide the child.
        Assert.False(effect.IsActiveSelf);
        game.Step();
        Assert.True(effect.IsActiveSelf);
        // Hiding the effect from outside lasts only until the next step, so the handler shows it
        // again on later frames too, not just after its creation.
        effect.SetActive(false);
        game.Step();
        Assert.True(effect.IsActiveSelf);
    }
}
