using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>A companion object that closes with its panel, and that the panel may put on the back stack.</summary>
public sealed class ItemOnDisabled : Component
{
    public SceneObject? ObjectToDisable;

    protected override void OnDisabled() => ObjectToDisable?.SetActive(false);

    public void AddToBackStack()
    {
        if (ObjectToDisable is not null)
            GameData.data.mGameEngine.backStack.Push(ObjectToDisable);
    }
}
