/*
 * Keeps a queue of components awaiting their start and one list per phase. Component.Refresh
 * enlists a component when it begins to run; StartNewcomers starts it and enlists it again, now
 * into its phases. Run drains the queue, calls one list in order, then sweeps out idle entries.
 */
namespace RampRig.Engine.Scenes;

/// <summary>The running components of a stage, in the order in which they are started and called.</summary>
sealed class CallLists(Stage stage)
{
    readonly Queue<Component> toStart = [];
    readonly List<Component> physicsStep = [];
    readonly List<Component> frame = [];
    readonly List<Component> lateFrame = [];

    public void Enlist(Component component)
    {
        if (!component.Started)
        {
            toStart.Enqueue(component);
            return;
        }
        Enlist(component, Phase.PhysicsStep);
        Enlist(component, Phase.Frame);
        Enlist(component, Phase.LateFrame);
    }

    public void StartNewcomers()
    {
        while (toStart.TryDequeue(out var component))
        {
            // One that was disabled and enabled again before its start is queued twice; the second
            // copy is skipped here.
            if (!component.IsRunning || component.Started)
                continue;
            component.Start();
            Enlist(component);
        }
    }

    public void Run(Phase phase)
    {
        StartNewcomers();
        var list = ListOf(phase);
        // The count is taken once, so components added during the pass wait for the next one.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (!list[i].IsRunning)
                continue;
            try
            {
                list[i].Run(phase);
            }
            catch (Exception error) when (stage.Survives(error, list[i])) { }
        }
        DropIdle(phase);
    }

    public void DropIdle()
    {
        DropIdle(Phase.PhysicsStep);
        DropIdle(Phase.Frame);
        DropIdle(Phase.LateFrame);
    }

    void Enlist(Component component, Phase phase)
    {
        // The Listed bit prevents a second entry when a component stops and runs again before a
        // sweep.
        if ((component.Wanted & ~component.Listed & phase) == 0)
            return;
        component.Listed |= phase;
        ListOf(phase).Add(component);
    }

    void DropIdle(Phase phase)
    {
        var list = ListOf(phase);
        int kept = 0;
        // Closes gaps in place and keeps the order: with B idle in A, B, C, C moves to index 1 and
        // the last slot is cut.
        for (int i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning || (component.Wanted & phase) == 0)
                component.Listed &= ~phase;
            else if (kept++ != i)
                list[kept - 1] = component;
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    List<Component> ListOf(Phase phase) =>
        phase switch
        {
            Phase.PhysicsStep => physicsStep,
            Phase.Frame => frame,
            _ => lateFrame,
        };
}
