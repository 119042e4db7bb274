using System.Globalization;
using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Arenas;

/// <summary>
/// The developer's buttons of the arena end screen: the numbered slots of the developer's own recorded drives, one per
/// arena in the preference "a" and the arena's number, and a save of the last drive.
/// </summary>
public sealed class DriveSlotPanel : Component
{
    public const string Empty = "EMPTY";

    public InputField? next;
    public InputField? load;

    static GameData Hub => GameData.data;

    /// <summary>Shows the arena's next slot to save into, and the one before it to load.</summary>
    public void nauhoitus()
    {
        string key = PreferenceKeys.DeveloperArena(Hub.mPlayerDataManager.arena);
        bool known = Stage.Preferences.Has(key);
        int slot = Stage.Preferences.GetInt(key);
        next?.Value = known ? $"{slot}" : "0";
        load?.Value = known ? $"{slot - 1}" : Empty;
    }

    public void SetNextSave() => Hub.nextSave = Slot(next);

    public void SetNextLoad() => Hub.nextLoad = Slot(load);

    /// <summary>Packs the last drive under the player's trophies.</summary>
    public void Save()
    {
        Hub.nextSave = Slot(next);
        Hub.mTrackDataManager.trophies = Hub.mPlayerDataManager.trophies;
        Hub.mTrackDataManager.SendDataToBank();
        Log.Line("Save exit");
    }

    public void Load()
    {
        Hub.nextLoad = Slot(load);
        _ = Slot(next);
    }

    /// <exception cref="FormatException">The field holds no number.</exception>
    static int Slot(InputField? field) =>
        int.Parse(field?.Value ?? throw new FormatException("A field is missing."), CultureInfo.InvariantCulture);
}
