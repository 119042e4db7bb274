using RampRig.Game.Core;

namespace RampRig.Game.Truck;

/// <summary>Shows one rim model of three while the tyres fitted are of its size class.</summary>
public sealed class SetWheelVisible : Component
{
    const float RefreshSeconds = 1;

    /// <summary>0 small, 1 mid, 2 big.</summary>
    public int LevelOfWheel;

    public SceneObject? theChild;

    protected override void OnStart() => PartLook.Every(this, RefreshSeconds, Refresh);

    void Refresh() => PartLook.Show(theChild, IsShown());

    bool IsShown()
    {
        if (PartLook.Preview(Stage, PartType.Tires) is >= 0 and var preview)
            return LevelOfWheel switch
            {
                0 => preview < 3,
                1 => preview is >= 3 and <= 6,
                _ => preview > 6,
            };
        return IsShownFor(GameData.data?.mPlayerDataManager.GetTireValue() ?? 0);
    }

    /// <summary>Whether this rim goes with a tyre value, from 0.1 (tyre 0) to 1 (tyre 9).</summary>
    public bool IsShownFor(float value) =>
        LevelOfWheel switch
        {
            0 => value <= 0.3f,
            1 => value is > 0.3f and <= 0.6f,
            _ => value is > 0.6f and <= 1,
        };
}
