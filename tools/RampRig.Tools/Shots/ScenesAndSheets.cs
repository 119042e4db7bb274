using RampRig.Content.Scenes;

namespace RampRig.Tools.Shots;

/// <summary>Everything that can be shown by name: the game's scenes, then the sheets.</summary>
public static class ScenesAndSheets
{
    /// <summary>The names of all, in the order of the game's scene list, then the sheets'.</summary>
    public static IEnumerable<string> Names =>
        GameScenes.All.Select(scene => scene.Name).Concat(SheetList.All.Select(sheet => sheet.Name));

    /// <summary>Loads a scene or a sheet by name on the stage's next frame; false if there is none of that name.</summary>
    public static bool TryLoad(Stage stage, string name)
    {
        if (SheetList.All.FirstOrDefault(sheet => sheet.Name == name) is { } sheet)
        {
            stage.Scenes.Load(new Scene(sheet.BuildIndex, sheet.Name, sheet.Build));
            return true;
        }
        if (stage.Scenes.BuildIndexOf(name) < 0)
            return false;
        stage.Scenes.Load(name);
        return true;
    }
}
