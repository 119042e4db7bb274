namespace RampRig.Tools.Sheets;

/// <summary>Puts a sheet's screens into the state to be shown, once everything has started.</summary>
public sealed class SheetCue(Action cue) : Component
{
    protected override void OnStart() => After(0.1f, cue);
}
