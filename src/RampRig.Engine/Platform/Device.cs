namespace RampRig.Engine.Platform;

/// <summary>What the game asks of a phone, answered for a desktop computer.</summary>
public sealed class Device
{
    public int MemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>From 0 to 1, or −1 without a reading.</summary>
    public float BatteryLevel { get; init; } = -1;

    public bool IsCharging { get; init; }
    public bool IsAndroid { get; init; } = OperatingSystem.IsAndroid();
    public bool IsIOS { get; init; } = OperatingSystem.IsIOS();
    public string ModelName { get; init; } = "Desktop";

    /// <summary>Shows a web address or a local page in the system's browser. Only the desktop host has one.</summary>
    public Action<string> OpenLink { get; init; } = _ => { };

    /// <summary>Gives the light haptic tap, for which a desktop has no motor.</summary>
    public Action Tap { get; init; } = () => { };
}
