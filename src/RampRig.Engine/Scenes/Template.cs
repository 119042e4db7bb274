namespace RampRig.Engine.Scenes;

/// <summary>Builds an object. Run by <see cref="Stage.Spawn"/>, it sets every field before anything of it wakes.</summary>
public delegate SceneObject Template();
