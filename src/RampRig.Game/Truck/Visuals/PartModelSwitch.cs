using RampRig.Game.Core;

namespace RampRig.Game.Truck;

/// <summary>
/// Shows one engine or exhaust model exactly while its part is the one fitted: the player's (or the lent one), a
/// replayed opponent's as its drive record says, or in the garage the one on preview.
/// </summary>
public abstract class PartModelSwitch : Component
{
    const float RefreshSeconds = 0.5f;

    /// <summary>The model shown or hidden.</summary>
    public SceneObject? theChild;

    /// <summary>Set on a replayed opponent in an arena or racing level: the drive record decides.</summary>
    public bool useGhostOpponentImprovements;

    /// <summary>The part type number that this switch follows.</summary>
    protected abstract int PartType { get; }

    /// <summary>The part number whose model this is.</summary>
    protected abstract int Level { get; }

    protected override void OnStart()
    {
        var run = GameData.data?.mGameEngine;
        useGhostOpponentImprovements =
            (run?.IsItArenaLevel() == true || run?.IsItRacingLevel() == true) && Object.Parent?.Tag == Tags.GhostCar;
        PartLook.Every(this, RefreshSeconds, Refresh);
    }

    void Refresh()
    {
        if (theChild is null)
            return;
        if (theChild.IsActiveSelf)
            PartLook.Sparkle(this, PartType, shared: false);
        int? part = useGhostOpponentImprovements
            ? PartLook.OpponentDrive is { } drive
                ? PartLook.RecordPart(drive, PartType)
                : null
            : PartLook.PlayerPart(PartType);
        if (PartLook.Preview(Stage, PartType) is >= 0 and var preview)
            part = preview;
        ShowPart(part);
    }

    /// <summary>Shows the model exactly when <paramref name="part"/> is its own; null hides it.</summary>
    public void ShowPart(int? part) => PartLook.Show(theChild, part == Level);
}
