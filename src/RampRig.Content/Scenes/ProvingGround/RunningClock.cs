using RampRig.Engine.Ui;

namespace RampRig.Content.Scenes;

/// <summary>Shows the game seconds since it started, as the race clock does: "12.34s".</summary>
public sealed class RunningClock : Component
{
    Text text = null!;
    float seconds;

    protected override void OnWake() => text = Get<Text>();

    protected override void OnFrame()
    {
        seconds += Clock.Delta;
        text.Show($"{seconds:0.00}s");
    }
}
