namespace RampRig.Tools.Shots;

/// <summary>A scene that exists only to be looked at, such as all truck models side by side.</summary>
/// <param name="Build">Fills the scene, as a scene's builder does.</param>
/// <param name="BuildIndex">The scene's build index, by which the rules know a level from the menu.</param>
public sealed record Sheet(string Name, Action<Stage> Build, int BuildIndex = Game.Core.BuildIndex.ProvingGround);
