/*
 * Works out what an exhaust does to the fitted engine from the gap between their horsepower, and
 * writes it to the power texts. Exhaust is called by UpdateShop and picks one of four cases by
 * where the gap lies now and at the top level; ShowEffect writes the result, and CompareExhausts
 * adds the difference from the fitted exhaust. The effect grows evenly with the gap and stops at
 * plus or minus the engine's limit. The figures are for display and change nothing in the player
 * model.
 */
using RampRig.Engine.Platform;
using RampRig.Game.Core;
using static RampRig.Game.Garage.PartTables;

namespace RampRig.Game.Garage;

// The exhaust's panel: what the exhaust adds to or takes from the fitted engine, with a hint where raising it is no use.
public sealed partial class GarageShop
{
    const string EngineTooStrong =
        "HINT: Your engine is too strong for this exhaust pipe, upgrading don't give you any additional value!";
    const string NoGainYet =
        "HINT: This upgrade doesn't give your engine any power, because your engine is much stronger than your exhaust pipe! Keep upgrading to get more HP later.";
    const string UpgradeEngineFirst = "HINT: Upgrade your engine first to get more horsepower!";
    const string ExhaustTooStrong =
        "HINT: This upgrade doesn't give your engine any power, because your exhaust pipe is already much stronger than your engine! Upgrade your engine first.";

    /// <summary>Fills the power texts with the exhaust's effect on the engine, compared with the fitted exhaust when asked.</summary>
    void Exhaust(bool compare)
    {
        int engine = Player.selectedEngine;
        float E = Value(PartType.Engine, engine, Player.EquippedLevel(PartType.Engine));
        float X = Value(PartType.Exhaust, selectedPart, Level);
        float Xmax = MaxValue(PartType.Exhaust, selectedPart);
        // Cut to whole units as in Value, so that d + s is the gap after one more level.
        float s = (int)HP_STEP[selectedPart];
        float R = effectRange[engine];
        int B = plusMinusHPEffects[engine];
        // Engine 0 at level 0 has E = 300, R = 50 and B = 12. Exhaust 1 at level 0 has X = 325, so
        // d = 25 and the effect is 25 / 50 * 12 = +6.0 HP.
        float d = X - E,
            dmax = Xmax - E;
        float effect(float x) => CalculateEffectOnEngine(x, engine);
        float gain = effect(d + s) - effect(d);
        // Judged on the rounded text, so the hint agrees with the figure that the player reads.
        bool zeroGain = OneDecimal(gain) == "0.0";
        string gainText = $"Upgrade gives: {OneDecimal(gain)} HP";
        string? hint;

        // The gap stays below the range even at the top level, so no upgrade of this exhaust can
        // lift the effect off its floor.
        if (d <= -R && dmax < -R)
        {
            ShowEffect($"-{B}", $"-{B}", "Upgrade gives: 0.0 HP");
            hint = EngineTooStrong;
        }
        else if (d <= -R)
        {
            // The effect is at its floor now but leaves it by the top level. One level may still
            // gain nothing, when d + s is not yet above -R.
            string max = dmax > R ? $"+{B}" : $"{Sign(effect(dmax))}{OneDecimal(effect(dmax))}";
            ShowEffect($"-{B}", max, gainText);
            Log.Line($"{(dmax > R ? "1, " : "2, ")}{OneDecimal(gain)}");
            hint = zeroGain ? NoGainYet : null;
        }
        else if (d >= R)
        {
            ShowEffect($"+{B}", $"+{B}", "Upgrade gives: 0.0 HP");
            // The effect is at its ceiling already, and more levels only widen the gap, so both
            // figures are +B.
            hint = UpgradeEngineFirst;
        }
        else if (d < 0)
        {
            // A negative effect brings its own minus sign; the one at the top level may have
            // either sign.
            ShowEffect(OneDecimal(effect(d)), MaxEffect(dmax, R, B, effect(dmax), signed: true), gainText);
            Log.Line($"4, {OneDecimal(gain)}");
            hint = zeroGain ? NoGainYet : null;
        }
        else
        {
            ShowEffect($"+{OneDecimal(effect(d))}", MaxEffect(dmax, R, B, effect(dmax), signed: false), gainText);
            Log.Line($"3, {OneDecimal(gain)}");
            hint = zeroGain ? ExhaustTooStrong : null;
        }

        if (hint is not null)
        {
            // Set whole: the longer hints run past what a formatted text holds.
            warningText?.Value = hint;
            exhaustWarningButton?.SetActive(true);
        }
        // Both exhausts are measured against the same engine power, so the difference comes from
        // the exhausts alone.
        if (compare)
            CompareExhausts(effect(d), effect(dmax), E);
        // The hints speak of upgrading, so they are withdrawn where no upgrade is on offer. This
        // has to follow the block that shows the button.
        if (Level < PART_BOUGHT || Maxed)
            exhaustWarningButton?.SetActive(false);
    }

    /// <summary>
    /// Callers pass a dmax above -R, so an absolute gap of R or more can only lie on the positive
    /// side, hence the fixed "+".
    /// </summary>
    static string MaxEffect(float dmax, float R, int B, float effect, bool signed) =>
        Math.Abs(dmax) >= R ? $"+{B}"
        : signed ? $"{Sign(effect)}{OneDecimal(effect)}"
        : OneDecimal(effect);

    void ShowEffect(string effect, string max, string gain)
    {
        currentPowerText?.Show($"Effect on engine:\n{effect} HP");
        maxPowerText?.Show($"Max effect:\n{max} HP");
        // ShowPurchase and ShowMaxed hide this text's object, so the gain is seen only where
        // ShowUpgrade has shown it.
        descText?.Show($"{gain}");
    }

    void CompareExhausts(float effect, float maxEffect, float E)
    {
        int engine = Player.selectedEngine;
        float fitted = Value(PartType.Exhaust, currentPart, Player.UpgradeStatus(PartType.Exhaust, currentPart));
        float fittedMax = MaxValue(PartType.Exhaust, currentPart);
        ShowDelta(currentPowerDeltaText, effect - CalculateEffectOnEngine(fitted - E, engine));
        ShowDelta(maxPowerDeltaText, maxEffect - CalculateEffectOnEngine(fittedMax - E, engine));
    }

    static void ShowDelta(Engine.Ui.Text? text, float delta)
    {
        if (text is null)
            return;
        string figure = $"{OneDecimal(delta)} HP";
        // Sign and colour both come from the rounded text and so cannot disagree. No difference
        // reads "+0.0 HP" in the better colour.
        bool worse = figure.StartsWith('-');
        text.Value = worse ? figure : $"+{figure}";
        text.Color = worse ? Worse : Better;
    }
}
