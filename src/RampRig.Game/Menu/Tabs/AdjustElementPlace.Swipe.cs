using RampRig.Engine.Animation;
using RampRig.Engine.Ui;

namespace RampRig.Game.Menu;

// Paging by swiping: the selected tab's page follows a sideways drag, and the release decides which page stays.
public sealed partial class AdjustElementPlace
{
    /// <summary>Pixels that the mouse must move sideways before the page follows.</summary>
    const float MouseDeadZone = 50;

    /// <summary>Share of the screen's height, from the bottom, below which a drag may page; above it lies the top bar.</summary>
    const float PagingHeight = 0.88f;

    /// <summary>Shares of the screen's width past which a release switches: at once, or while still moving that way.</summary>
    const float FarSwipe = 0.5f;
    const float FlickSwipe = 0.1f;

    public bool ButtonDown;
    public float prevMoveX;
    public float prevXPos,
        prevYPos;
    public float startXPos,
        startYPos;
    public bool hasDraggedHorizontallyFirst,
        hasDraggedVerticallyFirst;

    float PixelsPerUnit => Canvas.PixelsPerUnit(Stage.ScreenSize);

    protected override void OnFrame()
    {
        var face = amISelected ? wide : narrow;
        if (baseImage is not null && face is not null && baseImage.Picture != face)
            baseImage.Picture = face;
        if (Run.IsTutorialShowing)
            return;
        if (amISelected && !Hub.doNotMoveTheMainCanvas)
        {
            // Under a panel the pages take no drag, but still keep one screen apart as the window is resized. A press
            // that opened the panel lets go there too: its release goes to the panel, and a press still held when the
            // panel closes would drag the page from where it began to wherever the pointer is then.
            if (IsPanelOpen())
            {
                ChainNeighbours();
                ButtonDown = hasDraggedHorizontallyFirst = hasDraggedVerticallyFirst = false;
            }
            else
                Swipe();
        }
        if (Hub.doNotMoveTheMainCanvas)
            ButtonDown = false;
    }

    void Swipe()
    {
        var pointer = Input.Pointer;
        float screenHeight = Stage.ScreenSize.Y;
        bool selectedAnother = false;
        if (Input.PointerWentDown)
        {
            ButtonDown = true;
            (prevXPos, prevYPos) = (startXPos, startYPos) = (pointer.X, pointer.Y);
        }
        if (Input.PointerWentUp)
        {
            bool wasDown = ButtonDown;
            hasDraggedHorizontallyFirst = hasDraggedVerticallyFirst = ButtonDown = false;
            if (wasDown)
                selectedAnother = Release(pointer.Y < PagingHeight * screenHeight);
        }
        else if (ButtonDown)
            Drag(pointer, screenHeight);
        if (!selectedAnother)
            ChainNeighbours();
    }

    void Drag(Vector2 pointer, float screenHeight)
    {
        float dx = pointer.X - prevXPos,
            dy = pointer.Y - prevYPos;
        prevMoveX = dx;
        (prevXPos, prevYPos) = (pointer.X, pointer.Y);
        bool low = pointer.Y < PagingHeight * screenHeight;
        if (hasDraggedHorizontallyFirst || (MathF.Abs(dx) > MathF.Abs(dy) && low && !hasDraggedVerticallyFirst))
        {
            hasDraggedHorizontallyFirst = true;
            SetVerticalScrolling(false);
            if (MathF.Abs(startXPos - pointer.X) > MouseDeadZone)
                DragPage(dx / PixelsPerUnit);
        }
        else if (MathF.Abs(dx) < MathF.Abs(dy) && low)
            hasDraggedVerticallyFirst = true;
    }

    /// <summary>Decides where the pages go when the pointer lets go, and tells whether another tab was selected.</summary>
    bool Release(bool belowTopBar)
    {
        SetVerticalScrolling(true);
        if (!belowTopBar)
            return false;
        float x = PageX,
            w = W;
        if (x < -FarSwipe * w || (x < -FlickSwipe * w && prevMoveX < 0))
            return SwitchOrReturn(rightCanvas, leftCanvas, -w);
        if (x > FarSwipe * w || (x > FlickSwipe * w && prevMoveX > 0))
            return SwitchOrReturn(leftCanvas, rightCanvas, w);
        MovePage(theCanvasToOpen, 0);
        MovePage(leftCanvas?.theCanvasToOpen, -w);
        MovePage(rightCanvas?.theCanvasToOpen, w);
        return false;
    }

    bool SwitchOrReturn(AdjustElementPlace? towards, AdjustElementPlace? away, float awayX)
    {
        if (towards is not null)
        {
            towards.SelectThis(true);
            return true;
        }
        MovePage(theCanvasToOpen, 0);
        MovePage(away?.theCanvasToOpen, awayX);
        return false;
    }

    /// <summary>Moves the page with the pointer; at either end of the bar there is nothing to move towards.</summary>
    void DragPage(float dx)
    {
        if ((dx < 0 && rightCanvas is null) || (dx > 0 && leftCanvas is null) || theCanvasToOpen is null)
            return;
        theCanvasToOpen.Object.StopTweens();
        PlacePage(PageX + dx);
        BringAlong(rightCanvas, W, dx);
        BringAlong(leftCanvas, -W, dx);
    }

    static void BringAlong(AdjustElementPlace? neighbour, float waitingX, float dx)
    {
        if (neighbour?.theCanvasToOpen is not { } page)
            return;
        if (!page.Object.IsActive)
        {
            page.Object.SetActive(true);
            PlacePage(page, waitingX);
        }
        PlacePage(page, page.AnchoredPosition.X + dx);
    }

    /// <summary>Keeps the other pages one screen apart from this one, while nothing slides them.</summary>
    void ChainNeighbours()
    {
        float w = W;
        for (var (tab, x) = (rightCanvas, PageX + w); tab?.theCanvasToOpen is { } page; tab = tab.rightCanvas, x += w)
            PlacePage(page, x);
        for (var (tab, x) = (leftCanvas, PageX - w); tab?.theCanvasToOpen is { } page; tab = tab.leftCanvas, x -= w)
            PlacePage(page, x);
    }

    void SetVerticalScrolling(bool on)
    {
        foreach (var view in verticalScrollRects)
            view.Vertical = on;
    }

    /// <summary>Whether a panel or the exit dialog is over the pages, which then stay where they are.</summary>
    static bool IsPanelOpen() =>
        Run.exitHandler is ExitScript { IsShowing: true }
        || Run.backStack.Any(panel => panel.IsActive && panel.TryGet<Canvas>() is not { Enabled: false });
}
