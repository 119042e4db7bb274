using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>
/// Says on the revive offer where a revive puts the truck: at the last checkpoint, or, before the first, back at the
/// start with the coins of the run kept, so that a truck seen at the start again does not look like a restart gone wrong.
/// </summary>
public sealed class ReviveWhereText : Component
{
    public const string FromCheckpoint = "Watch a video to drive on from your last checkpoint.";
    public const string FromStart = "Watch a video to drive on from the start, keeping the coins you took.";

    public Text? text;

    protected override void OnEnabled() => text?.Value = GameData.data.checkpointReached ? FromCheckpoint : FromStart;
}
