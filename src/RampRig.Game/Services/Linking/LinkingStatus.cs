namespace RampRig.Game.Services;

/// <summary>Whether the game is linked to the platform's game account.</summary>
public enum LinkingStatus
{
    Connected,
    Disconnected,
    Connecting,
}
