using RampRig.Engine.Platform;
using RampRig.Engine.Ui;

namespace RampRig.Game.Menu;

/// <summary>
/// A theme tab of an older level list, modelled on the main menu's tabs: it packs itself beside its neighbours when
/// told, but a tap does not select it, so its page stays hidden.
/// </summary>
public sealed class AdjustLevelSelectElement : Component
{
    public SceneObject? rightAttachment;
    public SceneObject? leftAttachment;
    public bool amISelected;

    /// <summary>Canvas units: the width of a tab that is not selected.</summary>
    public float basicWidth = 80;
    public LevelMenuItems myType;
    public SceneObject? theHighlight;
    public AdjustMenuIcon? theIconScript;

    /// <summary>The tab's page.</summary>
    public UiRect? theCanvasToOpen;
    public SceneObject? downloadingLevelsPanel;
    public Slider? downloadSlider;

    /// <summary>Carries the <see cref="SelectLevelUIHandler"/> of the list.</summary>
    public SceneObject? themeCanvas;

    /// <summary>The page's x in the last frame.</summary>
    public float prevX;

    public Vector2 originalPos;

    UiRect Rect => Get<UiRect>();

    float PageX => theCanvasToOpen?.AnchoredPosition.X ?? 0;

    /// <summary>Canvas units: the width of the screen, which is how far apart the pages wait.</summary>
    float W => theCanvasToOpen?.Object.Parent?.TryGet<UiRect>()?.Width ?? Rect.Width;

    protected override void OnWake()
    {
        amISelected = false;
        Rect.Width = basicWidth;
        originalPos = Rect.AnchoredPosition;
        theCanvasToOpen?.Object.SetActive(false);
        downloadSlider = downloadingLevelsPanel?.FindInChildren<Slider>(includeHidden: true);
        downloadingLevelsPanel?.SetActive(false);
    }

    /// <summary>Tapping a theme tab of this list selects nothing: the list's theme panels are opened by its handler.</summary>
    public void SelectThis(bool fromCurrentPosition) => Log.Line($"SelectThis {myType}: theme tabs stay as they are");

    /// <summary>Received from the left neighbour: drop the selection and pack to its right, then tell the next.</summary>
    public void AlignToLeftSide() => Align(toRight: true);

    /// <summary>Received from the right neighbour: drop the selection and pack to its left, then tell the next.</summary>
    public void AlignToRightSide() => Align(toRight: false);

    public void DismissErrorDownloadPanel() => downloadingLevelsPanel?.SetActive(false);

    /// <summary>While selected, tells the highlight each time the page comes to rest on screen or to either side.</summary>
    protected override void OnFrame()
    {
        if (!amISelected)
            return;
        float x = PageX;
        if (x != prevX && (x == 0 || x == -W || x == W))
            theHighlight?.Send<SelectedButtonHighlight>(highlight => highlight.ChangePosition());
        prevX = x;
    }

    void Align(bool toRight)
    {
        Deselect();
        if ((toRight ? leftAttachment : rightAttachment)?.TryGet<UiRect>() is { } neighbour)
        {
            float half = (neighbour.Width + basicWidth) / 2;
            Rect.AnchoredPosition = new Vector2(neighbour.AnchoredPosition.X + (toRight ? half : -half), 0);
        }
        (toRight ? rightAttachment : leftAttachment)?.Send<AdjustLevelSelectElement>(next => next.Align(toRight));
        theIconScript?.AdjustPlace();
    }

    void Deselect()
    {
        if (amISelected && myType == LevelMenuItems.Wasteland)
            themeCanvas?.TryGet<SelectLevelUIHandler>()?.DismissErrorDownloadPanel();
        if (amISelected && theHighlight is not null && theCanvasToOpen is not null)
        {
            Log.Line("DisableTheAttachedCanvas");
            theCanvasToOpen.Object.SetActive(false);
            theCanvasToOpen.AnchoredPosition = Vector2.Zero;
        }
        amISelected = false;
        Rect.Width = basicWidth;
    }
}
