namespace RampRig.Engine.Graphics;

/// <summary>
/// The weather and time of day of a scene: its sky, its light and its haze. Start from a preset and change it with
/// <c>with</c>. Headings are degrees clockwise from +z seen from above, so 90 is down the road and 180 behind the camera.
/// </summary>
public sealed record Sky
{
    public static Sky Day { get; } = new();

    public static Sky Sunset { get; } =
        new()
        {
            Zenith = Color.Hex(0x3B4C9B),
            Middle = Color.Hex(0xD9829A),
            Horizon = Color.Hex(0xFFC48A),
            SunLight = Color.Hex(0xFFCB94),
            SkyLight = Color.Hex(0x9A92C8),
            GroundLight = Color.Hex(0x9A7068),
            SunElevation = 28,
            DiscColor = Color.Hex(0xFFE2A0),
            DiscElevation = 8,
            DiscSize = 3.2f,
            CloudColor = Color.Hex(0xFFD2B0),
            CloudShade = Color.Hex(0xB87898),
        };

    public static Sky Overcast { get; } =
        new()
        {
            Zenith = Color.Hex(0x6F8499),
            Middle = Color.Hex(0xA3B2BF),
            Horizon = Color.Hex(0xD3D9DC),
            SunLight = Color.Hex(0xC8C6BE),
            SkyLight = Color.Hex(0xB4BECB),
            GroundLight = Color.Hex(0x8E8E8C),
            HazeEnd = 450,
            DiscSize = 0,
            CloudCover = 1,
            CloudColor = Color.Hex(0xDDE2E6),
            CloudShade = Color.Hex(0x909EAD),
        };

    public static Sky Night { get; } =
        new()
        {
            Zenith = Color.Hex(0x080D2B),
            Middle = Color.Hex(0x1B2660),
            Horizon = Color.Hex(0x4A4488),
            SunLight = Color.Hex(0x9AABDD),
            SkyLight = Color.Hex(0x6670AC),
            GroundLight = Color.Hex(0x554C70),
            DiscColor = Color.Hex(0xB8C4EE),
            DiscSize = 1.8f,
            CloudCover = 0.25f,
            CloudColor = Color.Hex(0x4D5694),
            CloudShade = Color.Hex(0x262D66),
            Stars = 1,
        };

    /// <summary>The sky from about 30 degrees up.</summary>
    public Color Zenith { get; init; } = Color.Hex(0x2B7BE0);

    /// <summary>The sky about 10 degrees up.</summary>
    public Color Middle { get; init; } = Color.Hex(0x86C0F2);

    /// <summary>The sky at and below the horizon, and the haze.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xF6E2CC);

    /// <summary>What the sun adds to a white surface that faces it.</summary>
    public Color SunLight { get; init; } = Color.Hex(0xFFEDCF);

    /// <summary>A white surface that faces up, in shadow.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0x9BA6CC);

    /// <summary>A white surface that faces down, lit by the ground alone.</summary>
    public Color GroundLight { get; init; } = Color.Hex(0xA08A78);

    /// <summary>Where the light comes from. Between 130 and 230 it falls on the side that the player sees.</summary>
    public float SunHeading { get; init; } = 140;

    /// <summary>Degrees above the horizon from which the light comes.</summary>
    public float SunElevation { get; init; } = 48;

    /// <summary>Metres ahead of the camera at which the haze begins.</summary>
    public float HazeStart { get; init; } = 35;

    /// <summary>Metres ahead of the camera at which the haze hides everything.</summary>
    public float HazeEnd { get; init; } = 900;

    /// <summary>The painted sun or moon. It has a place of its own, as the real light stands behind the camera.</summary>
    public Color DiscColor { get; init; } = Color.Hex(0xFFF4D6);

    public float DiscHeading { get; init; } = 58;
    public float DiscElevation { get; init; } = 15;

    /// <summary>The disc's radius in degrees; 0 for none.</summary>
    public float DiscSize { get; init; } = 2;

    /// <summary>From 0, a clear sky, to 1.</summary>
    public float CloudCover { get; init; } = 0.5f;

    public Color CloudColor { get; init; } = Color.White;

    /// <summary>The undersides of the clouds.</summary>
    public Color CloudShade { get; init; } = Color.Hex(0xBFD2EE);

    /// <summary>The brightness of the stars, from 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>The direction of a point of the sky.</summary>
    public static Vector3 Towards(float heading, float elevation) =>
        Rotations.Euler(-elevation, heading, 0).Rotate(Vector3.UnitZ);
}
