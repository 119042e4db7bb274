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

    bool grabbing;

    protected override void OnLateFrame()
    {
        if (grabbing)
        {
            grabbing = false;
            snapPhoto = Taken;
        }
        else if (snapPhoto == Requested && TryGet<Camera>() is { } camera)
        {
            image = camera.Grab();
            grabbing = true;
        }
    }
}
