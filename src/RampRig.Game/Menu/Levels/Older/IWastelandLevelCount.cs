namespace RampRig.Game.Menu;

/// <summary>Receives the number of Wasteland levels that a scene has, to hide what lies beyond.</summary>
public interface IWastelandLevelCount
{
    void NumberOfApocalypticLevels(int n);
}
