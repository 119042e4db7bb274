namespace RampRig.Content.Props.Trains;

/// <summary>What a locomotive pulls.</summary>
public enum WagonKind
{
    /// <summary>Closed box wagons: solid all through, as deadly as the locomotive.</summary>
    Box,

    /// <summary>Open wagons with a low rim, each waiting for the truck to pass through it.</summary>
    Open,
}
