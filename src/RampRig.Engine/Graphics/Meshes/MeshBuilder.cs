namespace RampRig.Engine.Graphics;

/// <summary>
/// Gathers flat-shaded faces into a <see cref="Mesh"/>. A face takes the current paint and placement, and its
/// corners run clockwise seen from its front. The solids of <see cref="Solids"/> and <see cref="Sweeps"/> face outward
/// whichever way their points are given. One seed and one series of calls give one mesh.
/// </summary>
public sealed class MeshBuilder(int seed = 1)
{
    readonly GrowingStore<Vertex> vertices = new();
    readonly GrowingStore<int> indices = new();
    Matrix4x4 placement = Matrix4x4.Identity;
    bool mirrored;
    uint noise = (uint)seed * 0x9E3779B9 | 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>See <see cref="Vertex.Sheen"/>.</summary>
    public float Sheen { get; set; }

    /// <summary>The share by which a face may be lighter or darker than its paint.</summary>
    public float Jitter { get; set; } = 0.03f;

    public int TriangleCount => indices.Count / 3;

    /// <summary>Sets the colour of the faces that follow: matt, or glossy up to a sheen of 1.</summary>
    public MeshBuilder Paint(Color color, float sheen = 0)
    {
        (Color, Sheen) = (color, sheen);
        return this;
    }

    /// <summary>Sets the colour of the faces that follow, written as 0xRRGGBB.</summary>
    public MeshBuilder Paint(uint rgb, float sheen = 0) => Paint(Color.Hex(rgb), sheen);

    /// <summary>The faces that follow give their own light, as lamps and lava do.</summary>
    public MeshBuilder Glow(Color color) => Paint(color, sheen: -1);

    /// <summary>A number from this builder's own repeatable series.</summary>
    public float Random(float min, float max)
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return min + (max - min) * (noise >> 8) / (1 << 24);
    }

    /// <summary>Places what is built until the result is disposed, within the placement that holds now.</summary>
    public Scope At(in Matrix4x4 local)
    {
        var scope = new Scope(this, placement);
        Place(local * placement);
        return scope;
    }

    /// <summary>Scales, turns and then moves what is built until the result is disposed.</summary>
    public Scope At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null) =>
        At(
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
                * Matrix4x4.CreateTranslation(position)
        );

    /// <summary>As above, with the turn in degrees about x, y and z and one scale for all axes.</summary>
    public Scope At(Vector3 position, Vector3 euler, float scale = 1) =>
        At(position, Rotations.Euler(euler), new Vector3(scale));

    /// <summary>Builds something twice: as given, and mirrored from +x to −x.</summary>
    public MeshBuilder MirrorX(Action build) => Twice(build, new Vector3(-1, 1, 1));

    /// <summary>Builds something twice: as given, and mirrored from +z to −z.</summary>
    public MeshBuilder MirrorZ(Action build) => Twice(build, new Vector3(1, 1, -1));

    /// <summary>Builds something several times, spaced evenly around an axis through the origin.</summary>
    public MeshBuilder Around(Vector3 axis, int count, Action<int> build)
    {
        for (int i = 0; i < count; i++)
            using (At(Vector3.Zero, Rotations.About(axis, 360f * i / count)))
                build(i);
        return this;
    }

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => Face([a, b, c]);

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Face([a, b, c, d]);

    /// <summary>A convex face. Texture coordinates and colours, where given, go one to a corner.</summary>
    public MeshBuilder Face(
        ReadOnlySpan<Vector3> corners,
        ReadOnlySpan<Vector2> uvs = default,
        ReadOnlySpan<Color> colors = default
    )
    {
        int first = vertices.Count;
        if (AddCorners(corners, uvs, colors))
            for (int i = 2; i < corners.Length; i++)
                AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A flat face that may be concave.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> corners)
    {
        int first = vertices.Count;
        if (!AddCorners(corners, default, default))
            return this;
        var flatten = Rotations.Looking(UnitNormal(corners)).Inverse();
        Span<Vector2> flat = new Vector2[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            flat[i] = flatten.Rotate(corners[i] - corners[0]).AsVector4().AsVector2();
        AddTriangles(first, Outline.Triangulate(flat));
        return this;
    }

    /// <summary>Copies a mesh in at the current placement. It keeps its own colours.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        int first = vertices.Count;
        Matrix4x4.Invert(placement, out var inverse);
        var normalPlacement = Matrix4x4.Transpose(inverse);
        foreach (var vertex in mesh.Vertices)
            vertices.Add(
                vertex with
                {
                    Position = Vector3.Transform(vertex.Position, placement),
                    Normal = Vector3.TransformNormal(vertex.Normal, normalPlacement).Normalized(),
                }
            );
        AddTriangles(first, mesh.Indices);
        return this;
    }

    /// <param name="coarse">
    /// A plainer stand-in of the same thing that lies within it, for where it is small in the picture and for its
    /// shadow.
    /// </param>
    public Mesh Build(Mesh? coarse = null) =>
        Mesh.Adopting(vertices.ToArray(), indices.ToArray(), coarse, coarseCastsShadows: coarse != null);

    /// <summary>Points out of the front of a face, and is twice as long as its area.</summary>
    internal static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    static Vector3 UnitNormal(ReadOnlySpan<Vector3> corners)
    {
        var normal = AreaNormal(corners);
        return normal.LengthSquared() > 1e-16f ? Vector3.Normalize(normal) : Vector3.Zero;
    }

    /// <summary>Adds nothing, and answers false, for a face without area.</summary>
    bool AddCorners(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<Color> colors)
    {
        Span<Vector3> placed = corners.Length <= 64 ? stackalloc Vector3[corners.Length] : new Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], placement);
        var normal = UnitNormal(placed);
        if (normal == Vector3.Zero)
            return false;

        float shade = 1 + Random(-Jitter, Jitter);
        var vertex = new Vertex(default, mirrored ? -normal : normal, default, Color.Shaded(shade).Packed, Sheen);
        for (int i = 0; i < corners.Length; i++)
        {
            vertex.Position = placed[i];
            if (!uvs.IsEmpty)
                vertex.Uv = uvs[i];
            if (!colors.IsEmpty)
                vertex.PackedColor = colors[i].Shaded(shade).Packed;
            vertices.Add(vertex);
        }
        return true;
    }

    void AddTriangles(int first, ReadOnlySpan<int> corners)
    {
        for (int i = 0; i < corners.Length; i += 3)
            AddTriangle(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
    }

    void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(mirrored ? c : b);
        indices.Add(mirrored ? b : c);
    }

    MeshBuilder Twice(Action build, Vector3 flip)
    {
        var (color, sheen) = (Color, Sheen);
        build();
        Paint(color, sheen);
        using (At(Matrix4x4.CreateScale(flip)))
            build();
        return this;
    }

    void Place(in Matrix4x4 matrix)
    {
        placement = matrix;
        mirrored = matrix.GetDeterminant() < 0;
    }

    /// <summary>Brings back the placement that held before it.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => builder.Place(previous);
    }
}
