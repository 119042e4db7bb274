namespace RampRig.Game.Menu;

/// <summary>Removes its object a while after it starts.</summary>
public sealed class AutoDestroyAfterDelay : Component
{
    /// <summary>Game seconds.</summary>
    public float delayToDestroy = 3;

    protected override void OnStart() => After(delayToDestroy, Object.Destroy);
}
