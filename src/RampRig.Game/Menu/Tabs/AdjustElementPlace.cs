using RampRig.Engine.Animation;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>
/// One tab of the main menu's tab bar, and the pager of its page. The selected tab is wider and its page fills the
/// screen; the other pages wait one screen width to either side. Selecting a tab packs its neighbours beside it, and a
/// sideways swipe past a threshold selects the neighbour.
/// </summary>
public sealed partial class AdjustElementPlace : Component, ITabElement
{
    /// <summary>Seconds that a page takes to slide.</summary>
    public float TimeToMove = 0.2f;

    /// <summary>Seconds after the start in which pages move at once, so that the menu opens on its tab without sliding.</summary>
    const float SecondsWithoutTweens = 2;

    /// <summary>Canvas units by which the highlight is nudged towards a newly selected tab.</summary>
    const float HighlightNudge = 0.1f;

    public SceneObject? rightAttachment;
    public SceneObject? leftAttachment;
    public AdjustElementPlace? rightCanvas;
    public AdjustElementPlace? leftCanvas;

    public MenuItems myType;

    /// <summary>Canvas units: the width of a tab that is not selected, and of the selected one.</summary>
    public float basicWidth = 150;
    public float selectedWidth = 250;

    /// <summary>Canvas units left between packed tabs.</summary>
    public float gap;

    public Vector2 originalPos;
    public SceneObject? theHighlight;
    public AdjustMenuIcon? theIconScript;

    /// <summary>The tab's page.</summary>
    public UiRect? theCanvasToOpen;

    /// <summary>The first-run tutorial's arrow on this tab, and the tutorial, which selecting the Levels tab ends.</summary>
    public SceneObject? tutorialArrow;
    public Tutorial? tutorialScript;

    /// <summary>The page's vertical scroll views, which stop scrolling while the page is dragged sideways.</summary>
    public SceneObject? verticalScrollAreaParent;
    public List<ScrollView> verticalScrollRects = [];

    /// <summary>Shown while the Levels tab is selected.</summary>
    public SceneObject? levelThemeObject;

    /// <summary>The tab's face while selected and while not.</summary>
    public Image? baseImage;
    public Picture? wide;
    public Picture? narrow;

    public bool doNotUseTweens;
    public string theNameToEnable = "";
    public ControlCanvasHandler? cch;

    public bool amISelected { get; private set; }

    static GameData Hub => GameData.data;
    static GameEngine Run => Hub.mGameEngine;

    UiRect Layout => Rect;
    UiRect Rect => Get<UiRect>();

    /// <summary>Canvas units: the width of the screen, which is how far apart the pages wait.</summary>
    float W => theCanvasToOpen?.Object.Parent?.TryGet<UiRect>()?.Width ?? Rect.Width;

    protected override void OnStart()
    {
        doNotUseTweens = true;
        After(SecondsWithoutTweens, () => doNotUseTweens = false);
        theNameToEnable = "enableview" + myType;
        amISelected = false;
        SetWidth(basicWidth);
        originalPos = Layout.AnchoredPosition;
        theCanvasToOpen?.Object.SetActive(true);
        rightCanvas = rightAttachment?.TryGet<AdjustElementPlace>();
        leftCanvas = leftAttachment?.TryGet<AdjustElementPlace>();
        PlacePage(myType == MenuItems.Garage ? 0 : W);
        if (verticalScrollAreaParent is not null)
            verticalScrollRects = verticalScrollAreaParent.FindAllInChildren<ScrollView>(includeHidden: true);
        cch = Object.Parent?.TryGet<ControlCanvasHandler>();
    }

    /// <summary>Selects this tab and opens its page: from where the page is, or sliding in from the side of the old tab.</summary>
    public void SelectThis(bool fromCurrentPosition)
    {
        if (Run.startingTutorial || amISelected)
            return;
        if (myType == MenuItems.Levels && tutorialArrow is { IsActive: true } && tutorialScript is not null)
        {
            tutorialArrow.SetActive(false);
            tutorialScript.Skip();
        }
        amISelected = true;
        ButtonDown = false;
        SetWidth(selectedWidth);
        Layout.AnchoredPosition = originalPos;
        bool highlightIsLeft = theHighlight is not null && HighlightX < Layout.AnchoredPosition.X;
        NudgeHighlight();
        rightCanvas?.Object.Send<AdjustElementPlace>(tab => tab.AlignToLeftSide());
        leftCanvas?.Object.Send<AdjustElementPlace>(tab => tab.AlignToRightSide());
        if (theHighlight is not null)
        {
            if (fromCurrentPosition)
                OpenFromCurrentPlace();
            else
                OpenFromSide(highlightIsLeft ? W : -W);
            theHighlight.Send<SelectedButtonHighlight>(highlight => highlight.ChangePosition());
        }
        theIconScript?.SetSelected();
        levelThemeObject?.SetActive(myType == MenuItems.Levels);
        Run.activeMainMenuItem = myType;
    }

