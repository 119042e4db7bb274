using RampRig.Engine.Graphics;
using static RampRig.Content.Props.Machines.MachineParts;

namespace RampRig.Content.Props.Machines;

/// <summary>
/// A sliding steel gate: a frame of yellow tube around a mesh of bars, with a hazard band and wheels at its foot.
/// Metres; the middle of its foot at the origin, its face across the road.
/// </summary>
public static class SlidingDoorLooks
{
    extension(MeshBuilder mesh)
    {
        /// <param name="width">Across the road, along z.</param>
        public MeshBuilder SlidingGate(float width, float height)
        {
            float h = width / 2;
            mesh.Paint(Yellow, 0.35f);
            mesh.Tube(
                [new(0, 0.3f, -h), new(0, height, -h), new(0, height, h), new(0, 0.3f, h), new(0, 0.3f, -h)],
                0.12f,
                sides: 6
            );
            mesh.Paint(DarkSteel, 0.3f);
            for (float z = -h + 0.35f; z < h - 0.1f; z += 0.35f)
                mesh.Rod(new Vector3(0, 0.3f, z), new Vector3(0, height, z), 0.035f, sides: 4);
            mesh.HazardBar(new(-0.02f, height * 0.55f, -h), new(-0.02f, height * 0.55f, h), 0.18f, 0.45f);
            mesh.Paint(Black, 0.4f);
            foreach (float z in new[] { -h + 0.4f, h - 0.4f })
                using (mesh.At(new Vector3(0, 0.18f, z), new Vector3(0, 0, 90)))
                    mesh.Rod(new Vector3(0, -0.12f, 0), new Vector3(0, 0.12f, 0), 0.18f, sides: 8);
            return mesh;
        }

        /// <summary>A brick wall across the road with a gap for a gate: a post each side of the gap and a lintel.</summary>
        public MeshBuilder GateWall(float gap, float height, float reach)
        {
            float h = gap / 2;
            mesh.Paint(0xA9553C);
            foreach (float sign in new[] { -1f, 1f })
            {
                float middle = sign * (h + reach / 2);
                mesh.Box(new Vector3(0, height / 2, middle), new Vector3(0.8f, height, reach));
                mesh.Paint(0xC46B4F);
                for (float y = 0.4f; y < height; y += 0.6f)
                    mesh.Box(new Vector3(-0.42f, y, middle), new Vector3(0.05f, 0.08f, reach - 0.2f));
                mesh.Paint(0xA9553C);
            }
            mesh.Paint(0x6F7782);
            mesh.Box(new Vector3(0, height + 0.4f, 0), new Vector3(1, 0.8f, gap + 2 * reach));
            mesh.Paint(Yellow);
            foreach (float z in new[] { -h - 0.25f, h + 0.25f })
                mesh.Box(new Vector3(0, height / 2, z), new Vector3(1, height, 0.5f));
            return mesh;
        }
    }
}
