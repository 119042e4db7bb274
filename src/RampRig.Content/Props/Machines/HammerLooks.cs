using RampRig.Engine.Graphics;
using static RampRig.Content.Props.Machines.MachineParts;

namespace RampRig.Content.Props.Machines;

/// <summary>
/// A swinging wrecking hammer: a steel arm from a pivot with a heavy striped head, and the yellow gantry that holds
/// it over the road. Metres; the arm's pivot at the origin, hanging down −y.
/// </summary>
public static class HammerLooks
{
    extension(MeshBuilder mesh)
    {
        /// <param name="length">From the pivot to the middle of the head.</param>
        public MeshBuilder HammerArm(float length, Vector3 head)
        {
            mesh.Paint(DarkSteel, 0.4f);
            using (mesh.At(Vector3.Zero, new Vector3(90, 0, 0)))
                mesh.Rod(new Vector3(0, -0.8f, 0), new Vector3(0, 0.8f, 0), 0.5f, sides: 10);
            mesh.Paint(Steel, 0.35f);
            foreach (float z in new[] { -0.45f, 0.45f })
                mesh.Beam(new Vector3(0, 0, z), new Vector3(0, -length + head.Y / 2, z), 0.3f, 0.3f);
            // The head: a drum across the swing, red with hazard bands, capped in steel.
            var middle = new Vector3(0, -length, 0);
            using (mesh.At(middle, new Vector3(0, 0, 90)))
            {
                mesh.Paint(0xC8281E, 0.3f);
                mesh.Lathe(
                    [
                        new(0, -head.X / 2),
                        new(head.Y / 2 - 0.15f, -head.X / 2),
                        new(head.Y / 2, -head.X / 2 + 0.15f),
                        new(head.Y / 2, head.X / 2 - 0.15f),
                        new(head.Y / 2 - 0.15f, head.X / 2),
                        new(0, head.X / 2),
                    ],
                    sides: 12,
                    colorAt: (segment, side) =>
                        segment is 0 or 4 ? Color.Hex(Steel)
                        : side % 3 == 0 ? Color.Hex(Yellow)
                        : Color.Hex(0xC8281E)
                );
            }
            mesh.Paint(Black);
            mesh.Box(middle + new Vector3(0, head.Y / 2 + 0.1f, 0), new Vector3(0.9f, 0.3f, 1.2f));
            return mesh;
        }

        /// <summary>Two lattice posts either side of the road and a beam across, at a height.</summary>
        public MeshBuilder HammerGantry(Vector3 foot, float height, float roadWidth)
        {
            float h = roadWidth / 2 + 0.6f;
            mesh.LatticeColumn(foot + new Vector3(0, 0, -h), height + 0.6f, 1, Yellow);
            mesh.LatticeColumn(foot + new Vector3(0, 0, h), height + 0.6f, 1, Yellow);
            mesh.Paint(Yellow, 0.2f);
            mesh.Box(foot + new Vector3(0, height + 0.8f, 0), new Vector3(1.2f, 1, 2 * h + 1), bevel: 0.05f);
            mesh.HazardBar(
                foot + new Vector3(-0.62f, height + 0.8f, -h),
                foot + new Vector3(-0.62f, height + 0.8f, h),
                0.5f,
                0.5f
            );
            return mesh;
        }
    }
}
