namespace RampRig.Game.Arenas;

/// <summary>A recorded drive: who drove, in what, and where. The names and their order are those of the stored forms.</summary>
public sealed class PlayerDriveDataArena
{
    /// <summary>The driver's country code.</summary>
    public string? cc;

    /// <summary>The driver's name.</summary>
    public string? n;

    /// <summary>The packed samples, in time order.</summary>
    public List<DrivePointTypeArena>? dp;

    /// <summary>When the drive was packed, as round-trip date text.</summary>
    public string? d;

    /// <summary>The driver's trophies, which place the drive in an arena.</summary>
    public int r;

    /// <summary>The drive ended short of the finish; its replay explodes after the last sample.</summary>
    public bool x;

    /// <summary>The index of the last sample.</summary>
    public int p;

    /// <summary>"tutorial" for the tutorial's opponent, otherwise unset.</summary>
    public string? id;

    /// <summary>Truck number.</summary>
    public int c;

    /// <summary>Engine and its level.</summary>
    public int m;
    public int ml;

    /// <summary>Tyres and their level.</summary>
    public int w;
    public int wl;

    /// <summary>Exhaust and its level.</summary>
    public int e;
    public int el;

    /// <summary>Suspension.</summary>
    public int s;

    /// <summary>Paint job.</summary>
    public int sk;
}
