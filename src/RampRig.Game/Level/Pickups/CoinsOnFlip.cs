/*
 * Spawns coins one by one at the parent's place, each with a sound, in a routine that
 * GenerateCoins starts and that spreads over game time.
 */
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>A burst of coins for show, which pays nothing.</summary>
public sealed class CoinsOnFlip : Component
{
    const int Coins = 10;

    /// <summary>Game seconds between two coins.</summary>
    const float Gap = 0.1f;

    static readonly StageLocal<CoinsOnFlip?> newest = new();

    public Template? coinModel;
    public SceneObject? coinsParent;

    public static CoinsOnFlip? instance => newest.Value;

    /// <summary>
    /// A later start replaces the earlier holder.
    /// </summary>
    protected override void OnStart() => newest.Value = this;

    public void GenerateCoins() => StartRoutine(Burst());

    IEnumerable<Wait> Burst()
    {
        for (int coin = 0; coin < Coins; coin++)
        {
            // Without a model or a parent, the sounds still play.
            if (coinModel is not null && coinsParent is not null)
                Stage.Spawn(coinModel, coinsParent.Transform.Position, coinsParent.Transform.Rotation);
            Stage.FindComponent<ClickSound>()?.PlayButtonSound(UiSound.CoinsGained);
            // The last coin is followed by a wait too, so the routine lasts about 10 × 0.1 = 1
            // second.
            yield return Wait.Seconds(Gap);
        }
    }
}
