using RampRig.Engine.Graphics;

namespace RampRig.Game.Truck;

/// <summary>Pulses a police light's sprite twice a second, swelling as it brightens, and turns it to the camera.</summary>
public sealed class PoliceFlash : Component
{
    /// <summary>Opacity gained or lost per second.</summary>
    const float PulseSpeed = 4;

    /// <summary>How much larger the sprite is at full brightness, as a share of its own size.</summary>
    const float Swell = 1.5f;

    public float opacity = 1;
    public float opacityDir = 1;
    public Transform? target;
    public SpriteRenderer? spriterender;
    public Vector3 origScale;

    protected override void OnWake()
    {
        spriterender = Object.TryGet<SpriteRenderer>();
        origScale = Transform.LocalScale;
    }

    protected override void OnFrame()
    {
        opacity += opacityDir * Clock.Delta * PulseSpeed;
        if (opacity > 1)
            (opacityDir, opacity) = (-1, 1);
        else if (opacity < 0)
            (opacityDir, opacity) = (1, 0);
        if (spriterender is not null)
            spriterender.Color = Color.White with { A = opacity };
        Transform.LocalScale = origScale * (1 + Swell * opacity);
    }

    protected override void OnLateFrame()
    {
        target ??= Camera.Main?.Transform;
        if (target is not null)
            Transform.LookAt(Transform.Position + (Transform.Position - target.Position));
    }
}
