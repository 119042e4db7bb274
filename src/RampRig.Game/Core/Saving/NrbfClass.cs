namespace RampRig.Game.Core;

/// <summary>The layout of a class in an MS-NRBF stream. A class of the framework names no library.</summary>
sealed record NrbfClass(string Name, NrbfMember[] Members, bool InFramework = false);
