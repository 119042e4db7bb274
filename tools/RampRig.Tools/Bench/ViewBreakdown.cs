using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using RampRig.Engine.Graphics;

namespace RampRig.Tools.Bench;

/// <summary>
/// Where the triangles of the race camera's view come from, over one drive: each mesh that an object shows, by the
/// object's name; the scenery's chunks, by their object; and each scenery mesh among the pieces merged into them,
/// with how large it is on the screen. Means per count of the view, as the survey's own figures are.
/// </summary>
sealed class ViewBreakdown
{
    /// <summary>Lines printed in each table: the heaviest.</summary>
    const int Rows = 60;

    /// <summary>The height of the picture that pixel sizes are given in.</summary>
    const float PictureHeight = 720;

    readonly Dictionary<string, Tally> drawn = [];
    readonly Dictionary<Mesh, Tally> pieces = new(ReferenceEqualityComparer.Instance);
    readonly ConditionalWeakTable<Mesh, string> names = [];
    readonly List<SceneryPiece> laid = [];
    readonly Dictionary<StaticScenery, string> known = [];
    int samples;

    /// <summary>
    /// Names each mesh by the object that shows it, and takes in the pieces of scenery before a picture merges them:
    /// before each gathering of the view.
    /// </summary>
    public void TakeIn(Stage stage)
    {
        foreach (var item in stage.AllObjects)
        {
            foreach (var component in item.Components)
            {
                if (component is MeshRenderer { Mesh: { } mesh })
                {
                    names.AddOrUpdate(mesh, $"{item.Root.Name}: {item.Name}");
                    if (mesh.Coarse is { } coarse)
                        names.AddOrUpdate(coarse, $"{item.Root.Name}: {item.Name}, coarse");
                }
                else if (component is StaticScenery scenery && known.TryAdd(scenery, item.Name))
                    laid.AddRange(scenery.PiecesToMerge());
            }
        }
    }

    /// <summary>Counts what the list that a camera has just gathered holds, and which scenery pieces it sees.</summary>
    public void Count(DrawList list)
    {
        samples++;
        NameChunks();
        var view = list.View;
        float pixelsPerSlope = PictureHeight / 2 / view.Slopes.Y;
        foreach (var draw in list.Opaque)
            Add(draw, view, pixelsPerSlope);
        foreach (var draw in list.Blended)
            Add(draw, view, pixelsPerSlope);
        foreach (var draw in list.NearCasters)
            TallyOf(draw).CasterTriangles += draw.Mesh.TriangleCount;
        foreach (var draw in list.FarCasters)
            TallyOf(draw).CasterTriangles += draw.Mesh.TriangleCount;
        CountPieces(list, pixelsPerSlope);
    }

    void Add(in MeshDraw draw, in Viewpoint view, float pixelsPerSlope)
    {
        var tally = TallyOf(draw);
        var bounds = draw.Mesh.Bounds.Transformed(draw.Matrix);
        tally.Draws++;
        tally.Triangles += draw.Mesh.TriangleCount;
        tally.Pixels += PixelsAcross(bounds, view.Position, pixelsPerSlope);
        tally.Metres += draw.Distance;
    }

    Tally TallyOf(in MeshDraw draw)
    {
        string name = names.TryGetValue(draw.Mesh, out var known) ? known : "unnamed";
        return CollectionsMarshal.GetValueRefOrAddDefault(drawn, name, out _) ??= new Tally();
    }

    void NameChunks()
    {
        foreach (var (scenery, name) in known)
        {
            foreach (var chunk in scenery.Chunks)
            {
                string range = float.IsInfinity(chunk.Range) ? "any range" : $"to {chunk.Range:0} m";
                string shadows = chunk.CastsShadows ? "casting" : "no shadow";
                names.AddOrUpdate(chunk.Mesh, $"{name}: chunk {range}, {shadows}");
                // Levels count as the draw list chooses them, so that one after a skipped level is named as its own.
                int level = 1 + chunk.Mesh.CoarseSkips;
                for (var mesh = chunk.Mesh; mesh.Coarse is { } coarse; mesh = coarse, level += 1 + coarse.CoarseSkips)
                    names.AddOrUpdate(coarse, $"{name}: chunk {range}, {shadows}, coarse {level}");
            }
        }
    }

    /// <summary>The pieces whose own bounds are in view and in range; their chunk may draw others beside them.</summary>
    void CountPieces(DrawList list, float pixelsPerSlope)
    {
        var from = list.View.Position;
        foreach (var piece in laid)
        {
            var bounds = piece.Mesh.Bounds.Transformed(piece.Matrix);
            float distance = Vector3.Distance(from, Vector3.Clamp(from, bounds.Min, bounds.Max));
            if (distance > SceneryMerger.RangeOf(bounds.Radius) || !list.Sees(bounds))
                continue;
            var tally = CollectionsMarshal.GetValueRefOrAddDefault(pieces, piece.Mesh, out _) ??= new Tally();
            tally.Draws++;
            tally.Triangles += piece.Mesh.TriangleCount;
            tally.Pixels += PixelsAcross(bounds, from, pixelsPerSlope);
            tally.Metres += distance;
            if (piece.CastsShadows && distance < list.ShadowDistance)
                tally.CasterTriangles += piece.Mesh.TriangleCount;
        }
    }

    /// <summary>Roughly how many pixels a box is across in a picture 720 high: its diameter over its distance.</summary>
    static float PixelsAcross(in Bounds bounds, Vector3 from, float pixelsPerSlope) =>
        2 * bounds.Radius / MathF.Max(1, Vector3.Distance(from, bounds.Center)) * pixelsPerSlope;

    public void Print(TextWriter output)
    {
        int n = Math.Max(1, samples);
        output.WriteLine("  by what shows them, per count of the view:");
        output.WriteLine($"  {"triangles", 10} {"casting", 8} {"draws", 6} {"pixels", 7} {"metres", 7}  object");
        foreach (var (name, tally) in drawn.OrderByDescending(pair => pair.Value.Triangles).Take(Rows))
            output.WriteLine($"  {tally.Line(n)}  {name}");
        long sceneryInView = pieces.Values.Sum(tally => tally.Triangles);
        output.WriteLine(
            $"  scenery pieces whose own bounds are in view: {sceneryInView / n} triangles; the heaviest meshes among them:"
        );
        output.WriteLine($"  {"triangles", 10} {"casting", 8} {"pieces", 6} {"pixels", 7} {"metres", 7}  mesh");
        foreach (var (mesh, tally) in pieces.OrderByDescending(pair => pair.Value.Triangles).Take(Rows))
        {
            var size = mesh.Bounds.Size;
            output.WriteLine(
                $"  {tally.Line(n)}  {mesh.TriangleCount} triangles, {size.X:0.0} x {size.Y:0.0} x {size.Z:0.0} m"
            );
        }
    }

    /// <summary>Sums over all counts of the view.</summary>
    sealed class Tally
    {
        public long Draws;
        public long Triangles;
        public long CasterTriangles;
        public double Pixels;
        public double Metres;

        /// <summary>Means per count of the view; the pixels and metres are the mean of one draw.</summary>
        public string Line(int samples) =>
            $"{Triangles / samples, 10} {CasterTriangles / samples, 8} {(double)Draws / samples, 6:0.0} {Pixels / Math.Max(1, Draws), 7:0} {Metres / Math.Max(1, Draws), 7:0}";
    }
}
