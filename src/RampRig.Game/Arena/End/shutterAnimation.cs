using RampRig.Game.Core;

namespace RampRig.Game.Arenas;

/// <summary>
/// The shutter of the photo finish: each time it is shown it closes and opens again, and then tells the arena's end
/// screen that the photo may show. It runs on real time, as a defeat stops the game's clock.
/// </summary>
public sealed class shutterAnimation : Component
{
    /// <summary>Real seconds of the close and the open.</summary>
    public float seconds = 0.35f;

    protected override void OnEnabled() => After(Wait.RealSeconds(seconds), AnimationFinished);

    public void AnimationFinished() => GameData.data.arenaFinishedScript?.AnimationFinished();
}
