using RampRig.Content.Art;
using RampRig.Content.Sounds;
using RampRig.Engine.Audio;
using RampRig.Engine.Graphics;

namespace RampRig.Content.Props.Trains;

/// <summary>The wooden kicker that a train crushes, its splinters, and the striped barrier that a train sweeps away.</summary>
public static class RailwayPropLooks
{
    /// <summary>Planks across a slope of a length, lying in the collider's box: 0.4 m thick and 6 m wide.</summary>
    public static Mesh Kicker(float length)
    {
        var mesh = new MeshBuilder(21) { Jitter = 0.02f };
        for (float x = -length / 2 + 0.3f; x < length / 2; x += 0.6f)
        {
            mesh.Color = mesh.Random(0, 1) > 0.5f ? Hue.Wood.Light : Hue.Wood.Base;
            mesh.Box(new Vector3(x, 0.1f, 0), new Vector3(0.56f, 0.2f, 6));
        }
        mesh.Color = Hue.Wood.Dark;
        foreach (float z in new[] { -2.6f, 0, 2.6f })
            mesh.Box(new Vector3(0, -0.1f, z), new Vector3(length, 0.2f, 0.3f));
        return mesh.Build();
    }

    /// <summary>A boom striped red and white on two black posts, the road's width between them.</summary>
    public static Mesh Barrier(float height)
    {
        var mesh = new MeshBuilder(22);
        mesh.Paint(0x26282D);
        foreach (float z in new[] { -4f, 4f })
            mesh.Box(new Vector3(0, 0, z), new Vector3(0.35f, height, 0.35f));
        for (int band = 0; band < 8; band++)
        {
            mesh.Paint(band % 2 == 0 ? 0xDB2E2Au : 0xF4F4F4u);
            mesh.Box(new Vector3(0, height / 2 - 0.3f, -3.5f + band), new Vector3(0.3f, 0.45f, 1));
        }
        return mesh.Build();
    }

    /// <summary>Planks and dust thrown up where a kicker was crushed, with the crack of it.</summary>
    public static SceneObject Splinters()
    {
        var splinters = new SceneObject("Splinters");
        var burst = splinters.Add(
            new ParticleEmitter
            {
                Style = new ParticleStyle
                {
                    StartSize = 0.6f,
                    EndSize = 0.3f,
                    Speed = 9,
                    Spread = 70,
                    Radius = 2,
                    Gravity = 1,
                    Spin = 300,
                    MaxParticles = 40,
                },
                Colors = new ColorRamp(Hue.Wood.Light, Hue.Wood.Base, Hue.Wood.Dark with { A = 0 }),
                Rate = 0,
                Burst = 36,
                Lifetime = 1.4f,
                Duration = 0.1f,
            }
        );
        splinters.Transform.Rotation = Rotations.Looking(Vector3.UnitY, Vector3.UnitZ);
        splinters.Add(
            new SoundSource
            {
                Clip = LevelSounds.CrateShatter,
                PlayOnEnable = true,
                SpatialBlend = 1,
            }
        );
        splinters.DestroyAfter(burst.Lifetime + 0.5f);
        return splinters;
    }
}
