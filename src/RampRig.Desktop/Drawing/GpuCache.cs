using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace RampRig.Desktop.Drawing;

/// <summary>
/// Keeps one copy on the graphics card for each object that is drawn, and frees the copies of objects that the game
/// has dropped. The game never says when it drops a mesh or a texture, so the cache holds them weakly and looks for the
/// collected ones now and then.
/// </summary>
/// <typeparam name="TOwner">What the game holds, like a mesh.</typeparam>
/// <typeparam name="TCopy">What the card holds for it.</typeparam>
sealed class GpuCache<TOwner, TCopy>(Func<TOwner, TCopy> create, Action<TCopy> free)
    where TOwner : class
    where TCopy : class
{
    readonly ConditionalWeakTable<TOwner, TCopy> copies = new();
    readonly List<(WeakReference<TOwner> Owner, TCopy Copy)> all = [];

    /// <summary>The copies on the card now.</summary>
    public int Count => all.Count;

    /// <summary>The owner's copy, made now if it has none yet.</summary>
    public TCopy this[TOwner owner] => copies.TryGetValue(owner, out var copy) ? copy : Add(owner, create(owner));

    public bool TryGet(TOwner owner, [MaybeNullWhen(false)] out TCopy copy) => copies.TryGetValue(owner, out copy);

    /// <summary>Takes over a copy made for an owner that has none.</summary>
    public TCopy Add(TOwner owner, TCopy copy)
    {
        copies.Add(owner, copy);
        all.Add((new WeakReference<TOwner>(owner), copy));
        return copy;
    }

    /// <summary>Frees the copies whose owners the garbage collector has taken.</summary>
    public void FreeDropped()
    {
        for (int i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Owner.TryGetTarget(out _))
                continue;
            free(all[i].Copy);
            all[i] = all[^1];
            all.RemoveAt(all.Count - 1);
        }
    }

    public void FreeAll()
    {
        foreach (var (owner, copy) in all)
        {
            free(copy);
            if (owner.TryGetTarget(out var alive))
                copies.Remove(alive);
        }
        all.Clear();
    }
}
