using RampRig.Engine.Graphics;

namespace RampRig.Game.Level;

/// <summary>
/// Lets the newest shown <see cref="VirtualCamera"/> set the view of the camera on its object, each physics step, and
/// eases from one view to the next. Without a shown follow camera it leaves the camera to whoever else moves it.
/// </summary>
public sealed class ViewDirector : Component
{
    /// <summary>Seconds over which one view eases into the next.</summary>
    public float blendSeconds = 1.2f;

    /// <summary>
    /// Metres between the camera and a first follow camera beyond which the view cuts to it instead of easing: a
    /// player who skips a long flight wants the truck at once.
    /// </summary>
    public float cutDistance = 40;

    /// <summary>The follow camera that sets the view; null while none does.</summary>
    public VirtualCamera? Active { get; private set; }

    /// <summary>Whether the view is still easing from the last one.</summary>
    public bool IsBlending => blending && blendTime < blendSeconds;

    Camera? view;

    /// <summary>What the view eases from: the follow camera that set it before while that one is still shown, else the pose that the camera had.</summary>
    VirtualCamera? blendFrom;
    (Vector3 Position, Quaternion Rotation, float FieldOfView) blendStart;
    float blendTime;
    bool blending;

    protected override void OnWake() => view = TryGet<Camera>();

    protected override void OnPhysicsStep()
    {
        float seconds = Clock.PhysicsStep;
        var cameras = VirtualCamera.Live;
        if (cameras.Count == 0)
        {
            Active = null;
            return;
        }
        foreach (var camera in cameras)
            camera.UpdatePose(seconds);
        var newest = cameras[^1];
        bool cut = false;
        if (newest != Active)
        {
            Switch(newest);
            cut = !blending;
        }
        blendTime += seconds;
        Show(newest);
        // A cut is a cut: the camera is not drawn on its way from the last view.
        if (cut)
            Transform.SkipInterpolation();
    }

    void Switch(VirtualCamera next)
    {
        blendStart = (Transform.Position, Transform.Rotation, view?.FieldOfView ?? next.FieldOfViewNow);
        blending = Active is not null || Vector3.Distance(Transform.Position, next.Transform.Position) <= cutDistance;
        blendFrom = Active;
        blendTime = 0;
        Active = next;
    }

    static (Vector3 Position, Quaternion Rotation, float FieldOfView) PoseOf(VirtualCamera camera) =>
        (camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfViewNow);

    void Show(VirtualCamera camera)
    {
        var (position, rotation, fieldOfView) = PoseOf(camera);
        if (IsBlending)
        {
            var from = blendFrom is { IsRunning: true } earlier ? PoseOf(earlier) : blendStart;
            float t = Maths.SmoothStep(blendTime / blendSeconds);
            position = Vector3.Lerp(from.Position, position, t);
            rotation = Quaternion.Slerp(from.Rotation, rotation, t);
            fieldOfView = Maths.Lerp(from.FieldOfView, fieldOfView, t);
        }
        Transform.SetPose(position, rotation);
        view?.FieldOfView = fieldOfView;
    }
}
