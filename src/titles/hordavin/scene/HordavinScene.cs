/*
 * Builds the Hordavin slot's node tree in code, along with its thumbnail tile and loading art,
 * registered under attribute keys. Build makes the cabinet first, because the reels, effects and
 * jackpot signs take their size or place from it, then wires the parts into one HordavinGame and
 * hands the visible ones to SlotKit.Scene. One effect manager serves the main board and the
 * one-cell lock boards alike. The other helpers make backgrounds, boards, popups and pay pages,
 * and keep no state between calls.
 */
using Talvoro.Titles.Shared;
using static com.talvoro.protocal.slot.HordavinTables;
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Hordavin;

static class HordavinScene
{
    /// <summary>
    /// Width and height of one symbol cell. The cabinet grid, the symbols and the lock boards'
    /// dimming cover are sized from it, so they change together.
    /// </summary>
    static readonly Vector2 Cell = new(230, 192);

    [Template("thumbnail/hordavin")]
    static Node Tile() => SlotKit.Tile("hordavin");

    [Template("loading/hordavin")]
    static Node LoadingArt() => SlotKit.LoadingArt("hordavin", "Three coins in one row start the lock spin!");

    [Scene("hordavin")]
    static Node Build()
    {
        var cabinet = new Cabinet(ReelCount, RowCount, Cell.X, Cell.Y).OnFloor();
        var symbols = HordavinEffects.Symbols(Cell);
        var skull = HordavinEffects.Skull().Scaled(0.85f).At(0, 372).AtDepth(SlotKit.BoardDepth);
        var effects = HordavinEffects.Manager(cabinet, skull);
        // The glow is larger than the cabinet by the rim on both sides, hence twice Rim. It hangs
        // among the cabinet's effects, and the cave lists it in reelObjects to tie it to the lock
        // background.
        var embers = new HSlotObject().Holding(SlotKit.Halo(cabinet.Size + new Vector2(2 * Cabinet.Rim), HordavinEffects.Ember).Blinking());
        cabinet.Effects.Add(embers);

        // Kept in a variable because the game takes this one instance twice: among the main
        // board's backgrounds and in lockSlotBackgrounds.
        var cave = Background("lock_backdrop", ReelType.LOCK);
        cave.reelObjects = [embers];
        HSlotBackground[] backgrounds = [Background("slot_backdrop", ReelType.NORMAL), Background("free_backdrop", ReelType.FREESPIN), cave];
        // Plaques follow the order of Tiers, and the jackpot board's labels keep it although the
        // signs hang otherwise: 3, 2 and 1 from the top at the left, 0 at the right. Indexing up
        // to 3 needs at least four tiers.
        var plaques = HordavinPopupJackpotResult.Tiers.Select(tier => SlotKit.Plaque($"slot_plaque_{tier}")).ToArray();
        var popup = Popups();
        var game = new HordavinGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay("PAY_COUNT").At(0, -65),
            payTableController = PayPages(symbols),
            jackpotBoard = new HJackpotBoard { jackpotLabels = [.. plaques.Select(plaque => plaque.label)] }.Holding(
                Signs(cabinet, side: -1, (plaques[3], 350), (plaques[2], 206), (plaques[1], 62)), Signs(cabinet, side: 1, (plaques[0], 350))),
            slotBases = [MainBoard(cabinet, effects, backgrounds)],
            lockSlotBases = [.. Enumerable.Range(0, ReelCount * RowCount).Select(number => LockBoard(cabinet, effects, number))],
            lockSlotBackgrounds = [cave],
            popup = popup,
        };

