using RampRig.Engine.Graphics;

namespace RampRig.Content.Props.Machines;

/// <summary>The bits that the machines' looks share: hazard stripes, lattice, railings and cables. Metres.</summary>
public static class MachineParts
{
    public const uint Yellow = 0xF2B807;
    public const uint Black = 0x23252B;
    public const uint Steel = 0x8E97A6;
    public const uint DarkSteel = 0x4A515E;
    public const uint Cable = 0x2B2D33;

    extension(MeshBuilder mesh)
    {
        /// <summary>A bar of yellow and black stripes between two points, each stripe about as long as it is wide.</summary>
        public MeshBuilder HazardBar(Vector3 from, Vector3 to, float width, float height)
        {
            float length = Vector3.Distance(from, to);
            int stripes = Math.Max(2, (int)MathF.Round(length / (width * 1.6f)));
            for (int i = 0; i < stripes; i++)
            {
                mesh.Paint(i % 2 == 0 ? Yellow : Black);
                mesh.Beam(
                    Vector3.Lerp(from, to, (float)i / stripes),
                    Vector3.Lerp(from, to, (i + 1f) / stripes),
                    width,
                    height
                );
            }
            return mesh;
        }

        /// <summary>A square lattice column from a foot straight up: four posts braced by zig-zags.</summary>
        public MeshBuilder LatticeColumn(Vector3 foot, float height, float width, uint color, float post = 0.16f)
        {
            mesh.Paint(color, 0.2f);
            float h = width / 2;
            Vector3[] corners = [new(-h, 0, -h), new(h, 0, -h), new(h, 0, h), new(-h, 0, h)];
            foreach (var corner in corners)
                mesh.Box(foot + corner + new Vector3(0, height / 2, 0), new Vector3(post, height, post));
            int bays = Math.Max(1, (int)MathF.Round(height / width));
            float bay = height / bays;
            for (int i = 0; i < bays; i++)
            for (int side = 0; side < 4; side++)
            {
                var a = corners[side];
                var b = corners[(side + 1) % 4];
                var (low, high) = i % 2 == 0 ? (a, b) : (b, a);
                mesh.Beam(
                    foot + low + new Vector3(0, i * bay, 0),
                    foot + high + new Vector3(0, (i + 1) * bay, 0),
                    post * 0.6f,
                    post * 0.6f
                );
                mesh.Beam(
                    foot + a + new Vector3(0, i * bay, 0),
                    foot + b + new Vector3(0, i * bay, 0),
                    post * 0.6f,
                    post * 0.6f
                );
            }
            return mesh;
        }

        /// <summary>A railing along x on one side: posts and two rails, in a colour.</summary>
        public MeshBuilder Railing(Vector3 from, Vector3 to, float height, uint color)
        {
            mesh.Paint(color, 0.3f);
            float length = Vector3.Distance(from, to);
            int posts = Math.Max(2, (int)MathF.Round(length / 1.5f) + 1);
            for (int i = 0; i < posts; i++)
            {
                var at = Vector3.Lerp(from, to, i / (posts - 1f));
                mesh.Rod(at, at + new Vector3(0, height, 0), 0.05f, sides: 4);
            }
            var up = new Vector3(0, height, 0);
            mesh.Rod(from + up, to + up, 0.06f, sides: 5);
            mesh.Rod(from + up * 0.5f, to + up * 0.5f, 0.045f, sides: 4);
            return mesh;
        }

        /// <summary>
        /// The mark of a command pad on a deck: a lit green strip across it with chevrons pointing on, where the truck's
        /// nose sets the machine going.
        /// </summary>
        public MeshBuilder PadMarker(Vector3 at, float width)
        {
            mesh.Glow(Color.Hex(0x3BE05A));
            mesh.Box(at + new Vector3(0, 0.025f, 0), new Vector3(0.9f, 0.05f, width - 1));
            mesh.Paint(Black);
            for (float z = -width / 2 + 1.2f; z < width / 2 - 0.8f; z += 1.2f)
            {
                mesh.Beam(at + new Vector3(-0.3f, 0.06f, z - 0.3f), at + new Vector3(0.25f, 0.06f, z), 0.14f, 0.02f);
                mesh.Beam(at + new Vector3(-0.3f, 0.06f, z + 0.3f), at + new Vector3(0.25f, 0.06f, z), 0.14f, 0.02f);
            }
            return mesh;
        }

        /// <summary>A taut steel cable.</summary>
        public MeshBuilder CableLine(Vector3 from, Vector3 to, float radius = 0.05f)
        {
            mesh.Paint(Cable, 0.4f);
            return mesh.Rod(from, to, radius, sides: 4, caps: false);
        }
    }
}
