using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Garage;

/// <summary>Keeps a label equal to the player's notes, rewriting it only when they change.</summary>
public sealed class NotesTextTotal : Component
{
    public Text? theText;
    int shown = -1;

    protected override void OnFrame()
    {
        int notes = GameData.data.mPlayerDataManager.notes;
        if (theText is null || notes == shown)
            return;
        shown = notes;
        theText.Show($"{notes}");
    }
}
