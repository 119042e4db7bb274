using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery;

/// <summary>
/// What every theme's scenery shares as it is laid along a road: the road, the seed, the batch that collects the
/// meshes, and the ways to say where along the road and how far from it a thing stands. Metres; the camera looks along
/// +z, so what lies at negative z stands between it and the road.
/// </summary>
public abstract class SceneryLayout(RoadProfile road, int seed)
{
    /// <summary>How far beyond the ends of the road each depth goes on, as the camera sees wider with distance.</summary>
    protected const float NearMargin = 120;

    protected const float MiddleMargin = 450;
    protected const float FarMargin = 1800;

    /// <summary>
    /// Metres to either side of the road's middle within which ground is printed with a picture: the nearest depth of
    /// the scenery's pieces of the picture, all of whose open ground takes the print's material, so that the print
    /// costs a picture no more draws.
    /// </summary>
    public const float PrintedReach = 32;

    protected RoadProfile Road { get; } = road;
    protected int Seed { get; } = seed;
    protected SceneryBatch Batch { get; } = new();

    protected float From(float margin) => Road.Start - margin;

    protected float To(float margin) => Road.End + margin;

    /// <summary>The depth in z at a distance in front of the road's near edge.</summary>
    protected float InFront(float metres) => -Road.HalfWidth - metres;

    /// <summary>The depth in z at a distance behind the road's far edge.</summary>
    protected float Behind(float metres) => Road.HalfWidth + metres;

    /// <summary>Calls <paramref name="place"/> about every <paramref name="spacing"/> metres along the road and a margin.</summary>
    protected void Along(float margin, float spacing, int stream, Action<float, SceneryRandom> place) =>
        Scatter.Along(From(margin), To(margin), spacing, Seed, stream, place);

    /// <summary>
    /// One band of ground along the road and a margin, in columns <paramref name="spacing"/> metres apart, through
    /// rows at rising depths in z. With <paramref name="uvAt"/>, the texture of its material is laid over it, each
    /// corner at its place in the picture.
    /// </summary>
    protected void GroundBand(
        float margin,
        float spacing,
        float[] rows,
        Func<float, float, float> heightAt,
        Func<Vector3, Color> colorAt,
        Material? material = null,
        float jitter = 0.012f,
        Func<Vector3, Vector2>? uvAt = null
    )
    {
        var mesh = new MeshBuilder(Seed + rows.Length) { Jitter = jitter }
            .Ground(From(margin), To(margin), spacing, rows, heightAt, colorAt)
            .Build();
        Batch.Add(uvAt is null ? mesh : Printed(mesh, uvAt), Matrix4x4.Identity, castsShadows: false, material);
    }

    /// <summary>A copy of a mesh with every corner given its place in a picture laid over the world.</summary>
    static Mesh Printed(Mesh mesh, Func<Vector3, Vector2> uvAt)
    {
        var vertices = mesh.Vertices.ToArray();
        for (int i = 0; i < vertices.Length; i++)
            vertices[i].Uv = uvAt(vertices[i].Position);
        return new Mesh(vertices, mesh.Indices);
    }

    /// <summary>Metres along x of each piece of open water: long enough for few draws, short enough to be culled.</summary>
    const float WaterPiece = 240;

    /// <summary>How many times coarser the water is beyond the road's near margin, where its waves are too far to see.</summary>
    const float FarWaterCoarser = 3;

    /// <summary>
    /// A band of open water at a level along the road and a margin, through rows at rising depths in z, in pieces
    /// that are drawn whole.
    /// </summary>
    protected void WaterBand(float margin, float spacing, float[] rows, float level, Func<Vector3, Color> colorAt)
    {
        for (float from = From(margin); from < To(margin); from += WaterPiece)
        {
            float to = MathF.Min(from + WaterPiece, To(margin));
            bool near = to > From(NearMargin) && from < To(NearMargin);
            var mesh = new MeshBuilder(Seed + (int)from) { Jitter = 0.01f }.Ground(
                from,
                to,
                near ? spacing : spacing * FarWaterCoarser,
                rows,
                (_, _) => level,
                colorAt
            );
            Batch.AddWater(mesh.Build());
        }
    }

    /// <summary>
    /// Where the rows of ground in front of the road (rising toward it) and behind it part into printed and painted
    /// ground: the row on either side nearest beyond <see cref="PrintedReach"/> moves onto it, so that no face of
    /// either kind straddles it. The printed rows are <c>front[nearFront..]</c> and <c>behind[..(nearBehind + 1)]</c>.
    /// </summary>
    protected static (int NearFront, int NearBehind) PartAtPrintedReach(float[] front, float[] behind)
    {
        int nearFront = Array.FindIndex(front, z => z > -PrintedReach) - 1;
        int nearBehind = Array.FindIndex(behind, z => z >= PrintedReach);
        (front[nearFront], behind[nearBehind]) = (-PrintedReach, PrintedReach);
        return (nearFront, nearBehind);
    }

    /// <summary>
    /// The ground of a band that starts a little under the finer band in front of it, so that no gap opens between
    /// them where the finer band follows bumps that the coarser one cannot.
    /// </summary>
    /// <param name="from">The depth in z at which the band starts.</param>
    protected static Func<float, float, float> Skirted(Func<float, float, float> heightAt, float from)
    {
        const float SkirtDepth = 1.5f;
        return (x, z) => heightAt(x, z) - (z < from + 1 ? SkirtDepth : 0);
    }

    /// <summary>Places a mesh turned about y by <paramref name="heading"/> degrees, with its foot at a point.</summary>
    protected void Put(Mesh mesh, Vector3 foot, float heading = 0, float scale = 1, bool castsShadows = true) =>
        Batch.Stand(mesh, foot, heading, scale, castsShadows);

    /// <summary>Places a mesh stretched by a scale of its own along each axis, then turned and moved.</summary>
    protected void Put(Mesh mesh, Vector3 foot, float heading, Vector3 scale, bool castsShadows = true) =>
        Batch.Add(
            mesh,
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateRotationY(heading * Maths.DegreesToRadians)
                * Matrix4x4.CreateTranslation(foot),
            castsShadows
        );

    /// <summary>Builds a one-off mesh in world space, such as a wall that follows the road, and places it.</summary>
    /// <param name="uvAt">Lays the texture of <paramref name="material"/> over the mesh, each corner at its place in the picture.</param>
    protected void Build(
        Action<MeshBuilder> build,
        bool castsShadows = false,
        Material? material = null,
        int key = 0,
        Func<Vector3, Vector2>? uvAt = null
    )
    {
        var mesh = new MeshBuilder(Seed * 31 + key) { Jitter = 0.02f };
        build(mesh);
        var built = mesh.Build();
        Batch.Add(uvAt is null ? built : Printed(built, uvAt), Matrix4x4.Identity, castsShadows, material);
    }

    protected static Mesh Pick(Mesh[] variants, ref SceneryRandom random) => variants[random.Below(variants.Length)];

    protected static float Ease(float t) => Maths.SmoothStep(t);
}
