namespace RampRig.Engine.Ui;

/// <summary>Fades, clips or lets the pointer through its object and everything below it.</summary>
public sealed class Group : Widget
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, nothing in the group takes or stops the pointer.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether what lies outside the rectangle is cut off.</summary>
    public bool Clips { get; set; }
}
