using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery;

/// <summary>The colours of layered rock, from the foot up, and of the ground that gathers on its top.</summary>
public sealed record Strata(Color[] Bands, Color Top, Color Scree);
