using RampRig.Content.Art;
using RampRig.Engine.Ui;
using RampRig.Game.Garage;

namespace RampRig.Content.Screens.Garage;

/// <summary>The bar chart of all ten parts of a type: each part's figure now, and at its top level.</summary>
public static class StatsChart
{
    public static void Build(Canvas canvas, GarageShop shop)
    {
        var dialog = canvas.Dialog("StatsPanel", "All parts", 860, 560, Hue.Blue);
        dialog.CloseButton(() => dialog.Object.SetActive(false), onEscape: false);
        shop.statsPanel = dialog.Object;
        var chart = dialog.Panel.Well("Chart", 740, 330).Pin(Anchor.Top, 30, -100 - 165);
        var plot = chart.Area("Plot").Stretch(10, 10, 10, 10);
        shop.statBG = Columns(plot, "Backgrounds", index =>
            plot.Surface($"Ground {index}", Skins.Rounded).Tinted(Palette.Ink).Faded(0.35f).Object
        );
        shop.statBars = Columns(plot, "Bars", index => plot.Surface($"Bar {index}", Skins.Fill(Hue.Slate)).Object);
        shop.statFills = Columns(plot, "Fills", index => plot.Surface($"Fill {index}", Skins.Fill(Hue.Blue)).Object);
        var icons = dialog.Panel.Area("Icons", 740, 64).Pin(Anchor.Bottom, 30, 70);
        shop.statIcons = icons.Object;
        for (int part = 0; part < 10; part++)
            icons.Icon(null, 56).Named($"Icon {part}").Between(0.1f * part, 0, 0.1f * part + 0.1f, 1);
        shop.statHPImages = [Marker(plot, "Low", 0), Marker(plot, "Middle", 0.5f), Marker(plot, "High", 1)];
        shop.statEngineIcon = chart.Icon(PartIcons.Engines[0], 48).Named("EngineIcon").Pin(Anchor.Left, -40, 0).Object;
        dialog.Object.SetActive(false);
    }

    /// <summary>A group of ten rectangles, one for each part, which the shop spreads across the chart.</summary>
    static SceneObject Columns(UiRect plot, string name, Func<int, SceneObject> make)
    {
        var group = plot.Area(name);
        for (int part = 0; part < 10; part++)
            make(part).SetParent(group.Object, keepWorldPose: false);
        return group.Object;
    }

    /// <summary>A line across the chart with its figure at the left.</summary>
    static SceneObject Marker(UiRect plot, string name, float height)
    {
        var line = plot.Surface(name, Skins.Rounded).Tinted(Palette.Gold).Faded(0.6f);
        line.Rect.SetAnchors(new(0, height - 0.003f), new(1, height + 0.003f));
        line.Label("", Styles.Caption.Sized(Styles.Smallest)).Pin(Anchor.Left, -70, 0);
        return line.Object;
    }
}
