/*
 * Shapes a collider as a box, whose corners give the base class its hull and whose faces meet rays
 * in the box's own axes.
 */
namespace RampRig.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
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

    /// <summary>Metres along the object's own axes, before its scale.</summary>
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Vector3.One;

    internal override bool Raycast(Vector3 origin, Vector3 direction, ref float distance, out Vector3 normal)
    {
        normal = default;
        // Fails when a scale of zero flattens the box, which rays then miss.
        if (!Matrix4x4.Invert(ToWorld with { Translation = Vector3.Zero }, out var toLocal))
            return false;
        var start = Vector3.TransformNormal(origin - Hull.Center, toLocal);
        // Left unnormalised, so that distances along the ray hold in both spaces.
        var reciprocal = Aabb.Reciprocal(Vector3.TransformNormal(direction, toLocal));
        var (toLow, toHigh) = ((-Size / 2 - start) * reciprocal, (Size / 2 - start) * reciprocal);
        var (enter, leave) = (Vector3.MinNative(toLow, toHigh), Vector3.MaxNative(toLow, toHigh));
        int axis =
            enter.X >= enter.Y && enter.X >= enter.Z ? 0
            : enter.Y >= enter.Z ? 1
            : 2;
        // From x = -2 towards +x, a box of size 1 is entered at 1.5 and left at 2.5. A negative
        // entry means a start inside or beyond the box.
        if (enter[axis] < 0 || enter[axis] > distance || !Vector3.LessThanOrEqualAll(new Vector3(enter[axis]), leave))
            return false;

        distance = enter[axis];
        // The inverse's column stays square to the face under uneven scale.
        normal = Vector3.Normalize(new Vector3(toLocal[0, axis], toLocal[1, axis], toLocal[2, axis]));
        normal *= -Maths.Sign(reciprocal[axis]);
        return true;
    }

    private protected override Vector3[] MakeOutline() => new Aabb(Center - Size / 2, Center + Size / 2).Corners();
}
