/*
 * Builds the scene objects for a truck's flames, smoke, dust, glows and bursts, along with the
 * material of its skid marks. The lasting effects hang as children from a parent that the caller
 * passes in; most carry a component that ties them to the truck's state, while the wreck fire and
 * the nitro jet start hidden and wait for other code to show them. The momentary ones go through
 * OneShot, which returns an object without a parent that removes itself after a set time. Textures
 * are painted once and shared between effects.
 */
using RampRig.Content.Art;
using RampRig.Engine.Graphics;
using RampRig.Game.Truck;

namespace RampRig.Content.Trucks.Looks;

/// <summary>
/// The particles and glows of trucks: exhaust flames and the burst at each press of the gas, idle smoke, wheel dust,
/// the sparkle of an upgrade, the flip's confetti, explosions, police lights and the look of skid marks.
/// </summary>
public static class TruckEffects
{
    static readonly Color FlameCore = Color.Hex(0xFFF2A8);
    static readonly Color FlameMiddle = Color.Hex(0xFF8A1E, 0.85f);
    /// <summary>
    /// The edge colour has an alpha of 0 but keeps its red, so a flame reddens as it thins out
    /// instead of vanishing at once. The three flame colours are used in order as the start, middle
    /// and end of a particle's life.
    /// </summary>
    static readonly Color FlameEdge = Color.Hex(0xD2260E, 0);

    /// <summary>Dark rubber printed with the tread's lugs, laid along a skid mark.</summary>
    public static Material SkidMarks { get; } =
        new()
        {
            Blend = Blend.Transparent,
            Color = Color.Hex(0x1A1A1E, 0.7f),
            Texture = TreadPrint(),
            DoubleSided = true,
        };

    /// <summary>A flame that streams from an exhaust while the gas is held.</summary>
    public static SceneObject ExhaustFlame(SceneObject parent, ExhaustTip tip)
    {
        var flame = AtTip(parent, "ExhaustFlame", tip);
        // At this speed and lifetime a particle gets about 7 × 0.14, or 1 metre, from the pipe,
        // which sets the length of the flame. About 60 × 0.14, or 8, are alive at once, far below
        // the limit of 48. Raise Rate or Lifetime with that product in mind.
        flame.Add(
            new ParticleEmitter
            {
                Style = new ParticleStyle
                {
                    Additive = true,
                    StartSize = 0.32f,
                    EndSize = 0.08f,
                    Speed = 7,
                    Spread = 6,
                    FollowsEmitter = true,
                    MaxParticles = 48,
                },
                Colors = new ColorRamp(FlameCore, FlameMiddle, FlameEdge),
                Rate = 60,
                Lifetime = 0.14f,
            }
        );
        // The emitter's rate is fixed and nothing else here starts or stops it, so the flame's tie
        // to the gas rests with this component.
        flame.Add(new ExhaustFlameControl());
        return flame;
    }

    /// <summary>The short, fierce burst at each new press of the gas.</summary>
    public static SceneObject EngineBurst(SceneObject parent, ExhaustTip tip)
    {
        var burst = AtTip(parent, "EngineFlames", tip);
        // Unlike ExhaustFlame, this emitter sets no Rate or Burst, and PlaysWhenShown is off so
        // that showing the truck does not set off a burst. Firing it is left to the EngineFlames
        // component added below.
        burst.Add(
            new ParticleEmitter
            {
                Style = new ParticleStyle
                {
                    Additive = true,
                    StartSize = 0.55f,
                    EndSize = 0.15f,
                    Speed = 10,
                    Spread = 12,
                    FollowsEmitter = true,
                    MaxParticles = 64,
                },
                Colors = new ColorRamp(Color.White, FlameMiddle, FlameEdge),
                Lifetime = 0.15f,
                PlaysWhenShown = false,
            }
        );
        burst.Add(new EngineFlames());
        return burst;
    }

