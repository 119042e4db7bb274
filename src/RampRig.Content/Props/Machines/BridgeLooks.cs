using RampRig.Engine.Graphics;
using static RampRig.Content.Props.Machines.MachineParts;

namespace RampRig.Content.Props.Machines;

/// <summary>
/// A bascule bridge: leaves of steel with an asphalt top, red and white railings and a counterweight behind the hinge,
/// between two stone bridge houses. Metres; a leaf's hinge at the origin, at the top of its road, its tip along +x.
/// </summary>
public static class BridgeLooks
{
    public const float LeafThickness = 0.8f;

    const uint Asphalt = 0x3B3F47;
    const uint Paint = 0x2F6FB5;
    const uint Stone = 0xB9AD98;

    extension(MeshBuilder mesh)
    {
        public MeshBuilder BridgeLeaf(float length, float width)
        {
            float h = width / 2;
            mesh.Paint(Asphalt);
            mesh.Box(new Vector3(length / 2, -0.1f, 0), new Vector3(length, 0.2f, width));
            mesh.Paint(0xE8E8E0);
            for (float x = 1; x < length - 1; x += 3)
                mesh.Box(new Vector3(x + 0.75f, 0.01f, 0), new Vector3(1.5f, 0.02f, 0.25f));
            // Girders under the deck, deepest at the hinge.
            mesh.Paint(Paint, 0.25f);
            foreach (float z in new[] { -h + 0.3f, h - 0.3f })
                using (mesh.At(new Vector3(0, 0, z)))
                    mesh.Extrude(Outline.Of(0, -0.2f, length, -0.2f, length, -0.7f, 0, -1.6f), 0.4f, bevel: 0.03f);
            mesh.Box(
                new Vector3(length / 2, -LeafThickness / 2, 0),
                new Vector3(length, LeafThickness - 0.2f, width - 0.6f)
            );
            // The counterweight, a heavy block behind and below the hinge.
            mesh.Paint(0x59606B);
            mesh.Box(new Vector3(-2, -2.2f, 0), new Vector3(4, 3, width - 1), bevel: 0.1f);
            mesh.Railing(new Vector3(0.3f, 0, -h), new Vector3(length - 0.3f, 0, -h), 1.1f, 0xD6332A);
            mesh.Railing(new Vector3(0.3f, 0, h), new Vector3(length - 0.3f, 0, h), 1.1f, 0xD6332A);
            mesh.HazardBar(new Vector3(length - 0.2f, 0.1f, -h), new Vector3(length - 0.2f, 0.1f, h), 0.35f, 0.2f);
            return mesh;
        }

        /// <summary>A stone bridge house over a hinge: a tower each side of the road with a pointed slate roof.</summary>
        public MeshBuilder BridgeHouse(Vector3 foot, float height, float roadWidth)
        {
            foreach (float z in new[] { -roadWidth / 2 - 1.6f, roadWidth / 2 + 1.6f })
            {
                var at = foot + new Vector3(0, 0, z);
                mesh.Paint(Stone);
                mesh.Box(at + new Vector3(0, height / 2, 0), new Vector3(3.2f, height, 3.2f), bevel: 0.1f);
                mesh.Paint(Color.Hex(Stone).Shaded(0.8f));
                for (float y = 1.5f; y < height; y += 1.5f)
                    mesh.Box(at + new Vector3(0, y, 0), new Vector3(3.3f, 0.12f, 3.3f));
                mesh.Paint(0x2E3D52, 0.7f);
                mesh.Box(at + new Vector3(0, height * 0.65f, -1.62f), new Vector3(0.9f, 1.6f, 0.05f));
                mesh.Paint(0x4B5566);
                using (mesh.At(at + new Vector3(0, height, 0)))
                    mesh.Lathe([new(0, 3), new(2.4f, 0), new(0, 0)], sides: 4);
            }
            return mesh;
        }
    }
}
