namespace RampRig.Engine.Physics;

/// <summary>The ways a body may not move: positions along the world's axes, rotations about the body's own.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 2,
    PositionY = 4,
    PositionZ = 8,
    RotationX = 16,
    RotationY = 32,
    RotationZ = 64,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}
