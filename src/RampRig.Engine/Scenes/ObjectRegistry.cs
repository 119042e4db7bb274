/*
 * Keeps objects in order of creation and puts off their removal: a destroyed object only raises a
 * flag, and the next Sweep takes it off the lists.
 */
namespace RampRig.Engine.Scenes;

/// <summary>Every object of a stage, oldest first.</summary>
sealed class ObjectRegistry
{
    readonly List<SceneObject> objects = [];
    readonly PriorityQueue<SceneObject, double> doomed = new();
    bool holdsDestroyed;

    public ListView<SceneObject> All => new(objects);

    public void Add(SceneObject created) => objects.Add(created);

    public void NoteDestroyed() => holdsDestroyed = true;

    public void DestroyAt(SceneObject target, double time) => doomed.Enqueue(target, time);

    /// <summary>Destroys the objects whose time has come, and forgets all destroyed ones.</summary>
    public void Sweep(double now)
    {
        // Runs before the flag is read, so objects that fall due now are removed in this same
        // sweep.
        while (doomed.TryPeek(out _, out double time) && time <= now + Clock.Tolerance)
            doomed.Dequeue().Destroy();
        if (!holdsDestroyed)
            return;
        holdsDestroyed = false;
        foreach (var candidate in objects)
            if (candidate.IsDestroyed)
                candidate.Detach();
        objects.RemoveAll(static candidate => candidate.IsDestroyed);
    }

    public void DestroyRoots(bool includeKept)
    {
        // Destroying a root ends its whole subtree, so KeepAcrossLoads on a child does not save
        // it.
        foreach (var candidate in All)
            if (candidate.Parent is null && (includeKept || !candidate.KeepAcrossLoads))
                candidate.Destroy();
    }
}
