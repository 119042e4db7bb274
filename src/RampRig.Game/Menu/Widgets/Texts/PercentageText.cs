using RampRig.Engine.Ui;

namespace RampRig.Game.Menu;

/// <summary>Shows the value of the slider on its object or above it as a whole percentage, truncated: 0.456 shows 45%.</summary>
public sealed class PercentageText : Component
{
    public Slider? slider;
    public float sliderVal;

    protected override void OnStart()
    {
        slider = Object.FindInParents<Slider>();
        if (slider is null)
            return;
        sliderVal = slider.Value;
        Write();
    }

    protected override void OnFrame()
    {
        if (slider is null || slider.Value == sliderVal)
            return;
        sliderVal = slider.Value;
        Write();
    }

    void Write() => TryGet<Text>()?.Show($"{(int)(sliderVal * 100)}%");
}
