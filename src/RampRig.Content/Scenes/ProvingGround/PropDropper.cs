using RampRig.Content.Props;
using RampRig.Engine.Physics;

namespace RampRig.Content.Scenes;

/// <summary>
/// Drops crates and drums onto the road around its object, one every <see cref="Interval"/> seconds, and clears away
/// the oldest when there are too many. Its random numbers are the stage's, so one seed gives one heap.
/// </summary>
public sealed class PropDropper : Component
{
    /// <summary>Metres above the object from which things fall.</summary>
    public float DropHeight = 9;

    /// <summary>Seconds between two drops; 0 for none but those asked for.</summary>
    public float Interval = 1.4f;

    /// <summary>Metres to either side of the object, along the road, over which the drops spread.</summary>
    public float Spread = 5;

    /// <summary>Beyond this many, the oldest goes.</summary>
    public int MostProps = 24;

    /// <summary>Things in the air at the start, dropped from ever higher, so that they land one after another.</summary>
    public int FirstVolley = 5;

    /// <summary>Radians a second at most about each axis, so that things tumble as they fall.</summary>
    const float Tumble = 4;

    /// <summary>Metres to either side of the road's middle line within which things land.</summary>
    const float Width = 2.5f;

    readonly Queue<SceneObject> dropped = new();

    public int Count => dropped.Count(prop => !prop.IsDestroyed);

    /// <summary>Drops one thing now: two crates in every three, and otherwise a drum.</summary>
    /// <param name="heightShare">The share of <see cref="DropHeight"/> from which it falls.</param>
    public Body Drop(float heightShare = 1)
    {
        var random = Stage.Random;
        float height = 1 + (DropHeight - 1) * heightShare + random.Between(0, 2);
        var place =
            Transform.Position + new Vector3(random.Between(-Spread, Spread), height, random.Between(-Width, Width));
        var prop = Stage.Spawn(
            () => random.Next(3) < 2 ? LooseProps.Crate(random.Between(0.9f, 1.4f)) : LooseProps.Drum(),
            place,
            Rotations.Euler(random.Between(0, 360), random.Between(0, 360), random.Between(0, 360))
        );
        var body = prop.Get<Body>();
        body.AngularVelocity = new Vector3(
            random.Between(-Tumble, Tumble),
            random.Between(-Tumble, Tumble),
            random.Between(-Tumble, Tumble)
        );
        dropped.Enqueue(prop);
        while (dropped.Count > MostProps)
            dropped.Dequeue().Destroy();
        return body;
    }

    public void Volley(int count)
    {
        for (int i = 0; i < count; i++)
            Drop();
    }

    public void Clear()
    {
        while (dropped.TryDequeue(out var prop))
            prop.Destroy();
    }

    protected override void OnStart()
    {
        for (int i = 0; i < FirstVolley; i++)
            Drop(heightShare: (i + 1f) / FirstVolley);
        StartRoutine(KeepDropping());
    }

    IEnumerable<Wait> KeepDropping()
    {
        while (true)
        {
            yield return Wait.Seconds(MathF.Max(Interval, 0.1f));
            if (Interval > 0)
                Drop();
        }
    }
}
