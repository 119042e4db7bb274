using RampRig.Engine.Ui;

namespace RampRig.Game.Level;

/// <summary>
/// Names on Tour's Next button where it leads: after every other course it opens the menu's garage rather than the
/// next course, and a button that says "Next" there surprises a player.
/// </summary>
public sealed class NextCaption : Component
{
    public const string ToNextCourse = "Next";
    public const string ToGarage = "Garage";

    public Text? text;

    // Each frame while shown, as the screen is laid out before the course that it follows is known.
    protected override void OnFrame() => text?.Value = GameSucceededScript.NextOpensGarage ? ToGarage : ToNextCourse;
}
