/*
 * Builds the Online page and its dialogs around a single ArenaCanvasHandler, which holds their
 * widgets and receives most of the clicks. Build creates that handler first; the two cards on the
 * page and the dialogs on a separate canvas then fill in its fields. The order matters, because
 * later steps use what earlier ones stored. Trading notes is the exception: those buttons call an
 * ArenaOfferIAP component instead.
 */
using RampRig.Content.Art;
using RampRig.Content.Screens.Menu;
using RampRig.Engine.Graphics;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Arenas;
using RampRig.Game.Core;

namespace RampRig.Content.Screens.Arena;

/// <summary>
/// The Online page: on the left the player's arena with its picture, trophies and the battle button; on the right the
/// player's name, the row of safes and the notes-for-coins offer. Its dialogs lie over the whole menu.
/// </summary>
public static class OnlinePage
{
    const float CardWidth = 430;
    const float CardHeight = 490;
    const float Margin = 28;

    public const string ServiceNote = "Safes need an online service, and none is connected.";

    public static UiRect Build(Widget frame)
    {
        var page = frame.Area("OnlinePage");
        // The handler gets an area of its own inside the page, under a name taken from
        // ObjectNames, and its own collection of the arena pictures, in arena order.
        var menu = page.Area(ObjectNames.Arena)
            .Object.Add(new ArenaCanvasHandler { arenaSprites = [.. ArenaPictures.All] });
        ArenaCard(page, menu);
        // This has to run before NameDialog, which passes menu.playerName on to its
        // InputNameHandler; the other way round, that component would be given the field before
        // the label was stored in it.
        DuelCard(page, menu);
        var canvas = Canvas.Create("ArenaCanvas", sortOrder: 3);
        menu.arenaInfo = ArenaInfoList.Build(canvas);
        menu.chestMenu = ChestDialog.Build(canvas, menu);
        NameDialog(canvas, menu);
        ChestRewardPanel.Build(canvas, menu);
        // Only the page's rectangle goes back to the caller; the dialogs stand on the other canvas
        // and are reached through the handler and their own buttons.
        return page.Rect;
    }

    /// <summary>The arena: its number, picture and name, the trophies, and the ways into a race and to the list.</summary>
    static void ArenaCard(UiRect page, ArenaCanvasHandler menu)
    {
        // The position is that of the card's middle: a margin of 28 plus half of 430 puts it 243
        // units from the left edge, and the duel card mirrors it at -243 from the right.
        var card = page.Panel("ArenaCard", CardWidth, CardHeight).Pin(Anchor.Left, Margin + CardWidth / 2, 0);
        card.Icon(Icons.Trophy, 64).Pin(Anchor.TopLeft, 56, -50);
        menu.titleText = card.Label("ARENA 1", Styles.Title)
            .Named("ArenaNumber")
            .Sized(300, 56)
            .Pin(Anchor.TopLeft, 96 + 150, -50)
            .Fit()
            .Aligned(Anchor.Left);

        // The top edge lies 98 below the card's, and 106 is half the height, so the picture ends
        // at 310. The trophies' well starts at 330, which leaves a gap of 20; a change of height
        // here must be carried down to it.
        var frame = card.Well("Picture", 372, 212).Pin(Anchor.Top, 0, -98 - 106);
        // The first arena's picture is only the starting one; the handler keeps the image so that
        // it can show another from arenaSprites.
        menu.arenaImage = frame.Surface("ArenaPicture", ArenaPictures.All[0]).Stretch(6);
        var plate = frame.Plate("NamePlate", 340, 44).Pin(Anchor.Bottom, 0, 30);
        menu.titleText2 = plate.Label("", Styles.Label.Sized(24)).Named("ArenaName").Fit(320, 36);

        var trophies = card.Well("Trophies", 372, 58).Pin(Anchor.Top, 0, -330 - 29);
        trophies.Icon(Icons.Trophy, 44).Pin(Anchor.Left, 34, 1);
        menu.trophiesText = trophies.Label("0", Styles.Label).Named("TrophyCount").Sized(120, 44).At(Anchor.Left, 66);
        menu.trophiesNextText = trophies
            .Label("", Styles.Body.Colored(Palette.Muted))
            .Named("NextArena")
            .Sized(170, 40)
            .At(Anchor.Right, -18)
            .Fit();

        var buttons = card.Row("Buttons").Pin(Anchor.Bottom, 0, 62);
        buttons.IconButton("ArenaInfo", Symbols.List, Hue.Blue, menu.ArenaInfo);
        buttons.Button("Battle", Hue.Green, menu.Battle, width: 260, icon: Symbols.Play).Keys(Key.Enter);
    }

