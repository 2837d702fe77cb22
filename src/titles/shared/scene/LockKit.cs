using static com.talvoro.protocal.slot.LockTables;

namespace Talvoro.Titles.Shared;

/// <summary>The scene pieces of the titles with a lock-and-spin bonus. <c>item</c> always makes a new symbol item of the title's.</summary>
public static class LockKit
{
    /// <summary>Over the sprites of all symbols, whatever their own depths.</summary>
    const int FaceDepth = 10;

    /// <summary>The template of a reel's symbol object; given a cell's size, that of the grid, whose ordinary symbols are dark.</summary>
    public static Template Symbol(Func<LockSymbolItem> item, Vector2? gridCell = null) => () =>
    {
        var symbol = item();
        var node = SlotKit.Symbol(symbol).Add(Face(symbol));
        if (gridCell is { } size)
            node.Add(symbol.dim = new ColorFill(Color.Black.WithAlpha(0.62f), size.X, size.Y).AtDepth(FaceDepth - 1));

        return node;
    };

    /// <summary>
    /// Gives the lock symbols their effects, with faces: landing (states "lock_show" and "lock_show_intro"), held, and collected.
    /// Call it before <see cref="SlotKit.WithEffects"/>.
    /// </summary>
    public static T WithLockEffects<T>(this T table, Func<LockSymbolItem> item, Vector2 cell, Color? color = null) where T : LockSymbolTable
    {
        var sprite = table.Symbols.First(symbol => symbol.symbolId == SYMBOL_LOCK_SYMBOL).normalSpr!;
        Node Effect(Func<LockEffect, Animator> animate) => new LockEffect(item(), sprite, cell, color).Build(animate);

        var effects = new SymbolInfoBase.SymbolDataItem(
            on: () => Effect(effect => effect.Collected()),
            show: () => Effect(effect => effect.Landing()),
            sticky: () => Effect(effect => effect.Landing()));
        foreach (var id in table.lockSymbolDic.Keys.Append(SYMBOL_LOCK_SYMBOL))
            table.itemDatas[id] = effects;

        return table;
    }

    /// <summary>The bonus grid inside a five-by-three cabinet, each cell on the title's sprite "lock_cell".</summary>
    public static LockAndSpinController Grid(
        this Cabinet cabinet, Func<LockSymbolItem> item, LockSound sound, LockCellMotion? motion = null, Color? color = null)
    {
        var grid = new Node("LockGrid");
        LockAndSpinReel Cell(int index)
        {
            var place = cabinet.CellAt(index / RowCount, index % RowCount);
            var cell = new LockAndSpinReel
            {
                motion = motion ?? new(),
                symbolTemplate = Symbol(item, cabinet.Cell),
                shownRowHeight = cabinet.Cell.Y,
                effectSymbolContainer = cabinet.Effects,
                lockFrame = SlotKit.Halo(cabinet.Cell - new Vector2(14), color).At(place).AtDepth(SlotKit.FrameDepth + 1).Hidden(),
            };
            var ground = new Sprite("lock_cell") { Size = cabinet.Cell }.At(place).AtDepth(-1);
            var inside = cabinet.Cell - new Vector2(6);
            grid.Add(ground, new Node($"Cell{index}", cell).With(Panel.Clipping(inside.X, inside.Y)).At(place), cell.lockFrame);
            return cell;
        }

        var controller = new LockAndSpinController { uiWidget = grid, reelArray = [.. Enumerable.Range(0, CellCount).Select(Cell)], sound = sound };
        cabinet.Node.Add(controller.Holding(grid));
        return controller;
    }

    /// <summary>The plaques "slot_plaque_mini" to "slot_plaque_grand" at these places, from the mini up.</summary>
    public static JackpotPlaque[] Plaques(params Vector2[] places) =>
        [.. new[] { "mini", "minor", "major", "grand" }.Zip(places, (tier, place) => SlotKit.Plaque($"slot_plaque_{tier}").At(place))];

    /// <summary>The collected popup: a count beside the lock symbol's sprite, over a caption.</summary>
    public static LockAndSpinCollectedPopup CollectedPopup(string lockSprite, string caption)
    {
        var count = Kit.Amount(230, 280);
        var dialog = new SlotDialog(
            860, 520, new Sprite(lockSprite).At(-190, 65).Scaled(1.2f), Kit.Text("x", 100).At(0, 55), count.At(190, 65), Kit.Heading(caption, 76, 740).At(0, -140));
        dialog.Animated();
        return new LockAndSpinCollectedPopup { collectedNumLabel = count }.On(dialog).Named("CollectedPopup");
    }

    /// <summary>The popup of a collected jackpot, from the title's sprites for the mini, the minor and the major.</summary>
    public static LockAndSpinJackpotPopup JackpotPopup(params (string Title, string Box)[] looks)
    {
        var popup = new LockAndSpinJackpotPopup
        {
            jackpotTypeSprite = new Sprite().At(0, 150),
            jackpotLabelBg = new Sprite().At(0, -130),
            winChipLabel = Kit.Amount(100, 720).At(0, -130),
            looks = looks,
        };
        var dialog = new SlotDialog(0, 0, popup.jackpotTypeSprite, popup.jackpotLabelBg, popup.winChipLabel).WithCoins(24);
        dialog.Animated();
        return popup.On(dialog).Named("LockJackpotPopup");
    }

    /// <summary>The pay pages: the line symbols' pays, then the title's own pages, then the lines.</summary>
    public static PayTableController PayTable(LockSymbolTable symbols, IEnumerable<int> lineSymbols, int[][] lines, params Node[] pages)
    {
        var cards = lineSymbols.Select(symbol => (Sprites: new[] { symbols.GetSymbolName(symbol) }, Pays: SlotKit.PayLabel())).ToList();
        var pays = SlotKit.Page(
            "PAY TABLE", SlotKit.PayCards(cards), "Pays are multiplied by the line bet. Only the highest win on each line is paid.");
        var charts = SlotKit.Page($"{lines.Length} LINES", SlotKit.LineCharts(lines), "Lines pay from the leftmost reel.");
        return new PayTableController().Showing(new PayBook([pays, .. pages, charts]), [.. cards.Select(card => card.Pays)]);
    }

    internal static Node Face(LockSymbolItem item) => new Node("Face", item.label.Hidden(), item.jackpotSprite.Hidden()).AtDepth(FaceDepth);
}
