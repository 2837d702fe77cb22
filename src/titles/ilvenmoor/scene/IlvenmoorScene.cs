using static com.talvoro.protocal.slot.IlvenmoorTables;
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Ilvenmoor;

static partial class IlvenmoorScene
{
    const float CellWidth = 228, RowHeight = 148;
    const int ModeCount = 5;

    public static readonly Color Silk = Color.Hex(0xffc42e);
    static readonly Color Sky = Color.Hex(0x8fd3ff);

    [Template("thumbnail/ilvenmoor")]
    static Node Tile() => SlotKit.Tile("ilvenmoor");

    [Template("loading/ilvenmoor")]
    static Node LoadingArt() => SlotKit.LoadingArt("ilvenmoor", "Three compass roses spin the bonus wheel!");

    [Scene("ilvenmoor")]
    static Node Build()
    {
        var cabinet = new Cabinet(reels: ReelCount, rows: RowCount, cellWidth: CellWidth, cellHeight: RowHeight).At(0, -62);
        var symbols = Symbols(Rect.Around(cabinet.Node.Position, cabinet.Size));
        var effects = Effects(cabinet);
        var skies = ModeSkies();
        var freeBoard = FreespinBoard();
        var logo = new Node("Logo", new Sprite("slot_logo", 440, 117)).At(0, 382);
        HSlotBackground[] backgrounds =
        [
            Background("slot_backdrop", ReelType.NORMAL, logo),
            Background("slot_backdrop_feature", ReelType.FREESPIN, freeBoard.Node.At(0, 380)),
        ];
        var (frame, shaking) = FrameLights(cabinet, effects);
        var popup = Popups();
        var board = new KetteralSlot
        {
            reelArray = [.. cabinet.Windows.Select((window, index) => cabinet.Fit(Reel(index, window, skies), window, RowCount, RowHeight))],
            effectManager = effects,
            popup = popup,
            slotBackgrounds = backgrounds,
            reelAnimator = shaking,
            reelSound = nameof(KetteralSound.REEL_SPIN),
            waitBeforeStopReel = 0.1f,
            useLongSymbol = true,
            longSymbols = [new(LW, [LW4, LW3, LW2, LW1], LW0)],
        };
        var game = new KetteralGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay(nameof(KetteralSound.PAY_COUNT)).At(0, -300),
            payTableController = PayPages(),
            jackpotBoard = JackpotBoard(),
            slotBases = [board],
            freespinBoard = freeBoard,
        };

