using RampRig.Content.Sounds;
using RampRig.Engine.Audio;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Content.Props;

/// <summary>
/// A battery of rockets in a painted box beside the road: a truck that drives up to it sets it off, and it fills the sky
/// over the road with coloured stars. Its origin is the foot of the box; the road runs along its x. Metres.
/// </summary>
public static class Fireworks
{
    static readonly Vector3 BoxSize = new(3, 1.3f, 1.8f);

    /// <summary>Rockets across and along the box.</summary>
    const int Rows = 3;
    const int Columns = 5;

    /// <summary>Metres a second of the stars at launch, and seconds that the battery fires.</summary>
    const float LaunchSpeed = 30;
    const float Firing = 2.6f;

    /// <summary>Metres of road before the box on which a truck sets it off.</summary>
    const float Lead = 24;

    static readonly Lazy<Mesh> look = new(BuildLook);

    /// <param name="reach">Metres from the box across the road to the truck's lane, where the truck sets it off.</param>
    public static SceneObject Create(float reach)
    {
        var battery = new SceneObject("Fireworks") { Tag = Tags.Fireworks };
        battery.AddMesh(look.Value, Material.Glossy);
        // Reaching back along the road, so that the stars are up by the time the truck goes by.
        battery.Add(
            new BoxCollider
            {
                Center = new Vector3(-Lead / 2, 4, -reach),
                Size = new Vector3(Lead, 8, 4),
                IsTrigger = true,
            }
        );
        battery.Add(new fireworskhandler { theFireworks = Launcher(battery) });
        return battery;
    }

    static SceneObject Launcher(SceneObject battery)
    {
        var launcher = battery.AddChild("Rockets", new Vector3(0, BoxSize.Y, 0));
        // Leaning a little toward the road, so that the stars break over it.
        launcher.Transform.LocalRotation = Rotations.Looking(new Vector3(0, 1, -0.18f), Vector3.UnitZ);
        launcher.Add(
            new ParticleEmitter
            {
                Style = new ParticleStyle
                {
                    Shape = ParticleShape.Disc,
                    Palette =
                    [
                        Color.Hex(0xFF2A3A),
                        Color.Hex(0xFFC21E),
                        Color.Hex(0x1EA8FF),
                        Color.Hex(0x4ED62A),
                        Color.Hex(0xC84DFF),
                        Color.Hex(0xFF7A1E),
                    ],
                    StartSize = 0.4f,
                    EndSize = 0.12f,
                    Speed = LaunchSpeed,
                    Spread = 16,
                    Variation = 0.45f,
                    Stretch = 0.04f,
                    Gravity = 9,
                    Drag = 0.9f,
                    MaxParticles = 256,
                },
                Colors = new ColorRamp(Color.White, Color.White, Color.White with { A = 0 }),
                Rate = 70,
                Burst = 24,
                Duration = Firing,
                Lifetime = 2.2f,
                PlaysWhenShown = false,
            }
        );
        launcher.Add(
            new SoundSource
            {
                Clip = LevelSounds.Fireworks,
                SpatialBlend = 0.5f,
                MinDistance = 40,
            }
        );
        return launcher;
    }

    static Mesh BuildLook()
    {
        var mesh = new MeshBuilder(47);
        var half = BoxSize / 2;
        mesh.Paint(0x2450C8, 0.3f).Box(new Vector3(0, half.Y, 0), BoxSize, bevel: 0.05f);
        // A white band with red stars round the box.
        mesh.Paint(0xF4F4F4).Box(new Vector3(0, half.Y, 0), new Vector3(BoxSize.X + 0.02f, 0.3f, BoxSize.Z + 0.02f));
        mesh.Paint(0xE8241C, 0.2f);
        foreach (float x in new[] { -1, 0, 1f })
            mesh.MirrorZ(() =>
            {
                using (mesh.At(new Vector3(x, half.Y, -half.Z - 0.02f)))
                    mesh.Extrude(Outline.Star(0.18f, 0.08f), 0.02f);
                mesh.Paint(0xE8241C, 0.2f);
            });
        for (int row = 0; row < Rows; row++)
        for (int column = 0; column < Columns; column++)
        {
            var at = new Vector3(
                -half.X + BoxSize.X * (column + 0.5f) / Columns,
                BoxSize.Y,
                -half.Z + BoxSize.Z * (row + 0.5f) / Rows
            );
            mesh.Paint((row + column) % 2 == 0 ? 0xE8241Cu : 0xF4F4F4u, 0.3f);
            mesh.Rod(at, at + new Vector3(0, 0.6f, 0), 0.18f, sides: 8);
            mesh.Paint(0x1E1E22).Rod(at + new Vector3(0, 0.6f, 0), at + new Vector3(0, 0.66f, 0), 0.12f, sides: 8);
        }
        return mesh.Build();
    }
}
