namespace RampRig.Engine.Scenes;

/// <summary>The scene list and the active scene. A load replaces any earlier one that has not happened yet.</summary>
public sealed class SceneLoader
{
    readonly Stage stage;
    SceneLoad? pending;

    internal SceneLoader(Stage stage, IReadOnlyList<Scene> all)
    {
        this.stage = stage;
        All = all;
    }

    public IReadOnlyList<Scene> All { get; }
    public Scene Active { get; private set; } = Scene.None;

    /// <summary>How many scenes have been built so far, reloads included.</summary>
    public int LoadCount { get; private set; }

    public bool IsLoading => pending is not null;

    /// <summary>Lets the game answer a request for a build index with another scene; null keeps the listed one.</summary>
    public Func<int, Scene?>? Redirect { get; set; }

    /// <summary>The build index of a scene's name or path, or −1.</summary>
    public int BuildIndexOf(string nameOrPath) => Lookup(nameOrPath)?.BuildIndex ?? -1;

    /// <summary>Changes the scene at the start of the next frame.</summary>
    public void Load(Scene scene) => pending = new SceneLoad(scene, inBackground: false);

    public void Load(string nameOrPath) => Load(Named(nameOrPath));

    public void Load(int buildIndex) => Load(Numbered(buildIndex));

    /// <summary>Changes the scene a few frames from now, reporting progress, once its gate is open.</summary>
    public SceneLoad LoadInBackground(string nameOrPath) =>
        pending = new SceneLoad(Named(nameOrPath), inBackground: true);

    public SceneLoad LoadInBackground(int buildIndex) =>
        pending = new SceneLoad(Numbered(buildIndex), inBackground: true);

    internal void Advance()
    {
        if (pending is not { } load || !load.Advance())
            return;
        pending = null;
        stage.UnloadScene();
        Active = load.Scene;
        LoadCount++;
        stage.Construction.Run(BuildActive);
    }

    void BuildActive() => Active.Build(stage);

    Scene? Lookup(string nameOrPath) =>
        All.FirstOrDefault(scene => scene.Name == nameOrPath || scene.Path == nameOrPath);

    Scene Named(string nameOrPath) =>
        Lookup(nameOrPath) ?? throw new ArgumentException($"There is no scene \"{nameOrPath}\".");

    Scene Numbered(int buildIndex) =>
        Redirect?.Invoke(buildIndex)
        ?? All.FirstOrDefault(scene => scene.BuildIndex == buildIndex)
        ?? throw new ArgumentException($"There is no scene with build index {buildIndex}.");
}
