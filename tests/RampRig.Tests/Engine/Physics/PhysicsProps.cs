using RampRig.Engine.Physics;

namespace RampRig.Tests.Engine.Physics;

/// <summary>Small things to drop, throw and hit, made on the current stage.</summary>
static class PhysicsProps
{
    /// <summary>A surface without friction, for a test of what slides unslowed.</summary>
    public static readonly PhysicsMaterial Slippery = new(Friction: 0);

    public static BoxCollider Block(Vector3 at, Vector3 size, bool trigger = false, SceneObject? parent = null) =>
        new SceneObject("Block", parent) { Transform = { Position = at } }.Add(
            new BoxCollider { Size = size, IsTrigger = trigger }
        );

    /// <summary>A wide block whose top is at height 0.</summary>
    public static BoxCollider Floor() => Block(new(0, -1, 0), new(400, 2, 40));

    /// <summary>A free cube of one metre.</summary>
    public static Body Crate(Vector3 at, Vector3 velocity = default) =>
        Block(at, Vector3.One).Object.Add(new Body { Mass = 20, Velocity = velocity });

    public static Body Ball(Vector3 at, Vector3 velocity = default) =>
        new SceneObject("Ball") { Transform = { Position = at } }
            .With(new SphereCollider())
            .Add(new Body { Velocity = velocity });

    /// <summary>A ribbon through points of the x-y plane, in two strips that meet under z = 0.</summary>
    public static MeshCollider Road(IEnumerable<Vector2> profile)
    {
        Vector3[] vertices =
        [
            .. profile.SelectMany(point => new Vector3[] { new(point, -6), new(point, 0), new(point, 6) }),
        ];
        var indices = new List<int>();
        for (int at = 0; at + 4 < vertices.Length; at++)
            if (at % 3 != 2)
                indices.AddRange([at, at + 1, at + 3, at + 1, at + 4, at + 3]);
        return new SceneObject("Road").Add(new MeshCollider { Mesh = new CollisionMesh(vertices, [.. indices]) });
    }

    public static MeshCollider Road(float from, float to, Func<float, float> height) =>
        Road(Enumerable.Range(0, (int)(to - from) + 1).Select(i => new Vector2(from + i, height(from + i))));

    public static void Near(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}");
}
