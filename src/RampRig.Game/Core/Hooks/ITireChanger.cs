namespace RampRig.Game.Core;

/// <summary>A wheel, which fits the tyre of a part lent for one run.</summary>
public interface ITireChanger
{
    /// <summary>Grows the wheel to the size of the lent tyre.</summary>
    void ChangeTire();
}
