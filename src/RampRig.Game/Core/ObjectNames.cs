namespace RampRig.Game.Core;

/// <summary>The scene objects that code finds by name.</summary>
public static class ObjectNames
{
    public const string LocalDataManager = "LocalDataManager";

    // In a level.
    public const string GameCanvas = "GameCanvas";
    public const string GameCanvasNew = "GameCanvasNew";

    /// <summary>The Tour HUD's driving panel, shown once the player takes the wheel after the fly-through.</summary>
    public const string GamePlayPanel = "GamePlayPanel";
    public const string PausedCanvas = "PausedCanvas";
    public const string SecondPausedCanvas = "PausedCanvas 1";
    public const string PausePanel = "PausePanel";
    public const string RevivePanel = "RevivePanel";

    // In the main menu.
    public const string ControlCanvas = "ControlCanvas";
    public const string TutorialCanvas = "TutorialCanvas";
    public const string ExitCanvas = "ExitCanvas";
    public const string Arena = "Arena";
    public const string ChestRewardImage = "ChestRewardImage";
    public const string SkinSettingPanel = "SkinSettingPanel";
}
