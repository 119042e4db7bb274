using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>A title of the current level: "Port Level 5:" and its name, or for the later themes the name alone.</summary>
public sealed class LevelNameScript : Component
{
    static readonly string[] Prefixes = ["Arizona Level ", "Port Level ", "San Francisco Level ", "Golden Gate Level "];

    public Text? levelNameText;

    protected override void OnWake()
    {
        var levels = GameData.data.mLevelDataManager;
        int theme = (int)levels.CurrentTheme;
        string name = levels.GetLevelName();
        levelNameText?.Value =
            theme >= 0 && theme < Prefixes.Length ? $"{Prefixes[theme]}{levels.CurrentLevel + 1}:\n{name}" : name;
    }
}
