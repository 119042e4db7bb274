using RampRig.Engine.Graphics;
using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Services;

/// <summary>
/// The settings' widget for a link to the platform's game account: its icon and a status text. No sign-in stands
/// behind it, so nothing sets the status in the game.
/// </summary>
public sealed class LinkingManager : Component
{
    static readonly StageLocal<LinkingManager?> current = new();

    public SceneObject? Settings;
    public Image? ButtonIcon;

    /// <summary>The icons for Android and for the other platform.</summary>
    public Picture? GoogleIcon,
        GameCenterIcon;
    public Text? ConnectedText;

    public static LinkingManager? Instance => current.Value.OrNull();

    public bool IsAndroid { get; private set; }

    protected override void OnWake()
    {
        current.Value = this;
        IsAndroid = Stage.Device.IsAndroid;
        if (ButtonIcon is null || GoogleIcon is null || GameCenterIcon is null)
        {
            Log.Error("Set these...");
            return;
        }
        ButtonIcon.Picture = IsAndroid ? GoogleIcon : GameCenterIcon;
    }

    public void SetLinkingStatus(LinkingStatus status)
    {
        if (ConnectedText is null)
        {
            Log.Error("ConnectedText == null");
            return;
        }
        (ConnectedText.Value, ConnectedText.Color) = status switch
        {
            LinkingStatus.Connected => ("Connected", Color.Hex(0x3BD16F)),
            LinkingStatus.Disconnected => ("Disconnected", Color.Hex(0xF0483E)),
            _ => ("Connecting", Color.White),
        };
    }

    public void CloseSettings() => Settings?.SetActive(false);

    public void PlayButtonSound(UiSound sound) => Feedback.Play(sound);
}
