using RampRig.Engine.Physics;
using RampRig.Engine.Platform;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>
/// A door that slides open across the road, along its parent's z axis, once a truck enters its trigger. It moves a
/// fixed step every frame, so it opens in the same number of frames however fast the game runs.
/// </summary>
public sealed class SlidingDoor : RewindableMachine<bool>
{
    /// <summary>Whether it opens toward −z, toward the camera, rather than away from it.</summary>
    public bool SlideRight = true;

    /// <summary>Metres that it opens.</summary>
    public float amountToSlide = 5;

    /// <summary>Metres a frame.</summary>
    public float slideDelta = 0.1f;

    /// <summary>Its z in its parent when it woke: where it stands shut.</summary>
    public float startZ;

    public bool isSliding;

    protected override bool State
    {
        get => isSliding;
        set => isSliding = value;
    }

    protected override void OnWake() => startZ = Transform.LocalPosition.Z;

    protected override void OnTriggerEntered(Collider other)
    {
        Log.Line("OnTriggerEnter SlidingDoor!!");
        string tag = other.Object.Tag;
        if (Tags.IsAnyCar(tag))
        {
            Log.Line("car collision SlidingDoor!!");
            isSliding = true;
        }
        else
            Log.Line("SlidingDoor OnTriggerEnter other tag: " + tag);
    }

    protected override void OnFrame()
    {
        if (!isSliding)
            return;
        float z = Transform.LocalPosition.Z;
        if (SlideRight && z > startZ - amountToSlide)
            z -= slideDelta;
        else if (!SlideRight && z <= startZ + amountToSlide)
            z += slideDelta;
        else
        {
            isSliding = false;
            return;
        }
        Transform.LocalPosition = Transform.LocalPosition with { Z = z };
    }
}
