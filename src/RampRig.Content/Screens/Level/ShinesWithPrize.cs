using RampRig.Engine.Ui;

namespace RampRig.Content.Screens.Level;

/// <summary>
/// Rays behind the middle prize of the win screen that come in as it lands: behind an empty star slot they would
/// read as a star earned. The prize that shows is whichever of them is on screen (stars, or a race's trophy).
/// </summary>
public sealed class ShinesWithPrize : Component
{
    public Image[] prizes = [];

    /// <summary>The rays' opacity once the prize is in.</summary>
    public float fullAlpha = 0.5f;

    protected override void OnLateFrame()
    {
        float landed = 0;
        foreach (var prize in prizes)
            if (prize.Object.IsActive)
                landed = MathF.Max(landed, prize.Alpha);
        Get<Image>().Alpha = fullAlpha * landed;
    }
}
