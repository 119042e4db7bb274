using RampRig.Content.Art;
using RampRig.Engine.Ui;
using RampRig.Game.Arenas;

namespace RampRig.Content.Screens.Arena;

/// <summary>
/// Colours the result panel's ribbon by the duel's outcome, as the level's own result screens are: green for a
/// victory, red for a defeat and blue for a draw.
/// </summary>
public sealed class RibbonOfResult(ArenaEndScreen screen, Image ribbon) : Component
{
    static readonly Picture victory = Skins.Ribbon(Hue.Green),
        defeat = Skins.Ribbon(Hue.Red),
        draw = Skins.Ribbon(Hue.Blue);

    protected override void OnLateFrame() =>
        ribbon.Picture = screen.gameResult switch
        {
            ArenaEndScreen.Victory => victory,
            ArenaEndScreen.Defeat => defeat,
            _ => draw,
        };
}
