/*
 * Checks the selected truck every half second in a routine begun at start, and switches the child
 * object only when its state differs.
 */
using RampRig.Game.Core;

namespace RampRig.Game.Garage;

/// <summary>Shows a background only behind trucks that have a tyre setting.</summary>
public sealed class SetTireSettingBG : Component
{
    const float CheckSeconds = 0.5f;

    public SceneObject? theChild;

    protected override void OnStart() => StartRoutine(Follow());

    IEnumerable<Wait> Follow()
    {
        while (true)
        {
            // Trucks 1 and 4, and numbers from 10 up, get no background.
            bool shown = GameData.data.mPlayerDataManager.selectedCar is 0 or 2 or 3 or 5 or 6 or 7 or 8 or 9;
            if (theChild is not null && theChild.IsActiveSelf != shown)
                theChild.SetActive(shown);
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
