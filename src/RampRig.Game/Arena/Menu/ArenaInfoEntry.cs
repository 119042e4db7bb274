using RampRig.Engine.Ui;

namespace RampRig.Game.Arenas;

/// <summary>The texts and the picture of one arena in the arena info list.</summary>
public sealed class ArenaInfoEntry
{
    public UiRect? rect;
    public Text? number;
    public Text? name;
    public Text? trophies;
    public Image? picture;

    /// <summary>By kind of safe, the free and the victory safe last: the ranges of coins and of notes.</summary>
    public Text?[] chestCoins = [];
    public Text?[] chestNotes = [];
    public Text? winBonus;
    public Text? flipBonus;
}
