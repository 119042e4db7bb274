using RampRig.Content.Art;
using RampRig.Content.Scenery;
using RampRig.Content.Screens;
using RampRig.Engine.Ui;

namespace RampRig.Content.Scenes;

/// <summary>
/// The proving ground's screen: a running clock, and a panel with one of each kind of widget, each of which works
/// the ground: buttons drop and clear, a switch stirs the dust, a slider sets the drop height, a list picks the sky
/// and a field takes the scenery's seed.
/// </summary>
public static class ProvingGroundPanel
{
    const float Width = 300;
    const float Height = 590;
    const float Inner = Width - 44;

    public static Canvas Build(ProvingGroundScene ground)
    {
        var canvas = Canvas.Create("Proving ground screen");
        canvas.Label("0.00s", Styles.Label.Sized(56)).Named("Clock").Pin(Anchor.Top, 0, -44).With(new RunningClock());

        var panel = canvas.Panel("Panel", Width, Height).Pin(Anchor.TopLeft, Width / 2 + 14, -Height / 2 - 58);
        panel.Ribbon("PROVING GROUND", Width + 20, Hue.Orange).Pin(Anchor.Top, 0, -8);
        var column = panel.Column("Controls", spacing: 10).Pin(Anchor.Top, 0, -92);
        column.Rect.Pivot = Anchor.Top;

        var buttons = column.Row("Buttons", spacing: 12, height: 68);
        buttons.Button("DROP", Hue.Green, () => ground.Dropper.Volley(4), width: 122, height: 60);
        buttons.Button("CLEAR", Hue.Red, ground.Dropper.Clear, width: 122, height: 60);

        column.SwitchRow("Dust", "Dust", Icons.Globe, Inner, isOn: true).Changed += on =>
            ground.Dust.Object.SetActive(on);

        Heading(column, "DROP HEIGHT");
        var height = column.Slider("Drop height", Inner, Hue.Orange);
        (height.Min, height.Max, height.Value) = (3, 20, ground.Dropper.DropHeight);
        height.Changed += value => ground.Dropper.DropHeight = value;

        Heading(column, "SKY");
        SkyList(column.Area("Skies", Inner, 150), ground);

        Heading(column, "SEED");
        var seed = column.Field("Seed", Inner);
        seed.Value = ground.Seed.ToString();
        seed.EditEnded += text =>
        {
            if (int.TryParse(text, out int value))
                ground.LayScenery(value);
            seed.Value = ground.Seed.ToString();
        };

        canvas
            .IconButton(
                "Panel",
                Symbols.List,
                Hue.Slate,
                () => panel.Object.SetActive(!panel.Object.IsActiveSelf),
                size: 56
            )
            .Pin(Anchor.TopRight, -44, -44);
        return canvas;
    }

    static void Heading(Widget column, string caption) =>
        column.Label(caption, Styles.Caption).Named(caption).Aligned(Anchor.Left);

    /// <summary>A scrolling list with a button for each time of day.</summary>
    static void SkyList(Widget area, ProvingGroundScene ground)
    {
        area.Well("Ground", Inner, 150);
        var list = area.Scroll("Sky list", Direction.Vertical, spacing: 8, padding: 8);
        foreach (var time in Enum.GetValues<TimeOfDay>())
            list.Content.Button(
                time.ToString().ToUpperInvariant(),
                Hue.Blue,
                () => ground.ShowSky(time),
                width: Inner - 24,
                height: 54
            );
    }
}
