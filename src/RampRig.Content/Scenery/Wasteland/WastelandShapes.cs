using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.Wasteland;

/// <summary>
/// What is left standing in the wasteland. Metres; each stands with its foot on y = 0, its front toward −z and its
/// width along x. Ruins reach below their foot, so that they sit into a slope.
/// </summary>
public static class WastelandShapes
{
    /// <summary>Metres that a ruin's walls reach below its foot.</summary>
    const float Footing = 2;

    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// The shell of a building: walls whose tops are broken off unevenly, dark holes where its windows were, a
        /// few rods of bare steel sticking out of the broken edge, and now and then a fire inside.
        /// </summary>
        public MeshBuilder Ruin(Vector3 size, Color wall, bool burning)
        {
            var (x, z) = (size.X / 2, size.Z / 2);
            const float Piece = 3;
            int pieces = Math.Max(2, (int)(size.X / Piece));
            float pieceWidth = size.X / pieces;
            for (int piece = 0; piece < pieces; piece++)
            {
                float left = -x + piece * pieceWidth;
                float top = size.Y * mesh.Random(0.45f, 1);
                mesh.Paint(wall.Shaded(mesh.Random(0.85f, 1.05f)));
                mesh.Box(
                    new Vector3(left + pieceWidth / 2, (top - Footing) / 2, 0),
                    new Vector3(pieceWidth + 0.02f, top + Footing, size.Z)
                );
                mesh.Paint(WastelandPalette.Hole);
                for (float sill = 1.2f; sill + 1.6f < top - 0.4f; sill += 3.2f)
                    if (mesh.Random(0, 1) < 0.8f)
                        mesh.Quad(
                            new(left + 0.6f, sill, -z - 0.03f),
                            new(left + 0.6f, sill + 1.6f, -z - 0.03f),
                            new(left + pieceWidth - 0.6f, sill + 1.6f, -z - 0.03f),
                            new(left + pieceWidth - 0.6f, sill, -z - 0.03f)
                        );
                if (mesh.Random(0, 1) < 0.4f)
                {
                    mesh.Paint(WastelandPalette.Rust);
                    float at = left + mesh.Random(0.3f, pieceWidth - 0.3f);
                    mesh.Rod(
                        new(at, top - 0.2f, -z + 0.3f),
                        new(at + mesh.Random(-0.6f, 0.6f), top + mesh.Random(0.8f, 2), -z + 0.3f),
                        0.05f,
                        sides: 3
                    );
                }
            }
            mesh.Paint(WastelandPalette.ConcreteDark);
            mesh.Rock(new Vector3(mesh.Random(-x, x) * 0.6f, 0, -z - 1.2f), new Vector3(2.4f, 1.1f, 1.6f), 0.3f, 5);
            if (burning)
                mesh.Flames(new Vector3(mesh.Random(-x, x) * 0.5f, 0, -z + 1.5f), mesh.Random(2, 4));
            return mesh;
        }

        /// <summary>A tall ruined tower for the skyline: a shaft of dark windows, its top broken into steps.</summary>
        public MeshBuilder RuinedTower(Vector3 size, Color wall)
        {
            var (x, z) = (size.X / 2, size.Z / 2);
            int columns = 3;
            for (int column = 0; column < columns; column++)
            {
                float left = -x + column * size.X / columns;
                float top = size.Y * mesh.Random(0.6f, 1);
                mesh.Paint(wall.Shaded(mesh.Random(0.85f, 1.05f)));
                mesh.Box(
                    new Vector3(left + size.X / columns / 2, (top - Footing) / 2, 0),
                    new Vector3(size.X / columns + 0.05f, top + Footing, size.Z)
                );
                mesh.Paint(WastelandPalette.Hole);
                for (float sill = 4; sill + 2 < top - 2; sill += 7)
                    mesh.Quad(
                        new(left + 1, sill, -z - 0.05f),
                        new(left + 1, sill + 2.5f, -z - 0.05f),
                        new(left + size.X / columns - 1, sill + 2.5f, -z - 0.05f),
                        new(left + size.X / columns - 1, sill, -z - 0.05f)
                    );
            }
            return mesh;
        }

