namespace RampRig.Engine.Graphics;

/// <summary>A request to keep what a camera sees in a texture.</summary>
public readonly record struct ScreenGrab(Camera Camera, Texture Image);
