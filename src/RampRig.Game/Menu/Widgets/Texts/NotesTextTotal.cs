using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>Keeps a label equal to the player's notes, rewriting it only when they change.</summary>
public sealed class NotesTextTotal : Component
{
    public Text? theText;
    public int updatedNotesAmount;

    static int Notes => GameData.data.mPlayerDataManager.notes;

    protected override void OnStart()
    {
        if (theText is not null)
            Take();
    }

    protected override void OnFrame()
    {
        if (theText is not null && Notes != updatedNotesAmount)
            Take();
    }

    void Take()
    {
        updatedNotesAmount = Notes;
        theText!.Show($"{updatedNotesAmount}");
    }
}
