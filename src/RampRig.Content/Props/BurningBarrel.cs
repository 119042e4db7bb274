/*
 * Builds a roadside drum whose small fire and smoke start with it, while a second, larger fire and
 * its sound wait for a trigger. Create hangs these on child objects of one barrel, and both fires
 * come from Flames with different sizes and rates. The trigger box lies out at the lane, and the
 * handler on the barrel holds the child that carries the burst and the sound.
 */
using RampRig.Content.Sounds;
using RampRig.Engine.Audio;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Content.Props;

/// <summary>
/// A rusty drum with a fire burning in its open top, that stands by the road and roars up as a truck goes past. Its
/// origin is the middle of the drum. Metres.
/// </summary>
public static class BurningBarrel
{
    static readonly Color FlameCore = Color.Hex(0xFFF2A8);
    static readonly Color FlameMiddle = Color.Hex(0xFF6A0A, 0.9f);
    static readonly Color FlameEdge = Color.Hex(0xC8200C, 0);

    /// <summary>
    /// Built on first use, then shared by the barrels that Create makes.
    /// </summary>
    static readonly Lazy<Mesh> look = new(() =>
        new MeshBuilder(59) { Jitter = 0.1f }
            .Barrel(Color.Hex(0x6E4A34), Color.Hex(0x3E2A22))
            .Paint(0x1A1412)
            .Box(new Vector3(0, Barrels.Height / 2 - 0.02f, 0), new Vector3(0.6f, 0.04f, 0.6f))
            .Build()
    );

    /// <param name="reach">Metres from the drum across the road to the truck's lane, where the truck sets it roaring.</param>
    public static SceneObject Create(float reach)
    {
        var barrel = new SceneObject("BurningBarrel") { Tag = Tags.BurningBarrel };
        barrel.AddMesh(look.Value, Material.Glossy);
        var top = barrel.AddChild("Fire", new Vector3(0, Barrels.Height / 2, 0));
        // Turns the emitter's forward axis to point up, so that the flames leave the open top
        // rather than sideways.
        top.Transform.LocalRotation = Rotations.Looking(Vector3.UnitY, Vector3.UnitZ);
        top.Add(Flames(size: 0.9f, rate: 30, lifetime: 0.7f));
        Smoke.Column(barrel.AddChild("Smoke", new Vector3(0, Barrels.Height / 2 + 0.8f, 0)), rate: 4);
        var roar = barrel.AddChild("Roar", new Vector3(0, Barrels.Height / 2, 0));
        roar.Transform.LocalRotation = Rotations.Looking(Vector3.UnitY, Vector3.UnitZ);
        var burst = Flames(size: 2, rate: 90, lifetime: 0.9f);
        burst.Burst = 30;
        burst.Duration = 0.6f;
        // Without this the big flames would go off as soon as the barrel appears.
        burst.PlaysWhenShown = false;
        roar.Add(burst);
        roar.Add(
            new SoundSource
            {
                Clip = LevelSounds.FireRoar,
                SpatialBlend = 0.5f,
                MinDistance = 30,
            }
        );
        // Relative to the drum's middle, the box spans y from -1 to 5 and z two metres either side
        // of -reach.
        barrel.Add(
            new BoxCollider
            {
                Center = new Vector3(0, 2, -reach),
                Size = new Vector3(2, 6, 4),
                IsTrigger = true,
            }
        );
        barrel.Add(new fireworskhandler { theFireworks = roar });
        return barrel;
    }

    /// <summary>
    /// Speed grows with size, so bigger flames also rise faster: 0.9 gives 2.25, and 2 gives 5.
    /// </summary>
    static ParticleEmitter Flames(float size, float rate, float lifetime) =>
        new()
        {
            Style = new ParticleStyle
            {
                StartSize = size,
                EndSize = size * 0.25f,
                Speed = 2.5f * size,
                Spread = 20,
                Radius = 0.25f,
                Gravity = -4,
                MaxParticles = 96,
            },
            Colors = new ColorRamp(FlameCore, FlameMiddle, FlameEdge),
            Rate = rate,
            Lifetime = lifetime,
        };
}
