namespace RampRig.Engine.Scenes;

/// <summary>A named, tagged node of the scene, with a place, children and components.</summary>
public sealed class SceneObject : IDestroyable
{
    public const string Untagged = "Untagged";

    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    /// <summary>Makes an object on the current stage, at its parent's origin.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        IsActive = parent?.IsActive ?? true;
        Transform = new Transform(this);
        parent?.children.Add(this);
        Stage.Objects.Add(this);
    }

    public Stage Stage { get; } = Stage.Current;
    public Transform Transform { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;

    /// <summary>From 0 to 31: the bit of a layer mask by which rays and cameras pick this object.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>In order. A destroyed child stays in the list until the end of its frame.</summary>
    public ListView<SceneObject> Children => new(children);

    public ListView<Component> Components => new(components);

    /// <summary>The object's own switch, as <see cref="SetActive"/> left it.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all above it are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether it outlives its scene. Counts on objects without a parent only.</summary>
    public bool KeepAcrossLoads { get; set; }

    /// <summary>The names from the root down, as in "Truck/WheelRR".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>Rises each time the object is hidden, which is how its routines know to end.</summary>
    internal int TimesHidden { get; private set; }

    /// <summary>Makes a child at a place in this object's own axes.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(name, this) { Transform = { LocalPosition = localPosition } };

    /// <summary>Attaches a component. It wakes at once, unless the object is hidden or still being built.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        Stage.Construction.Admit(component);
        return component;
    }

    /// <summary>Attaches a component and returns the object, for chaining.</summary>
    public SceneObject With(Component component) => Add(component).Object;

    /// <summary>The first component of that type, which the object must have.</summary>
    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>Sends a named message: every component of this active object that is a receiver gets the call.</summary>
    public void Send<TReceiver>(Action<TReceiver> message)
        where TReceiver : class
    {
        for (int i = 0; IsActive && i < components.Count; i++)
        {
            var component = components[i];
            try
            {
                if (component is TReceiver receiver)
                    message(receiver);
            }
            catch (Exception error) when (Stage.Survives(error, component)) { }
        }
    }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active)
            return;
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the object under another, or to the top of the scene with null.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepWorldPose">Whether it stays where it is; otherwise its local pose is kept.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        Transform.Reparent(parent?.Transform, keepWorldPose);
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        RefreshActivity();
    }

    /// <summary>Ends the object and all below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        Retire();
    }

    /// <summary>Destroys the object after some game seconds, also if it is hidden by then.</summary>
    public void DestroyAfter(float seconds) => Stage.Objects.DestroyAt(this, Stage.Clock.ExactTime + seconds);

    public override string ToString() => Path;

    internal void Remove(Component component) => components.Remove(component);

    /// <summary>Takes the object off its parent's list.</summary>
    internal void Detach()
    {
        if (Parent is { IsDestroyed: false })
            Parent.children.Remove(this);
    }

    /// <summary>The whole subtree learns its new state before any component hears of it.</summary>
    void RefreshActivity()
    {
        if (SpreadActivity())
            RefreshComponents();
    }

    bool SpreadActivity()
    {
        bool active = IsActiveSelf && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return false;
        IsActive = active;
        if (!active)
            TimesHidden++;
        foreach (var child in children)
            child.SpreadActivity();
        return true;
    }

    void RefreshComponents()
    {
        foreach (var component in Components)
            component.Refresh();
        foreach (var child in Children)
            if (child.IsActiveSelf)
                child.RefreshComponents();
    }

    void Retire()
    {
        IsDestroyed = true;
        Stage.Objects.NoteDestroyed();
        foreach (var component in Components)
            component.Retire();
        foreach (var child in Children)
            child.Retire();
    }
}