    /// <summary>Grey puffs that rise from an idling exhaust.</summary>
    public static SceneObject IdleSmoke(SceneObject parent, ExhaustTip tip)
    {
        var smoke = AtTip(parent, "ExhaustSmoke", tip);
        // The negative gravity lifts the puffs, whereas the confetti's positive value pulls it
        // down. The style is not additive, because added light can only brighten what lies behind
        // it and grey smoke has to cover it.
        smoke.Add(
            new ParticleEmitter
            {
                Style = new ParticleStyle
                {
                    StartSize = 0.2f,
                    EndSize = 1.1f,
                    Speed = 1.5f,
                    Spread = 15,
                    Gravity = -1.2f,
                    Drag = 1,
                    MaxParticles = 32,
                },
                Colors = new ColorRamp(Color.Hex(0x9A9CA2, 0.55f), Color.Hex(0xB8BAC0, 0.3f), Color.Hex(0xD0D2D8, 0)),
                Rate = 10,
                Lifetime = 1.6f,
            }
        );
        smoke.Add(new ExhaustSmokeEmitterScript());
        return smoke;
    }

    /// <summary>A hot ring at an exhaust's mouth that glows while the gas is held.</summary>
    public static SceneObject TipGlow(SceneObject parent, ExhaustTip tip, float radius)
    {
        var glow = parent.AddChild("TipGlow", tip.Position);
        // The ring is lathed around its own axis, so it has to be stood along the pipe with
        // Upright; the emitters, which fire along their line of sight, are turned with Looking in
        // AtTip.
        glow.Transform.LocalRotation = LookShapes.Upright(tip.Direction);
        // The outline is given as pairs of radius and height. For a radius of 0.1 it runs from 0.1
        // out to 0.11 at the mouth and back to 0.1, a thin lip. Without caps the ring stays open,
        // so the end of the pipe is not covered.
        var ring = new MeshBuilder(seed: 3)
            .Paint(0x3A2A24, 0.6f)
            .Lathe(Outline.Of(radius, -0.04f, radius * 1.1f, 0, radius, 0.01f), 8, caps: false)
            .Build();
        glow.AddMesh(ring, Material.Glossy);
        glow.Add(new MaterialEmissionController { emissionColor = Color.Hex(0xFF6A1A), emissionChangeSpeed = 1.5f });
        return glow;
    }

    /// <summary>Dust or tyre smoke behind a wheel, thrown back and up.</summary>
    public static SceneObject WheelDust(SceneObject parent, Vector3 position, Wheel wheel)
    {
        var dust = parent.AddChild("WheelDust", position);
        // The nose points along positive z, so this direction is backwards and about 31 degrees
        // above the level. It is set in the parent's space and turns with the parent.
        dust.Transform.LocalRotation = Rotations.Looking(new Vector3(0, 0.6f, -1));
        // Rate is 0 and no Burst or Colors are set, so the emitter throws nothing by itself; the
        // amount of dust is up to the script below.
        dust.Add(
            new ParticleEmitter
            {
                Style = new ParticleStyle
                {
                    StartSize = 0.7f,
                    EndSize = 2.8f,
                    Speed = 3.5f,
                    Spread = 35,
                    Radius = 0.3f,
                    Gravity = -0.4f,
                    Drag = 1.6f,
                    MaxParticles = 96,
                },
                Rate = 0,
                Lifetime = 1.3f,
            }
        );
        // The script is bound to one wheel, so each wheel that should raise dust needs its own
        // call.
        dust.Add(new WheelSmokeEmitterScript { wheel = wheel });
        return dust;
    }

    /// <summary>A pulsing sprite over a police lamp.</summary>
    public static SceneObject PoliceLight(SceneObject parent, Vector3 position, Color color)
    {
        var light = parent.AddChild("PoliceLight", position);
        // The colour is painted into the texture instead of being set on the sprite, and lamps of
        // the same colour share one texture through GlowTexture's cache.
        light.Add(
            new SpriteRenderer
            {
                Texture = GlowTexture(color),
                Size = new Vector2(0.7f),
                Additive = true,
            }
        );
        light.Add(new PoliceFlash());
        return light;
    }

