namespace RampRig.Engine.Scenes;

/// <summary>An entry of the scene list.</summary>
/// <param name="BuildIndex">Its number. Scenes may share one; a load by number takes the first listed.</param>
/// <param name="Path">Its name, with or without folders before it, as in "_Scenes/FirstLevel".</param>
/// <param name="Build">Makes its objects, in the order in which they are to wake.</param>
public sealed record Scene(int BuildIndex, string Path, Action<Stage> Build)
{
    /// <summary>What is active before the first load.</summary>
    public static Scene None { get; } = new(-1, "", _ => { });

    public string Name { get; } = Path[(Path.LastIndexOf('/') + 1)..];
}
