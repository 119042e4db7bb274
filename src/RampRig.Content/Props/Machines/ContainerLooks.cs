using RampRig.Engine.Graphics;
using static RampRig.Content.Props.Machines.MachineParts;

namespace RampRig.Content.Props.Machines;

/// <summary>
/// A shipping container: corrugated sides, corner posts, and a pair of doors with locking bars at one end. Metres;
/// the middle of its roof at the origin, its length along x.
/// </summary>
public static class ContainerLooks
{
    public static readonly Vector3 Size = new(12, 2.6f, 2.5f);

    /// <summary>Liveries that read apart at speed.</summary>
    public static readonly uint[] Colors = [0x1F6FB8, 0xC9302C, 0x2E8B57, 0xE08A1E];

    extension(MeshBuilder mesh)
    {
        /// <param name="width">Across the road: a container may be wider than the standard, to carry a truck.</param>
        /// <param name="ribsInFront">Whether the long side towards −z, the camera's side, is ribbed.</param>
        /// <param name="ribsBehind">
        /// Whether the long side towards +z is: a box in a stack whose side no camera sees goes without, as the ribs
        /// are most of its triangles.
        /// </param>
        public MeshBuilder ShippingContainer(uint color, float width, bool ribsInFront = true, bool ribsBehind = true)
        {
            var size = Size with { Z = width };
            var (x, y, z) = (size.X / 2, size.Y, size.Z / 2);
            var paint = Color.Hex(color);
            mesh.Paint(paint, 0.15f);
            mesh.Box(new Vector3(0, -y / 2, 0), size - new Vector3(0.1f, 0.1f, 0.1f));
            // Ribs on the long sides and the roof.
            mesh.Paint(paint.Shaded(0.8f), 0.15f);
            for (float along = -x + 0.4f; along < x - 0.3f; along += 0.45f)
            {
                // Each rib's face towards the wall is hidden against it.
                if (ribsInFront)
                    mesh.Box(new Vector3(along, -y / 2, -z), new Vector3(0.2f, y - 0.35f, 0.08f), BoxFaces.Back);
                if (ribsBehind)
                    mesh.Box(new Vector3(along, -y / 2, z), new Vector3(0.2f, y - 0.35f, 0.08f), BoxFaces.Front);
            }
            // The doors at the +x end, with their bars, and the corner posts and rails.
            mesh.Paint(paint.Shaded(0.9f), 0.15f);
            // The doors' inner face lies inside the box.
            mesh.Box(new Vector3(x - 0.02f, -y / 2, 0), new Vector3(0.08f, y - 0.3f, 2 * z - 0.3f), BoxFaces.Left);
            mesh.Paint(Steel, 0.5f);
            foreach (float across in new[] { -z * 0.7f, -z * 0.25f, z * 0.25f, z * 0.7f })
                mesh.Rod(new Vector3(x + 0.05f, -y + 0.2f, across), new Vector3(x + 0.05f, -0.2f, across), 0.04f, 4);
            mesh.Paint(paint.Shaded(0.6f));
            mesh.Box(new Vector3(x + 0.03f, -y / 2, 0), new Vector3(0.06f, y - 0.3f, 0.06f));
            mesh.Paint(DarkSteel, 0.2f);
            foreach (float along in new[] { -x + 0.1f, x - 0.1f })
            foreach (float across in new[] { -z + 0.1f, z - 0.1f })
                mesh.Box(new Vector3(along, -y / 2, across), new Vector3(0.22f, y, 0.22f));
            foreach (float level in new[] { -0.08f, -y + 0.08f })
            foreach (float across in new[] { -z + 0.1f, z - 0.1f })
                mesh.Box(new Vector3(0, level, across), new Vector3(2 * x, 0.18f, 0.2f));
            return mesh;
        }
    }
}
