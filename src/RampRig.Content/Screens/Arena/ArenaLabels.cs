using RampRig.Engine.Ui;
using RampRig.Game.Arenas;

namespace RampRig.Content.Screens.Arena;

/// <summary>The drivers' names over their trucks, and the hint for a player who steers by tilting.</summary>
public static class ArenaLabels
{
    public const string TiltHint = "Tilting is off in arenas: flip with Z and X.";

    public static void Build(Canvas hud)
    {
        Name(hud, "PlayerLabel", onOpponent: false);
        Name(hud, "OpponentLabel", onOpponent: true);
        var tilt = hud.Label(TiltHint, Styles.Body).Named("TiltHint").At(Anchor.Top, 0, -170);
        tilt.With(new ArenaTiltSensorInfo { textComponent = tilt });
    }

    /// <summary>
    /// Canvas units: the names' letters, large enough to read over a moving truck in the smallest window, where they
    /// stand 17 pixels high.
    /// </summary>
    const float NameSize = 26;

    static void Name(Canvas hud, string name, bool onOpponent)
    {
        var label = hud.Label("", Styles.Caption.Sized(NameSize))
            .Named(name)
            .Sized(320, NameSize + 10)
            .Pin(Anchor.BottomLeft);
        label.With(new SetPlayername { theTextMesh = label, onOpponent = onOpponent });
    }
}
