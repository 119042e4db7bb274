using RampRig.Engine.Animation;

namespace RampRig.Game.Level;

/// <summary>Bobs its object up by a metre and back down, for ever, from a delay after it wakes.</summary>
public sealed class AmbientMovement : Component
{
    /// <summary>Metres of the bob, and seconds of one way.</summary>
    const float Rise = 1;
    const float Seconds = 0.6f;

    /// <summary>Seconds before it starts.</summary>
    public float delay;

    protected override void OnWake() =>
        Object.MoveBy(new Vector3(0, Rise, 0), Seconds).Eased(Ease.InOutExpo).Looped(TweenLoop.PingPong).Delayed(delay);
}
