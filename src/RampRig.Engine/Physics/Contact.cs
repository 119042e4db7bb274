namespace RampRig.Engine.Physics;

/// <summary>Two solid colliders that have just begun to touch, seen from one of them.</summary>
public readonly ref struct Contact
{
    /// <summary>The collider of the object that is told, or of its body.</summary>
    public required Collider Own { get; init; }

    public required Collider Other { get; init; }

    /// <summary>One to four places in the world where they touch.</summary>
    public required ReadOnlySpan<Vector3> Points { get; init; }

    /// <summary>Points away from the other collider.</summary>
    public required Vector3 Normal { get; init; }

    /// <summary>The other body's velocity less this one's, just before they met.</summary>
    public required Vector3 RelativeVelocity { get; init; }

    /// <summary>The object of the other collider's body, or the collider's own when it has no body.</summary>
    public SceneObject OtherObject => Other.Owner;
}
