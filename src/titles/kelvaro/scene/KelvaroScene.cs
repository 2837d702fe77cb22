/*
 * Assembles the slot's scene, along with its thumbnail and loading art. Build makes the cabinet
 * first, since the reels, the lights and the tease effects take their sizes and places from it,
 * then the board, and last the game object that ties board, panels, popups and tip together.
 * Objects that the game refers to, such as the tip, the banners and the popups, are also placed in
 * the scene, so both must get the same instance. The smaller methods each build one piece and keep
 * no state between calls.
 */
using static com.talvoro.protocal.slot.KelvaroTables;
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Kelvaro;

static partial class KelvaroScene
{
    /// <summary>
    /// A window of 560 has room for three whole rows of 162, which take 486, and 74 more in which
    /// neighbouring rows show in part.
    /// </summary>
    const float RowHeight = 162, CellWidth = 300, WindowHeight = 560;

    /// <summary>A symbol's room in its window: its lit effects swell inside it, clear of the dividers.</summary>
    static readonly Vector2 SymbolCell = new(CellWidth - 20, RowHeight - 14);

    /// <summary>
    /// Klieg is the colour of the cabinet's glow, the teases and the wild's and scatter's flashes;
    /// Carpet sets apart the jackpot seven's flash and the glow of a winning line on the jackpot
    /// board.
    /// </summary>
    public static readonly Color Klieg = Color.Hex(0xffd45a);
    static readonly Color Carpet = Color.Hex(0xd8102c);

    [Template("thumbnail/kelvaro")]
    static Node Tile() => SlotKit.Tile("kelvaro");

    [Template("loading/kelvaro")]
    static Node LoadingArt() => SlotKit.LoadingArt("kelvaro", "A wild holds its reel while the others spin again!");

    [Scene("kelvaro")]
    static Node Build()
    {
        // One row as tall as the window: the cabinet only frames each reel, and Fit divides the
        // window into RowCount rows of RowHeight below.
        var cabinet = new Cabinet(reels: ReelCount, rows: 1, cellWidth: CellWidth, cellHeight: WindowHeight).At(0, -62);
        var symbols = Symbols(SymbolCell);
        var effects = Effects(cabinet);
        HSlotBackground[] backgrounds = [Background("slot_backdrop", ReelType.NORMAL), Background("slot_backdrop_feature", ReelType.FREESPIN)];
        var (body, wheel) = (BodyLights(cabinet), WheelLights(cabinet));
        // Reel is called once per window, in window order, so a reel's index matches its window
        // and its tease. The animators are the ones that BodyLights and WheelLights attached to
        // their nodes.
        var board = new RundevikSlot
        {
            reelArray = [.. cabinet.Windows.Select(window => cabinet.Fit(Reel(), window, RowCount, RowHeight))],
            effectManager = effects,
            slotBackgrounds = backgrounds,
            bodyAnimator = body.Get<Animator>()!,
            wheelAnimator = wheel.Get<Animator>()!,
            reelSound = nameof(RundevikSound.REEL_SPIN),
            waitBeforeStopReel = 0.15f,
        };
        var popup = Popups();
        var tip = LowBetTip();

        // The jackpot board reaches near the right edge, where the big-win offer's banner lies.
        var banners = new Node("BannerContainer").With(new WinOffers { compactBanner = true });
        var game = new RundevikGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay(nameof(RundevikSound.PAY_COUNT)).At(0, -300),
            payTableController = PayPages(symbols),
            jackpotBoard = JackpotBoard().At(650, 30),
            bannerContainer = banners,
            lowBetTip = tip,
            slotBases = [board],
            popup = popup,
        };

