using RampRig.Engine.Platform;
using RampRig.Engine.Ui;

namespace RampRig.Game.Menu;

/// <summary>Lets taps on the clear parts of its image through to what lies behind.</summary>
public sealed class ClickButton : Component
{
    /// <summary>Pixels less opaque than this let a tap through.</summary>
    const float ClearAlpha = 0.001f;

    protected override void OnEnabled()
    {
        if (TryGet<Image>() is { } image)
            image.HitAlphaThreshold = ClearAlpha;
        else
            Log.Line("no image detect");
    }
}
