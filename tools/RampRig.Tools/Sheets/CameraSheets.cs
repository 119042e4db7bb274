using RampRig.Content.Scenes;
using RampRig.Engine.Graphics;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Tools.Shots;

namespace RampRig.Tools.Sheets;

/// <summary>
/// The first Tour course with its flight skipped and the gas held, to be pictured some frames on: the follow cameras
/// over the road and its jumps, and the speed blur of the better quality levels.
/// </summary>
public static class CameraSheets
{
    /// <summary>The quality level from which the speed blur runs.</summary>
    const int BlurQuality = 3;

    public static IEnumerable<Sheet> All =>
        [
            new("TourDrive", stage => Drive(stage, blurred: false)),
            new("TourDriveBlurred", stage => Drive(stage, blurred: true)),
        ];

    static void Drive(Stage stage, bool blurred)
    {
        LevelScenes.Tour(stage);
        new SceneObject("Cue").Add(
            new SheetCue(() =>
            {
                stage.FindComponent<CameraMovement>()?.SkipCameraDrive();
                GameData.data.mGameEngine.pressingForwardButton = true;
                if (blurred)
                    RenderSettings.Current.QualityLevel = BlurQuality;
            })
        );
    }
}
