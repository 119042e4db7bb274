namespace RampRig.Engine.Animation;

/// <summary>How a motion spreads over its time: "in" starts slowly, "out" ends slowly.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InOutExpo,

    /// <summary>Overshoots its end by a tenth and comes back.</summary>
    OutBack,
}
