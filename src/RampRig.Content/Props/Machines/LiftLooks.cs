using RampRig.Engine.Graphics;
using static RampRig.Content.Props.Machines.MachineParts;

namespace RampRig.Content.Props.Machines;

/// <summary>
/// A goods lift against a warehouse: a steel deck with hazard edges and a railing, that rides between two yellow
/// lattice masts up to the roof. Metres; the deck's top middle at the origin.
/// </summary>
public static class LiftLooks
{
    public const float DeckThickness = 0.6f;

    extension(MeshBuilder mesh)
    {
        /// <summary>The moving deck: a plate of chequered steel, hazard edges, a far railing and the hoist's shackles.</summary>
        public MeshBuilder LiftDeck(float length, float width)
        {
            mesh.Paint(Steel, 0.3f);
            mesh.Box(new Vector3(0, -DeckThickness / 2, 0), new Vector3(length, DeckThickness, width), bevel: 0.05f);
            // Treads across the plate, where the camera sees them.
            mesh.Paint(DarkSteel);
            for (float x = -length / 2 + 0.6f; x < length / 2 - 0.3f; x += 0.9f)
                mesh.Box(new Vector3(x, 0.02f, 0), new Vector3(0.3f, 0.05f, width - 0.6f));
            float h = width / 2;
            mesh.HazardBar(new(-length / 2, 0.05f, -h), new(length / 2, 0.05f, -h), 0.35f, 0.12f);
            mesh.HazardBar(new(-length / 2, 0.05f, h), new(length / 2, 0.05f, h), 0.35f, 0.12f);
            mesh.Railing(new(-length / 2 + 0.2f, 0, h - 0.1f), new(length / 2 - 0.2f, 0, h - 0.1f), 1.1f, Yellow);
            // Girders under the plate, out to the masts.
            mesh.Paint(Yellow, 0.2f);
            mesh.Box(new Vector3(length / 2 - 0.3f, -DeckThickness - 0.25f, 0), new Vector3(0.6f, 0.5f, width + 1.4f));
            mesh.Box(new Vector3(-length / 2 + 0.3f, -DeckThickness - 0.25f, 0), new Vector3(0.6f, 0.5f, width));
            return mesh;
        }

        /// <summary>The two masts at the warehouse's face, from the ground up past the roof, with a head beam and pulleys.</summary>
        public MeshBuilder LiftMasts(Vector3 foot, float height, float width)
        {
            float h = width / 2 + 0.7f;
            foreach (float z in new[] { -h, h })
                mesh.LatticeColumn(foot + new Vector3(0, 0, z), height, 0.7f, Yellow);
            var head = foot + new Vector3(0, height, 0);
            mesh.Paint(Yellow, 0.2f);
            mesh.Box(head + new Vector3(0, 0.3f, 0), new Vector3(0.8f, 0.6f, 2 * h + 0.7f));
            mesh.Paint(DarkSteel, 0.4f);
            foreach (float z in new[] { -h, h })
                using (mesh.At(head + new Vector3(-0.5f, 0.3f, z), new Vector3(90, 0, 0)))
                    mesh.Rod(new Vector3(0, -0.15f, 0), new Vector3(0, 0.15f, 0), 0.45f, sides: 10);
            return mesh;
        }

        /// <summary>A warehouse of a size, its wall facing −x: ribbed cladding, a band of windows and a parapet. Its top middle at the origin.</summary>
        public MeshBuilder Warehouse(Vector3 size, uint cladding = 0xB8533A)
        {
            var (x, y, z) = (size.X / 2, size.Y, size.Z / 2);
            mesh.Paint(cladding);
            mesh.Box(new Vector3(0, -y / 2, 0), size);
            // Ribs of the cladding on the walls that the camera sees.
            mesh.Paint(Color.Hex(cladding).Shaded(0.82f));
            for (float along = -x + 0.5f; along < x; along += 1.2f)
                mesh.Box(new Vector3(along, -y / 2, -z - 0.06f), new Vector3(0.3f, y - 0.4f, 0.12f));
            for (float across = -z + 0.5f; across < z; across += 1.2f)
                mesh.Box(new Vector3(-x - 0.06f, -y / 2, across), new Vector3(0.12f, y - 0.4f, 0.3f));
            // A band of windows under the roof, and a sliding dock door.
            mesh.Paint(0x2E3D52, 0.8f);
            for (float along = -x + 2; along < x - 1; along += 3.5f)
                mesh.Box(new Vector3(along, -2.2f, -z - 0.12f), new Vector3(2.2f, 1.2f, 0.1f));
            mesh.Paint(0xDCE2E8);
            mesh.Box(new Vector3(-x - 0.1f, -y + 2, 0), new Vector3(0.12f, 4, 5));
            mesh.Paint(0x6F7782);
            mesh.Box(new Vector3(0, 0.35f, -z + 0.15f), new Vector3(size.X, 0.7f, 0.3f));
            mesh.Box(new Vector3(0, 0.35f, z - 0.15f), new Vector3(size.X, 0.7f, 0.3f));
            return mesh;
        }
    }
}
