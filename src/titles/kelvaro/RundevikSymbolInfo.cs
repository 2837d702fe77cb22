/*
 * Ties the symbol ids of KelvaroTables to picture names in Init, and repeats the ids as an enum
 * from which RundevikGame.PayTableOrder lists the pay page's rows.
 */
using static com.talvoro.protocal.slot.KelvaroTables;

namespace Talvoro.Titles.Kelvaro;

/// <summary>The symbols' pictures. The last three ids name rows of the pay table, not reel symbols.</summary>
public sealed class RundevikSymbolInfo : HSymbolInfoBase
{
    public enum SymbolInfo
    {
        /// <summary>
        /// The qualifier is needed: a bare Blank here would mean the enum member itself, a circular
        /// definition.
        /// </summary>
        Blank = KelvaroTables.Blank,
        Scatter = KelvaroTables.Scatter,
        Wild = KelvaroTables.Wild,
        Jackpot7 = KelvaroTables.Jackpot7,
        Red7 = KelvaroTables.Red7,
        Blue7 = KelvaroTables.Blue7,
        Bar3 = KelvaroTables.Bar3,
        Bar2 = KelvaroTables.Bar2,
        Bar1 = KelvaroTables.Bar1,
        AnyBar = KelvaroTables.AnyBar,
        Any7 = KelvaroTables.Any7,
        AnyJackpot = KelvaroTables.AnyJackpot,
    }

    /// <summary>
    /// AnyBar, Any7 and AnyJackpot get no picture here.
    /// </summary>
    protected override void Init()
    {
        Add(Blank, "symbol_blank_spool");
        Add(Scatter, "symbol_premiere");
        Add(Wild, "symbol_star_wild");
        Add(Jackpot7, "symbol_statuette_seven");
        Add(Red7, "symbol_red_seven");
        Add(Blue7, "symbol_blue_seven");
        Add(Bar3, "symbol_bar_3");
        Add(Bar2, "symbol_bar_2");
        Add(Bar1, "symbol_bar_1");
    }
}
