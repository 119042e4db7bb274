using RampRig.Engine.Graphics;

namespace RampRig.Content.Trucks.Looks;

/// <summary>One exhaust system on one body: its pipes, and where flames and smoke leave them.</summary>
public sealed record ExhaustLook(Mesh Mesh, IReadOnlyList<ExhaustTip> Tips);
