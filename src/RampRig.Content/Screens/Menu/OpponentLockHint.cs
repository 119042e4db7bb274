using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Menu;

namespace RampRig.Content.Screens.Menu;

/// <summary>
/// Tells, over a closed opponent's races, how to open them: the races open one after another, so an opponent's first
/// race opens once the one before it, the last against the previous opponent, is won.
/// </summary>
public sealed class OpponentLockHint(LevelSelect select, SceneObject plate, Text hint) : Component
{
    int shownFor = -1;

    protected override void OnLateFrame()
    {
        int opponent = select.selectedOpponent;
        bool closed =
            opponent > 0
            && !GameData.data.mLevelDataManager.GetLevelOpen(
                Theme.ERacing,
                opponent * LevelDataManager.RacesPerOpponent
            );
        if (plate.IsActiveSelf != closed)
            plate.SetActive(closed);
        if (!closed || shownFor == opponent)
            return;
        shownFor = opponent;
        hint.Value =
            $"Win all {LevelDataManager.RacesPerOpponent} races against {select.opponentNames[opponent - 1]} "
            + $"to race {select.opponentNames[opponent]}.";
    }
}
