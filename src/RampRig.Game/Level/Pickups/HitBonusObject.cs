using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>A nitro pickup: one full tank for the truck that touches it. A restart takes it back.</summary>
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
        run.nitroBonusAdded = true;
        run.nitroAmountBeforeBonus = player.nitroLevel;
        player.nitroLevel += 1;
        if (explosion is not null && MySoundManager.EffectsOn)
            Stage.Spawn(explosion, Transform.Position, Transform.Rotation);
    }
}
