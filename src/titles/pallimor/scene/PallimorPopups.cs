/*
 * Builds the title's five popups and the node that holds them. Each builder makes the popup
 * component, lays out a SlotDialog with the labels and buttons that the component also refers to,
 * attaches the component to it, and then calls Animate, which needs both. The mystery reel also
 * gets its strip, the picture of each kind and a clipped window for its cells.
 */
using static com.talvoro.protocal.slot.PallimorTables;
using JackpotType = Talvoro.Titles.Pallimor.PallimorMysteryJackpot.JackpotType;

namespace Talvoro.Titles.Pallimor;

/// <summary>The title's popups. Only the choice waits for the player; the others close by themselves, so auto spin goes on.</summary>
static class PallimorPopups
{
    const float ExtraShownSeconds = 2;
    /// <summary>
    /// Longer than the 2 s for which ShowRolling counts, so that the finished total can be read.
    /// </summary>
    const float EndShownSeconds = 6;
    const float IntroShownSeconds = 2.5f;

    /// <summary>Seconds that the mini reel's prize shows before its count, and after it.</summary>
    const float PrizeShownSeconds = 1.5f;

    /// <summary>
    /// Has to equal the reel's symbolWidth, left at its default of 200, or the window would no
    /// longer frame three cells.
    /// </summary>
    const float CellStep = 200;

    /// <summary>
    /// The popups by their own types for the game to drive, and Holder, the parent of all five, for
    /// the scene to add once.
    /// </summary>
    public sealed record Set(PallimorSelectFS Select, PallimorPopup Extra, PallimorPopup End, PallimorPopup Intro, PallimorMysteryJackpot Mystery, Node Holder);

    public static Set Build(PallimorSound sounds)
    {
        var (select, extra, end, intro, mystery) = (Choice(sounds), Extra(sounds), End(sounds), Intro(sounds), Mystery(sounds));
        return new(select, extra, end, intro, mystery, new Node("Popups", select.Node, extra.Node, end.Node, intro.Node, mystery.Node));
    }

    /// <summary>Opens on showing; closes once "bVisible" falls, and tells the popup at each end.</summary>
    static T Animate<T>(this T popup, SlotDialog dialog) where T : PallimorPopup
    {
        // The callbacks are bound to the popup itself, so an override runs too: the mystery reel's
        // OnCloseAnimationComplete stops its coin sound this way. Closing is taken from the idle
        // state, after the opening has run to its end.
        popup.animator = new Animator()
            .State(PallimorPopup.ShowState, dialog.Opening().Then(popup.OnShowAnimationComplete), then: PallimorPopup.IdleState)
            .State(PallimorPopup.IdleState)
            .State(PallimorPopup.HideState, dialog.Closing().Then(popup.OnCloseAnimationComplete))
            .OnBool(PallimorPopup.VisibleParameter, false, PallimorPopup.HideState, from: PallimorPopup.IdleState)
            .On(dialog.Node);
        return popup;
    }

    static PallimorSelectFS Choice(PallimorSound sounds)
    {
        var popup = new PallimorSelectFS { sounds = sounds, useOpenSound = true };
        popup.items = [.. FreeSpinModes.Select((mode, index) => Item(mode, index))];
        var dialog = new SlotDialog(
            1500,
            720,
            [
                new Sprite("choice_glade", 1440, 680).At(0, -10),
                new Sprite("choose_title").At(0, 290),
                Kit.Text("THE WOLVES OF YOUR COLOUR TURN WILD", 40).At(0, 205),
                .. popup.items.Select(item => item.Node),
            ]).With(popup);
        popup.Animate(dialog);
        return popup.Named("FreeSpinChoice");
    }

    /// <summary>
    /// Matched to FreeSpinModes by position: the modes must come as red, blue, green and number no
    /// more than three, or a card would show the wrong wolf or the lookup would run past the end.
    /// </summary>
    static readonly string[] Colours = ["red", "blue", "green"];

