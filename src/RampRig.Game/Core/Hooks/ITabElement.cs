namespace RampRig.Game.Core;

/// <summary>One tab of the main menu's tab bar.</summary>
public interface ITabElement
{
    /// <summary>Whether its page is the one on show.</summary>
    bool amISelected { get; }
}
