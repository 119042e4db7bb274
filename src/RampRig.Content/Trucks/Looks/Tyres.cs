using RampRig.Engine.Graphics;

namespace RampRig.Content.Trucks.Looks;

/// <summary>
/// Tyres, rims and spikes, built about the wheel's centre with the axle along x. A tyre's tread carries texture
/// coordinates that wrap once per lug, so that a chain pattern can lie over it.
/// </summary>
public static class Tyres
{
    const uint Rubber = 0x2B2D33;

    /// <summary>The radius at which the tyre meets its rim, as a share of the tyre's radius.</summary>
    const float BeadShare = 0.6f;

    /// <summary>Width of a tyre as a share of its radius: the bigger the tyre, the chunkier.</summary>
    static readonly float[] WidthShare = [0.8f, 0.9f, 0.95f];

    static readonly int[] Lugs = [12, 14, 16];

    /// <summary>The chrome of the rims' faces.</summary>
    const uint RimChrome = 0xD7DDE6;

    /// <summary>A tyre of this size and radius, in metres. Its tread is white, to be coloured by its material.</summary>
    public static Mesh Tyre(TyreSize size, float radius) => Made(("tyre", size, radius), () => BuildTyre(size, radius));

    /// <summary>
    /// A wheel rim of this size class on a vehicle with these tyre radii. It fits inside every tyre that it may be
    /// shown with (a big rim may sit in a mid tyre), and its face stands just proud of its own size's sidewall.
    /// </summary>
    public static Mesh Rim(TyreSize size, IReadOnlyList<float> radii, Color color)
    {
        float own = RadiusOf(size, radii);
        float inside =
            MathF.Min(own, RadiusOf(size == TyreSize.Monster ? TyreSize.Mid : size, radii)) * BeadShare - 0.03f;
        return Made(("rim", size, own, inside, color), () =>
            BuildRim(size, inside, Width(size, own) / 2 + 0.03f, color)
        );
    }

    /// <summary>The radius of a size class on a vehicle; one that never changes tyres has one radius for all.</summary>
    public static float RadiusOf(TyreSize size, IReadOnlyList<float> radii) =>
        radii[Math.Min((int)size, radii.Count - 1)];

    /// <summary>Spikes standing out of the tread; heavy ones are longer and twice as many.</summary>
    public static Mesh Spikes(TyreSize size, float radius, bool heavy) =>
        Made(("spikes", size, radius, heavy), () => BuildSpikes(size, radius, heavy));

    /// <summary>Saw blades on both sidewalls, for the smallest tyre.</summary>
    public static Mesh SawBlades(float radius) => Made(("saw", radius), () => BuildSawBlades(radius));

    public static float Width(TyreSize size, float radius) => WidthShare[(int)size] * radius;

    /// <summary>The tread as plain rubber.</summary>
    public static Material Plain { get; } = Material.Matte with { Color = Color.Hex(Rubber) };

    /// <summary>The tread wrapped in snow chains.</summary>
    public static Material Chains { get; } = Material.Matte with { Texture = ChainTexture(), Shine = 0.3f };

    static readonly WeakCache<object, Mesh> made = new();

    static Mesh Made(object key, Func<Mesh> build) => made.Get(key, _ => build());

    static Mesh BuildTyre(TyreSize size, float radius)
    {
        int lugs = Lugs[(int)size];
        float half = Width(size, radius) / 2;
        float lugDepth = radius * 0.13f;
        float core = radius - lugDepth;
        float bead = radius * BeadShare;
        var mesh = new MeshBuilder(seed: 7 + (int)size) { Jitter = 0.05f }.Paint(Color.White);
        mesh.Drum(
            Vector3.Zero,
            [
                new(bead, -half),
                new(core - 0.12f * radius, -half),
                new(core - 0.02f * radius, -half + 0.06f * radius),
                new(core, -half + 0.16f * radius),
                new(core, half - 0.16f * radius),
                new(core - 0.02f * radius, half - 0.06f * radius),
                new(core - 0.12f * radius, half),
                new(bead, half),
            ],
            sides: lugs
        );
        // Two staggered rows of lugs that lean into a chevron, and wrap over the shoulder onto the sidewall.
        float pitch = 360f / lugs;
        float lugLength = MathF.Tau * radius / lugs * 0.5f;
        for (int lug = 0; lug < lugs; lug++)
        for (int row = -1; row <= 1; row += 2)
        {
            float angle = pitch * (lug + (row > 0 ? 0.5f : 0));
            using (mesh.At(Vector3.Zero, Rotations.About(Vector3.UnitX, angle)))
            using (
                mesh.At(
                    new Vector3(row * half * 0.5f, core + lugDepth / 2, 0),
                    Rotations.About(Vector3.UnitY, row * 14)
                )
            )
            {
                // The tread block stands on the rubber; the shoulder block's inner face is sunk in the sidewall.
                Lug(mesh, Vector3.Zero, new Vector3(half * 1.05f, lugDepth, lugLength), hidden: -Vector3.UnitY);
                Lug(
                    mesh,
                    new Vector3(row * half * 0.55f, -lugDepth * 0.8f, 0),
                    new Vector3(lugDepth * 0.9f, lugDepth * 1.4f, lugLength * 0.8f),
                    hidden: -row * Vector3.UnitX
                );
            }
        }
        return WrapTread(mesh.Build(), lugs, half, WrapTread(BuildCoarseTyre(size, radius), lugs, half));
    }

