namespace RampRig.Game.Arenas;

/// <summary>
/// What a duel is worth. Beginners gain more than they lose, so everybody climbs at first; at the top it is the
/// other way round, so nobody climbs for ever.
/// </summary>
/// <param name="parameters">
/// By place: the beginners' relief on the least and the most loss, their bonus on the least and the most gain, the
/// trophies up to which they count as beginners; the least and the most loss and gain at the summit, where the summit
/// ends and where it begins.
/// </param>
public readonly struct TrophyStakes(int[] parameters)
{
    /// <summary>The least and the limit of an even duel, which both gains and losses move away from.</summary>
    const int EvenLeast = 27;
    const int EvenLimit = 33;

    int ReliefLeast => parameters[0];
    int ReliefLimit => parameters[1];
    int BonusLeast => parameters[2];
    int BonusLimit => parameters[3];
    int BeginnersUpTo => parameters[4];
    int SummitLossLeast => parameters[5];
    int SummitLossLimit => parameters[6];
    int SummitWinLeast => parameters[7];
    int SummitWinLimit => parameters[8];
    int SummitTo => parameters[9];
    int SummitFrom => parameters[10];

    /// <summary>The range from which the gain or loss is drawn; the limit itself is never drawn.</summary>
    public (int Least, int Limit) Range(int trophies, bool win)
    {
        if (trophies < BeginnersUpTo)
        {
            float share = 1 - trophies / (float)BeginnersUpTo;
            return win
                ? (EvenLeast + (int)(share * BonusLeast), EvenLimit + (int)(share * BonusLimit))
                : (
                    Math.Max(0, EvenLeast - (int)(share * ReliefLeast)),
                    Math.Max(0, EvenLimit - (int)(share * ReliefLimit))
                );
        }
        float climbed = (trophies - SummitFrom) / (float)(SummitTo - SummitFrom);
        return win
            ? Blend((SummitWinLeast, SummitWinLimit), (EvenLeast, EvenLimit), 1 - climbed)
            : Blend((EvenLeast, EvenLimit), (SummitLossLeast, SummitLossLimit), climbed);
    }

    static (int, int) Blend((int Least, int Limit) from, (int Least, int Limit) to, float t) =>
        ((int)Maths.Lerp(from.Least, to.Least, t), (int)Maths.Lerp(from.Limit, to.Limit, t));
}
