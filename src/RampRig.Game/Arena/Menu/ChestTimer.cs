namespace RampRig.Game.Arenas;

/// <summary>The texts of the arena screen's safe timers: two digits a number, the two largest units that count.</summary>
public static class ChestTimer
{
    public const string Ready = "OPEN";

    /// <summary>What is left until a moment: "01h 05m", "09m 03s", "07s", or <see cref="Ready"/> once it has come.</summary>
    public static string Left(TimeSpan left, bool showsReady = true)
    {
        if (showsReady && left.Hours <= 0 && left.Minutes <= 0 && left.Seconds <= 0)
            return Ready;
        if (left.Hours >= 1)
            return $"{left.Hours:00}h {left.Minutes:00}m";
        return left.Minutes > 0 ? $"{left.Minutes:00}m {left.Seconds:00}s" : $"{left.Seconds:00}s";
    }
}
