using RampRig.Engine.Animation;

namespace RampRig.Game.Menu;

/// <summary>Receives the animation events of interface animations.</summary>
public sealed class AnimationEventsScript : Component
{
    public void DisableThisAnimator() => TryGet<Animator>()?.Enabled = false;

    public void DisableThisObject() => Object.SetActive(false);

    public void ChangeTruckImage() { }
}
