using RampRig.Game.Arenas;

namespace RampRig.Content.Screens.Arena;

/// <summary>
/// Shows how a duel is won in the place where a victory's bonuses stand, after a defeat or a draw, which have none.
/// It lies on the result panel, which stays shown while its hint does.
/// </summary>
public sealed class DefeatHint(ArenaEndScreen screen, SceneObject hint) : Component
{
    public const string Text =
        "Reach the finish before the other driver to win trophies. Parts from the garage make your truck faster.";

    protected override void OnLateFrame()
    {
        bool show = screen.gameResult is ArenaEndScreen.Defeat or ArenaEndScreen.Draw;
        if (hint.IsActiveSelf != show)
            hint.SetActive(show);
    }
}
