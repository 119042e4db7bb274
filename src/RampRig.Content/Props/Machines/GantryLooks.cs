using RampRig.Engine.Graphics;
using static RampRig.Content.Props.Machines.MachineParts;

namespace RampRig.Content.Props.Machines;

/// <summary>
/// A yellow gantry crane that straddles the road: two A-frame legs on rail bogies, a box girder across the road and a
/// trolley on it from which the cables hang. Metres; its middle on the rails at the origin, the girder across z.
/// </summary>
public static class GantryLooks
{
    extension(MeshBuilder mesh)
    {
        /// <param name="span">Between the rails, across the road.</param>
        /// <param name="height">From the rails to the girder's underside.</param>
        public MeshBuilder GantryCrane(float span, float height)
        {
            float h = span / 2;
            mesh.Paint(Yellow, 0.3f);
            foreach (float z in new[] { -h, h })
            {
                // An A-frame leg: two posts spreading to a bogie on the rail.
                foreach (float x in new[] { -3f, 3f })
                    mesh.Beam(new Vector3(x, 0.9f, z), new Vector3(x * 0.25f, height, z), 0.7f, 0.7f);
                mesh.Beam(new Vector3(-2.2f, height * 0.35f, z), new Vector3(2.2f, height * 0.35f, z), 0.35f, 0.35f);
                mesh.Paint(DarkSteel, 0.3f);
                mesh.Box(new Vector3(0, 0.55f, z), new Vector3(7.5f, 0.7f, 1.2f));
                mesh.Paint(Black);
                foreach (float x in new[] { -3, -1.5f, 1.5f, 3 })
                    using (mesh.At(new Vector3(x, 0.35f, z), new Vector3(90, 0, 0)))
                        mesh.Rod(new Vector3(0, -0.35f, 0), new Vector3(0, 0.35f, 0), 0.35f, sides: 8);
                mesh.Paint(Yellow, 0.3f);
            }
            // The girder, with hazard ends, a walkway rail and the driver's cab.
            mesh.Box(new Vector3(0, height + 0.9f, 0), new Vector3(2.4f, 1.8f, span + 3), bevel: 0.06f);
            mesh.HazardBar(
                new Vector3(-1.22f, height + 0.9f, -h - 1.5f),
                new Vector3(-1.22f, height + 0.9f, -h + 1.5f),
                0.4f,
                1.6f
            );
            mesh.HazardBar(
                new Vector3(-1.22f, height + 0.9f, h - 1.5f),
                new Vector3(-1.22f, height + 0.9f, h + 1.5f),
                0.4f,
                1.6f
            );
            mesh.Railing(
                new Vector3(-1, height + 1.8f, -h - 1.4f),
                new Vector3(-1, height + 1.8f, h + 1.4f),
                1,
                Yellow
            );
            mesh.Paint(0xE8EDF2, 0.3f);
            mesh.Box(new Vector3(-1.9f, height - 0.4f, -h + 2.5f), new Vector3(1.6f, 1.8f, 1.8f), bevel: 0.1f);
            mesh.Paint(0x2E3D52, 0.8f);
            mesh.Box(new Vector3(-2.71f, height - 0.3f, -h + 2.5f), new Vector3(0.05f, 1, 1.4f));
            // The trolley over the middle, from which the hoist's cables hang.
            mesh.Paint(0xD9482B, 0.3f);
            mesh.Box(new Vector3(0, height + 2.3f, 0), new Vector3(3.2f, 1.2f, 3), bevel: 0.1f);
            return mesh;
        }

        /// <summary>A pair of rails with a buffer at each end, along x from one point to another.</summary>
        public MeshBuilder CraneRails(Vector3 from, Vector3 to, float span)
        {
            foreach (float z in new[] { -span / 2, span / 2 })
            {
                mesh.Paint(0x6F7782);
                mesh.Box((from + to) / 2 + new Vector3(0, -0.5f, z), new Vector3(to.X - from.X, 1, 1.6f));
                mesh.Paint(Steel, 0.6f);
                mesh.Box((from + to) / 2 + new Vector3(0, 0.05f, z), new Vector3(to.X - from.X, 0.1f, 0.2f));
                foreach (var end in new[] { from, to })
                    mesh.HazardBar(end + new Vector3(0, 0.5f, z - 0.7f), end + new Vector3(0, 0.5f, z + 0.7f), 1, 1);
            }
            return mesh;
        }

        /// <summary>The spreader that grips a container's roof: a steel frame with twist-locks, hung from the cables.</summary>
        public MeshBuilder Spreader(float length, float width)
        {
            mesh.Paint(Yellow, 0.3f);
            mesh.Box(new Vector3(0, 0.25f, width / 2 + 0.3f), new Vector3(length, 0.5f, 0.5f));
            mesh.Paint(DarkSteel);
            mesh.Box(new Vector3(0, 0.6f, width / 2 + 0.3f), new Vector3(3, 0.4f, 0.8f));
            return mesh;
        }
    }
}
