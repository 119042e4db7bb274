using RampRig.Engine.Graphics;

namespace RampRig.Content.Art;

/// <summary>The flat colours of the screens. Glossy shapes take a <see cref="Hue"/>.</summary>
public static class Palette
{
    /// <summary>The outline of every shape and letter.</summary>
    public static Color Ink => Color.Hex(0x12172B);

    /// <summary>Laid over the game behind a dialog.</summary>
    public static Color Shade => Color.Hex(0x0A0F24, 0.68f);

    /// <summary>Text of lesser weight on a panel.</summary>
    public static Color Muted => Color.Hex(0xB4C4EA);

    public static Color Gold => Color.Hex(0xFFD83D);
    public static Color Good => Color.Hex(0x9BF05A);
    public static Color Bad => Color.Hex(0xFF7A66);
}
