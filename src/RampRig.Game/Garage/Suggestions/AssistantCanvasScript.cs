using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Garage;

/// <summary>
/// The assistant, Verisha, in a speech bubble that fades in with one of her tips and points at the matching shop item.
/// She greets once per installation; the bubble closes by itself when a race starts, or for the nitro tip once the
/// tank is full.
/// </summary>
public sealed class AssistantCanvasScript : Component, IAssistant
{
    /// <summary>Objects of this tag get the greeting's font size on their first text.</summary>
    public const string SpeechBubbleTag = "speechbubble";

    const float GreetingFontSize = 30;

    /// <summary>Alpha gained per frame while the bubble fades in.</summary>
    const float FadeStep = 0.05f;

    public Text? assistantText;
    public Image? puhekupla;
    public Canvas? canvas;

    /// <summary>Where the bubble is part of a larger screen: the object that shows and hides in place of a canvas.</summary>
    public SceneObject? bubbleRoot;
    public AssistantMSG thisMsg;
    public SceneObject? shopSuspension,
        shopStrength,
        shopNitro,
        assetInfo,
        okButton,
        GDPRDialog;
    public bool ShowGDPRDialog;
    public bool showedTheAssistantIntroNow;

    /// <summary>Greets as soon as the bubble starts, as the garage does on a first visit.</summary>
    public bool greetOnStart;

    static GameData Hub => GameData.data;

    /// <summary>Whether the bubble is in sight.</summary>
    public bool IsShown => canvas?.Enabled ?? bubbleRoot?.IsActiveSelf ?? false;

    protected override void OnStart()
    {
        if (bubbleRoot is null)
            canvas ??= TryGet<Canvas>();
        Show(false);
        if (greetOnStart)
            StartRoutine(GreetWhenFree());
    }

    /// <summary>Greets once no first-run tutorial holds the screen.</summary>
    IEnumerable<Wait> GreetWhenFree()
    {
        var run = Hub.mGameEngine;
        yield return Wait.Until(() => !run.IsTutorialShowing && !run.startingTutorial);
        LaunchAssistant((int)AssistantMSG.AssistantHello);
    }

    public static string GetAssistantTextString(AssistantMSG msg) =>
        msg switch
        {
            AssistantMSG.AssistantHello =>
                "Hi! I'm Verisha! I will give you some tips along the way. Let's get started!",
            AssistantMSG.AssistantIncStrength => "You should increase the strength of your car!",
            AssistantMSG.AssistantIncSuspension => "You should improve the suspension of your car!",
            AssistantMSG.AssistantPurchaseNitro => "Purchasing some nitro in your car could help!",
            _ => "",
        };

    public void LaunchAssistant(int msg)
    {
        if (canvas is null && bubbleRoot is null)
            return;
        okButton?.SetActive(false);
        Show(true);
        puhekupla?.Alpha = 0;
        assistantText?.Alpha = 0;
        thisMsg = (AssistantMSG)msg;
        assistantText?.Value = GetAssistantTextString(thisMsg);
        switch (thisMsg)
        {
            case AssistantMSG.AssistantHello:
                Greet();
                break;
            case AssistantMSG.AssistantIncStrength:
                shopSuspension?.SetActive(false);
                shopNitro?.SetActive(false);
                break;
            case AssistantMSG.AssistantIncSuspension:
                shopStrength?.SetActive(false);
                shopNitro?.SetActive(false);
                break;
            case AssistantMSG.AssistantPurchaseNitro:
                shopStrength?.SetActive(false);
                shopSuspension?.SetActive(false);
                shopNitro?.TryGet<HandleCarImprovementShop>()?.UpdateShopType();
                break;
        }
    }

    /// <summary>The first greeting, once per installation; a later one closes the bubble at once.</summary>
    void Greet()
    {
        shopSuspension?.SetActive(false);
        shopStrength?.SetActive(false);
        shopNitro?.SetActive(false);
        assetInfo?.SetActive(false);
        if (Preferences.GetInt(PreferenceKeys.AssistantIntro) == 1)
            DismissAssistant();
        else
        {
            Preferences.SetInt(PreferenceKeys.AssistantIntro, 1);
            Preferences.Save();
            showedTheAssistantIntroNow = true;
            okButton?.SetActive(true);
            if (ShowGDPRDialog && GDPRDialog is not null)
            {
                GDPRDialog.SetActive(true);
                Log.Line("show GDPR and set timescale to 0");
                Clock.Scale = 0;
            }
        }
        foreach (var bubble in Stage.FindAllWithTag(SpeechBubbleTag))
            bubble.FindInChildren<Text>()?.FontSize = GreetingFontSize;
    }

    /// <summary>The OK button.</summary>
    public void DismissAssistant()
    {
        Show(false);
        if (showedTheAssistantIntroNow)
        {
            Hub.mSettings.ResetAverageFPSCounting();
            Hub.mSettings.TryToSetTheAndroidShadowsDynamically();
        }
        if (thisMsg != AssistantMSG.AssistantHello)
            LocalDataManager.Instance.Save();
    }

    void Show(bool shown)
    {
        canvas?.Enabled = shown;
        bubbleRoot?.SetActive(shown);
    }

    public void DismissGDPRDialog()
    {
        if (!ShowGDPRDialog || GDPRDialog is null)
            return;
        GDPRDialog.SetActive(false);
        Clock.Scale = 1;
    }

    /// <summary>No address is set for the terms: the browser opens on nothing.</summary>
    /// <summary>The consent dialog's buttons open these in the browser; an address left empty opens nothing.</summary>
    public string termsOfServiceLink = "",
        privacyPolicyLink = "";

    public void LaunchTermsOfService() => Open(termsOfServiceLink);

    public void LaunchPrivacyPolicy() => Open(privacyPolicyLink);

    void Open(string address)
    {
        if (address != "")
            Stage.Device.OpenLink(address);
    }

    protected override void OnFrame()
    {
        if (!IsShown)
            return;
        if (Hub.mGameEngine.raceStarted)
        {
            DismissAssistant();
            return;
        }
        if (thisMsg == AssistantMSG.AssistantPurchaseNitro && Hub.mPlayerDataManager.nitroLevel >= 1)
        {
            DismissAssistant();
            return;
        }
        if (puhekupla is null || puhekupla.Alpha >= 1)
            return;
        puhekupla.Alpha = Math.Min(1, puhekupla.Alpha + FadeStep);
        assistantText?.Alpha = puhekupla.Alpha + FadeStep;
    }
}
