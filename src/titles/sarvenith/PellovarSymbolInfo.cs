/*
 * Ties the server's symbol ids to sprite names: Init registers each id in Names with the base
 * class, under the sprite name that SpriteOf builds.
 */
using static com.talvoro.protocal.slot.SarvenithTables;

namespace Talvoro.Titles.Sarvenith;

/// <summary>The symbols' pictures, by the ids of the server's reels.</summary>
public sealed class PellovarSymbolInfo : HSymbolInfoBase
{
    /// <summary>
    /// The values equal the server's ids, which lets PellovarSymbolItem cast a symbolId straight to
    /// this type.
    /// </summary>
    public enum SymbolInfo
    {
        Scatter = SarvenithTables.Scatter,
        Wild = SarvenithTables.Wild,
        Man = SarvenithTables.Man,
        Woman = SarvenithTables.Woman,
        Camel = SarvenithTables.Camel,
        Cobra = SarvenithTables.Cobra,
        GemY = SarvenithTables.GemY,
        GemG = SarvenithTables.GemG,
        A = SarvenithTables.A,
        K = SarvenithTables.K,
        Q = SarvenithTables.Q,
        J = SarvenithTables.J,
        LongWild = SarvenithTables.LongWild,
        LongWildx2 = SarvenithTables.LongWildx2,
        LongWildFull = SarvenithTables.LongWildFull,
    }

    /// <summary>
    /// Scatter, for example, becomes symbol_lamp. LongWildFull has no entry, so Init adds no
    /// picture for it and SpriteOf would throw a KeyNotFoundException.
    /// </summary>
    static readonly Dictionary<int, string> Names = new()
    {
        [Scatter] = "lamp",
        [Wild] = "wild",
        [Man] = "merchant",
        [Woman] = "dancer",
        [Camel] = "camel",
        [Cobra] = "cobra",
        [GemY] = "topaz",
        [GemG] = "jade",
        [A] = "a",
        [K] = "k",
        [Q] = "q",
        [J] = "j",
        [LongWild] = "sand",
        [LongWildx2] = "sand_x2",
    };

    public static string SpriteOf(int symbol) => $"symbol_{Names[symbol]}";

    protected override void Init()
    {
        foreach (var symbol in Names.Keys)
            Add(symbol, SpriteOf(symbol), special: true);
    }
}
