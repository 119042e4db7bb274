using RampRig.Engine.Graphics;

namespace RampRig.Content.Trucks.Looks;

/// <summary>Shapes that several truck parts are built from, in the vehicle's own space (+z the nose, +y up).</summary>
public static class LookShapes
{
    /// <summary>Lays an outline drawn as (z, y) on the vehicle's side, so that extrusion runs across the vehicle.</summary>
    static readonly Matrix4x4 SideOn = new(0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 0, 1);

    /// <summary>An outline seen from the side, as (z, y) points, made a solid <paramref name="width"/> wide about x.</summary>
    public static MeshBuilder SideExtrude(
        this MeshBuilder mesh,
        ReadOnlySpan<Vector2> outline,
        float width,
        float bevel = 0,
        float x = 0
    )
    {
        using (mesh.At(Matrix4x4.CreateTranslation(0, 0, x) * SideOn))
            return mesh.Extrude(outline, width, bevel);
    }

    /// <summary>A disc or drum whose axis is x, centred on <paramref name="center"/>.</summary>
    public static MeshBuilder Drum(this MeshBuilder mesh, Vector3 center, ReadOnlySpan<Vector2> profile, int sides)
    {
        // The lathe spins about y; a quarter turn about z lays that axis along +x.
        using (mesh.At(center, Rotations.About(Vector3.UnitZ, -90)))
            return mesh.Lathe(profile, sides);
    }

    /// <summary>A coil spring from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static MeshBuilder Coil(
        this MeshBuilder mesh,
        Vector3 from,
        Vector3 to,
        float radius,
        float wire,
        int turns,
        int stepsPerTurn = 6,
        int wireSides = 4
    )
    {
        var along = to - from;
        var facing = Rotations.Looking(along, MathF.Abs(along.Normalized().Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY);
        var (across, up) = (facing.Rotate(Vector3.UnitX), facing.Rotate(Vector3.UnitY));
        int steps = turns * stepsPerTurn;
        var path = new Vector3[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / stepsPerTurn);
            path[i] = from + along * ((float)i / steps) + (across * cos + up * sin) * radius;
        }
        return mesh.Tube(path, wire, wireSides);
    }

    /// <summary>A round lamp on the face that looks along <paramref name="facing"/>, with a chrome ring.</summary>
    public static MeshBuilder Lamp(
        this MeshBuilder mesh,
        Vector3 center,
        Vector3 facing,
        float radius,
        Color light,
        Color ring
    )
    {
        using (mesh.At(center, Upright(facing)))
        {
            mesh.Paint(ring, 0.8f).Lathe(Outline.Of(radius * 1.25f, 0, radius * 1.25f, 0.05f, radius, 0.07f), 8);
            mesh.Glow(light).Lathe(Outline.Of(radius, 0.07f, radius * 0.6f, 0.1f, 0, 0.1f), 8);
        }
        return mesh;
    }

    /// <summary>The turn that takes +y to <paramref name="direction"/>, for a lathed shape that must point that way.</summary>
    public static Quaternion Upright(Vector3 direction)
    {
        var to = direction.Normalized();
        var axis = Vector3.Cross(Vector3.UnitY, to);
        float cos = Math.Clamp(Vector3.Dot(Vector3.UnitY, to), -1, 1);
        if (axis.LengthSquared() < 1e-8f)
            return cos > 0 ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(cos));
    }

    /// <summary>Mirrors a point from one side of the vehicle to the other.</summary>
    public static Vector3 Opposite(this Vector3 point) => point with { X = -point.X };
}
