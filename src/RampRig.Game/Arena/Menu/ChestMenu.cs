using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Arenas;

/// <summary>
/// The menu of a safe in the arena screen's row: its kind, the arena it was won in, how long it takes to open and
/// what it may hold; or, while another safe opens, the offer to open it at once for notes.
/// </summary>
public sealed class ChestMenu : Component
{
    public Text? nameText;
    public Text? arenaText;
    public Text? timeText;
    public Text? coinsText;
    public Text? notesText;

    /// <summary>The question of the offer of notes, and its price.</summary>
    public Text? questionText;
    public Text? costText;

    /// <summary>The start button of a plain menu, and the buy button and price of the offer.</summary>
    public SceneObject? startButton;
    public SceneObject? notesOffer;

    /// <summary>The slot on show.</summary>
    public int slot = Chest.None;

    bool withNotes;

    /// <summary>The offer of notes is on show.</summary>
    public bool ShowsNotesOffer => withNotes && Object.IsActiveSelf;

    static Arena Rules => GameData.data.mArena;

    /// <summary>Shows a slot's safe; nothing for an empty slot.</summary>
    public void Show(int index, bool withNotes, string question = "")
    {
        var chest = Rules.chestSlots[index];
        if (chest.chest == Chest.None)
            return;
        slot = index;
        this.withNotes = withNotes;
        nameText?.Value = Rules.chestNames[chest.chest];
        arenaText?.Value = $"Arena {chest.arena + 1}";
        timeText?.Value = ArenaCanvasHandler.OpeningTime(index);
        coinsText?.Value = Range(chest, least: 0);
        notesText?.Value = Range(chest, least: 2);
        questionText?.Value = question;
        costText?.Value = withNotes ? $"{ArenaCanvasHandler.OpenWithNotesCost(index)}" : "";
        startButton?.SetActive(!withNotes);
        notesOffer?.SetActive(withNotes);
        Object.SetActive(true);
        GameData.data.mGameEngine.backStack.Push(Object);
    }

    public void Hide() => Object.SetActive(false);

    /// <summary>"least - most" of the coins (column 0) or the notes (column 2) of the safe's kind in its arena.</summary>
    static string Range(Chest chest, int least) =>
        $"{Rules.chestRewards[chest.arena, chest.chest, least]} - {Rules.chestRewards[chest.arena, chest.chest, least + 1]}";
}
