using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Engine.Platform;

namespace RampRig.Engine.Scenes;

/// <summary>
/// A behaviour on a <see cref="SceneObject"/>. The stage calls the <c>On…</c> methods; an override never calls the
/// base method of this class.
/// </summary>
public abstract class Component : IDestroyable
{
    bool woken;

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;
    public Stage Stage => Object.Stage;
    public bool IsDestroyed { get; private set; }

    /// <summary>A disabled component still wakes, runs its routines and gets messages, but no frames or steps.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (woken)
                Refresh();
        }
    } = true;

    /// <summary>Awake, enabled and on an active object: between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    protected Clock Clock => Stage.Clock;
    protected InputState Input => Stage.Input;
    protected Preferences Preferences => Stage.Preferences;

    internal bool Started { get; private set; }

    /// <summary>Set while the template or scene that added it is still building.</summary>
    internal bool UnderConstruction { get; set; }

    /// <summary>The phases that it overrides, as far as is known: each base method strikes its own off.</summary>
    internal Phase Wanted { get; private set; } = Phase.All;

    /// <summary>The phases in whose call list it stands.</summary>
    internal Phase Listed { get; set; }

    /// <summary>The component of that type on the same object, which must have one.</summary>
    public T Get<T>()
        where T : class => Object.Get<T>();

    /// <summary>The component of that type on the same object, if there is one.</summary>
    public T? TryGet<T>()
        where T : class => Object.TryGet<T>();

    /// <summary>Runs a routine up to its first wait. It ends when the object is hidden, and never starts on a hidden one.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Stage.Routines.Start(this, steps);

    /// <summary>Calls an action after some game seconds, unless the object is hidden first.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    /// <summary>Calls an action after a wait, unless the object is hidden first.</summary>
    public Routine After(Wait wait, Action action) => StartRoutine(WaitThen(wait, action));

    public void StopRoutines() => Stage.Routines.StopAll(this);

    /// <summary>Removes this component and leaves its object.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Retire();
        Object.Remove(this);
    }

    /// <summary>Once, as soon as the object is active, and before anything of its scene starts.</summary>
    protected virtual void OnWake() { }

    /// <summary>After waking, and each time it is enabled or its object is shown again.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first frame or physics step.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.PhysicsStep"/> of game time, before the bodies move.</summary>
    protected virtual void OnPhysicsStep() => Wanted &= ~Phase.PhysicsStep;

    /// <summary>Every frame, also while the game is paused.</summary>
    protected virtual void OnFrame() => Wanted &= ~Phase.Frame;

    /// <summary>Every frame, after all <see cref="OnFrame"/> calls, routines and animations.</summary>
    protected virtual void OnLateFrame() => Wanted &= ~Phase.LateFrame;

    /// <summary>When another collider begins to overlap one of this object or its body, and either is a trigger.</summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>When such an overlap ends, also because one of the two was hidden.</summary>
    protected virtual void OnTriggerLeft(Collider other) { }

    /// <summary>When a solid collider of this object or its body begins to touch another.</summary>
    protected virtual void OnContact(in Contact contact) { }

    /// <summary>When it is disabled or destroyed, or its object hidden.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>When it is destroyed, if it ever woke.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Wakes, enables or disables the component to match its object.</summary>
    internal void Refresh()
    {
        if (UnderConstruction)
            return;
        if (!woken && Object.IsActive && !IsDestroyed)
        {
            woken = true;
            Stage.Guard(this, static c => c.OnWake());
        }

        bool shouldRun = woken && Enabled && Object.IsActive && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Stage.Calls.Enlist(this);
        Stage.Guard(this, shouldRun ? static c => c.OnEnabled() : static c => c.OnDisabled());
    }

    internal void Start()
    {
        Started = true;
        Stage.Guard(this, static c => c.OnStart());
    }

    internal void Run(Phase phase)
    {
        if (phase == Phase.Frame)
            OnFrame();
        else if (phase == Phase.PhysicsStep)
            OnPhysicsStep();
        else
            OnLateFrame();
    }

    internal void TellTriggerEntered(Collider other) => OnTriggerEntered(other);

    internal void TellTriggerLeft(Collider other) => OnTriggerLeft(other);

    internal void TellContact(in Contact contact) => OnContact(contact);

    internal void Retire()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (woken)
            Stage.Guard(this, static c => c.OnDestroyed());
    }

    static IEnumerable<Wait> WaitThen(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
