using RampRig.Content.Art;
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Menu;

namespace RampRig.Content.Screens.Menu;

/// <summary>Career's level select: a tab per theme above the chosen theme's levels, or the racing opponents and races.</summary>
public static class CareerLevels
{
    const float CardWidth = 160,
        CardHeight = 104;
    const int Columns = 5;

    /// <summary>Units: a card's stars, between its number and the two lines of its name.</summary>
    const float StarSize = 24,
        StarPitch = 26;

    /// <summary>Units of width of a theme's tab: narrow enough that the row, its chosen tab grown, fits a 4:3 page.</summary>
    const float TabWidth = 112;

    /// <summary>Units of height of a theme's tab, which holds two lines of its smallest letters.</summary>
    const float TabHeight = 56;

    /// <summary>How far a theme's panel slides as another theme is chosen.</summary>
    const float SlideDistance = 900;

    /// <summary>The theme tabs' captions, in theme order.</summary>
    static readonly string[] TabNames = ["Arizona", "Port", "City", "Golden Gate", "Wasteland", "Racing", "Cop Chase"];

    public static UiRect Build(UiRect area)
    {
        var select = area.Object.Add(new LevelSelect());
        var tabs = area.Row("Themes", spacing: 14, height: TabHeight).At(Anchor.Top, 0, -6);
        int lockable = 0;
        for (int t = 0; t < (int)Theme.ENumberOfThemes; t++)
        {
            int theme = t;
            var button = tabs.Button(
                TabNames[t],
                Hue.Blue,
                () => MenuScreens.Click(() => select.OpenTheme(theme)),
                TabWidth,
                null,
                TabHeight
            );
            // Two-word names take two lines, in room widened to the tab's edges.
            button.Object.FindInChildren<Text>()!.Stretch(8, 4, 8, 4 + Skins.ButtonLip).Wrapped();
            select.buttons[t] = button;
            if (t is 0 or (int)Theme.ERacing)
                continue;
            select.buttonLocks[lockable++] = button
                .Icon(Icons.Lock, 30)
                .Named("Lock")
                .Pin(Anchor.TopRight, -4, -2)
                .Object;
        }

        var panels = area.Area("Panels").Stretch(0, 72, 0, 0);
        lockable = 0;
        for (int t = 0; t < (int)Theme.ENumberOfThemes; t++)
        {
            if (t == (int)Theme.ERacing)
            {
                select.themes[t] = Racing(panels, select);
                continue;
            }
            var panel = LevelGrid(panels, (Theme)t);
            select.themes[t] = panel.Object;
            if (t != 0)
                select.lockedThemes[lockable++] = LockPanel(panel);
        }
        return area;
    }

    static UiRect LevelGrid(Widget panels, Theme theme)
    {
        var panel = panels.Area($"Theme{(int)theme}").Sliding(SlideDistance).Hidden();
        var scroll = panel.Scroll("Levels", Engine.Ui.Direction.Vertical, spacing: 0, padding: 8);
        var grid = scroll.Content.Grid("Grid", Columns, CardWidth, CardHeight, spacing: 12);
        for (int level = 0; level < ThemeInfo.Of(theme).LevelCount; level++)
            LevelCard(grid, $"Level{level + 1}", stars: 3);
        return panel.Rect;
    }

    /// <summary>A level's card: its number, name, stars, and a veil with a lock while it is closed.</summary>
    static LevelItem LevelCard(
        Widget parent,
        string name,
        int stars,
        float width = CardWidth,
        float height = CardHeight
    )
    {
        var button = parent.BlankButton(name, Skins.Card(Hue.Blue), null, width, height);
        var item = button.Object.Add(new LevelItem { button = button });
        item.numberText = button.Label("1", Styles.Label.Sized(32)).Sized(width - 20, 34).Pin(Anchor.Top, 0, -19).Fit();
        // A long name takes two lines under the stars.
        item.nameText = button
            .Label("", Styles.Caption.Sized(Styles.Smallest))
            .Sized(width - 16, Styles.TwoSmallestLines)
            .Pin(Anchor.Bottom, 0, 4 + Styles.TwoSmallestLines / 2)
            .Wrapped()
            .Fit();
        var row = button.Area("Stars", 3 * StarPitch, StarSize).Pin(Anchor.Top, 0, -47);
        item.stars = new Image?[stars];
        for (int k = 0; k < stars; k++)
        {
            float x = stars == 1 ? 0 : (k - 1) * StarPitch;
            row.Icon(Icons.EmptyStar, StarSize).At(x, 0);
            item.stars[k] = row.Icon(Icons.Star, StarSize).Named($"Star{k + 1}").At(x, 0);
        }
        // A light veil with its lock in the corner, as the Tour's, so that the name of a closed level still reads.
        var veil = button.Decoration("Locked", Skins.Card(Hue.Navy)).Faded(0.6f);
        veil.Icon(Icons.Lock, 32).Pin(Anchor.TopRight, -24, -26);
        item.lockIcon = veil.Object;
        return item;
    }

