namespace RampRig.Game.Arenas;

/// <summary>
/// What a duel is worth. Beginners gain more than they lose, so everybody climbs at first; at the top it is the
/// other way round, so nobody climbs for ever.
/// </summary>
public static class TrophyStakes
{
    const int BeginnersUpTo = 800;
    const int SummitFrom = 4200;
    const int SummitTo = 5000;

    static readonly (int Least, int Limit) even = (27, 33);
    static readonly (int Least, int Limit) beginnersBonus = (27, 33);
    static readonly (int Least, int Limit) beginnersRelief = (26, 31);
    static readonly (int Least, int Limit) summitWin = (5, 10);
    static readonly (int Least, int Limit) summitLoss = (40, 60);

    /// <summary>The range from which the gain or loss is drawn; the limit itself is never drawn.</summary>
    public static (int Least, int Limit) Range(int trophies, bool win)
    {
        if (trophies < BeginnersUpTo)
        {
            float share = 1 - trophies / (float)BeginnersUpTo;
            return win
                ? (even.Least + (int)(share * beginnersBonus.Least), even.Limit + (int)(share * beginnersBonus.Limit))
                : (
                    Math.Max(0, even.Least - (int)(share * beginnersRelief.Least)),
                    Math.Max(0, even.Limit - (int)(share * beginnersRelief.Limit))
                );
        }
        float climbed = (trophies - SummitFrom) / (float)(SummitTo - SummitFrom);
        return win ? Blend(summitWin, even, 1 - climbed) : Blend(even, summitLoss, climbed);
    }

    static (int, int) Blend((int Least, int Limit) from, (int Least, int Limit) to, float t) =>
        ((int)Maths.Lerp(from.Least, to.Least, t), (int)Maths.Lerp(from.Limit, to.Limit, t));
}
