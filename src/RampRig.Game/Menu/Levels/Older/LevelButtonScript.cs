using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>
/// A level's button on an older level map: its title, and a lock while the level is closed. The first level of a
/// theme always shows open.
/// </summary>
public sealed class LevelButtonScript : Component, IWastelandLevelCount
{
    const float LockScale = 0.5f;

    /// <summary>Counted from 1.</summary>
    public int levelNumber;
    public Theme levelTheme;
    public Text? levelname;
    public SceneObject? lockObj;
    public bool amILocked;

    static GameData Hub => GameData.data;

    protected override void OnWake()
    {
        string title = Title();
        if (Hub.mResources.miscellaneous.ElementAtOrDefault(Res.LevelLock) is { } lockTemplate)
        {
            lockObj = Stage.Spawn(lockTemplate, Vector3.Zero, Quaternion.Identity);
            lockObj.SetParent(Object, keepWorldPose: false);
            lockObj.Transform.LocalScale = new Vector3(LockScale);
        }
        amILocked = !Hub.mLevelDataManager.GetLevelOpen(levelTheme, levelNumber - 1);
        if (!amILocked)
            lockObj?.SetActive(false);
        if (levelNumber == 1)
        {
            Log.Line("Unlocking Level: 1");
            LocalDataManager.Instance.Save();
            lockObj?.SetActive(false);
            amILocked = false;
        }
        else if (amILocked)
            title = "";
        levelname?.Value = title;
    }

    /// <summary>Hides a Wasteland button beyond the number of Wasteland levels that a scene announces.</summary>
    public void NumberOfApocalypticLevels(int n)
    {
        if (levelTheme == Theme.EApocalypse && levelNumber > n)
            Object.SetActive(false);
    }

    string Title() =>
        levelTheme switch
        {
            <= Theme.EGoldenGate and >= Theme.EArizona => ThemeInfo.Of(levelTheme).LevelNames[levelNumber - 1],
            Theme.ERacing => RaceNames.All[(levelNumber - 1) % LevelDataManager.RacesPerOpponent],
            Theme.ECopChase => CopChaseTitle(),
            _ => "",
        };

    string CopChaseTitle()
    {
        levelname = Object.FindAllInChildren<Text>().Find(text => text.Object.Name == "LevelName") ?? levelname;
        return $"Cop\nchase {levelNumber}";
    }
}
