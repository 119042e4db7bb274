using RampRig.Content.Art;
using RampRig.Engine.Ui;
using RampRig.Game.Arenas;
using RampRig.Game.Core;

namespace RampRig.Content.Screens.Arena;

/// <summary>The list of the ten arenas, one card each, in a dialog that scrolls.</summary>
public static class ArenaInfoList
{
    const float EntryWidth = 820;
    const float EntryHeight = 196;

    /// <summary>The kinds of safe in the list's columns.</summary>
    static readonly string[] Kinds = ["Basic", "Large", "Huge", "Giant", "Free", "Victory"];

    /// <summary>Units from an entry's left edge to its safes' columns, clear of the picture and the icons of the lines.</summary>
    const float SafesLeft = 240;

    const float SafeSpacing = 4;

    /// <summary>Units above and below the middle of a safe's column: its lines of coins and of notes.</summary>
    const float CoinLine = 4,
        NoteLine = -20;

    static readonly Picture[] PartIcons = [Icons.Engine, Icons.Exhaust, Icons.Tire, Icons.Suspension];

    public static ArenaInfoHandler Build(Canvas canvas)
    {
        var dialog = canvas.Dialog("ArenaInfo", "Arenas", 900, 560, Hue.Blue);
        var list = dialog.Object.Add(new ArenaInfoHandler { arenaImages = [.. ArenaPictures.All] });
        dialog.CloseButton(list.Hide, onEscape: false);
        var view = dialog.Panel.Area("List").Stretch(30, 80, 30, 30);
        list.scroll = view.Scroll("Scroll", Direction.Vertical, spacing: 14, padding: 6);
        var content = list.scroll.Content;
        list.entries = [.. Enumerable.Range(0, LevelDataManager.NumberOfArenas).Select(arena => Entry(content, list))];
        dialog.Object.SetActive(false);
        return list;
    }

    static ArenaInfoEntry Entry(Widget content, ArenaInfoHandler list)
    {
        var card = content.Card("Arena", EntryWidth, EntryHeight);
        var entry = new ArenaInfoEntry { rect = card.Rect };
        var picture = card.Well("PictureFrame", 196, 112).Pin(Anchor.TopLeft, 18 + 98, -18 - 56);
        entry.picture = picture.Surface("Picture", null).Stretch(4);
        var trophies = card.Plate("Trophies", 150, 40).Pin(Anchor.BottomLeft, 18 + 98, 32);
        trophies.Icon(Icons.Trophy, 34).Pin(Anchor.Left, 24, 0);
        entry.trophies = trophies.Label("0+", Styles.Label.Sized(22)).At(Anchor.Left, 46);

        entry.number = card.Label("ARENA 1:", Styles.Label.Sized(28))
            .Sized(150, 36)
            .Pin(Anchor.TopLeft, 236 + 75, -32)
            .Fit()
            .Aligned(Anchor.Left);
        entry.name = card.Label("", Styles.Label.Sized(28))
            .Sized(420, 36)
            .Pin(Anchor.TopLeft, 390 + 210, -32)
            .Fit()
            .Aligned(Anchor.Left);

        // A column for each kind of safe, as wide as its widest range, with the coins' and notes' icons beside them.
        float[] widths = [.. Enumerable.Range(0, Kinds.Length).Select(ColumnWidth)];
        float rowWidth = widths.Sum() + SafeSpacing * (Kinds.Length - 1);
        var safes = card.Row("Safes", spacing: SafeSpacing).Pin(Anchor.TopLeft, SafesLeft + rowWidth / 2, -104);
        card.Icon(Icons.Coin, 20).Pin(Anchor.TopLeft, SafesLeft - 14, -104 + CoinLine);
        card.Icon(Icons.Note, 20).Pin(Anchor.TopLeft, SafesLeft - 14, -104 + NoteLine);
        entry.chestCoins = new Text?[Kinds.Length];
        entry.chestNotes = new Text?[Kinds.Length];
        for (int kind = 0; kind < Kinds.Length; kind++)
        {
            var column = safes.Well(Kinds[kind], widths[kind], 84);
            column
                .Label(Kinds[kind], Styles.Caption.Sized(Styles.Smallest))
                .Fit(widths[kind] - 4, 20)
                .Pin(Anchor.Top, 0, -14);
            entry.chestCoins[kind] = Range(column, widths[kind], CoinLine);
            entry.chestNotes[kind] = Range(column, widths[kind], NoteLine);
        }

        entry.winBonus = card.Label("", Styles.Caption.Sized(18))
            .Sized(170, 24)
            .Pin(Anchor.BottomLeft, 236 + 85, 26)
            .Fit()
            .Aligned(Anchor.Left);
        entry.flipBonus = card.Label("", Styles.Caption.Sized(18))
            .Sized(210, 24)
            .Pin(Anchor.BottomLeft, 414 + 105, 26)
            .Fit()
            .Aligned(Anchor.Left);
        var parts = card.Row("Parts", spacing: 6).Pin(Anchor.BottomRight, -18 - 95, 28);
        for (int part = 0; part < PartIcons.Length; part++)
        {
            int type = part;
            parts.IconButton($"Part{part}", PartIcons[part], Hue.Slate, () => list.OpenGarage(type), size: 44);
        }
        return entry;
    }

    /// <summary>A range of coins or notes, a line of a safe's column.</summary>
    static Text Range(Widget column, float width, float y) =>
        column.Label("", Styles.Caption.Sized(Styles.Smallest)).Fit(width - 4, 20).At(0, y);

    /// <summary>Units: room for a kind's caption and for the widest of its ranges in any arena, with a margin.</summary>
    static float ColumnWidth(int kind)
    {
        var rules = GameData.data.mArena.chestRewards;
        var style = Styles.Caption.Sized(Styles.Smallest);
        float widest = style.Font.Width(Kinds[kind]);
        for (int arena = 0; arena < rules.GetLength(0); arena++)
        for (int least = 0; least < 4; least += 2)
            widest = MathF.Max(
                widest,
                style.Font.Width($"{rules[arena, kind, least]} - {rules[arena, kind, least + 1]}")
            );
        return MathF.Ceiling(widest * style.Size) + 6;
    }
}
