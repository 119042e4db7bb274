using RampRig.Engine.Graphics;
using RampRig.Game.Core;
using RampRig.Game.Truck;
using RampRig.Tools.Autopilot;

namespace RampRig.Tools.Bench;

/// <summary>
/// Finds the heaviest levels to draw: the autopilot drives each level without a window, and every few frames the
/// race camera's view is counted, in triangles and draws. Prints a line a level, then the heaviest theme and course.
/// </summary>
static class ViewSurvey
{
    /// <summary>Frames between two counts of the view: a fifth of a second.</summary>
    const int FramesPerSample = 12;

    /// <param name="Triangles">Mean triangles in view, opaque and blended.</param>
    /// <param name="Draws">Mean meshes drawn in view.</param>
    /// <param name="CasterTriangles">Mean triangles drawn into the two shadow maps.</param>
    /// <param name="PeakTriangles">The most triangles in view at any count.</param>
    /// <param name="Metres">How far the truck drove from its start: about the course's length.</param>
    public sealed record LevelView(
        LevelEntry Entry,
        float Metres,
        double Triangles,
        double Draws,
        double CasterTriangles,
        int PeakTriangles,
        int Samples
    )
    {
        /// <summary>What a picture costs in software GL, roughly: the triangles set up, and a fixed cost a draw.</summary>
        public double Weight => Triangles + CasterTriangles / 2 + Draws * TrianglesPerDraw;

        public override string ToString() =>
            $"{Entry.Label, -16} {Metres, 6:0} m {Triangles, 8:0} triangles {Draws, 5:0} draws {CasterTriangles, 8:0} in the shadow maps, peak {PeakTriangles, 6}";
    }

    /// <summary>The cost of a draw call in software GL, in triangles: its state changes and uniforms.</summary>
    const double TrianglesPerDraw = 100;

    /// <param name="detail">Also tells, for each level, which meshes carry the triangles.</param>
    public static int Run(IReadOnlyList<string> names, int jobs, bool detail, TextWriter output)
    {
        var entries = new List<LevelEntry>();
        foreach (string name in names)
        {
            if (CourseSets.Of(name) is not { } set)
            {
                Console.Error.WriteLine($"There is no set of levels named \"{name}\".");
                return 2;
            }
            entries.AddRange(set);
        }
        var views = new LevelView?[entries.Count];
        var breakdowns = new ViewBreakdown?[entries.Count];
        int printed = 0;
        var gate = new Lock();
        Parallel.For(0, entries.Count, new ParallelOptions { MaxDegreeOfParallelism = jobs }, index =>
        {
            var breakdown = detail ? new ViewBreakdown() : null;
            var view = Survey(entries[index], breakdown);
            lock (gate)
            {
                views[index] = view;
                breakdowns[index] = breakdown;
                for (; printed < views.Length && views[printed] is { } next; printed++)
                {
                    output.WriteLine(next);
                    breakdowns[printed]?.Print(output);
                }
                output.Flush();
            }
        });
        Summarise([.. views.Select(view => view!)], output);
        return 0;
    }

    static void Summarise(IReadOnlyList<LevelView> views, TextWriter output)
    {
        var themes = views
            .Where(view => view.Samples > 0)
            .GroupBy(view => view.Entry.Theme)
            .Select(theme => (Theme: theme.Key, Weight: theme.Average(view => view.Weight), Levels: theme.ToList()))
            .OrderByDescending(theme => theme.Weight)
            .ToList();
        foreach (var (theme, weight, levels) in themes)
        {
            var heaviest = levels.MaxBy(view => view.Weight)!;
            output.WriteLine($"{theme}: mean weight {weight:0}, heaviest {heaviest.Entry.Label} ({heaviest.Weight:0})");
        }
    }

    static LevelView Survey(LevelEntry entry, ViewBreakdown? breakdown)
    {
        using var drive = new LevelDrive();
        var list = new DrawList();
        long triangles = 0,
            draws = 0,
            casters = 0;
        int peak = 0,
            samples = 0,
            frames = 0;
        float start = float.NaN,
            farthest = float.NegativeInfinity;
        drive.AfterEachFrame = () =>
        {
            if (CarHealthHandler.instance is { } truck)
            {
                float x = truck.Transform.Position.X;
                start = float.IsNaN(start) ? x : start;
                farthest = MathF.Max(farthest, x);
            }
            if (++frames % FramesPerSample != 0 || Camera.Main is not { } camera)
                return;
            breakdown?.TakeIn(camera.Stage);
            list.Gather(camera);
            breakdown?.Count(list);
            int inView = FrameTimer.Triangles(list.Opaque) + FrameTimer.Triangles(list.Blended);
            triangles += inView;
            draws += list.Opaque.Length + list.Blended.Length;
            casters += FrameTimer.Triangles(list.NearCasters) + FrameTimer.Triangles(list.FarCasters);
            peak = Math.Max(peak, inView);
            samples++;
        };
        drive.Play(entry, DriverStyle.Sharp);
        int n = Math.Max(1, samples);
        return new LevelView(
            entry,
            farthest - start,
            (double)triangles / n,
            (double)draws / n,
            (double)casters / n,
            peak,
            samples
        );
    }
}
