using System.Runtime.CompilerServices;

namespace RampRig.Engine.Scenes;

/// <summary>
/// The storage behind a static property of the game: one value for each stage, so that games running side by side
/// share nothing. A destroyed object or component reads as null.
/// </summary>
/// <param name="initial">What a stage reads until it sets a value; shared between stages, so keep it immutable.</param>
public sealed class StageLocal<T>(T initial = default!)
{
    readonly int slot = StageSlots.Reserve();

    public T Value
    {
        get
        {
            var value = EvenIfDestroyed;
            return !typeof(T).IsValueType && value is IDestroyable { IsDestroyed: true } ? default! : value;
        }
        set => Box.Value = value;
    }

    /// <summary>The value last set, for a holder whose plain state outlives its scene.</summary>
    public T EvenIfDestroyed => Box.Value!;

    StrongBox<T> Box => Unsafe.As<StrongBox<T>>(Stage.Current.Slots[slot] ??= new StrongBox<T>(initial));
}
