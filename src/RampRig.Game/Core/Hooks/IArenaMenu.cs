namespace RampRig.Game.Core;

/// <summary>The arena screen of the main menu, as the rules need it.</summary>
public interface IArenaMenu
{
    /// <summary>Grants the chest reward on show at once, as when the back key skips its animation.</summary>
    void GetRewardWithoutAnimation();
}
