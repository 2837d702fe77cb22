/*
 * Registers the title's symbols with the symbol base: Init walks the enum, whose values are taken
 * from the shared tables, and adds one entry for each with its id, the sprite name that SpriteOf
 * builds and a common size.
 */
using static com.talvoro.protocal.slot.CaddomirTables;

namespace Talvoro.Titles.Caddomir;

/// <summary>The symbol table, keyed by each symbol's id; every symbol is drawn a little smaller than its cell.</summary>
public sealed class CaddomirSymbolInfo : HSymbolInfoBase
{
    public const int SymbolWidth = 142, SymbolHeight = 122;

    public enum SymbolInfo
    {
        SCATTER = CaddomirTables.SCATTER,
        SCATTER2 = CaddomirTables.SCATTER2,
        ORSELLA = CaddomirTables.ORSELLA,
        KEY = CaddomirTables.KEY,
        LETTER = CaddomirTables.LETTER,
        HAT = CaddomirTables.HAT,
        CANE = CaddomirTables.CANE,
        HEART = CaddomirTables.HEART,
        VESMAR = CaddomirTables.VESMAR,
        SPADE = CaddomirTables.SPADE,
        CLOVER = CaddomirTables.CLOVER,
        FLASK_GREEN = CaddomirTables.FLASK_GREEN,
        FLASK_RED = CaddomirTables.FLASK_RED,
        WILD = CaddomirTables.WILD,
        WILD2 = CaddomirTables.WILD2,
    }

    /// <summary>
    /// The name comes from the enum member in lower case, so FLASK_RED gives "symbol_flask_red",
    /// and renaming a member changes the sprite asked for. An id without a member gives its number
    /// instead.
    /// </summary>
    public static string SpriteOf(int symbol) => $"symbol_{((SymbolInfo)symbol).ToString().ToLowerInvariant()}";

    /// <summary>The pay pages' order.</summary>
    public static int[] PayOrder => [.. LinePays.Select(entry => entry.Symbol)];

    protected override void Init()
    {
        foreach (var symbol in Enum.GetValues<SymbolInfo>())
            Add((int)symbol, SpriteOf((int)symbol), new SymbolSettingValue(SymbolWidth, SymbolHeight, 0));
    }
}
