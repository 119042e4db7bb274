namespace RampRig.Engine.Animation;

/// <summary>What a tween changes. Of an object's tweens on one channel only the newest runs.</summary>
enum TweenChannel
{
    /// <summary>Shared with no other tween.</summary>
    Own,
    Position,
    Scale,
}
