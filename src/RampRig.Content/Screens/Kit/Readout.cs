using RampRig.Engine.Ui;

namespace RampRig.Content.Screens;

/// <summary>A figure with its icon. Place it by its ground.</summary>
public sealed record Readout(Image Ground, Image Icon, Text Amount);
