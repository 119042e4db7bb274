/*
 * Finds the button, text and rectangle at start where none are set, then each frame reads the
 * player's nitro or magnet level and applies it to them. With isThisBuyBtn off, the child is only
 * kept hidden. Other item kinds are left as they are.
 */
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Garage;

/// <summary>Keeps a nitro or magnet button in step with what can still be bought: a full tank or a top magnet ends it.</summary>
public sealed class SetBuyButtonVisibility : Component
{
    public bool isThisBuyBtn = true;
    public bool isThisAdBtn;
    public ShopItem thisItem;
    public SceneObject? child;
    public Button? btn;
    public Text? txt;
    public UiRect? rt;
    public Vector2 origMin = new(0.35f, 0.45f),
        origMax = new(0.65f, 0.65f),
        newMin = new(0.15f, 0.45f),
        newMax = new(0.45f, 0.65f);

    static GameData Hub => GameData.data;
    static PlayerDataManager Player => Hub.mPlayerDataManager;

    protected override void OnStart()
    {
        btn ??= child?.FindInChildren<Button>(includeHidden: true);
        txt ??= child?.FindInChildren<Text>(includeHidden: true);
        rt ??= TryGet<UiRect>();
    }

    protected override void OnFrame()
    {
        if (!isThisBuyBtn)
        {
            child?.SetActive(false);
            return;
        }
        if (thisItem == ShopItem.ShopNitro)
            FollowNitro();
        else if (thisItem == ShopItem.ShopMagnet)
            FollowMagnet();
    }

    void FollowNitro()
    {
        bool notFull = Player.nitroLevel < 1;
        if (btn is not null)
            btn.Interactable = notFull;
        else
            child?.SetActive(notFull);
        // An ad button also needs a video ready, which overrides any child state set just above.
        if (isThisAdBtn)
            child?.SetActive(Hub.rewardedVideoAvailable && notFull);
        else if (rt is not null)
        {
            // With a video ready and room in the tank, the default anchors shift from x 0.35-0.65
            // to 0.15-0.45.
            bool beside = Hub.rewardedVideoAvailable && notFull;
            rt.SetAnchors(beside ? newMin : origMin, beside ? newMax : origMax);
        }
    }

    void FollowMagnet()
    {
        bool more = Player.selectedMagnet < HandleCarImprovementShop.MaxMagnet;
        // Lacking a button or a text, the child itself hides at the top level.
        if (btn is null || txt is null)
        {
            child?.SetActive(more);
            return;
        }
        // PurchaseCarImprovementButton stops writing the price at this same level, so a text
        // shared with it keeps this label.
        if (!more)
            txt.Value = "Max Magnet";
        btn.Interactable = more;
    }
}
