namespace RampRig.Game.Services;

/// <summary>Why an ad service could not load or show an ad.</summary>
public readonly record struct AdError(int Code, string Description);
