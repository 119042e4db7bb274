namespace RampRig.Game.Level;

/// <summary>
/// A machine that a revive puts back as it stood when the truck passed its last checkpoint (or when the run began), so
/// that a truck sent back before a ride finds the machine waiting for it rather than gone ahead without it.
/// </summary>
public interface IRewind
{
    /// <summary>Takes note of where the machine is and what it is doing.</summary>
    void Remember();

    /// <summary>Goes back to what it noted last.</summary>
    void Rewind();
}
