namespace RampRig.Engine.Scenes;

/// <summary>Where in a frame a routine goes on.</summary>
enum ResumePoint
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
