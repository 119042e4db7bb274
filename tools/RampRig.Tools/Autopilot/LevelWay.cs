namespace RampRig.Tools.Autopilot;

/// <summary>Which way a player reaches a level.</summary>
enum LevelWay
{
    /// <summary>Career's level select: the level's own scene, or the theme's shared one.</summary>
    Career,

    /// <summary>Tour's list: one course of the theme's Tour scene.</summary>
    Tour,

    /// <summary>An arena's scene, raced against its opponent's drive.</summary>
    Arena,

    /// <summary>A test course of the kit, in the place of the first Arizona level.</summary>
    Kit,
}
