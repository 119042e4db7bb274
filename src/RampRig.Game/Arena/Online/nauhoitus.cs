using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Arenas;

/// <summary>The developer's recording panel: saves the last drive under a name, and looks for a replay file.</summary>
public sealed class nauhoitus : Component
{
    public InputField? infi;

    public void tallenna() => GameData.data.mTrackDataManager.TallennaN(infi?.Value ?? "");

    public void replay() => GameData.data.mTrackDataManager.lataa();
}
