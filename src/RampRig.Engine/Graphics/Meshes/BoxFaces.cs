namespace RampRig.Engine.Graphics;

/// <summary>The faces of a box by the way that they look, for leaving out those that something else hides.</summary>
[Flags]
public enum BoxFaces
{
    None = 0,

    /// <summary>Towards −z, the camera.</summary>
    Front = 1,

    /// <summary>Towards +z.</summary>
    Back = 2,
    Left = 4,
    Right = 8,
    Top = 16,
    Bottom = 32,
}
