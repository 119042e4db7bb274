namespace RampRig.Game.Level;

/// <summary>
/// The line of a course's ground along the road, which the race camera keeps above, so that when the truck falls low
/// beside a cliff or into a pit the ground in front of the road never stands between the camera and the truck.
/// </summary>
public sealed class ViewFloor : Component
{
    /// <summary>Metres that the camera keeps above the ground under its line of sight.</summary>
    public const float Clearance = 1.5f;

    /// <summary>The share of the way from the truck to the camera from which the line of sight is checked.</summary>
    const float NearestCheck = 0.4f;

    /// <summary>Metres between the points at which the ground under the line of sight is checked.</summary>
    const float CheckStep = 0.5f;

    /// <summary>Metres a camera is raised at most over the ground under it, however deep the truck lies.</summary>
    const float MostRaise = 12;

    /// <summary>The height of the ground at an x along the course, in metres.</summary>
    public Func<float, float> heightAt = static _ => float.NegativeInfinity;

    /// <summary>
    /// The least height, in metres, at which a camera at an x looks over the ground to a point at another: it stands
    /// <see cref="Clearance"/> above the ground under it, and its line of sight passes that far over the ground
    /// between, from a little way out from the point on.
    /// </summary>
    public float LeastHeight(float cameraX, Vector3 lookedAt)
    {
        float under = heightAt(cameraX) + Clearance;
        float least = under;
        int checks = (int)MathF.Ceiling(MathF.Abs(cameraX - lookedAt.X) * (1 - NearestCheck) / CheckStep);
        for (int i = 0; i < checks; i++)
        {
            float share = float.Lerp(NearestCheck, 1, (float)i / checks);
            float ground = heightAt(float.Lerp(lookedAt.X, cameraX, share)) + Clearance;
            least = MathF.Max(least, lookedAt.Y + (ground - lookedAt.Y) / share);
        }
        return MathF.Min(least, MathF.Max(under + MostRaise, lookedAt.Y));
    }
}