    /// <summary>
    /// The stand-in of a tyre, for where it is small in the picture and for its shadow: the rubber without its lugs,
    /// its tread a little inside where the lugs stand.
    /// </summary>
    static Mesh BuildCoarseTyre(TyreSize size, float radius)
    {
        float half = Width(size, radius) / 2;
        float tread = radius * 0.93f;
        float bead = radius * BeadShare;
        return new MeshBuilder(seed: 7 + (int)size) { Jitter = 0.05f }
            .Paint(Color.White)
            .Drum(Vector3.Zero, Outline.Of(bead, -half, tread, -half, tread, half, bead, half), sides: Lugs[(int)size])
            .Build();
    }

    /// <summary>
    /// A block of the tread: a box without the faces that lie against the rubber, which nothing outside the tyre can
    /// see; a tyre has dozens of them. A face is left out by the direction that it would face.
    /// </summary>
    static void Lug(MeshBuilder mesh, Vector3 center, Vector3 size, Vector3 hidden, Vector3 alsoHidden = default)
    {
        var (x, y, z) = (size.X / 2, size.Y / 2, size.Z / 2);
        Vector3 Corner(int right, int up, int far) => center + new Vector3(right * x, up * y, far * z);
        void Side(Vector3 facing, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
        {
            if (facing != hidden && facing != alsoHidden)
                mesh.Quad(a, b, c, d);
        }
        Side(-Vector3.UnitZ, Corner(-1, -1, -1), Corner(-1, 1, -1), Corner(1, 1, -1), Corner(1, -1, -1));
        Side(Vector3.UnitZ, Corner(1, -1, 1), Corner(1, 1, 1), Corner(-1, 1, 1), Corner(-1, -1, 1));
        Side(-Vector3.UnitX, Corner(-1, -1, 1), Corner(-1, 1, 1), Corner(-1, 1, -1), Corner(-1, -1, -1));
        Side(Vector3.UnitX, Corner(1, -1, -1), Corner(1, 1, -1), Corner(1, 1, 1), Corner(1, -1, 1));
        Side(Vector3.UnitY, Corner(-1, 1, -1), Corner(-1, 1, 1), Corner(1, 1, 1), Corner(1, 1, -1));
        Side(-Vector3.UnitY, Corner(-1, -1, 1), Corner(-1, -1, -1), Corner(1, -1, -1), Corner(1, -1, 1));
    }

    /// <summary>Gives each corner a texture coordinate around the tyre (one unit per lug) and across it.</summary>
    static Mesh WrapTread(Mesh mesh, int lugs, float half, Mesh? coarse = null)
    {
        var vertices = mesh.Vertices.ToArray();
        var indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var centre =
                (vertices[indices[i]].Position + vertices[indices[i + 1]].Position + vertices[indices[i + 2]].Position)
                / 3;
            float around = MathF.Atan2(centre.Z, centre.Y);
            for (int corner = 0; corner < 3; corner++)
            {
                ref var vertex = ref vertices[indices[i + corner]];
                float angle =
                    around
                    + Maths.DeltaAngle(
                        around * Maths.RadiansToDegrees,
                        MathF.Atan2(vertex.Position.Z, vertex.Position.Y) * Maths.RadiansToDegrees
                    ) * Maths.DegreesToRadians;
                vertex.Uv = new Vector2(angle / MathF.Tau * lugs, (vertex.Position.X + half) / (2 * half));
            }
        }
        return new Mesh(vertices, indices) { Coarse = coarse, CoarseCastsShadows = coarse != null };
    }

