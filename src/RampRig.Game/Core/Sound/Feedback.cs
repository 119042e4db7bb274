namespace RampRig.Game.Core;

/// <summary>What the player hears and feels on pressing something, as far as the sound settings allow.</summary>
public static class Feedback
{
    public static void Play(UiSound sound) => GameData.data.mSFXPlayer.PlaySound(sound);

    public static void Click() => Play(UiSound.Click);

    /// <summary>The light haptic tap.</summary>
    public static void Tap()
    {
        if (MySoundManager.vibrationStatus == VibrationButton.On)
            Stage.Current.Device.Tap();
    }

    public static void ClickAndTap()
    {
        Click();
        Tap();
    }
}
