using RampRig.Engine.Ui;

namespace RampRig.Content.Screens.Garage;

/// <summary>Writes a level bar's value as whole levels out of its steps, "3/10", beside the bar.</summary>
public sealed class BarCount(Slider bar, Text count, int steps) : Component
{
    protected override void OnLateFrame()
    {
        string shown = $"{(int)MathF.Round(bar.Fraction * steps)}/{steps}";
        if (count.Value != shown)
            count.Value = shown;
    }
}
