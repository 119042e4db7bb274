using RampRig.Game.Core;

namespace RampRig.Game.Garage;

/// <summary>
/// The figures that the garage shows for each part: horsepower of engines and exhausts, friction of tyres, and how an
/// exhaust adds to or takes from its engine. They serve the eye only; the truck drives on the player model's curves.
/// </summary>
public static class PartTables
{
    public const int NUMBER_OF_PARTS = PlayerDataManager.numberOfCarParts;
    public const int MAX_LEVEL = PartState.MaxLevel;

    /// <summary>Horsepower of each engine or exhaust at level 0.</summary>
    public static readonly float[] HP_MIN = [300, 325, 370, 395, 440, 465, 510, 535, 580, 600];

    /// <summary>Horsepower gained per level.</summary>
    public static readonly float[] HP_STEP = [5, 6, 6, 7, 7, 8, 8, 9, 9, 10];

    /// <summary>Friction of each set of tyres at level 0.</summary>
    public static readonly float[] FRICTION_MIN = [500, 540, 615, 660, 735, 775, 850, 890, 965, 1000];

    /// <summary>Friction gained per level.</summary>
    public static readonly float[] FRICTION_STEP = [8.5f, 10, 10, 11.5f, 11.5f, 13.5f, 13.5f, 15, 15, 16.5f];

    /// <summary>Horsepower at the top level, as the list panels give it.</summary>
    public static readonly float[] HP_MAX = [400, 445, 490, 535, 580, 625, 670, 715, 760, 800];

    /// <summary>Friction at the top level, as the list panels give it.</summary>
    public static readonly float[] FRICTION_MAX = [670, 740, 815, 890, 965, 1045, 1120, 1190, 1265, 1330];

    /// <summary>By equipped engine: the most horsepower that an exhaust can add or take.</summary>
    public static readonly int[] plusMinusHPEffects = [12, 14, 16, 18, 20, 22, 24, 26, 28, 30];

    /// <summary>By equipped engine: the horsepower gap between exhaust and engine that gives the largest effect.</summary>
    public static readonly float[] effectRange = [50, 60, 60, 70, 70, 80, 80, 90, 90, 100];

    /// <summary>The hardness that every suspension starts from, and gains per step, in the list panels.</summary>
    public const float SuspensionMin = 300;
    public const float SuspensionStep = 5;

    /// <summary>The level-0 figures of a part type: friction for tyres, horsepower for the rest.</summary>
    public static float[] Min(int type) => type == PartType.Tires ? FRICTION_MIN : HP_MIN;

    public static float[] Step(int type) => type == PartType.Tires ? FRICTION_STEP : HP_STEP;

    public static float[] Max(int type) => type == PartType.Tires ? FRICTION_MAX : HP_MAX;

    /// <summary>The part shop's figure of a part at a level: the step is cut to whole units before it is multiplied.</summary>
    public static int Value(int type, int part, int level) =>
        type == PartType.Suspension ? 0 : (int)Min(type)[part] + Math.Max(0, level) * (int)Step(type)[part];

    /// <summary>The part shop's figure of a part at its top level.</summary>
    public static int MaxValue(int type, int part) =>
        type == PartType.Suspension ? 0 : (int)Min(type)[part] + (int)Step(type)[part] * MAX_LEVEL;

    /// <summary>Horsepower that an exhaust <paramref name="difference"/> HP stronger than the engine adds to it.</summary>
    public static float CalculateEffectOnEngine(float difference, int engine) =>
        Math.Clamp(difference / effectRange[engine], -1, 1) * plusMinusHPEffects[engine];

    /// <summary>Whether a part waits behind a locked part before it: part 0 and part 1 never do.</summary>
    public static bool IsBehindLockedPart(int[] states, int part) => part >= 2 && states[part - 1] == PartState.Locked;

    /// <summary>"+" before a figure of at least 0; a negative one carries its own sign.</summary>
    public static string Sign(float value) => value >= 0 ? "+" : "";

    /// <summary>A figure with one decimal.</summary>
    public static string OneDecimal(float value) =>
        value.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture);
}
