/*
 * Builds the title's four dialogs and joins them under one ZanderelPopup, which shows and hides
 * them. Each builder makes the labels or cards first, lays them out in a SlotDialog, and gives the
 * same objects to the component that fills them later. The dialogs share the mask drawn by Crown.
 */
using Talvoro.Titles.Shared;

namespace Talvoro.Titles.Zanderel;

static class ZanderelPopups
{
    /// <summary>
    /// Cards 270 wide at a pitch of 300 leave gaps of 30.
    /// </summary>
    const float CardPitch = 300, CardY = -70;
    const float FlipTime = 0.35f;

    static readonly Vector2 CardSize = new(270, 390);

    public static ZanderelPopup Build(ZanderelSound sound)
    {
        var popup = new ZanderelPopup
        {
            sound = sound,
            bonusSelectPopup = Pick(sound),
            lockAndSpinWonPopup = RespinsWon(),
            lockAndSpinCollectedPopup = Collected(),
            freeSpinResultPopup = FreeSpinResult(),
        };
        return popup.Holding(popup.bonusSelectPopup, popup.lockAndSpinWonPopup, popup.lockAndSpinCollectedPopup, popup.freeSpinResultPopup);
    }

    static ZanderelBonusSelectPopup Pick(ZanderelSound sound)
    {
        ZanderelBonusSelectPopupItem[] cards = [.. Enumerable.Range(1, ZanderelBonusSelectPopup.SELECT_ITEM_TOTAL_COUNT).Select(Card)];
        // The grey faces and the arrows hang under one node each, so that SetSelected can switch a
        // whole set with a single call. The arrows stand at y 155, which is 30 above the cards'
        // top edge at 125.
        var popup = new ZanderelBonusSelectPopup
        {
            sound = sound,
            items = cards,
            notSelectedObject = new Node("Others").AddRange(cards.Select(card => card.notSelectedSprite.Node)).AtDepth(1),
            arrow = new Node("Arrows").AddRange(cards.Select(card => new Sprite("pick_arrow").At(card.Node.X, CardY + 225).Node)).Bobbing(10, 0.8f),
        };
        // The component sits on the dialog itself, so its own SetActive shows and hides everything
        // in it.
        new SlotDialog(1340, 720, [Crown(395), new Sprite("pick_title").At(0, 240).Scaled(0.8f), .. cards, popup.notSelectedObject, popup.arrow])
            .With(popup).Animated();
        return popup.Named("PickPopup");
    }

    /// <summary>
    /// Makes a card with its back as the button and two faces still without a sprite;
    /// SetSelectState names them after the pick. The picked face flips open in 0.35 seconds, while
    /// the grey ones stay clear until 0.8 and are full at 1.2, so the player's own card is seen
    /// first. SetSelectState gives the picked card a grey face too, hence selectedObject's depth of
    /// 2 over the grey faces' 1.
    /// </summary>
    static ZanderelBonusSelectPopupItem Card(int position)
    {
        // Centres the row on x 0: with four cards the middle is 2.5, so positions 1 to 4 stand at
        // -450, -150, 150 and 450.
        var place = new Vector2((position - (ZanderelBonusSelectPopup.SELECT_ITEM_TOTAL_COUNT + 1) / 2f) * CardPitch, CardY);
        var face = new Sprite();
        var card = new ZanderelBonusSelectPopupItem
        {
            index = position,
            button = Kit.TapArea(CardSize.X, CardSize.Y, new Sprite("card_back")).Named($"Card{position}"),
            selectedSprite = face,
            selectedObject = new Node("Picked", SlotKit.Fire(CardSize, Palette.Gold), face, Kit.SparkBurst(300))
                .Playing(self => new Clip(FlipTime, Ease.OutBack).Flip(self, 90, 0).Scale(self, 1, 1.1f)).AtDepth(2),
            notSelectedSprite = new Sprite().At(place).Playing(self => new Clip(1.2f).Alpha(self, (0.8f, 0), (1.2f, 1))),
        };

        // The grey face is left out here because Pick hangs it under its own node; that is why it
        // was given the card's place itself.
        return card.Holding(card.button, card.selectedObject).At(place);
    }

    /// <summary>
    /// A plain node is enough, as the respin count is a constant written into the heading when the
    /// dialog is built.
    /// </summary>
    static Node RespinsWon()
    {
        var dialog = new SlotDialog(
            940,
            520,
            Crown(300),
            new Sprite("lock_title").At(0, 110),
            SlotKit.Icon("big_orb", 170).At(-290, -90).Pulsing(),
            Kit.Heading($"{LockTables.Respins} RESPINS", 104, 540).At(90, -90));
        dialog.Animated();
        return dialog.Named("RespinsWonPopup");
    }

    /// <summary>The count in the shrine atop the pyramid, an orb burning at either foot, under the crown and the caption.</summary>
    static LockAndSpinCollectedPopup Collected()
    {
        // Kept in a local because the dialog draws this label and the component below writes the
        // number into it.
        var count = Kit.Amount(104, 150).At(0, -20);
        var dialog = new SlotDialog(
            940,
            560,
            Crown(320),
            Kit.Heading("ORBS COLLECTED", 76, 700).At(0, 150),
            new Sprite("collected_pyramid").At(0, -95),
            SlotKit.Icon("big_orb", 150).At(-350, -150).Pulsing(),
            count,
            SlotKit.Icon("big_orb", 150).At(350, -150).Pulsing());
        dialog.Animated();
        return new LockAndSpinCollectedPopup { collectedNumLabel = count }.On(dialog).Named("CollectedPopup");
    }

    static ZanderelFreeSpinResultPopup FreeSpinResult()
    {
        // SetInfo writes to these two labels later, so the dialog must hold these very objects and
        // not new ones.
        var popup = new ZanderelFreeSpinResultPopup
        {
            totalWinChipLabel = Kit.Amount(100, 770),
            totalFreeSpinCountLabel = Kit.Amount(84, 120).At(-150, -165),
        };
        new SlotDialog(
            980,
            580,
            Crown(330),
            new Sprite("you_won_title").At(0, 140),
            Kit.Well(820, 130).Holding(popup.totalWinChipLabel).At(0, -15),
            Kit.Text("IN", 56).At(-260, -165),
            popup.totalFreeSpinCountLabel,
            Kit.Text("FREE SPINS", 56, 380).LeftAt(-70, -165)).WithCoins().With(popup).Animated();
        return popup.Named("FreeSpinResultPopup");
    }

    /// <summary>
    /// Callers pass a y some 35 to 40 above half the dialog's height, which puts the mask's middle
    /// just over the top edge: 395 for a height of 720.
    /// </summary>
    static Sprite Crown(float y) => new Sprite("big_mask").At(0, y).Scaled(0.85f);
}
