namespace RampRig.Game.Core;

/// <summary>The stored vibration setting and the two faces of its button, of which exactly one shows.</summary>
static class VibrationButton
{
    public const string On = "true";
    public const string Off = "false";

    public static string Stored => Stage.Current.Preferences.GetString(PreferenceKeys.Vibrate, On);

    public static void Show(string status, SceneObject? onFace, SceneObject? offFace)
    {
        onFace?.SetActive(status == On);
        offFace?.SetActive(status != On);
    }

    public static void Press(SceneObject? onFace, SceneObject? offFace)
    {
        string status = offFace is { IsActiveSelf: true } ? On : Off;
        Stage.Current.Preferences.SetString(PreferenceKeys.Vibrate, status);
        Show(status, onFace, offFace);
    }
}
