using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>Keeps a label equal to the player's notes, rewriting it only when they change.</summary>
public sealed class NotesTextTotal : AmountLabel
{
    public int updatedNotesAmount;

    protected override int Amount => GameData.data.mPlayerDataManager.notes;

    protected override int Shown
    {
        get => updatedNotesAmount;
        set => updatedNotesAmount = value;
    }
}
