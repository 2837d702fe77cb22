using static com.talvoro.protocal.slot.KelvaroTables;

namespace Talvoro.Server.Titles.Kelvaro;

/// <summary>The strips that decide Kelvaro's odds, with a blank after every symbol.</summary>
static class KelvaroReels
{
    public static readonly ReelSet Normal = Of(Plain(scatters: 3, jackpots: 2), Plain(scatters: 3, jackpots: 2), Plain(scatters: 3, jackpots: 2));

    /// <summary>Fewer scatters, as each one adds a spin.</summary>
    public static readonly ReelSet Free = Of(Plain(scatters: 1, jackpots: 2), Plain(scatters: 1, jackpots: 2), Plain(scatters: 1, jackpots: 2));

    static ReelSet Of(params Strip[] strips) => ReelSet.WithBlanks(RowCount, Blank, strips);

    static Strip Plain(int scatters, int jackpots) => new Strip(
        (Wild, 1), (Red7, 3), (Blue7, 4), (Bar3, 5), (Bar2, 6), (Bar1, 7)).Spread(Scatter, scatters).Spread(Jackpot7, jackpots);
}