    /// <summary>Flames and black smoke from the bonnet of a wreck; hidden until the truck is wrecked.</summary>
    public static SceneObject WreckFire(SceneObject parent, Vector3 position)
    {
        var fire = parent.AddChild("CarFire", position);
        // The turn upwards sits on a child, so the root keeps the parent's orientation and one
        // switch on the root governs both emitters.
        var up = fire.AddChild("Up");
        // Looking straight up makes the usual upward vector parallel to the view and leaves the
        // roll undefined, so z is given as the second axis.
        up.Transform.LocalRotation = Rotations.Looking(Vector3.UnitY, Vector3.UnitZ);
        up.Add(
            new ParticleEmitter
            {
                Style = new ParticleStyle
                {
                    Additive = true,
                    StartSize = 1.1f,
                    EndSize = 0.3f,
                    Speed = 3.5f,
                    Spread = 20,
                    Radius = 0.5f,
                    Gravity = -3,
                    MaxParticles = 64,
                },
                Colors = new ColorRamp(FlameCore, FlameMiddle, FlameEdge),
                Rate = 40,
                Lifetime = 0.6f,
            }
        );
        // The smoke lives 2.6 against the flames' 0.6 and so climbs on well above them. About 14 ×
        // 2.6, or 36, puffs are alive at once, which leaves little room under the limit of 48 for
        // a higher rate.
        up.Add(
            new ParticleEmitter
            {
                Style = new ParticleStyle
                {
                    StartSize = 1,
                    EndSize = 4,
                    Speed = 3,
                    Spread = 15,
                    Radius = 0.4f,
                    Gravity = -2,
                    Drag = 0.6f,
                    MaxParticles = 48,
                },
                Colors = new ColorRamp(Color.Hex(0x242222, 0.8f), Color.Hex(0x3A3636, 0.45f), Color.Hex(0x555050, 0)),
                Rate = 14,
                Lifetime = 2.6f,
            }
        );
        // Callers get the hidden root and must activate it themselves when the truck is wrecked.
        fire.SetActive(false);
        return fire;
    }

    /// <summary>A blue jet from the tail while nitro burns; hidden until then.</summary>
    public static SceneObject NitroJet(SceneObject parent, Vector3 position)
    {
        var jet = parent.AddChild("NitroEmitter", position);
        jet.Transform.LocalRotation = Rotations.Looking(-Vector3.UnitZ);
        // With a speed of 14 and a lifetime of 0.2 the jet reaches about 2.8 metres, nearly three
        // times as far as the exhaust flame.
        jet.Add(
            new ParticleEmitter
            {
                Style = new ParticleStyle
                {
                    Additive = true,
                    StartSize = 0.7f,
                    EndSize = 0.15f,
                    Speed = 14,
                    Spread = 5,
                    FollowsEmitter = true,
                    MaxParticles = 64,
                },
                Colors = new ColorRamp(Color.White, Color.Hex(0x4DD2FF, 0.9f), Color.Hex(0x2A3CFF, 0)),
                Rate = 120,
                Lifetime = 0.2f,
            }
        );
        jet.SetActive(false);
        return jet;
    }

    /// <summary>Golden sparks and a flash where a part has just been upgraded.</summary>
    public static SceneObject UpgradeSparkle() =>
        OneShot(
            "UpgradeSparkle",
            1.5f,
            new ParticleEmitter
            {
                Style = new ParticleStyle
                {
                    Additive = true,
                    Shape = ParticleShape.Disc,
                    StartSize = 0.25f,
                    EndSize = 0.05f,
                    Speed = 4,
                    Spread = 180,
                    Radius = 0.4f,
                    Gravity = -1.5f,
                    Drag = 1.5f,
                },
                Colors = new ColorRamp(Color.White, Color.Hex(0xFFD83D), Color.Hex(0xFF9A1A, 0)),
                Burst = 40,
                Rate = 0,
                Lifetime = 1,
            },
            new ParticleEmitter
            {
                Style = new ParticleStyle
                {
                    Additive = true,
                    StartSize = 1.5f,
                    EndSize = 4,
                    Speed = 0,
                    MaxParticles = 2,
                },
                Colors = ColorRamp.Fading(Color.Hex(0xFFE27A, 0.8f)),
                Burst = 1,
                Rate = 0,
                Lifetime = 0.4f,
            }
        );

