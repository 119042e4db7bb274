using RampRig.Engine.Ui;

namespace RampRig.Content.Screens.Garage;

/// <summary>
/// A note on a part's card while the card has nothing to say: a part neither bought, selected nor locked is the one
/// for sale, and a bare card read as broken beside its "Locked" and "Owned" neighbours.
/// </summary>
public sealed class ForSaleMark(Text state, Text level, SceneObject mark) : Component
{
    protected override void OnLateFrame()
    {
        bool forSale = state.Value.Length == 0 && level.Value.Length == 0;
        if (mark.IsActiveSelf != forSale)
            mark.SetActive(forSale);
    }
}
