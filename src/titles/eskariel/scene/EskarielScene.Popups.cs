/*
 * Builds the six popups and the pay book as node trees. Popups() calls one builder for each popup
 * and puts the results under one EskarielPopup. A builder whose popup shows numbers makes the
 * labels first, then gives the same objects to the popup's fields and to the layout, so that a
 * number written through a field appears on the page. Sounding and Timed set the popup's behaviour
 * before InDialog lays out its frame and content. PayPages stands apart and makes the controller
 * for the pay table.
 */
using static com.talvoro.protocal.slot.EskarielTables;

namespace Talvoro.Titles.Eskariel;

// The in-slot popups: free spins, the pot bonus and its lottery.
static partial class EskarielScene
{
    /// <summary>
    /// The default for Timed. The intro passes its own 5 seconds, and the bonus choice is not Timed
    /// at all, since it has to wait for a tap.
    /// </summary>
    const float PopupSeconds = 8;

    /// <summary>Seconds for which the pot bonus shows its answer before it closes: the queue waits on it, so it needs one.</summary>
    const float ChoiceCloseSeconds = 2.5f;

    static EskarielPopup Popups()
    {
        var popups = new EskarielPopup
        {
            bonusGamePopup = Choice(),
            bonusGameStartPopup = Intro(),
            bonusGameLotteryResultPopup = LotteryResult(),
            bonusGameFreeSpinResultPopup = Spins("THE RELIQUARY GRANTS", "FREE SPINS, WILD COLUMNS STICK", "popup_vial"),
            freeSpinStartPopup = Spins("FREE SPINS", "WILD COLUMNS STICK TO THE END", "popup_book"),
            freeSpinResultPopup = SpinsResult(),
        };
        // Setting a field only stores a reference, while Holding takes the popups as children, so
        // a new popup has to be named in both places.
        return popups.Holding(
            popups.bonusGamePopup, popups.bonusGameStartPopup, popups.bonusGameLotteryResultPopup, popups.bonusGameFreeSpinResultPopup,
            popups.freeSpinStartPopup, popups.freeSpinResultPopup);
    }

    /// <summary>
    /// Generic, so that the chain keeps the popup's own type and a builder can still return, say, a
    /// FreeSpinStartPopup. The sound is stored as the enum member's name: BONUS_INTRO becomes
    /// "BONUS_INTRO".
    /// </summary>
    static T Sounding<T>(this T popup, EskarielSound open) where T : HSlotPopup
    {
        (popup.openSound, popup.closeSound) = (open.ToString(), nameof(EskarielSound.POPUP_CLOSE));
        return popup;
    }

    /// <summary>
    /// Sets the three values together, so a popup closes by itself after the given seconds: Timed()
    /// gives 8 and Timed(5) gives 5.
    /// </summary>
    static T Timed<T>(this T popup, float seconds = PopupSeconds) where T : HSlotPopup
    {
        (popup.autoClose, popup.closeWaitTime, popup.useSpaceKeyOK) = (true, seconds, true);
        return popup;
    }

    static Node Picture(string sprite, float width, float height) => SlotKit.Icon(sprite, width, height).Swaying(4).Node;

    /// <summary>The illuminated page inside a popup's frame; the dialog's content has its room inside the page's rules.</summary>
    static Node Page(float width, float height, string sprite = "popup_page") => new Sprite(sprite, width - 60, height - 60).Node;

    /// <summary>
    /// The inset is the distance from the page's edge to a flourish's centre, and holds for a
    /// flourish of CornerSize; change the two together.
    /// </summary>
    const float CornerSize = 170, CornerInset = 95;