    /// <summary>A spray of gold sparks where the truck has taken a coin.</summary>
    public static SceneObject CoinSparkle() =>
        OneShot(
            "CoinSparkle",
            0.6f,
            new ParticleEmitter
            {
                Style = new ParticleStyle
                {
                    Additive = true,
                    Shape = ParticleShape.Disc,
                    StartSize = 0.3f,
                    EndSize = 0.06f,
                    Speed = 3.5f,
                    Spread = 180,
                    Radius = 0.3f,
                    Gravity = -1,
                    Drag = 2,
                    MaxParticles = 16,
                },
                Colors = new ColorRamp(Color.Hex(0xFFF1A8), Color.Hex(0xFFC21F), Color.Hex(0xFF8A00, 0)),
                Burst = 16,
                Rate = 0,
                Lifetime = 0.5f,
            }
        );

    /// <summary>Confetti and gold stars thrown up by a landed flip.</summary>
    public static SceneObject FlipConfetti() =>
        OneShot(
            "FlipEffect",
            2.5f,
            new ParticleEmitter
            {
                Style = new ParticleStyle
                {
                    Shape = ParticleShape.Square,
                    Palette =
                    [
                        Color.Hex(0xFF4D4D),
                        Color.Hex(0xFFD83D),
                        Color.Hex(0x4DD2FF),
                        Color.Hex(0x8FE84F),
                        Color.Hex(0xCE8CFF),
                    ],
                    StartSize = 0.22f,
                    EndSize = 0.18f,
                    Speed = 10,
                    Spread = 50,
                    Gravity = 9,
                    Drag = 1.2f,
                    Spin = 540,
                    MaxParticles = 96,
                },
                Colors = new ColorRamp(Color.White, Color.White, Color.White with { A = 0 }),
                Burst = 80,
                Rate = 0,
                Lifetime = 2,
            },
            new ParticleEmitter
            {
                Style = new ParticleStyle
                {
                    Additive = true,
                    Texture = StarTexture,
                    StartSize = 0.7f,
                    EndSize = 0.2f,
                    Speed = 6,
                    Spread = 60,
                    Gravity = 3,
                    Spin = 180,
                    MaxParticles = 16,
                },
                Colors = ColorRamp.Fading(Color.Hex(0xFFE27A)),
                Burst = 12,
                Rate = 0,
                Lifetime = 1.2f,
            }
        );

    /// <summary>A fireball with flying debris and a dark cloud that lingers.</summary>
    public static SceneObject Explosion() =>
        OneShot(
            "Explosion",
            4,
            new ParticleEmitter
            {
                Style = new ParticleStyle
                {
                    Additive = true,
                    StartSize = 1.6f,
                    EndSize = 4.5f,
                    Speed = 7,
                    Spread = 180,
                    Radius = 0.6f,
                    Drag = 3,
                    Gravity = -2,
                    MaxParticles = 48,
                },
                Colors = new ColorRamp(Color.White, Color.Hex(0xFF9A1E, 0.9f), Color.Hex(0xB0200A, 0)),
                Burst = 40,
                Rate = 0,
                Lifetime = 0.8f,
            },
            new ParticleEmitter
            {
                Style = new ParticleStyle
                {
                    StartSize = 2,
                    EndSize = 7,
                    Speed = 3,
                    Spread = 70,
                    Radius = 0.8f,
                    Gravity = -2.5f,
                    Drag = 1,
                    MaxParticles = 40,
                },
                Colors = new ColorRamp(Color.Hex(0x2A2624, 0.85f), Color.Hex(0x4A4442, 0.5f), Color.Hex(0x6A6664, 0)),
                Burst = 30,
                Rate = 0,
                Lifetime = 3,
            },
            new ParticleEmitter
            {
                Style = new ParticleStyle
                {
                    Shape = ParticleShape.Square,
                    Palette = [Color.Hex(0x3A3A3E), Color.Hex(0x6A5040), Color.Hex(0xFFB030)],
                    StartSize = 0.3f,
                    EndSize = 0.2f,
                    Speed = 15,
                    Spread = 80,
                    Gravity = 20,
                    Spin = 720,
                    MaxParticles = 32,
                },
                Burst = 28,
                Rate = 0,
                Lifetime = 1.6f,
            }
        );

