using RampRig.Engine.Graphics;
using static RampRig.Content.Props.Machines.MachineParts;

namespace RampRig.Content.Props.Machines;

/// <summary>Props that move on their own: a buoy, a big arrow sign, and a slamming bolt with its hanging signs. Metres.</summary>
public static class AmbientLooks
{
    const uint Red = 0xD6332A;
    const uint White = 0xF1F3F6;

    extension(MeshBuilder mesh)
    {
        /// <summary>A red and white buoy with a cage and a lamp, its waterline at the origin.</summary>
        public MeshBuilder Buoy()
        {
            mesh.Lathe(
                [new(0, -0.6f), new(0.7f, -0.4f), new(0.9f, 0), new(0.8f, 0.35f), new(0.3f, 0.5f), new(0, 0.5f)],
                sides: 12,
                colorAt: (segment, _) => Color.Hex(segment is 1 or 2 ? Red : White)
            );
            mesh.Paint(Red, 0.3f);
            mesh.Around(Vector3.UnitY, 4, _ =>
                mesh.Rod(new Vector3(0.3f, 0.5f, 0), new Vector3(0.1f, 2, 0), 0.05f, sides: 4)
            );
            mesh.Glow(Color.Hex(0xFFD24A));
            mesh.Sphere(new Vector3(0, 2.1f, 0), 0.18f, sides: 6);
            return mesh;
        }

        /// <summary>A big arrow that points along +x, on the camera's side of its post, the middle of its foot at the origin.</summary>
        public MeshBuilder ArrowSign(float height)
        {
            mesh.Paint(DarkSteel);
            mesh.Rod(Vector3.Zero, new Vector3(0, height, 0), 0.12f, sides: 6);
            using (mesh.At(new Vector3(0, height, -0.2f)))
            {
                mesh.Paint(Yellow, 0.3f);
                mesh.Extrude(
                    Outline.Of(-1.6f, -0.45f, 0.4f, -0.45f, 0.4f, -1, 1.8f, 0, 0.4f, 1, 0.4f, 0.45f, -1.6f, 0.45f),
                    0.2f,
                    bevel: 0.04f
                );
                mesh.Paint(Black);
                using (mesh.At(new Vector3(0, 0, -0.11f)))
                    mesh.Extrude(
                        [
                            new(-1.3f, -0.2f),
                            new(0.55f, -0.2f),
                            new(0.55f, -0.55f),
                            new(1.3f, 0),
                            new(0.55f, 0.55f),
                            new(0.55f, 0.2f),
                            new(-1.3f, 0.2f),
                        ],
                        0.02f
                    );
            }
            return mesh;
        }

        /// <summary>The bolt on a door: a heavy bar through three staples, in front of the door at the origin.</summary>
        public MeshBuilder SlidingBolt(float length)
        {
            mesh.Paint(DarkSteel, 0.5f);
            using (mesh.At(Vector3.Zero, new Vector3(0, 0, 90)))
                mesh.Rod(new Vector3(0, -length / 2, 0), new Vector3(0, length / 2, 0), 0.25f, sides: 8);
            mesh.Paint(Steel, 0.4f);
            foreach (float x in new[] { -length / 3, 0, length / 3 })
                mesh.Box(new Vector3(x, 0, 0.1f), new Vector3(0.35f, 0.8f, 0.6f));
            mesh.Paint(Red, 0.3f);
            mesh.Sphere(new Vector3(length / 2 + 0.25f, 0, 0), 0.35f, sides: 8);
            return mesh;
        }

        /// <summary>A sign that hangs from a hook by two chains, to swing about the vertical: the hook at the origin.</summary>
        public MeshBuilder HangingSign(uint color)
        {
            mesh.CableLine(new Vector3(-0.4f, 0, 0), new Vector3(-0.4f, -0.8f, 0), 0.03f);
            mesh.CableLine(new Vector3(0.4f, 0, 0), new Vector3(0.4f, -0.8f, 0), 0.03f);
            mesh.Paint(color, 0.3f);
            mesh.Box(new Vector3(0, -1.2f, 0), new Vector3(1.4f, 0.8f, 0.1f), bevel: 0.03f);
            mesh.Paint(White);
            mesh.Box(new Vector3(0, -1.2f, -0.06f), new Vector3(1.1f, 0.12f, 0.02f));
            return mesh;
        }
    }
}
