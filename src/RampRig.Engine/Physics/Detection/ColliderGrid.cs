namespace RampRig.Engine.Physics;

/// <summary>
/// Finds the colliders near a box. Worlds are long and narrow, so it files them in slices along x only. What it
/// finds comes in an order that depends on nothing but the order in which they were filed.
/// </summary>
sealed class ColliderGrid
{
    const float SliceMetres = 16;

    /// <summary>Slices repeat after this many, so the world has no ends.</summary>
    const int SliceCount = 256;

    readonly List<Collider>[] slices = [.. Enumerable.Range(0, SliceCount).Select(_ => new List<Collider>(32))];
    long searches;

    /// <summary>Files a collider under its present reach.</summary>
    public void File(Collider collider)
    {
        var range = RangeOf(collider.Reach);
        var old = collider.Slices;
        if (range == old)
            return;
        Remove(collider);
        collider.Slices = range;
        for (int i = 0; i < range.Count; i++)
            slices[(range.First + i) % SliceCount].Add(collider);
    }

    public void Remove(Collider collider)
    {
        for (int i = 0; i < collider.Slices.Count; i++)
            slices[(collider.Slices.First + i) % SliceCount].Remove(collider);
        collider.Slices = default;
    }

    public void Find(in Aabb box, List<Collider> found)
    {
        found.Clear();
        searches++;
        var range = RangeOf(box);
        for (int i = 0; i < range.Count; i++)
        {
            foreach (var collider in slices[(range.First + i) % SliceCount])
                if (collider.LastSearch != searches && collider.Reach.Overlaps(box))
                {
                    collider.LastSearch = searches;
                    found.Add(collider);
                }
        }
    }

    static (int First, int Count) RangeOf(in Aabb box)
    {
        float first = MathF.Floor(box.Min.X / SliceMetres);
        float count = MathF.Floor(box.Max.X / SliceMetres) - first + 1;
        return ((int)first & (SliceCount - 1), (int)Math.Clamp(count, 0, SliceCount));
    }
}
