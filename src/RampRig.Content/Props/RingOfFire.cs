using RampRig.Content.Art;
using RampRig.Content.Sounds;
using RampRig.Engine.Audio;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Content.Props;

/// <summary>
/// A steel hoop that stands across the road on two tall posts, wrapped in flames, for a truck to fly through; the
/// flames roar up as it passes. Its origin is the hoop's middle. Metres.
/// </summary>
public static class RingOfFire
{
    public const float Radius = 4.5f;
    const float Tube = 0.22f;

    /// <summary>Flames around the hoop, each a small fire of its own.</summary>
    const int Fires = 18;

    static readonly Color FlameCore = Color.Hex(0xFFF2A8);
    static readonly Color FlameMiddle = Color.Hex(0xFF6A0A, 0.9f);
    static readonly Color FlameEdge = Color.Hex(0xC8200C, 0);

    static readonly Lazy<Mesh> hoop = new(() =>
        new MeshBuilder(41)
            .Paint(Hue.Steel.Dark, 0.5f)
            .Torus(Radius, Tube, sides: 28, tubeSides: 6)
            .Paint(0x2A2A30, 0.4f)
            .Torus(Radius - Tube * 1.2f, Tube * 0.45f, sides: 28, tubeSides: 4)
            .Build()
    );

    /// <param name="postHeight">Metres from the hoop's middle down to the ground that its posts stand on.</param>
    public static SceneObject Create(float postHeight)
    {
        var ring = new SceneObject("RingOfFire") { Tag = Tags.Fireworks };
        // The hoop lies about y; stood up, it faces along the road.
        var look = ring.AddChild("Hoop");
        look.Transform.LocalRotation = Rotations.Euler(0, 0, 90);
        look.AddMesh(hoop.Value, Material.Glossy);
        ring.AddChild("Posts").AddMesh(Posts(postHeight), Material.Glossy);
        for (int i = 0; i < Fires; i++)
        {
            float angle = MathF.Tau * i / Fires;
            Flame(ring, new Vector3(0, MathF.Sin(angle), MathF.Cos(angle)) * Radius);
        }
        // Passing through the hoop sets the flames roaring.
        ring.Add(new BoxCollider { Size = new Vector3(1, Radius * 1.6f, Radius * 1.6f), IsTrigger = true });
        ring.Add(new fireworskhandler { theFireworks = Flare(ring) });
        return ring;
    }

    static Mesh Posts(float height)
    {
        var mesh = new MeshBuilder(43).Paint(0x3A3A42, 0.5f);
        foreach (float z in new[] { -Radius - Tube, Radius + Tube })
        {
            mesh.Rod(new Vector3(0, -height, z), new Vector3(0, 0.4f, z), 0.2f, sides: 8);
            // Stripes up the post, to show it apart from the sand.
            mesh.Paint(0xFFC81E, 0.3f);
            for (float y = -height + 0.5f; y < -1; y += 2)
                mesh.Rod(new Vector3(0, y, z), new Vector3(0, y + 0.9f, z), 0.22f, sides: 8);
            mesh.Paint(0x3A3A42, 0.5f);
        }
        return mesh.Build();
    }

    /// <summary>A small fire that burns on the hoop, licking upward.</summary>
    static void Flame(SceneObject ring, Vector3 at)
    {
        var flame = ring.AddChild("Flame", at);
        flame.Transform.LocalRotation = Rotations.Looking(Vector3.UnitY, Vector3.UnitZ);
        flame.Add(
            new ParticleEmitter
            {
                Style = new ParticleStyle
                {
                    StartSize = 1.6f,
                    EndSize = 0.3f,
                    Speed = 2.6f,
                    Spread = 25,
                    Radius = 0.25f,
                    Gravity = -4,
                    MaxParticles = 24,
                },
                Colors = new ColorRamp(FlameCore, FlameMiddle, FlameEdge),
                Rate = 30,
                Lifetime = 0.6f,
            }
        );
    }

    /// <summary>The roar: a great burst of flame from the whole hoop, with its sound, that waits to be set off.</summary>
    static SceneObject Flare(SceneObject ring)
    {
        var flare = ring.AddChild("Flare");
        flare.Transform.LocalRotation = Rotations.Looking(Vector3.UnitY, Vector3.UnitZ);
        flare.Add(
            new ParticleEmitter
            {
                Style = new ParticleStyle
                {
                    Additive = true,
                    StartSize = 2.2f,
                    EndSize = 0.6f,
                    Speed = 6,
                    Spread = 180,
                    Radius = Radius,
                    Gravity = -6,
                    Drag = 1.5f,
                    MaxParticles = 96,
                },
                Colors = new ColorRamp(Color.White, FlameMiddle, FlameEdge),
                Rate = 120,
                Burst = 40,
                Duration = 0.45f,
                Lifetime = 0.7f,
                PlaysWhenShown = false,
            }
        );
        flare.Add(
            new SoundSource
            {
                Clip = LevelSounds.FireRoar,
                SpatialBlend = 0.5f,
                MinDistance = 30,
            }
        );
        return flare;
    }
}