        var scenery = new Node("Scenery", Kit.Sparkles(Screen.Width, Screen.Height, 3).AtDepth(1)).AddRange(backgrounds.Select(each => each.Node));
        return SlotKit.Scene(
            game, scenery.AtDepth(SlotKit.BackdropDepth), symbols, cabinet, skull, SlotKit.Logo().At(0, cabinet.TopEdge + 14).With(new StepsAside()), new HSoundController(),
            popup.popupFreeSpinStart, popup.popupFreeSpinResult, popup.hordavinPopupLockResult, popup.popupJackpotResult);
    }

    const float SignScale = 0.95f, SignWidth = 300;

    /// <summary>
    /// The sign's inner edge stands 24 outside the cabinet's rim: half its scaled width is 300 *
    /// 0.95 / 2 = 142.5, so its centre lies 166.5 beyond the rim. A side of -1 mirrors this to the
    /// left.
    /// </summary>
    static float SignX(Cabinet cabinet, int side) => side * (cabinet.Size.X / 2 + Cabinet.Rim + SignWidth * SignScale / 2 + 24);

    /// <summary>
    /// Jackpot signs hung one under the other from the cave roof beside the reels, clear of the logo. The right side holds one
    /// sign only: below it, all the way down, lies the strip where the room's banners (the VIP wheel, a tournament, an offer)
    /// slide in.
    /// </summary>
    static Node Signs(Cabinet cabinet, int side, params (JackpotPlaque Plaque, float Y)[] signs)
    {
        const float Scale = SignScale, RopeTop = 548, SignHalfHeight = 45;
        var x = SignX(cabinet, side);
        // The rope ends 45 above the centre of the lowest sign. At the left that sign is at 62, so
        // the length is 548 - 107 = 441 and the sprite's centre sits at 327.5. Min throws on an
        // empty list, so a side needs at least one sign.
        var ropeLength = RopeTop - (signs.Min(sign => sign.Y) + SignHalfHeight);
        var rope = new Sprite("sign_rope", SignWidth * Scale, ropeLength).At(0, RopeTop - ropeLength / 2).AtDepth(-1);
        return new Node(side < 0 ? "SignsLeft" : "SignsRight", [rope, .. signs.Select(sign => sign.Plaque.Scaled(Scale).At(0, sign.Y))]).At(x, 0);
    }

    /// <summary>
    /// Backgrounds other than NORMAL start hidden, so the scene opens on the normal one. The white
    /// sheet over the picture fades from 0.6 to nothing in half a second.
    /// </summary>
    static HSlotBackground Background(string sprite, ReelType mode)
    {
        var flash = new ColorFill(Color.White, Screen.Width, Screen.Height).Playing(self => new Clip(0.5f).Alpha(self, 0.6f, 0));
        var background = new HSlotBackground { gameMode = [mode] }.Holding(new Sprite(sprite), flash);
        return mode == ReelType.NORMAL ? background : background.Hidden();
    }

    static HordavinSlot MainBoard(Cabinet cabinet, HEffectManager effects, HSlotBackground[] backgrounds) => new()
    {
        reelArray = cabinet.EngineReels(_ => Prepared(new HReelBase())),
        effectManager = effects,
        slotBackgrounds = backgrounds,
        reelSound = nameof(HordavinSound.REEL_SPIN),
        waitBeforeStopReel = 0.15f,
    };

    /// <summary>
    /// Makes a board of one reel for one cell. Numbers run through the rows of a reel before the
    /// next reel: with three rows, 7 is reel 7 / 3 = 2 and row 7 % 3 = 1, both counted from zero.
    /// </summary>
    static HordavinLockSlot LockBoard(Cabinet cabinet, HEffectManager effects, int number)
    {
        var reel = cabinet.CellReel(number / RowCount, number % RowCount, Prepared(new HordavinLockReel { spinSpeed = new(1700, 2400) }));
        var dim = new Node("Dim", new ColorFill(Color.Black.WithAlpha(0.62f), Cell.X, Cell.Y), new Sprite("slot_divider", 20, Cell.X).Rotated(90).At(0, Cell.Y / 2));
        // The cover goes into the reel's parent, not the reel, so it is no child of the part that
        // spins. Half of lockCoinDepth puts it between depth 0 and the coins' depth. CellReel must
        // have given the reel a parent by now.
        reel.Node.Parent!.Add(dim.AtDepth(HordavinLockReel.lockCoinDepth / 2));
        return new() { reelArray = [reel], effectManager = effects, dimObject = dim };
    }

    /// <summary>
    /// Changes the given reel and returns the same object, so main and lock reels share these
    /// settings while a HordavinLockReel keeps its type and its own spinSpeed.
    /// </summary>
    static HReelBase Prepared(HReelBase reel)
    {
        (reel.bBottomSymbolUpper, reel.reelStopSound, reel.spinStopNextTweenEaseType) = (true, "REEL_STOP", Ease.OutQuad);
        // Each call makes a new coin label, which is both the item's linebetText and a hidden
        // child of its node. One label shared by several symbols would tie their values together.
        reel.symbolPrefab = () =>
        {
            var value = HordavinEffects.CoinValue();
            return SlotKit.Symbol(new HordavinSymbolItem { linebetText = value }).Add(value.Hidden());
        };
        return reel;
    }

    static HordavinPopup Popups()
    {
        Node Crest(string sprite, float y) => new Sprite(sprite).Bobbing(8).At(0, y);
        // Reversed, so index 0 holds jackpot_title_4 and index 3 holds jackpot_title_1. The four
        // lie on one spot, and the same nodes go to the popup's jackpotTitles and into its dialog.
        Node[] titles = [.. Enumerable.Range(1, 4).Reverse().Select(type => new Sprite($"jackpot_title_{type}").At(0, 140).Node)];
        // Result returns the base type, so the jackpot popup is cast back to its own. The cast
        // holds only while the helpers in between return the object they were given.
        return new(
            Timed(new HSlotPopupStart(), "FREE_START").Announcing("YOU FOUND", "FREE SPINS", Chart(), Crest("big_chest", 390).Scaled(0.8f)),
            Timed(Result(new(), ShareType.FREE_SPIN), "FREE_END").OnChart(Crest("big_chest", 340), new Sprite("free_spins_title").At(0, 125)),
            Timed(Result(new(), 0), "LOCK_END").OnChart(Crest("big_skull", 330), new Sprite("treasure_title").At(0, 125)),
            KeepingLit((HordavinPopupJackpotResult)Timed(Result(new HordavinPopupJackpotResult { jackpotTitles = titles }, ShareType.JACKPOT), "JACKPOT_END")
                .OnChart([Crest("big_skull", 350), .. titles])));
    }

    /// <summary>
    /// Wraps the OnChart call because the popup's node must already have its SlotDialog when
    /// Require looks for it.
    /// </summary>
    static HordavinPopupJackpotResult KeepingLit(HordavinPopupJackpotResult popup)
    {
        popup.scrim = popup.Node.Require<SlotDialog>().KeepingLit();
        return popup;
    }

    /// <summary>The hunt's chart in its timber frame, over the dialog's board.</summary>
    static Node Chart() => new Sprite("hv_popup_board", ChartWidth, ChartHeight).Node;

    /// <summary>
    /// Larger than the 980 by 620 dialog of OnChart: with both centred, the frame reaches 40 beyond
    /// it on all four sides.
    /// </summary>
    const float ChartWidth = 1060, ChartHeight = 700;

    /// <summary>A result on the chart: its total carved on a nailed plank, and COLLECT in brass.</summary>
    static T OnChart<T>(this T popup, params ReadOnlySpan<Node> heading) where T : HSlotPopupResult =>
        popup.InDialog(
            980,
            620,
            "COLLECT",
            Finish.Amber,
            [Chart(), .. heading, new Sprite("hv_popup_well", 820, 130).Holding(popup.totalWinChipLabel = Kit.Amount(100, 770)).At(0, -38)]);

    static HSlotPopupResult Result(HSlotPopupResult popup, int shareType)
    {
        (popup.shareNumber, popup.chipCountSound) = (shareType, "PAY_COUNT");
        return popup;
    }

    static T Timed<T>(T popup, string sound) where T : HSlotPopup
    {
        (popup.autoClose, popup.closeWaitTime, popup.openSound) = (true, 8, sound);
        return popup;
    }

    static PayTableController PayPages(HordavinSymbolInfo symbols)
    {
        string Art(int symbol) => symbols.GetSymbolName(symbol);

        // ToList matters: the cards are read twice, for the page and for the controller, and a
        // lazy query would make a second set of pay labels that is not on the page.
        var cards = WayPays.Select(entry => (Sprites: new[] { Art(entry.Symbol) }, Pays: SlotKit.PayLabel())).ToList();
        var book = new PayBook(
            SlotKit.Page($"{Ways} WAYS", SlotKit.PayCards(cards), "Symbols on neighbouring reels from the left pay, times the line bet, for every way through them."),
            SlotKit.Page("FEATURES", SlotKit.Rules(
                (Art(Wild), "WILD", "Stands in for every symbol but chests and coins, on reels 2 to 4."),
                (Art(LongWild), "LONG WILD", "Grows over its whole reel, and so makes three ways of every one."),
                (Art(Scatter), "FREE SPINS", $"A chest on each of reels 2, 3 and 4 wins {FreeSpinsAwarded} free spins with many more long wilds."))),
            SlotKit.Page("LOCK SPIN", SlotKit.Rules(
                (Art(LinebetMulti1), "COINS", $"{CoinsToTrigger} coins in one row close up and win {Respins} respins. Every new coin is held, and sets the count back."),
                ("chain_lock", "THE CHAIN", "Coins that touch the chain join it and show their value. At the end, only chained coins pay."),
                (Art(JackpotGrand), "JACKPOTS", "A chained jackpot coin wins its jackpot. A chain round the whole board wins the GRAND."))));
        return new PayTableController().Showing(book, [.. cards.Select(card => card.Pays)]);
    }
}
