namespace RampRig.Engine.Animation;

/// <summary>A call that an animation makes as it passes a moment, given in seconds from its start.</summary>
public readonly record struct AnimationEvent(float Seconds, Action Call);
