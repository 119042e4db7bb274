/*
 * Forwards each lifecycle hook of a component to an optional delegate, so a test can record or act
 * at that point without a component class of its own. The delegates are set at construction and
 * receive the probe itself; a hook left null does nothing.
 */
namespace RampRig.Tests.Support;

/// <summary>A component that runs whatever a test gives it at each point of its life.</summary>
public sealed class Probe : Component
{
    public Action<Probe>? Wake { get; init; }
    public Action<Probe>? Enable { get; init; }
    public Action<Probe>? Start { get; init; }
    public Action<Probe>? PhysicsStep { get; init; }
    public Action<Probe>? Frame { get; init; }
    public Action<Probe>? Disable { get; init; }
    public Action<Probe>? Destroyed { get; init; }

    protected override void OnWake() => Wake?.Invoke(this);

    protected override void OnEnabled() => Enable?.Invoke(this);

    protected override void OnStart() => Start?.Invoke(this);

    protected override void OnPhysicsStep() => PhysicsStep?.Invoke(this);

    protected override void OnFrame() => Frame?.Invoke(this);

    protected override void OnDisabled() => Disable?.Invoke(this);

    protected override void OnDestroyed() => Destroyed?.Invoke(this);
}