    /// <summary>Gilt vines in the page's four corners, each turned to its own corner.</summary>
    static Node Corners(float width, float height, float size = CornerSize)
    {
        // Scales the inset with the flourish, so that small ones stay near the edge without
        // crossing it. At 170 it is 95, which leaves 10 beyond the half size of 85; at 116 it is
        // about 64.8, which leaves about 6.8 beyond 58.
        var inset = CornerInset * size / CornerSize;
        // Offsets from the page's centre. A 920 by 620 area with flourishes of 116 gives about 395
        // and 245.
        var (x, y) = (width / 2 - inset, height / 2 - inset);
        return new Node(
            "Corners",
            new Sprite("corner_flourish", size, size).At(-x, y),
            new Sprite("corner_flourish", size, size) { FlipX = true }.At(x, y),
            new Sprite("corner_flourish", size, size) { FlipY = true }.At(-x, -y),
            new Sprite("corner_flourish", size, size) { FlipX = true, FlipY = true }.At(x, -y));
    }

    /// <summary>The smaller flourishes of a single page, clear of its heading.</summary>
    const float PageCornerSize = 116;

    /// <summary>
    /// The full reliquary stands in the middle of the page, brimming, with the vials that filled it poured out at its foot, and
    /// the boon's words are written on a vellum scroll beneath it.
    /// </summary>
    static HSlotPopup Intro() => new HSlotPopup().Sounding(EskarielSound.BONUS_INTRO).Timed(5).InDialog(
        980, 760, "OPEN",
        Page(980, 760),
        new Sprite("word_pot_bonus", 820, 150).At(0, 300),
        new Sprite("intro_altar", 760, 300).At(0, 120),
        Picture("reliquary_full", 170, 238).At(0, 145),
        new Sprite("intro_scroll", 700, 180).At(0, -105),
        Kit.Text("A BOON AWAITS:\nFREE SPINS\nOR THE LOTTERY", 38, 480).At(0, -105));

    /// <summary>
    /// Serves both the spins won by scatters and those granted by the reliquary; only the heading,
    /// caption and picture differ.
    /// </summary>
    static FreeSpinStartPopup Spins(string heading, string caption, string picture)
    {
        var count = Kit.Amount(180, 420);
        var popup = new FreeSpinStartPopup { lbFreespinCount = count }.Sounding(EskarielSound.FREE_SPIN_START).Timed();
        // Corners gets the dialog's size less 60 each way, the same cut that Page makes, so the
        // flourishes are measured from the page's edge and not from the frame's. Resize the three
        // together.
        return popup.InDialog(
            980, 680, "START",
            Page(980, 680), Corners(920, 620, PageCornerSize),
            Picture(picture, 200, 190).At(-330, 60), Picture(picture, 200, 190).At(330, 60),
            Kit.Heading(heading, 74, 820).At(0, 230), count.At(0, 60),
            new Sprite("intro_scroll", 820, 130).At(0, -85), Kit.Text(caption, 40, 640).At(0, -85));
    }

    static FreeSpinResultPopup SpinsResult()
    {
        // ShowPopupCoroutine writes the chips won into total and the number of spins into spins.
        var (total, spins) = (Kit.Amount(100, 660), Kit.Amount(48, 90));
        var popup = new FreeSpinResultPopup { lbFreeSpinResult = total, lbFreeSpinCount = spins, shareNumber = ShareType.FREE_SPIN }
            .Sounding(EskarielSound.FREE_SPIN_RESULT).Timed();
        // The last row reads as one sentence, such as IN 12 FREE SPINS, made of three pieces at
        // the same height as the scroll behind them; move them together.
        return popup.InDialog(
            980, 640, "COLLECT",
            Page(980, 640), Corners(920, 580, PageCornerSize),
            new Sprite("slot_word_you_won", 620, 150).At(0, 205),
            Kit.Well(700, 130).Holding(total).At(0, 50),
            Picture("popup_book", 150, 142).At(-355, -80), Picture("popup_purse", 150, 142).At(355, -80),
            new Sprite("intro_scroll", 560, 120).At(0, -80),
            Kit.Text("IN", 40).At(-150, -80), spins.At(-70, -80), Kit.Text("FREE SPINS", 40).LeftAt(-20, -80));
    }

