using RampRig.Content.Sounds;
using RampRig.Engine.Audio;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Level;

namespace RampRig.Content.Props;

/// <summary>
/// A nitro pickup: a glowing blue bottle that turns over the road, worth one full tank to the truck that touches
/// it. Its origin is the bottle's middle. Metres.
/// </summary>
public static class NitroBottle
{
    /// <summary>Metres: the reach of the trigger, a little more than the bottle, so that a truck brushing it takes it.</summary>
    const float Reach = 1.4f;

    static readonly Color Cyan = Color.Hex(0x2EC8F0);

    static readonly Lazy<Mesh> look = new(BuildLook);

    public static SceneObject Create()
    {
        var pickup = new SceneObject("Nitro");
        pickup.Add(new SphereCollider { Radius = Reach, IsTrigger = true });
        pickup.Add(new HitBonusObject { explosion = Sparkle });
        var bottle = pickup.AddChild("Bottle");
        bottle.Transform.LocalRotation = Rotations.Euler(0, 0, -20);
        bottle.AddMesh(look.Value, Material.Glossy);
        bottle.Add(new Turntable());
        var glow = pickup.AddChild("Glow");
        glow.Add(
            new SpriteRenderer
            {
                Size = new Vector2(3.4f),
                Color = Cyan with { A = 0.45f },
                Additive = true,
                FacesCamera = true,
            }
        );
        return pickup;
    }

    /// <summary>A bottle with a rounded shoulder, a chrome valve and a white band, upright about its middle.</summary>
    static Mesh BuildLook()
    {
        Vector2[] profile =
        [
            new(0, -0.85f),
            new(0.36f, -0.85f),
            new(0.42f, -0.75f),
            new(0.42f, -0.12f),
            new(0.43f, -0.1f),
            new(0.43f, 0.12f),
            new(0.42f, 0.14f),
            new(0.42f, 0.4f),
            new(0.3f, 0.62f),
            new(0.13f, 0.7f),
            new(0, 0.7f),
        ];
        var white = Color.Hex(0xF4F8FF);
        return new MeshBuilder(53)
            .Glow(Cyan)
            .Lathe(profile, sides: 14, colorAt: (segment, _) => segment is 4 ? white : Cyan)
            .Paint(0xC8D0DC, 0.9f)
            .Rod(new Vector3(0, 0.68f, 0), new Vector3(0, 0.95f, 0), 0.1f, sides: 8)
            .Box(new Vector3(0, 0.9f, 0), new Vector3(0.36f, 0.08f, 0.08f))
            .Build();
    }

    /// <summary>Blue sparks and a flash where the bottle was taken.</summary>
    static SceneObject Sparkle()
    {
        var effect = new SceneObject("NitroSparkle");
        effect.Add(
            new ParticleEmitter
            {
                Style = new ParticleStyle
                {
                    Additive = true,
                    Shape = ParticleShape.Disc,
                    StartSize = 0.35f,
                    EndSize = 0.05f,
                    Speed = 7,
                    Spread = 180,
                    Radius = 0.5f,
                    Drag = 2,
                },
                Colors = new ColorRamp(Color.White, Cyan, Color.Hex(0x2A3CFF, 0)),
                Burst = 36,
                Rate = 0,
                Duration = 0.05f,
                Lifetime = 0.8f,
            }
        );
        effect.Add(new SoundSource { Clip = LevelSounds.NitroPickup, PlayOnEnable = true });
        effect.DestroyAfter(1.5f);
        return effect;
    }
}
