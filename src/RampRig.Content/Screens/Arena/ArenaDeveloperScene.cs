/*
 * Lays out one canvas with three pinned panels and a row along the bottom, and ties their widgets
 * to the game components behind them. Build makes the canvas and the panels and passes each to its
 * helper. A helper adds its component first, because the fields are then stored in that component
 * and its methods become the buttons' callbacks.
 */
using RampRig.Content.Art;
using RampRig.Engine.Ui;
using RampRig.Game.Arenas;

namespace RampRig.Content.Screens.Arena;

/// <summary>
/// The arena's developer panels, which no player sees: the tuning of the rules and parts, the recording of drives, the
/// drive slots of the end screen, and the online tab's widgets that wait for a service. Tests build this scene.
/// </summary>
public static class ArenaDeveloperScene
{
    const float FieldWidth = 120;

    /// <summary>
    /// These names fill tuning.p in this order, so a name moved or inserted here shifts the
    /// position at which the panel finds a part's value.
    /// </summary>
    static readonly string[] PartFields =
    [
        "Engine",
        "EngineLevel",
        "Exhaust",
        "ExhaustLevel",
        "Tires",
        "TiresLevel",
        "Suspension",
        "SuspensionState",
    ];

    public static void Build(Stage stage)
    {
        var canvas = Canvas.Create("ArenaDeveloper");
        canvas.Backdrop("Backdrop", Hue.Slate);
        // The offsets are a margin of 20 plus half the panel's size, and so place its middle: 620
        // by 420 gives 330 and -230.
        Tuning(canvas.Panel("Tuning", 620, 420).Pin(Anchor.TopLeft, 20 + 310, -20 - 210));
        Recording(canvas.Panel("Recording", 560, 200).Pin(Anchor.TopRight, -20 - 280, -20 - 100));
        // The 240 is the top margin of 20, the recording panel's height of 200 and a gap of 20; a
        // taller recording panel needs a larger number here.
        Slots(canvas.Panel("Slots", 560, 200).Pin(Anchor.TopRight, -20 - 280, -240 - 100));
        OnlineWidgets(canvas);
    }

    static void Tuning(Image panel)
    {
        var tuning = panel.Object.Add(new ArenaTuningPanel());
        var rules = panel.Grid("Rules", columns: 4, FieldWidth, 64, spacing: 16).At(Anchor.Top, 0, -36);
        tuning.minf = rules.Field("MinEngine", FieldWidth);
        tuning.gmin = rules.Field("MinGravity", FieldWidth);
        tuning.gmax = rules.Field("MaxGravity", FieldWidth);
        tuning.per = rules.Field("Per", FieldWidth);
        tuning.onoff = panel.Switch("OnOff").Pin(Anchor.Top, 0, -136);
        var parts = panel.Grid("Parts", columns: 4, FieldWidth, 64, spacing: 16).At(Anchor.Top, 0, -176);
        // Eight names over four columns make two rows, and the resulting list keeps the order of
        // PartFields.
        tuning.p = [.. PartFields.Select(name => (InputField?)parts.Field(name, FieldWidth))];
        var buttons = panel.Row("Buttons").Pin(Anchor.Bottom, 0, 56);
        buttons.Button("SET", Hue.Green, tuning.SET, width: 150);
        buttons.Button("Reset", Hue.Red, tuning.ResetCarData, width: 170);
        buttons.Button("Account", Hue.Blue, tuning.NewAccount, width: 200);
    }

    static void Recording(Image panel)
    {
        var recording = panel.Object.Add(new nauhoitus());
        recording.infi = panel.Field("DriveName", 300).Pin(Anchor.Top, 0, -50);
        var buttons = panel.Row("Buttons").Pin(Anchor.Bottom, 0, 56);
        buttons.Button("Keep", Hue.Green, recording.tallenna, width: 180);
        buttons.Button("Replay", Hue.Blue, recording.replay, width: 180);
    }

    static void Slots(Image panel)
    {
        var slots = panel.Object.Add(new DriveSlotPanel());
        var fields = panel.Row("Fields").Pin(Anchor.Top, 0, -50);
        slots.next = fields.Field("NextSave", 180);
        slots.load = fields.Field("NextLoad", 180);
        var buttons = panel.Row("Buttons", spacing: 10).Pin(Anchor.Bottom, 0, 56);
        buttons.Button("Slots", Hue.Blue, slots.nauhoitus, width: 120);
        buttons.Button("Save", Hue.Green, slots.Save, width: 120);
        buttons.Button("Load", Hue.Slate, slots.Load, width: 120);
    }

    /// <summary>A lock, a connecting notice that keeps itself hidden, a reload button that keeps itself shown, and the launcher.</summary>
    static void OnlineWidgets(Canvas canvas)
    {
        var row = canvas.Row("Online", spacing: 20).Pin(Anchor.Bottom, 0, 60);
        var locked = row.Area("Lock", 80, 80);
        // This component and the two after it sit on the outer area and refer only to the icon
        // inside it, so switching the icon off leaves the component's own object active.
        locked.Object.Add(new OnlineLockedHandler { helperChild = locked.Icon(Icons.Lock, 70).Object });
        var connecting = row.Area("Connecting", 80, 80);
        connecting.Object.Add(new ConnectingScreen { theChild = connecting.Icon(Symbols.Spinner, 70).Object });
        var reload = row.Area("Reload", 80, 80);
        reload.Object.Add(new SetOnlineReloadBtn { theRefreshingObject = reload.Icon(Symbols.Restart, 70).Object });
        var launcher = row.Area("Launcher", 80, 80).Object.Add(new OnlineRacingHandler());
        // The launcher is a component on a bare area; this separate button holds on to it and
        // launches with the fixed argument 0.
        row.IconButton("Online", Symbols.Play, Hue.Green, () => launcher.LaunchOnlineLevel(0));
    }
}
