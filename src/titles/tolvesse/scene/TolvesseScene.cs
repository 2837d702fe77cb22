using static com.talvoro.protocal.slot.TolvesseTables;
using static Talvoro.Client.HSlotReelDatabase;

namespace Talvoro.Titles.Tolvesse;

static partial class TolvesseScene
{
    const float CellWidth = 270, RowHeight = 165, ExtraWidth = 200;

    /// <summary>The theatre clock stands left of the reels, under the pot that it pays into; the logo crowns the reels.</summary>
    const float CabinetX = 130, CabinetY = -8, ExtraX = -480;

    /// <summary>
    /// The counting win stands on the stage's edge under the reels, clear of every cell: only the middle row ever wins, and
    /// the rows above and below it stay in sight.
    /// </summary>
    const float WinY = -332, WinScale = 0.6f;

    /// <summary>The clock out of play is shaded, not blacked out: its lit dial and figure still read through the cover.</summary>
    const float ExtraDimAlpha = 0.34f;

    public static readonly Color Gilt = Color.Hex(0xf2c85a);
    public static readonly Color Absinthe = Color.Hex(0x8fe05a);

    [Template("thumbnail/tolvesse")]
    static Node Tile() => SlotKit.Tile("tolvesse", isDoubleUp: true, hasJackpot: false);

    [Template("loading/tolvesse")]
    static Node LoadingArt() => SlotKit.LoadingArt("tolvesse", "Five star wins fill the pot: turn the wheels and double it on a card!");

    [Scene("tolvesse")]
    static Node Build()
    {
        var cabinet = new Cabinet(reels: ReelCount, rows: 1, cellWidth: CellWidth, cellHeight: RowHeight * RowCount).At(CabinetX, CabinetY);
        var clock = new Cabinet(reels: 1, rows: 1, cellWidth: ExtraWidth, cellHeight: RowHeight * RowCount).At(ExtraX, CabinetY);
        var cell = new Vector2(CellWidth - 16, RowHeight - 12);
        var symbols = Symbols(cell, new Vector2(ExtraWidth - 16, RowHeight - 12));
        var (potBox, lamps) = PotBox();
        var effects = Effects(cabinet, clock, potBox);
        var extraDim = new Sprite("white", ExtraWidth, RowHeight * RowCount) { Color = Color.Hex(0x05140c).WithAlpha(ExtraDimAlpha) }.Node.AtDepth(SlotKit.EffectDepth - 1);
        clock.Windows[0].Parent!.Add(extraDim.At(clock.ReelCentre(0)));
        var backdrop = new HSlotBackground { gameMode = [ReelType.NORMAL] }.Holding(new Sprite("slot_backdrop"), Kit.Sparkles(Screen.Width, Screen.Height, 2).AtDepth(2));
        var helpStar = HelpStarWindow();
        var board = new TolvesseSlot
        {
            reelArray = [.. cabinet.Windows.Select(window => cabinet.Fit(Reel(), window, RowCount, RowHeight))],
            extraReelArray = (TolvesseReel)clock.Fit(Reel(), clock.Windows[0], RowCount, RowHeight),
            effectManager = effects,
            slotBackgrounds = [backdrop],
            extraDim = extraDim,
            helpStarWindow = helpStar,
            reelSounds = [TolvesseSound.BGM1, TolvesseSound.BGM3],
            reelSound = "REEL_SPIN",
            waitBeforeStopReel = 0.15f,
        };
        var popup = Popups();
        var game = new TolvesseGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay(nameof(TolvesseSound.PAY_COUNT)).At(CabinetX, WinY).Scaled(WinScale),
            payTableController = PayPages(),
            lowBetTip = LowBetTip(),
            slotBases = [board],
            popup = popup,
            potAnimators = lamps,
        };

