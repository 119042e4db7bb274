using RampRig.Engine.Animation;
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Arenas;

/// <summary>
/// The look of the six safes of the arena screen, each frame: the four won slots, the free safe and the victory safe.
/// A safe that is opening shows its hourglass, one that is open its opened panel, and the victory safe its key while
/// wins toward it count.
/// </summary>
public sealed class ChestSlotGraphics : Component
{
    /// <summary>By safe: 0 to 3 the slots, then the free and the victory safe.</summary>
    public const int Safes = 6;

    public const int FreeSafe = Arena.freeChestSlotIndex;
    public const int VictorySafe = Arena.crownChestSlotIndex;

    /// <summary>The animators' bool of an opened safe.</summary>
    public const string OpenedBool = "opened";

    // Places in panelSprites.
    public const int IdlePanel = 0;
    public const int OpeningPanel = 1;
    public const int OpenedPanel = 2;

    public SceneObject?[] hourglasses = new SceneObject?[Safes];
    public SceneObject?[] panels = new SceneObject?[Safes];
    public Image?[] panelImages = new Image?[Safes];
    public Image?[] emptySlots = new Image?[Safes];
    public Animator?[] chestAnimations = new Animator?[Safes];
    public Picture?[] panelSprites = new Picture?[OpenedPanel + 1];
    public SceneObject? keyImage;

    /// <summary>The faces behind the hourglasses: their parents.</summary>
    public SceneObject?[] clockFaces = [];

    /// <summary>The colour of an empty slot's picture, which is clear while a safe stands in the slot.</summary>
    public Color emptySlotColor = Color.White;

    static Arena Rules => GameData.data.mArena;

    static DateTime Now => Stage.Current.Now.DateTime;

    protected override void OnStart() => clockFaces = Array.ConvertAll(hourglasses, glass => glass?.Parent);

    protected override void OnFrame()
    {
        for (int slot = 0; slot < Rules.chestSlots.Length; slot++)
            ShowSlot(slot);
        ShowFreeSafe();
        ShowVictorySafe();
    }

    void ShowSlot(int slot)
    {
        bool empty = Rules.chestSlots[slot].chest == Chest.None;
        bool opening = Rules.IsChestOpening(slot);
        bool opened = Rules.IsChestOpened(slot);
        emptySlots.ElementAtOrDefault(slot)?.Color = empty ? emptySlotColor : Color.Clear;
        panels.ElementAtOrDefault(slot)?.SetActive(!empty);
        ShowHourglass(slot, opening);
        if (opening)
            ShowPanel(slot, OpeningPanel);
        else if (!opened)
            ShowPanel(slot, IdlePanel);
        if (opened)
            ShowPanel(slot, OpenedPanel);
        chestAnimations.ElementAtOrDefault(slot)?.SetBool(OpenedBool, opened);
    }

    void ShowFreeSafe()
    {
        var left = Rules.freeTime - Now;
        bool waiting = left.Hours > 0 || left.Minutes > 0 || left.Seconds > 0;
        ShowPanel(FreeSafe, waiting ? OpeningPanel : OpenedPanel);
        chestAnimations.ElementAtOrDefault(FreeSafe)?.SetBool(OpenedBool, !waiting);
        ShowHourglass(FreeSafe, waiting);
    }

    void ShowVictorySafe()
    {
        bool ready = Rules.crownChestWins == Arena.crownChestWinAmount;
        bool waiting = !ready && Rules.crownChestTime > Now;
        chestAnimations.ElementAtOrDefault(VictorySafe)?.SetBool(OpenedBool, ready);
        keyImage?.SetActive(!ready && !waiting);
        ShowHourglass(VictorySafe, waiting);
        ShowPanel(
            VictorySafe,
            ready ? OpenedPanel
                : waiting ? OpeningPanel
                : IdlePanel
        );
    }

    void ShowHourglass(int safe, bool shown)
    {
        hourglasses.ElementAtOrDefault(safe)?.SetActive(shown);
        clockFaces.ElementAtOrDefault(safe)?.SetActive(shown);
    }

    void ShowPanel(int safe, int look)
    {
        if (panelImages.ElementAtOrDefault(safe) is { } panel && panelSprites.ElementAtOrDefault(look) is { } sprite)
            panel.Picture = sprite;
    }
}
