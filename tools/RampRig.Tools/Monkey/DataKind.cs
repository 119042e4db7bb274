namespace RampRig.Tools.Monkey;

/// <summary>The data folders that a monkey starts from.</summary>
enum DataKind
{
    /// <summary>Empty: a first start.</summary>
    Fresh,

    /// <summary>A player far on: many coins and notes, every truck, parts bought, stars everywhere.</summary>
    Rich,

    /// <summary>The rich player's files, cut short and scribbled over, as a crash or a bad disk leaves them.</summary>
    Damaged,
}
