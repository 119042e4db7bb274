namespace RampRig.Game.Core;

/// <summary>The overlay that walks a new player through the garage or the arena.</summary>
public interface ITutorialOverlay
{
    /// <param name="type">0 the upgrade tutorial, 1 the arena tutorial.</param>
    void StartTutorial(int type);
}
