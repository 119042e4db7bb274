namespace RampRig.Game.Core;

// The curves that turn the equipped parts into the numbers by which the truck drives.
public sealed partial class PlayerDataManager
{
    /// <summary>The value of the weakest part at level 0: the low end of the scale that all parts share.</summary>
    public const float MinPartValue = 0.16f;

    /// <summary>The value of the best part, fully upgraded.</summary>
    public const float MaxPartValue = 2.4f;

    const float WeakestPartUpgraded = 0.608f;
    const float BestPartNew = 1.952f;
    const int BestPart = numberOfCarParts - 1;
    const int LesserTemporaryPart = 6;
    const float LesserTemporaryValue = 1.9f;

    // By engine: how far an exhaust must lag to choke it fully, and the most of its power that can be lost.
    static readonly float[] exhaustEffectOnEngineRange =
    [
        0.4f,
        0.48f,
        0.48f,
        0.56f,
        0.56f,
        0.64f,
        0.64f,
        0.72f,
        0.72f,
        0.8f,
    ];
    static readonly float[] exhaustEffectOnEngineMax =
    [
        0.096f,
        0.112f,
        0.128f,
        0.144f,
        0.16f,
        0.176f,
        0.192f,
        0.208f,
        0.224f,
        0.24f,
    ];

    /// <summary>A part lent for one run stands in for the equipped one.</summary>
    public bool useTemporaryPart;
    public int temporaryPartType = PartType.None;
    public int temporaryPart;

    /// <summary>Blends between four corners: the worst and the best part, each at its lowest and highest level.</summary>
    public static float GetInterpolatedValue(
        float minmin,
        float minmax,
        float maxmin,
        float maxmax,
        int part,
        int maxPart,
        int level,
        int maxLevel
    )
    {
        float a = Math.Clamp(level, 0, maxLevel - 1) / (float)(maxLevel - 1);
        float b = Math.Clamp(part, 0, maxPart - 1) / (float)(maxPart - 1);
        return (1 - a) * (b * maxmin + (1 - b) * minmin) + a * (b * maxmax + (1 - b) * minmax);
    }

    public float GetOnlyEngineValue() => GetOnlyEngineValue(selectedEngine, EquippedLevel(PartType.Engine));

    public float GetOnlyEngineValue(int engine, int engineLvl) => OnScale(PartValue(engine, engineLvl));

    public float GetExhaustValue() => GetExhaustValue(selectedExhaust, EquippedLevel(PartType.Exhaust));

    public float GetExhaustValue(int selected, int level) => OnScale(PartValue(selected, level));

    public float GetFrictionValue() => GetFrictionValue(selectedTires, EquippedLevel(PartType.Tires));

    public float GetFrictionValue(int tires, int lvl) => PartValue(tires, lvl);

    public int GetSuspension() => selectedSuspension;

    public float GetSuspensionValue() => GetSuspensionValue(selectedSuspension);

    public float GetSuspensionValue(int selected) => Maths.Lerp(MinPartValue, MaxPartValue, Rank(selected));

    /// <summary>The size of the tyres in use, from 0.1 to 1.</summary>
    public float GetTireValue() => GetTireValue(IsTemporary(PartType.Tires) ? temporaryPart : selectedTires);

    public float GetTireValue(int selected) => Rank(selected);

    /// <summary>The coin magnet's strength, from 0 to 1.</summary>
    public float GetMagnetValue() => Maths.Clamp01(selectedMagnet / 10f);

    public float GetRelativeEngineLevel() => GetRelativeEngineLevel(EquippedLevel(PartType.Engine));

    public float GetRelativeEngineLevel(int level) => Maths.Clamp01(level / (float)PartState.MaxLevel);

    /// <summary>All four parts in one number, which sets the truck's power, its drag and the level's gravity.</summary>
    public float GetEngineValue()
    {
        float engine = IsTemporary(PartType.Engine) ? TemporaryValue : GetOnlyEngineValue();
        float exhaust = IsTemporary(PartType.Exhaust) ? TemporaryValue : GetExhaustValue();
        float friction = IsTemporary(PartType.Tires) ? TemporaryValue : GetFrictionValue();
        return Combine(engine, ExhaustPenalty(selectedEngine, engine, exhaust), friction, GetSuspensionValue());
    }

    public float GetEngineValue(
        int engine,
        int engineLvl,
        int exhaust,
        int exhaustLvl,
        int suspension,
        int tires,
        int tireLvl
    ) =>
        Combine(
            GetOnlyEngineValue(engine, engineLvl),
            GetExhaustEffectOnEngine(engine, engineLvl, exhaust, exhaustLvl),
            GetFrictionValue(tires, tireLvl),
            GetSuspensionValue(suspension)
        );

    /// <summary>The fraction of an engine's power that a weaker exhaust takes away.</summary>
    public float GetExhaustEffectOnEngine(int engine, int engineLvl, int exhaust, int exhaustLvl) =>
        ExhaustPenalty(engine, GetOnlyEngineValue(engine, engineLvl), GetExhaustValue(exhaust, exhaustLvl));

    /// <summary>Picks a part to lend from the types whose best part the player lacks; false when there is none.</summary>
    public bool chooseTemporaryUpgradePart()
    {
        int[] upgradable = [PartType.Engine, PartType.Exhaust, PartType.Tires];
        int[] candidates = [.. upgradable.Where(type => UpgradeStatus(type, BestPart) < PartState.Bought)];
        temporaryPartType = PartType.None;
        temporaryPart = 0;
        if (candidates.Length == 0)
            return false;

        temporaryPartType = Stage.Random.Pick(candidates);
        int earnsTheBest = temporaryPartType == PartType.Tires ? 3 : 4;
        temporaryPart = EquippedPart(temporaryPartType) >= earnsTheBest ? BestPart : LesserTemporaryPart;
        return true;
    }

    /// <summary>Whether a lent part stands in for the equipped one of this type.</summary>
    public bool IsTemporary(int type) => useTemporaryPart && temporaryPartType == type;

    float TemporaryValue => temporaryPart == BestPart ? MaxPartValue : LesserTemporaryValue;

    static float PartValue(int part, int level) =>
        GetInterpolatedValue(
            MinPartValue,
            WeakestPartUpgraded,
            BestPartNew,
            MaxPartValue,
            part,
            numberOfCarParts,
            level,
            numberOfPartLevels
        );

    static float Rank(int part) => (part + 1) / (float)numberOfCarParts;

    static float OnScale(float value) => Math.Clamp(value, MinPartValue, MaxPartValue);

    static float ExhaustPenalty(int enginePart, float engine, float exhaust) =>
        MathF.Min(
            Maths.Clamp01((engine - exhaust) / exhaustEffectOnEngineRange[enginePart]),
            exhaustEffectOnEngineMax[enginePart]
        );

    static float Combine(float engine, float penalty, float friction, float suspension) =>
        OnScale(0.1f * suspension + 0.3f * friction + 0.6f * engine * (1 - penalty));
}
