using static com.talvoro.protocal.slot.HarvolinTables;

namespace Talvoro.Titles.Harvolin;

/// <summary>The TNT's blast, the burst that turns a wild into the free spins' own, and the symbols' stock effects besides.</summary>
static class HarvolinEffects
{
    const float BlastSeconds = 0.7f, ChangeSeconds = 1.4f;

    public static readonly Color Lantern = Color.Hex(0xffc040), Frost = Color.Hex(0xcfe8ff);

    public static SymbolInfo Symbols(Vector2 cell)
    {
        var symbols = new SymbolInfo();
        var plain = symbols.Symbols.First(symbol => symbol.symbolId == SYMBOL_WILD_1X).normalSpr!;
        symbols.itemDatas[SYMBOL_WILD_1X] = new(on: () => SlotKit.WinEffect(plain, cell, Lantern), show: () => WildChange(cell));
        return symbols.WithEffects(cell, Lantern);
    }

    /// <summary>Sized to its cell and never swelling past it, so that the reel frame and the cells beside it stay clear.</summary>
    public static Node Blast(Vector2 cell)
    {
        var blast = new Sprite("tnt_blast", cell.X, cell.Y);
        var glow = SlotKit.Glow(cell.X, cell.Y, Lantern);
        return new Node("TntBlast", glow, blast)
            .With(new Animator(new Clip(BlastSeconds)
                .Scale(blast, (0, 0.3f), (0.2f, 1, Ease.OutQuad), (BlastSeconds, 0.96f))
                .Alpha(blast, (0, 1), (0.45f, 1), (BlastSeconds, 0))
                .Alpha(glow, (0, 1), (BlastSeconds, 0))))
            .With(new InView { kind = InView.Kind.Passing })
            .AtDepth(SlotKit.EffectDepth + 6);
    }

    /// <summary>A flash of gold dust over a wild that fades away, uncovering the multiplier wild beneath.</summary>
    static Node WildChange(Vector2 cell)
    {
        var glow = SlotKit.Glow(cell.X * 1.6f, cell.Y * 1.6f, Lantern);
        var sparks = Kit.Sparkles(cell.X, cell.Y, 12);
        return new Node("WildChange", glow, sparks, Kit.SparkBurst(cell.X, 30))
            .With(new Animator(new Clip(ChangeSeconds)
                .Scale(glow, (0, 0.3f), (0.9f, 1.3f, Ease.OutQuad), (ChangeSeconds, 1))
                .Alpha(glow, (0, 0), (0.8f, 1), (1.15f, 1), (ChangeSeconds, 0))
                .Alpha(sparks, (0, 1), (1.1f, 1), (ChangeSeconds, 0))))
            .AtDepth(SlotKit.EffectDepth + 4);
    }
}
