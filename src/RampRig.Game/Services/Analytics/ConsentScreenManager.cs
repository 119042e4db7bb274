using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Services;

/// <summary>
/// Asks a new player, once, whether the game may personalise ads and collect data. Either answer is stored and
/// moves the game on to its next scene.
/// </summary>
public sealed class ConsentScreenManager : Component
{
    /// <summary>Seconds after the screen appears before its wording is filled in.</summary>
    const float TextDelay = 0.1f;

    static readonly StageLocal<ConsentScreenManager?> current = new();

    /// <summary>Makes the consent screen; its component <see cref="ConsentScreen"/> names the parts that matter here.</summary>
    public Template? consentScreenTemplate;

    /// <summary>The wording before the link to the policy.</summary>
    public string privacyText = "";

    /// <summary>The address of the privacy policy.</summary>
    public string privacyPolicyLink = "";

    public SceneObject? consentScreen;
    public Text? consentText;

    public static ConsentScreenManager? instance => current.Value;

    protected override void OnStart()
    {
        current.Value = this;
        if (Consent.IsAnswered || consentScreenTemplate is null)
            return;
        consentScreen = Stage.Spawn(consentScreenTemplate, Vector3.Zero, Quaternion.Identity);
        After(TextDelay, SetConsentText);
    }

    /// <summary>Writes the wording, followed by the policy's link, into the details text of the screen.</summary>
    public void SetConsentText()
    {
        consentText = consentScreen?.FindInChildren<ConsentScreen>()?.detailsText;
        consentText?.Value = $"{privacyText} PRIVACY POLICY.";
    }

    public void PrivacyPolicyBtnListener() => Stage.Device.OpenLink(privacyPolicyLink);

    public void AcceptBtnListener() => Answer(accept: true);

    public void DeclineBtnListener() => Answer(accept: false);

    public void AuthorizationTrackingReceived(int status) => Log.Line($"Tracking status received: {status}");

    void Answer(bool accept)
    {
        consentScreen?.Destroy();
        Consent.Answer(accept);
        Stage.Scenes.LoadInBackground(BuildIndex.MainMenu);
    }
}