    /// <summary>An empty child at an exhaust's mouth, looking out of it.</summary>
    static SceneObject AtTip(SceneObject parent, string name, ExhaustTip tip)
    {
        // Each effect gets a child of its own, so several can share one pipe without sharing a
        // transform or components. The tip's position and direction are taken in the parent's
        // space.
        var mouth = parent.AddChild(name, tip.Position);
        mouth.Transform.LocalRotation = Rotations.Looking(tip.Direction);
        return mouth;
    }

    /// <summary>An object that fires its emitters once, upwards, and is gone after <paramref name="life"/> seconds.</summary>
    static SceneObject OneShot(string name, float life, params ParticleEmitter[] emitters)
    {
        // The object has no parent, so the caller must place it where the effect should appear.
        var effect = new SceneObject(name);
        var nozzle = effect.AddChild("Up");
        nozzle.Transform.LocalRotation = Rotations.Looking(Vector3.UnitY, Vector3.UnitZ);
        foreach (var emitter in emitters)
        {
            // This overrides any Duration the emitter came with. The emitters are handed over to
            // the effect, so each call must bring new ones, as the methods above do.
            emitter.Duration = 0.05f;
            nozzle.Add(emitter);
        }
        // The life must outlast the emission and the longest particle, or particles vanish in
        // mid-flight. The explosion needs 0.05 + 3 of its 4 seconds; the coin sparkle is the
        // tightest, with 0.55 of 0.6.
        effect.DestroyAfter(life);
        return effect;
    }

    /// <summary>
    /// Painted at the first use and then kept, so later bursts of confetti reuse the same texture.
    /// </summary>
    static Texture StarTexture =>
        field ??= new Sketch()
            .Radial(Paths.Star(50, 50, 50, 20), Color.White, Color.White with { A = 0.2f })
            .Sliced(0, 0)
            .ToTexture(64, 64);

    /// <summary>
    /// Entries are never removed, so callers should keep to a small, fixed set of colours. Only
    /// GlowTexture touches the dictionary, and it does so under its lock.
    /// </summary>
    static readonly Dictionary<Color, Texture> glows = [];

    /// <summary>A soft round glow of a colour, fading to nothing at its rim; one texture per colour.</summary>
    internal static Texture GlowTexture(Color color)
    {
        // The lock covers the lookup and the painting together, so two threads that ask for the
        // same new colour get one texture between them.
        lock (glows)
        {
            // The rim keeps the colour and loses only its alpha, so the glow does not darken on
            // its way out.
            if (!glows.TryGetValue(color, out var texture))
                glows[color] = texture = new Sketch()
                    .Radial(Paths.Circle(50, 50, 50), color, color with { A = 0 })
                    .Sliced(0, 0)
                    .ToTexture(64, 64);
            return texture;
        }
    }

    /// <summary>Rows of lug prints across the mark, one row per repeat of the texture along it.</summary>
    static Texture TreadPrint() =>
        Texture.Painted(
            16,
            16,
            (x, y) =>
            {
                // Each half of the mark has lugs 8 pixels long with gaps of 8, and the right half
                // is shifted by 8 so that the two alternate. Columns 0 and 7 of each half stay
                // faint as grooves. At y = 2, x = 3 is a lug, while x = 11 gives (2 + 8) % 16 = 10
                // and is not; at y = 9 it gives 1 and is. The pattern repeats every 16 rows, the
                // texture's height, so it tiles without a seam.
                bool lug = (y + (x < 8 ? 0 : 8)) % 16 < 8 && x % 8 is > 0 and < 7;
                return new Color(1, 1, 1, lug ? 1 : 0.55f);
            },
            repeats: true
        );
}