    static BonusGameLotteryResultPopup LotteryResult()
    {
        // The label is placed inside the well, so it moves with the well, while the popup's field
        // still reaches it to write the prize.
        var prize = Kit.Amount(100, 770);
        var popup = new BonusGameLotteryResultPopup { lbLotteryResult = prize }.Sounding(EskarielSound.LOTTERY_RESULT).Timed();
        return popup.InDialog(
            980, 600, "COLLECT",
            Page(980, 600), Corners(920, 540, PageCornerSize),
            Picture("popup_raven", 170, 159).At(-340, -165), Picture("popup_purse", 170, 159).At(340, -165),
            new Sprite("word_lottery", 620, 140).At(0, 200),
            new Sprite("intro_scroll", 780, 110).At(0, 100), Kit.Text("THE KINGDOM'S LOTTERY PAYS", 38, 600).At(0, 100),
            Kit.Well(820, 130).Holding(prize).At(0, -20));
    }

    /// <summary>Two boons under arches; the chosen one answers in its place and the other fades.</summary>
    static BonusGamePopup Choice()
    {
        // These three labels are the offers written on the boons: the number of free spins, and
        // the lottery's lowest and highest prize.
        var (spinCount, least, most) = (Kit.Amount(56, 120), Kit.Amount(38, 320), Kit.Amount(38, 320));
        // This is the answer shown below the arches, not the offer on the boon: it goes to
        // lbFreeSpinResult, while spinCount goes to lbFreeSpinCount.
        var spinsWon = Kit.Amount(120, 220);
        var roller = SlotKit.DigitRoller(88, 640);
        roller.tickSeconds = 0.1f;
        var free = Boon("choice_free", "FREE SPINS", new Node("Count", spinCount.At(0, -120), Kit.Text("SPINS", 34).At(0, -170)));
        var lottery = Boon("choice_lottery", "THE LOTTERY", new Node("Range", least.At(0, -105), Kit.Text("TO", 28).At(0, -140), most.At(0, -175)));
        // The tap areas have the size of the boon's picture, 380 by 420, so the whole arch can be
        // tapped. The boon lies inside its button, so fading or scaling the button carries the
        // boon along.
        var freeButton = Kit.TapArea(380, 420, free).Named("ChooseFreeSpins");
        var lotteryButton = Kit.TapArea(380, 420, lottery).Named("ChooseLottery");
        // The spins won stand below the arches, where the lottery's draw would roll, and leave the boon's words clear.
        var won = new Node("SpinsWon", Kit.Glow(620, Leaf).Faded(0.6f), spinsWon.At(-200, 0).Node, Kit.Heading("FREE SPINS", 64, 420).LeftAt(-130, 0).Node)
            .At(0, -265).Hidden();
        // The draw, the spins won and the prompt share one strip at the foot of the page, so the
        // animator's states must show just one of them at a time.
        var draw = new Node("Draw", roller.Node).At(0, -260).Hidden();
        var prompt = Kit.Text("TAP A BOON TO CLAIM IT", 40, 1100).At(0, -270).Node.Pulsing(1.04f);
        // The popup is built once, so idle has to undo whatever an answer changed. After "Lottery"
        // the free spins boon is left at 0.25 alpha and the lottery at 1.08 scale, and idle sets
        // both back to 1. A property added to an answer's clip needs its reset here. No
        // transitions are declared, so the states have to be played by name.
        var animator = new Animator()
            .State("idle", new Clip().Hide(won).Hide(draw).Show(prompt).Alpha(freeButton, 1).Alpha(lotteryButton, 1).Scale(freeButton, 1).Scale(lotteryButton, 1))
            .State("FreeSpin", new Clip(0.5f).Hide(prompt).Show(won).Alpha(lotteryButton, 1, 0.25f).Scale(freeButton, 1, 1.08f))
            .State("Lottery", new Clip(0.5f).Hide(prompt).Show(draw).Alpha(freeButton, 1, 0.25f).Scale(lotteryButton, 1, 1.08f));
        var popup = new BonusGamePopup
        {
            selectAnimator = animator,
            itemList = [freeButton, lotteryButton],
            lbLotteryResult = roller.label,
            lbFreeSpinResult = spinsWon,
            lbFreeSpinCount = spinCount,
            lbMinLotteryPrize = least,
            lbMaxLotteryPrize = most,
            lotteryNumber = roller,
            tfCollectCoin = draw,
            closeWaitTime = ChoiceCloseSeconds,
            autoClose = false,
        }.Sounding(EskarielSound.BONUS_CHOICE);
        // The rolling sound lasts as long as the digits tick. Both calls must name the same sound,
        // or the loop would not be the one that is stopped.
        roller.Ticking = on =>
        {
            if (on)
                HSoundController.Instance.PlayLoopSound(EskarielSound.LOTTERY_ROLL);
            else
                HSoundController.Instance.StopLoopSound(EskarielSound.LOTTERY_ROLL);
        };
        // The popup needs the buttons and the buttons need the popup's handlers, so the clicks can
        // be connected only once both exist.
        freeButton.Clicked += popup.OnItemClickFreeSpin;
        lotteryButton.Clicked += popup.OnItemClickLottery;
        return popup.InDialog(
            1300, 780, "",
            Page(1300, 780, "popup_page_wide"),
            Corners(1240, 720),
            new Sprite("word_choose", 820, 130).At(0, 310),
            freeButton.At(-280, 40), lotteryButton.At(280, 40), won, draw, prompt).With(animator);
    }

