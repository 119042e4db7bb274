namespace RampRig.Game.Core;

/// <summary>The animator triggers that the screens set.</summary>
public static class AnimatorTriggers
{
    /// <summary>Replays a screen's entrance.</summary>
    public const string Animate = "animate";

    // The part offer's entrance and exit.
    public const string Show = "show";
    public const string Hide = "hide";
}
