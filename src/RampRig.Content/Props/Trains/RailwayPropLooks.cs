using RampRig.Content.Art;
using RampRig.Content.Sounds;
using RampRig.Engine.Audio;
using RampRig.Engine.Graphics;
using RampRig.Game.Core;

namespace RampRig.Content.Props.Trains;

/// <summary>The wooden kicker that a train crushes, its splinters, and the striped barrier that a train sweeps away.</summary>
public static class RailwayPropLooks
{
    /// <summary>
    /// A wooden wedge rising along x from its foot to its lip, centred on the middle of its slope: planks across the
    /// top, and a frame of posts and braces on each side that shows from the road.
    /// </summary>
    public static Mesh Kicker(float length, float height, float width)
    {
        var mesh = new MeshBuilder(21) { Jitter = 0.02f };
        var (foot, lip) = (new Vector3(-length / 2, -height / 2, 0), new Vector3(length / 2, height / 2, 0));
        float slope = MathF.Atan2(height, length) * Maths.RadiansToDegrees;
        int planks = (int)(Vector3.Distance(foot, lip) / 0.6f);
        for (int i = 0; i < planks; i++)
        {
            var at = Vector3.Lerp(foot, lip, (i + 0.5f) / planks);
            mesh.Color = i % 3 == 0 ? Hue.Wood.Light : Hue.Wood.Base;
            using (mesh.At(at + new Vector3(0, -0.1f, 0), new Vector3(0, 0, slope)))
                mesh.Box(Vector3.Zero, new Vector3(0.56f, 0.2f, width), 0.03f);
        }
        mesh.Color = Hue.Wood.Dark;
        foreach (float z in new[] { -width / 2 + 0.2f, 0, width / 2 - 0.2f })
        {
            var side = new Vector3(0, 0, z);
            mesh.Beam(foot + side + new Vector3(0, -0.25f, 0), lip + side + new Vector3(0, -0.25f, 0), 0.22f, 0.3f);
            for (float t = 0.35f; t < 1; t += 0.32f)
            {
                var top = Vector3.Lerp(foot, lip, t) + side + new Vector3(0, -0.3f, 0);
                mesh.Box(new Vector3(top.X, (top.Y + foot.Y) / 2, z), new Vector3(0.22f, top.Y - foot.Y, 0.22f));
            }
            mesh.Beam(
                foot + side + new Vector3(length * 0.35f, 0, 0),
                lip + side + new Vector3(0, -0.4f, 0) with { Y = foot.Y },
                0.16f,
                0.16f
            );
        }
        return mesh.Build();
    }

    /// <summary>A boom striped red and white on two black posts, the road's width between them.</summary>
    public static Mesh Barrier(float height)
    {
        var mesh = new MeshBuilder(22);
        mesh.Paint(0x26282D);
        foreach (float z in new[] { -6.6f, 6.6f })
            mesh.Box(new Vector3(0, 0, z), new Vector3(0.4f, height, 0.4f), 0.05f);
        for (int band = 0; band < 13; band++)
        {
            mesh.Paint(band % 2 == 0 ? 0xDB2E2Au : 0xF4F4F4u);
            mesh.Box(new Vector3(0, height / 2 - 0.3f, -6 + band), new Vector3(0.3f, 0.45f, 1), 0.04f);
        }
        mesh.Paint(0xF2C230).Box(new Vector3(0, height / 2 - 0.3f, -6.6f), new Vector3(0.5f, 0.5f, 0.5f), 0.05f);
        return mesh.Build();
    }

    /// <summary>Planks and dust thrown up where a kicker was crushed, with the crack of it.</summary>
    public static SceneObject Splinters()
    {
        var splinters = CrateSplinters.Create();
        splinters.Add(
            new SoundSource
            {
                Clip = LevelSounds.CrateShatter,
                PlayOnEnable = MySoundManager.EffectsOn,
                SpatialBlend = 1,
            }
        );
        return splinters;
    }
}
