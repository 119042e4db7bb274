using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>
/// A volume over a jump that changes how the Tour level's follow cameras film the truck while it flies through: over a
/// high jump the camera's height is damped, over a long one the wider camera takes the view.
/// </summary>
public sealed class CameraTriggerHandler : Component
{
    /// <summary>Seconds of vertical damping that a high jump works towards; outside jumps it relaxes towards 0.</summary>
    const float HighJumpDamping = 10;

    public TriggerTypes triggerType;
    public bool highJumping;
    public bool distantJumping;

    /// <summary>The truck has left a jump volume once; from then on the damping relaxes outside jumps.</summary>
    public bool normalState;

    public CameraMovement? _cameraMovement;
    public FollowBody? vCamTransposer;

    /// <summary>How many jump volumes of the stage hold the truck now.</summary>
    static readonly StageLocal<int> jumping = new();

    protected override void OnStart()
    {
        _cameraMovement = Stage.FindComponent<CameraMovement>();
        vCamTransposer = _cameraMovement?.vCam.ElementAtOrDefault(0)?.Body;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag != Tags.CarMainFrame)
            return;
        if (!highJumping && !distantJumping)
            jumping.Value++;
        if (triggerType == TriggerTypes.DistantJump)
            distantJumping = true;
        else
            highJumping = true;
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.Tag != Tags.CarMainFrame)
            return;
        normalState = true;
        if (highJumping || distantJumping)
            jumping.Value--;
        (highJumping, distantJumping) = (false, false);
        WideCamera?.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (highJumping)
            Damp(HighJumpDamping);
        else if (distantJumping)
        {
            if (WideCamera is { IsActiveSelf: false } wide)
                wide.SetActive(true);
        }
        else if (normalState && jumping.Value == 0)
            Damp(0);
    }

    // A volume left behind must not pull the damping back while the truck is in the next one.
    protected override void OnDisabled()
    {
        if (highJumping || distantJumping)
            jumping.Value--;
        (highJumping, distantJumping) = (false, false);
    }

    SceneObject? WideCamera => _cameraMovement?.vCam.ElementAtOrDefault(1)?.Object;

    void Damp(float towards)
    {
        if (vCamTransposer is not null)
            vCamTransposer.yDamping = Maths.Lerp(vCamTransposer.yDamping, towards, Clock.Delta);
    }
}
