namespace RampRig.Engine.Ui;

/// <summary>Where a partly filled <see cref="Image"/> starts.</summary>
public enum FillMode
{
    FromLeft,
    FromBottom,

    /// <summary>From twelve o'clock, like the hand of a clock.</summary>
    Clockwise,
}
