using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Truck;

/// <summary>The nitro gauge: how much of the unit being burnt is left, and full for a whole unit.</summary>
public sealed class NitroFillButtonHandler : Component
{
    public Image? nitroFillImage;

    protected override void OnEnabled()
    {
        nitroFillImage = TryGet<Image>();
        Show();
    }

    protected override void OnFrame() => Show();

    void Show()
    {
        if (nitroFillImage is not null)
            nitroFillImage.Fill = Gauge(GameData.data.mPlayerDataManager.nitroLevel);
    }

    /// <summary>The fraction of the unit being burnt, and 1 when a whole unit is left.</summary>
    public static float Gauge(float nitroLevel)
    {
        float fraction = nitroLevel % 1;
        return fraction == 0 && nitroLevel > 0 ? 1 : fraction;
    }
}
