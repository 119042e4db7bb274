using RampRig.Engine.Graphics;

namespace RampRig.Content.Art;

/// <summary>Three shades of one colour: a glossy shape runs from light at the top to its base, over a dark lip.</summary>
public sealed record Hue(Color Light, Color Base, Color Dark)
{
    Hue(uint light, uint @base, uint dark)
        : this(Color.Hex(light), Color.Hex(@base), Color.Hex(dark)) { }

    /// <summary>Go on: the main button of a screen.</summary>
    public static Hue Green { get; } = new(0x8FE84F, 0x2FA830, 0x1B7327);

    /// <summary>Ordinary actions.</summary>
    public static Hue Blue { get; } = new(0x5CC4FF, 0x1B72EA, 0x1348A6);

    /// <summary>Stop, close and failure.</summary>
    public static Hue Red { get; } = new(0xFF8062, 0xDB2E2A, 0x931A22);

    public static Hue Orange { get; } = new(0xFFBE45, 0xF57A14, 0xB04A0C);

    /// <summary>Coins, stars and prizes.</summary>
    public static Hue Gold { get; } = new(0xFFEE70, 0xFFB416, 0xC97A06);

    /// <summary>Whatever a video pays for.</summary>
    public static Hue Purple { get; } = new(0xCE8CFF, 0x8440E6, 0x5624A3);

    /// <summary>Nitro.</summary>
    public static Hue Cyan { get; } = new(0x8CF7FF, 0x12B2DD, 0x0A7299);

    /// <summary>Quiet buttons and cards.</summary>
    public static Hue Slate { get; } = new(0x6A7FB0, 0x40527F, 0x283456);

    /// <summary>Panels.</summary>
    public static Hue Navy { get; } = new(0x30477F, 0x1C2A52, 0x121B38);

    public static Hue Steel { get; } = new(0xF2F6FC, 0xA3B1C9, 0x66748F);
    public static Hue White { get; } = new(0xFFFFFF, 0xE6EEFA, 0xA9B7D0);
    public static Hue Wood { get; } = new(0xD9904A, 0x9E5525, 0x673315);
    public static Hue Rubber { get; } = new(0x555B6B, 0x2E323E, 0x1B1E27);
}