    static Mesh BuildRim(TyreSize size, float radius, float face, Color color)
    {
        var mesh = new MeshBuilder(seed: 11);
        float depth = 2 * face;
        mesh.Paint(color, 0.5f)
            .Drum(
                Vector3.Zero,
                [
                    new(radius, -depth / 2),
                    new(radius, depth / 2 - 0.04f),
                    new(radius * 1.04f, depth / 2),
                    new(radius * 0.9f, depth / 2),
                    new(radius * 0.7f, depth / 2 - 0.08f),
                ],
                sides: 14
            );
        switch (size)
        {
            case TyreSize.Small:
                SteelFace(mesh, radius, depth);
                break;
            case TyreSize.Mid:
                BeadlockFace(mesh, radius, depth);
                break;
            default:
                DishFace(mesh, radius, depth);
                break;
        }
        return mesh.Build();
    }

    /// <summary>The small rim's outer face: a pressed steel wheel with five round holes and a dome.</summary>
    static void SteelFace(MeshBuilder mesh, float radius, float depth)
    {
        mesh.Paint(0x2A2C33)
            .Around(Vector3.UnitX, 5, _ =>
                mesh.Box(
                    new Vector3(depth / 2 - 0.075f, radius * 0.5f, 0),
                    new Vector3(0.02f, radius * 0.2f, radius * 0.2f)
                )
            );
        mesh.Paint(RimChrome, 0.9f)
            .Drum(
                new Vector3(depth / 2 - 0.08f, 0, 0),
                Outline.Of(radius * 0.3f, 0, radius * 0.22f, 0.07f, 0, 0.1f),
                8
            );
    }

    /// <summary>The mid rim's outer face: a beadlock ring with bolts, and six spokes.</summary>
    static void BeadlockFace(MeshBuilder mesh, float radius, float depth)
    {
        mesh.Paint(RimChrome, 0.9f)
            .Drum(
                new Vector3(depth / 2, 0, 0),
                [
                    new(radius * 1.02f, 0),
                    new(radius * 1.02f, 0.03f),
                    new(radius * 0.86f, 0.03f),
                    new(radius * 0.86f, 0),
                    new(radius * 1.02f, 0),
                ],
                14
            );
        mesh.Paint(0x30343C)
            .Around(Vector3.UnitX, 12, _ =>
                mesh.Box(new Vector3(depth / 2 + 0.035f, radius * 0.94f, 0), new Vector3(0.03f, 0.04f, 0.04f))
            );
        mesh.Paint(RimChrome, 0.9f);
        mesh.Around(Vector3.UnitX, 6, _ =>
            mesh.Beam(
                new Vector3(depth / 2 - 0.06f, radius * 0.2f, 0),
                new Vector3(depth / 2 - 0.06f, radius * 0.75f, 0),
                radius * 0.14f,
                0.05f
            )
        );
        mesh.Paint(0x30343C)
            .Drum(
                new Vector3(depth / 2 - 0.06f, 0, 0),
                Outline.Of(radius * 0.26f, 0, radius * 0.22f, 0.08f, 0, 0.1f),
                8
            );
    }

    /// <summary>The monster rim's outer face: a deep dish with a big chrome cap and a ring of lug nuts.</summary>
    static void DishFace(MeshBuilder mesh, float radius, float depth)
    {
        mesh.Paint(RimChrome, 1)
            .Drum(
                new Vector3(depth / 2 - 0.09f, 0, 0),
                Outline.Of(radius * 0.42f, 0, radius * 0.36f, 0.12f, radius * 0.15f, 0.16f, 0, 0.16f),
                8
            );
        mesh.Paint(RimChrome, 0.9f)
            .Around(Vector3.UnitX, 8, _ =>
                mesh.Box(new Vector3(depth / 2 - 0.02f, radius * 0.56f, 0), new Vector3(0.06f, 0.06f, 0.06f))
            );
    }

