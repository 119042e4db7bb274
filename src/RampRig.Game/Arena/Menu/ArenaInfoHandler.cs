using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Menu;

namespace RampRig.Game.Arenas;

/// <summary>
/// The list of all ten arenas: each one's trophies, the safes it gives, its bonuses, and buttons to the part shops.
/// </summary>
public sealed class ArenaInfoHandler : Component
{
    /// <summary>Kinds of safe in the list: the four that races win, the free one and the victory safe.</summary>
    public const int ChestKinds = 6;

    /// <summary>By arena; an arena without one keeps the picture that its entry has.</summary>
    public Picture?[] arenaImages = [];

    /// <summary>One entry per arena, in order.</summary>
    public ArenaInfoEntry[] entries = [];

    public ScrollView? scroll;

    /// <summary>The menu's tab bar and the garage's part shop, which the part buttons open.</summary>
    public ControlCanvasHandler? cch;
    public IPartShop? gs;

    static Arena Rules => GameData.data.mArena;

    public void showInfo()
    {
        for (int arena = 0; arena < entries.Length; arena++)
            Fill(entries[arena], arena);
    }

    static void Fill(ArenaInfoEntry entry, int arena)
    {
        entry.number?.Value = $"ARENA {arena + 1}:";
        entry.name?.Value = Rules.arenaNames[arena];
        entry.trophies?.Value = arena == 0 ? "0+" : $"{Rules.arenaLimits[arena - 1]}+";
        for (int kind = 0; kind < ChestKinds; kind++)
        {
            entry
                .chestCoins.ElementAtOrDefault(kind)
                ?.Value = $"{Rules.chestRewards[arena, kind, 0]} - {Rules.chestRewards[arena, kind, 1]}";
            entry
                .chestNotes.ElementAtOrDefault(kind)
                ?.Value = $"{Rules.chestRewards[arena, kind, 2]} - {Rules.chestRewards[arena, kind, 3]}";
        }
        entry.winBonus?.Value = $"WIN BONUS: {Rules.arenaWinBonuses[arena]}";
        entry.flipBonus?.Value = $"MAX FLIP BONUS: {Rules.arenaMaxFlipBonuses[arena]}";
    }

    void ShowPicture(int arena)
    {
        if (arenaImages.ElementAtOrDefault(arena) is { } picture)
            entries[arena].picture?.Picture = picture;
    }

    protected override void OnWake()
    {
        for (int arena = 0; arena < entries.Length; arena++)
            ShowPicture(arena);
    }

    /// <summary>Brings an arena's entry into view.</summary>
    public void ScrollTo(int arena)
    {
        if (scroll is not null && entries.ElementAtOrDefault(arena)?.rect is { } rect)
            After(0, () => scroll.CentreOn(rect));
    }

    /// <summary>A part button: the garage's shop of that part type.</summary>
    public void OpenGarage(int part)
    {
        Feedback.ClickAndTap();
        cch ??= Stage.Find(ObjectNames.ControlCanvas)?.TryGet<ControlCanvasHandler>();
        gs ??= Stage.FindAllComponents<IPartShop>(includeHidden: true).FirstOrDefault();
        if (cch is null || gs is null)
            return;
        cch.SelectControl(MenuItems.Garage);
        gs.ToggleShop(-1);
        gs.ToggleShop(part);
        Hide();
    }

    public void Hide() => Object.SetActive(false);

    public void PlayButtonSound(UiSound sound) => Feedback.Play(sound);
}
