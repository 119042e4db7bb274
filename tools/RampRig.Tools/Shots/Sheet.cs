namespace RampRig.Tools.Shots;

/// <summary>A scene that exists only to be looked at, such as all truck models side by side.</summary>
/// <param name="Build">Fills the scene, as a scene's builder does.</param>
/// <param name="BuildIndex">The place in the scene list that the scene stands for: a level unless said otherwise.</param>
public sealed record Sheet(string Name, Action<Stage> Build, int BuildIndex = Game.Core.BuildIndex.ProvingGround);