        var scenery = new Node("Scenery").AddRange(backgrounds.Select(each => each.Node));
        return SlotKit.Scene(
            game, scenery.AtDepth(SlotKit.BackdropDepth), banners, symbols, body, cabinet, wheel, Marquee(), Poster().At(-650, 30), tip.Node.At(-650, 30), Sounds(),
            popup.freeSpinStart, popup.freeSpinAdd, popup.freeSpinResult, popup.jackpotResult);
    }

    /// <summary>The board's line step asks for its own clip beside the queue's line sound, so it sounds that one, which plays once.</summary>
    static HSoundController Sounds() => new() { audioItems = { ["PAYLINE"] = nameof(RundevikSound.PAY_LINE) } };

    static HSlotBackground Background(string sprite, ReelType mode)
    {
        var beams = Searchlights().AtDepth(1);
        var background = new HSlotBackground { gameMode = [mode] }.Holding(new Sprite(sprite), beams, Kit.Sparkles(Screen.Width, Screen.Height, 2).AtDepth(2));
        // Only the normal background starts visible; the free-spin one waits hidden.
        return mode == ReelType.NORMAL ? background : background.Hidden();
    }

    /// <summary>Two beams that sweep the sky behind the cabinet, as at a premiere.</summary>
    static Node Searchlights()
    {
        var node = new Node("Searchlights");
        foreach (var side in new[] { -1, 1 })
        {
            // The second sway value is 6 for the left beam and 8 for the right, so the two do not
            // sweep in step. The sway sits on the sprite and the fixed lean of 18 on the node
            // around it, which keeps the two rotations apart.
            var beam = new Sprite("searchlight_beam") { Pivot = Pivots.Bottom, Additive = true }.Swaying(14, 7 + side);
            node.Add(new Node("Beam", beam).At(side * 760, -420).Rotated(side * -18));
        }

        return node;
    }

    /// <summary>
    /// Returns a new reel at each call, since every window needs its own. SymbolObject is handed
    /// over as a method, not as a finished node, so that more than one symbol can be made from it.
    /// </summary>
    static HDrumReel Reel() => new()
    {
        extraRowCount = RowCount,
        positionCurve = new Curve(1, Ease.Linear, 1, 0.86f, 0.74f, 0.6f),
        rotationCurve = new Curve(1, Ease.Linear, 0, 0.34f, 0.68f, 1),
        maxReelPos = 15,
        reelStopSound = nameof(RundevikSound.REEL_STOP),
        spinSpeed = new(2600, 3400),
        spinStopTweenTime = new(0.5f, 0.35f),
        extraDistanceToStop = 34,
        spinStopNextTweenEaseType = Ease.OutQuad,
        symbolPrefab = SymbolObject,
    };

    /// <summary>A symbol with a soft shadow behind it, which a blank hides too.</summary>
    static Node SymbolObject()
    {
        // The same shadow goes into blankObjects and under the symbol: the first lets
        // RundevikSymbolItem switch it off for a blank, the second draws it.
        var shadow = new Sprite("symbol_shadow").AtDepth(-1);
        return SlotKit.Symbol(new RundevikSymbolItem { blankObjects = [shadow.Node] }).Add(shadow);
    }

    static RundevikSymbolInfo Symbols(Vector2 cell)
    {
        // The three feature symbols are assigned after the engine's effects, so that their
        // flashbulb landing is what remains in itemDatas.
        var symbols = new RundevikSymbolInfo().WithEngineEffects(cell, Klieg);
        symbols.itemDatas[Scatter] = FeatureEffects(symbols.GetSymbolName(Scatter), cell, Klieg, nameof(RundevikSound.SCATTER_ON));
        symbols.itemDatas[Wild] = FeatureEffects(symbols.GetSymbolName(Wild), cell, Klieg, nameof(RundevikSound.WILD_ON));
        symbols.itemDatas[Jackpot7] = FeatureEffects(symbols.GetSymbolName(Jackpot7), cell, Carpet);
        return symbols;
    }

    static RundevikEffectManager Effects(Cabinet cabinet)
    {
        // The teases are listed by reel number, one for each reel, and Tease has already put each
        // into the cabinet's effects layer, hidden. The scatter effect is a function, so each use
        // builds a new one.
        var effects = new RundevikEffectManager
        {
            useExpectationReel = true,
            expectationSound = nameof(RundevikSound.REEL_EXPECTATION),
            expectationObject = [.. Enumerable.Range(0, ReelCount).Select(reel => Tease(cabinet, reel))],
            scatterObject = () => SlotKit.WinEffect("symbol_premiere", SymbolCell, Color.Hex(0x7ad8ff)).AsEffect(nameof(RundevikSound.FREE_PLUS_ONE)),
            usePaylineDraw = true,
        };
        cabinet.Manage(effects, Klieg);
        // Cleared after Manage so that null stands whatever Manage set, leaving the tease of each
        // reel in expectationObject.
        effects.expectationReelObject = null;
        return effects;
    }
}
