namespace RampRig.Engine.Animation;

/// <summary>One animation of an <see cref="Animator"/>, and what leads into it.</summary>
/// <param name="Name">What <see cref="Animator.Play"/> and other states call it.</param>
/// <param name="Seconds">Its length.</param>
/// <param name="Pose">Poses the objects for a share of that length, from 0 to 1.</param>
public sealed record AnimatorState(string Name, float Seconds = 0, Action<float>? Pose = null)
{
    /// <summary>The trigger that starts it, from any state.</summary>
    public string? Trigger { get; init; }

    /// <summary>The bool that starts it on turning true, and returns to the animator's first state on turning false.</summary>
    public string? While { get; init; }

    public bool Loops { get; init; }

    /// <summary>The state that follows it; without one it keeps its last pose.</summary>
    public string? Next { get; init; }

    public AnimationEvent[] Events { get; init; } = [];
}
