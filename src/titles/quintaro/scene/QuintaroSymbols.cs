/*
 * Builds the symbol table and gives the three diamonds a breaking effect. Build stores a lambda
 * for each diamond, which calls DiamondDrop to make the nodes and an animator with an idle state
 * and one state for each entry of Drops. Breaking makes the clip of each such state, and all those
 * clips drive the same gem, flash, burst and shards.
 */
using static com.talvoro.protocal.slot.QuintaroTables;

namespace Talvoro.Titles.Quintaro;

/// <summary>The symbol table with its effects. A landed diamond's effect breaks it, and sends its shards to the wilds' rows.</summary>
static class QuintaroSymbols
{
    /// <summary>
    /// In seconds. The flash peaks, the burst shows and the first shard leaves at this one moment,
    /// so changing it shifts them together.
    /// </summary>
    const float BreakTime = 2;
    const float FallTime = 0.35f;
    const float SecondsBetweenShards = 0.3f;

    static readonly Color Dust = Color.Hex(0xffd98a);
    static readonly Color Shine = Color.Hex(0x9ae8ff);

    public static SymbolInfo Build(Vector2 cell)
    {
        var symbols = new SymbolInfo();
        foreach (var diamond in new[] { SYMBOL_DIAMOND_1, SYMBOL_DIAMOND_2, SYMBOL_DIAMOND_3 })
            symbols.itemDatas[diamond] = new(on: () => DiamondDrop(symbols.GetSymbolName(diamond), cell.Y));
        return symbols.WithEffects(cell, Dust);
    }

    /// <summary>Row pairs by the state's number: two wilds' rows add up to 3, 4 or 5.</summary>
    static readonly (string State, int[] Rows)[] Drops =
    [
        ("dia1_1", [1]), ("dia1_2", [2]), ("dia1_3", [3]),
        ("dia2_3", [1, 2]), ("dia2_4", [1, 3]), ("dia2_5", [2, 3]),
        ("dia3", [1, 2, 3]),
    ];

    static Node DiamondDrop(string sprite, float rowHeight)
    {
        var (gem, flash) = SlotKit.Flashing(sprite);
        var glow = SlotKit.Glow(220, 180, Shine).Faded(0.6f);
        // Breaking takes one shard for each row, by index, and the longest list in Drops has
        // three, so RowCount must be at least 4.
        Sprite[] shards = [.. Enumerable.Range(0, RowCount - 1).Select(_ => new Sprite("diamond_shard").Hidden())];
        var burst = Kit.SparkBurst(120).Hidden();
        var animator = new Animator().State("idle", Clip.Loop(0.9f).Scale(gem, 1, 1.08f, 1).Alpha(flash, 0, 0.5f, 0));
        foreach (var (state, rows) in Drops)
            animator.State(state, Breaking(gem, flash, burst, shards, rows, rowHeight));
        return new Node($"{sprite}_on", glow, gem.AtDepth(1), burst.AtDepth(2)).AddRange(shards.Select(shard => shard.Node.AtDepth(3))).With(animator);
    }

    /// <summary>The gem shakes and brightens, bursts, and a shard falls to each row, one after another.</summary>
    static Clip Breaking(Node gem, Node flash, Node burst, Sprite[] shards, int[] rows, float rowHeight)
    {
        // Three rows give 2 + 0.35 + 0.9 + 0.5 = 3.75 seconds; the last shard starts at 2.6 and
        // has shrunk away at 3.15, so the clip outlasts it.
        var clip = new Clip(BreakTime + FallTime + SecondsBetweenShards * rows.Length + 0.5f)
            .Rotate(gem, 0, 6, -6, 6, -6, 0)
            .Alpha(flash, (0, 0), (BreakTime, 1), (BreakTime + 0.1f, 0))
            .Scale(gem, (0, 1), (BreakTime, 1.25f), (BreakTime + 0.15f, 0, Ease.InBack))
            .Show(burst, from: BreakTime);
        foreach (var (index, row) in rows.Index())
        {
            var start = BreakTime + index * SecondsBetweenShards;
            var shard = shards[index].Node;
            // The key at start holds the shard at height 0 until its turn; without it the fall
            // would begin at time 0.
            clip.Show(shard, from: start).Y(shard, (0, 0), (start, 0), (start + FallTime, -row * rowHeight, Ease.InQuad))
                .Scale(shard, (start, 0.6f), (start + FallTime, 1.2f), (start + FallTime + 0.2f, 0));
        }

        return clip;
    }
}
