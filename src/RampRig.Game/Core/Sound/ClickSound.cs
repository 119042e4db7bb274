namespace RampRig.Game.Core;

/// <summary>Lets a scene's buttons play an interface sound.</summary>
public sealed class ClickSound : Component
{
    public void PlayButtonSound(UiSound sound) => Feedback.Play(sound);
}
