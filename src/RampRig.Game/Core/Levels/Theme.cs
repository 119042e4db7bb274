namespace RampRig.Game.Core;

/// <summary>The seven groups of Career levels.</summary>
public enum Theme
{
    EArizona,
    EPort,
    ECity,
    EGoldenGate,
    EApocalypse,
    ERacing,
    ECopChase,
    ENumberOfThemes,
}