        /// <summary>A wrecked car: its body on its side or its wheels, rusted through, its glass gone.</summary>
        public MeshBuilder Wreck(Color paint, bool burnt)
        {
            var body = burnt ? WastelandPalette.RustDark : paint;
            mesh.Paint(body).Box(new Vector3(0, 0.75f, 0), new Vector3(4.3f, 0.8f, 1.8f));
            mesh.Paint(body.Shaded(0.85f));
            var cabin = Outline.Of(-1.3f, 1.15f, -0.9f, 1.75f, 0.7f, 1.75f, 1.2f, 1.15f);
            mesh.Extrude(cabin, 1.6f);
            mesh.Paint(WastelandPalette.Hole);
            mesh.Quad(
                new(-1.05f, 1.2f, -0.81f),
                new(-0.8f, 1.65f, -0.81f),
                new(0.6f, 1.65f, -0.81f),
                new(0.95f, 1.2f, -0.81f)
            );
            mesh.Paint(WastelandPalette.Rust);
            mesh.Box(new Vector3(1.2f, 1.16f, 0), new Vector3(1.4f, 0.05f, 1.7f));
            mesh.Paint(WastelandPalette.Rubber);
            foreach (float x in (ReadOnlySpan<float>)[-1.35f, 1.35f])
            foreach (float z in (ReadOnlySpan<float>)[-0.85f, 0.85f])
                using (mesh.At(new Vector3(x, 0.32f, z), Rotations.Euler(90, 0, 0)))
                    mesh.Lathe(Outline.Of(0, -0.12f, 0.36f, -0.12f, 0.36f, 0.12f, 0, 0.12f), sides: 7);
            if (burnt)
                mesh.Flames(new Vector3(0.4f, 1.1f, 0), 1.2f);
            return mesh;
        }

        /// <summary>A dead, burnt tree: a trunk and a few bare limbs.</summary>
        public MeshBuilder DeadTree(float height)
        {
            mesh.Paint(WastelandPalette.DeadWood);
            mesh.Rod(Vector3.Zero, new Vector3(mesh.Random(-0.3f, 0.3f), height, 0), 0.22f, sides: 5, endRadius: 0.06f);
            for (int limb = 0; limb < 4; limb++)
            {
                float at = height * mesh.Random(0.4f, 0.85f);
                var (sin, cos) = MathF.SinCos(mesh.Random(0, MathF.Tau));
                var from = new Vector3(0, at, 0);
                var to = from + new Vector3(cos * height * 0.3f, height * mesh.Random(0.1f, 0.3f), sin * height * 0.3f);
                mesh.Rod(from, to, 0.09f, sides: 4, endRadius: 0.02f);
            }
            return mesh;
        }

        /// <summary>A tower of the power line, bent over, its arms empty.</summary>
        public MeshBuilder BrokenPylon(float height, float lean)
        {
            mesh.Paint(WastelandPalette.Steel);
            var top = new Vector3(lean, height, 0);
            foreach (
                var (x, z) in (ReadOnlySpan<(float, float)>)[(-2.5f, -2.5f), (2.5f, -2.5f), (-2.5f, 2.5f), (2.5f, 2.5f)]
            )
                mesh.Beam(new Vector3(x, 0, z), top + new Vector3(x * 0.2f, 0, z * 0.2f), 0.25f, 0.25f);
            for (float at = 0.25f; at < 0.9f; at += 0.2f)
            {
                var centre = Vector3.Lerp(Vector3.Zero, top, at);
                float reach = 2.5f * (1 - at * 0.8f);
                mesh.Beam(
                    centre + new Vector3(-reach, 0, -reach),
                    centre + new Vector3(reach, 0, -reach),
                    0.15f,
                    0.15f
                );
                mesh.Beam(
                    centre + new Vector3(-reach, 0, -reach),
                    centre + new Vector3(reach, height * 0.2f, -reach),
                    0.1f,
                    0.1f
                );
            }
            mesh.Beam(top + new Vector3(-6, -2, 0), top + new Vector3(5, -1, 0), 0.3f, 0.3f);
            return mesh;
        }

