using RampRig.Engine.Ui;

namespace RampRig.Game.Core;

/// <summary>
/// Once took over the files of an older version of the game. Those files hold nothing that this version can use, so
/// the merge only looks for them; the compensation screen for what they held is kept for a version that would.
/// </summary>
public sealed class LocalDataManagerOLD : Component
{
    static readonly string[] oldFiles = ["/playerdata20.dat", "/v.dat", "/cardata.dat", "/dat.dat"];

    public int compensationCoins;
    public int compensationNotes;
    public int compensationExhaust = 2;
    public int compensationCoinsMax = 100000;
    public int compensationNotesMax = 1000;

    /// <summary>The compensation screen is to be shown; the first-run tutorial waits for it.</summary>
    public bool giveCompensation;

    /// <summary>The compensation screen, once it has been made.</summary>
    public SceneObject? compensationCanvas
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Whether the compensation screen is what the player sees.</summary>
    public bool IsShowingCompensation => giveCompensation && compensationCanvas is { IsActive: true };

    /// <summary>Looks for the older version's files, of which nothing is taken.</summary>
    public void MergeToNew()
    {
        foreach (string file in oldFiles)
            _ = File.Exists(LocalDataManager.Instance.FolderPath + file);
    }

    /// <summary>A routine that shows the compensation screen once the main menu is open.</summary>
    public IEnumerable<Wait> WaitCompensation()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (Stage.Scenes.Active.BuildIndex != BuildIndex.MainMenu)
                continue;
            if (GameData.data.mResources.canvases[Res.CompensationCanvas] is not { } template)
                yield break;
            compensationCanvas = Stage.Spawn(template);
            ShowAmounts(compensationCanvas);
            yield break;
        }
    }

    /// <summary>The coins and the notes stand in the third and fourth child of the panel inside the frame.</summary>
    void ShowAmounts(SceneObject canvas)
    {
        const int CoinsText = 2;
        const int NotesText = 3;
        if (canvas.Children.ElementAtOrDefault(0)?.Children.ElementAtOrDefault(0) is not { } panel)
            return;
        panel.Children.ElementAtOrDefault(CoinsText)?.TryGet<Text>()?.Show($"{compensationCoins}");
        panel.Children.ElementAtOrDefault(NotesText)?.TryGet<Text>()?.Show($"{compensationNotes}");
    }
}
