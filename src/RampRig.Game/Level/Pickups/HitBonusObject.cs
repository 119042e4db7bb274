using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>A nitro pickup: one full tank for the truck that touches it, for this run only: a restart takes it back.</summary>
public sealed class HitBonusObject : Component
{
    /// <summary>Made where the pickup was, with sound effects on.</summary>
    public Template? explosion;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!Tags.IsTruck(other.Object.Tag) || !Object.IsActive)
            return;
        Object.SetActive(false);
        var run = GameData.data.mGameEngine;
        var player = GameData.data.mPlayerDataManager;
        // The level before the run's first bonus: a restart takes back every pickup of the run, not only the last.
        if (!run.nitroBonusAdded)
            run.nitroAmountBeforeBonus = player.nitroLevel;
        run.nitroBonusAdded = true;
        player.nitroLevel += 1;
        if (explosion is not null && MySoundManager.EffectsOn)
            Stage.Spawn(explosion, Transform.Position, Transform.Rotation);
    }
}
