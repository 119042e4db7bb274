namespace RampRig.Content.Trucks.Looks;

/// <summary>The mouth of an exhaust pipe, in the vehicle's own space, and the way the gas leaves it.</summary>
public readonly record struct ExhaustTip(Vector3 Position, Vector3 Direction);
