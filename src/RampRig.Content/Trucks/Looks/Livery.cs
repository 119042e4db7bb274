namespace RampRig.Content.Trucks.Looks;

/// <summary>A paint job: a pattern in three colours, written 0xRRGGBB. <paramref name="Number"/> is for race numbers.</summary>
public sealed record Livery(LiveryPattern Pattern, uint Base, uint Accent, uint Trim, int Number = 0);
