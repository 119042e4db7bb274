using RampRig.Engine.Ui;

namespace RampRig.Game.Menu;

/// <summary>The percentage of a download of level content, written from its bar every frame.</summary>
public sealed class DownloadingLevelsPercentage : Component
{
    public Slider? downloadingLevelsSlider;
    public Text? thisText;

    protected override void OnWake() => thisText ??= TryGet<Text>();

    protected override void OnFrame()
    {
        if (downloadingLevelsSlider is not null)
            thisText?.Show($"{(int)(downloadingLevelsSlider.Value * 100)}%");
    }
}