    /// <summary>The player's name with its pencil, the safes, and the offer of coins for notes.</summary>
    static void DuelCard(UiRect page, ArenaCanvasHandler menu)
    {
        var card = page.Panel("DuelCard", CardWidth, CardHeight).Pin(Anchor.Right, -Margin - CardWidth / 2, 0);
        card.Icon(Icons.Helmet, 60).Pin(Anchor.TopLeft, 56, -50);
        menu.playerName = card.Label("", Styles.Title)
            .Named("PlayerName")
            .Sized(250, 56)
            .Pin(Anchor.TopLeft, 92 + 125, -50)
            .Fit()
            .Aligned(Anchor.Left);
        card.IconButton("ChangeName", Symbols.Pencil, Hue.Slate, menu.presetname, size: 62)
            .Pin(Anchor.TopRight, -52, -50);

        SafeRow(card, menu);
        // Three fields of the handler end up pointing at this one text, so words or visibility set
        // through any of them replace what another has set.
        menu.serviceNote = card.Paragraph(ServiceNote, 380, Styles.TwoSmallestLines, Styles.Note)
            .Named("ServiceNote")
            .Pin(Anchor.Top, 0, -336)
            .PopIn();
        // The hints of the free and the victory safe take the same line for a while.
        menu.freeChestInfo = menu.crownChestInfo = menu.serviceNote;
        NotesOffer(card);
    }

    static void SafeRow(Image card, ArenaCanvasHandler menu)
    {
        // Four buttons of 88 with gaps of 8 take 376 of the card's 430 units; a fifth slot in the
        // data would need 472 and run over the edges.
        var slots = card.Row("Safes", spacing: 8).Pin(Anchor.Top, 0, -152);
        // The number of slots comes from the game data and sizes the handler's arrays; the
        // collections in ChestSlotGraphics bring their own size and must have room for as many.
        int count = GameData.data.mArena.chestSlots.Length;
        (menu.chestName, menu.chestTime, menu.chestImage) = (new Text?[count], new Text?[count], new Image?[count]);
        menu.chestSlotSprite = Icons.Chest;
        // Both fields receive the same collection, so a picture exchanged in it changes for closed
        // and open safes alike.
        menu.closedSprites = menu.openSprites = [Icons.Chest, Icons.Chest, Icons.Chest, Icons.Chest];
        var looks = card.Object.Add(
            new ChestSlotGraphics
            {
                panelSprites = [Skins.Well, Skins.Card(Hue.Slate), Skins.Card(Hue.Gold)],
                emptySlotColor = Color.White with { A = 0.35f },
            }
        );
        for (int slot = 0; slot < count; slot++)
        {
            // Each lambda needs its own copy: a for loop has one variable for all its rounds, and
            // every button would otherwise pass the final value, count, which is past the last
            // slot.
            int index = slot;
            var button = slots.BlankButton($"Safe{slot + 1}", Skins.Well, () => menu.ChestButtonPressed(index), 88, 96);
            looks.emptySlots[slot] = button.Icon(Icons.Chest, 54).Named("Empty").At(0, 12);
            var panel = button.Surface("Panel", Skins.Well).Stretch(4);
            (looks.panels[slot], looks.panelImages[slot]) = (panel.Object, panel);
            // The safe's picture is a child of the panel and hides with it, while the clock, name
            // and time hang on the button and have to be switched or emptied by themselves.
            menu.chestImage[slot] = panel.Icon(Icons.Chest, 54).At(0, 8);
            looks.hourglasses[slot] = Hourglass(button.Area("ClockFace", 26, 26).At(26, -8));
            menu.chestName[slot] = button
                .Label("", Styles.Caption.Sized(Styles.Smallest))
                .Fit(82, 20)
                .Pin(Anchor.Top, 0, -12);
            menu.chestTime[slot] = button
                .Label("", Styles.Caption.Sized(Styles.Smallest))
                .Fit(82, 22)
                .Pin(Anchor.Bottom, 0, 14);
        }

        // The two bonus safes share panelImages and hourglasses with the row above, at the indices
        // FreeSafe and VictorySafe. Those must stay clear of 0 to count - 1, or they would
        // overwrite the entries of the row's safes. Nothing is stored for them in panels or
        // emptySlots.
        var extras = card.Row("BonusSafes", spacing: 12).Pin(Anchor.Top, 0, -262);
        var free = SpecialSafe(extras, "FreeSafe", "Free safe", Icons.Gift, menu.FreeChestButtonPressed);
        menu.freeChestTimer = free.Timer;
        (looks.panelImages[ChestSlotGraphics.FreeSafe], looks.hourglasses[ChestSlotGraphics.FreeSafe]) = (
            free.Button.Image,
            Hourglass(free.Button.Area("ClockFace", 26, 26).Pin(Anchor.Left, 66, -18))
        );
        var crown = SpecialSafe(extras, "VictorySafe", "Victory safe", Icons.Chest, menu.CrownChestButtonPressed);
        menu.crownChestTimer = crown.Timer;
        menu.crownChestSlider = crown.Button.Bar("Wins", 100, 12, Hue.Gold).Pin(Anchor.Bottom, 44, 12);
        (looks.panelImages[ChestSlotGraphics.VictorySafe], looks.hourglasses[ChestSlotGraphics.VictorySafe]) = (
            crown.Button.Image,
            Hourglass(crown.Button.Area("ClockFace", 26, 26).Pin(Anchor.Left, 66, -18))
        );
        looks.keyImage = crown.Button.Icon(Icons.Key, 30).Named("Key").Pin(Anchor.Left, 48, -20).Object;
    }

