namespace RampRig.Game.Level;

/// <summary>What the win screen asks of the truck's drivetrain: the flips landed in this run.</summary>
public interface IFlipCounter
{
    /// <summary>Forward and back flips together.</summary>
    int FlipsLanded { get; }
}
