using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Engine.Platform;

namespace RampRig.Engine.Scenes;

/// <summary>One running game: its objects, clock, input and systems. The host calls <see cref="StepFrame"/>.</summary>
public sealed class Stage : IDisposable
{
    [ThreadStatic]
    static Stage? current;

    readonly List<StageSystem> systems = [];

    /// <summary>Makes an empty stage and makes it current. Ask <see cref="Scenes"/> to load the first scene.</summary>
    public Stage(StageOptions options, IEnumerable<Scene> scenes)
    {
        Options = options;
        MakeCurrent();
        Random = new Random(options.Seed);
        Input = new InputState(options.ScreenSize);
        Preferences = new Preferences(options.DataFolder);
        Scenes = new SceneLoader(this, [.. scenes]);
        Calls = new CallLists(this);
    }

    /// <summary>The stage that this thread made or stepped last.</summary>
    public static Stage Current => current ?? throw new InvalidOperationException("No stage runs on this thread.");

    public StageOptions Options { get; }
    public Clock Clock { get; } = new();
    public Random Random { get; }
    public InputState Input { get; }
    public Preferences Preferences { get; }
    public SceneLoader Scenes { get; }
    public PhysicsWorld Physics => System<PhysicsWorld>();
    public Device Device => Options.Device;

    /// <summary>The local date and time of day.</summary>
    public DateTimeOffset Now => Options.Calendar.GetLocalNow();

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize => Input.ScreenSize;

    /// <summary>Oldest first, hidden ones included, and destroyed ones until the end of their frame.</summary>
    public ListView<SceneObject> AllObjects => Objects.All;

    /// <summary>Whether the game has asked its host to end.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>
    /// Raised when a scene change has destroyed the old scene's objects and before the new scene is built: the moment
    /// for a host to let go of what it kept for the old scene, so that the two scenes are never held at once.
    /// </summary>
    public event Action? SceneUnloaded;

    internal static Stage? CurrentOrNull => current;
    internal StageSlots Slots { get; } = new();
    internal ObjectRegistry Objects { get; } = new();
    internal Construction Construction { get; } = new();
    internal CallLists Calls { get; }
    internal RoutineRunner Routines { get; } = new();

    public void MakeCurrent() => current = this;

    public void Quit() => QuitRequested = true;

    /// <summary>This stage's one system of that type, made on first use.</summary>
    public T System<T>()
        where T : StageSystem, new()
    {
        if (Slots[StageSlots.Of<T>.Slot] is T existing)
            return existing;
        MakeCurrent();
        var created = new T();
        Slots[StageSlots.Of<T>.Slot] = created;
        systems.Add(created);
        return created;
    }

    /// <summary>Builds a template's object, places it and then wakes it.</summary>
    /// <param name="template">What to build.</param>
    /// <param name="position">In the world; without one, the template's own, relative to the parent.</param>
    /// <param name="rotation">Likewise.</param>
    /// <param name="parent">The object to hang it under.</param>
    public SceneObject Spawn(
        Template template,
        Vector3? position = null,
        Quaternion? rotation = null,
        SceneObject? parent = null
    )
    {
        SceneObject built = null!;
        Construction.Run(() =>
        {
            built = template();
            if (parent is not null)
                built.SetParent(parent, keepWorldPose: false);
            if (position is { } place)
                built.Transform.Position = place;
            if (rotation is { } turn)
                built.Transform.Rotation = turn;
        });
        return built;
    }

    /// <summary>Plays one frame: a waiting scene change, input, the physics steps that are due, then the frame itself.</summary>
    public void StepFrame()
    {
        MakeCurrent();
        Clock.BeginFrame();
        Input.BeginFrame();
        Scenes.Advance();
        Calls.StartNewcomers();

        while (Clock.NextPhysicsStep())
        {
            Calls.Run(Phase.PhysicsStep);
            Notify(static system => system.OnPhysicsStep());
            Routines.Resume(ResumePoint.PhysicsStep);
        }

        Notify(static system => system.BeforeFrame());
        Calls.Run(Phase.Frame);
        Routines.Resume(ResumePoint.Frame);
        Notify(static system => system.BeforeLateFrame());
        Calls.Run(Phase.LateFrame);
        EndFrame();
    }

    /// <summary>Calls into a component on the engine's behalf, so that its exception costs no one else their frame.</summary>
    public void Guard<T>(T component, Action<T> call)
        where T : Component
    {
        try
        {
            call(component);
        }
        catch (Exception error) when (Survives(error, component)) { }
    }

    /// <summary>An exception filter: logs the error with the object's path and tells whether the game goes on.</summary>
    public bool Survives(Exception error, Component source) => Survives(error, source.Object);

    /// <inheritdoc cref="Survives(Exception, Component)"/>
    public bool Survives(Exception error, SceneObject source)
    {
        if (!Options.FailOnError)
            Log.Error($"{source.Path}: {error}");
        return !Options.FailOnError;
    }

    public void Dispose()
    {
        MakeCurrent();
        Objects.DestroyRoots(includeKept: true);
        Preferences.Save();
        Notify(static system => system.Dispose());
        systems.Clear();
        current = null;
    }

    internal void UnloadScene()
    {
        Objects.DestroyRoots(includeKept: false);
        Objects.Sweep(Clock.ExactTime);
        Calls.DropIdle();
        Notify(static system => system.OnSceneUnloaded());
        SceneUnloaded?.Invoke();
    }

    void EndFrame()
    {
        Routines.Resume(ResumePoint.EndOfFrame);
        Calls.StartNewcomers();
        Objects.Sweep(Clock.ExactTime);
        Notify(static system => system.AfterFrame());
        Preferences.Save();
    }

    void Notify(Action<StageSystem> call)
    {
        for (int i = 0; i < systems.Count; i++)
            call(systems[i]);
    }
}
