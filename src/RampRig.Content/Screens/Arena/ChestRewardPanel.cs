/*
 * Builds the hidden reward dialog and stores its parts in the arena handler, which receives all
 * the clicks. The two amount texts are shared: the handler and the AnimateChestRewardCoins
 * component hold the same objects. The dialog starts with only its Open button active, and the
 * handler has the references it needs to swap in the others.
 */
using RampRig.Content.Art;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Arenas;
using RampRig.Game.Core;

namespace RampRig.Content.Screens.Arena;

/// <summary>The panel of an opened safe: the safe, what it holds, and the button that opens it, then takes it.</summary>
public static class ChestRewardPanel
{
    public static void Build(Canvas canvas, ArenaCanvasHandler arena)
    {
        var dialog = canvas.Dialog(ObjectNames.ChestRewardImage, "Safe opened!", 560, 440, Hue.Gold);
        var panel = dialog.Panel;
        panel.Sunburst(300, Palette.Gold with { A = 0.3f }).At(0, 56);
        arena.rewardImage = panel.Icon(Icons.Chest, 120).Named("Safe").At(0, 62);
        // The animation lives on the safe picture's own object and also gets that picture as its
        // target, so both go when the object does.
        arena.safeAnimationScript = arena.rewardImage.Object.Add(
            new SafeAnimation { imageObjectUsed = arena.rewardImage }
        );
        arena.coinRewardText = Amount(panel, Icons.Coin, -110);
        arena.noteRewardText = Amount(panel, Icons.Note, 110);
        // The extra plate has to exist before the animation component is made, since that takes it
        // as adWatched.
        var extra = ExtraReward(panel);
        arena.rewardAnimationScript = dialog.Object.Add(
            new AnimateChestRewardCoins
            {
                coinsText = arena.coinRewardText,
                notesText = arena.noteRewardText,
                adWatched = extra,
            }
        );

        var buttons = dialog.Buttons();
        // Open and OK both call arena.GetReward and both answer to Enter; OK is switched off
        // below, so at the start only Open is there to take the key.
        var open = buttons.Button("Open", Hue.Green, arena.GetReward, width: 220).Keys(Key.Enter);
        arena.openButton = open.Object;
        // The caption's Text is looked up inside the button, which lets the handler reword it
        // without knowing how the button is built.
        arena.openButtonText = open.Object.FindInChildren<Text>();
        arena.okButton = buttons.Button("OK", Hue.Green, arena.GetReward, width: 180).Keys(Key.Enter).Object;
        arena.adButton = buttons
            .Button("More", Hue.Purple, arena.WatchAdForExtraReward, width: 200, icon: Symbols.Video)
            .Object;
        arena.okButton.SetActive(false);
        arena.adButton.SetActive(false);
        arena.rewardPanel = dialog.Object;
        dialog.Object.SetActive(false);
    }

    /// <summary>The extra coins and notes of a watched video, over the amounts: its children 1 and 2 say how many.</summary>
    static SceneObject ExtraReward(Image panel)
    {
        var extra = panel.Plate("Extra", 300, 44).Pin(Anchor.Bottom, 0, 198);
        // The caption must be added first: it takes place 0 among the children, which leaves 1 for
        // the coins and 2 for the notes. Another child put before them would shift both.
        extra.Label("Video bonus", Styles.Caption.Sized(18)).At(Anchor.Left, 16);
        extra.Label("", Styles.Label.Sized(22)).Named("ExtraCoins").At(Anchor.Left, 140);
        extra.Label("", Styles.Label.Sized(22)).Named("ExtraNotes").At(Anchor.Right, -20);
        extra.Object.SetActive(false);
        return extra.Object;
    }

    /// <summary>
    /// Here x is the plate's middle, counted from the panel's middle: at -110 and 110, plates 190
    /// wide leave a gap of 30 between them.
    /// </summary>
    static Text Amount(Image panel, Picture icon, float x)
    {
        var plate = panel.Plate("Amount", 190, 54).Pin(Anchor.Bottom, x, 150);
        plate.Icon(icon, 44).Pin(Anchor.Left, 28, 0);
        return plate.Label("", Styles.Label.Sized(28)).Fit(120, 40).Pin(Anchor.Left, 50 + 60, 0);
    }
}
