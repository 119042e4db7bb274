namespace RampRig.Game.Truck;

/// <summary>The messages to the in-race texts: a checkpoint passed, a front flip or a back flip landed.</summary>
public interface ICheckpointText
{
    void ShowCheckPointText();

    void ShowFrontFlipText();

    void ShowBackFlipText();
}
