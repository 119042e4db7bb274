using RampRig.Engine.Graphics;

namespace RampRig.Game.Menu;

/// <summary>
/// The garage's camera: from where it starts it glides a hundredth of the way to its goal each frame, looking at the
/// truck, and once past x = −0.8 m it takes its fixed place.
/// </summary>
public sealed class GarageCamera : Component
{
    static readonly Vector3 GlideGoal = new(-4.91f, 1.9f, -6.03f);
    static readonly Vector3 FixedPlace = new(-1.8f, 1.8f, -4.03f);

    /// <summary>Frames that the glide would take to reach its goal.</summary>
    const int GlideFrames = 100;

    /// <summary>Metres: the glide ends once the camera's x falls below this.</summary>
    const float GlideEndX = -0.8f;

    /// <summary>Metres below and to the left of the look point where the camera aims.</summary>
    const float AimOffset = 0.5f;

    public Transform? target;
    public float height = 1;
    public bool startWithCameraDrive = true;
    public Vector3 startDrivePos,
        startDriveStep;
    public int ignoreLayers;
    public int raycastLayers;

    Vector3 LookPoint => (target?.Position ?? Vector3.Zero) + Vector3.UnitY * height;

    Vector3 Aim => LookPoint - new Vector3(AimOffset, AimOffset, 0);

    protected override void OnWake()
    {
        raycastLayers = ~ignoreLayers;
        if (!startWithCameraDrive)
            return;
        startDrivePos = Transform.Position;
        startDriveStep = (startDrivePos - GlideGoal) / GlideFrames;
        LookAt(LookPoint);
    }

    protected override void OnLateFrame()
    {
        if (TryGet<Camera>() is { } camera)
            camera.FieldOfView = 60;
        if (startWithCameraDrive)
        {
            startDrivePos -= startDriveStep;
            Transform.Position = startDrivePos;
            if (startDrivePos.X < GlideEndX)
                startWithCameraDrive = false;
        }
        else
            Transform.Position = FixedPlace;
        LookAt(Aim);
    }

    public void handleResetBtn() { }

    void LookAt(Vector3 point) => Transform.Rotation = Rotations.Looking(point - Transform.Position);
}
