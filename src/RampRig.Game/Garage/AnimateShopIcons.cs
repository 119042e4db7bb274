/*
 * Each frame the fitted part's number is read from the player data and used as an index into the
 * icons, so their order must follow the part numbers. Waking records the resting scales that the
 * frame step restores.
 */
using RampRig.Engine.Animation;
using RampRig.Game.Core;

namespace RampRig.Game.Garage;

/// <summary>Animates the icon of the fitted part of a type, and keeps the other icons at rest.</summary>
public sealed class AnimateShopIcons : Component
{
    public const string AnimateBool = AnimatorTriggers.Animate;

    public Animator[] icons = [];
    public int type;
    public Vector3[] origScales = [];

    protected override void OnWake()
    {
        if (origScales.Length > 8)
            return;
        origScales = [.. icons.Select(icon => icon.Transform.LocalScale)];
    }

    protected override void OnFrame()
    {
        var player = GameData.data.mPlayerDataManager;
        // A type outside the part range selects icon 0.
        int fitted = type is >= 0 and < PartType.Count ? player.EquippedPart(type) : 0;
        for (int icon = 0; icon < icons.Length; icon++)
        {
            icons[icon].SetBool(AnimateBool, icon == fitted);
            if (icon != fitted && icon < origScales.Length)
                icons[icon].Transform.LocalScale = origScales[icon];
        }
    }
}