    /// <summary>
    /// The index chooses both the art and the place: 0, 1 and 2 stand at -420, 0 and 420.
    /// </summary>
    static PallimorSelectFSItem Item(PallimorSpinMode mode, int index)
    {
        // Empty until PallimorSelectFS.Show writes the free spins for the number of scatters.
        var count = Kit.Heading("", 110).At(0, -70);
        var card = new Node("Card", new Sprite($"wolf_card_{Colours[index]}").At(0, 55), count, Kit.Text("FREE SPINS", 40).At(0, -160));
        var button = Kit.TapArea(280, 460, card).Named($"Choose_{Colours[index]}");
        // Both effects start hidden, and InitControls hides them again whenever the item is
        // enabled, so the last pick leaves no mark on the next choice.
        var item = new PallimorSelectFSItem
        {
            mode = mode,
            btn = button,
            lbCount = count,
            selectEffect = new Node("Picked", SlotKit.Halo(new Vector2(300, 480), Color.Hex(0xe8ff8a)), Kit.Sparkles(300, 480, 20)).Hidden(),
            unselectEffect = new Sprite("wolf_card_dim").Node.Hidden(),
        };
        // The dimming sprite sits at depth 2 to cover the card when another one is picked.
        return item.Holding(item.selectEffect, button, item.unselectEffect.AtDepth(2)).At((index - 1) * 420, -58);
    }

    static PallimorPopup Extra(PallimorSound sounds)
    {
        // Set as the popup's text and not as rollText, which is the label that a count rewrites.
        var count = Kit.Heading("", 200).At(70, 20);
        var popup = new PallimorPopup { sounds = sounds, text = count, useOpenSound = true, useAutoClose = true, closeDelayTime = ExtraShownSeconds };
        var dialog = new SlotDialog(
            900,
            560,
            Forest(840, 522),
            Crest(560),
            new Sprite("extra_spins_title").At(0, 180),
            new Sprite("symbol_extra_spin_type_0").At(-280, 20).Rotated(10),
            new Sprite("symbol_extra_spin_type_0").At(280, 20).Rotated(-10),
            Kit.Heading("+", 150).At(-70, 20),
            count,
            Kit.Text("MORE FREE SPINS!", 48).At(0, -170)).With(popup);
        popup.Animate(dialog);
        return popup.Named("ExtraSpins");
    }

    static PallimorPopup End(PallimorSound sounds)
    {
        // OnUpdateRolling rewrites this label while the total counts up, so the one given to the
        // popup and the one in the well must be the same object; the same holds for the button and
        // the share toggle.
        var amount = Kit.Amount(100, 770);
        var collect = Kit.Button("COLLECT", Finish.Emerald).At(0, -190);
        var popup = new PallimorPopup
        {
            sounds = sounds,
            rollText = amount,
            btnCollect = collect,
            shareToggle = SlotKit.ShareToggle().At(270, -190),
            shareType = ShareType.FREE_SPIN,
            useOpenSound = true,
            useAutoClose = true,
            closeDelayTime = EndShownSeconds,
        };
        var dialog = new SlotDialog(
            980,
            640,
            Forest(920, 572),
            new Sprite("dialog_pack_moon", 360, 560).At(-660, -50),
            new Sprite("dialog_pack_spirit", 360, 560).At(660, -50),
            Crest(640),
            new Sprite("free_spins_title").At(0, 210),
            new Sprite("total_title").At(0, 105),
            Well(820, 130).Holding(amount).At(0, -30),
            collect,
            popup.shareToggle).WithCoins().With(popup);
        popup.Animate(dialog);
        return popup.Named("FreeSpinTotal");
    }

    /// <summary>The moonlit pines in the message's lower corners, behind its words, on a board's inside.</summary>
    static Node Forest(float width, float height) => new Sprite("dialog_forest", width, height).At(0, -10).Node;

    /// <summary>The spirit wolf between his pines on the top edge of a board <paramref name="height"/> high.</summary>
    static Node Crest(float height) => new Sprite("slot_dialog_crest", 460, 100).At(0, height / 2 + 10).Node;

    static PallimorPopup Intro(PallimorSound sounds)
    {
        // It has no amount and no button; useAutoClose and its 2.5 s are what take it away.
        var popup = new PallimorPopup { sounds = sounds, useOpenSound = true, useAutoClose = true, closeDelayTime = IntroShownSeconds };
        var dialog = new SlotDialog(
            0,
            0,
            new Sprite("mystery_banner").At(0, 40),
            new Sprite("mystery_title").At(0, 40).Pulsing(),
            Kit.Text("THE MOON TURNS A REEL OF PRIZES FOR YOU", 40, 900).At(0, -75)).With(popup);
        popup.Animate(dialog);
        return popup.Named("MysteryIntro");
    }

