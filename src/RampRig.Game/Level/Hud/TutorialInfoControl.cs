using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>Shows where to touch under the older control scheme, fading in and out, until the player presses anything.</summary>
public sealed class TutorialInfoControl : Component
{
    const float Opaque = 255;

    /// <summary>The touch areas stay this faint, out of 255.</summary>
    const float AreaOpacity = 80;

    static readonly Key[] AllKeys = Enum.GetValues<Key>();

    public Image[] colorImg = [];
    public Image[] fingerImg = [];
    public Text[] infoText = [];

    /// <summary>From 0 to 255.</summary>
    public float infoOpacity;
    public bool showInfo;

    /// <summary>Opacity gained or lost per frame.</summary>
    public float howFast = 4;

    protected override void OnStart()
    {
        infoOpacity = 0;
        showInfo = false;
        howFast = 4;
    }

    public void StartToShowInfo() => showInfo = GameData.data.mSettings.useOldControls;

    public void StopShowInfo() => showInfo = false;

    protected override void OnFrame()
    {
        infoOpacity = Math.Clamp(infoOpacity + (showInfo ? howFast : -howFast), 0, Opaque);
        if (colorImg.Length == 2)
            SetAlpha(colorImg, MathF.Min(infoOpacity, AreaOpacity) / Opaque);
        if (fingerImg.Length == 2 && infoText.Length == 2)
        {
            SetAlpha(fingerImg, infoOpacity / Opaque);
            SetAlpha(infoText, infoOpacity / Opaque);
        }
        if (infoOpacity == Opaque && showInfo && (Input.PointerWentDown || AllKeys.Any(Input.WentDown)))
            showInfo = false;
    }

    static void SetAlpha(IEnumerable<Graphic> graphics, float alpha)
    {
        foreach (var graphic in graphics)
            graphic.Alpha = alpha;
    }
}
