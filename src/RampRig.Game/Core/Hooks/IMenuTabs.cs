namespace RampRig.Game.Core;

/// <summary>The main menu's tab bar, as the rules need it.</summary>
public interface IMenuTabs
{
    /// <summary>Selects the shop tab, where a player who cannot pay is sent.</summary>
    void LaunchIAPS();
}
