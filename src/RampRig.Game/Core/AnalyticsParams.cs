namespace RampRig.Game.Core;

/// <summary>Counters that live in the save file and are sent nowhere.</summary>
public sealed class AnalyticsParams
{
    /// <summary>The entry of <see cref="intParams"/> that holds the day on which the player started.</summary>
    public const int StartDay = 5;

    /// <summary>The entry of <see cref="stringParams"/> that names the last level or arena result.</summary>
    public const int LastResult = 0;

    public int[] intParams = [];
    public string[] stringParams = [];
}
