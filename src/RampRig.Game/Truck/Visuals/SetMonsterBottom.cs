using RampRig.Game.Core;

namespace RampRig.Game.Truck;

/// <summary>Shows an underbody piece while the tyres are mid-sized (level 0) or monster-sized (level 1).</summary>
public sealed class SetMonsterBottom : Component
{
    const float RefreshSeconds = 0.1f;

    /// <summary>0 for mid tyres, 1 for monster tyres; any other level is never shown.</summary>
    public int LevelOfBottom;

    public SceneObject? theChild;

    /// <summary>Follows the replayed opponent's record instead of the player; only a template sets it.</summary>
    public bool useGhostOpponentImprovements;

    /// <summary>The last tyre value used.</summary>
    public float tiresSetting;

    protected override void OnStart() => PartLook.Every(this, RefreshSeconds, Refresh);

    void Refresh()
    {
        if (GameData.data?.mPlayerDataManager is not { } player)
            return;
        ShowFor(
            useGhostOpponentImprovements && PartLook.OpponentDrive is { } drive
                ? player.GetTireValue(drive.w)
                : player.GetTireValue()
        );
    }

    /// <summary>Shows the piece if it goes with a tyre value, from 0.1 (tyre 0) to 1 (tyre 9).</summary>
    public void ShowFor(float value)
    {
        tiresSetting = value;
        PartLook.Show(
            theChild,
            LevelOfBottom switch
            {
                0 => tiresSetting is > 0.31f and <= 0.71f,
                1 => tiresSetting > 0.71f,
                _ => false,
            }
        );
    }
}
