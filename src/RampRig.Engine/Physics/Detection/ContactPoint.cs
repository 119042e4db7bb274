namespace RampRig.Engine.Physics;

/// <summary>
/// A point on each of two colliders that touch, or will within the step. The normal runs from the first to the
/// second. The two features name the corner, triangle or edge, so the solver finds last step's push again.
/// </summary>
readonly record struct ContactPoint(
    Vector3 OnFirst,
    Vector3 OnSecond,
    Vector3 Normal,
    int FirstFeature,
    int SecondFeature
)
{
    /// <summary>Metres still between the points; negative when the colliders overlap.</summary>
    public float Gap => Vector3.Dot(OnSecond - OnFirst, Normal);
}
