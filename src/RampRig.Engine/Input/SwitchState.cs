namespace RampRig.Engine.Input;

/// <summary>A key or mouse button in one frame.</summary>
struct SwitchState
{
    public bool IsHeld { get; private set; }
    public bool Changed { get; set; }

    public readonly bool WentDown => Changed && IsHeld;
    public readonly bool WentUp => Changed && !IsHeld;

    /// <summary>Fails when it would be the second change in a frame, which no one would see.</summary>
    public bool TrySet(bool held)
    {
        if (held == IsHeld)
            return true;
        if (Changed)
            return false;
        IsHeld = held;
        Changed = true;
        return true;
    }
}
