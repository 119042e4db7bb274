using RampRig.Engine.Graphics;
using static RampRig.Content.Props.Machines.MachineParts;

namespace RampRig.Content.Props.Machines;

/// <summary>
/// A forklift: an orange body with a counterweight, a cab cage, big front wheels, and a mast with two forks that
/// carry a pallet. Metres; the middle of its wheelbase on the ground at the origin, forward along +z.
/// </summary>
public static class ForkliftLooks
{
    public static readonly Vector3 BodySize = new(1.6f, 1.3f, 2.8f);

    const uint Orange = 0xF07A12;

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Forklift()
        {
            var (w, h, l) = (BodySize.X / 2, BodySize.Y, BodySize.Z / 2);
            mesh.Paint(Orange, 0.35f);
            mesh.Box(new Vector3(0, 0.4f + h / 2, -0.1f), new Vector3(2 * w, h, 2 * l - 0.2f), bevel: 0.12f);
            mesh.Paint(DarkSteel, 0.3f);
            mesh.Box(new Vector3(0, 0.55f + h / 2, -l + 0.25f), new Vector3(2 * w + 0.1f, h * 0.8f, 0.5f), bevel: 0.1f);
            // The seat and the cab's cage of four posts and a roof.
            mesh.Paint(Black);
            mesh.Box(new Vector3(0, 0.4f + h + 0.3f, -0.3f), new Vector3(0.7f, 0.6f, 0.6f), bevel: 0.08f);
            mesh.Paint(Black, 0.3f);
            float top = 0.4f + h + 1.4f;
            foreach (
                var (x, z) in new[]
                {
                    (-w + 0.1f, 0.5f),
                    (w - 0.1f, 0.5f),
                    (-w + 0.1f, -l + 0.4f),
                    (w - 0.1f, -l + 0.4f),
                }
            )
                mesh.Rod(new Vector3(x, 0.4f + h, z), new Vector3(x, top, z), 0.05f, sides: 4);
            mesh.Paint(Orange, 0.3f);
            mesh.Box(new Vector3(0, top, -0.3f), new Vector3(2 * w + 0.1f, 0.08f, l + 0.3f));
            // Wheels: big ones under the mast, small ones under the counterweight.
            mesh.Paint(0x2A2C31);
            foreach (var (z, r) in new[] { (l - 0.5f, 0.45f), (-l + 0.55f, 0.36f) })
            foreach (float x in new[] { -w, w })
                using (mesh.At(new Vector3(x, r, z), new Vector3(0, 0, 90)))
                    mesh.Rod(new Vector3(0, -0.16f, 0), new Vector3(0, 0.16f, 0), r, sides: 10);
            // The mast, its carriage and the forks with a pallet on them.
            mesh.Paint(DarkSteel, 0.4f);
            foreach (float x in new[] { -0.45f, 0.45f })
                mesh.Box(new Vector3(x, 1.6f, l + 0.15f), new Vector3(0.14f, 3.2f, 0.18f));
            mesh.Box(new Vector3(0, 3.15f, l + 0.15f), new Vector3(1.05f, 0.14f, 0.18f));
            mesh.Paint(Yellow, 0.2f);
            mesh.Box(new Vector3(0, 0.9f, l + 0.3f), new Vector3(1.1f, 0.6f, 0.1f));
            mesh.Paint(Steel, 0.5f);
            foreach (float x in new[] { -0.35f, 0.35f })
                mesh.Box(new Vector3(x, 0.62f, l + 0.95f), new Vector3(0.12f, 0.06f, 1.3f));
            mesh.Paint(0xC9955C);
            mesh.Box(new Vector3(0, 0.75f, l + 0.95f), new Vector3(1.2f, 0.14f, 1.2f));
            mesh.Paint(0x2F7DD1);
            mesh.Box(new Vector3(0, 1.2f, l + 0.95f), new Vector3(1.1f, 0.75f, 1.1f), bevel: 0.04f);
            // A beacon on the roof.
            mesh.Glow(Color.Hex(0xFFB020));
            mesh.Box(new Vector3(0, top + 0.12f, -0.6f), new Vector3(0.18f, 0.16f, 0.18f));
            return mesh;
        }
    }
}