    /// <summary>Received from the left neighbour: drop the selection and pack to its right, then tell the next.</summary>
    public void AlignToLeftSide() => Align(toRight: true);

    /// <summary>Received from the right neighbour: drop the selection and pack to its left, then tell the next.</summary>
    public void AlignToRightSide() => Align(toRight: false);

    public void PlayButtonSound(UiSound sound) => Feedback.Play(sound);

    public void DisableTheAttachedCanvas()
    {
        if (theCanvasToOpen is null || !(amISelected || theCanvasToOpen.Object.IsActive))
            return;
        theCanvasToOpen.Object.SetActive(false);
        PlacePage(0);
    }

    void Align(bool toRight)
    {
        if (amISelected && theHighlight is not null && theCanvasToOpen is { Object.IsActive: true })
            foreach (var item in Stage.FindAllWithTag(Tags.PaintSetting))
                item.Send<IPaintPanel>(panel => panel.HideShopItem());
        amISelected = false;
        SetWidth(basicWidth);
        var neighbour = toRight ? leftCanvas : rightCanvas;
        if (neighbour is not null)
        {
            // The widths just set are laid out only at the end of the frame.
            float half = (neighbour.CurrentWidth + basicWidth) / 2 + gap;
            float x = neighbour.Layout.AnchoredPosition.X + (toRight ? half : -half);
            Layout.AnchoredPosition = new Vector2(x, originalPos.Y);
        }
        var next = toRight ? rightCanvas : leftCanvas;
        next?.Object.Send<AdjustElementPlace>(tab => tab.Align(toRight));
        theIconScript?.AdjustPlace();
    }

    void SetWidth(float width) => Layout.Size = Layout.Size with { X = width };

    float CurrentWidth => amISelected ? selectedWidth : basicWidth;

    float HighlightX => theHighlight?.TryGet<UiRect>()?.AnchoredPosition.X ?? 0;

    void NudgeHighlight()
    {
        if (theHighlight?.TryGet<UiRect>() is not { } highlight)
            return;
        float x = highlight.AnchoredPosition.X;
        highlight.AnchoredPosition = highlight.AnchoredPosition with
        {
            X = x + (x > Layout.AnchoredPosition.X ? -HighlightNudge : HighlightNudge),
        };
    }

    float PageX => theCanvasToOpen?.AnchoredPosition.X ?? 0;

    void PlacePage(float x) => PlacePage(theCanvasToOpen, x);

    static void PlacePage(UiRect? page, float x)
    {
        if (page is not null)
            page.AnchoredPosition = new Vector2(x, 0);
    }

    void OpenFromSide(float fromX)
    {
        theCanvasToOpen?.Object.SetActive(true);
        SlidePage(theCanvasToOpen, fromX, 0, theNameToEnable);
    }

    void OpenFromCurrentPlace()
    {
        float x = PageX;
        theCanvasToOpen?.Object.SetActive(true);
        SlidePage(theCanvasToOpen, x, 0, theNameToEnable);
    }

    /// <summary>Moves a page to a place: at once during the first seconds, else as a slide.</summary>
    void SlidePage(UiRect? page, float from, float to, string? name = null)
    {
        if (page is null)
            return;
        page.Object.StopTweens();
        if (doNotUseTweens)
        {
            PlacePage(page, to);
            return;
        }
        PlacePage(page, from);
        var tween = page.Object.TweenValue(from, to, TimeToMove, x => PlacePage(page, x));
        if (name is not null)
            tween.Named(name);
    }

    void MovePage(UiRect? page, float to) => SlidePage(page, page?.AnchoredPosition.X ?? 0, to);
}
