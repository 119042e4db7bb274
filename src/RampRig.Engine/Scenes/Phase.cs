namespace RampRig.Engine.Scenes;

/// <summary>The calls that a component gets again and again.</summary>
[Flags]
enum Phase
{
    None = 0,
    PhysicsStep = 1,
    Frame = 2,
    LateFrame = 4,
    All = PhysicsStep | Frame | LateFrame,
}
