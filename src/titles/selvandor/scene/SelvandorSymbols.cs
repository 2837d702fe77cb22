/*
 * Makes the symbol table that the scene and the pay table share, and gives each symbol that has a
 * picture its three effects, sized to one cell. The effects are stored as functions, so their
 * nodes are built when asked for and not with the table.
 */
namespace Talvoro.Titles.Selvandor;

/// <summary>Every symbol pulses in its frame as it wins (its "show" and "on" effects) and glows pearl-white while held.</summary>
static class SelvandorSymbols
{
    public static SymbolInfo Table(Vector2 cell)
    {
        var table = new SymbolInfo();
        foreach (var symbol in table.Symbols)
        {
            // A symbol with a null or empty picture has nothing to animate, so its entry in
            // itemDatas is left untouched.
            if (symbol.normalSpr is not { Length: > 0 } sprite)
                continue;

            table.itemDatas[symbol.symbolId] = new(
                on: () => SlotKit.WinEffect(sprite, cell, SelvandorScene.Gilt),
                show: () => SlotKit.WinEffect(sprite, cell, SelvandorScene.Gilt).Named($"{sprite}_show"),
                sticky: () => Held(sprite, cell));
        }

        return table;
    }

    static Node Held(string sprite, Vector2 cell)
    {
        var (face, flash) = SlotKit.Flashing(sprite);
        var glow = SlotKit.Glow(cell.X * 1.3f, cell.Y * 1.3f, SelvandorScene.Pearl);
        var halo = SlotKit.Halo(cell - new Vector2(12), SelvandorScene.Pearl);
        // The face drops from 1.35 to its own size in 0.35 s as the flash fades, then breathes
        // with the glow until removed. Depths keep it above glow and halo, and below the sparkles.
        return new Node($"{sprite}_sticky", glow, halo, face.AtDepth(1), SlotKit.EdgeSparkles(cell, 4).AtDepth(2)).With(new Animator()
            .State("show", new Clip(0.35f, Ease.OutBack).Scale(face, 1.35f, 1).Alpha(flash, 0.9f, 0), then: "idle")
            .State("idle", Clip.Loop(1.2f).Alpha(glow, 0.5f, 1, 0.5f).Scale(face, 1, 1.06f, 1)));
    }
}
