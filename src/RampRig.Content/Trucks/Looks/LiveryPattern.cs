namespace RampRig.Content.Trucks.Looks;

/// <summary>The designs that a paint job lays over its base colour.</summary>
public enum LiveryPattern
{
    /// <summary>A sweeping band along the belt, with a pinstripe inside.</summary>
    Swoosh,

    /// <summary>A second colour below the belt, parted by a pinstripe.</summary>
    TwoTone,

    /// <summary>Flames that lick back from the nose.</summary>
    Flames,

    /// <summary>Twin stripes over bonnet and roof, and one along the sill.</summary>
    RacingStripes,

    /// <summary>A number in a roundel on the door, over a slanted band.</summary>
    RaceNumber,

    /// <summary>A bolt along the side.</summary>
    Lightning,

    /// <summary>A band of chequers.</summary>
    Checker,

    /// <summary>Blotches in two further colours.</summary>
    Camo,

    /// <summary>Wedges from top and bottom.</summary>
    Tiger,

    /// <summary>Long tapering points from the nose, as on old hot rods.</summary>
    Scallops,

    /// <summary>Stars strewn along a band.</summary>
    Stars,

    /// <summary>Slanted warning stripes along the sill.</summary>
    Hazard,

    /// <summary>Squares of two colours crossed by lines, like a woodsman's shirt.</summary>
    Plaid,

    /// <summary>Black and white halves, a badge on the door.</summary>
    Police,

    /// <summary>Yellow with black rub rails.</summary>
    SchoolBus,

    /// <summary>Two tones and a courier's badge on the side: a crescent moon that speeds along, and a star.</summary>
    Courier,
}
