using System.Collections;

namespace RampRig.Engine.Scenes;

/// <summary>A read-only list whose <c>foreach</c> allocates nothing and bears changes to the list on the way.</summary>
public readonly struct ListView<T>(List<T> list) : IReadOnlyList<T>
    where T : class
{
    public int Count => list.Count;

    public T this[int index] => list[index];

    public Enumerator GetEnumerator() => new(list);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(List<T> list) : IEnumerator<T>
    {
        int index = -1;

        public T Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // When the current item has left the list, its successor has moved into its place.
            if (index < 0 || (index < list.Count && (list[index] == Current || list.Contains(Current))))
                index++;
            if (index >= list.Count)
                return false;
            Current = list[index];
            return true;
        }

        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }
}
