using RampRig.Content.Art;
using RampRig.Content.Sounds;
using RampRig.Engine.Graphics;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Arenas;
using RampRig.Game.Core;

namespace RampRig.Content.Screens.Arena;

/// <summary>
/// The result of a duel: the title and the trophy change over the two drivers, each with their photo, name and time,
/// the bonuses of a victory, and the rematch and exit buttons. A shutter and the photo it took cover the screen first.
/// </summary>
public static class ArenaEndCanvas
{
    const float PhotoWidth = 280;
    const float PhotoHeight = PhotoWidth / PhotoFrame.Shape;

    /// <summary>Where the player's column stands from the panel's middle, in canvas units; the opponent's mirrors it.</summary>
    const float PlayerX = -205;

    /// <summary>A bonus chip's width: two side by side fill the player's column and no more.</summary>
    const float BonusWidth = 174;

    public static SceneObject Build()
    {
        var canvas = Canvas.Create("ArenaFinished", sortOrder: 3);
        var screen = canvas.Object.Add(
            new ArenaEndScreen
            {
                trophyGold = Icons.Trophy,
                trophySilver = Icons.EmptyTrophy,
                winnerNameSprite = Skins.Button(Hue.Gold),
                loserNameSprite = Skins.Button(Hue.Slate),
                cameraClickAudioClip = LevelSounds.CameraShutter,
                rotatingImage = Icons.Chest,
                chestSprites = [Icons.Chest, Icons.Chest, Icons.Chest, Icons.Chest],
            }
        );
        Photos(canvas, screen);
        ResultPanel(canvas, screen);
        return canvas.Object;
    }

    /// <summary>The photo that each shutter leaves on the whole screen, and the shutter itself.</summary>
    static void Photos(Canvas canvas, ArenaEndScreen screen)
    {
        screen.endFlashImage = canvas.Surface("Photo").Hidden();
        var frame = screen.endFlashImage.Decoration("Frame", Skins.Well).Faded(0.5f);
        frame.Stretch(-8);
        var shutter = canvas.Surface("Shutter").Tinted(Color.White).PopIn();
        shutter.Object.SetActive(false);
        shutter.Object.Add(new shutterAnimation());
        screen.shutter = shutter.Object;
    }

    static void ResultPanel(Canvas canvas, ArenaEndScreen screen)
    {
        var dialog = canvas.Dialog("Result", "", 860, 660, Hue.Blue);
        screen.visibleUI = dialog.Object;
        screen.titleText = dialog.Title;
        var panel = dialog.Panel;
        panel.With(new RibbonOfResult(screen, dialog.Title.Object.Parent!.Get<Image>()));

        var trophy = panel.Area("Trophy", 200, 120).At(Anchor.Top, 0, -60);
        screen.shine = trophy.Sunburst(200, Palette.Gold with { A = 0.5f }).Object;
        screen.trophyImage = trophy.Icon(Icons.Trophy, 110).At(-30, 0);
        screen.deltaTrophiesText = trophy.Label("+0", Styles.Hero.Sized(52)).Named("TrophyChange").At(Anchor.Left, 120);
        SafeWon(panel, screen);

        (screen.player1Plate, screen.player1Text, screen.player1Time, screen.testi) = Driver(panel, "You", PlayerX);
        (screen.player2Plate, screen.player2Text, screen.player2Time, screen.testi2) = Driver(
            panel,
            "Opponent",
            -PlayerX
        );

        // Under the player's own column: the bonuses are theirs, and a row across both columns read as the opponent's.
        var bonuses = panel.Row("Bonuses", spacing: 12).At(Anchor.Top, PlayerX, -496);
        screen.victoryUI = bonuses.Object;
        screen.winBonus = Bonus(bonuses, "WinBonus");
        screen.flipBonus = Bonus(bonuses, "FlipBonus");
        // Where a defeat or a draw has no bonuses, a newcomer learns how a duel is won.
        var hint = panel
            .Paragraph(DefeatHint.Text, 660, 72, Styles.Note.Sized(22))
            .Named("DefeatHint")
            .At(Anchor.Top, 0, -478);
        hint.Object.SetActive(false);
        panel.With(new DefeatHint(screen, hint.Object));

        var buttons = dialog.Buttons();
        buttons.Button("Menu", Hue.Slate, screen.Exit, width: 220, icon: Symbols.Home).Keys(Key.Escape);
        screen.restartButton = buttons
            .Button("Rematch", Hue.Green, screen.Restart, width: 260, icon: Symbols.Restart)
            .Keys(Key.Enter, Key.R)
            .Object;
        dialog.Object.SetActive(false);
    }

    /// <summary>
    /// The corner where a victory shows the safe it won and the key of the victory safe. Safes are won only where a
    /// game backend keeps them, so without one the corner stays empty.
    /// </summary>
    static void SafeWon(Image panel, ArenaEndScreen screen)
    {
        var corner = panel.Area("SafeWon", 250, 100).At(Anchor.Top, 290, -60);
        screen.chest = corner.Object;
        var won = corner.Area("Won");
        // Centred in a place of its own, so that it turns about its middle.
        screen.chestImage = won.Area("Safe", 80, 80).At(Anchor.Left, 6, 0).Icon(Icons.Chest, 76);
        won.Label("New safe!", Styles.Caption.Sized(22)).Fit(120, 30).At(Anchor.Left, 90, 0);
        var none = corner.Area("None");
        won.Object.SetActive(false);
        none.Object.SetActive(false);
        screen.key = corner.Icon(Icons.Key, 44).Named("VictoryKey").At(Anchor.Right, -14, 0).Object;
        screen.key.SetActive(false);
    }

    /// <summary>A driver's column: their photo over a plate with their name, and their time.</summary>
    static (Image Plate, Text Name, Text Time, Image Photo) Driver(Image panel, string name, float x)
    {
        const float frameHeight = PhotoHeight + 12;
        var column = panel.Area(name, 360, 270).At(Anchor.Top, x, -185);
        var frame = column.Well("Frame", PhotoWidth + 12, frameHeight).At(Anchor.Top);
        var photo = frame.Surface("Photo", ArenaPictures.All[0]).Stretch(6);
        // A grab of a 4:3 or 21:9 screen shows its middle, unstretched; the photo cameras keep their truck in there.
        photo.CoversArea = true;
        var plate = column.Surface("Plate", Skins.Button(Hue.Slate), 320, 54).At(Anchor.Top, 0, -frameHeight - 4);
        var text = plate.Label("", Styles.Label.Sized(28)).Named("Name").Fit(290, 40).At(0, Skins.ButtonLip / 2);
        var time = column
            .Label("", Styles.Label.Sized(32))
            .Named("Time")
            .Sized(320, 44)
            .At(Anchor.Top, 0, -frameHeight - 64);
        return (plate, text, time, photo);
    }

    static Text Bonus(Widget row, string name)
    {
        var plate = row.Plate(name, BonusWidth, 50);
        plate.Icon(Icons.Coin, 34).Pin(Anchor.Left, 24, 0);
        return plate.Label("", Styles.Label.Sized(22)).Fit(BonusWidth - 54, 34).At(Anchor.Left, 44);
    }
}
