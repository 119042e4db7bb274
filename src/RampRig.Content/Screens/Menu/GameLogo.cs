using RampRig.Content.Art;
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;
using static RampRig.Content.Art.Paths;

namespace RampRig.Content.Screens.Menu;

/// <summary>The game's name over a striped ramp with a truck leaping off it.</summary>
public static class GameLogo
{
    static Picture Ramp =>
        field ??= new Sketch(200, 100)
            .Solid("M6 92L150 34L194 34L194 92z", Hue.Wood)
            .Line("M20 86L150 34M44 92L160 48M76 92L170 60M108 92L180 72", Hue.Wood.Dark, 4)
            .Line("M6 92L150 34", Hue.Gold.Base, 6)
            .Line("M6 92L150 34", Palette.Ink, 1.5f);

    /// <summary>Adds the logo, about 560 by 300 canvas units, at the middle of a parent.</summary>
    public static UiRect Build(Widget parent, float scale = 1)
    {
        var logo = parent.Area("GameLogo", 560, 300);
        logo.Transform.LocalScale = new Vector3(scale);
        logo.Icon(Ramp, 300).At(110, -40).Rect.Size = new Vector2(360, 180);
        logo.Icon(Icons.Truck, 200).At(-150, 40).Turned(12);
        var ramp = logo.Label("RAMP", Styles.Hero.Sized(132)).At(40, 64);
        ramp.Turned(4);
        logo.Label("RIG", Styles.Hero.Sized(150).Colored(Color.Hex(0xFF8A3D))).At(150, -58).Turned(4);
        return logo;
    }
}
