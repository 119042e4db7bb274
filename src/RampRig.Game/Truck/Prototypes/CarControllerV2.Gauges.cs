/*
 * Turns motorRPM and currentGear into a shown gear, a shown rpm and a dust strength; SetUpGears
 * must fill gearDistribution before CalculateFakeRPM, called each physics step, indexes it.
 */
namespace RampRig.Game.Truck;

// The gear and rpm that gauges and dust show; they drive nothing.
public sealed partial class CarControllerV2
{
    /// <summary>Spreads the shown gears over the rpm range, closer together at the bottom for a bias below 0.5.</summary>
    public void SetUpGears()
    {
        // One more edge than gears, from 0 to 1. With 5 gears and bias 0.2, a = 0.2 gives 0.4 *
        // 0.2 + 0.6 * 0.008 = 0.0848.
        gearDistribution = new float[numOfFakeGears + 1];
        for (int i = 0; i <= numOfFakeGears; i++)
        {
            float a = (float)i / numOfFakeGears;
            gearDistribution[i] =
                gearDistributionBias < 0.5f
                    ? Maths.Lerp(a, a * a * a, 1 - 2 * gearDistributionBias)
                    : Maths.Lerp(a, 1 - (1 - a) * (1 - a) * (1 - a), (gearDistributionBias - 0.5f) * 2);
        }
    }

    public void CalculateFakeRPM()
    {
        rpmFactor = Maths.InverseLerp(0, maxRPM, motorRPM);
        if (yes && isAnyWheelOnGround)
            rpmFactor *= kerroin * (1 - Transform.Forward.Y);
        if (currentGear == 0)
        {
            // Reverse shows as a negative rpm and leaves dustFactor at its last value.
            fakeGear = -1;
            fakeRPM = -rpmFactor;
            return;
        }
        if (fakeGear == -1)
            fakeGear = 0;
        // Moves one gear at most per call, staying below numOfFakeGears so that the upper edge
        // exists.
        if (fakeGear > 0 && rpmFactor < gearDistribution[fakeGear])
            fakeGear--;
        else if (fakeGear < numOfFakeGears - 1 && rpmFactor > gearDistribution[fakeGear + 1])
            fakeGear++;
        float within = Maths.InverseLerp(gearDistribution[fakeGear], gearDistribution[fakeGear + 1], rpmFactor);
        // The whole part is the gear, so the fraction must stay below 1.
        fakeRPM = fakeGear + Math.Clamp(within, 0, 0.999999f);
        dustFactor = Maths.InverseLerp(0, numOfFakeGears - 0.000001f, fakeRPM);
    }

    public static float CurveFactor(float f) => 1 - (1 - f) * (1 - f);

    public static float ULerp(float from, float to, float value) => to * value + (1 - value) * from;
}
