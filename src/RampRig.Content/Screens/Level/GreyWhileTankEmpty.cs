using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Content.Screens.Level;

/// <summary>
/// Greys the nitro button, and hides its key, while the tank is empty: pressing it then does nothing, so it must not
/// look live. Nitro bought or picked up brings it back.
/// </summary>
public sealed class GreyWhileTankEmpty : Component
{
    protected override void OnLateFrame()
    {
        bool filled = GameData.data.mPlayerDataManager.nitroLevel > 0;
        var button = Get<Button>();
        if (button.Interactable != filled)
            button.Interactable = filled;
    }
}