    /// <summary>The hourglass of a safe that is opening, on a clock face of its own at the foot of the safe's picture.</summary>
    static SceneObject Hourglass(UiRect face) => face.Icon(Icons.Stopwatch, 24).Object;

    /// <summary>
    /// Makes the parts that both bonus safes have in common and returns the button as well, so that
    /// the caller can add a clock, a bar or a key to it.
    /// </summary>
    static (Button Button, Text Timer) SpecialSafe(Widget row, string name, string caption, Picture icon, Action click)
    {
        var button = row.BlankButton(name, Skins.Well, click, 184, 80);
        // The icon, 52 wide with its middle at 36, ends at 62; the texts start at 64 and, 118
        // wide, end at 182 of the button's 184. There is no room for a larger icon without
        // narrower texts.
        button.Icon(icon, 52).Pin(Anchor.Left, 36, 0);
        button.Label(caption, Styles.Caption.Sized(18)).Fit(118, 24).Pin(Anchor.TopLeft, 64 + 59, -22);
        var timer = button.Label("-", Styles.Label.Sized(22)).Fit(118, 28).Pin(Anchor.Left, 64 + 59, -4);
        return (button, timer);
    }

    /// <summary>Two cards that trade notes for coins, at the same rate as the shop.</summary>
    static void NotesOffer(Image card)
    {
        // The component needs no look of its own, so it sits on an empty area; the two buttons
        // keep it in use through its methods.
        var offer = card.Area("NotesOffer").Object.Add(new ArenaOfferIAP());
        var row = card.Row("Offers", spacing: 16).Pin(Anchor.Bottom, 0, 62);
        Trade(row, ArenaOfferIAP.SmallOffer, offer.FiveNotesToFifeHundredCoins);
        Trade(row, ArenaOfferIAP.LargeOffer, offer.FiftyNotesToFifeThousandCoins);
    }

    /// <summary>
    /// The label's amount of coins is worked out from notes, while the exchange itself is done by
    /// the trade callback. The two are passed separately, so a caller must pair a number with the
    /// method that trades that same number.
    /// </summary>
    static void Trade(Widget row, int notes, Action trade)
    {
        var button = row.BlankButton($"Trade{notes}", Skins.Button(Hue.Green), trade, 196, Controls.ButtonHeight);
        // Half the button's lip, added upward, centres the icons and numbers on the face above the
        // lip instead of on the whole button.
        float middle = Skins.ButtonLip / 2;
        button.Icon(Icons.Note, 34).Pin(Anchor.Left, 24, middle);
        button.Label($"{notes}", Styles.Label.Sized(24)).At(Anchor.Left, 44, middle);
        int coins = notes * Game.Services.CurrencyExchangePanel.CoinsPerNote;
        button.Label($"{coins}", Styles.Label.Sized(24)).At(Anchor.Right, -46, middle);
        button.Icon(Icons.Coin, 34).Pin(Anchor.Right, -24, middle);
    }

    /// <summary>The dialog that changes the player's name: Enter in its field, or its OK button, keeps the name.</summary>
    static void NameDialog(Canvas canvas, ArenaCanvasHandler menu)
    {
        var dialog = canvas.Dialog("NameDialog", "Your name", 600, 330, Hue.Blue);
        var field = dialog.Panel.Field("NameField", 460).Pin(Anchor.Top, 0, -140);
        menu.nameInput = field;
        // The component is added to the menu's object, not to the dialog's, so it stays on an
        // active object while the dialog is switched off, and therefore needs the dialog passed to
        // it.
        menu.Object.Add(
            new InputNameHandler
            {
                theNameDialog = dialog.Object,
                mainInputField = field,
                displayname = menu.playerName,
            }
        );
        // Enter ends the typing and goes on to the OK button, the dialog's topmost, and no further.
        dialog.CloseButton(() => dialog.Object.SetActive(false), onEscape: false);
        var buttons = dialog.Buttons();
        // Cancel does the same as the close button: it hides the dialog and calls nothing on the
        // handler, and the typed text stays in the field.
        buttons.Button("Cancel", Hue.Slate, () => dialog.Object.SetActive(false), width: 180);
        buttons
            .Button("OK", Hue.Green, menu.ChangeName, width: 200, icon: Symbols.Check)
            .Named("KeepName")
            .Keys(Key.Enter);
        // The dialog is hidden last, once its field and buttons are in place, and waits for
        // something to activate its object.
        dialog.Object.SetActive(false);
    }
}