    static ThemeLockPanel LockPanel(UiRect panel)
    {
        var cover = panel.Shade("LockPanel");
        var plate = cover.Panel("Plate", 620, 250).At(0, 0);
        plate.Icon(Icons.Lock, 90).Pin(Anchor.Left, 80, 10);
        var counter = plate.Label("0/35", Styles.Hero.Sized(56)).Sized(300, 70).Pin(Anchor.Top, 90, -70).Fit();
        plate.Icon(Icons.Star, 56).Pin(Anchor.Top, 260, -70);
        var hint = plate.Paragraph("", 440, 80, Styles.Body).Pin(Anchor.Bottom, 70, 60);
        return cover.Object.Add(new ThemeLockPanel { hintText = hint, counterText = counter });
    }

    static SceneObject Racing(Widget panels, LevelSelect select)
    {
        var panel = panels.Area("Theme5").Sliding(SlideDistance).Hidden();
        var opponents = panel.Row("Opponents", spacing: 12, height: 96).At(Anchor.Top, 0, -2);
        select.opponentRow = opponents.Object;
        select.selected = Skins.Card(Hue.Orange);
        select.normal = Skins.Card(Hue.Slate);
        for (int o = 0; o < select.carButtons.Length; o++)
        {
            int opponent = o;
            var button = opponents.BlankButton(
                $"Opponent{o + 1}",
                select.normal,
                () => MenuScreens.Click(() => select.ChangeOpponent(opponent)),
                106,
                96
            );
            select.carButtons[o] = button;
            select.carPortraits[o] = button.Icon(Portraits.Racers[o], 62).At(0, 12);
            button
                .Label(select.opponentNames[o], Styles.Caption.Sized(Styles.Smallest))
                .Sized(98, 22)
                .Pin(Anchor.Bottom, 0, 16)
                .Fit();
            if (o > 0)
                select.carButtonLocks[o - 1] = button.Icon(Icons.Lock, 36).Named("Lock").At(28, 24).Object;
        }

        // The opponent's card and the races beside it, as one block in the middle that fits a 4:3 screen.
        float block = HeaderWidth + BlockGap + RaceGridWidth;
        var header = panel
            .Card("Opponent", HeaderWidth, 224, Hue.Navy)
            .Pin(Anchor.Top, (HeaderWidth - block) / 2, -126 - 112);
        select.opponentHeaderImage = header.Icon(Portraits.Racers[0], 110).At(0, 36);
        select.opponentHeaderText = header.Label("VS", Styles.Label.Sized(28)).Sized(180, 80).At(0, -70).Fit();
        var races = panel
            .Grid("Races", RaceColumns, RaceWidth, RaceHeight, spacing: RaceSpacing)
            .Pin(Anchor.Top, (block - RaceGridWidth) / 2, -126 - 112);
        for (int r = 0; r < Game.Core.LevelDataManager.RacesPerOpponent; r++)
            LevelCard(races, $"Race{r + 1}", stars: 1, width: RaceWidth, height: RaceHeight);
        OpponentLock(panel, select, (block - RaceGridWidth) / 2, -126 - 112);
        return panel.Object;
    }

    /// <summary>A plate over a closed opponent's races, whose middle is given, that says how they open.</summary>
    static void OpponentLock(Widget panel, LevelSelect select, float x, float y)
    {
        const float width = RaceGridWidth - 20,
            textWidth = width - 150;
        var plate = panel.Plate("OpponentLock", width, 120).Faded(0.9f).Pin(Anchor.Top, x, y);
        plate.Icon(Icons.Lock, 64).Pin(Anchor.Left, 64, 0);
        var hint = plate.Paragraph("", textWidth, 90, Styles.Body).Pin(Anchor.Left, 120 + textWidth / 2, 0);
        panel.Object.Add(new OpponentLockHint(select, plate.Object, hint));
    }

    const float HeaderWidth = 200,
        BlockGap = 12,
        RaceWidth = 160,
        RaceHeight = 106,
        RaceSpacing = 10;
    const int RaceColumns = 4;
    const float RaceGridWidth = RaceColumns * RaceWidth + (RaceColumns - 1) * RaceSpacing;
}
