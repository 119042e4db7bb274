using RampRig.Engine.Ui;

namespace RampRig.Content.Screens.Arena;

/// <summary>The warning of a duel's stand-still rule: a truck that stays put much longer is out of the race.</summary>
public static class KeepMovingHint
{
    public const string Text = "Keep moving!";

    public static SceneObject Build()
    {
        var canvas = Canvas.Create("KeepMoving", sortOrder: 2);
        var plate = canvas.Plate("Warning", 420, 110).At(Anchor.Top, 0, -150).Pulsing(0.08f);
        plate.Label(Text, Styles.Hero.Sized(56)).Fit(380, 80);
        return canvas.Object;
    }
}
