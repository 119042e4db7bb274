using RampRig.Game.Core;

namespace RampRig.Content.Trucks.Looks;

/// <summary>The looks that the rules reach through the hub by number: effects, frame paints and skid marks.</summary>
public static class LookResources
{
    public static void Fill(GameData hub, Res res)
    {
        hub.flipEffect = TruckEffects.FlipConfetti;
        res.miscellaneous[Res.UpgradeEffect] = TruckEffects.UpgradeSparkle;
        for (int paint = 0; paint < Suspensions.Frames.Count; paint++)
            res.materials[paint] = Suspensions.Frames[paint];
        hub.skidMarkMaterial = res.materials[Res.SkidMarkMaterial] = TruckEffects.SkidMarks;
    }
}
