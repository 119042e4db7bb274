using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery;

/// <summary>Desert plants, built about their foot at the origin. Metres.</summary>
public static class Plants
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A tall, ribbed column cactus with up to three arms that bend upward.</summary>
        /// <param name="sides">Ribs round the trunk; the arms have one fewer. Fewer serve far away.</param>
        public MeshBuilder Saguaro(float height, int arms, Color skin, int sides = 7)
        {
            var paint = mesh.Color;
            mesh.Color = skin;
            float radius = height * mesh.Random(0.075f, 0.09f);
            float lean = mesh.Random(-0.04f, 0.04f) * height;
            mesh.Tube(
                [
                    new(0, -0.2f, 0),
                    new(lean * 0.3f, height * 0.55f, 0),
                    new(lean, height - radius * 0.9f, 0),
                    new(lean, height, 0),
                ],
                [radius * 1.05f, radius, radius * 0.92f, radius * 0.45f],
                sides
            );
            float heading = mesh.Random(0, 360);
            for (int arm = 0; arm < arms; arm++)
            {
                heading += mesh.Random(100, 160);
                Arm(
                    mesh,
                    height * mesh.Random(0.35f, 0.6f),
                    heading,
                    radius * 0.72f,
                    height * mesh.Random(0.18f, 0.3f),
                    sides - 1
                );
            }
            mesh.Color = paint;
            return mesh;
        }

        /// <summary>A squat, ribbed ball of a cactus; its ribs show as alternate light and dark faces.</summary>
        public MeshBuilder BarrelCactus(float height, Color skin, Color ribs)
        {
            float width = height * mesh.Random(0.55f, 0.7f);
            return mesh.Lathe(
                [
                    new(0, height),
                    new(width * 0.45f, height * 0.97f),
                    new(width * 0.95f, height * 0.72f),
                    new(width, height * 0.35f),
                    new(width * 0.8f, -0.05f),
                ],
                sides: 12,
                colorAt: (_, side) => side % 2 == 0 ? skin : ribs
            );
        }

        /// <summary>A cluster of flat, oval pads, each growing from the edge of one below.</summary>
        public MeshBuilder PricklyPear(int pads, Color skin)
        {
            var paint = mesh.Color;
            mesh.Color = skin;
            // Where each pad's top edge is, and which way it leans, for the next pads to grow from.
            var tops = new List<(Vector3 Place, float Lean)>();
            for (int pad = 0; pad < pads; pad++)
            {
                // The first two stand on the ground side by side; the rest grow from any pad.
                var (root, lean) =
                    pad < 2 ? (new Vector3(pad * 0.35f, 0, 0), pad * 20f) : tops[(int)mesh.Random(0, tops.Count)];
                float size = mesh.Random(0.38f, 0.55f);
                float turn = Math.Clamp(lean + mesh.Random(-35, 35), -55, 55);
                var leaning = Rotations.Euler(0, 0, turn);
                var up = leaning.Rotate(Vector3.UnitY);
                var middle = root + up * (size * 0.85f);
                // Twisted about its own length first, then leaned.
                using (mesh.At(middle, leaning * Rotations.Euler(0, mesh.Random(-50, 50), 0)))
                    mesh.Ellipsoid(Vector3.Zero, new Vector3(size * 0.8f, size, size * 0.18f), sides: 6);
                tops.Add((middle + up * (size * 0.8f), turn * 0.5f));
            }
            mesh.Color = paint;
            return mesh;
        }

        /// <summary>
        /// A tuft of dry grass: thin blades that fan out from one root. Each blade has a face to either side, so it
        /// needs no two-sided material.
        /// </summary>
        public MeshBuilder GrassTuft(float height, int blades, Color root, Color tip)
        {
            var paint = mesh.Color;
            for (int blade = 0; blade < blades; blade++)
            {
                float heading = MathF.Tau * (blade + mesh.Random(0, 0.8f)) / blades;
                float reach = height * mesh.Random(0.25f, 0.6f);
                float tall = height * mesh.Random(0.6f, 1);
                var (sin, cos) = MathF.SinCos(heading);
                var outward = new Vector3(cos, 0, sin);
                var across = new Vector3(-sin, 0, cos) * height * 0.06f;
                var top = outward * reach + Vector3.UnitY * tall;
                var foot = outward * height * 0.05f;
                mesh.Color = Color.Lerp(root, tip, mesh.Random(0.2f, 1));
                mesh.Triangle(foot - across, top, foot + across).Triangle(foot + across, top, foot - across);
            }
            mesh.Color = paint;
            return mesh;
        }
    }

    /// <summary>An arm that leaves the trunk sideways, bends and grows upward.</summary>
    static void Arm(MeshBuilder mesh, float start, float heading, float radius, float rise, int sides)
    {
        var (sin, cos) = MathF.SinCos(heading * Maths.DegreesToRadians);
        var outward = new Vector3(cos, 0, sin);
        float reach = radius * mesh.Random(2.6f, 3.4f);
        mesh.Tube(
            [
                Vector3.UnitY * start,
                Vector3.UnitY * (start + radius * 0.6f) + outward * reach * 0.85f,
                Vector3.UnitY * (start + rise) + outward * reach,
                Vector3.UnitY * (start + rise + radius * 0.8f) + outward * reach,
            ],
            [radius, radius, radius * 0.9f, radius * 0.4f],
            sides
        );
    }
}
