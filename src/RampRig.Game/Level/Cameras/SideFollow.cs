namespace RampRig.Game.Level;

/// <summary>The rules that the cameras share which follow the truck from the side.</summary>
static class SideFollow
{
    /// <summary>Metres a second below which the smoothed forward speed is not let fall, so that the camera keeps its side.</summary>
    const float LeastForwardSpeed = 0.05f;

    /// <summary>
    /// The truck's velocity along the road, smoothed: it follows the body's by a share of the way each step, has no
    /// height, and never points backwards, so that a truck standing or rolling back keeps the camera where it was.
    /// </summary>
    /// <param name="damping">Per second: how fast the smoothed velocity follows.</param>
    public static Vector3 SmoothedVelocity(Vector3 previous, Vector3 velocity, float damping, float seconds)
    {
        float a = Maths.Clamp01(damping * seconds);
        return new Vector3(
            MathF.Max(previous.X + (velocity.X - previous.X) * a, LeastForwardSpeed),
            0,
            previous.Z + (velocity.Z - previous.Z) * a
        );
    }
}
