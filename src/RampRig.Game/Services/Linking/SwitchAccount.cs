using RampRig.Game.Core;

namespace RampRig.Game.Services;

/// <summary>The dialog for switching game accounts; with no accounts behind it, switching only closes the settings.</summary>
public sealed class SwitchAccount : Component
{
    public void Switch() => LinkingManager.Instance?.CloseSettings();

    public void PlayButtonSound(UiSound sound) => Feedback.Play(sound);
}
