using RampRig.Content.Props;
using RampRig.Engine.Physics;

namespace RampRig.Content.Scenes;

/// <summary>
/// Drops crates and drums onto the road around its object, one every <see cref="Interval"/> seconds, and picks up
/// the oldest to drop again when there are as many as there may be. Its random numbers are the stage's, so one seed gives one heap.
/// </summary>
public sealed class PropDropper : Component
{
    /// <summary>Metres above the object from which things fall.</summary>
    public float DropHeight = 9;

    /// <summary>Seconds between two drops; 0 for none but those asked for.</summary>
    public float Interval = 1.4f;

    /// <summary>Metres to either side of the object, along the road, over which the drops spread.</summary>
    public float Spread = 5;

    /// <summary>At this many, the oldest is dropped again.</summary>
    public int MostProps = 24;

    /// <summary>Things in the air at the start, dropped from ever higher, so that they land one after another.</summary>
    public int FirstVolley = 5;

    /// <summary>Radians a second at most about each axis, so that things tumble as they fall.</summary>
    const float Tumble = 4;

    /// <summary>Metres to either side of the road's middle line within which things land.</summary>
    const float Width = 2.5f;

    readonly Queue<SceneObject> dropped = new();

    public int Count => dropped.Count(prop => !prop.IsDestroyed);

    /// <summary>
    /// Drops one thing now: two crates in every three, and otherwise a drum. Once there are as many as there may be,
    /// the oldest is picked up and dropped again instead, so that a long run of drops makes no new objects.
    /// </summary>
    /// <param name="heightShare">The share of <see cref="DropHeight"/> from which it falls.</param>
    public Body Drop(float heightShare = 1)
    {
        var random = Stage.Random;
        float height = 1 + (DropHeight - 1) * heightShare + random.Between(0, 2);
        var place =
            Transform.Position + new Vector3(random.Between(-Spread, Spread), height, random.Between(-Width, Width));
        var turn = Rotations.Euler(random.Between(0, 360), random.Between(0, 360), random.Between(0, 360));
        var prop = Reusable()
            ?? Stage.Spawn(
                () => random.Next(3) < 2 ? LooseProps.Crate(random.Between(0.9f, 1.4f)) : LooseProps.Drum(),
                place,
                turn
            );
        prop.Transform.SetPose(place, turn);
        prop.Transform.SkipInterpolation();
        var body = prop.Get<Body>();
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = new Vector3(
            random.Between(-Tumble, Tumble),
            random.Between(-Tumble, Tumble),
            random.Between(-Tumble, Tumble)
        );
        dropped.Enqueue(prop);
        return body;
    }

    /// <summary>The oldest drop, taken off the list, when there are as many as there may be.</summary>
    SceneObject? Reusable()
    {
        while (dropped.TryPeek(out var oldest) && oldest.IsDestroyed)
            dropped.Dequeue();
        return dropped.Count >= MostProps ? dropped.Dequeue() : null;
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
