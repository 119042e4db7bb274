using RampRig.Engine.Graphics;

namespace RampRig.Game.Arenas;

/// <summary>Grabs what its camera sees, once asked, for a photo of the photo finish.</summary>
public sealed class TakeScreenshot : Component
{
    public const int Idle = 0;
    public const int Requested = 1;
    public const int Taken = 2;

    public int snapPhoto;

    /// <summary>The grab, filled at the end of the frame in which it was asked for.</summary>
    public Texture? image;

    /// <summary>The truck that the photo is of: until its grab is filled the camera frames it (<see cref="PhotoFrame"/>).</summary>
    public SceneObject? subject;

    bool grabbing;

    /// <summary>How the camera looked before it framed the truck, and how it last framed it.</summary>
    (Quaternion Rotation, float FieldOfView)? before,
        framed;

    protected override void OnLateFrame()
    {
        if (TryGet<Camera>() is not { } camera)
            return;
        if (grabbing && image is not null && camera.IsWaitingToFill(image))
            Frame(camera);
        else if (grabbing)
        {
            grabbing = false;
            snapPhoto = Taken;
            LookAsBefore(camera);
        }
        else if (snapPhoto == Requested)
        {
            before = (Transform.Rotation, camera.FieldOfView);
            Frame(camera);
            image = camera.Grab();
            grabbing = true;
        }
    }

    /// <summary>Frames the truck again after whatever steers the camera has moved it in this frame.</summary>
    void Frame(Camera camera) =>
        framed =
            subject is { IsDestroyed: false } truck && PhotoFrame.Aim(camera, truck)
                ? (Transform.Rotation, camera.FieldOfView)
                : null;

    /// <summary>
    /// A camera that the player looks through goes back to its own view after the grab, unless what steers it has
    /// moved it since; a stopped game would otherwise leave it turned.
    /// </summary>
    void LookAsBefore(Camera camera)
    {
        if (before is { } old && framed is { } mine)
            if (Transform.Rotation == mine.Rotation && camera.FieldOfView == mine.FieldOfView)
                (Transform.Rotation, camera.FieldOfView) = old;
        before = framed = null;
    }
}
