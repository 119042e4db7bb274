namespace RampRig.Engine.Scenes;

/// <summary>A scene change under way. The new scene replaces the old one at the start of a frame.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that waits only for <see cref="AllowActivation"/>.</summary>
    public const float ReadyProgress = 0.9f;

    /// <summary>A background load leaves the old scene this many frames to show that it is loading.</summary>
    const int BackgroundFrames = 3;

    int framesLeft;

    internal SceneLoad(Scene scene, bool inBackground)
    {
        Scene = scene;
        framesLeft = inBackground ? BackgroundFrames : 0;
    }

    public Scene Scene { get; }

    /// <summary>The gate: while it is false, the load stops at <see cref="ReadyProgress"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : ReadyProgress * (1 - (float)framesLeft / BackgroundFrames);

    /// <summary>Does one frame's share, and tells whether the scene is to replace the active one now.</summary>
    internal bool Advance()
    {
        IsDone = framesLeft == 0 && AllowActivation;
        framesLeft = Math.Max(0, framesLeft - 1);
        return IsDone;
    }
}