        return SlotKit.Scene(
            game, new Node("Scenery", backdrop.Node).AtDepth(SlotKit.BackdropDepth), symbols, Footlights(cabinet), cabinet, LineMarkers(cabinet), clock, ClockDecor(clock),
            SlotKit.Logo().At(CabinetX, 362).AtDepth(SlotKit.BoardDepth), potBox, StarBadge(board), helpStar, game.lowBetTip.Node,
            Sounds(), popup.bonusReelPopup.Node, popup.winPopup.Node);
    }

    /// <summary>The line routine asks for its own clip beside the queue's win sound, so it sounds that one, which plays once.</summary>
    static HSoundController Sounds() => new() { audioItems = { ["PAYLINE"] = nameof(TolvesseSound.NORMAL_WIN) } };

    static TolvesseReel Reel() => new()
    {
        reelStopSound = nameof(TolvesseSound.REEL_STOP),
        bBottomSymbolUpper = true,
        spinSpeed = new(2800, 3600),
        spinStopTweenTime = new(0.42f, 0.3f),
        spinStopNextTweenTime = new(0.5f, 0.3f),
        extraDistanceToStop = 40,
        symbolPrefab = SymbolObject,
    };

    /// <summary>A symbol with a soft shadow under it, which a blank hides too.</summary>
    static Node SymbolObject()
    {
        var shadow = new Sprite("symbol_shadow").AtDepth(-1);
        return SlotKit.Symbol(new TolvesseSymbolItem { blankObjects = [shadow.Node] }).Add(shadow);
    }

    /// <summary>Win and landing effects for every reel symbol but the blank; the multipliers' share one name, which wins with the line.</summary>
    static TolvesseSymbolInfo Symbols(Vector2 cell, Vector2 extraCell)
    {
        var symbols = new TolvesseSymbolInfo();
        foreach (var (id, sprite) in TolvesseSymbolInfo.Pictures.Where(picture => picture.Sprite.Length > 0))
        {
            symbols.itemDatas[id] = Multipliers.Any(multiplier => multiplier.Symbol == id)
                ? new(on: () => SlotKit.WinEffect(sprite, extraCell, Absinthe).AsEffect(nameof(TolvesseSound.WIN_TEXT_SHOW), MultiplierEffect))
                : SlotKit.Effects(sprite, cell, id == Star ? Absinthe : Gilt, onSound: id == Star ? nameof(TolvesseSound.TOLVESSE) : "");
        }

        return symbols;
    }

    const string MultiplierEffect = "extra_multiplier";

    static TolvesseEffectManager Effects(Cabinet cabinet, Cabinet clock, Node potBox)
    {
        var reel = cabinet.ReelSize(0);
        var extra = clock.ReelSize(0);
        var names = TolvesseEffectManager.ReelDecoNames;
        var extraNames = TolvesseEffectManager.ExtraDecoNames;
        var effects = new TolvesseEffectManager
        {
            usePaylineDraw = true,
            extraEffectName = MultiplierEffect,
            reelEffectBigWin = () => Deco(reel, Gilt, big: true).AsEffect(name: names[0]),
            reelEffectGreen = () => Deco(reel, Absinthe, big: false).AsEffect(name: names[1]),
            reelEffectLight = () => Beam(reel).AsEffect(name: names[2]),
            reelEffectOutline = () => SlotKit.Halo(reel - new Vector2(8), Gilt).Node.AsEffect(name: names[3]),
            extraEffectBigWin = () => Deco(extra, Gilt, big: true).AsEffect(name: extraNames[0]),
            extraEffectGreen = () => Deco(extra, Absinthe, big: false).AsEffect(name: extraNames[1]),
            extraEffectLight = () => Beam(extra).AsEffect(name: extraNames[2]),
            extraEffectOutline = () => SlotKit.Halo(extra - new Vector2(8), Absinthe).Node.AsEffect(name: extraNames[3]),
            winFx = () => WinFrame(new Vector2(CellWidth, RowHeight)).AsEffect(name: TolvesseEffectManager.WinFrameName),
            starBoxLight = () => new Node("StarBox", SlotKit.Glow(420, 220, Absinthe).Blinking(0.5f, 0.6f), SlotKit.EdgeSparkles(new Vector2(300, 110), 12))
                .AsEffect(nameof(TolvesseSound.WIN_TEXT_SHOW), TolvesseEffectManager.StarBoxName),
            starBoxTransform = potBox,
        };
        cabinet.Manage(effects, Absinthe);
        effects.expectationReelObject = null;
        return effects;
    }

    /// <summary>The green glow lights reels that turn again, so it stays thin enough that their symbols read through it.</summary>
    static Node Deco(Vector2 size, Color color, bool big)
    {
        // The blink drives the sprite's own alpha, so the glow's strength is set on the node that holds it.
        var glow = new Node("Glow", SlotKit.Glow(size.X * (big ? 1.3f : 1.1f), size.Y * 1.08f, color).Blinking(0.45f, big ? 0.5f : 0.9f))
            .Faded(big ? 1 : 0.3f);
        return big ? new Node("Deco", glow, SlotKit.EdgeSparkles(size, 10)) : new Node("Deco", glow);
    }

    static Node Beam(Vector2 size) => new Node("Beam", new Sprite("reel_light", size.X, size.Y) { Additive = true }.Blinking(0.4f, 1.2f)).Faded(0.35f);

    static Node WinFrame(Vector2 cell) => new Node("WinFrame", SlotKit.Halo(cell - new Vector2(6), Gilt).Blinking(0.5f, 0.7f));

    /// <summary>Warm lamps along the stage's edge under the cabinet; they light its foot and leave the reels their own green.</summary>
    static Node Footlights(Cabinet cabinet) => new Node("Footlights", SlotKit.Glow(1700, 260, Gilt).Faded(0.4f).Blinking(0.7f, 4))
        .At(cabinet.Node.Position + new Vector2(ExtraX / 3, -cabinet.Size.Y / 2 - 40)).AtDepth(-20);

    /// <summary>Gilt arrows at both ends of the one line.</summary>
    static Node LineMarkers(Cabinet cabinet)
    {
        var edge = cabinet.Size.X / 2 + Cabinet.Rim / 2;
        return new Node("LineMarkers", new Sprite("line_marker").At(-edge, 0), new Sprite("line_marker") { FlipX = true }.At(edge, 0))
            .At(cabinet.Node.Position).AtDepth(SlotKit.BoardDepth);
    }

    /// <summary>The extra reel is a theatre clock: a gilt case round its window, with hands that mark its middle row.</summary>
    static Node ClockDecor(Cabinet clock) => new Node(
        "ClockCase",
        new Sprite("clock_hand").At(-ExtraWidth / 2 - Cabinet.Rim + 6, 0),
        new Sprite("clock_hand") { FlipX = true }.At(ExtraWidth / 2 + Cabinet.Rim - 6, 0)).At(clock.Node.Position).AtDepth(SlotKit.FrameDepth + 1);
}
