/*
 * Takes the main camera's transform once at start, then turns the object by its position each late
 * frame; without a camera nothing turns.
 */
using RampRig.Engine.Graphics;

namespace RampRig.Game.Menu;

/// <summary>Keeps a sprite turned to the camera.</summary>
public sealed class BilboardingSprite : Component
{
    public Transform? target;

    protected override void OnStart() => target = Camera.Main?.Transform;

    protected override void OnLateFrame()
    {
        if (target is not null)
            Transform.Rotation = Rotations.Looking(target.Position - Transform.Position);
    }
}
