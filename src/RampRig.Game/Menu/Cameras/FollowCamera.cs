using RampRig.Engine.Graphics;

namespace RampRig.Game.Menu;

/// <summary>Keeps a backdrop under the camera: it follows the camera's x and z, at its own height.</summary>
public sealed class FollowCamera : Component
{
    public Camera? theCam;
    public bool doFollow;

    protected override void OnWake() => theCam = Camera.Main;

    protected override void OnFrame()
    {
        if (!doFollow || theCam.OrNull() is not { } camera)
            return;
        var place = camera.Transform.Position;
        Transform.Position = new Vector3(place.X, Transform.Position.Y, place.Z);
    }
}
