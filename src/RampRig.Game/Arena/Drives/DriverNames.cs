/*
 * Draws a two-part name and a country code independently from fixed word lists, which are split
 * once when the class initialises, so name and country need not match.
 */
namespace RampRig.Game.Arenas;

/// <summary>Made-up identities for recorded drives.</summary>
public static class DriverNames
{
    static readonly string[] etunimet = Words(
        "Ada Aino Alex Amir Bea Bo Carla Chen Dana Diego Elif Emma Finn Gus Hana Ida Ivan Jade Jonas Kai Kim",
        "Lea Leo Luca Maya Mika Nia Noor Olga Omar Pia Raj Rosa Sam Sora Tess Tom Uma Vic Yuki Zoe"
    );

    /// <summary>
    /// The epithets get their article here, after the split, because a space inside the list would
    /// break "the Bold" into two entries; a draw can then read "Ada the Bold".
    /// </summary>
    static readonly string[] sukunimet =
    [
        .. Words(
            "Adler Berg Costa Diaz Engel Frost Gray Holm Ito Jones Kova Lund Moss Novak",
            "Okoro Park Quinn Rossi Silva Tan Urban Vega Wolf Young"
        ),
        .. Words("Bold Brave Daring Fast Great Loud Lucky Muddy Swift Wild").Select(epithet => "the " + epithet),
    ];

    static readonly string[] ccs = Words(
        "AD AE AF AG AL AM AO AR AT AU AZ BA BB BD BE CA CH DK EE FI FJ FR GR",
        "JP KR MA NO RU US SE ST SV UZ SM PW PK WS RO PH GA GB ID JO JM HT HU"
    );

    public static (string Country, string Name) Draw(Random random) =>
        (random.Pick(ccs), $"{random.Pick(etunimet)} {random.Pick(sukunimet)}");

    /// <summary>
    /// Splits at each single space, so a doubled, leading or trailing space would add an empty
    /// entry that could be drawn.
    /// </summary>
    static string[] Words(params string[] lines) => [.. lines.SelectMany(line => line.Split(' '))];
}
