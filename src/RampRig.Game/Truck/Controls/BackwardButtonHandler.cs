using RampRig.Engine.Input;
using RampRig.Game.Level;

namespace RampRig.Game.Truck;

/// <summary>
/// The brake, which reverses once the truck stands: the HUD button, ← or ↓. In a Tour level it also eases the follow
/// camera's lag: while braking it trails along the road and closes in at once, else it keeps up along the road and
/// eases in and out.
/// </summary>
public sealed class BackwardButtonHandler : HeldButton
{
    static readonly Key[] keys = [Key.Left, Key.Down];

    /// <summary>Seconds of follow damping along x and z while braking, and while not.</summary>
    static readonly (float X, float Z) braking = (3, 0);
    static readonly (float X, float Z) driving = (0, 5);

    public CameraMovement? cameraMovement;
    public FollowBody? vCamTransposer;

    protected override Key[] Keys => keys;

    protected override void OnStart()
    {
        cameraMovement = Stage.FindComponent<CameraMovement>();
        vCamTransposer = cameraMovement?.vCam.ElementAtOrDefault(0)?.Body;
    }

    public override void ButtonPressedOrReleased(bool buttonPressed) => Run.pressingBackwardButton = buttonPressed;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (vCamTransposer is not { } body)
            return;
        var (x, z) = Run.pressingBackwardButton ? braking : driving;
        body.xDamping = Maths.Lerp(body.xDamping, x, Clock.Delta);
        body.zDamping = Maths.Lerp(body.zDamping, z, Clock.Delta);
    }
}
