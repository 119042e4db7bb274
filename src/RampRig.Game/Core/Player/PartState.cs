namespace RampRig.Game.Core;

/// <summary>The states of a part. From <see cref="Bought"/> up, the state is the part's upgrade level.</summary>
public static class PartState
{
    public const int Locked = -2;
    public const int ForSale = -1;
    public const int Bought = 0;
    public const int MaxLevel = 20;
}
