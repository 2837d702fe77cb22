using static com.talvoro.protocal.slot.IlvenmoorTables;

namespace Talvoro.Titles.Ilvenmoor;

/// <summary>
/// The symbols' pictures. The long wild's parts all carry the tall balloon, drawn where the whole balloon stands; its filler
/// cells are empty.
/// </summary>
public sealed class KetteralSymbolInfo : HSymbolInfoBase
{
    public const string LongWildSprite = "symbol_balloon_long";

    public enum SymbolInfo
    {
        SC = IlvenmoorTables.SC,
        LW = IlvenmoorTables.LW,
        M1 = IlvenmoorTables.M1,
        M2 = IlvenmoorTables.M2,
        M3 = IlvenmoorTables.M3,
        M4 = IlvenmoorTables.M4,
        L1 = IlvenmoorTables.L1,
        L2 = IlvenmoorTables.L2,
        L3 = IlvenmoorTables.L3,
        L4 = IlvenmoorTables.L4,
        L5 = IlvenmoorTables.L5,
        L6 = IlvenmoorTables.L6,
        LW0 = IlvenmoorTables.LW0,
        LW1 = IlvenmoorTables.LW1,
        LW2 = IlvenmoorTables.LW2,
        LW3 = IlvenmoorTables.LW3,
        LW4 = IlvenmoorTables.LW4,
    }

    /// <summary>The height of a row on the reels, which the tall balloon spans four times.</summary>
    public float rowHeight = 150;

    public float cellWidth = 220;

    public static string SpriteOf(int symbol) => symbol switch
    {
        SC => "symbol_compass",
        LW => "symbol_balloon_wild",
        M1 => "symbol_pilot_amber",
        M2 => "symbol_pilot_rose",
        M3 => "symbol_pilot_beard",
        M4 => "symbol_pilot_red",
        >= L1 and <= L6 => $"symbol_pennant_{symbol - L1 + 1}",
        LW0 => "",
        _ => LongWildSprite,
    };

    protected override void Init()
    {
        foreach (var symbol in new[] { SC, LW, M1, M2, M3, M4, L1, L2, L3, L4, L5, L6, LW0 })
            Add(symbol, SpriteOf(symbol));

        // The balloon stands over the cells above and below its part, so it draws over their symbols.
        var tall = new SymbolSettingValue((int)cellWidth, (int)(rowHeight * LongWildLength), depth: 6);
        foreach (var part in new[] { LW1, LW2, LW3, LW4 })
            Add(part, LongWildSprite, tall);
    }
}