        var scenery = new Node("Scenery").AddRange(backgrounds.Select(each => each.Node)).AddRange(skies.Where(sky => sky is not null).Select(sky => sky!));
        return SlotKit.Scene(game, [scenery.AtDepth(SlotKit.BackdropDepth), symbols, frame, cabinet, .. popup.All.Select(each => each.Node)]);
    }

    static HSlotBackground Background(string sprite, ReelType mode, Node top)
    {
        var background = new HSlotBackground { gameMode = [mode] }.Holding(new Sprite(sprite), Kit.Sparkles(Screen.Width, Screen.Height, 1.5f).AtDepth(2), top.AtDepth(SlotKit.BoardDepth));
        return mode == ReelType.NORMAL ? background : background.Hidden();
    }

    /// <summary>Each colour of free spins has its own sky: red dusk, green spring, blue high air, yellow noon.</summary>
    static Node?[] ModeSkies() =>
    [
        null, .. Enumerable.Range(1, ModeCount - 1).Select(mode => new Node($"Sky{mode}", new Sprite($"sky_mode_{mode}"), Kit.Sparkles(Screen.Width, Screen.Height, 2).AtDepth(1)).AtDepth(1).Hidden()),
    ];

    /// <summary>A drum with a backing for each mode; the middle one also brings the sky of each colour.</summary>
    static KetteralReel Reel(int index, Node window, Node?[] skies)
    {
        var backings = Enumerable.Range(0, ModeCount).Select(mode => new Sprite($"drum_mode_{mode}", CellWidth, RowHeight * RowCount).AtDepth(-5).Node).ToArray();
        window.Add(backings);
        var glint = new Sprite("frame_glow", CellWidth + 8, RowHeight * RowCount + 8) { Additive = true }.Faded(0).AtDepth(5);
        window.Add(glint);
        var shake = new Animator()
            .State("off", new Clip().Alpha(glint, 0))
            .State("on", Clip.Loop(0.24f).Alpha(glint, 0.05f, 0.35f, 0.05f));
        glint.Node.With(shake);

        IEnumerable<KetteralReel.Background> backgrounds = backings.Select((node, mode) => new KetteralReel.Background(mode, node));
        if (index == ReelCount / 2)
            backgrounds = backgrounds.Concat(skies.Select((sky, mode) => new KetteralReel.Background(mode, sky)).Where(entry => entry.obj is not null));
        return new KetteralReel
        {
            // The rows written ahead of the window, a long wild fed from the strip, the result and the empty cells of a long wild that
            // hangs above it, must all lie beyond the reach of the feed.
            extraRowCount = RowCount + 2 * (LongWildLength - 1),
            positionCurve = new Curve(1, Ease.Linear, 1, 0.96f, 0.88f, 0.76f),
            rotationCurve = new Curve(1, Ease.Linear, 0, 0.14f, 0.42f, 1),
            // A balloon that shows one cell at an edge has its middle beyond the window: drawn in a little and steeply turned, it
            // stands as a sliver in that cell, where it would otherwise be turned edge-on and leave a wild cell empty.
            longPositionCurve = new Curve(1, Ease.Linear, (0, 1), (1 / 3f, 0.96f), (2 / 3f, 0.85f), (0.8f, 0.72f), (1, 0.6f)),
            longRotationCurve = new Curve(1, Ease.Linear, (0, 0), (1 / 3f, 0.1f), (2 / 3f, 0.35f), (0.8f, 0.61f), (1, 0.75f)),
            maxReelPos = 9,
            reelStopSound = nameof(KetteralSound.REEL_STOP),
            spinSpeed = new(2500, 3300),
            spinStopTweenTime = new(0.42f, 0.3f),
            extraDistanceToStop = 30,
            spinStopNextTweenEaseType = Ease.OutQuad,
            symbolPrefab = SymbolObject,
            reelAnimator = shake,
            bgList = [.. backgrounds],
        };
    }

    static Node SymbolObject() => SlotKit.Symbol(new KetteralSymbolItem { off = Color.White, on = Color.Hex(0xfffbee) });

    /// <param name="reels">The reels' windows together, which the tall balloon's effects keep inside, as its reel does.</param>
    static KetteralSymbolInfo Symbols(Rect reels)
    {
        var cell = new Vector2(CellWidth - 12, RowHeight - 10);
        var symbols = new KetteralSymbolInfo { rowHeight = RowHeight, cellWidth = CellWidth }.WithEngineEffects(cell, Silk, pale: true);
        symbols.itemDatas[SC] = SlotKit.Effects(KetteralSymbolInfo.SpriteOf(SC), cell, Sky,
            onSound: nameof(KetteralSound.SYMBOL_SCATTER_ON), showSound: nameof(KetteralSound.SYMBOL_SCATTER_SHOW), pale: true);
        var tall = new Vector2(CellWidth - 8, RowHeight * LongWildLength - 8);
        foreach (var part in new[] { LW1, LW2, LW3, LW4 })
        {
            const string sprite = KetteralSymbolInfo.LongWildSprite;
            symbols.itemDatas[part] = new(
                on: () => InReels(TallWin(sprite, tall), reels).AsEffect(nameof(KetteralSound.SYMBOL_WILD_ON)),
                show: () => InReels(SlotKit.LandingEffect(sprite, tall, Silk), reels).AsEffect(nameof(KetteralSound.SYMBOL_WILD_SHOW)),
                sticky: () => InReels(SlotKit.StickyEffect(sprite, tall, Silk), reels).AsEffect());
        }

        return symbols;
    }

    /// <summary>
    /// The tall balloon wins upright in its own column of sky: it breathes a little and its silk flashes in time with the other
    /// winners, where a cell-sized symbol rocks, since a column the height of the reel that rocked would lean over its neighbours.
    /// </summary>
    static Node TallWin(string sprite, Vector2 tall)
    {
        var (balloon, flash) = SlotKit.Flashing(sprite);
        var halo = SlotKit.Halo(tall - new Vector2(10), Silk);
        halo.Additive = false;
        return new Node($"{sprite}_on", halo, balloon.AtDepth(1), Kit.Sparkles(tall.X, tall.Y, 5).Node.AtDepth(2))
            .With(new InView { kind = InView.Kind.WinningCell, size = tall })
            .With(new Animator(Clip.Loop(0.9f)
            .Scale(balloon, (0, 1), (0.3f, 1.03f), (0.9f, 1))
            .Alpha(flash, (0, 0), (0.3f, 0.35f), (0.6f, 0))
            .Alpha(halo, 1, 0.8f, 1)));
    }

    /// <summary>
    /// A balloon that hangs partly beyond the reels lights only what of it shows: its effect is cut at the edges of its own reel's
    /// window as the reel cuts the balloon itself, so that its basket never hangs loose below the frame and, as it swells and rocks,
    /// it never leans over the next reel.
    /// </summary>
    static Node InReels(Node effect, Rect reels) => new Node("InReels", effect).With(new Panel()).With(new ReelsClip { reels = reels });

    sealed class ReelsClip : Component
    {
        public Rect reels;

        protected override void OnLateUpdate()
        {
            if (!Matrix3x2.Invert(Node.WorldMatrix, out var toLocal) || Node.Get<Panel>() is not { } panel)
                return;

            var width = reels.Width / ReelCount;
            var reel = Math.Clamp((int)MathF.Floor((Node.WorldMatrix.M31 - reels.Left) / width), 0, ReelCount - 1);
            var column = new Rect(reels.Left + reel * width, reels.Bottom, reels.Left + (reel + 1) * width, reels.Top);
            panel.Clip = column.Transformed(toLocal);
        }
    }

    static KetteralEffectManager Effects(Cabinet cabinet)
    {
        var effects = new KetteralEffectManager
        {
            useExpectationReel = true,
            expectationSound = nameof(KetteralSound.REEL_EXPECT),
            usePaylineDraw = true,
        };
        cabinet.Manage(effects, Silk);
        return effects;
    }

    /// <summary>The glow round the frame and the bunting over it, lit by the board's state; the bunting also shakes the board.</summary>
    static (Node Frame, Animator Shaking) FrameLights(Cabinet cabinet, KetteralEffectManager effects)
    {
        var size = cabinet.Size + new Vector2(2 * Cabinet.Rim + 40);
        // Laid on in the silk's gold, not added: added light over the pale sky would wash the cells that won to white.
        var glow = new Sprite("frame_glow", size.X, size.Y) { Color = Silk }.Faded(0);
        var frame = new Animator()
            .State(nameof(KetteralEffectManager.EffectAnim.idle), new Clip().Alpha(glow, 0.15f))
            .State(nameof(KetteralEffectManager.EffectAnim.spin), Clip.Loop(0.9f).Alpha(glow, 0.2f, 0.45f, 0.2f))
            .State(nameof(KetteralEffectManager.EffectAnim.pay), Clip.Loop(0.5f).Alpha(glow, 0.3f, 0.7f, 0.3f))
            .State(nameof(KetteralEffectManager.EffectAnim.bonus), Clip.Loop(0.3f).Alpha(glow, 0.5f, 1, 0.5f));
        var bunting = new Sprite("frame_bunting", size.X - 60, 64).At(0, cabinet.Size.Y / 2 + Cabinet.Rim - 8);
        var sparks = SlotKit.EdgeSparkles(size, 10);
        var star = new Animator()
            .State(nameof(KetteralEffectManager.EffectAnim.idle), new Clip().Hide(sparks).Swell(bunting, 1))
            .State(nameof(KetteralEffectManager.EffectAnim.spin), new Clip().Hide(sparks).Swell(bunting, 1))
            .State(nameof(KetteralEffectManager.EffectAnim.pay), Clip.Loop(0.6f).Show(sparks).Swell(bunting, 1, 1.04f, 1))
            .State(nameof(KetteralEffectManager.EffectAnim.bonus), Clip.Loop(0.4f).Show(sparks).Swell(bunting, 1, 1.06f, 1));
        var shaking = new Animator()
            .State("off", new Clip().Rotate(bunting, 0))
            .State("on", Clip.Loop(0.18f).Rotate(bunting, 0, 0.6f, -0.6f, 0));
        var (sideSpin, sideWin) = (Kit.Sparkles(size.X, size.Y, 6).Node.Hidden(), SlotKit.Glow(size.X * 1.3f, size.Y * 1.3f, Silk).Faded(0.7f).Node.Hidden());
        (effects.reelFrame, effects.reelStar, effects.sideSpin, effects.sideWin) = (frame, star, sideSpin, sideWin);
        var node = new Node("FrameLights", sideWin.AtDepth(-30), glow.AtDepth(SlotKit.FrameDepth + 1), sideSpin.AtDepth(SlotKit.FrameDepth + 2),
            bunting.AtDepth(SlotKit.FrameDepth + 3), sparks.AtDepth(SlotKit.FrameDepth + 4)).At(cabinet.Node.Position);
        return (node.With(frame).With(star).With(shaking), shaking);
    }

    /// <summary>In free spins it takes the logo's place: the spins played of the total, and the multiplier beside them.</summary>
    static KetteralFreespinBoard FreespinBoard()
    {
        var count = Kit.Amount(54, 200, "0 / 0");
        var multiplier = Kit.Amount(54, 120, "x1");
        var spins = new Node("Spins", Kit.Caption("FREE SPINS", 26, 200).At(0, 30), count.At(0, -14)).At(-70, 0);
        var withMultiplier = new Node("WithMultiplier", Kit.Caption("MULTIPLIER", 26, 150).At(130, 30), multiplier.At(130, -14));
        var spinsOnly = new Node("SpinsOnly", new Sprite("popup_balloon_yellow", 64, 76).At(130, 0).Bobbing(4, 2));
        var board = new KetteralFreespinBoard { freeSpinCount = count, multiplier = multiplier, multiplierSet = withMultiplier, freeSpinOnlySet = spinsOnly };
        return board.Holding(new Sprite("slot_board", 440, 112), spins, withMultiplier, spinsOnly);
    }

    static HJackpotBoard JackpotBoard()
    {
        var plaques = Enumerable.Range(1, JackpotNames.Length).Select(tier => SlotKit.Plaque($"jackpot_tier_{tier}")).ToArray();
        var board = new HJackpotBoard { jackpotLabels = [.. plaques.Select(plaque => plaque.label)] };
        float[] places = [-548, -342, 342, 548];
        foreach (var (index, plaque) in plaques.Index())
            board.Holding(plaque.Scaled(0.52f).At(places[index], 382));
        return board;
    }

    /// <summary>The pays, the features, the four flights and the lines. The rose pays nothing itself: its label stays empty.</summary>
    static PayTableController PayPages()
    {
        var labels = PayOrder.ToDictionary(symbol => symbol, _ => SlotKit.PayLabel());
        var cards = PayOrder.Where(symbol => symbol != SC).Select(symbol => (new[] { KetteralSymbolInfo.SpriteOf(symbol) }, labels[symbol])).ToList();
        var book = new PayBook(
            SlotKit.Page("PAY TABLE", SlotKit.PayCards(cards), "Symbols on a line from the leftmost reel pay, times the line bet."),
            SlotKit.Page("FEATURES", SlotKit.Rules(
                ("symbol_balloon_wild", "LONG WILD", "A tall balloon of one to four rows stands in for every symbol but the compass rose."),
                ("symbol_compass", "BONUS WHEEL", "Three compass roses or more spin the bonus wheel: a flight of free spins, or the jackpot wheel."),
                ("popup_trophy", "JACKPOTS", "The jackpot wheel lands on the MINI, the MINOR, the MAJOR or the GRAND of your bet."))),
            SlotKit.Page("FOUR FLIGHTS", SlotKit.Rules(
                ("popup_balloon_red", "RED DUSK", "Pick balloons for your free spins, then one for the multiplier of every line win."),
                ("popup_balloon_green", "GREEN SPRING", "Free spins with a multiplier that you pick from the balloons."),
                ("popup_balloon_blue", "BLUE HIGH AIR", "Every long wild is pulled over its whole reel."),
                ("popup_balloon_yellow", "YELLOW NOON", $"Three compass roses add {YellowRetrigger} spins; in red and green they add {RedRetrigger}."))),
            SlotKit.Page($"{IlvenmoorTables.Paylines.Length} LINES", SlotKit.LineCharts(IlvenmoorTables.Paylines, RowCount), "A line wins from the leftmost reel."));
        return new PayTableController().Showing(book, [.. PayOrder.Select(symbol => labels[symbol])]);
    }
}
