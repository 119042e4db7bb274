namespace RampRig.Engine.Graphics;

/// <summary>
/// A list that only grows, kept in blocks of up to <see cref="BlockLength"/> items: a course's looks gather hundreds
/// of thousands of corners into one builder, and a list that doubles its array as it grows leaves each array before
/// behind, and holds up to twice what it needs, until the collector comes; blocks leave nothing behind.
/// </summary>
sealed class GrowingStore<T>
{
    /// <summary>Items a block holds: about 2 MB of corners, which keeps a block among the young objects.</summary>
    const int BlockLength = 1 << 16;

    /// <summary>Full blocks, then the last, which grows as a list does until it is a block long.</summary>
    readonly List<T[]> blocks = [];
    int lastCount;

    public int Count { get; private set; }

    public void Add(T item)
    {
        if (blocks.Count == 0 || lastCount == blocks[^1].Length && !Grow())
        {
            blocks.Add(new T[blocks.Count == 0 ? 16 : BlockLength]);
            lastCount = 0;
        }
        blocks[^1][lastCount++] = item;
        Count++;
    }

    /// <summary>Lets the last block grow in place while it is shorter than a block; false once it is a block long.</summary>
    bool Grow()
    {
        var last = blocks[^1];
        if (last.Length >= BlockLength)
            return false;
        Array.Resize(ref last, Math.Min(last.Length * 2, BlockLength));
        blocks[^1] = last;
        return true;
    }

    public void CopyTo(Span<T> destination)
    {
        for (int i = 0; i < blocks.Count; i++)
        {
            int length = i == blocks.Count - 1 ? lastCount : blocks[i].Length;
            blocks[i].AsSpan(0, length).CopyTo(destination[(i * BlockLength)..]);
        }
    }

    public T[] ToArray()
    {
        var items = new T[Count];
        CopyTo(items);
        return items;
    }
}