    /// <summary>Every kind that the server sends is on the strip, the line-bet prizes by their number.</summary>
    static readonly JackpotType[] Strip =
    [
        JackpotType.LINEBET_TYPE1, JackpotType.JACKPOT_MINOR, JackpotType.LINEBET_TYPE2, JackpotType.FREESPIN, JackpotType.LINEBET_TYPE3,
        JackpotType.JACKPOT_MAJOR, JackpotType.LINEBET_TYPE4, JackpotType.LINEBET_TYPE1, JackpotType.JACKPOT_SUPER, JackpotType.LINEBET_TYPE5,
        JackpotType.LINEBET_TYPE2, JackpotType.LINEBET_TYPE6, JackpotType.JACKPOT_MEGA, JackpotType.LINEBET_TYPE7, JackpotType.LINEBET_TYPE3,
    ];

    static PallimorMysteryJackpot Mystery(PallimorSound sounds)
    {
        // The parent of the reel's cells, which OnWake fills with rowCount + 2 * tempRowCount = 9
        // of them; position 0 in it is the middle row.
        var root = new Node("Cells");
        // 300 by 580: three rows of 200, less 10 at the top and at the bottom, with the spare rows
        // cut off.
        var window = new Node("Window", root).With(Panel.Clipping(300, 3 * CellStep - 20));
        var amount = Kit.Amount(90, 700).With(new InView { kind = InView.Kind.WinFigure });
        // useAutoClose stays off because the reel starts WaitForAutoClose itself, after any count.
        // Line-bet prizes are numbered from 1: the third becomes LINEBET_TYPE3 with result 3 and
        // the picture mystery_bet_3, and SetJackpotType finds it by that result, so kinds,
        // pictures and the prize table must keep one order.
        var popup = new PallimorMysteryJackpot
        {
            sounds = sounds,
            rollText = amount,
            closeDelayTime = PrizeShownSeconds,
            useOpenSound = true,
            symbolTemplate = () => new Sprite("mystery_bet_1").Named("Cell").Node,
            tfSymbolRoot = root,
            direction = -Vector2.UnitY,
            reelDatas = [.. Strip],
            jackpotDatas =
            [
                new(JackpotType.FREESPIN, 0, "mystery_free_spins"),
                new(JackpotType.JACKPOT_MINOR, 0, "mystery_minor"),
                new(JackpotType.JACKPOT_MAJOR, 0, "mystery_major"),
                new(JackpotType.JACKPOT_SUPER, 0, "mystery_super"),
                new(JackpotType.JACKPOT_MEGA, 0, "mystery_mega"),
                .. MysteryLineBetPrizes.Select((_, index) => new PallimorMysteryJackpot.JackpotData(JackpotType.LINEBET_TYPE1 + index, index + 1, $"mystery_bet_{index + 1}")),
            ],
            winEffect = new Node("Won", SlotKit.Halo(new Vector2(290, 190), Color.Hex(0xe8ff8a)), Kit.SparkBurst(60, 8).At(-165, 0), Kit.SparkBurst(60, 8).At(165, 0)).Hidden(),
            lineBetWinEffect = Kit.CoinSprays(coin: Kit.ShowerCoin(), scale: 1.2f).Hidden(),
        };
        // The board, the window and winEffect share the centre (0, 40), so the halo frames the
        // middle cell, where the prize stops; depth 5 lifts it over the cells.
        var dialog = new SlotDialog(
            900,
            900,
            new Sprite("mystery_title").At(0, 375).Scaled(0.8f),
            new Sprite("mystery_glade").At(0, 40),
            new Sprite("slot_board") { Size = new Vector2(340, 3 * CellStep + 20) }.At(0, 40),
            window.At(0, 40),
            popup.winEffect.At(0, 40).AtDepth(5),
            Well(700, 120).Holding(new Sprite("mystery_tracks").Node, amount).At(0, -345),
            popup.lineBetWinEffect).With(popup);
        popup.Animate(dialog);
        return popup.Named("MysteryReel");
    }

    /// <summary>The forest's moss-green well under an amount, in place of the kit's violet one.</summary>
    static Sprite Well(float width, float height) => new("slot_win_well", width, height);
}
