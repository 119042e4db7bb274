namespace RampRig.Game.Level;

/// <summary>The message "Slam": a bolt has slammed home beside a ticker, with a swing of so many degrees.</summary>
public interface ISlam
{
    void Slam(int amount);
}
