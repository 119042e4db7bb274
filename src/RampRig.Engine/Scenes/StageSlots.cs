namespace RampRig.Engine.Scenes;

/// <summary>One stage's values, at numbers that are the same for all stages.</summary>
sealed class StageSlots
{
    static int reserved;

    // Room for every slot that the game reserves, so that a stage never grows its array in a steady frame.
    object?[] values = new object?[1024];

    public static int Reserve() => Interlocked.Increment(ref reserved) - 1;

    public object? this[int slot]
    {
        get => slot < values.Length ? values[slot] : null;
        set
        {
            if (slot >= values.Length)
                Array.Resize(ref values, slot * 2);
            values[slot] = value;
        }
    }

    /// <summary>The slot of the one instance of a type.</summary>
    public static class Of<T>
    {
        public static readonly int Slot = Reserve();
    }
}