    static Mesh BuildSpikes(TyreSize size, float radius, bool heavy)
    {
        int lugs = Lugs[(int)size] * (heavy ? 2 : 1);
        float half = Width(size, radius) / 2;
        float length = radius * (heavy ? 0.2f : 0.13f);
        var mesh = new MeshBuilder(seed: 5).Paint(0xD0D5DD, 0.9f);
        for (int lug = 0; lug < lugs; lug++)
            using (mesh.At(Vector3.Zero, Rotations.About(Vector3.UnitX, 360f * (lug + 0.25f) / lugs)))
                foreach (float across in heavy ? new[] { -0.6f, 0, 0.6f } : [-0.45f, 0.45f])
                    Spike(
                        mesh,
                        new Vector3(across * half, radius - 0.02f, 0),
                        new Vector3(across * half, radius + length, 0),
                        radius * 0.06f
                    );
        return mesh.Build();
    }

    /// <summary>Sides of a spike: a three-sided point reads as a stud at any distance that a picture shows it.</summary>
    const int SpikeSides = 3;

    /// <summary>
    /// A spike as a point on a square foot, its foot sunk in the rubber: only its sides show, so it has no base, and
    /// the many spikes of a heavy tyre cost a quarter of what a capped rod would.
    /// </summary>
    static void Spike(MeshBuilder mesh, Vector3 foot, Vector3 tip, float footRadius)
    {
        var along = Vector3.Normalize(tip - foot);
        var across = Vector3.Normalize(Vector3.Cross(along, MathF.Abs(along.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var over = Vector3.Cross(along, across);
        for (int side = 0; side < SpikeSides; side++)
        {
            var (a, b) = (Corner(side), Corner(side + 1));
            var outward = (a + b) / 2 - foot;
            if (Vector3.Dot(Vector3.Cross(b - a, tip - a), outward) < 0)
                (a, b) = (b, a);
            mesh.Triangle(a, b, tip);
        }

        Vector3 Corner(int index)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * index / SpikeSides);
            return foot + (across * cos + over * sin) * footRadius;
        }
    }

    /// <summary>A steel ring on each sidewall, open in the middle so the rim shows, with hooked teeth round its edge.</summary>
    static Mesh BuildSawBlades(float radius)
    {
        const int Teeth = 12;
        float half = Width(TyreSize.Small, radius) / 2 + 0.04f;
        var (inner, outer) = (radius * 0.66f, radius * 0.98f);
        Vector3[] tooth = [new(0, 0, 0.09f), new(0, 0, -0.09f), new(0, radius * 0.16f, 0.06f)];
        var mesh = new MeshBuilder(seed: 3).Paint(0xC9CED6, 1);
        foreach (float side in new[] { -1f, 1 })
        {
            var at = new Vector3(side * half, 0, 0);
            mesh.Drum(
                at,
                Outline.Of(inner, -0.015f, outer, -0.015f, outer, 0.015f, inner, 0.015f, inner, -0.015f),
                Teeth
            );
            mesh.Around(Vector3.UnitX, Teeth, _ =>
            {
                using (mesh.At(at + new Vector3(0, outer - 0.02f, 0), Quaternion.Identity))
                    FlatTooth(mesh, tooth, Thickness / 2);
            });
        }
        return mesh.Build();
    }

    /// <summary>Metres through a saw blade.</summary>
    const float Thickness = 0.03f;

    /// <summary>
    /// A tooth as its two faces alone, one on each face of the blade: its edges, three centimetres across, do not
    /// show at any distance from which the blade is seen.
    /// </summary>
    static void FlatTooth(MeshBuilder mesh, Vector3[] corners, float offset)
    {
        foreach (float side in new[] { -1f, 1 })
        {
            var shift = new Vector3(side * offset, 0, 0);
            var (a, b, c) = (corners[0] + shift, corners[1] + shift, corners[2] + shift);
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), Vector3.UnitX * side) < 0)
                (b, c) = (c, b);
            mesh.Triangle(a, b, c);
        }
    }

    /// <summary>Dark rubber with steel links that cross it, one diamond per lug.</summary>
    static Texture ChainTexture() =>
        Texture.Painted(
            32,
            32,
            (x, y) =>
            {
                int a = Math.Abs((x + y) % 32 - 16),
                    b = Math.Abs((x - y + 32) % 32 - 16);
                bool link = a < 3 || b < 3 || y < 2;
                return link ? Color.Hex((x + y) % 6 < 3 ? 0xC8CDD6u : 0x8C93A0u) : Color.Hex(Rubber);
            },
            repeats: true
        );
}
