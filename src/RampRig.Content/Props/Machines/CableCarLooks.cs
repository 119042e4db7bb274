using RampRig.Engine.Graphics;
using static RampRig.Content.Props.Machines.MachineParts;

namespace RampRig.Content.Props.Machines;

/// <summary>
/// A cable car for trucks: an open deck hung by a red hanger from a carriage that runs along a cable behind the road,
/// between two lattice towers. Metres; the deck's top middle at the origin, the cable at <see cref="CableBehind"/>.
/// </summary>
public static class CableCarLooks
{
    public const float DeckThickness = 0.5f;

    /// <summary>Metres behind the road's middle, and above the deck, at which the cable runs.</summary>
    public const float CableBehind = 5;

    public const float CableHeight = 8;

    const uint Red = 0xD6332A;
    const uint White = 0xF1F3F6;

    extension(MeshBuilder mesh)
    {
        public MeshBuilder CableCar(float length, float width)
        {
            float h = width / 2;
            mesh.Paint(Steel, 0.3f);
            mesh.Box(new Vector3(0, -DeckThickness / 2, 0), new Vector3(length, DeckThickness, width), bevel: 0.05f);
            mesh.Paint(Red, 0.3f);
            mesh.Box(new Vector3(0, -DeckThickness - 0.2f, 0), new Vector3(length - 0.4f, 0.4f, width - 0.4f));
            mesh.HazardBar(new(-length / 2, 0.05f, -h), new(length / 2, 0.05f, -h), 0.3f, 0.1f);
            mesh.HazardBar(new(-length / 2, 0.05f, h), new(length / 2, 0.05f, h), 0.3f, 0.1f);
            mesh.Railing(new(-length / 2 + 0.2f, 0, h - 0.1f), new(length / 2 - 0.2f, 0, h - 0.1f), 1.1f, White);

            // The hanger: two red legs up from the deck's far edge to a beam under the carriage.
            var top = new Vector3(0, CableHeight - 1.2f, CableBehind);
            mesh.Paint(Red, 0.35f);
            foreach (float x in new[] { -length / 2 + 0.5f, length / 2 - 0.5f })
                mesh.Tube(
                    [new(x, -0.2f, h), new(x * 0.8f, 2.5f, h + 0.2f), new(x * 0.35f, top.Y, top.Z)],
                    0.18f,
                    sides: 6
                );
            mesh.Beam(top + new Vector3(-length * 0.4f, 0, 0), top + new Vector3(length * 0.4f, 0, 0), 0.35f, 0.35f);
            // The carriage and its wheels on the cable.
            mesh.Paint(White, 0.4f);
            mesh.Box(top + new Vector3(0, 0.7f, 0), new Vector3(length * 0.45f, 1, 0.9f), bevel: 0.15f);
            mesh.Paint(Red);
            mesh.Box(top + new Vector3(0, 0.7f, -0.47f), new Vector3(length * 0.45f - 0.2f, 0.3f, 0.05f));
            mesh.Paint(DarkSteel, 0.4f);
            foreach (float x in new[] { -length * 0.18f, length * 0.18f })
                using (mesh.At(new Vector3(x, CableHeight + 0.05f, CableBehind), new Vector3(90, 0, 0)))
                    mesh.Rod(new Vector3(0, -0.2f, 0), new Vector3(0, 0.2f, 0), 0.35f, sides: 10);
            return mesh;
        }

        /// <summary>A station tower that holds the cable's end: a lattice column, a head with a big sheave, and a stay.</summary>
        public MeshBuilder CableTower(Vector3 foot, float height)
        {
            mesh.LatticeColumn(foot, height, 1.2f, 0xC9CED6);
            var head = foot + new Vector3(0, height, 0);
            mesh.Paint(Red, 0.3f);
            mesh.Box(head + new Vector3(0, 0.4f, 0), new Vector3(2.2f, 0.8f, 2.2f), bevel: 0.1f);
            mesh.Paint(DarkSteel, 0.4f);
            using (mesh.At(head + new Vector3(0, 1.3f, 0), new Vector3(90, 0, 0)))
                mesh.Rod(new Vector3(0, -0.15f, 0), new Vector3(0, 0.15f, 0), 0.9f, sides: 14);
            return mesh;
        }
    }
}
