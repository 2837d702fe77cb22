using static com.talvoro.protocal.slot.ZevraniTables;

namespace Talvoro.Titles.Zevrani;

static class ZevraniScene
{
    const string Font = "zevrani";
    const float CellHeight = 160;
    const float SignY = 364;
    const float PayX = -240, MultiplierX = 420;

    /// <summary>
    /// The counting win glows above the forge's top rail, between the sign and the reels, so that it covers no cell and leaves
    /// the rail's bolts in view: it stays up through a whole respin chain while held wilds and new symbols land under it.
    /// </summary>
    const float WinY = 232, WinScale = 0.56f;

    static readonly Color Ember = Color.Hex(0xff7a1a);
    static readonly Color Rune = Color.Hex(0xffd36a);

    [Template("thumbnail/zevrani")]
    static Node Tile() => SlotKit.Tile("zevrani", hasJackpot: false);

    [Template("loading/zevrani")]
    static Node LoadingArt() => SlotKit.LoadingArt("zevrani", "Win on the line, and the forge multiplies it up to 400 times!");

    [Scene("zevrani")]
    static Node Build()
    {
        var pays = new Cabinet(PayReelCount, RowCount, cellWidth: 236, CellHeight).OnFloor(PayX);
        var multipliers = new Cabinet(2, RowCount, cellWidth: 176, CellHeight).OnFloor(MultiplierX);
        var symbols = WithOnEffects(new SymbolInfo(), pays.Cell, multipliers.Cell).WithEffects(pays.Cell, Ember);
        var game = new ZevraniGame
        {
            topPanel = Panels.Top(),
            infoPanel = Panels.Controls(),
            winChipUI = SlotKit.WinDisplay().At(PayX, WinY).Scaled(WinScale),
            payTableController = ZevraniPayPages.Build(symbols),
            reelArray = [.. pays.Reels(reel => PayReel(pays, reel)), .. multipliers.Reels(reel => MultiplierReel(multipliers, reel))],
            topBoard = TopBoard(),
            sounds = new ZevraniSounds(),
        };

        var backdrop = SlotKit.Backdrop(Ember);
        backdrop.follows = () => game.InFeaturePhase;
        var logo = SlotKit.Logo().At(PayX, SignY);
        return SlotKit.Scene(game, backdrop, symbols, pays, multipliers, logo, game.topBoard, game.sounds);
    }

    /// <summary>A lit symbol glows in its own on look, framed to its reel's cell.</summary>
    static SymbolInfo WithOnEffects(SymbolInfo symbols, Vector2 payCell, Vector2 multiplierCell)
    {
        foreach (var symbol in symbols.Symbols.Where(symbol => symbol.onSpr is { Length: > 0 }))
        {
            var cell = symbol.symbolId >= SYMBOL_MULTIPLY2 ? multiplierCell : payCell;
            symbols.itemDatas[symbol.symbolId] = new(on: () => SlotKit.WinEffect(symbol.onSpr!, cell, Ember));
        }

        return symbols;
    }

    static ZevraniReel PayReel(Cabinet cabinet, int reel) => new()
    {
        symbolTemplate = SlotKit.Symbol,
        sprHold = cabinet.Over(reel, LineRow, HoldMark(cabinet.Cell)),
    };

    static ZevraniReel MultiplierReel(Cabinet cabinet, int reel)
    {
        var unlock = Kit.Amount(44, cabinet.Cell.X - 20);
        unlock.Font = Font;
        var size = cabinet.ReelSize(reel);
        return new ZevraniReel
        {
            symbolTemplate = SlotKit.Symbol,
            isMultiReel = true,
            sprHold = cabinet.Over(reel, LineRow, HoldMark(cabinet.Cell)),
            sprOff = Over(cabinet, reel, new ColorFill(Color.Hex(0x0a0604).WithAlpha(0.55f), size.X, size.Y).Named("ReelOff")),
            sprLock = Over(cabinet, reel, Lock(size, unlock)),
            unlockLabel = unlock,
            reelLightEffect = cabinet.Anticipation(reel, Ember),
        };
    }

    static Node Over(Cabinet cabinet, int reel, Node node)
    {
        cabinet.Effects.Add(node.At(cabinet.ReelCentre(reel)));
        return node;
    }

    /// <summary>A held reel's line cell, chained in rune gold, its ribbon hung under the shield's point, clear of the WILD.</summary>
    static Node HoldMark(Vector2 cell) => new Node(
            "Held",
            SlotKit.Halo(cell - new Vector2(6), Rune),
            new Sprite("zevrani_held").At(0, -cell.Y / 2 - 24))
        .Playing(self => Clip.Loop(1.2f).Alpha(self, 1, 0.6f, 1))
        .Hidden();

    /// <summary>A locked multiplier reel: a sealed vault door with the total bet that opens it.</summary>
    static Node Lock(Vector2 size, Label unlock) => new(
        "ReelLock",
        new Sprite("zevrani_vault") { Size = size },
        Kit.Text("BET", 34).At(0, -96),
        unlock.At(0, -148));

    /// <summary>The next multiplier reel that a higher bet opens, and from which total bet.</summary>
    static ZevraniTopBoard TopBoard()
    {
        Label Number(float size, float width)
        {
            var label = Kit.Amount(size, width);
            label.Font = Font;
            return label;
        }

        var board = new ZevraniTopBoard
        {
            unlockReelLabel = Number(70, 80),
            totalBetLabel = Number(54, 200),
            captionLabel = Kit.Text(ZevraniTopBoard.LockedCaption, 28, 250),
        };
        var plate = new Node(
            "TopBoard",
            new Sprite("zevrani_board"),
            Kit.Text("REEL", 30).At(-130, 40),
            board.unlockReelLabel.At(-130, -12),
            board.captionLabel.At(60, 40),
            board.totalBetLabel.At(60, -14)).AtDepth(SlotKit.BoardDepth);
        return board.Holding(plate).At(MultiplierX, SignY);
    }
}
