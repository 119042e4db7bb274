namespace RampRig.Engine.Ui;

/// <summary>The axis along which a row runs. The values index the parts of a vector.</summary>
public enum Direction
{
    Horizontal,
    Vertical,
}
