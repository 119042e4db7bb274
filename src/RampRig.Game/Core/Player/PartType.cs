namespace RampRig.Game.Core;

/// <summary>The numbers of the four kinds of parts, which also index the price tables and the garage's previews.</summary>
public static class PartType
{
    public const int None = -1;
    public const int Engine = 0;
    public const int Exhaust = 1;
    public const int Tires = 2;
    public const int Suspension = 3;
    public const int Count = 4;
}
