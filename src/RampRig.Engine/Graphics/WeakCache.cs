namespace RampRig.Engine.Graphics;

/// <summary>
/// Shares what is costly to make, like a truck model's meshes or a paint job's texture, among all that use it at once,
/// and lets it go once none does. A cache that held on would keep every model and paint job that a session ever
/// showed, and their copies on the graphics card, for as long as the game runs.
/// </summary>
public sealed class WeakCache<TKey, TValue>
    where TKey : notnull
    where TValue : class
{
    readonly Dictionary<TKey, WeakReference<TValue>> made = [];

    /// <summary>The value that someone still holds for the key, or a new one from <paramref name="make"/>.</summary>
    public TValue Get(TKey key, Func<TKey, TValue> make)
    {
        lock (made)
        {
            if (made.TryGetValue(key, out var held) && held.TryGetTarget(out var value))
                return value;
            value = make(key);
            if (held is null)
                made[key] = new WeakReference<TValue>(value);
            else
                held.SetTarget(value);
            return value;
        }
    }
}
