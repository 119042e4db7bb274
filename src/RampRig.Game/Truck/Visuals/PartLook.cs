using RampRig.Game.Arenas;
using RampRig.Game.Core;

namespace RampRig.Game.Truck;

/// <summary>
/// Where a part visual learns which part to show: the player's equipped part (or the part lent for a trial), the part
/// stored in a replayed opponent's drive record, or in the garage the part being looked at.
/// </summary>
public static class PartLook
{
    /// <summary>Seconds after which the tyre and suspension visuals clear an upgrade's flag, so that all four show it.</summary>
    const float SharedSparkleTime = 0.25f;

    public static bool InGarage(Stage stage) => stage.Scenes.Active.BuildIndex == BuildIndex.MainMenu;

    /// <summary>The part on preview in the garage, or −1 when none is, or outside the garage.</summary>
    public static int Preview(Stage stage, int type) =>
        InGarage(stage) && GameData.data?.garageLevels is { } levels && type < levels.Length ? levels[type] : -1;

    /// <summary>The drive that a replayed opponent races, if any.</summary>
    public static PlayerDriveDataArena? OpponentDrive => GameData.data?.mTrackDataManager.currentOpponentDrive;

    /// <summary>The player's part of a type, or the part lent for a trial of that type (suspensions are never lent).</summary>
    public static int PlayerPart(int type)
    {
        if (GameData.data?.mPlayerDataManager is not { } player)
            return 0;
        return type != PartType.Suspension && player.IsTemporary(type)
            ? player.temporaryPart
            : player.EquippedPart(type);
    }

    /// <summary>The part of a type stored in a drive record.</summary>
    public static int RecordPart(PlayerDriveDataArena drive, int type) =>
        type switch
        {
            PartType.Engine => drive.m,
            PartType.Exhaust => drive.e,
            PartType.Tires => drive.w,
            _ => drive.s,
        };

    public static bool HasTag(SceneObject? root, params ReadOnlySpan<string> tags)
    {
        foreach (string tag in tags)
            if (root?.Tag == tag)
                return true;
        return false;
    }

    public static bool RunFailed => GameData.data?.mGameEngine.failreason is { } reason && reason != FailReason.ENone;

    /// <summary>
    /// Plays the upgrade sparkle at a visual when the garage has flagged its part type. The engine and exhaust visuals
    /// clear the flag at once; the tyre and suspension ones a moment later, so that each of them shows it.
    /// </summary>
    public static void Sparkle(Component visual, int type, bool shared)
    {
        if (GameData.data is not { } hub || !hub.shouldShowUpgradeEffect[type])
            return;
        if (hub.mResources.miscellaneous[Res.UpgradeEffect] is { } sparkle)
            visual.Stage.Spawn(sparkle, visual.Transform.Position, Quaternion.Identity);
        if (shared)
            visual.After(SharedSparkleTime, () => hub.shouldShowUpgradeEffect[type] = false);
        else
            hub.shouldShowUpgradeEffect[type] = false;
    }

    /// <summary>Runs a refresh now and then every <paramref name="seconds"/> of game time, for the object's life.</summary>
    public static void Every(Component visual, float seconds, Action refresh) =>
        visual.StartRoutine(Repeat(seconds, refresh));

    static IEnumerable<Wait> Repeat(float seconds, Action refresh)
    {
        while (true)
        {
            refresh();
            yield return Wait.Seconds(seconds);
        }
    }

    /// <summary>Shows or hides an object, touching it only when that changes something.</summary>
    public static void Show(SceneObject? shown, bool active)
    {
        if (shown is not null && shown.IsActiveSelf != active)
            shown.SetActive(active);
    }
}
