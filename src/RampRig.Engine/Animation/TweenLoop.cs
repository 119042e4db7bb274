namespace RampRig.Engine.Animation;

/// <summary>What a tween does at the end of its time.</summary>
public enum TweenLoop
{
    Once,
    Repeat,
    PingPong,
}
