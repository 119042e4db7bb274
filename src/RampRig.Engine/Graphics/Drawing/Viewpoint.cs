namespace RampRig.Engine.Graphics;

/// <summary>A camera's place and lens at the moment of one picture.</summary>
public readonly struct Viewpoint
{
    /// <param name="pose">The camera's world matrix; its scale is ignored.</param>
    /// <param name="fieldOfView">Degrees from the bottom of the picture to the top.</param>
    /// <param name="aspect">Width over height.</param>
    public Viewpoint(in Matrix4x4 pose, float fieldOfView, float aspect, float near, float far)
    {
        Position = pose.Translation;
        Right = pose.X.AsVector3().Normalized();
        Up = pose.Y.AsVector3().Normalized();
        Forward = pose.Z.AsVector3().Normalized();
        float slope = MathF.Tan(fieldOfView / 2 * Maths.DegreesToRadians);
        Slopes = new Vector2(slope * aspect, slope);

        // Depth runs from −1 at the near plane to 1 at the far one.
        var lens = Matrix4x4.CreateScale(1 / Slopes.X, 1 / Slopes.Y, (far + near) / (far - near)) with
        {
            M34 = 1,
            M43 = -2 * far * near / (far - near),
            M44 = 0,
        };
        ToClip = Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * lens;
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>Half the width and height of the view, one metre ahead.</summary>
    public Vector2 Slopes { get; }

    /// <summary>Takes the world to clip space, with y up.</summary>
    public Matrix4x4 ToClip { get; }

    /// <summary>Metres by which a point lies ahead.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);
}
