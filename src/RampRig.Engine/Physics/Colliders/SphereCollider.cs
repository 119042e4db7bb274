namespace RampRig.Engine.Physics;

/// <summary>A ball. On a stretched object it takes the largest of the three scales.</summary>
public sealed class SphereCollider : Collider
{
    /// <summary>Metres from the object's origin, along its own axes.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    /// <summary>Metres, before the object's scale.</summary>
    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 0.5f;

    internal override float Padding
    {
        get
        {
            var scale = Vector3.Abs(Transform.Scale);
            return Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    internal override bool Raycast(Vector3 origin, Vector3 direction, ref float distance, out Vector3 normal)
    {
        var toCenter = Hull.Center - origin;
        float nearest = Vector3.Dot(toCenter, direction);
        float halfChordSquared = Hull.Radius * Hull.Radius - (toCenter - direction * nearest).LengthSquared();
        float enter = nearest - MathF.Sqrt(MathF.Max(halfChordSquared, 0));
        normal = (direction * enter - toCenter).Normalized();
        if (halfChordSquared < 0 || enter < 0 || enter > distance)
            return false;
        distance = enter;
        return true;
    }

    private protected override Vector3[] MakeOutline() => [Center];
}
