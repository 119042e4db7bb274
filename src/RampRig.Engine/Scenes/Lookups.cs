/*
 * Each call walks the stage's whole object list, with no index kept; destroyed objects stay listed
 * until swept, but are inactive, so the active check passes over them too.
 */
namespace RampRig.Engine.Scenes;

/// <summary>Searches a stage's active objects, oldest first.</summary>
public static class Lookups
{
    public static SceneObject? Find(this Stage stage, string name)
    {
        foreach (var candidate in stage.AllObjects)
            if (candidate.IsActive && candidate.Name == name)
                return candidate;
        return null;
    }

    public static SceneObject? FindWithTag(this Stage stage, string tag)
    {
        foreach (var candidate in stage.AllObjects)
            if (candidate.IsActive && candidate.Tag == tag)
                return candidate;
        return null;
    }

    /// <summary>
    /// Returns a new list, so the caller may spawn or destroy objects while walking it.
    /// </summary>
    public static List<SceneObject> FindAllWithTag(this Stage stage, string tag) =>
        [.. stage.AllObjects.Where(candidate => candidate.IsActive && candidate.Tag == tag)];

    public static T? FindComponent<T>(this Stage stage)
        where T : class
    {
        foreach (var candidate in stage.AllObjects)
            if (candidate.IsActive && candidate.TryGet<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>
    /// With includeHidden the active check is gone, so destroyed objects must be ruled out
    /// separately. An object with two matching components gives both.
    /// </summary>
    public static List<T> FindAllComponents<T>(this Stage stage, bool includeHidden = false)
        where T : class =>
        [
            .. stage
                .AllObjects.Where(candidate => includeHidden ? !candidate.IsDestroyed : candidate.IsActive)
                .SelectMany(candidate => candidate.Components.OfType<T>()),
        ];
}
