using static com.talvoro.protocal.slot.MalvessinTables;

namespace Talvoro.Titles.Malvessin;

/// <summary>The symbols' effects over the reels, and the frames that mark the cells of a win.</summary>
static class MalvessinEffects
{
    const float VanishTime = 0.9f;
    static readonly Color Blood = Color.Hex(0xff2a3a);
    static readonly Color Silver = Color.Hex(0xd8d4c8);

    /// <summary>A winner burns in a red glow; a scatter lands in silver; a symbol taken away flares and crumbles to ash.</summary>
    public static SymbolInfo Table(Vector2 cell)
    {
        var table = new SymbolInfo();
        foreach (var symbol in table.Symbols)
        {
            var sprite = symbol.normalSpr ?? "";
            table.itemDatas[symbol.symbolId] = new(
                on: () => SlotKit.WinEffect(sprite, cell, symbol.symbolId == SYMBOL_SCATTER ? Silver : Blood),
                show: () => SlotKit.LandingEffect(sprite, cell, Silver),
                sticky: () => Vanish(sprite, cell));
        }

        return table;
    }

    static Node Vanish(string sprite, Vector2 cell)
    {
        var (symbol, flash) = SlotKit.Flashing(sprite);
        var fire = SlotKit.Fire(cell * 0.8f, Blood);
        var ash = Kit.SparkBurst(cell.X * 0.6f, 18).Tinted(Color.Hex(0xff8060));
        return new Node($"{sprite}_vanish", fire, symbol.AtDepth(1), ash.AtDepth(2)).With(new Animator(new Clip(VanishTime)
            .Alpha(flash, (0, 0), (0.25f, 1), (VanishTime, 1))
            .Scale(symbol, (0, 1), (0.25f, 1.12f, Ease.OutQuad), (VanishTime, 0.2f, Ease.InBack))
            .Alpha(symbol, (0, 1), (0.5f, 1), (VanishTime, 0))
            .Alpha(fire, (0, 1), (VanishTime, 0))));
    }

    /// <summary>
    /// One frame on each cell, counted down each reel: the frame of reel c and row r is number r + 3c. A frame is an open rim
    /// round the cell that won, so it marks that cell as a line does.
    /// </summary>
    public static MalvessinPaylineController Frames(Cabinet cabinet)
    {
        var frames = Enumerable.Range(0, ReelCount * RowCount)
            .Select(index => new Sprite("payline0002", cabinet.Cell.X, cabinet.Cell.Y).At(cabinet.CellAt(index / RowCount, index % RowCount)).Hidden())
            .ToArray();
        var controller = new MalvessinPaylineController { paylines = frames };
        return controller.Holding([.. frames.Select(frame => frame.Node)]).AtDepth(SlotKit.LineDepth).With(new InView { kind = InView.Kind.WinLine });
    }
}
