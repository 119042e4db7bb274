using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Engine.Platform;
using RampRig.Game.Core;

namespace RampRig.Game.Truck;

/// <summary>
/// Leans a bike's rider forward while the forward flip is held and back while the backward flip is held, and
/// otherwise eases the rider to the default pose. The rider can be let go, to fall on their own.
/// </summary>
public sealed class Rider : Component
{
    /// <summary>The body parts that move.</summary>
    public List<SceneObject> moveObjects = [];

    /// <summary>Per body part, at the same index: the local pose of each lean.</summary>
    public List<Transform> leanForwardPos = [];
    public List<Transform> leanBackwardPos = [];
    public List<Transform> defaultPos = [];

    /// <summary>Share of the way to a pose covered per second.</summary>
    public float leanSpeed = 6;

    public bool isRiderDead;
    public Body? rb;

    protected override void OnWake() => rb = Object.TryGet<Body>();

    protected override void OnPhysicsStep()
    {
        if (Input.WentDown(Key.Q))
            ReleaseCharacterOffBike();
        var run = GameData.data?.mGameEngine;
        if (run?.pressingFlipforwardButton == true)
            LerpToLeanForward();
        else if (run?.pressingFlipbackwardButton == true)
            LerpToLeanBackward();
        else
            LerpToDefaultPosition();
    }

    /// <summary>Lets the figure's holder go from the vehicle.</summary>
    public void ReleaseCharacterOffBike() => Object.Parent?.SetParent(null);

    /// <summary>Called by the scene when the rider is struck; only the first call counts.</summary>
    public void KillTheRider()
    {
        if (isRiderDead)
            return;
        Log.Line("Kill tag enter");
        isRiderDead = true;
        ReleaseCharacterOffBike();
    }

    public void LerpToLeanForward() => BlendTowards(leanForwardPos);

    public void LerpToLeanBackward() => BlendTowards(leanBackwardPos);

    public void LerpToDefaultPosition() => BlendTowards(defaultPos);

    void BlendTowards(List<Transform> pose)
    {
        float share = Maths.Clamp01(leanSpeed * Clock.Delta);
        for (int i = 0; i < Math.Min(moveObjects.Count, pose.Count); i++)
        {
            var part = moveObjects[i].Transform;
            part.LocalPosition += (pose[i].LocalPosition - part.LocalPosition) * share;
            part.LocalRotation = Rotations.Lerp(part.LocalRotation, pose[i].LocalRotation, share);
        }
    }
}