        /// <summary>
        /// A fire: a glowing bed of embers and many thin tongues of flame that lean every way, red outside, orange,
        /// and yellow at the heart. They give their own light.
        /// </summary>
        public MeshBuilder Flames(Vector3 foot, float height)
        {
            mesh.Glow(WastelandPalette.Ember);
            mesh.Rock(foot, new Vector3(height * 0.3f, height * 0.06f, height * 0.3f), 0.3f, 6);
            Color[] layers = [WastelandPalette.Ember, WastelandPalette.Flame, WastelandPalette.FlameCore];
            const int Tongues = 8;
            for (int tongue = 0; tongue < Tongues; tongue++)
            {
                var (sin, cos) = MathF.SinCos(tongue * MathF.Tau / Tongues + mesh.Random(0, 0.6f));
                float reach = tongue % 3 == 0 ? 0.05f : mesh.Random(0.1f, 0.25f);
                var at = foot + new Vector3(cos, 0, sin) * height * reach;
                int layer = reach < 0.1f ? 2 : tongue % 2;
                float tall = height * (layer == 2 ? mesh.Random(0.45f, 0.7f) : mesh.Random(0.5f, 1));
                var tip =
                    at + new Vector3(cos * mesh.Random(0, 0.3f) + mesh.Random(-0.15f, 0.15f), 1, sin * 0.2f) * tall;
                mesh.Glow(layers[layer].Shaded(mesh.Random(0.9f, 1.05f)));
                mesh.Tube(
                    [at, Vector3.Lerp(at, tip, 0.5f) + new Vector3(mesh.Random(-0.1f, 0.1f) * tall, 0, 0), tip],
                    [height * 0.09f, height * 0.06f, 0],
                    sides: 3
                );
            }
            return mesh;
        }

        /// <summary>A broken slab of concrete, cracked across, with a rod of steel sticking out of its edge.</summary>
        public MeshBuilder Slab(Vector3 size)
        {
            mesh.Paint(WastelandPalette.Concrete.Shaded(mesh.Random(0.85f, 1.05f)));
            float crack = mesh.Random(-0.2f, 0.2f) * size.X;
            mesh.Box(new Vector3((crack - size.X / 2) / 2, 0, 0), new Vector3(crack + size.X / 2, size.Y, size.Z));
            using (mesh.At(new Vector3(crack, 0, 0), Rotations.Euler(0, mesh.Random(-8, 8), mesh.Random(-10, 10))))
                mesh.Box(
                    new Vector3((size.X / 2 - crack) / 2 + 0.05f, 0, 0),
                    new Vector3(size.X / 2 - crack, size.Y, size.Z * 0.95f)
                );
            mesh.Paint(WastelandPalette.Rust);
            return mesh.Rod(
                new(-size.X / 2, 0, 0),
                new(-size.X / 2 - 0.5f, mesh.Random(0.1f, 0.4f), mesh.Random(-0.3f, 0.3f)),
                0.03f,
                sides: 3
            );
        }

        /// <summary>A heap of old tyres.</summary>
        public MeshBuilder TyrePile()
        {
            mesh.Paint(WastelandPalette.Rubber);
            for (int tyre = 0; tyre < 4; tyre++)
                using (
                    mesh.At(
                        new Vector3(mesh.Random(-0.4f, 0.4f), 0.18f + tyre * 0.3f, mesh.Random(-0.4f, 0.4f)),
                        Rotations.Euler(mesh.Random(-12, 12), 0, mesh.Random(-12, 12))
                    )
                )
                    mesh.Torus(0.45f, 0.17f, sides: 8, tubeSides: 4);
            return mesh;
        }

        /// <summary>A block of concrete road barrier, cracked and leaning.</summary>
        public MeshBuilder Barrier()
        {
            mesh.Paint(WastelandPalette.Concrete);
            var profile = Outline.Of(-0.3f, 0, 0.3f, 0, 0.12f, 0.3f, 0.1f, 0.8f, -0.1f, 0.8f, -0.12f, 0.3f);
            using (mesh.At(Vector3.Zero, Rotations.Euler(0, 90, 0)))
                mesh.Extrude(profile, 3);
            return mesh;
        }
    }
}
