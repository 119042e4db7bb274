namespace RampRig.Engine.Scenes;

/// <summary>
/// A part of the engine that serves a whole stage, such as physics or sound. <see cref="Stage.System{T}"/> makes it
/// on first use; from then on the stage calls it at these points of every frame, listed in their order.
/// </summary>
public abstract class StageSystem : IDisposable
{
    public Stage Stage { get; } = Stage.Current;

    /// <summary>Between two scenes: the old one's objects are destroyed and the new one is not yet built.</summary>
    protected internal virtual void OnSceneUnloaded() { }

    /// <summary>In each physics step, after the components' <see cref="Component.OnPhysicsStep"/>.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>Before the components' <see cref="Component.OnFrame"/>: the place to hand out input.</summary>
    protected internal virtual void BeforeFrame() { }

    /// <summary>After the frame's routines and before <see cref="Component.OnLateFrame"/>: the place to animate.</summary>
    protected internal virtual void BeforeLateFrame() { }

    /// <summary>When all components are done and the frame is about to be drawn.</summary>
    protected internal virtual void AfterFrame() { }

    public virtual void Dispose() { }
}
