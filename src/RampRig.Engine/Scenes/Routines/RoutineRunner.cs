/*
 * Start runs a routine to its first wait, and Resume carries it on from there until it ends.
 */
namespace RampRig.Engine.Scenes;

/// <summary>The routines of a stage, resumed in the order in which they began.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    public void Resume(ResumePoint point)
    {
        // The count is taken beforehand, so routines started during this pass are not resumed in
        // it; removal waits until the loop is over.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(point);
        if (point == ResumePoint.EndOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