    /// <summary>A page of the pay book under a heading in the manuscript's lettering.</summary>
    static Node Page(string heading, Node content, string footnote = "")
    {
        // The heading is kept in a variable because its font has to be changed before the page
        // takes it.
        var lettered = Kit.Heading(heading, 66, 1000);
        lettered.Font = "manuscript";
        return SlotKit.Page(lettered, content, footnote);
    }

    /// <summary>
    /// The detail brings its own offsets from the boon's centre, and they must stay below the
    /// caption at -50.
    /// </summary>
    static Node Boon(string sprite, string caption, Node detail) => new(
        "Boon", new Sprite(sprite, 380, 420), Kit.Heading(caption, 44, 340).At(0, -50), detail);

    static PayTableController PayPages(EskarielSymbolInfo symbols)
    {
        // ToList matters here: each run of the query makes new pay labels, and the cards on the
        // page and the labels given to the controller must be the same objects.
        var cards = LinePays.Select(entry => (Sprites: new[] { symbols.GetSymbolName(entry.Symbol) }, Pays: SlotKit.PayLabel())).ToList();
        // The amounts come from named values and follow them, but the reel numbers for the wild
        // and the scatter are written out in the text and have to be kept in step by hand.
        var book = new PayBook(
            Page("PAY TABLE", SlotKit.PayCards(cards), $"Each line pays this many line bets, from the leftmost reel. The total bet is {LineCount} line bets."),
            Page("FEATURES", SlotKit.Rules(
                ("symbol_wild", "WILD", "Lands on reels 2, 3 and 4, and stands in for every symbol but the scatter and the vial."),
                ("stack_wild", "WILD COLUMNS", "A whole reel of wilds lights up when it wins. In free spins every column sticks until they end."),
                ("symbol_scatter", "FREE SPINS", $"A scatter on each of reels 1, 3 and 5 wins {ScatterSpins} free spins."))),
            Page("THE RELIQUARY", SlotKit.Rules(
                ("symbol_bonus", "VIALS", $"Every vial that lands flies into the reliquary. {PotSize} fill it, and it is kept between visits."),
                ("choice_free", "FREE SPINS", $"A full reliquary opens after a paid spin. Choose {PotSpins} free spins, whose wild columns stick to the end."),
                ("choice_lottery", "THE LOTTERY", $"Choose the lottery instead: it pays {LotteryLeast} to {LotteryMost} total bets, locked in digit by digit.")),
                "Either is played at the bet of the paid spin that opens the reliquary."),
            Page($"{LineCount} LINES", SlotKit.LineCharts(EskarielTables.Paylines, rowCount: Rows), "A line wins with three or more of a symbol from the leftmost reel."));
        // Passes the labels in the order of LinePays, the same order as the cards.
        return new PayTableController().Showing(book, [.. cards.Select(card => card.Pays)]);
    }
}
