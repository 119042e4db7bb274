using RampRig.Engine.Ui;

namespace RampRig.Content.Screens.Garage;

/// <summary>Writes a level bar's value as whole levels out of its steps, "3/10", beside the bar.</summary>
public sealed class BarCount(Slider bar, Text count, int steps) : Component
{
    int shown = -1;

    protected override void OnLateFrame()
    {
        int level = (int)MathF.Round(bar.Fraction * steps);
        if (level == shown)
            return;
        shown = level;
        count.Value = $"{level}/{steps}";
    }
}
