using RampRig.Engine.Animation;
using RampRig.Engine.Ui;
using RampRig.Game.Level;

namespace RampRig.Content.Screens.Level;

/// <summary>The 3-2-1-GO that starts a race, each figure swelling and fading as its second ends.</summary>
public static class Countdown
{
    /// <summary>
    /// Canvas units of the figure's middle above the screen's: low enough that it stands clear under the level's three
    /// stars, which a race shows through its countdown.
    /// </summary>
    const float FigureHeight = -16;

    public static SceneObject Build()
    {
        var canvas = Canvas.Create("Countdown", sortOrder: 2);
        var figure = canvas.Label("3", Styles.Hero.Sized(200)).Named("Figure").Sized(520, 260).At(0, FigureHeight);
        figure.ShowsLater = "GO";
        var pop = new Animator(
            new AnimatorState("Still", 0, _ => Pose(figure, 0)),
            new AnimatorState("Pop", 0.5f, t => Pose(figure, t)) { While = ArenaCountDown.AnimateBool }
        );
        figure.With(pop);
        canvas.Object.Add(new ArenaCountDown { animator = pop, text = figure });
        return canvas.Object;
    }

    static void Pose(Text figure, float t)
    {
        figure.Transform.LocalScale = new Vector3(1 + 0.6f * Ease.InQuad.At(t));
        figure.Alpha = 1 - t;
    }
}
