/*
 * Fills the symbol table's itemDatas with effects for the side reel's cells and the bonus wilds,
 * then passes the table through WithEffects. The entries are lambdas, so an effect's nodes are
 * built when it is called for, not here. A wild has two pictures: its own sprite in the bonus
 * cell, and a reel-high one for its win and for the sticky reel from WildReel.
 */
using static com.talvoro.protocal.slot.AmblethornTables;

namespace Talvoro.Titles.Amblethorn;

/// <summary>The symbols' effects: the side reel's cells light in their narrower cells, and each bonus wild has a reel-high twin.</summary>
static class AmblethornSymbols
{
    static readonly Color Dream = Color.Hex(0xc8b4ff);
    static readonly Color Sand = Color.Hex(0xffd890);

    static readonly int[] Wilds = [SYMBOL_RESPIN_2X, SYMBOL_RESPIN_3X, SYMBOL_RESPIN_6X, SYMBOL_RESPIN_8X];
    static readonly int[] SideCells = [SYMBOL_EXTRA_1X, SYMBOL_EXTRA_2X, SYMBOL_EXTRA_3X, SYMBOL_EXTRA_6X, SYMBOL_EXTRA_8X, SYMBOL_BONUS_TOP, SYMBOL_BONUS_MIDDLE, SYMBOL_BONUS_BOTTOM];

    public static AmblethornSymbolInfo Build(Vector2 cell, Vector2 sideCell, Vector2 bonusCell)
    {
        var symbols = new AmblethornSymbolInfo();
        var reelHigh = new Vector2(cell.X, cell.Y * RowCount);
        // Single throws while the scene is being built if an id is missing from Symbols or listed
        // twice.
        string Sprite(int id) => symbols.Symbols.Single(symbol => symbol.symbolId == id).normalSpr ?? "";
        foreach (var id in SideCells)
        {
            var sprite = Sprite(id);
            symbols.itemDatas[id] = new(on: () => SlotKit.WinEffect(sprite, sideCell, Sand));
        }

        foreach (var id in Wilds)
        {
            var (cellSprite, reelSprite) = (Sprite(id), $"reel_wild_X{MultiplierOf(id)}");
            symbols.itemDatas[id] = new(
                on: () => SlotKit.WinEffect(reelSprite, reelHigh, Sand),
                show: () => SlotKit.LandingEffect(cellSprite, bonusCell, Sand),
                sticky: () => WildReel(reelSprite, reelHigh));
        }

        return symbols.WithEffects(cell, Dream);
    }

    /// <summary>Sand pours down the reel and settles into the wild.</summary>
    static Node WildReel(string sprite, Vector2 size)
    {
        var (wild, flash) = SlotKit.Flashing(sprite);
        var sand = new Sprite("side_sand") { Size = size };
        // Pour ends at 0.8 s with the wild back from 1.08 to full scale, the sand gone and the
        // flash at 0; idle's loop starts its flash from 0, so the two join without a jump.
        return new Node($"{sprite}_sticky", SlotKit.Glow(size.X * 1.3f, size.Y * 1.1f, Sand).Faded(0.6f), wild.AtDepth(1), sand.AtDepth(2), Kit.SparkBurst(size.X).AtDepth(3))
            .With(new Animator()
                .State("pour", new Clip(0.8f)
                    .Scale(wild, (0, 0.6f), (0.5f, 1.08f, Ease.OutBack), (0.8f, 1))
                    .Alpha(sand, (0, 1), (0.8f, 0))
                    .Alpha(flash, (0.3f, 0.8f), (0.8f, 0)), then: "idle")
                .State("idle", Clip.Loop(1.6f).Alpha(flash, 0, 0.3f, 0)));
    }
}
