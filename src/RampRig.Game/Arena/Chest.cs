namespace RampRig.Game.Arenas;

/// <summary>What one of the four safe slots holds.</summary>
public struct Chest
{
    /// <summary>As <see cref="chest"/> and <see cref="arena"/>: the slot is empty.</summary>
    public const int None = -1;

    /// <summary>The kind of safe, from 0 (basic) to 3 (giant).</summary>
    public int chest;

    /// <summary>The arena in which it was won.</summary>
    public int arena;

    /// <summary>When it will be open; the smallest date until its opening has started.</summary>
    public DateTime opens;
}
