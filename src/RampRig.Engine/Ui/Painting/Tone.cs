namespace RampRig.Engine.Ui;

/// <summary>The variant of a drawing that shows the state of the control it belongs to.</summary>
public enum Tone
{
    Normal,
    Bright,
    Grey,
}
