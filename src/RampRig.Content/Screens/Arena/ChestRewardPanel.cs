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
        panel.Sunburst(300, Palette.Gold with { A = 0.3f }).At(0, 40);
        arena.rewardImage = panel.Icon(Icons.Chest, 150).Named("Safe").At(0, 40);
        arena.coinRewardText = Amount(panel, Icons.Coin, -110);
        arena.noteRewardText = Amount(panel, Icons.Note, 110);
        var button = dialog.Buttons().Button("Open", Hue.Green, arena.GetReward, width: 220).Keys(Key.Enter);
        arena.openButtonText = button.Object.FindInChildren<Text>();
        arena.rewardPanel = dialog.Object;
        dialog.Object.SetActive(false);
    }

    static Text Amount(Image panel, Picture icon, float x)
    {
        var plate = panel.Plate("Amount", 190, 54).Pin(Anchor.Bottom, x, 150);
        plate.Icon(icon, 44).Pin(Anchor.Left, 28, 0);
        return plate.Label("", Styles.Label.Sized(28)).Fit(120, 40).Pin(Anchor.Left, 50 + 60, 0);
    }
}
