namespace RampRig.Engine.Scenes;

/// <summary>Searches above and below an object.</summary>
public static class Hierarchy
{
    /// <summary>The direct child of that name, hidden or not, which must exist.</summary>
    public static SceneObject Child(this SceneObject parent, string name) =>
        parent.FindChild(name) ?? throw new InvalidOperationException($"{parent.Path} has no child \"{name}\".");

    /// <summary>The direct child of that name, hidden or not.</summary>
    public static SceneObject? FindChild(this SceneObject parent, string name)
    {
        foreach (var child in parent.Children)
            if (child.Name == name && !child.IsDestroyed)
                return child;
        return null;
    }

    /// <summary>Whether an object lies somewhere below another, at any depth; an object is not within itself.</summary>
    public static bool IsWithin(this SceneObject inner, SceneObject outer)
    {
        for (var parent = inner.Parent; parent is not null; parent = parent.Parent)
            if (parent == outer)
                return true;
        return false;
    }

    /// <summary>The first component of that type on this object or the nearest one above it.</summary>
    public static T? FindInParents<T>(this SceneObject start)
        where T : class => start.TryGet<T>() ?? start.Parent?.FindInParents<T>();

    /// <summary>The first component of that type on this object or below it, depth first.</summary>
    public static T? FindInChildren<T>(this SceneObject start, bool includeHidden = false)
        where T : class
    {
        if (start.TryGet<T>() is { } own)
            return own;
        foreach (var child in start.Children)
            if (IsSearched(child, includeHidden) && child.FindInChildren<T>(includeHidden) is { } found)
                return found;
        return null;
    }

    /// <summary>Every component of that type on this object and below it, depth first.</summary>
    public static List<T> FindAllInChildren<T>(this SceneObject start, bool includeHidden = false)
        where T : class
    {
        var found = new List<T>();
        start.FindAllInChildren(found, includeHidden);
        return found;
    }

    /// <summary>
    /// Adds every component of that type on this object and below it, depth first, to a list; with a list kept for
    /// the purpose, a search made often allocates nothing.
    /// </summary>
    public static void FindAllInChildren<T>(this SceneObject start, List<T> found, bool includeHidden = false)
        where T : class
    {
        foreach (var component in start.Components)
        {
            if (component is T wanted)
                found.Add(wanted);
        }
        foreach (var child in start.Children)
        {
            if (IsSearched(child, includeHidden))
                child.FindAllInChildren(found, includeHidden);
        }
    }

    /// <summary>This object and all below it, depth first.</summary>
    public static IEnumerable<SceneObject> Subtree(this SceneObject start, bool includeHidden = false) =>
        start
            .Children.Where(child => IsSearched(child, includeHidden))
            .SelectMany(child => child.Subtree(includeHidden))
            .Prepend(start);

    static bool IsSearched(SceneObject child, bool includeHidden) =>
        !child.IsDestroyed && (includeHidden || child.IsActiveSelf);
}
