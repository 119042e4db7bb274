using RampRig.Engine.Ui;

namespace RampRig.Game.Menu;

/// <summary>A line of a level map that leads to a level; it fades out beyond the Wasteland levels a scene has.</summary>
public sealed class LevelConnectionImage : Component, IWastelandLevelCount
{
    public int levelNumber;

    public void NumberOfApocalypticLevels(int n)
    {
        if (n < levelNumber && TryGet<Image>() is { } image)
            image.Alpha = 0;
    }
}
